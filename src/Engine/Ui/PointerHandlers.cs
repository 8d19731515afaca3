using System.Numerics;

namespace Birchwick.Engine;

/// <summary>A pointer event in reference units.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; init; }
    public Vector2 PressPosition { get; init; }
    public Vector2 Delta { get; init; }
}

/// <summary>Something that takes taps where its rectangle is: the topmost one under the pointer wins.</summary>
public interface IRaycastTarget
{
    bool RaycastTarget { get; }
    bool HitTest(Vector2 referencePoint);
}

public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e) { }
    void OnPointerUp(PointerEvent e) { }
    void OnPointerClick(PointerEvent e) { }
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e) { }
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e) { }
}

public interface IScrollHandler
{
    void OnScroll(float delta);
}
