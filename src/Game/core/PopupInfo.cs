namespace Birchwick.Core;

/// <summary>
/// One registry entry of the popup manager: which popup answers which id. The popup is
/// built from its template the first time it is asked for (or on a quiet frame after the
/// game has started), so the start-up does not wait for every popup's layout.
/// </summary>
public sealed class PopupInfo
{
    public PopupIds popupId;
    internal Func<BasePopup?>? build;
    BasePopup? built;

    /// <summary>True once the popup exists (or its template failed and will not be tried again).</summary>
    public bool IsBuilt => build == null;

    /// <summary>The popup, built now if it was not yet; none when its template has no popup component.</summary>
    public BasePopup? popup
    {
        get
        {
            if (build is { } make)
            {
                build = null;
                built = make();
            }
            return built;
        }
        set
        {
            build = null;
            built = value;
        }
    }
}
