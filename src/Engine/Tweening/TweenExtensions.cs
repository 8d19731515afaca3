using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Tweens of a transform (move, scale, rotate, shake) and of anything with an alpha.
/// Each takes its start value when it starts, after its delay, and has its transform
/// (or alpha holder) as its target.
/// </summary>
public static class TweenExtensions
{
    static TweenSystem SystemOf(Transform t) => TweenSystem.For(t.SceneObject.Runtime);

    static ValueTween<Vector2> Vector(Transform t, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, Func<Vector2, Vector2>? endFromStart = null) =>
        SystemOf(t).Add(new ValueTween<Vector2>(get, set, end, duration, TweenLerp.Vector, endFromStart)).SetTarget(t);

    static ValueTween<float> Scalar(Transform t, Func<float> get, Action<float> set, float end, float duration, Func<float, float>? endFromStart = null) =>
        SystemOf(t).Add(new ValueTween<float>(get, set, end, duration, TweenLerp.Float, endFromStart)).SetTarget(t);

    /// <summary>Moves the local position to <paramref name="target"/>.</summary>
    public static ValueTween<Vector2> MoveTo(this Transform t, Vector2 target, float duration) =>
        Vector(t, () => t.LocalPosition, v => t.LocalPosition = v, target, duration);

    public static ValueTween<Vector2> MoveBy(this Transform t, Vector2 offset, float duration) =>
        Vector(t, () => t.LocalPosition, v => t.LocalPosition = v, offset, duration, s => s + offset);

    public static ValueTween<float> MoveXTo(this Transform t, float x, float duration) =>
        Scalar(t, () => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration);

    public static ValueTween<float> MoveYTo(this Transform t, float y, float duration) =>
        Scalar(t, () => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration);

    /// <summary>Moves the object to a point in reference (screen) space, whatever its parents do meanwhile.</summary>
    public static ValueTween<Vector2> MoveWorldTo(this Transform t, Vector2 target, float duration) =>
        Vector(t, () => t.WorldPosition, v => t.WorldPosition = v, target, duration);

    public static ValueTween<Vector2> ScaleTo(this Transform t, Vector2 scale, float duration) =>
        Vector(t, () => t.LocalScale, v => t.LocalScale = v, scale, duration);

    public static ValueTween<Vector2> ScaleTo(this Transform t, float scale, float duration) =>
        t.ScaleTo(new Vector2(scale), duration);

    /// <summary>
    /// Turns in the screen plane to <paramref name="degrees"/> through the whole difference,
    /// never the short way: from 200 to 720 it spins 520 degrees.
    /// </summary>
    public static ValueTween<float> RotateTo(this Transform t, float degrees, float duration) =>
        Scalar(t, () => t.Rotation, v => t.Rotation = v, degrees, duration);

    public static ValueTween<float> RotateBy(this Transform t, float degrees, float duration) =>
        Scalar(t, () => t.Rotation, v => t.Rotation = v, degrees, duration, s => s + degrees);

    /// <summary>Turns about the vertical axis (the card flip).</summary>
    public static ValueTween<float> RotateYTo(this Transform t, float degrees, float duration) =>
        Scalar(t, () => t.RotationY, v => t.RotationY = v, degrees, duration);

    /// <summary>Shakes the local position; <paramref name="strength"/> per axis (0 on an axis keeps it still).</summary>
    /// <param name="vibrato">swings per second</param>
    /// <param name="randomness">0 to 180 degrees of turn away from a straight back-and-forth</param>
    /// <param name="seed">fixes the swings; without it they come from the shared generator</param>
    public static ShakeTween ShakePosition(this Transform t, float duration, Vector2 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Shake(t, () => t.LocalPosition, v => t.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut, seed);

    /// <summary>Shakes the screen-plane rotation by up to <paramref name="strength"/> degrees.</summary>
    public static ShakeTween ShakeRotation(this Transform t, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Shake(t, () => new Vector2(t.Rotation, 0), v => t.Rotation = v.X, duration, new Vector2(strength, 0), vibrato, randomness, fadeOut, seed);

    public static ShakeTween ShakeScale(this Transform t, float duration, Vector2 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, int? seed = null) =>
        Shake(t, () => t.LocalScale, v => t.LocalScale = v, duration, strength, vibrato, randomness, fadeOut, seed);

    static ShakeTween Shake(Transform t, Func<Vector2> get, Action<Vector2> set, float duration, Vector2 strength,
        int vibrato, float randomness, bool fadeOut, int? seed)
    {
        var random = new RandomGenerator(seed ?? (int)RandomGenerator.Shared.NextUInt());
        return SystemOf(t).Add(new ShakeTween(get, set, duration, strength, vibrato, randomness, fadeOut, random)).SetTarget(t);
    }

    /// <summary>Fades to <paramref name="alpha"/>; the target is the faded object itself.</summary>
    public static ValueTween<float> FadeTo(this IHasAlpha target, float alpha, float duration)
    {
        var runtime = (target as Component)?.Runtime ?? Runtime.Current ?? throw new InvalidOperationException("no runtime");
        return TweenSystem.For(runtime)
            .Add(new ValueTween<float>(() => target.Alpha, v => target.Alpha = v, alpha, duration, TweenLerp.Float))
            .SetTarget(target);
    }

    /// <summary>Tweens a widget's colour, alpha included; the target is the widget.</summary>
    public static ValueTween<Color> ColorTo(this Graphic graphic, Color color, float duration) =>
        TweenSystem.For(graphic.Runtime)
            .Add(new ValueTween<Color>(() => graphic.Color, c => graphic.Color = c, color, duration, TweenLerp.Colour))
            .SetTarget(graphic);

    /// <summary>Kills the transform's tweens; returns how many.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => SystemOf(t).KillAll(t, complete);

    /// <summary>Kills the tweens of the object, its transform and its components; returns how many.</summary>
    public static int KillTweens(this SceneObject o, bool complete = false) => TweenSystem.For(o.Runtime).KillAll(o, complete);
}
