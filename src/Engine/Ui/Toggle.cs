namespace Birchwick.Engine;

/// <summary>An on/off control; <see cref="OnGraphic"/> and <see cref="OffGraphic"/> show the state.</summary>
public sealed class Toggle : Selectable
{
    bool isOn;

    public SceneObject? OnGraphic { get; set; }
    public SceneObject? OffGraphic { get; set; }
    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) { Refresh(); return; }
            isOn = value;
            Refresh();
            try { OnValueChanged?.Invoke(value); }
            catch (Exception e) { Log.Error($"toggle handler failed on {SceneObject.Path}: {e}"); }
        }
    }

    /// <summary>Sets the state without raising the change (views showing saved settings).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        Refresh();
    }

    protected override void Start() => Refresh();

    protected override void Clicked(PointerEvent e) => IsOn = !IsOn;

    void Refresh()
    {
        OnGraphic?.SetActive(isOn);
        OffGraphic?.SetActive(!isOn);
    }
}
