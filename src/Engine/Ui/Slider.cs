/*
 * Maps between a value in MinValue..MaxValue and a position along the object's local rectangle.
 * Clicks and drags end in SetFromPointer, which turns the pointer position into a value and
 * assigns Value. That setter and SetValueWithoutNotify both go through Set, which clamps, stores,
 * refreshes the visuals and, if asked, raises OnValueChanged.
 */
namespace Birchwick.Engine;

/// <summary>
/// A horizontal value control: pressing or dragging along its rectangle sets the value;
/// the fill image and the handle follow it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public Image? FillImage { get; set; }
    public SceneObject? Handle { get; set; }
    public event Action<float>? OnValueChanged;

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    /// <summary>Share of the range, 0..1.</summary>
    public float Normalized => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0f;

    void Set(float v, bool notify)
    {
        // With the default range 0..1, 1.4 is stored as 1; Math.Clamp throws if MinValue exceeds
        // MaxValue.
        v = Math.Clamp(v, MinValue, MaxValue);
        // Compared after clamping, so dragging on past an end already reached raises nothing.
        bool changed = v != value;
        value = v;
        // Runs even for an unchanged value, so a new range, fill image or handle is picked up too.
        Refresh();
        if (changed && notify)
        {
            try { OnValueChanged?.Invoke(v); }
            catch (Exception e) { Log.Error($"slider handler failed on {SceneObject.Path}: {e}"); }
        }
    }

    protected override void Start() => Refresh();

    void Refresh()
    {
        if (FillImage != null) { FillImage.FillMethod = FillMethod.Horizontal; FillImage.FillAmount = Normalized; }
        if (Handle != null)
        {
            var r = Transform.LocalRect;
            Handle.Transform.LocalPosition = new(r.X + r.Width * Normalized, Handle.Transform.LocalPosition.Y);
        }
    }

    void SetFromPointer(System.Numerics.Vector2 p)
    {
        if (!IsInteractable) return;
        var inv = Transform.WorldMatrix.Inverse();
        // A matrix without an inverse cannot place the pointer, so the value stays as it was.
        if (inv == null) return;
        var local = inv.Value.Apply(p);
        var r = Transform.LocalRect;
        float t = r.Width > 0 ? Math.Clamp((local.X - r.X) / r.Width, 0f, 1f) : 0f;
        // With a rectangle from -100 to 100, local X 50 gives t = 0.75, and a range of 2..10 then
        // yields 8.
        Value = MinValue + t * (MaxValue - MinValue);
    }

    protected override void Clicked(PointerEvent e) => SetFromPointer(e.Position);

    void IDragHandler.OnBeginDrag(PointerEvent e) => SetFromPointer(e.Position);
    void IDragHandler.OnDrag(PointerEvent e) => SetFromPointer(e.Position);
}
