using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Base of the controls: a hit area (the object's rectangle), an interactable flag that
/// also follows the canvas groups above, and the pressed look (a small squash when held,
/// dimmed when disabled) applied at draw time so it never fights the object's tweens.
/// </summary>
public abstract class Selectable : Component, IRaycastTarget, IPointerHandler
{
    public bool Interactable { get; set; } = true;
    public bool RaycastTarget => true;

    /// <summary>Scale the object is drawn at while pressed.</summary>
    public float PressedScale { get; set; } = 0.93f;

    public bool IsPressed { get; private set; }

    /// <summary>Scale the object is drawn at while a resting mouse points at it.</summary>
    public float HoverScale { get; set; } = 1.05f;

    /// <summary>Whether a resting mouse points at this control (set by the event system each frame).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Faded look when not interactable (off for controls that draw their own disabled art).</summary>
    public bool DimWhenDisabled { get; set; } = true;

    /// <summary>Whether a tap here does something now.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    public virtual bool HitTest(Vector2 referencePoint) => Transform.ContainsWorldPoint(referencePoint);

    void IPointerHandler.OnPointerDown(PointerEvent e) { if (IsInteractable) IsPressed = true; }
    void IPointerHandler.OnPointerUp(PointerEvent e) => IsPressed = false;

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) Clicked(e);
    }

    protected abstract void Clicked(PointerEvent e);

    protected override void OnDisable() => IsPressed = IsHovered = false;

    /// <summary>The extra scale and tint the draw walk applies to this object and its children.</summary>
    internal (float scale, float alpha) Look =>
        (IsPressed ? PressedScale : IsHovered && IsInteractable ? HoverScale : 1f, IsInteractable || !DimWhenDisabled ? 1f : 0.55f);

    /// <summary>Runs a click handler, logging its failure so one bad handler cannot stop the game.</summary>
    protected void Raise(Action? handler)
    {
        if (handler == null) return;
        foreach (var h in handler.GetInvocationList())
        {
            try { ((Action)h)(); }
            catch (Exception ex) { Log.Error($"click handler failed on {SceneObject.Path}: {ex}"); }
        }
    }
}
