namespace Birchwick.Engine;

/// <summary>
/// One animation playing on one track of a character: its time, whether it loops, and
/// the callbacks for its end and its events.
/// </summary>
public sealed class CharacterTrackEntry
{
    internal CharacterTrackEntry? MixingFrom;
    internal float MixTime, MixDuration;
    internal bool Started;

    public int Track { get; }
    public CharacterAnimation Animation { get; }
    public bool Loop { get; }

    /// <summary>Seconds played since it was set (keeps growing through loops).</summary>
    public float Time { get; internal set; }

    /// <summary>Speed of this entry on top of the view's.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Played through once at least: a single play has reached its end, a loop its first turn.</summary>
    public bool IsComplete => Time >= Animation.Duration;

    /// <summary>The time within the animation: wraps for a loop, holds the end for a single play.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Animation.Duration;
            if (d <= 0) return 0;
            if (!Loop) return MathF.Min(Time, d);
            return Time % d;
        }
    }

    /// <summary>Each time playback reaches the end: once for a single play, every turn of a loop.</summary>
    public event Action<CharacterTrackEntry>? Completed;

    /// <summary>An event key was passed.</summary>
    public event Action<CharacterTrackEntry, string>? Event;

    internal CharacterTrackEntry(int track, CharacterAnimation animation, bool loop)
    {
        Track = track;
        Animation = animation;
        Loop = loop;
    }

    internal void RaiseCompleted() => Completed?.Invoke(this);

    internal void RaiseEvent(string name) => Event?.Invoke(this, name);
}
