using Birchwick.Core;

namespace Birchwick.Core;

/// <summary>Manager of the service hub; its set-up arrives with its feature.</summary>
public class PopupManager : BaseManager
{
    public void ShowSettingsPopup(bool fromMenu) { }
}
