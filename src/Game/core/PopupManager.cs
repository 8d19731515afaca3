using Birchwick.Player;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;

namespace Birchwick.Core;

/// <summary>
/// Opens popups by id over any scene and keeps them stacked: a fade dims the scene
/// behind the first popup, and the top mask lies between the newest popup and the ones
/// under it. A popup stays on the stack from <see cref="ShowPopup"/> until its hide
/// animation has ended.
/// </summary>
public class PopupManager : BaseManager
{
    public const string FadeShowState = "Show";
    public const string FadeHideState = "Hide";

    public List<PopupInfo> popups = new();
    public Canvas canvas = null!;
    public Image topPopupMask = null!;
    public Image fade = null!;
    public Animator fadeAnimator = null!;
    public List<BasePopup> shownPopups = new();

    // Popups taken off the stack by ForceHidePopups whose hide animation still runs.
    readonly List<BasePopup> forcedPopups = new();

    /// <summary>Popups on the stack, counting those still playing their hide animation.</summary>
    public int VisiblePopupsCount => shownPopups.Count;

    public override void Init()
    {
        canvas.SceneObject.SetActive(false);
        fade.SceneObject.SetActive(false);
        topPopupMask.SceneObject.SetActive(false);
    }

    int quietFrames;

    /// <summary>
    /// Popups not asked for yet are built one a frame once the first frames are drawn, so
    /// they stand ready before a player reaches them and the start-up does not wait for them.
    /// </summary>
    protected override void Update()
    {
        if (++quietFrames < BuildAfterFrames) return;
        foreach (var info in popups)
        {
            if (info.IsBuilt) continue;
            _ = info.popup;
            return;
        }
    }

    /// <summary>Frames the start-up draws before popups are built in the background.</summary>
    const int BuildAfterFrames = 3;

    protected override void Start()
    {
        var hub = Facade.Instance!.CustomActionManager;
        Listen(hub.OnHidePopup, OnHidePopup);
        Listen(hub.OnPopupHidden, OnPopupHidden);
    }

    public void ShowPopupById(PopupIds popupId) => ShowPopup(FindPopupById(popupId));

    /// <summary>The first registry entry with the id (which it writes into the popup), or none.</summary>
    public BasePopup? FindPopupById(PopupIds popupId)
    {
        foreach (var info in popups)
        {
            if (info.popupId != popupId || info.popup is not { } popup) continue;
            popup.id = popupId;
            return popup;
        }
        return null;
    }

    public void ShowPopup(BasePopup? popup)
    {
        if (popup == null) return;
        // A popup on screen is listed once: asked for again, it only comes to the front.
        // (Listed twice, its hide would leave a stale entry that keeps the fade up for good.)
        if (shownPopups.Contains(popup) && popup.SceneObject.ActiveSelf && popup.animator.CurrentState != BasePopup.HideState)
        {
            if (shownPopups[^1] != popup)
            {
                shownPopups.Remove(popup);
                shownPopups.Add(popup);
                PlaceTopMask();
            }
            return;
        }
        shownPopups.Remove(popup);
        canvas.SceneObject.SetActive(true);
        fade.SceneObject.SetActive(true);
        if (shownPopups.Count > 0) topPopupMask.SceneObject.SetActive(true);
        else fadeAnimator.Play(FadeShowState);
        // The popup is drawn above the mask, the mask above every earlier popup.
        topPopupMask.SceneObject.BringToFront();
        popup.SceneObject.BringToFront();
        forcedPopups.Remove(popup);
        popup.Show();
        shownPopups.Add(popup);
    }

    /// <summary>The hearts popup for <see cref="BoosterIds.Hearts"/>, otherwise the booster popup, filled with the price first.</summary>
    public void ShowBuyPopup(BuyData bData, BoosterIds boostId)
    {
        var popup = FindPopupById(boostId == BoosterIds.Hearts ? PopupIds.BUY_HEARTS_POPUP : PopupIds.BUY_BOOSTER_POPUP) as BaseBuyPopup;
        if (popup == null) return;
        popup.InitWithBuyData(bData, boostId);
        ShowPopup(popup);
    }

    /// <summary>The settings; <paramref name="fromMenu"/> hides the buttons that only make sense in a round.</summary>
    public void ShowSettingsPopup(bool fromMenu)
    {
        var popup = FindPopupById(PopupIds.GAME_SETTINGS_POPUP);
        (popup as Settings.GameSettingsPopup)?.HideButtons(fromMenu);
        ShowPopup(popup);
    }

    /// <summary>The calendar of daily gifts, filled afresh.</summary>
    public void ShowDailyRewardPopup(DailyRewardData? data)
    {
        if (FindPopupById(PopupIds.DAILY_REWARD_POPUP) is not Features.DailyRewardPopup popup) return;
        popup.InitWithDailyRewardData(data, true);
        ShowPopup(popup);
    }

    /// <summary>The reward wheel, its segments filled for the player's level.</summary>
    public void ShowWheelPopup()
    {
        if (FindPopupById(PopupIds.WHEEL_POPUP) is not Features.WheelPopup popup) return;
        popup.Init();
        ShowPopup(popup);
    }

