using System.Numerics;

namespace Birchwick.Engine;

/// <summary>Makes tweens that are not tied to a transform: any value, counters, sequences, waits.</summary>
public static class Tweens
{
    static TweenSystem System => TweenSystem.Current;

    /// <summary>Tweens a float read by <paramref name="getter"/> and written by <paramref name="setter"/> to <paramref name="end"/>.</summary>
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        System.Add(new ValueTween<float>(getter, setter, end, duration, TweenLerp.Float));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        System.Add(new ValueTween<Vector2>(getter, setter, end, duration, TweenLerp.Vector));

    /// <summary>Tweens a colour, all four channels together.</summary>
    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        System.Add(new ValueTween<Color>(getter, setter, end, duration, TweenLerp.Colour));

    /// <summary>Counts whole numbers from <paramref name="from"/> to <paramref name="to"/>, handing each frame's number to <paramref name="onValue"/>.</summary>
    public static ValueTween<float> Count(int from, int to, float duration, Action<int> onValue) =>
        System.Add(new ValueTween<float>(() => from, v => onValue((int)MathF.Round(v, MidpointRounding.AwayFromZero)), to, duration, TweenLerp.Float));

    public static ValueTween<float> Count(float from, float to, float duration, Action<float> onValue) =>
        System.Add(new ValueTween<float>(() => from, onValue, to, duration, TweenLerp.Float));

    /// <summary>An empty sequence to fill with Append, Join, Insert and callbacks.</summary>
    public static Sequence Sequence() => System.Add(new Sequence());

    /// <summary>Kills every tween of <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => System.KillAll(target, complete);
}
