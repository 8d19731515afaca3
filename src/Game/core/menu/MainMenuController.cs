using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The main menu: decides where play starts (straight into the current level while the
/// house is not yet open to the player, else the house) and opens the settings.
/// </summary>
public sealed class MainMenuController : BaseSceneController
{
    /// <summary>Start, settings, the two buttons of the remote user-data service (entries 2 and 3), quit.</summary>
    public List<SceneObject> buttons = new();
    /// <summary>The menu's animated character (the beaver).</summary>
    public CharacterView? skeletonGraphic;
    bool nextSceneTriggered;

    public const string JumpWink = "Jump_Wink";
    const string Blink = "Blink";

    protected override void Awake()
    {
        var hub = Facade.Instance!.CustomActionManager;
        Listen(hub.OnShowMainMenuButtons, OnShowMainMenuButtons);
        Listen(hub.OnFirebaseUserDataReceived, OnFirebaseUserDataReceived);
        Listen(hub.OnPreloaderHidden, OnPreloaderHidden);
        skeletonGraphic?.SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        ShowButtons(true);
        // The start button breathes gently, inviting the first tap.
        if (buttons.Count > 0)
            buttons[0].Transform.ScaleTo(1.045f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void ShowButtons(bool show)
    {
        foreach (var b in buttons) b.SetActive(show);
        if (show && buttons.Count > 3)
        {
            buttons[2].SetActive(false);
            buttons[3].SetActive(false);
        }
        PlayCharacter();
    }

    void PlayCharacter()
    {
        if (skeletonGraphic == null) return;
        skeletonGraphic.SceneObject.SetActive(true);
        skeletonGraphic.SetToSetupPose();
        skeletonGraphic.SetAnimation(0, JumpWink, false);
        skeletonGraphic.SetAnimation(1, Blink, true);
    }

    /// <summary>The menu starts under the loading screen: the jump is played again once it can be seen.</summary>
    void OnPreloaderHidden()
    {
        if (!toDestroy) PlayCharacter();
    }

    void OnShowMainMenuButtons() => ShowButtons(true);

    /// <summary>The remote copy arrived: the second cloud button replaces the first. The data is not read.</summary>
    void OnFirebaseUserDataReceived(string data)
    {
        if (buttons.Count <= 3) return;
        buttons[2].SetActive(false);
        buttons[3].SetActive(true);
    }

    public void OnSettings() => Facade.Instance!.PopupManager.ShowSettingsPopup(true);

    public void OnStart()
    {
        if (nextSceneTriggered) return;
        nextSceneTriggered = true;
        var hub = Facade.Instance!;
        var player = hub.PlayerDataManager;
        if (player.NoHouseFlowCompleted)
        {
            hub.SceneManager.LoadScene(SceneIds.HOUSE, new PassSceneData { originScene = SceneIds.MAIN_MENU });
            return;
        }
        int level = Math.Min(player.CurrentLevel, hub.GameDataManager.gameData.levels.Count);
        var data = new PassSceneData { levelNumber = level, isEventLevel = false, originScene = SceneIds.HOUSE };
        if (player.GetPlayerLevelData(level) is { } record) record.isPlayed = true;
        hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, data);
    }
}