    /// <summary>Asks before leaving the round; <paramref name="targetScene"/> is where a confirmed leave goes.</summary>
    public void ShowGameplayLeavePopup(string targetScene)
    {
        if (FindPopupById(PopupIds.GAMEPLAY_LEAVE_POPUP) is not Birchwick.Table.GameplayLeavePopup popup) return;
        popup.InitWithData(targetScene);
        ShowPopup(popup);
    }

    /// <summary>The drawer of decorations, with its tutorial hint when asked.</summary>
    public void ShowDrawerPopup(bool showTutorial)
    {
        if (FindPopupById(PopupIds.DRAWER_POPUP) is not Birchwick.House.DrawerPopup popup) return;
        popup.InitWithData(showTutorial);
        ShowPopup(popup);
    }

    /// <summary>Offers the room's content packages for download.</summary>
    public void ShowDownloadAssetBundlesPopup(HouseRoomData room)
    {
        if (FindPopupById(PopupIds.DOWNLOAD_ASSET_BUNDLES_POPUP) is not DownloadAssetBundlesPopup popup) return;
        popup.InitWithData(room);
        ShowPopup(popup);
    }

    /// <summary>
    /// The level intro or outro for one level; <paramref name="activeObjectives"/> are the
    /// round's (outro) or none (intro). A popup already on screen is left as it is.
    /// </summary>
    public void ShowLevelIntroOutroPopup(PopupIds popupId, PassSceneData sceneData, List<ActiveObjective>? activeObjectives)
    {
        if (FindPopupById(popupId) is not BaseLevelPopup popup || popup.SceneObject.ActiveSelf) return;
        popup.InitWithSceneData(sceneData, activeObjectives);
        ShowPopup(popup);
    }

    /// <summary>The event's welcome (its rewards follow when it hides); <paramref name="goToEvent"/> leads on to the map.</summary>
    public void ShowEventInfoPopup(SingleEventData data, bool goToEvent)
    {
        if (FindPopupById(PopupIds.EVENT_INFO_POPUP) is not Features.EventInfoPopup popup) return;
        popup.InitWithEventData(data, goToEvent);
        ShowPopup(popup);
    }

    public void ShowEventRewardsInfoPopup(SingleEventData data, bool goToEvent)
    {
        if (FindPopupById(PopupIds.EVENT_REWARDS_INFO_POPUP) is not Features.EventRewardsInfoPopup popup) return;
        popup.InitWithEventData(data, goToEvent);
        ShowPopup(popup);
    }

    /// <summary>The prize of a won event; <paramref name="houseRewardDuplicated"/>: coins were paid for an item already owned.</summary>
    public void ShowEventWonPopup(SingleEventData data, bool houseRewardDuplicated)
    {
        if (FindPopupById(PopupIds.EVENT_WON_POPUP) is not Features.EventWonPopup popup) return;
        popup.InitWithEventData(data, houseRewardDuplicated);
        ShowPopup(popup);
    }

    /// <summary>Announces the completed card set <paramref name="setId"/>.</summary>
    public void ShowCardSetUnlockedPopup(CardSetId setId)
    {
        if (FindPopupById(PopupIds.CARD_SET_UNLOCKED_POPUP) is not Features.CardSetUnlockedPopup popup) return;
        popup.InitWithData(setId);
        ShowPopup(popup);
    }

    /// <summary>Takes every popup down at once; each still plays its hide animation.</summary>
    public void ForceHidePopups()
    {
        for (int i = shownPopups.Count - 1; i >= 0; i--)
        {
            var top = shownPopups[^1];
            forcedPopups.Add(top);
            top.ForceHide();
            shownPopups.Remove(top);
        }
    }

    void OnHidePopup(BasePopup popup)
    {
        // The fade goes out together with the last popup.
        if (shownPopups.Count == 1) fadeAnimator.Play(FadeHideState);
    }

    void OnPopupHidden(BasePopup popup)
    {
        shownPopups.Remove(popup);
        forcedPopups.Remove(popup);
        PlaceTopMask();
        // Switching the canvas off stops every animator on it, so it stays on until the
        // last forced popup has finished its hide as well.
        if (shownPopups.Count == 0 && forcedPopups.Count == 0)
        {
            canvas.SceneObject.SetActive(false);
            fade.SceneObject.SetActive(false);
        }
        Log.Info("POPUP HIDDEN: canvas: " + canvas.SceneObject.ActiveSelf + " , fade: " + fade.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// After a popup has gone the mask belongs under the new top popup while two or more
    /// remain, so the ones beneath stay dimmed and out of reach; otherwise it goes off.
    /// </summary>
    void PlaceTopMask()
    {
        if (shownPopups.Count < 2)
        {
            topPopupMask.SceneObject.SetActive(false);
            return;
        }
        topPopupMask.SceneObject.SetActive(true);
        topPopupMask.SceneObject.BringToFront();
        shownPopups[^1].SceneObject.BringToFront();
    }
}
