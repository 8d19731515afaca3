using System.Numerics;

namespace Birchwick.Engine;

/// <summary>Base of the drawn widgets: a colour with alpha, and whether it takes taps.</summary>
public abstract class Graphic : Component, IDrawable, IHasAlpha, IRaycastTarget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Off by default: a picture does not swallow taps unless asked to (blockers, buttons' hit areas).</summary>
    public bool RaycastTarget { get; set; }

    public virtual bool HitTest(Vector2 referencePoint) => Transform.ContainsWorldPoint(referencePoint);

    public abstract void Draw(DrawList list, in Affine world, float alpha);
}
