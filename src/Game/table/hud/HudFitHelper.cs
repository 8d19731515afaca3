using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// Fits a bar, built at its natural height, into its slot: scaled to the slot's height
/// and stretched to the slot's width, so the bar's pieces (anchored to its ends) use the
/// room the scene gives it. Below <see cref="minWidth"/> the bar keeps that width and
/// shrinks as a whole instead. Refits whenever the slot is resized.
/// </summary>
public sealed class HudFitHelper : Component
{
    public Transform content = null!;
    public float naturalHeight;
    public float minWidth;
    Vector2 fitted = new(-1);

    protected override void Update() => Fit();

    public void Fit()
    {
        if (content == null) return;
        var slot = Transform.Size;
        if (slot == fitted) return;
        fitted = slot;
        if (slot.X <= 0 || slot.Y <= 0 || naturalHeight <= 0) return;
        float scale = slot.Y / naturalHeight;
        float width = slot.X / scale;
        if (width < minWidth)
        {
            width = minWidth;
            scale = slot.X / minWidth;
        }
        content.LocalScale = new Vector2(scale);
        content.SizeDelta = new Vector2(width, naturalHeight);
    }
}
