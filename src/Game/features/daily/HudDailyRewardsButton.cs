/*
 * Puts the daily gifts button into a HUD slot, locks it by level and shows a reminder while a gift
 * is ready. Build wires the parts and the click, and Start calls Init, which either greys the
 * button out or subscribes to HUD updates. Each update asks the reward manager again whether a
 * gift can be claimed. The locked flag steers both the updates and the click, so it must be set
 * before either is used.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The HUD button of the daily gifts: locked below the gifts' level, otherwise it opens the
/// calendar and wobbles its reminder while a gift can be claimed.
/// </summary>
public class HudDailyRewardsButton : HubComponent
{
    public const string NAME = "DailyRewardsButton";
    public const float ReminderPause = 4f;

    public Button button = null!;
    public Image icon = null!;
    public Image reminder = null!;
    public Map.LockedButtonHelper lockedHelper = null!;
    public ReminderWobbleHelper wobble = null!;
    public bool locked;
    /// <summary>
    /// True between the subscription in Init and StopListening, which makes a second StopListening
    /// harmless.
    /// </summary>
    bool listening;

    /// <summary>Builds the button into a HUD slot.</summary>
    public static HudDailyRewardsButton Build(SceneObject slot)
    {
        var parts = DailyHudLayout.Build(slot, NAME, DailyArt.Gift, ReminderPause);
        var view = parts.button.SceneObject.AddComponent<HudDailyRewardsButton>();
        (view.button, view.icon, view.reminder, view.lockedHelper, view.wobble) = (parts.button, parts.icon, parts.reminder, parts.lockedHelper, parts.wobble);
        parts.button.OnClick += view.OnDailyButton;
        return view;
    }

    protected override void Start() => Init(true);

    public void Init(bool show)
    {
        if (ServiceHub is not { } hub) return;
        SceneObject.SetActive(true);
        int level = hub.GameDataManager.gameData.general.minLevelToUnlockDailyRewards;
        // Two things lock the button: a level below the required one, or show being false. In both
        // cases the object stays active and grey; Hide is what removes it from view.
        locked = hub.PlayerDataManager.CurrentLevel < level || !show;
        if (locked)
        {
            // An earlier Init may have subscribed while unlocked, so the locked path drops that
            // handler.
            StopListening();
            lockedHelper.SetLocked(true, hub.LanguageManager.GetText("unlocks_at", true) + level, true);
            icon.Color = reminder.Color = DailyHudLayout.Grey;
            wobble.Stop();
            reminder.SceneObject.SetActive(false);
            return;
        }
        lockedHelper.SetLocked(false, "", false);
        icon.Color = reminder.Color = Color.White;
        Listen(hub.CustomActionManager.OnUpdateHud, OnUpdateHud);
        listening = true;
        // Sets the reminder now instead of waiting for the next HUD event.
        OnUpdateHud();
    }

    public void OnUpdateHud()
    {
        if (ServiceHub is not { } hub || locked) return;
        bool claimable = hub.DailyRewardManager.CanClaimRewardForDay();
        reminder.SceneObject.SetActive(claimable);
        if (claimable) wobble.Play();
        else wobble.Stop();
    }

    public void OnDailyButton()
    {
        // A locked button stays clickable so that it can explain when it opens.
        if (locked) lockedHelper.ShowUnlockingInfo();
        else TriggerDailyRewardsPopup();
    }

    /// <summary>Opens the calendar (also what the house does by itself once per run).</summary>
    public void TriggerDailyRewardsPopup() => ServiceHub?.PopupManager.ShowDailyRewardPopup(null);

    public void Hide()
    {
        StopListening();
        SceneObject.SetActive(false);
    }

    void StopListening()
    {
        if (listening && ServiceHub is { } hub) StopListening(hub.CustomActionManager.OnUpdateHud, OnUpdateHud);
        listening = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The null check covers a component destroyed before Build gave it a wobble.
        wobble?.Stop();
    }
}
