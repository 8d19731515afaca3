/*
 * Checks the calendar of daily gifts: which day it stands on, when a claim is allowed and what the
 * claim pays. A test takes a game from At, wins levels, moves the wall clock and claims through
 * the manager. CanClaimRewardForDay does more than answer: its first call on a new day moves the
 * calendar on or back to day one and sets the count of newly won levels to zero. After a day
 * change, tests therefore look first and win levels afterwards, or the wins would be lost.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Features;
using Birchwick.Game.Tests.Core;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Features;

/// <summary>The calendar of daily gifts in the real game, its days moved with the virtual wall clock.</summary>
public class DailyRewardTests
{
    static Facade Hub => Facade.Instance!;
    static DailyRewardManager Daily => Hub.DailyRewardManager;
    static PlayerDataManager Player => Hub.PlayerDataManager;

    /// <summary>A game in the main menu with levels 1 to <paramref name="level"/> open (the gifts open at level 6).</summary>
    internal static GameRun At(int level)
    {
        // The menu must have settled before Player is used, since it is reached through the
        // running game. The caller owns the returned game and disposes it.
        var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Player.UnlockLevelsUntil(level);
        return game;
    }

    /// <summary>
    /// Runs no frames, so the calendar reacts only at the next look. A negative number sets the
    /// clock back.
    /// </summary>
    static void NextDay(GameRun game, int days = 1) => game.Runtime.Wall.Advance(TimeSpan.FromDays(days));

    /// <summary>Wins <paramref name="n"/> new levels as the round end counts them.</summary>
    static void WinNewLevels(int n)
    {
        for (int i = 0; i < n; i++)
        {
            // Read afresh on each turn, because finishing a new level moves the current level on.
            int level = Player.CurrentLevel;
            Player.RecordWonLevel(level);
            Player.FinishWonLevel(level, 100);
        }
    }

    static void ClaimToday()
    {
        // The check runs before CurrentDay is read, both for the message and for the claim below,
        // so both use the day after the calendar has moved.
        Assert.True(Daily.CanClaimRewardForDay(), $"day {Daily.CurrentDay} is not claimable");
        Daily.ClaimReward(DailyRewardManager.RewardOfDay(Daily.CurrentDay)!);
    }

    [Fact]
    public void A_run_of_days_moves_on_after_each_claim_and_a_missed_day_sends_it_back_to_day_one()
    {
        using var game = At(7);
        Assert.Equal(1, Daily.CurrentDay);
        Assert.False(Daily.CanClaimRewardForDay()); // no new level won yet
        // One win is still too few; the second one, below, reaches the daily number.
        WinNewLevels(1);
        Assert.False(Daily.CanClaimRewardForDay());
        WinNewLevels(1);
        ClaimToday();
        var today = game.Runtime.Wall.LocalNow.Date;
        Assert.Equal((today.Day, today.Month, today.Year),
            (Player.GetLastDailyRewardClaimedDay(), Player.GetLastDailyRewardClaimedMonth(), Player.GetLastDailyRewardClaimedYear()));
        Assert.False(Daily.CanClaimRewardForDay()); // once a day

        for (int day = 2; day <= 3; day++)
        {
            NextDay(game);
            // Three looks in a row prove that the move to the next day happens once and not once
            // per call.
            for (int look = 0; look < 3; look++) Assert.False(Daily.CanClaimRewardForDay()); // the levels are to win again
            Assert.Equal(day, Daily.CurrentDay); // moved on once, however often the rule ran
            WinNewLevels(2);
            ClaimToday();
        }

        // The last claim was on day 3, so two days forward leaves one whole date without a claim
        // and breaks the run.
        NextDay(game, 2); // a day without a claim
        Assert.False(Daily.CanClaimRewardForDay());
        Assert.Equal(1, Daily.CurrentDay);
        Assert.Equal(0, Player.NewCompletedLevels);
        WinNewLevels(2);
        ClaimToday(); // a fresh run: day 1 again
        Assert.Equal(1, Daily.CurrentDay);
    }

    [Fact]
    public void After_day_five_the_calendar_starts_again_at_day_one()
    {
        using var game = At(7);
        // Jumps straight to the last day. No claim is on record yet, so the look inside ClaimToday
        // leaves the day as set.
        Player.SetCurrentDailyRewardStrike(5);
        WinNewLevels(2);
        ClaimToday();
        NextDay(game);
        Assert.False(Daily.CanClaimRewardForDay()); // the first look of the day moves the calendar on
        Assert.Equal(1, Daily.CurrentDay);
        WinNewLevels(2);
        Assert.True(Daily.CanClaimRewardForDay());
    }

    [Fact]
    public void A_clock_set_back_after_a_claim_grants_no_second_claim_before_the_day_after_it()
    {
        using var game = At(7);
        // Starting from day 3 makes the later fall to day 1 visible; from day 1 it would not show.
        Player.SetCurrentDailyRewardStrike(3);
        WinNewLevels(2);
        ClaimToday();

        NextDay(game, -1); // the device clock goes back a day
        // Three wins are more than the two needed, so the refusal below can only come from the
        // date.
        WinNewLevels(3);
        Assert.False(Daily.CanClaimRewardForDay());
        Assert.Equal(1, Daily.CurrentDay); // the run is over, as after a missed day

        // Today is again the date of the recorded claim, and the rule of one claim a day refuses
        // although levels were won.
        NextDay(game); // back on the claim's own day
        WinNewLevels(3);
        Assert.False(Daily.CanClaimRewardForDay());

        NextDay(game); // the day after the claim: a fresh run at day 1, levels to win again
        Assert.False(Daily.CanClaimRewardForDay());
        Assert.Equal(1, Daily.CurrentDay);
        WinNewLevels(2);
        int coins = Player.GetCoinsAmount();
        ClaimToday();
        Assert.Equal(coins + DailyRewardManager.RewardOfDay(1)!.additionalCurrency.amount, Player.GetCoinsAmount());
    }

    public enum Owned { NOTHING, FIRST_THREE_OF_MAIN, ALL_OF_MAIN, EVERYTHING }

    [Theory]
    [InlineData(Owned.NOTHING, true)]
    [InlineData(Owned.FIRST_THREE_OF_MAIN, true)]
    [InlineData(Owned.ALL_OF_MAIN, false)] // the next room with furniture is still locked at level 7
    [InlineData(Owned.EVERYTHING, false)]
    public void The_house_item_day_pays_furniture_the_player_lacks_or_coins_when_none_can_be_drawn(Owned owned, bool paysItem)
    {
        using var game = At(7);
        var house = Hub.GameDataManager.gameData.houses[HouseId.FOREST];
        var own = owned switch
        {
            Owned.FIRST_THREE_OF_MAIN => house.items.Where(i => i.roomId == RoomId.MAIN).Take(3),
            Owned.ALL_OF_MAIN => house.items.Where(i => i.roomId == RoomId.MAIN),
            Owned.EVERYTHING => house.items,
            _ => Enumerable.Empty<HouseItemData>(),
        };
        foreach (var item in own.ToList()) Player.AddHouseItem(HouseId.FOREST, item);
        // Taken before the claim, because the claim adds its item to the same owned list and the
        // check for a new piece would then fail.
        var ownedBefore = Player.GetPlayerHouseData(HouseId.FOREST).ownedItems.Select(i => i.id).ToHashSet();
        HouseItemData? paid = null;
        // Kept apart from the item, because null is a valid payload when coins are paid; without
        // the flag, an event never raised would look the same.
        bool raised = false;
        Hub.CustomActionManager.OnDailyRewardClaimed.Subscribe(item => (paid, raised) = (item, true));
        // FindIndex counts from 0 and calendar days from 1, so index 3 is day 4. With no such
        // gift, -1 would become day 0.
        var houseDay = Hub.GameDataManager.gameData.dailyRewards.FindIndex(d => DailyRewardManager.KindOf(d) == DailyRewardKind.HOUSE_ITEM) + 1;
        Player.SetCurrentDailyRewardStrike(houseDay);
        WinNewLevels(2);
        // Read after the wins, so that only the claim can change the balance.
        int coins = Player.GetCoinsAmount();
        ClaimToday();

        Assert.True(raised);
        if (paysItem)
        {
            Assert.NotNull(paid);
            Assert.DoesNotContain(paid!.id, ownedBefore);
            var record = Player.GetOwnedHouseItem(HouseId.FOREST, paid.id);
            Assert.NotNull(record);
            Assert.Equal(coins, Player.GetCoinsAmount());
        }
        else
        {
            Assert.Null(paid);
            Assert.Equal(coins + DailyRewardManager.ALL_ITEMS_DECORATED_REWARD, Player.GetCoinsAmount());
        }
    }

    [Fact]
    public void Each_kind_of_gift_pays_into_the_wallet_or_the_booster_stock()
    {
        using var game = At(7);
        // Each row pairs a gift with the reading it must raise. The reading is a function because
        // it is taken both before and after the claim.
        var cases = new (DailyRewardData gift, Func<int> measure, int expected)[]
        {
            (new() { id = BoosterIds.Hearts, amount = 2, additionalCurrency = { type = Currencies.NONE } }, () => Player.GetPlayerHeartsData().amount, 2),
            (new() { id = BoosterIds.None, additionalCurrency = { amount = 7, type = Currencies.DIAMONDS } }, Player.GetDiamondsAmount, 7),
            (new() { id = BoosterIds.None, additionalCurrency = { amount = 90, type = Currencies.COINS } }, Player.GetCoinsAmount, 90),
            (new() { id = BoosterIds.Joker, amount = 3, additionalCurrency = { type = Currencies.NONE } }, () => Player.GetPlayerBoosterData(BoosterIds.Joker)!.amount, 3),
        };
        foreach (var (gift, measure, expected) in cases)
        {
            int before = measure();
            // Handed straight to ClaimReward without asking whether a claim is allowed, which is
            // how four gifts can be paid on one day.
            Daily.ClaimReward(gift);
            Assert.Equal(before + expected, measure());
        }
    }

    [Fact]
    public void The_house_opens_the_popup_by_itself_once_per_run_and_only_above_the_unlock_level()
    {
        using (var atUnlock = At(6))
        {
            // Set directly, because winning two levels would lift the player above the unlock
            // level being tested.
            Player.NewCompletedLevels = 2;
            Assert.True(Daily.CanClaimRewardForDay());
            Assert.False(Daily.CanShowDailyRewardsPopup());
        }
        using var game = At(7);
        Player.NewCompletedLevels = 2;
        // The first true answer uses up the showing for this run, so calling this just to look
        // changes what the next caller gets.
        Assert.True(Daily.CanShowDailyRewardsPopup());
        Assert.False(Daily.CanShowDailyRewardsPopup());
    }

    [Fact]
    public void A_claim_is_saved_at_once_and_a_restart_on_the_same_day_offers_nothing()
    {
        using var first = At(7);
        Player.NewCompletedLevels = 2;
        ClaimToday(); // saved by the claim itself: no focus loss follows
        first.WaitForSaves();
        using var second = new GameRun(GameRun.DefaultStart.AddHours(3), first.DataDir);
        Flow.SettleIn(second, SceneIds.MAIN_MENU);
        Assert.Equal(GameRun.DefaultStart.Year, Player.GetLastDailyRewardClaimedYear());
        Assert.False(Daily.CanClaimRewardForDay());
    }

    [Theory]
    [InlineData(3, 1, "Win 3 levels")] // the line names the whole daily number
    [InlineData(3, 2, "Win 1 more level")]
    [InlineData(3, 3, "Your gift is ready")]
    public void The_line_under_the_days_tells_what_today_still_asks(int needed, int won, string expected)
    {
        using var game = At(7);
        // Changes the loaded game data, so it must come before the popup is shown and its line is
        // composed.
        Hub.GameDataManager.gameData.general.completeDailyLevelsToUnlockDailyRewards = needed;
        Player.NewCompletedLevels = won;
        Hub.PopupManager.ShowDailyRewardPopup(null);
        var popup = (DailyRewardPopup)Hub.PopupManager.FindPopupById(PopupIds.DAILY_REWARD_POPUP)!;
        Assert.StartsWith(expected, popup.progressText.Content);
        // In a new game today is day one, the first card. Its button is active exactly when the
        // wins reach the number: 2 of 3 hides it, 3 of 3 shows it.
        Assert.Equal(won >= needed, popup.days[0].claimButton.SceneObject.ActiveSelf);
    }
}
