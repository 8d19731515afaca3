/*
 * Fills one quest row from a quest's saved state and passes its claim on. Init can run many times
 * on the same row, so it sets each part it shows or hides afresh and stops earlier tweens before
 * starting new ones. The claim button leads to OnClaimButton, which books the reward with the
 * quests manager, calls back to the owner given to Init so that it can refresh, and raises the HUD
 * events a moment later.
 */
using System.Globalization;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Features;

/// <summary>
/// One quest in the list: its picture, title, description, progress and coin reward, and a
/// claim button that works once the quest is complete; a claimed quest shows its check.
/// </summary>
public class DailyQuestItem : Component
{
    public Text title = null!;
    public Text description = null!;
    public Text progressText = null!;
    public Text coinsText = null!;
    public Text claimText = null!;
    public CanvasGroup iconGroup = null!;
    public Image icon = null!;
    public DailyBarHelper progressBar = null!;
    public Button claimButton = null!;
    public Image coinsIcon = null!;
    public Image checkmark = null!;
    public SceneObject arrow = null!;
    public SceneObject ribbon = null!;
    public Image background = null!;
    public PlayerDailyQuestData? questData;
    Action<bool>? onUpdate;
    /// <summary>Where the hint arrow rests, beside the claim button.</summary>
    public static readonly Vector2 ArrowAt = new(370, -26);

    /// <summary>
    /// Derives the look from two flags: waiting means completed and unclaimed, claimed means
    /// completed and claimed. A quest in neither state keeps a dimmed icon and a disabled button.
    /// Needs a live Facade.
    /// </summary>
    public void Init(PlayerDailyQuestData quest, Action<bool> callback)
    {
        var hub = Facade.Instance!;
        var lang = hub.LanguageManager;
        questData = quest;
        onUpdate = callback;
        var data = quest.questData;
        SceneObject.SetActive(true);
        arrow.SetActive(false);
        icon.Sprite = DailyArt.QuestIcon(data);
        coinsText.Content = "+" + data.rewardAmount.ToString(CultureInfo.InvariantCulture);
        title.Content = lang.GetText(data.groupKey, true);
        description.Content = Description(data);
        claimText.Content = lang.GetText("claim", true);
        // At least 1, so that a target of 0 does not lead to a division by zero below. The count
        // in the text is capped at the target: 7 of 5 reads 5/5.
        int target = Math.Max(1, data.targetValue);
        progressText.Content = Math.Min(quest.currentValue, data.targetValue).ToString(CultureInfo.InvariantCulture) + "/" + data.targetValue.ToString(CultureInfo.InvariantCulture);
        progressBar.Value = quest.currentValue / (float)target;

        bool claimed = quest.completed && quest.claimed;
        bool waiting = quest.completed && !quest.claimed;
        iconGroup.Alpha = waiting || claimed ? 1f : 0.7f;
        coinsIcon.Alpha = waiting || claimed ? 1f : 0.7f;
        progressBar.SceneObject.SetActive(!claimed);
        progressText.SceneObject.SetActive(!claimed);
        claimButton.SceneObject.SetActive(!claimed);
        claimButton.Interactable = waiting;
        coinsIcon.SceneObject.SetActive(!claimed);
        ribbon.SetActive(!claimed);
        checkmark.SceneObject.SetActive(claimed);
        // The hint arrow shows only while the player is exactly at the minimum level for daily
        // quests, not above it.
        arrow.SetActive(waiting && hub.PlayerDataManager.CurrentLevel == hub.GameDataManager.gameData.general.minLevelToShowDailyQuests);
        // An endless swing from an earlier Init would go on moving the arrow, so it is stopped
        // before the resting position is restored.
        arrow.Transform.KillTweens();
        arrow.Transform.LocalPosition = ArrowAt;
        if (arrow.ActiveSelf) arrow.Transform.MoveXTo(ArrowAt.X + 18, 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        background.Color = claimed ? new Color(0.93f, 0.93f, 0.88f, 1f) : Color.White;
        // A quest waiting for its claim calls with a gentle pulse of its button.
        claimButton.Transform.KillTweens();
        claimButton.Transform.LocalScale = Vector2.One;
        if (waiting) claimButton.Transform.ScaleTo(1.07f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The quest's description with its amount and, for suit and rank quests, the card it asks for.</summary>
    public static string Description(DailyQuestsData data)
    {
        var lang = Facade.Instance!.LanguageManager;
        var pass = new List<KeyValuePair<string, string>> { new("amount", data.targetValue.ToString(CultureInfo.InvariantCulture)) };
        if (data.groupId == DailyQuestGroupId.COLLECTOR_SUITS)
        {
            string suitKey = data.targetCardSuit switch
            {
                SuitIds.HEARTS => "hearts_suit",
                SuitIds.DIAMONDS => "diamonds_suit",
                SuitIds.CLUBS => "clubs_suit",
                SuitIds.SPADES => "spades_suit",
                _ => "",
            };
            // An unknown suit gives an empty text, yet the pair is still passed on to be filled
            // in.
            pass.Add(new("suit", suitKey.Length > 0 ? lang.GetText(suitKey, true) : ""));
        }
        else if (data.groupId == DailyQuestGroupId.COLLECTOR_SYMBOL) pass.Add(new("symbol", Table.CardSymbols.Get(data.targetCardSymbol)));
        return DailyTexts.Fill(data.descriptionKey, pass);
    }

    public void OnClaimButton()
    {
        if (questData == null || questData.claimed || !questData.completed || Facade.Instance is not { } hub) return;
        hub.CustomActionManager.OnShowCurrencyAnim.Raise(Currencies.COINS, new Vector3(checkmark.Transform.WorldPosition, 0));
        claimButton.SceneObject.SetActive(false);
        hub.DailyQuestsManager.ClaimQuestReward(questData);
        // The owner refreshes after the claim is booked, so that it counts the new state.
        onUpdate?.Invoke(true);
        // The HUD, coin and quest events follow 0.7 seconds after the coin animation is raised.
        // The Facade is looked up again because it may be gone by then.
        Invoke(0.7f, () =>
        {
            if (Facade.Instance is not { } h) return;
            h.CustomActionManager.OnUpdateHud.Raise();
            h.CustomActionManager.OnUpdateCoins.Raise(false, true);
            h.CustomActionManager.OnUpdateDailyQuests.Raise();
        });
    }

    protected override void OnDestroy()
    {
        // The endless pulse and swing must not outlive their objects; the null checks cover a row
        // destroyed before it was wired.
        claimButton?.Transform.KillTweens();
        arrow?.Transform.KillTweens();
    }
}
