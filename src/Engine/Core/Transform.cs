using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Where an object sits relative to its parent, in reference units (x right, y up).
/// Every object also has a rectangle: a fixed size by default, or stretched between
/// two anchors of the parent's rectangle, as layouts need for full-screen panels.
/// </summary>
public sealed class Transform
{
    internal readonly SceneObject owner;
    Vector2 localPosition, localScale = Vector2.One, anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta = new(100, 100);
    float rotation, rotationY;

    internal Transform(SceneObject owner) => this.owner = owner;

    public SceneObject SceneObject => owner;

    /// <summary>Offset of the pivot from the anchor point of the parent's rectangle.</summary>
    public Vector2 LocalPosition { get => localPosition; set => localPosition = value; }

    /// <summary>Rotation in the screen plane, degrees counter-clockwise; turns beyond 360 are kept as given.</summary>
    public float Rotation { get => rotation; set => rotation = value; }

    /// <summary>Rotation about the vertical axis (card flips); drawn as a horizontal squash by cos(angle).</summary>
    public float RotationY { get => rotationY; set => rotationY = value; }

    public Vector2 LocalScale { get => localScale; set => localScale = value; }
    public Vector2 AnchorMin { get => anchorMin; set => anchorMin = value; }
    public Vector2 AnchorMax { get => anchorMax; set => anchorMax = value; }
    public Vector2 Pivot { get => pivot; set => pivot = value; }

    /// <summary>The size added to the anchors' span; with both anchors equal it is the size itself.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => sizeDelta = value; }

    /// <summary>Sets the size (with both anchors at one point this is the whole size).</summary>
    public Transform SetSize(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Stretches the rectangle over the parent's, inset by the given margins.</summary>
    public Transform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero; AnchorMax = Vector2.One; Pivot = new(0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        LocalPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Places both anchors at one point of the parent's rectangle (0..1 each way).</summary>
    public Transform Anchor(float x, float y)
    {
        AnchorMin = AnchorMax = new Vector2(x, y);
        return this;
    }

    public Vector2 Size => ParentSize * (anchorMax - anchorMin) + sizeDelta;

    Vector2 ParentSize => owner.Parent?.Transform.Size ?? owner.Runtime.CanvasSize;

    /// <summary>The own rectangle in local space (the pivot at the origin).</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>From this object's local space to its parent's.</summary>
    public Affine LocalMatrix
    {
        get
        {
            Vector2 parentSize = ParentSize;
            Vector2 parentPivot = owner.Parent?.Transform.pivot ?? new Vector2(0.5f);
            Vector2 parentMin = -parentPivot * parentSize;
            Vector2 anchorRef = parentMin + parentSize * Vector2.Lerp(anchorMin, anchorMax, pivot);
            float squash = MathF.Cos(rotationY * (MathF.PI / 180f));
            return Affine.Trs(anchorRef + localPosition, rotation, new Vector2(localScale.X * squash, localScale.Y));
        }
    }

    /// <summary>From this object's local space to reference (screen) space.</summary>
    public Affine WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            return owner.Parent is { } p ? p.Transform.WorldMatrix * m : m;
        }
    }

    /// <summary>The pivot's place in reference space.</summary>
    public Vector2 WorldPosition
    {
        get { var m = WorldMatrix; return new Vector2(m.Tx, m.Ty); }
        set
        {
            var parentWorld = owner.Parent?.Transform.WorldMatrix ?? Affine.Identity;
            var inv = parentWorld.Inverse() ?? Affine.Identity;
            var target = inv.Apply(value);
            var current = LocalMatrix;
            LocalPosition += target - new Vector2(current.Tx, current.Ty);
        }
    }

    /// <summary>The bounding box of the own rectangle in reference space.</summary>
    public Rect WorldRect
    {
        get
        {
            var m = WorldMatrix;
            var r = LocalRect;
            Span<Vector2> c = stackalloc Vector2[4];
            c[0] = m.Apply(new(r.X, r.Y)); c[1] = m.Apply(new(r.XMax, r.Y));
            c[2] = m.Apply(new(r.XMax, r.YMax)); c[3] = m.Apply(new(r.X, r.YMax));
            return Rect.Bounds(c);
        }
    }

    /// <summary>Whether a reference-space point lies inside the own (possibly rotated) rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 p)
    {
        var inv = WorldMatrix.Inverse();
        return inv is { } i && LocalRect.Contains(i.Apply(p));
    }
}
