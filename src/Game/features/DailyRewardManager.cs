using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Player;

namespace Birchwick.Features;

/// <summary>
/// The five-day calendar of gifts. Days are the device's local calendar days; a day
/// without a claim sends the run back to day 1, and each day's gift waits until the
/// player has won the configured number of new levels since the calendar last moved on.
/// A clock set back before the last claim also restarts the run, but nothing can be
/// claimed again until the local date has passed that claim's day.
/// </summary>
public class DailyRewardManager : BaseManager
{
    /// <summary>Coins paid on the house-item day when no item can be drawn.</summary>
    public static int ALL_ITEMS_DECORATED_REWARD = 250;

    /// <summary>The calendar day a run parks on while the clock is behind the last claim; the next move starts at day 1.</summary>
    public const int PARKED_DAY = 0;

    static readonly RoomId[] RoomOrder = { RoomId.MAIN, RoomId.GAME_ROOM, RoomId.KITCHEN, RoomId.BEDROOM, RoomId.BATHROOM };

    /// <summary>The popup has opened by itself in this run of the application for the current calendar day.</summary>
    public bool dailyRewardsForcedShown;
    public HouseItemData? currentRewardItemData;

    static PlayerDataManager Player => Facade.Instance!.PlayerDataManager;
    static GeneralData General => Facade.Instance!.GameDataManager.gameData.general;

    public override void Init()
    {
        CanClaimRewardForDay();
        // Every screen change looks at the calendar too, so a game left open over midnight moves
        // the calendar on before the new day's levels are counted, not after.
        if (EventHub is { } events) Listen(events.OnPreloaderHidden, OnPreloaderHidden);
    }

    void OnPreloaderHidden() => IsNextConsecutiveDay();

    /// <summary>Today's local date.</summary>
    static DateTime Today => Engine.Runtime.Current!.Wall.LocalNow.Date;

    /// <summary>
    /// The day rule. True while today is a calendar day on which the run stands (no claim
    /// yet in this run, or the last claim was yesterday); the first look on the day after
    /// a claim moves the calendar on and clears the level count.
    /// </summary>
    public bool IsNextConsecutiveDay()
    {
        var player = Player;
        int year = player.GetLastDailyRewardClaimedYear();
        bool claimedInRun = year != 1970;
        int days = 0;
        if (claimedInRun)
        {
            var last = SafeDate(year, player.GetLastDailyRewardClaimedMonth(), player.GetLastDailyRewardClaimedDay());
            days = (int)Math.Floor((Today - last).TotalDays);
        }

        if (claimedInRun && days != 1)
        {
            if (days >= 2) ResetRun();
            else if (days < 0) ParkRun();
            return false;
        }

        if (player.GetIsStrikeSet()) return true;
        if (claimedInRun)
        {
            dailyRewardsForcedShown = false;
            player.SetCurrentDailyRewardStrike(-1);
            player.NewCompletedLevels = 0;
        }
        player.SetIsStrikeSet(true);
        return true;
    }

    /// <summary>A missed day: back to day 1 with no claim in the run and the levels to win again.</summary>
    static void ResetRun()
    {
        var player = Player;
        player.SetCurrentDailyRewardStrike(1);
        player.SetDailyRewardClaimed(1, 1, 1970);
        player.NewCompletedLevels = 0;
    }

    /// <summary>
    /// The clock is behind the last claim. The run is over as after a missed day, but the
    /// claim's date stays as the guard: the day rule answers no until the local date is the
    /// day after it, and the calendar's move on that day lands on day 1.
    /// </summary>
    static void ParkRun()
    {
        var player = Player;
        player.SetCurrentDailyRewardStrike(PARKED_DAY);
        player.SetIsStrikeSet(false);
        player.NewCompletedLevels = 0;
    }

    /// <summary>A stored date that does not exist (a hand-edited record) reads as the first day of its month.</summary>
    static DateTime SafeDate(int year, int month, int day)
    {
        year = Math.Clamp(year, 1, 9999);
        month = Math.Clamp(month, 1, 12);
        return new DateTime(year, month, Math.Clamp(day, 1, DateTime.DaysInMonth(year, month)));
    }

    /// <summary>Today's gift has been claimed (the last claim is dated today).</summary>
    public bool ClaimedToday
    {
        get
        {
            var player = Player;
            var today = Today;
            return player.GetLastDailyRewardClaimedYear() == today.Year && player.GetLastDailyRewardClaimedMonth() == today.Month
                && player.GetLastDailyRewardClaimedDay() == today.Day;
        }
    }

    /// <summary>The calendar day shown as today (1 to 5; a parked run shows day 1).</summary>
    public int CurrentDay => Math.Clamp(Player.GetCurrentDailyRewardStrike(), 1, 5);

