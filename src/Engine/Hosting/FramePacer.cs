namespace Birchwick.Engine;

/// <summary>
/// How often the window host steps and draws. In front it runs at the game's frame rate and
/// draws a frame only when it differs from the last drawn one. In the background (the window
/// lost focus or the game was told so) it steps a few times a second and draws at most once
/// a second; minimised it draws nothing. Game time still follows the wall clock: a long
/// background step is run as several short ones.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Seconds between steps in the background.</summary>
    public const double BackgroundStepSeconds = 0.25;

    /// <summary>Fewest seconds between two drawn frames in the background.</summary>
    public const double BackgroundDrawSeconds = 1.0;

    /// <summary>A still screen is drawn again now and then, in case the window system lost its pixels.</summary>
    public const double SafetyRedrawSeconds = 10;

    /// <summary>The longest single step the runtime is given; longer gaps are split.</summary>
    public const double MaxStepSeconds = 0.1;

    /// <summary>Longest gap made up for at once (a machine that slept must not replay its sleep).</summary>
    const double MaxCatchUpSeconds = 1.0;

    double lastDraw = double.NegativeInfinity;

    /// <summary>True while the window is behind others or minimised, or the game was told it lost focus.</summary>
    public bool Background { get; private set; }

    public bool Minimised { get; private set; }

    /// <summary>Frames drawn and frames passed over as unchanged or held back in the background.</summary>
    public int FramesDrawn { get; private set; }
    public int FramesSkipped { get; private set; }

    /// <summary>Takes the window's state; true when it went to or came back from the background.</summary>
    public bool SetState(bool focused, bool minimised)
    {
        bool was = Background;
        Background = !focused || minimised;
        Minimised = minimised;
        return was != Background;
    }

    /// <summary>Seconds from one step's start to the next one's.</summary>
    public double StepSeconds(int targetFrameRate) => Background ? BackgroundStepSeconds : 1.0 / Math.Max(1, targetFrameRate);

    /// <summary>The runtime steps for a gap of <paramref name="elapsed"/> seconds: each at most <see cref="MaxStepSeconds"/>.</summary>
    public static IEnumerable<double> Steps(double elapsed)
    {
        double left = Math.Clamp(elapsed, 0, MaxCatchUpSeconds);
        if (left <= MaxStepSeconds) { yield return left; yield break; }
        while (left > 1e-9)
        {
            double step = Math.Min(MaxStepSeconds, left);
            left -= step;
            yield return step;
        }
    }

    /// <summary>
    /// Whether to draw now. <paramref name="changed"/>: the draw list differs from the last drawn
    /// one or textures arrived; <paramref name="urgent"/>: the window was resized, focus moved or
    /// a screenshot waits, which is drawn at once even in the background.
    /// </summary>
    public bool ShouldDraw(double now, bool changed, bool urgent)
    {
        bool draw;
        if (urgent) draw = true;
        else if (Minimised) draw = false;
        else if (Background) draw = changed && now - lastDraw >= BackgroundDrawSeconds;
        else draw = changed || now - lastDraw > SafetyRedrawSeconds;
        if (draw) { lastDraw = now; FramesDrawn++; }
        else FramesSkipped++;
        return draw;
    }
}
