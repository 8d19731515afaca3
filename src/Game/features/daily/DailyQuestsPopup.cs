/*
 * Drives the quests popup from the player's quest list and the two chest flags. Register ties it
 * to its layout, and Init and Show both lead to InitWithQuestsData, which fills the rows, counts
 * the claimed quests and passes the count to the two chests. A claim in a row calls the same
 * method again as its callback. A chest goes another way: its button opens the reward panel and
 * stores which chest it is in claimFullProgress, and the panel's claim reads that field, pays and
 * refreshes the chests.
 */
using System.Globalization;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// Today's quests: one entry per quest with its progress and claim button, and above them
/// the day's two chests, opened by claiming half of the quests and then all of them.
/// A chest's claim opens a panel with its coins; taking them pays and closes the panel.
/// </summary>
public class DailyQuestsPopup : BasePopup
{
    public const string TemplatePath = "popups/DailyQuestsPopup";
    public const string HalfRewardButtonName = "HalfRewardButton", FullRewardButtonName = "FullRewardButton";
    public const string RewardPanelName = "RewardPanel";

    public List<DailyQuestItem> items = new();
    public DailyQuestsPopupProgressHelper halfProgress = null!;
    public DailyQuestsPopupProgressHelper fullProgress = null!;
    public DailyBarHelper progressBar = null!;
    public SceneObject rewardProgressContainer = null!;
    public SceneObject rewardCoinsContainer = null!;
    public Image halfCoinsIcon = null!;
    public Image fullCoinsIcon = null!;
    public Text rewardCoinsText = null!;
    public Text rewardTitleText = null!;
    public Text rewardClaimText = null!;
    public Text milestonesText = null!;
    public int allQuestsProgress;
    public int maxQuestsProgress = 1;
    public int positionIndex;
    public bool claimFullProgress;
    public bool adWatched;

    public static void Register(Runtime runtime) =>
        PopupRegistry.Register(runtime, PopupIds.DAILY_QESTS_POPUP, TemplatePath, DailyQuestsLayout.Build);

    public override void Init()
    {
        if (Facade.Instance != null) InitWithQuestsData(false);
    }

    public override void Show()
    {
        InitWithQuestsData(false);
        base.Show();
    }

    /// <summary>
    /// Also the callback of each row, so claiming a quest recounts everything and hides the reward
    /// panel.
    /// </summary>
    public void InitWithQuestsData(bool afterClaim)
    {
        claimFullProgress = false;
        adWatched = false;
        rewardProgressContainer.SetActive(false);
        rewardCoinsContainer.SetActive(false);
        var quests = ServiceHub.PlayerDataManager.CurrentDailyQuests;
        allQuestsProgress = 0;
        // At least 1, because the bar's target is divided by it, even on a day without quests.
        maxQuestsProgress = Math.Max(quests.Count, 1);
        positionIndex = 0;
        bool firstWaiting = true;
        for (int i = 0; i < items.Count; i++)
        {
            if (i >= quests.Count)
            {
                items[i].SceneObject.SetActive(false);
                continue;
            }
            var quest = quests[i];
            // Remembers the first row whose reward is waiting; with none waiting the index stays
            // 0.
            if (quest.completed && !quest.claimed && firstWaiting)
            {
                positionIndex = i;
                firstWaiting = false;
            }
            items[i].Init(quest, InitWithQuestsData);
            if (quest.claimed) allQuestsProgress++;
        }
        var player = ServiceHub.PlayerDataManager;
        progressBar.SceneObject.SetActive(!(player.DailyQuestHalfClaimed && player.DailyQuestFullClaimed));
        float target = allQuestsProgress / (float)maxQuestsProgress;
        // Runs from the bar's present value, so after a claim it grows on from where it stood:
        // going from 3 to 4 claimed of 8 moves it from 0.375 to 0.5.
        Tweens.To(() => progressBar.Value, v => progressBar.Value = v, target, 0.3f).SetTarget(progressBar);
        InitMilestones();
        OnLangChanged();
    }

