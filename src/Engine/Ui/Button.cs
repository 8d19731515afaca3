namespace Birchwick.Engine;

/// <summary>A tappable control that raises <see cref="OnClick"/>.</summary>
public sealed class Button : Selectable
{
    public event Action? OnClick;

    protected override void Clicked(PointerEvent e) => Raise(OnClick);

    /// <summary>What a tap does, callable by code (keyboard shortcuts, tests).</summary>
    public void Click()
    {
        if (IsInteractable) Raise(OnClick);
    }
}
