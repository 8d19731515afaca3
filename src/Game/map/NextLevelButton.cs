using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Map;

/// <summary>
/// The house's way into the next normal level: it starts the player's current level in the
/// gameplay scene (the intro popup opens there), or offers hearts when none is left. Its
/// pointer shows after the first furniture purchase (level 4) and after the first wheel (level 5).
/// </summary>
public sealed class NextLevelButton : HubComponent
{
    public const string NAME = "NextLevelButton";

    public Button button = null!;
    public Text? label;
    public SceneObject arrow = null!;

    protected override void Start()
    {
        HideArrow();
        if (ServiceHub is not { } hub) return;
        var events = hub.CustomActionManager;
        Listen(events.OnBuyItemContainerHidden, OnBuyItemContainerHidden);
        Listen(events.OnPopupHidden, OnPopupHidden);
    }

    /// <summary>Shown in the house, hidden in the gameplay scene.</summary>
    public void Init(bool show)
    {
        SceneObject.SetActive(show);
        if (label != null && ServiceHub is { } hub) label.Content = hub.LanguageManager.GetText("next_level", true);
    }

    void OnBuyItemContainerHidden(GroupId group)
    {
        if (ServiceHub?.PlayerDataManager.CurrentLevel == 4) ShowArrow();
    }

    void OnPopupHidden(BasePopup popup)
    {
        if (ServiceHub?.PlayerDataManager.CurrentLevel == 5 && popup.id == PopupIds.WHEEL_POPUP) ShowArrow();
    }

    /// <summary>The click: a heart is needed; the level is the current one, at most the last configured.</summary>
    public void OnGoToLevel()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var config = hub.GameDataManager.gameData;
        if (player.GetPlayerHeartsData().amount <= 0)
        {
            hub.PopupManager.ShowBuyPopup(config.hearts.buyData, BoosterIds.Hearts);
            return;
        }
        int n = Math.Min(player.CurrentLevel, config.levels.Count);
        var data = new PassSceneData { levelNumber = n, isEventLevel = false, originScene = SceneIds.HOUSE };
        player.GetPlayerLevelData(n).isPlayed = true;
        HideArrow();
        hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, data);
    }

    public void ShowArrow()
    {
        arrow.SetActive(true);
        var t = arrow.Transform;
        t.KillTweens();
        t.LocalPosition = new Vector2(-230, 0);
        t.MoveXTo(-255, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void HideArrow()
    {
        arrow.Transform.KillTweens();
        arrow.SetActive(false);
    }
}
