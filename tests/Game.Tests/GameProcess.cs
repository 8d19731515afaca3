using System.Diagnostics;
using System.Text;

namespace Birchwick.Game.Tests;

/// <summary>
/// The built game as a separate process, headless, driven command by command through
/// "--script -" (each command answered with "ok" or "error: ..."). For what only a real
/// process shows: signals, exit codes, a second copy, a kill.
/// </summary>
public sealed class GameProcess : IDisposable
{
    public static string Dll => Path.Combine(AppContext.BaseDirectory, "Birchwick.dll");

    readonly Process process;
    readonly StringBuilder output = new();
    readonly System.Collections.Concurrent.BlockingCollection<string> answers = new();

    public GameProcess(string dataDir, params string[] args) : this(dataDir, null, args) { }

    /// <summary>With <paramref name="fileSizeLimitKb"/>, no file the game writes may grow past that size (ulimit -f).</summary>
    public GameProcess(string dataDir, int? fileSizeLimitKb, params string[] args)
    {
        var info = new ProcessStartInfo(fileSizeLimitKb == null ? "dotnet" : "bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        // The runtime's executable-memory mapping is a file too; without it the limit hits only the game's files.
        if (fileSizeLimitKb != null) info.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        if (fileSizeLimitKb is { } limit)
            foreach (var a in new[] { "-c", $"ulimit -f {limit} && exec \"$0\" \"$@\"", "dotnet" }) info.ArgumentList.Add(a);
        foreach (var a in new[] { Dll, "--headless", "--data-dir", dataDir, "--script", "-" }.Concat(args)) info.ArgumentList.Add(a);
        process = Process.Start(info)!;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (output) output.AppendLine(e.Data);
            if (e.Data == "ok" || e.Data.StartsWith("error:", StringComparison.Ordinal)) answers.Add(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null) lock (output) output.AppendLine(e.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public string Output
    {
        get { lock (output) return output.ToString(); }
    }

    /// <summary>Sends one command and waits for its answer; fails the test on an error.</summary>
    public void Do(string command, int seconds = 60)
    {
        process.StandardInput.WriteLine(command);
        process.StandardInput.Flush();
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        string? answer;
        while (!answers.TryTake(out answer, TimeSpan.FromMilliseconds(200)))
        {
            if (process.HasExited || DateTime.UtcNow > deadline)
                throw new TimeoutException($"no answer to '{command}' (the game {(process.HasExited ? "ended with " + process.ExitCode : "is still running")}):\n{Output}");
        }
        if (answer != "ok") throw new InvalidOperationException($"'{command}' answered {answer}:\n{Output}");
    }

    /// <summary>Sends a POSIX signal by number (SIGKILL is 9).</summary>
    public void Signal(int number)
    {
        using var kill = Process.Start("kill", new[] { "-" + number, process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) })!;
        kill.WaitForExit();
    }

    /// <summary>Waits for the end; the exit code, or null when it did not end in time.</summary>
    public int? WaitForExit(int seconds = 30)
    {
        if (!process.WaitForExit(seconds * 1000)) return null;
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(10_000);
        }
        process.Dispose();
    }
}
