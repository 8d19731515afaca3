using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Plays animations of one rig on numbered tracks and poses it. Track 0 carries the body's
/// animation; higher tracks draw over it and key only what they touch (a blink on track 1
/// leaves the jump on track 0 alone). Knows no scene: the view and preview tools share it.
/// </summary>
public sealed class CharacterPlayer
{
    readonly List<CharacterTrackEntry?> tracks = new();
    readonly CharacterPose from, to;
    readonly Affine[] boneMatrices;
    readonly List<(CharacterTrackEntry entry, string? eventName)> pending = new();
    bool dirty = true;

    public CharacterRig Rig { get; }
    public CharacterPose Pose { get; }

    /// <summary>Seconds over which a newly set animation blends in from the one it replaces on its track.</summary>
    public float DefaultMix { get; set; } = 0.2f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>Any track's completion, after the entry's own callback.</summary>
    public event Action<CharacterTrackEntry>? Completed;

    /// <summary>Any track's event keys, after the entry's own callback.</summary>
    public event Action<CharacterTrackEntry, string>? Event;

    public CharacterPlayer(CharacterRig rig)
    {
        Rig = rig;
        Pose = new CharacterPose(rig);
        from = new CharacterPose(rig);
        to = new CharacterPose(rig);
        boneMatrices = new Affine[rig.Bones.Count];
    }

    public CharacterTrackEntry? GetCurrent(int track) => track >= 0 && track < tracks.Count ? tracks[track] : null;

    /// <summary>Whether the pose still changes: a loop, a single play not yet at its end, or a blend under way.</summary>
    public bool IsAnimating => tracks.Exists(static e => e != null && (e.Loop && e.Animation.Duration > 0 || !e.IsComplete || e.MixingFrom != null));

    /// <summary>Plays <paramref name="name"/> on <paramref name="track"/> from its start; null (and a warning) when the rig has no such animation.</summary>
    public CharacterTrackEntry? SetAnimation(int track, string name, bool loop)
    {
        var animation = Rig.FindAnimation(name);
        if (animation == null || track < 0)
        {
            Log.Warn($"character '{Rig.Name}' has no animation '{name}'");
            return null;
        }
        while (tracks.Count <= track) tracks.Add(null);
        var entry = new CharacterTrackEntry(track, animation, loop);
        if (tracks[track] is { } previous && DefaultMix > 0)
        {
            previous.MixingFrom = null;
            entry.MixingFrom = previous;
            entry.MixDuration = DefaultMix;
        }
        tracks[track] = entry;
        dirty = true;
        return entry;
    }

    public void ClearTrack(int track)
    {
        if (track < 0 || track >= tracks.Count) return;
        tracks[track] = null;
        dirty = true;
    }

    /// <summary>Stops every track and puts every bone and part back to the setup pose.</summary>
    public void SetToSetupPose()
    {
        tracks.Clear();
        Pose.SetToSetup();
        dirty = false;
    }

    /// <summary>Moves every track on by <paramref name="dt"/> seconds, then reports ends and events.</summary>
    public void Advance(float dt)
    {
        if (dt < 0) return;
        pending.Clear();
        foreach (var entry in tracks)
        {
            if (entry == null) continue;
            float step = dt * TimeScale * entry.TimeScale;
            if (entry.MixingFrom is { } old)
            {
                old.Time += step;
                entry.MixTime += step;
                if (entry.MixTime >= entry.MixDuration) entry.MixingFrom = null;
            }
            float before = entry.Time, after = before + step;
            CollectPassed(entry, entry.Started ? before : -1f, after);
            entry.Started = true;
            entry.Time = after;
        }
        dirty = true;
        // Callbacks may set new animations; they run once every track has moved.
        foreach (var (entry, name) in pending)
        {
            if (name == null)
            {
                entry.RaiseCompleted();
                Completed?.Invoke(entry);
            }
            else
            {
                entry.RaiseEvent(name);
                Event?.Invoke(entry, name);
            }
        }
        pending.Clear();
    }

    /// <summary>Queues the events in (before, after] and each end reached; <paramref name="before"/> &lt; 0 includes time 0.</summary>
    void CollectPassed(CharacterTrackEntry entry, float before, float after)
    {
        float d = entry.Animation.Duration;
        var events = entry.Animation.Events;
        if (d <= 0 || !entry.Loop)
        {
            foreach (var e in events)
                if (e.Time > before && e.Time <= after && e.Time <= MathF.Max(d, 0)) pending.Add((entry, e.Name));
            if (before < d && after >= d) pending.Add((entry, null));
            return;
        }
        // A loop may turn more than once in a long step: walk each turn it passes.
        int first = before < 0 ? 0 : (int)MathF.Floor(before / d);
        int last = (int)MathF.Floor(after / d);
        for (int turn = first; turn <= last; turn++)
        {
            float offset = turn * d;
            foreach (var e in events)
            {
                float t = offset + e.Time;
                if (t > before && t <= after && e.Time < d) pending.Add((entry, e.Name));
            }
            float end = offset + d;
            if (end > before && end <= after) pending.Add((entry, null));
        }
    }

    /// <summary>Brings <see cref="Pose"/> up to the tracks' times (done lazily before drawing).</summary>
    public void UpdatePose()
    {
        if (!dirty) return;
        dirty = false;
        Pose.SetToSetup();
        foreach (var entry in tracks)
        {
            if (entry == null) continue;
            if (entry.MixingFrom is { } old && entry.MixDuration > 0)
            {
                from.CopyFrom(Pose);
                old.Animation.Apply(from, old.AnimationTime);
                to.CopyFrom(Pose);
                entry.Animation.Apply(to, entry.AnimationTime);
                from.BlendTowards(to, Easing.Evaluate(Ease.InOutSine, entry.MixTime / entry.MixDuration));
                Pose.CopyFrom(from);
            }
            else entry.Animation.Apply(Pose, entry.AnimationTime);
        }
    }

    /// <summary>Adds a sprite command per visible part, back to front, under <paramref name="world"/>.</summary>
    public void Draw(DrawList list, in Affine world, Color tint, Rect? clip = null)
    {
        UpdatePose();
        Pose.ComputeBoneMatrices(boneMatrices);
        foreach (int index in Rig.DrawOrder)
        {
            var sprite = Pose.Sprites[index];
            if (sprite == null) continue;
            float a = tint.A * Pose.Alphas[index];
            if (a <= 0.001f) continue;
            var part = Rig.Parts[index];
            var matrix = world * boneMatrices[part.Bone] * part.Local;
            list.Add(new DrawCommand(DrawKind.Sprite, matrix, Rect.FromCenter(Vector2.Zero, part.Size), tint.WithAlpha(a), sprite,
                FlipX: part.FlipX, Clip: clip));
        }
    }
}
