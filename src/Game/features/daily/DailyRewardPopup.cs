/*
 * Runs the daily gift calendar from opening to claim to leaving for the house. Show clears the
 * last won item and calls Refill, which reads the reward manager and sets up each card and the
 * progress line. A click on a card comes back through OnClaimDailyReward, which asks the manager
 * for the reward; the claimed event then plays the card's animation, shows a won house item and
 * refills the calendar. The won item is kept in a field until the next opening, and Hide uses it
 * to decide whether to load the house.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The calendar of daily gifts: five days in a row, a line under them telling the player
/// what today holds, and, after a house item was won, the item shown with a button into
/// the house. Refilled on every opening and after every claim.
/// </summary>
public class DailyRewardPopup : BasePopup
{
    public const string TemplatePath = "popups/DailyRewardPopup";
    public const string HouseButtonName = "HouseButton";

    /// <summary>
    /// Filled by DailyRewardLayout.Build along with the other parts below, which must be set before
    /// the popup is shown.
    /// </summary>
    public List<DailyRewardDayHelper> days = new();
    public Text progressText = null!;
    public SceneObject houseItemGroup = null!;
    public Image itemHolder = null!;
    public SceneObject itemRays = null!;
    public Button houseButton = null!;
    public Text houseButtonText = null!;
    /// <summary>
    /// Counts from 1, like the day number i + 1 given to each card.
    /// </summary>
    public int today = 1;
    public DailyRewardDayHelper? currentDailyRewardItem;
    /// <summary>
    /// Null unless a house item was won since the calendar was last opened; Hide loads the house
    /// scene on the strength of it.
    /// </summary>
    public HouseItemData? currentRewardHouseItemData;
    public Image? item;

    public static void Register(Runtime runtime) =>
        PopupRegistry.Register(runtime, PopupIds.DAILY_REWARD_POPUP, TemplatePath, DailyRewardLayout.Build);

    public override void Init() => Listen(ServiceHub.CustomActionManager.OnDailyRewardClaimed, OnDailyRewardClaimed);

    public void InitWithDailyRewardData(DailyRewardData? data, bool resetPosition)
    {
        // Without this reset, an item from an earlier opening could still send the player to the
        // house on Hide.
        currentRewardHouseItemData = null;
        houseItemGroup.SetActive(false);
        Refill();
    }

    void Refill()
    {
        var manager = ServiceHub.DailyRewardManager;
        bool canClaim = manager.CanClaimRewardForDay();
        today = manager.CurrentDay;
        bool claimedToday = manager.ClaimedToday;
        for (int i = 0; i < days.Count; i++) days[i].Init(i + 1, today, canClaim, claimedToday, OnClaimDailyReward);
        // The progress line depends on the claim state as well as the language, so each refill
        // writes the texts again.
        OnLangChanged();
    }

    public override void OnLangChanged()
    {
        if (Facade.Instance is not { } hub) return;
        var lang = hub.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText("daily_rewards_title", true);
        houseButtonText.Content = lang.GetText("go_to_house", true);
        int needed = hub.GameDataManager.gameData.general.completeDailyLevelsToUnlockDailyRewards;
        var manager = hub.DailyRewardManager;
        // The cases go by priority: a gift ready to claim, then a day that doesn't follow on from
        // the last, and last the levels still to be completed.
        if (manager.CanClaimRewardForDay()) progressText.Content = lang.GetText("claim_daily_reward", false);
        else if (!manager.IsNextConsecutiveDay()) progressText.Content = lang.GetText("daily_reward_description", false);
        else
        {
            // With 3 levels needed and 2 completed, 3 - 2 = 1 gives the singular text with 1. With
            // 1 completed, the plural text names the full requirement, 3. The test for needed == 1
            // keeps the singular even when the difference is 0.
            bool oneLeft = needed - hub.PlayerDataManager.NewCompletedLevels == 1;
            string key = oneLeft || needed == 1 ? "daily_reward_complete_levels_singular" : "daily_reward_complete_levels";
            int amount = oneLeft ? 1 : needed;
            progressText.Content = DailyTexts.Fill(key, new[] { KeyValuePair.Create("amount", amount.ToString(System.Globalization.CultureInfo.InvariantCulture)) });
        }
    }

    public void OnClaimDailyReward(DailyRewardData data, DailyRewardDayHelper day)
    {
        // Stored before the claim, so the card is known even if the claimed event arrives while
        // ClaimReward is still running.
        currentDailyRewardItem = day;
        ServiceHub.DailyRewardManager.ClaimReward(data);
    }

    public void OnDailyRewardClaimed(HouseItemData? houseItem)
    {
        // The event reaches a hidden popup too; it can skip the work, as Show refills everything.
        if (!SceneObject.ActiveInHierarchy) return;
        currentDailyRewardItem?.StartRewardAnim();
        if (houseItem != null) ShowHouseItem(houseItem);
        // Refill leaves the item group alone, whereas InitWithDailyRewardData would close the card
        // just opened.
        Refill();
    }

    /// <summary>
    /// Brings the item on in steps. The group waits 0.3 s and grows until 0.6 s, the picture and
    /// rays then appear with the picture growing until 0.9 s, and the house button grows from 0.9
    /// to 1.2 s.
    /// </summary>
    void ShowHouseItem(HouseItemData houseItem)
    {
        currentRewardHouseItemData = houseItem;
        houseItemGroup.SetActive(true);
        itemRays.SetActive(false);
        houseButton.SceneObject.SetActive(false);
        itemHolder.SceneObject.SetActive(false);
        var group = houseItemGroup.Transform;
        // The group is already active during its delay, so zero scale is what keeps it out of
        // sight.
        group.LocalScale = Vector2.Zero;
        group.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.3f).OnComplete(() =>
        {
            // Pieces that come in a content package have no picture here.
            bool hasPicture = houseItem.bundleAsset.assetName.Length == 0 && houseItem.asset.Length > 0 &&
                              File.Exists(Path.Combine(ContentPaths.Root, houseItem.asset));
            // The piece's own picture needs an empty bundle name, a named asset and an existing
            // file; failing any of these, the general furniture picture stands in.
            itemHolder.Sprite = hasPicture ? houseItem.asset : DailyArt.Furniture;
            itemHolder.Color = Color.White;
            itemHolder.SceneObject.SetActive(true);
            itemHolder.Transform.LocalScale = Vector2.Zero;
            itemHolder.Transform.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack);
            item = itemHolder;
            itemRays.SetActive(true);
            houseButton.SceneObject.SetActive(true);
            houseButton.Transform.LocalScale = Vector2.Zero;
            houseButton.Transform.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.3f);
        });
    }

    public override void Show()
    {
        // Filled before the base class shows it, so the player doesn't see old card states.
        InitWithDailyRewardData(null, true);
        base.Show();
    }

    /// <summary>The house button: into the house, in the won item's room.</summary>
    public void OnHouseButton() => Hide(false);

    /// <summary>
    /// Closing passes true and just hides the popup. With false and a won item, the item's room is
    /// stored first, then the house scene is loaded; with false and no item, the popup hides as
    /// usual.
    /// </summary>
    public override void Hide(bool hideByClose)
    {
        if (!hideByClose && currentRewardHouseItemData is { } won && Facade.Instance is { } hub)
        {
            // The house is built again, in the item's room, so the new piece stands in its spot.
            hub.PlayerDataManager.CurrentRoomId = won.roomId;
            hub.SceneManager.LoadScene(SceneIds.HOUSE, new PassSceneData { originScene = hub.SceneManager.currentSceneId });
        }
        base.Hide(hideByClose);
    }
}
