using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.KillLoop;

/// <summary>
/// A player that looks at the screen a few times a second and taps what a player would:
/// Start on the menu, the tutorial's pointers and the next-level button in the house, Play
/// on the level intro, the first fitting card (else the stock) in a round, on to the house
/// or the next level in the outro; it buys hearts when it runs out and it can pay, and
/// closes any other popup. Taps go through the input routing by automation names.
/// </summary>
public sealed class Autopilot
{
    const int FramesBetweenLooks = 8, FramesAfterTap = 10;
    /// <summary>A player takes in the menu for a moment before pressing Start.</summary>
    const int MenuFrames = 180;

    readonly HeadlessHost host;
    int wait, menuFrames;
    Vector2? up;

    public Autopilot(HeadlessHost host) => this.host = host;

    Runtime Runtime => host.Runtime;

    /// <summary>Where the player is: menu, house, round, outro, popup or loading.</summary>
    public string Phase { get; private set; } = "loading";

    public void Step()
    {
        if (up is { } point)
        {
            Runtime.Input.QueuePointer(PointerPhase.Up, point);
            up = null;
            wait = FramesAfterTap;
            return;
        }
        if (wait-- > 0) return;
        wait = FramesBetweenLooks;
        if (Facade.Instance is not { } hub) return;
        if (hub.PreloaderManager.IsShown)
        {
            Phase = "loading";
            return;
        }
        if (Popups(hub)) return;
        switch (hub.SceneManager.currentSceneId)
        {
            case SceneIds.MAIN_MENU:
                Phase = "menu";
                menuFrames += FramesBetweenLooks;
                if (menuFrames >= MenuFrames) Tap(MainMenuLayout.StartButtonName);
                break;
            case SceneIds.HOUSE:
                Phase = "house";
                if (!Tap("TutorialPointer")) Tap("NextLevelButton");
                break;
            case SceneIds.GAMEPLAY:
                Phase = "round";
                PlayRound(hub);
                break;
        }
    }

    bool Popups(Facade hub)
    {
        if (Found("LevelOutroPopup"))
        {
            Phase = "outro";
            if (!Tap("LevelOutroPopup/Panel/HouseButton")) Tap("LevelOutroPopup/Panel/ConfirmButton");
            return true;
        }
        if (Found("LevelIntroPopup"))
        {
            Phase = "round";
            Tap("PlayButton");
            return true;
        }
        if (Found("UseBoosterPopup"))
        {
            Tap("UseBoosterPopup/Panel/CloseButton");
            return true;
        }
        if (Found("BuyHeartsPopup"))
        {
            Phase = "popup";
            var price = hub.GameDataManager.gameData.hearts.buyData;
            if (hub.PlayerDataManager.GetCoinsAmount() < price.costValue || !Tap("BuyHeartsPopup/Panel/BuyButton")) Runtime.Input.QueueKey("Escape");
            return true;
        }
        if (hub.PopupManager.VisiblePopupsCount == 0) return false;
        Phase = "popup";
        Runtime.Input.QueueKey("Escape");
        return true;
    }

    void PlayRound(Facade hub)
    {
        if (hub.SceneManager.CurrentSceneController is not GameplaySceneController scene) return;
        var manager = scene.gameManager;
        if (manager.RoundOver || manager.blockTouchMask.ActiveSelf || manager.logicManager.logicDeck.visibleCards.Count == 0) return;
        foreach (var card in manager.logicManager.GetAvailableCardsToMove())
            if (manager.FindCardByLogic(card) is { } view && Tap(view.Name)) return;
        if (!Tap(GameplayLayout.DeckButtonName)) Tap("NextStepButton");
    }

    bool Found(string name) => Runtime.FindObject(name) != null;

    /// <summary>Presses the named object when a tap at its centre would reach it; false when it would not.</summary>
    bool Tap(string name)
    {
        var target = Runtime.FindObject(name);
        if (target == null) return false;
        var point = SceneDump.Center(target);
        var hit = Runtime.Events.RaycastTop(point);
        if (hit == null || (hit.SceneObject != target && !hit.SceneObject.IsChildOf(target))) return false;
        Runtime.Input.QueuePointer(PointerPhase.Down, point);
        up = point;
        return true;
    }
}
