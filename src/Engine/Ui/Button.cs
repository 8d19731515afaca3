namespace Birchwick.Engine;

/// <summary>A tappable control that raises <see cref="OnClick"/>.</summary>
public sealed class Button : Selectable
{
    public event Action? OnClick;

    /// <summary>Forgets every click handler (a reused template gets new ones).</summary>
    public void RemoveAllListeners() => OnClick = null;

    protected override void Clicked(PointerEvent e) => Raise(OnClick);

    /// <summary>What a tap does, callable by code (keyboard shortcuts, tests).</summary>
    public void Click()
    {
        if (IsInteractable) Raise(OnClick);
    }
}
