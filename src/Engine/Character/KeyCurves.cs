/*
 * Parses a curve name leniently, then shapes linear progress t into an eased share by formula.
 * Both methods are stateless. The ends are settled before a formula is chosen, so only the back
 * curves leave 0..1, and only between the ends.
 */
namespace Birchwick.Engine;

/// <summary>Reads curve names and evaluates the curves; each maps 0 to 0 and 1 to 1.</summary>
public static class KeyCurves
{
    // How far the back curves overshoot (about 10% of the way).
    const float Back = 1.70158f;
    const float BackInOut = Back * 1.525f;

    /// <summary>"outQuad", "OutQuad" or "out-quad" alike; empty is linear. False for an unknown name.</summary>
    public static bool TryParse(string? name, out KeyCurve curve)
    {
        curve = KeyCurve.Linear;
        if (string.IsNullOrWhiteSpace(name)) return true;
        return Enum.TryParse(name.Replace("-", "").Replace("_", ""), ignoreCase: true, out curve) && Enum.IsDefined(curve);
    }

    public static float Evaluate(KeyCurve curve, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        // Distance left to the end; the Out curves are the In shapes run backwards on it.
        float u = 1f - t;
        switch (curve)
        {
            case KeyCurve.Stepped: return 0f;
            case KeyCurve.InQuad: return t * t;
            case KeyCurve.OutQuad: return 1f - u * u;
            // Both halves give 0.5 at t = 0.5, so the join has no jump.
            case KeyCurve.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * u * u;
            case KeyCurve.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case KeyCurve.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case KeyCurve.InOutSine: return (1f - MathF.Cos(MathF.PI * t)) / 2f;
            case KeyCurve.InCubic: return t * t * t;
            case KeyCurve.OutCubic: return 1f - u * u * u;
            case KeyCurve.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * u * u * u;
            case KeyCurve.InBack: return (Back + 1f) * t * t * t - Back * t * t;
            // Passes 1 before settling: t = 0.5 gives about 1.09.
            case KeyCurve.OutBack: return 1f - (Back + 1f) * u * u * u + Back * u * u;
            case KeyCurve.InOutBack:
                {
                    float d = 2f * t;
                    // First half dips below 0: t = 0.25 gives about -0.1.
                    if (d < 1f) return d * d * ((BackInOut + 1f) * d - BackInOut) / 2f;
                    // Shifts the second half to -1..0, so the curve meets 0.5 at the middle and 1
                    // at the end.
                    d -= 2f;
                    return (d * d * ((BackInOut + 1f) * d + BackInOut) + 2f) / 2f;
                }
            default: return t;
        }
    }
}
