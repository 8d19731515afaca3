/*
 * Maps a tween's progress to an eased fraction, using one closed formula per curve and no state.
 * Out curves mirror their In partner as 1 - f(1 - t), and InOut curves join two half-size copies
 * at 0.5.
 */
namespace Birchwick.Engine;

/// <summary>Evaluates the easing curves. Every curve maps 0 to 0 and 1 to 1 exactly.</summary>
public static class Easing
{
    // How far the back curves overshoot (about 10% of the distance).
    const float Back = 1.70158f;
    /// <summary>
    /// Each half of InOutBack covers half the distance, so plain Back would overshoot only about
    /// 5%; the factor restores about 10%.
    /// </summary>
    const float BackInOut = Back * 1.525f;

    public static float Evaluate(Ease ease, float t)
    {
        // Progress outside the range is held at the ends, which also keeps rounding in the
        // formulas from missing exactly 0 or 1.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: { float u = 1f - t; return 1f - u * u; }
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Sq(-2f * t + 2f) / 2f;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return (1f - MathF.Cos(MathF.PI * t)) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Cube(-2f * t + 2f) / 2f;
            // Leaves the 0 to 1 range: t = 0.5 gives about -0.088.
            case Ease.InBack: return (Back + 1f) * t * t * t - Back * t * t;
            case Ease.OutBack: { float u = t - 1f; return 1f + (Back + 1f) * u * u * u + Back * u * u; }
            case Ease.InOutBack:
                {
                    float d = 2f * t;
                    if (t < 0.5f) return d * d * ((BackInOut + 1f) * d - BackInOut) / 2f;
                    float e = d - 2f;
                    return (e * e * ((BackInOut + 1f) * e + BackInOut) + 2f) / 2f;
                }
            default: return t;
        }
    }

    static float Sq(float x) => x * x;
    static float Cube(float x) => x * x * x;
}
