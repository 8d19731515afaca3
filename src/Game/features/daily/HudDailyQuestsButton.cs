/*
 * Puts the daily quests button into a HUD slot and keeps its lock and reminder up to date. Build
 * wires the parts made by DailyHudLayout, and Start calls Init, which compares the player's level
 * with the required one. An unlocked, visible button listens for quest updates, and each update
 * runs DecideAnimation. Hide ends the listening, so the button needs Init again to come back.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The HUD button of the daily quests: locked below the quests' level, otherwise it opens
/// the quest list and wobbles its reminder while a quest or milestone waits for its claim.
/// </summary>
public class HudDailyQuestsButton : HubComponent
{
    public const string NAME = "DailyQuestsButton";
    public const float ReminderPause = 3f;

    public Map.LockedButtonHelper lockedHelper = null!;
    public Image icon = null!;
    public Image reminderIcon = null!;
    public ReminderWobbleHelper wobble = null!;
    public bool locked;
    /// <summary>
    /// Records that Init has subscribed, so StopListening doesn't remove a handler that was never
    /// added.
    /// </summary>
    bool listening;

    public static HudDailyQuestsButton Build(SceneObject slot)
    {
        var parts = DailyHudLayout.Build(slot, NAME, DailyArt.Quests, ReminderPause);
        var view = parts.button.SceneObject.AddComponent<HudDailyQuestsButton>();
        (view.icon, view.reminderIcon, view.lockedHelper, view.wobble) = (parts.icon, parts.reminder, parts.lockedHelper, parts.wobble);
        parts.button.OnClick += view.OnClick;
        return view;
    }

    protected override void Start() => Init(true);

    public void Init(bool show)
    {
        if (ServiceHub is not { } hub) return;
        int level = hub.GameDataManager.gameData.general.minLevelToShowDailyQuests;
        // The required level itself unlocks: with 5 required, level 4 is locked and level 5 is
        // open. A locked button is shown even when show is false.
        if (hub.PlayerDataManager.CurrentLevel < level)
        {
            SceneObject.SetActive(true);
            StopAnimation();
            locked = true;
            lockedHelper.SetLocked(true, hub.LanguageManager.GetText("unlocks_at", true) + level, true);
            icon.Color = DailyHudLayout.Grey;
            return;
        }
        locked = false;
        lockedHelper.SetLocked(false, "", false);
        icon.Color = Color.White;
        SceneObject.SetActive(show);
        if (!show) return;
        Listen(hub.CustomActionManager.OnUpdateDailyQuests, DecideAnimation);
        listening = true;
        // Checks at once, since a reward may have been waiting before the subscription.
        DecideAnimation();
    }

    public void DecideAnimation()
    {
        if (ServiceHub is not { } hub || locked) return;
        if (hub.DailyQuestsManager.IsQuestRewardNotClaimed())
        {
            reminderIcon.SceneObject.SetActive(true);
            // Play does nothing while the wobble runs, so repeated updates don't restart the
            // swing.
            wobble.Play();
        }
        else StopAnimation();
    }

    void StopAnimation()
    {
        wobble.Stop();
        reminderIcon.SceneObject.SetActive(false);
    }

    public void OnClick()
    {
        if (locked) lockedHelper.ShowUnlockingInfo();
        else ServiceHub?.PopupManager.ShowPopupById(PopupIds.DAILY_QESTS_POPUP);
    }

    public void Hide()
    {
        StopListening();
        SceneObject.SetActive(false);
    }

    void StopListening()
    {
        // Calls the inherited overload with two arguments; the handler must be the same one given
        // to Listen.
        if (listening && ServiceHub is { } hub) StopListening(hub.CustomActionManager.OnUpdateDailyQuests, DecideAnimation);
        listening = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        wobble?.Stop();
    }
}
