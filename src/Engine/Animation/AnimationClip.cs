using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// A timeline of keyed properties and named events, built in code:
/// <c>new AnimationClip(0.3f).Key("", AnimProperty.Scale, 0, 0f).Key("", AnimProperty.Scale, 0.3f, 1f, Ease.OutBack).Event(0.3f, "Shown")</c>.
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> tracks = new();
    readonly List<AnimationEvent> events = new();

    public float Duration { get; }
    /// <summary>A looping clip starts over at its end and plays until the state changes.</summary>
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    /// <summary>Events in time order; those at one time in the order they were added.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip(float duration, bool loop = false)
    {
        Duration = Math.Max(0f, duration);
        Loop = loop && Duration > 0f;
    }

    /// <summary>Keys a number: rotation, alpha, one axis of position, or a uniform scale.</summary>
    public AnimationClip Key(string path, AnimProperty property, float time, float value, Ease ease = Ease.Linear)
    {
        if (property is AnimProperty.Position or AnimProperty.Active)
            throw new ArgumentException($"{property} is not keyed by a number", nameof(property));
        return AddKey(path, property, time, property == AnimProperty.Scale ? new Vector2(value) : new Vector2(value, 0), ease);
    }

    /// <summary>Keys a vector: position or scale.</summary>
    public AnimationClip Key(string path, AnimProperty property, float time, Vector2 value, Ease ease = Ease.Linear)
    {
        if (property is not (AnimProperty.Position or AnimProperty.Scale))
            throw new ArgumentException($"{property} is not keyed by a vector", nameof(property));
        return AddKey(path, property, time, value, ease);
    }

    /// <summary>Keys the active flag of the object at <paramref name="path"/>.</summary>
    public AnimationClip Key(string path, AnimProperty property, float time, bool value)
    {
        if (property != AnimProperty.Active)
            throw new ArgumentException($"{property} is not keyed by a flag", nameof(property));
        return AddKey(path, property, time, new Vector2(value ? 1 : 0, 0), Ease.Linear);
    }

    /// <summary>Calls back with <paramref name="name"/> when the clip passes <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string name)
    {
        time = Math.Clamp(time, 0f, Duration);
        int i = events.Count;
        while (i > 0 && events[i - 1].Time > time) i--;
        events.Insert(i, new AnimationEvent(time, name));
        return this;
    }

    AnimationClip AddKey(string path, AnimProperty property, float time, Vector2 value, Ease ease)
    {
        var track = tracks.Find(t => t.Path == path && t.Property == property);
        if (track == null) tracks.Add(track = new AnimationTrack(path, property));
        track.Add(new AnimationKey(Math.Clamp(time, 0f, Duration), value, ease));
        return this;
    }
}
