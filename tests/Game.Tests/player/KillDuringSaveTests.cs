using System.Diagnostics;
using System.Text.RegularExpressions;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

/// <summary>
/// The kill loop's child game saving in a loop ("--child --save-loop", the shipped game and its managers with the save-loop aid) is killed with SIGKILL at random
/// moments; every restart must read a complete record, the last one written or the one
/// before, and never fall back to recovery or lose progress already read.
/// </summary>
public partial class KillDuringSaveTests
{
    const int Kills = 30;

    [GeneratedRegex(@"save-loop loaded coins=(\d+) lines=(\d+) recovered=(\w+)")]
    private static partial Regex LoadedLine();

    [Fact]
    public void Every_restart_after_a_kill_reads_a_whole_record()
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "KillLoop.dll");
        Assert.True(File.Exists(dll), dll);
        string dir = Path.Combine(Path.GetTempPath(), "birchwick-kill-" + Guid.NewGuid().ToString("N"));
        var random = new Random(20260314);
        int previous = -1, first = -1, restarts = 0;
        try
        {
            for (int i = 0; i <= Kills; i++)
            {
                var (coins, recovered, output) = StartAndKill(dll, dir, i < Kills ? random.Next(30, 400) : -1);
                restarts++;
                Assert.False(recovered, $"start {i} had to recover:\n{output}");
                Assert.DoesNotContain("damaged", output);
                Assert.True(coins >= previous, $"start {i} read {coins} coins after {previous} were read before");
                previous = coins;
                if (first < 0) first = coins;
            }
            // The loop made progress that survived the kills.
            Assert.True(previous > first + Kills, $"only {previous - first} saves survived {restarts} starts");
            Assert.True(PlayerRecordStore.IsUsable(KeyValueStore.Open(dir).GetString(PlayerDataManager.SAVED_PLAYER_DATA), out _));
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>Starts the game, waits for the record it read, lets it save for a while and kills it (-1: just reads).</summary>
    static (int coins, bool recovered, string output) StartAndKill(string dll, string dir, int saveMilliseconds)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { dll, "--child", "--save-loop", "--data-dir", dir }) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var output = new System.Text.StringBuilder();
        var loaded = new TaskCompletionSource<Match>(TaskCreationOptions.RunContinuationsAsynchronously);
        void OnLine(string? line)
        {
            if (line == null) return;
            lock (output) output.AppendLine(line);
            if (LoadedLine().Match(line) is { Success: true } m) loaded.TrySetResult(m);
        }
        process.OutputDataReceived += (_, e) => OnLine(e.Data);
        process.ErrorDataReceived += (_, e) => OnLine(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            if (!loaded.Task.Wait(TimeSpan.FromSeconds(30))) throw new TimeoutException("the game never reported its record:\n" + output);
            if (saveMilliseconds > 0) Thread.Sleep(saveMilliseconds);
        }
        finally
        {
            // SIGKILL: no shutdown step runs, the process stops wherever it is in a save.
            process.Kill(entireProcessTree: true);
            process.WaitForExit(10_000);
        }
        var match = loaded.Task.Result;
        lock (output) return (int.Parse(match.Groups[1].Value), bool.Parse(match.Groups[3].Value), output.ToString());
    }
}
