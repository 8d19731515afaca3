/*
 * Plays one sound through the hub's sound manager when the button or toggle on the same object is
 * used, listening from Start until destruction.
 */
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Gives the button or toggle on its object a sound when used.</summary>
public class PlaySoundHelper : Component
{
    public SoundIds soundId = SoundIds.BUTTON_WOODEN_CLICK;

    Button? button;
    Toggle? toggle;

    protected override void Start()
    {
        // Start looks only once, so the control must be on the object by then; the reference is
        // kept for unsubscribing in OnDestroy.
        button = GetComponent<Button>();
        if (button != null) button.OnClick += OnClick;
        toggle = GetComponent<Toggle>();
        if (toggle != null) toggle.OnValueChanged += OnValueChanged;
    }

    protected override void OnDestroy()
    {
        if (button != null) button.OnClick -= OnClick;
        if (toggle != null) toggle.OnValueChanged -= OnValueChanged;
    }

    void OnClick() => Facade.Instance?.SoundManager.PlaySound(soundId, false);

    void OnValueChanged(bool isOn) => OnClick();
}
