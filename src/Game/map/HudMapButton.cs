using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Map;

/// <summary>The way to the event map: at once from the house, through the leave popup from a round.</summary>
public class HudMapButton : Component
{
    public const string NAME = "MapButton";

    public void OnClick(string origin)
    {
        if (Facade.Instance is not { } hub) return;
        var data = new PassSceneData { originScene = origin };
        if (origin == SceneIds.HOUSE) hub.SceneManager.LoadScene(SceneIds.MAP, data);
        else if (origin == SceneIds.GAMEPLAY) hub.PopupManager.ShowGameplayLeavePopup(SceneIds.MAP);
    }
}