    /// <summary>The day rule (always run first), the unlock level and the day's new levels.</summary>
    public bool CanClaimRewardForDay()
    {
        bool dayOpen = IsNextConsecutiveDay();
        return dayOpen && Player.CurrentLevel >= General.minLevelToUnlockDailyRewards
                       && Player.NewCompletedLevels >= General.completeDailyLevelsToUnlockDailyRewards;
    }

    /// <summary>Whether the house opens the popup by itself now: once per run and calendar day, from one level above the unlock level.</summary>
    public bool CanShowDailyRewardsPopup()
    {
        if (dailyRewardsForcedShown) return false;
        if (General.minLevelToUnlockDailyRewards >= Player.CurrentLevel) return false;
        DrawHouseRewardItem();
        if (!CanClaimRewardForDay()) return false;
        dailyRewardsForcedShown = true;
        return true;
    }

    /// <summary>
    /// The house item a gift would pay: the first unbought item of the first room (in the
    /// house's room order) that has one, unless that room is still locked for the player.
    /// </summary>
    public HouseItemData? DrawHouseRewardItem()
    {
        currentRewardItemData = null;
        var player = Player;
        var houseId = player.CurrentHouseId;
        foreach (var room in RoomOrder)
        {
            var notBought = player.GetNotBoughtHouseItemsForRoom(houseId, room);
            if (notBought.Count == 0) continue;
            var candidate = notBought[0];
            var config = Facade.Instance!.GameDataManager.gameData.houses.GetValueOrDefault(houseId);
            int unlockLevel = config?.rooms.FirstOrDefault(r => r.id == candidate.roomId)?.unlockLevel ?? 0;
            if (unlockLevel > player.CurrentLevel) return null;
            currentRewardItemData = candidate;
            return candidate;
        }
        return null;
    }

    /// <summary>What a calendar entry pays, in the order the kinds are tried.</summary>
    public static DailyRewardKind KindOf(DailyRewardData data)
    {
        if (data.id == BoosterIds.Hearts) return DailyRewardKind.HEARTS;
        if (data.additionalCurrency.amount >= 1)
        {
            return data.additionalCurrency.type switch
            {
                Currencies.DIAMONDS => DailyRewardKind.DIAMONDS,
                Currencies.COINS => DailyRewardKind.COINS,
                _ => DailyRewardKind.NOTHING,
            };
        }
        if (data.id == BoosterIds.None && data.additionalCurrency.type == Currencies.NONE) return DailyRewardKind.HOUSE_ITEM;
        return DailyRewardKind.BOOSTER;
    }

    /// <summary>Pays the entry, stores today as the claim date and saves the record at once.</summary>
    public void ClaimReward(DailyRewardData data)
    {
        var facade = Facade.Instance!;
        var player = facade.PlayerDataManager;
        var hub = facade.CustomActionManager;
        HouseItemData? paidItem = null;
        switch (KindOf(data))
        {
            case DailyRewardKind.HEARTS:
                player.IncreaseHeartsAmount(data.amount);
                break;
            case DailyRewardKind.DIAMONDS:
                player.AddDiamonds(data.additionalCurrency.amount);
                break;
            case DailyRewardKind.COINS:
                player.AddCoins(data.additionalCurrency.amount);
                hub.OnUpdateCoins.Raise(true, true);
                break;
            case DailyRewardKind.HOUSE_ITEM:
                paidItem = DrawHouseRewardItem();
                if (paidItem != null) PlaceWonItem(player, paidItem);
                else
                {
                    player.AddCoins(ALL_ITEMS_DECORATED_REWARD);
                    hub.OnUpdateCoins.Raise(true, true);
                }
                break;
            case DailyRewardKind.BOOSTER:
                player.AddBooster(data.id, data.amount);
                break;
        }
        var today = Today;
        player.SetDailyRewardClaimed(today.Day, today.Month, today.Year);
        player.Save();
        hub.OnUpdateHud.Raise();
        hub.OnDailyRewardClaimed.Raise(paidItem);
    }

    /// <summary>A won item is owned, and stands in its spot unless the player already chose a style there.</summary>
    static void PlaceWonItem(PlayerDataManager player, HouseItemData item)
    {
        var houseId = player.CurrentHouseId;
        player.AddHouseItem(houseId, item);
        if (!player.GetOwnedHouseItemsFromGroup(houseId, item.groupId).Any(i => i.isInUse))
            player.UseHouseItem(houseId, item.groupId, item.id);
    }

    /// <summary>The entry of calendar day <paramref name="day"/> (1-based), or none when the configuration has no such day.</summary>
    public static DailyRewardData? RewardOfDay(int day) =>
        Facade.Instance!.GameDataManager.gameData.dailyRewards.ElementAtOrDefault(day - 1);
}
