namespace Birchwick.Engine;

/// <summary>
/// Keeps the screen from dimming or locking while the game runs by resetting the
/// display's idle countdown every <see cref="Interval"/> seconds of frames. Without a
/// port (headless, no X display) it does nothing; a port that fails is dropped quietly.
/// </summary>
public sealed class ScreenSleep : IFrameSystem, IDisposable
{
    public const double DefaultInterval = 30;

    IScreenSaverPort? port;
    double sinceReset;

    public double Interval { get; }

    /// <summary>Whether a display is being kept awake.</summary>
    public bool Active => port != null;

    public ScreenSleep(IScreenSaverPort? port, double interval = DefaultInterval)
    {
        this.port = port;
        Interval = interval;
        // Reset at once: the game has just been started, so the user is there.
        sinceReset = interval;
    }

    /// <summary>The keeper for this machine: X11 when a display is there, otherwise a silent one.</summary>
    public static ScreenSleep ForThisMachine(bool headless) => new(headless ? null : X11ScreenSaver.TryOpen());

    public bool IsAnimating => false;

    public void Tick(float deltaTime)
    {
        if (port == null) return;
        sinceReset += deltaTime;
        if (sinceReset < Interval) return;
        sinceReset = 0;
        try
        {
            port.Reset();
        }
        catch (Exception e)
        {
            Log.Info($"Screen sleep: the display no longer takes resets ({e.Message}); giving up");
            Dispose();
        }
    }

    public void Dispose()
    {
        var p = port;
        port = null;
        try { p?.Dispose(); } catch (Exception) { /* closing a broken display connection may fail too */ }
    }
}
