namespace Birchwick.Engine;

/// <summary>The frame clock: time since start, the last frame's delta and the frame counter.</summary>
public sealed class FrameClock
{
    public float DeltaTime { get; private set; }
    public float Time => (float)TimeAsDouble;
    public double TimeAsDouble { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>The frame rate the window host aims for (the game fixes it at 60).</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(double dt)
    {
        DeltaTime = (float)dt;
        TimeAsDouble += dt;
        FrameCount++;
    }
}

/// <summary>Shortcuts to the current runtime's frame clock, as game code reads them.</summary>
public static class Time
{
    static FrameClock Clock => Runtime.Current!.Clock;
    public static float DeltaTime => Clock.DeltaTime;
    public static float Now => Clock.Time;
    public static int FrameCount => Clock.FrameCount;
}
