using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Keys of one value (a float in X, or an x/y pair) sorted by time, sampled at any time:
/// before the first key it holds the first value, after the last the last.
/// </summary>
public sealed class KeyTrack
{
    readonly float[] times;
    readonly Vector2[] values;
    readonly KeyCurve[] curves;

    public KeyTrack(IEnumerable<(float time, Vector2 value, KeyCurve curve)> keys)
    {
        var sorted = keys.OrderBy(static k => k.time).ToArray();
        times = sorted.Select(static k => k.time).ToArray();
        values = sorted.Select(static k => k.value).ToArray();
        curves = sorted.Select(static k => k.curve).ToArray();
    }

    public int Count => times.Length;
    public float LastTime => times.Length == 0 ? 0f : times[^1];

    public Vector2 Sample(float time)
    {
        if (times.Length == 0) return Vector2.Zero;
        if (time <= times[0]) return values[0];
        if (time >= times[^1]) return values[^1];
        int i = Array.BinarySearch(times, time);
        if (i >= 0) return values[i];
        i = ~i - 1; // the key before time
        float span = times[i + 1] - times[i];
        float t = span > 0 ? (time - times[i]) / span : 1f;
        return Vector2.Lerp(values[i], values[i + 1], curves[i].Evaluate(t));
    }
}
