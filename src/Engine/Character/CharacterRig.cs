/*
 * Turns loaded character data into an indexed rig in one pass: bones, then parts, then animations,
 * since later steps resolve names through the maps earlier ones filled. A bad bone aborts
 * construction with an exception, while a bad part or animation is skipped and noted in Problems.
 * Indices are list positions, and CharacterPose sizes and addresses its arrays by them. Nothing
 * here changes the lists once the constructor ends.
 */
using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// A character ready to pose: bones (parents before children), parts in draw order and
/// animations by name, checked and resolved from a <see cref="CharacterData"/> once.
/// </summary>
public sealed class CharacterRig
{
    readonly Dictionary<string, CharacterAnimation> animations = new(StringComparer.Ordinal);

    public string Name { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<RigBone> Bones { get; }

    /// <summary>Parts by index; <see cref="DrawOrder"/> lists their indices back to front.</summary>
    public IReadOnlyList<RigPart> Parts { get; }
    public IReadOnlyList<int> DrawOrder { get; }
    public IReadOnlyCollection<CharacterAnimation> Animations => animations.Values;

    /// <summary>What was wrong in the file and left out (unknown bones, bad curve names, ...).</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>Builds a rig; throws <see cref="FormatException"/> when the bones cannot form one.</summary>
    public CharacterRig(CharacterData data)
    {
        var problems = new List<string>();
        Name = data.name;
        Size = new Vector2(data.width, data.height);

        var bones = new List<RigBone>();
        var boneIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var b in data.bones)
        {
            if (string.IsNullOrEmpty(b.name) || boneIndex.ContainsKey(b.name))
                throw new FormatException($"bone '{b.name}' is unnamed or named twice");
            // Stays -1 for a root, which ComputeBoneMatrices tests for.
            int parent = -1;
            if (!string.IsNullOrEmpty(b.parent) && !boneIndex.TryGetValue(b.parent, out parent))
                throw new FormatException($"bone '{b.name}': parent '{b.parent}' is not a bone listed before it");
            // Registered only after the parent lookup, so a bone cannot name itself or a later
            // bone as parent. Parent indices are thus lower than the child's, and one forward pass
            // can compute the matrices.
            boneIndex[b.name] = bones.Count;
            bones.Add(new RigBone(b.name, bones.Count, parent, new Vector2(b.x, b.y), b.rotation, new Vector2(b.scaleX, b.scaleY)));
        }
        if (bones.Count == 0) throw new FormatException("a character needs at least one bone");
        Bones = bones;

        var parts = new List<RigPart>();
        var partIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var p in data.parts)
        {
            // Checked before the name is registered, so a part dropped here leaves its name free
            // for a later one.
            if (!boneIndex.TryGetValue(p.bone, out int bone)) { problems.Add($"part '{p.name}': no bone '{p.bone}'"); continue; }
            if (string.IsNullOrEmpty(p.name) || partIndex.ContainsKey(p.name)) { problems.Add($"part '{p.name}' is unnamed or named twice"); continue; }
            // Counts kept parts, not file entries: if the second of three is dropped, the third
            // gets index 1.
            partIndex[p.name] = parts.Count;
            parts.Add(new RigPart(p.name, parts.Count, bone, string.IsNullOrEmpty(p.sprite) ? null : p.sprite,
                new Vector2(p.x, p.y), new Vector2(p.width, p.height), p.rotation, p.order, p.flipX));
        }
        Parts = parts;
        // Ties fall back to the index, keeping file order: orders 5, 0, 5 give 1, 0, 2.
        DrawOrder = parts.OrderBy(static p => p.Order).ThenBy(static p => p.Index).Select(static p => p.Index).ToArray();

        foreach (var a in data.animations)
        {
            if (string.IsNullOrEmpty(a.name) || animations.ContainsKey(a.name)) { problems.Add($"animation '{a.name}' is unnamed or named twice"); continue; }
            // Receives the same problems list, so faults from parts and animations share one
            // report.
            animations[a.name] = new CharacterAnimation(a, boneIndex, partIndex, problems);
        }
        Problems = problems;
    }

    public CharacterAnimation? FindAnimation(string name) => animations.GetValueOrDefault(name);

    /// <summary>
    /// Linear, case-sensitive search; -1 means no such bone, so check it before indexing.
    /// </summary>
    public int FindBone(string name)
    {
        foreach (var b in Bones) if (b.Name == name) return b.Index;
        return -1;
    }

    public int FindPart(string name)
    {
        foreach (var p in Parts) if (p.Name == name) return p.Index;
        return -1;
    }
}
