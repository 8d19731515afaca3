using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Swallows every tap on its rectangle (usually stretched over the whole screen), so
/// nothing beneath can be tapped; optionally reports the tap.
/// </summary>
public sealed class Blocker : Component, IRaycastTarget, IPointerHandler
{
    public bool RaycastTarget => true;
    public event Action? Tapped;

    public bool HitTest(Vector2 referencePoint) => Transform.ContainsWorldPoint(referencePoint);

    void IPointerHandler.OnPointerClick(PointerEvent e) => Tapped?.Invoke();
}
