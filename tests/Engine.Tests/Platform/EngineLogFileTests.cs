/*
 * Checks that opening the engine log starts a fresh file, keeps the previous run's file and
 * survives a folder or disk that refuses writes. The log is static and shared, so tests that open
 * a file close it in a finally block.
 */
namespace Birchwick.Engine.Tests.Platform;

public sealed class EngineLogFileTests
{
    [Fact]
    public void Each_run_writes_a_fresh_log_and_keeps_the_last_one()
    {
        Log.EchoToConsole = false;
        using var dir = new ScratchFolder();
        try
        {
            string? first = EngineLogFile.Open(dir.Path);
            Log.Info("first run");
            // Opening again stands for a second run: the current file becomes birchwick.prev.log
            // and an empty one takes its place.
            string? second = EngineLogFile.Open(dir.Path);
            Log.Warn("second run");
            Log.CloseFile();

            Assert.Equal(Path.Combine(dir.Path, "logs", "birchwick.log"), first);
            Assert.Equal(first, second);
            string current = File.ReadAllText(first!);
            string previous = File.ReadAllText(Path.Combine(dir.Path, "logs", "birchwick.prev.log"));
            Assert.Contains("[WARN] second run", current);
            Assert.DoesNotContain("first run", current);
            Assert.Contains("[INFO] first run", previous);
        }
        finally
        {
            Log.CloseFile();
        }
    }

    [Fact]
    public void An_unwritable_data_folder_leaves_logging_on_stderr()
    {
        Log.EchoToConsole = false;
        using var dir = new ScratchFolder();
        // A file already named "logs" keeps the folder of that name from being created.
        File.WriteAllText(dir.File("logs"), "a file where the logs folder should be");
        Assert.Null(EngineLogFile.Open(dir.Path));
    }

    [Fact]
    public void A_log_file_the_disk_refuses_is_dropped_and_logging_goes_on()
    {
        // Where this device does not exist, the test passes without checking anything.
        if (!File.Exists("/dev/full")) return;
        Log.EchoToConsole = false;
        var seen = new List<string>();
        void Seen(LogLevel level, string text)
        {
            lock (seen) seen.Add(text);
        }
        Log.LineWritten += Seen;
        try
        {
            // Every write to /dev/full fails as on a full disk.
            Log.OpenFile("/dev/full");
            Log.Info("first line on a full disk");
            Log.Warn("second line on a full disk");
            // The second line must still reach listeners after the file has failed.
            lock (seen) Assert.Contains("second line on a full disk", seen);
        }
        finally
        {
            Log.LineWritten -= Seen;
            Log.CloseFile();
        }
    }
}
