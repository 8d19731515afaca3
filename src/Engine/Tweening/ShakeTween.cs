using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Shakes a value around where it was when the shake started and puts it back there
/// at the end. The shake swings from side to side: each swing points roughly opposite
/// the last, turned by up to <c>randomness</c> degrees. Swings are drawn from a seeded
/// generator, so a given seed always shakes the same way.
/// </summary>
public sealed class ShakeTween : Tween
{
    readonly Func<Vector2> getter;
    readonly Action<Vector2> setter;
    readonly Vector2 strength;
    readonly int swings;
    readonly float randomness;
    readonly bool fadeOut;
    readonly RandomGenerator random;
    Vector2 origin;
    Vector2[] points = [];

    /// <param name="strength">the largest offset along each axis; a zero axis stays still</param>
    /// <param name="vibrato">swings per second</param>
    /// <param name="randomness">how far (0 to 180 degrees) a swing may turn away from straight back</param>
    /// <param name="fadeOut">whether the swings shrink toward the end</param>
    internal ShakeTween(Func<Vector2> getter, Action<Vector2> setter, float duration, Vector2 strength,
        int vibrato, float randomness, bool fadeOut, RandomGenerator random)
    {
        this.getter = getter;
        this.setter = setter;
        this.strength = strength;
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        this.random = random;
        Duration = Math.Max(0f, duration);
        swings = Math.Max(1, (int)MathF.Round(Math.Max(0, vibrato) * Duration));
        // The swings themselves set the rhythm; an easing curve would bunch them up.
        Ease = Ease.Linear;
    }

    public Vector2 Origin => origin;

    protected override void CaptureStart()
    {
        origin = getter();
        // Swing along the strength's own axis when it has only one; else start anywhere.
        float baseAngle = strength.Y == 0f ? 0f : strength.X == 0f ? 90f : random.Range(0f, 360f);
        points = new Vector2[swings + 2];
        for (int k = 1; k <= swings; k++)
        {
            float angle = baseAngle + ((k & 1) == 0 ? 180f : 0f) + random.Range(-randomness, randomness);
            float rad = angle * (MathF.PI / 180f);
            float size = fadeOut ? (swings - k + 1) / (float)swings : 1f;
            points[k] = new Vector2(MathF.Cos(rad) * strength.X, MathF.Sin(rad) * strength.Y) * size;
        }
    }

    protected override void Apply(int pass, float eased)
    {
        float f = Math.Clamp(eased, 0f, 1f) * (points.Length - 1);
        int i = Math.Min((int)f, points.Length - 2);
        // Ease each swing in and out so the turns look like a wobble, not a zigzag.
        float s = Easing.Evaluate(Ease.InOutSine, f - i);
        setter(origin + Vector2.Lerp(points[i], points[i + 1], s));
    }
}
