using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Map;

/// <summary>The way home: at once from the map and the puzzle pieces, through the leave popup from a round.</summary>
public class HudHouseButton : Component
{
    public const string NAME = "HouseButton";

    /// <summary>Which scene the button sits in, set by the layout.</summary>
    public string originScene = "";

    protected override void Start()
    {
        if (originScene == SceneIds.GAMEPLAY && Facade.Instance is { } hub)
            SceneObject.SetActive(hub.PlayerDataManager.NoHouseFlowCompleted);
    }

    public void OnClick(string origin)
    {
        if (Facade.Instance is not { } hub) return;
        if (origin == SceneIds.MAP || origin == SceneIds.PUZZLE_PIECES) hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        else if (origin == SceneIds.GAMEPLAY) hub.PopupManager.ShowGameplayLeavePopup(SceneIds.HOUSE);
    }
}
