/*
 * Turns artist-written animation data into index-based timelines once, then samples them into a
 * pose. The constructor resolves bone and part names through the rig's dictionaries and adds
 * anything unknown to the shared problems list instead of failing. Apply writes only the keyed
 * values, which lets CharacterPlayer layer several animations on one pose.
 */
using System.Numerics;

namespace Birchwick.Engine;

/// <summary>A named, resolved animation of a rig: timelines by bone and part index, and events by time.</summary>
public sealed class CharacterAnimation
{
    public string Name { get; }
    public float Duration { get; }
    public IReadOnlyList<BoneTimeline> BoneTimelines { get; }
    public IReadOnlyList<PartTimeline> PartTimelines { get; }
    public IReadOnlyList<(float Time, string Name)> Events { get; }

    internal CharacterAnimation(AnimationData data, IReadOnlyDictionary<string, int> bones, IReadOnlyDictionary<string, int> parts, List<string> problems)
    {
        Name = data.name;
        string where = $"animation '{data.name}'";

        // An empty key list becomes a null track, which Apply skips. Single values travel in X
        // with Y at 0, so one KeyTrack type serves both kinds.
        KeyTrack? Floats(List<FloatKey> keys, string what) =>
            keys.Count == 0 ? null : new KeyTrack(keys.Select(k => (k.time, new Vector2(k.value, 0), Curve(k.curve, what))));
        KeyTrack? Vectors(List<VectorKey> keys, string what) =>
            keys.Count == 0 ? null : new KeyTrack(keys.Select(k => (k.time, new Vector2(k.x, k.y), Curve(k.curve, what))));
        KeyCurve Curve(string name, string what)
        {
            if (KeyCurve.TryParse(name, out var c)) return c;
            problems.Add($"{where}, {what}: unknown curve '{name}', linear used");
            return KeyCurve.Linear;
        }

        var boneLines = new List<BoneTimeline>();
        foreach (var b in data.bones)
        {
            // An unknown bone loses only its own timeline; the rest of the animation stays usable.
            if (!bones.TryGetValue(b.bone, out int index)) { problems.Add($"{where}: no bone '{b.bone}'"); continue; }
            boneLines.Add(new BoneTimeline(index, Floats(b.rotate, b.bone), Vectors(b.translate, b.bone), Vectors(b.scale, b.bone)));
        }
        var partLines = new List<PartTimeline>();
        foreach (var p in data.parts)
        {
            if (!parts.TryGetValue(p.part, out int index)) { problems.Add($"{where}: no part '{p.part}'"); continue; }
            // Sorting by time makes the last element the latest key, which the duration below
            // relies on. An empty sprite name becomes null, and CharacterPlayer.Draw skips such a
            // part.
            var sprites = p.sprite.OrderBy(static k => k.time)
                .Select(static k => (k.time, string.IsNullOrEmpty(k.sprite) ? null : k.sprite)).ToArray();
            partLines.Add(new PartTimeline(index, sprites, Floats(p.alpha, p.part)));
        }
        BoneTimelines = boneLines;
        PartTimelines = partLines;
        Events = data.events.OrderBy(static e => e.time).Select(static e => (e.time, e.name)).ToArray();

        float last = 0;
        foreach (var b in boneLines)
            last = MathF.Max(last, MathF.Max(b.Rotate?.LastTime ?? 0, MathF.Max(b.Translate?.LastTime ?? 0, b.Scale?.LastTime ?? 0)));
        foreach (var p in partLines)
            last = MathF.Max(last, MathF.Max(p.Alpha?.LastTime ?? 0, p.Sprites.Count > 0 ? p.Sprites[^1].Time : 0));
        foreach (var e in Events) last = MathF.Max(last, e.Time);
        // A positive duration wins even if keys lie beyond it. Otherwise the latest key or event
        // decides: a last bone key at 0.8 and an event at 1.2 give 1.2.
        Duration = data.duration > 0 ? data.duration : last;
    }

    /// <summary>Poses what this animation keys at <paramref name="time"/>, over the setup pose; unkeyed values stay as they are.</summary>
    public void Apply(CharacterPose pose, float time)
    {
        var rig = pose.Rig;
        foreach (var line in BoneTimelines)
        {
            var setup = rig.Bones[line.Bone];
            // Values build on the setup pose, not on what the pose holds, so a higher track
            // replaces a lower one's value. A setup rotation of 30 with a key of 15 gives 45
            // whatever was there before.
            if (line.Rotate != null) pose.Rotations[line.Bone] = setup.Rotation + line.Rotate.Sample(time).X;
            if (line.Translate != null) pose.Positions[line.Bone] = setup.Position + line.Translate.Sample(time);
            if (line.Scale != null) pose.Scales[line.Bone] = setup.Scale * line.Scale.Sample(time);
        }
        foreach (var line in PartTimelines)
        {
            // When TrySprite returns false, the sprite already in the pose stays.
            if (line.TrySprite(time, out var sprite)) pose.Sprites[line.Part] = sprite;
            if (line.Alpha != null) pose.Alphas[line.Part] = Math.Clamp(line.Alpha.Sample(time).X, 0f, 1f);
        }
    }
}
