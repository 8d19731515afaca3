/*
 * Ticks ScreenSleep by hand over simulated seconds and counts the resets that reach a fake display
 * port. Nothing is sent until KeepAwake is called; after that the next tick resets the display,
 * and further resets follow at an interval.
 */
namespace Birchwick.Engine.Tests.Platform;

public sealed class ScreenSleepTests
{
    sealed class FakePort : IScreenSaverPort
    {
        public int Resets;
        public bool Disposed;
        public bool Fail;

        public void Reset()
        {
            if (Fail) throw new InvalidOperationException("display closed");
            Resets++;
        }

        public void Dispose() => Disposed = true;
    }

    static void Run(ScreenSleep s, double seconds)
    {
        // Rounding before the cast keeps 1.0 / 60 at one tick, should the product fall just under
        // 1.
        for (int i = 0; i < (int)Math.Round(seconds * 60); i++) s.Tick(1f / 60);
    }

    [Fact]
    public void Once_asked_it_resets_the_display_at_once_and_then_every_interval()
    {
        var port = new FakePort();
        var sleep = new ScreenSleep(port);
        Run(sleep, 40);
        Assert.Equal(0, port.Resets);

        sleep.KeepAwake();
        Run(sleep, 1.0 / 60);
        Assert.Equal(1, port.Resets);
        Run(sleep, 29.5);
        Assert.Equal(1, port.Resets);
        // This is 60.5 s after the first reset; two more have come, which fits a 30 s interval.
        Run(sleep, 31);
        Assert.Equal(3, port.Resets);
        Assert.False(sleep.IsAnimating);
    }

    [Fact]
    public void A_failing_display_is_dropped_quietly()
    {
        Log.EchoToConsole = false;
        var port = new FakePort { Fail = true };
        var sleep = new ScreenSleep(port);
        sleep.KeepAwake();

        Run(sleep, 90);

        Assert.True(port.Disposed);
        Assert.False(sleep.Active);
    }

    [Fact]
    public void Headless_runs_keep_nothing_awake()
    {
        var runtime = new Runtime();
        var sleep = ScreenSleep.Install(runtime, headless: true);
        // The service is registered even when headless, so callers need no special case.
        runtime.Services.Get<IScreenSleepControl>()!.KeepAwake();
        Run(sleep, 60);
        Assert.False(sleep.Active);
        Assert.Same(sleep, runtime.GetSystem<ScreenSleep>());
    }
}
