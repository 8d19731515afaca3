namespace Birchwick.Engine;

/// <summary>
/// Keeps the screen from dimming or locking while the game runs: once the game asks
/// (<see cref="KeepAwake"/>), the display's idle countdown is reset every
/// <see cref="Interval"/> seconds of frames. Without a port (headless, no X display) it
/// does nothing; a port that fails is dropped quietly.
/// </summary>
public sealed class ScreenSleep : IFrameSystem, IScreenSleepControl, IDisposable
{
    public const double DefaultInterval = 30;

    IScreenSaverPort? port;
    Task<IScreenSaverPort?>? opening;
    bool awake;
    double sinceReset;

    public double Interval { get; }

    /// <summary>Whether a display is being kept awake.</summary>
    public bool Active => awake && port != null;

    public ScreenSleep(IScreenSaverPort? port, double interval = DefaultInterval)
    {
        this.port = port;
        Interval = interval;
    }

    /// <summary>
    /// The keeper for this machine: X11 when a display is there, otherwise a silent one. The
    /// display connection is opened on a worker, so the window does not wait for it.
    /// </summary>
    public static ScreenSleep ForThisMachine(bool headless) =>
        headless ? new(null) : new(null) { opening = Task.Run<IScreenSaverPort?>(() => X11ScreenSaver.TryOpen()) };

    /// <summary>Adds the keeper as a frame system and publishes it as the host's <see cref="IScreenSleepControl"/>.</summary>
    public static ScreenSleep Install(Runtime runtime, bool headless)
    {
        var keeper = ForThisMachine(headless);
        runtime.AddSystem(keeper);
        runtime.Services.Set<IScreenSleepControl>(keeper);
        return keeper;
    }

    public void KeepAwake()
    {
        if (awake) return;
        awake = true;
        // Reset on the next frame: the game has just started, so the user is there.
        sinceReset = Interval;
    }

    public bool IsAnimating => false;

    public void Tick(float deltaTime)
    {
        if (opening is { IsCompleted: true } opened)
        {
            opening = null;
            if (opened.IsCompletedSuccessfully) port = opened.Result;
        }
        if (!Active) return;
        sinceReset += deltaTime;
        if (sinceReset < Interval) return;
        sinceReset = 0;
        try
        {
            port!.Reset();
        }
        catch (Exception e)
        {
            Log.Info($"Screen sleep: the display no longer takes resets ({e.Message}); giving up");
            Dispose();
        }
    }

    public void Dispose()
    {
        if (opening is { } o) { opening = null; o.ContinueWith(t => { try { t.Result?.Dispose(); } catch (Exception) { /* the connection may have failed to open */ } }); }
        var p = port;
        port = null;
        try { p?.Dispose(); } catch (Exception) { /* closing a broken display connection may fail too */ }
    }
}
