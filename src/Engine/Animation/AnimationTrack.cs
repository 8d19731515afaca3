using System.Numerics;

namespace Birchwick.Engine;

/// <summary>The keys of one property of one object (addressed by a path from the animator's object; "" is the object itself).</summary>
public sealed class AnimationTrack
{
    readonly List<AnimationKey> keys = new();

    public string Path { get; }
    public AnimProperty Property { get; }
    public IReadOnlyList<AnimationKey> Keys => keys;

    internal AnimationTrack(string path, AnimProperty property)
    {
        Path = path;
        Property = property;
    }

    /// <summary>Adds a key in time order; a key at the time of an existing one replaces it.</summary>
    internal void Add(AnimationKey key)
    {
        int i = keys.FindIndex(k => k.Time >= key.Time);
        if (i < 0) keys.Add(key);
        else if (keys[i].Time == key.Time) keys[i] = key;
        else keys.Insert(i, key);
    }

    /// <summary>The value at <paramref name="time"/>: held before the first key and after the last.</summary>
    public Vector2 Sample(float time)
    {
        if (keys.Count == 0) return Vector2.Zero;
        if (time <= keys[0].Time) return keys[0].Value;
        int i = 1;
        while (i < keys.Count && keys[i].Time <= time) i++;
        if (i == keys.Count) return keys[^1].Value;
        var a = keys[i - 1];
        var b = keys[i];
        // The active flag takes the last key's value until the next key.
        if (Property == AnimProperty.Active) return a.Value;
        float f = (time - a.Time) / (b.Time - a.Time);
        return Vector2.Lerp(a.Value, b.Value, Easing.Evaluate(b.Ease, f));
    }
}
