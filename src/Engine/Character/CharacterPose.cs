using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// The momentary state of a rig: each bone's local position, rotation and scale, each
/// part's sprite and alpha. Animations write it; the view turns it into draw commands.
/// </summary>
public sealed class CharacterPose
{
    public CharacterRig Rig { get; }
    public Vector2[] Positions { get; }
    public float[] Rotations { get; }
    public Vector2[] Scales { get; }
    public string?[] Sprites { get; }
    public float[] Alphas { get; }

    public CharacterPose(CharacterRig rig)
    {
        Rig = rig;
        Positions = new Vector2[rig.Bones.Count];
        Rotations = new float[rig.Bones.Count];
        Scales = new Vector2[rig.Bones.Count];
        Sprites = new string?[rig.Parts.Count];
        Alphas = new float[rig.Parts.Count];
        SetToSetup();
    }

    public void SetToSetup()
    {
        foreach (var b in Rig.Bones)
        {
            Positions[b.Index] = b.Position;
            Rotations[b.Index] = b.Rotation;
            Scales[b.Index] = b.Scale;
        }
        foreach (var p in Rig.Parts)
        {
            Sprites[p.Index] = p.Sprite;
            Alphas[p.Index] = 1f;
        }
    }

    public void CopyFrom(CharacterPose other)
    {
        other.Positions.CopyTo(Positions, 0);
        other.Rotations.CopyTo(Rotations, 0);
        other.Scales.CopyTo(Scales, 0);
        other.Sprites.CopyTo(Sprites, 0);
        other.Alphas.CopyTo(Alphas, 0);
    }

    /// <summary>Moves this pose <paramref name="amount"/> (0..1) of the way to <paramref name="target"/>; sprites switch at the half.</summary>
    public void BlendTowards(CharacterPose target, float amount)
    {
        for (int i = 0; i < Positions.Length; i++)
        {
            Positions[i] = Vector2.Lerp(Positions[i], target.Positions[i], amount);
            Rotations[i] += (target.Rotations[i] - Rotations[i]) * amount;
            Scales[i] = Vector2.Lerp(Scales[i], target.Scales[i], amount);
        }
        for (int i = 0; i < Sprites.Length; i++)
        {
            if (amount >= 0.5f) Sprites[i] = target.Sprites[i];
            Alphas[i] += (target.Alphas[i] - Alphas[i]) * amount;
        }
    }

    /// <summary>Each bone's matrix from its space to the character's (parents are listed before children).</summary>
    public void ComputeBoneMatrices(Affine[] into)
    {
        foreach (var b in Rig.Bones)
        {
            var local = Affine.Trs(Positions[b.Index], Rotations[b.Index], Scales[b.Index]);
            into[b.Index] = b.Parent >= 0 ? into[b.Parent] * local : local;
        }
    }
}
