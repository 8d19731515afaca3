/*
 * Turns a frame's input events into calls on scene components. ProcessInput replays the events in
 * order, then works out the hover once from the state they leave. RaycastTop picks the hit
 * component and FindUp climbs from its object to a handler. Down looks up the press and drag
 * handlers; Move and Up work with that stored choice, across frames if need be, until Up clears
 * it.
 */
using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Routes the one touch: a press goes to the topmost raycast target under the pointer
/// (in draw order) and bubbles up to the nearest pointer handler; moving far enough
/// turns it into a drag of the nearest drag handler (scroll views, sliders).
/// </summary>
public sealed class EventSystem
{
    const float DragThreshold = 12f;

    readonly Runtime runtime;
    IPointerHandler? pressed;
    IDragHandler? dragCandidate;
    bool dragging;
    Vector2 pressPosition, lastPosition;

    internal EventSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>The control a resting mouse points at and would take a click, or null (the window host shows a hand cursor over it).</summary>
    public Selectable? Hovered { get; private set; }

    /// <summary>The component that would take a tap at this point, or null.</summary>
    public Component? RaycastTop(Vector2 point)
    {
        Component? top = null;
        foreach (var root in runtime.RootsInDrawOrder()) Raycast(root, point, ref top);
        return top;
    }

    /// <summary>
    /// Later hits overwrite top, so a child beats its parent and a later sibling an earlier one.
    /// Returning early leaves out the whole subtree.
    /// </summary>
    static void Raycast(SceneObject o, Vector2 point, ref Component? top)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.GetComponent<CanvasGroup>() is { BlocksRaycasts: false }) return;
        foreach (var c in o.Components)
            if (c is IRaycastTarget { RaycastTarget: true } t && c.IsActiveAndEnabled && t.HitTest(point)) top = c;
        foreach (var child in o.Children) Raycast(child, point, ref top);
    }

    /// <summary>
    /// The search begins at the object itself; a disabled component is passed over for one further
    /// up.
    /// </summary>
    static T? FindUp<T>(SceneObject? o) where T : class
    {
        for (; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is T t && c.IsActiveAndEnabled) return t;
        return null;
    }

    internal void ProcessInput()
    {
        foreach (var e in runtime.Input.FrameEvents)
        {
            if (e.Wheel != 0)
            {
                var hit = RaycastTop(e.Position);
                FindUp<IScrollHandler>(hit?.SceneObject)?.OnScroll(e.Wheel);
                continue;
            }
            switch (e.Phase)
            {
                case PointerPhase.Down: Down(e.Position); break;
                case PointerPhase.Move: Move(e.Position); break;
                case PointerPhase.Up: Up(e.Position); break;
            }
        }
        UpdateHover();
    }

    void UpdateHover()
    {
        var p = runtime.Input.HoverPosition;
        Selectable? now = null;
        // NaN means no mouse is resting. If the nearest pointer handler is not an interactable
        // control, nothing above it is tried.
        if (!float.IsNaN(p.X) && !runtime.Input.PointerHeld && RaycastTop(p) is { } hit
            && FindUp<IPointerHandler>(hit.SceneObject) is Selectable { IsInteractable: true } s)
            now = s;
        if (now == Hovered) return;
        if (Hovered != null) Hovered.IsHovered = false;
        Hovered = now;
        if (now != null) now.IsHovered = true;
    }

    /// <summary>
    /// Delta counts from lastPosition, so the event must be built before that field moves on.
    /// </summary>
    PointerEvent Ev(Vector2 p) => new() { Position = p, PressPosition = pressPosition, Delta = p - lastPosition };

    void Down(Vector2 p)
    {
        pressPosition = lastPosition = p;
        dragging = false;
        var hit = RaycastTop(p);
        pressed = FindUp<IPointerHandler>(hit?.SceneObject);
        dragCandidate = FindUp<IDragHandler>(hit?.SceneObject);
        Safe(() => pressed?.OnPointerDown(Ev(p)));
    }

    void Move(Vector2 p)
    {
        if (pressed == null && dragCandidate == null) { lastPosition = p; return; }
        // Distance is taken from the press, so small steps add up: moves to 5, 10 and 15 units
        // away start the drag on the third, with a Delta of 5.
        if (!dragging && dragCandidate != null && Vector2.Distance(p, pressPosition) > DragThreshold)
        {
            dragging = true;
            var ev = Ev(p);
            Safe(() => dragCandidate.OnBeginDrag(ev));
            // When another component takes the drag, the pressed one is released without a click.
            if (pressed != dragCandidate) { Safe(() => pressed?.OnPointerUp(ev)); pressed = null; }
        }
        if (dragging) { var ev = Ev(p); Safe(() => dragCandidate!.OnDrag(ev)); }
        lastPosition = p;
    }

    void Up(Vector2 p)
    {
        // A release away from the last point is played as a move first, so it can still start a
        // drag.
        if (Vector2.Distance(p, lastPosition) > 0.01f) Move(p);
        var ev = Ev(p);
        if (dragging) Safe(() => dragCandidate!.OnEndDrag(ev));
        if (pressed != null)
        {
            var handler = pressed;
            Safe(() => handler.OnPointerUp(ev));
            // Hit testing again after OnPointerUp means a click needs the release to land on the
            // pressed handler as the scene stands now.
            var hit = RaycastTop(p);
            if (!dragging && FindUp<IPointerHandler>(hit?.SceneObject) == handler) Safe(() => handler.OnPointerClick(ev));
        }
        pressed = null;
        dragCandidate = null;
        dragging = false;
    }

    /// <summary>
    /// A throwing handler is logged and the caller carries on, so Up still reaches its resets.
    /// </summary>
    static void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Error($"input handler failed: {e}"); }
    }
}