    void InitMilestones()
    {
        var player = ServiceHub.PlayerDataManager;
        // Whole division: 8 quests need 4 claims for the small chest, 7 need 3. The big chest's
        // count stays hidden until that half is reached, so with 3 of 8 claimed only 3/4 is shown,
        // and with 4 only 4/8.
        halfProgress.Init(allQuestsProgress, maxQuestsProgress / 2, player.DailyQuestHalfClaimed, false);
        fullProgress.Init(allQuestsProgress, maxQuestsProgress, player.DailyQuestFullClaimed, allQuestsProgress < maxQuestsProgress / 2);
    }

    public override void OnLangChanged()
    {
        if (Facade.Instance is not { } hub) return;
        var lang = hub.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText("daily_quests_title", true);
        milestonesText.Content = lang.GetText("daily_quests_milestones", false);
        rewardTitleText.Content = lang.GetText("daily_quests_chest_reward", true);
        rewardClaimText.Content = lang.GetText("claim", true);
        var quests = hub.PlayerDataManager.CurrentDailyQuests;
        // Init also writes the row's texts, so running it again brings in the new language.
        for (int i = 0; i < items.Count && i < quests.Count; i++)
            if (items[i].questData != null) items[i].Init(quests[i], InitWithQuestsData);
    }

    /// <summary>A chest's claim button: the panel with the chest's coins.</summary>
    public void OnShowClaimProgressContainer(bool full)
    {
        // Kept for the panel's claim, which is not told the chest.
        claimFullProgress = full;
        PopIn(rewardProgressContainer);
        PopIn(rewardCoinsContainer);
        var general = ServiceHub.GameDataManager.gameData.general;
        rewardCoinsText.Content = (full ? general.fullDailyQuestsReward : general.halfDailyQuestsReward).ToString(CultureInfo.InvariantCulture);
        fullCoinsIcon.SceneObject.SetActive(full);
        halfCoinsIcon.SceneObject.SetActive(!full);
    }

    /// <summary>The panel's claim: the chest pays, its button goes, and the panel closes a moment later.</summary>
    public void OnClaimProgressReward()
    {
        var hub = ServiceHub;
        hub.CustomActionManager.OnShowCurrencyAnim.Raise(Currencies.COINS, new Vector3(rewardCoinsContainer.Transform.WorldPosition, 0));
        hub.DailyQuestsManager.ClaimQuestReward(claimFullProgress);
        (claimFullProgress ? fullProgress : halfProgress).progressButton.SceneObject.SetActive(false);
        // The panel stays for 0.4 seconds before it starts to close. The chests are set up again
        // here, after the claim is booked, so that the claimed one gets its check.
        Invoke(0.4f, () =>
        {
            if (Facade.Instance is not { } h) return;
            PopOut(rewardCoinsContainer);
            adWatched = false;
            InitMilestones();
            h.CustomActionManager.OnUpdateHud.Raise();
            h.CustomActionManager.OnUpdateCoins.Raise(false, true);
            h.CustomActionManager.OnUpdateDailyQuests.Raise();
            PopOut(rewardProgressContainer);
            var player = h.PlayerDataManager;
            progressBar.SceneObject.SetActive(!(player.DailyQuestHalfClaimed && player.DailyQuestFullClaimed));
        });
    }

    /// <summary>
    /// Closes without paying, so the chest keeps its claim button and can be opened again.
    /// </summary>
    public void OnCloseRewardProgressContainer() => PopOut(rewardProgressContainer);

    static void PopIn(SceneObject panel)
    {
        panel.SetActive(true);
        // Stops a closing still under way, whose end would hide the panel just opened.
        panel.Transform.KillTweens();
        panel.Transform.LocalScale = Vector2.Zero;
        panel.Transform.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack);
    }

    static void PopOut(SceneObject panel)
    {
        panel.Transform.KillTweens();
        panel.Transform.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).OnComplete(() =>
        {
            panel.SetActive(false);
            // Back to full size while hidden, so that a later plain activation does not show a
            // panel scaled to nothing.
            panel.Transform.LocalScale = Vector2.One;
        });
    }
}
