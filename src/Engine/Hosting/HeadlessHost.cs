namespace Birchwick.Engine;

/// <summary>
/// Runs the game with no window, GL or audio device: the virtual clock advances by a
/// fixed 1/60 s each frame, as fast as the machine runs. Tests and tools use it.
/// </summary>
public sealed class HeadlessHost : IHost
{
    public const double FrameStep = 1.0 / 60.0;

    readonly HostExit exit = new();

    public Runtime Runtime { get; }
    public bool CanTakeScreenshots => false;
    public ScriptRunner? Script { get; set; }

    public HeadlessHost(Runtime runtime) => Runtime = runtime;

    public void RequestScreenshot(string path, Action<string?> done) => done("the headless host has no picture");

    public void Stop(int code)
    {
        exit.Request(code);
        // Stop may come from a signal while the loop waits for a script command.
        Script?.WakeUp();
    }

    /// <summary>Advances one frame (tests step the game with it).</summary>
    public void Step()
    {
        Runtime.Frame(FrameStep);
        Script?.AfterFrame();
    }

    /// <summary>Steps frames until the script or the game ends the run; returns the exit code.</summary>
    public int Run(int? maxFrames = null)
    {
        Runtime.QuitRequested += () => Stop(0);
        int frames = 0;
        while (!exit.Requested)
        {
            Script?.BeforeFrame(blockForInput: true);
            if (exit.Requested) break;
            Step();
            if (maxFrames != null && ++frames >= maxFrames) Stop(0);
        }
        Shutdown();
        return exit.Code;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds or <paramref name="seconds"/> of game time pass.</summary>
    public bool RunUntil(Func<bool> condition, double seconds = 10)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStep);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void RunFor(double seconds)
    {
        int frames = (int)Math.Round(seconds / FrameStep);
        for (int i = 0; i < frames; i++) Step();
    }

    void Shutdown()
    {
        Runtime.Shutdown();
    }
}
