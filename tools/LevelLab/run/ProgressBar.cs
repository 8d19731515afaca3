/*
 * Draws progress from a timer that polls the done callback every 200 ms, so the working code never
 * calls the bar. Disposing stops the timer and ends the line; when disabled there is no timer and
 * nothing is written.
 */
namespace Birchwick.Lab.Run;

/// <summary>A one-line progress bar on standard error, redrawn a few times a second while rounds run.</summary>
public sealed class ProgressBar : IDisposable
{
    readonly long total;
    readonly Func<long> done;
    readonly Timer? timer;
    readonly DateTime started = DateTime.UtcNow;
    readonly object gate = new();

    public ProgressBar(long total, Func<long> done, bool enabled)
    {
        this.total = total;
        this.done = done;
        if (enabled) timer = new Timer(_ => Draw(), null, 0, 200);
    }

    void Draw()
    {
        // Timer callbacks run on pool threads and can overlap each other or the final draw from
        // Dispose.
        lock (gate)
        {
            long now = done();
            double share = total == 0 ? 1 : (double)now / total;
            int filled = (int)(share * 40);
            double secs = Math.Max((DateTime.UtcNow - started).TotalSeconds, 1e-3);
            Console.Error.Write($"\r[{new string('#', filled)}{new string('.', 40 - filled)}] {share * 100,5:0.0}%  {now}/{total} rounds  {now / secs,8:0} rounds/s");
        }
    }

    public void Dispose()
    {
        if (timer == null) return;
        timer.Dispose();
        Draw();
        Console.Error.WriteLine();
    }
}
