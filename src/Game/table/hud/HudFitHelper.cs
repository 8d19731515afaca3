using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// Scales a bar's content, built at its natural size, to fit its slot's rectangle
/// (keeping proportions), and again whenever the slot is resized.
/// </summary>
public sealed class HudFitHelper : Component
{
    public Transform content = null!;
    Vector2 fitted = new(-1);

    protected override void Awake() => Fit();

    protected override void Update() => Fit();

    void Fit()
    {
        if (content == null) return;
        var slot = Transform.Size;
        if (slot == fitted) return;
        fitted = slot;
        var natural = content.SizeDelta;
        if (natural.X <= 0 || natural.Y <= 0 || slot.X <= 0 || slot.Y <= 0) return;
        content.LocalScale = new Vector2(MathF.Min(slot.X / natural.X, slot.Y / natural.Y));
    }
}
