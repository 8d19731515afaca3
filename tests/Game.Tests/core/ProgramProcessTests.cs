/*
 * Starts the built game as a separate `dotnet` process and checks its exit code together with what
 * it wrote to standard output and standard error. Tests hand `RunGame` the arguments, an optional
 * script for standard input and an optional edit of the environment; it waits for the process to
 * end and returns all three results. Data folders are only named in advance, so finding one
 * afterwards shows that the program itself created it.
 */
using System.Diagnostics;

namespace Birchwick.Game.Tests.Core;

/// <summary>The real program as a player's terminal sees it: exit codes, and what reaches standard output and error.</summary>
public class ProgramProcessTests
{
    /// <summary>
    /// Splits `args` at spaces, so a path that contains a space would arrive as two arguments.
    /// Standard input is redirected only when a script is given.
    /// </summary>
    static (int code, string stdout, string stderr) RunGame(string args, string? stdin = null, Action<ProcessStartInfo>? env = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = stdin != null, UseShellExecute = false,
        };
        psi.ArgumentList.Add(typeof(Birchwick.Program).Assembly.Location);
        foreach (var a in args.Split(' ', StringSplitOptions.RemoveEmptyEntries)) psi.ArgumentList.Add(a);
        env?.Invoke(psi);
        using var p = Process.Start(psi)!;
        // Both streams are drained while the process runs. Reading them one after the other could
        // leave the child blocked on a full pipe until the time limit.
        var outTask = p.StandardOutput.ReadToEndAsync();
        var errTask = p.StandardError.ReadToEndAsync();
        // Closing the stream gives the script its end of input.
        if (stdin != null) { p.StandardInput.Write(stdin); p.StandardInput.Close(); }
        // After 60 seconds the whole process tree is killed, so a hung game does not outlive the
        // test run.
        if (!p.WaitForExit(60_000)) { p.Kill(true); throw new TimeoutException(args); }
        return (p.ExitCode, outTask.Result, errTask.Result);
    }

    static string TempDir() => Path.Combine(Path.GetTempPath(), $"bw-proc-{Guid.NewGuid():N}");

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_names_headless()
    {
        string data = TempDir();
        var (code, stdout, stderr) = RunGame($"--data-dir {data}", env: psi => { psi.Environment.Remove("DISPLAY"); psi.Environment.Remove("WAYLAND_DISPLAY"); });
        Assert.Equal(3, code);
        Assert.Equal("", stdout);
        var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("--headless", line);
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void A_bad_option_or_an_unusable_data_folder_is_refused_before_anything_is_written()
    {
        var (code, stdout, stderr) = RunGame("--headless --data-dri x");
        Assert.Equal(2, code);
        Assert.Equal("", stdout);
        Assert.Equal("Birchwick: unknown option '--data-dri' (see --help)", stderr.Trim());

        // A plain file stands where a parent folder is needed, so `saves` cannot be created
        // beneath it.
        var file = Path.GetTempFileName();
        try
        {
            (code, _, stderr) = RunGame($"--headless --data-dir {Path.Combine(file, "saves")}");
            Assert.Equal(4, code);
            Assert.Contains("cannot write to the data folder", Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void A_script_on_standard_input_sees_only_its_answers()
    {
        string data = TempDir();
        try
        {
            // Three commands give three answers: the refused `wait -1` does not stop the script,
            // and `quit` is still answered.
            var (code, stdout, stderr) = RunGame($"--headless --data-dir {data} --script -", "until StartButton 20\nwait -1\nquit\n");
            Assert.Equal(0, code);
            Assert.Equal(new[] { "ok", "error: a wait must be from 0 to 600, not -1", "ok" }, stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.DoesNotContain("[INFO]", stderr);
        }
        finally { if (Directory.Exists(data)) Directory.Delete(data, true); }
    }

    [Fact]
    public void The_quit_button_saves_and_ends_the_program_cleanly()
    {
        string data = TempDir();
        try
        {
            var (code, stdout, _) = RunGame($"--headless --data-dir {data} --script -", "until QuitButton 20\ngone Preloader 10\ntap QuitButton\nwait 5\n");
            Assert.Equal(0, code);
            Assert.Equal("ok", stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0]);
            Assert.NotEmpty(Directory.GetFiles(data, "*.json", SearchOption.AllDirectories));
        }
        finally { if (Directory.Exists(data)) Directory.Delete(data, true); }
    }
}
