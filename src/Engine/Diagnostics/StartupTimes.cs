using System.Diagnostics;

namespace Birchwick.Engine;

/// <summary>
/// Notes how long after the process started each start-up stage ended and writes them to
/// the log (info level) when the first frame is drawn, so the start-up path can be measured
/// stage by stage. Marks come before the log file is open, so they are kept until then.
/// </summary>
public static class StartupTimes
{
    static readonly DateTime processStart = Process.GetCurrentProcess().StartTime;
    static readonly List<string> marks = new();
    static bool done;

    /// <summary>Milliseconds since the process started.</summary>
    public static double SinceStart => (DateTime.Now - processStart).TotalMilliseconds;

    public static void Mark(string stage)
    {
        if (done) return;
        lock (marks) marks.Add($"{stage} {SinceStart:F0}");
    }

    /// <summary>The first frame is drawn: the stages go to the log, later marks are not start-up any more.</summary>
    public static void Finish()
    {
        if (done) return;
        done = true;
        lock (marks) Log.Info("start-up stages (ms after start): " + string.Join(", ", marks));
    }
}
