namespace Birchwick.Core;

/// <summary>One registry entry of the popup manager: which popup answers which id.</summary>
public sealed class PopupInfo
{
    public PopupIds popupId;
    public BasePopup popup = null!;
}
