namespace Birchwick.Core;

/// <summary>
/// The event hub: managers, scene controllers, popups and views report what happened
/// here instead of calling each other. Handlers run at once, in subscription order.
/// Subscribers remove a handler before adding it, and remove it again when destroyed
/// (only while <see cref="Facade.Instance"/> still exists).
/// </summary>
public class CustomActionManager : BaseManager
{
    // The popup life cycle; the rest of the game's events join these with the event hub.
    public readonly GameEvent<BasePopup> OnPopupShown = new(nameof(OnPopupShown));
    public readonly GameEvent<BasePopup> OnPopupHidden = new(nameof(OnPopupHidden));
    public readonly GameEvent<BasePopup> OnShowPopup = new(nameof(OnShowPopup));
    public readonly GameEvent<BasePopup> OnHidePopup = new(nameof(OnHidePopup));
}
