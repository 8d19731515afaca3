namespace Birchwick.Core;

/// <summary>
/// The event hub. Handlers run at once, in the order they subscribed; a raise walks the
/// handler list as it was when the raise began (delegates are immutable), and removing
/// a handler takes out its most recent equal copy.
/// </summary>
public class CustomActionManager : BaseManager
{
    // The popup life cycle; the rest of the game's events join these with the event hub.
    public event Action<BasePopup>? OnPopupShown;
    public event Action<BasePopup>? OnPopupHidden;
    public event Action<BasePopup>? OnShowPopup;
    public event Action<BasePopup>? OnHidePopup;

    public void RaiseOnPopupShown(BasePopup popup) => OnPopupShown?.Invoke(popup);
    public void RaiseOnPopupHidden(BasePopup popup) => OnPopupHidden?.Invoke(popup);
    public void RaiseOnShowPopup(BasePopup popup) => OnShowPopup?.Invoke(popup);
    public void RaiseOnHidePopup(BasePopup popup) => OnHidePopup?.Invoke(popup);
}
