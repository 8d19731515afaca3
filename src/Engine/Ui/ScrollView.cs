using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// A vertical scroll view: this object is the viewport (it clips), <see cref="Content"/>
/// is a child anchored to its top whose height may exceed it. Dragging and the mouse
/// wheel move the content; a flick keeps gliding and slows down.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler, IRaycastTarget
{
    const float WheelStep = 90f;
    float velocity;
    bool dragging;

    public SceneObject? Content { get; private set; }
    public bool RaycastTarget => true;

    /// <summary>0 at the top, growing as the content moves up.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Content == null ? 0 : MathF.Max(0, Content.Transform.Size.Y - Transform.Size.Y);

    /// <summary>Makes the view's content object (anchored to the top edge, full width).</summary>
    public SceneObject CreateContent(float height)
    {
        Content = new SceneObject("Content", SceneObject);
        var t = Content.Transform;
        t.AnchorMin = new(0, 1); t.AnchorMax = new(1, 1); t.Pivot = new(0.5f, 1);
        t.SizeDelta = new(0, height);
        t.LocalPosition = Vector2.Zero;
        return Content;
    }

    protected override void Awake()
    {
        if (SceneObject.GetComponent<RectMask>() == null) SceneObject.AddComponent<RectMask>();
    }

    public bool HitTest(Vector2 p) => Transform.ContainsWorldPoint(p);

    public void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, MaxOffset);
        if (Content != null) Content.Transform.LocalPosition = new(Content.Transform.LocalPosition.X, Offset);
    }

    void IDragHandler.OnBeginDrag(PointerEvent e) { dragging = true; velocity = 0; }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        ScrollTo(Offset + e.Delta.Y);
        float dt = MathF.Max(Runtime.Clock.DeltaTime, 1f / 240);
        velocity = e.Delta.Y / dt;
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => dragging = false;

    public void OnScroll(float delta)
    {
        velocity = 0;
        ScrollTo(Offset - delta * WheelStep);
    }

    protected override void Update()
    {
        if (dragging || MathF.Abs(velocity) < 5f) { if (!dragging) velocity = 0; return; }
        ScrollTo(Offset + velocity * Runtime.Clock.DeltaTime);
        velocity *= MathF.Pow(0.05f, Runtime.Clock.DeltaTime);
        if (Offset <= 0 || Offset >= MaxOffset) velocity = 0;
    }
}
