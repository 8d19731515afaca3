using System.Numerics;

namespace Birchwick.Engine;

/// <summary>A part of a rig: the bone it hangs on, its setup sprite and its quad in the bone's space.</summary>
public sealed record RigPart(string Name, int Index, int Bone, string? Sprite, Vector2 Offset, Vector2 Size, float Rotation, int Order, bool FlipX)
{
    /// <summary>From the part's quad (centred on its origin) to its bone's space.</summary>
    public Affine Local { get; } = Affine.Trs(Offset, Rotation, Vector2.One);
}
