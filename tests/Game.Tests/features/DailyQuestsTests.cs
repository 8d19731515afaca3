/*
 * Runs the game and checks the daily quests through the live managers. A test starts a game, most
 * often with DailyRewardTests.At, and that game becomes the Facade instance which the static
 * shortcuts read. Progress is then fed in by direct updates, booster use or a played round, and
 * the results are read from the player's quest list and the coin balance. Because the shortcuts go
 * through one static instance, a game must be running before they are used.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Features;
using Birchwick.Game.Tests.Core;
using Birchwick.Game.Tests.Table;
using Birchwick.Player;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Features;

/// <summary>Today's quests in the real game: the draw per local day, the counting sources and the claims.</summary>
public class DailyQuestsTests
{
    /// <summary>
    /// Looked up anew on each read, so after a restart inside a test the same shortcuts reach the
    /// new game's managers.
    /// </summary>
    static Facade Hub => Facade.Instance!;
    static DailyQuestsManager Quests => Hub.DailyQuestsManager;
    static PlayerDataManager Player => Hub.PlayerDataManager;

    /// <summary>
    /// Single throws unless exactly one quest of the group is drawn. The result is the live record,
    /// so a test can hold it and watch its count change.
    /// </summary>
    static PlayerDailyQuestData Quest(DailyQuestGroupId group) => Player.CurrentDailyQuests.Single(q => q.questData.groupId == group);

    [Fact]
    public void The_first_day_takes_each_groups_first_quest_keeps_them_across_a_restart_and_the_next_day_draws_anew()
    {
        using var first = DailyRewardTests.At(12);
        var pool = Hub.GameDataManager.gameData.dailyQuests;
        // GroupBy keeps the pool's order inside a group, so First is the quest listed first.
        // Sorting by key makes the order of the groups part of the expectation too.
        var firstOfEach = pool.GroupBy(q => q.groupId).OrderBy(g => g.Key).Select(g => g.First().id).ToList();
        Assert.Equal(firstOfEach, Player.CurrentDailyQuests.Select(q => q.id).ToList());
        Assert.False(Player.FirstTimeQestsDrawn);
        // This count and the claimed half milestone are marks for the later runs: the same day
        // must keep the count, the next day must clear both.
        Quests.UpdateDailyQuests(DailyQuestGroupId.BOOSTER, 1);
        Player.DailyQuestHalfClaimed = true;
        // Losing focus triggers the save. The wait after it matters because the next run reads the
        // same data folder.
        first.Runtime.SetFocus(false);
        first.WaitForSaves();

        // Later the same day: the saved quests, with their progress.
        using (var sameDay = new GameRun(GameRun.DefaultStart.AddHours(10), first.DataDir))
        {
            // Ten hours on must still be the same local day and fifteen hours on the next one, so
            // this test needs a default start from 09:00 up to, but not including, 14:00.
            Flow.SettleIn(sameDay, SceneIds.MAIN_MENU);
            Assert.Equal(firstOfEach, Player.CurrentDailyQuests.Select(q => q.id).ToList());
            Assert.Equal(1, Quest(DailyQuestGroupId.BOOSTER).currentValue);
            // Manager and player data share one list, so a count made through the manager lands in
            // the record that is saved.
            Assert.Same(Player.CurrentDailyQuests, Quests.currentQuests);
        }

        // After local midnight: a new draw with fresh counts, one per group, and the milestones open again.
        using var nextDay = new GameRun(GameRun.DefaultStart.AddHours(15), first.DataDir);
        Flow.SettleIn(nextDay, SceneIds.MAIN_MENU);
        var drawn = Player.CurrentDailyQuests;
        Assert.Equal(firstOfEach.Count, drawn.Count);
        Assert.All(drawn, q => Assert.Equal((0, false), (q.currentValue, q.claimed)));
        Assert.Equal(drawn.Select(q => q.questData.groupId).Distinct().Count(), drawn.Count);
        Assert.False(Player.DailyQuestHalfClaimed);
        Assert.True(Player.CurrentDailyQuestTimeEnd > Player.GetCurrentLocalTimestamp());
    }

    [Fact]
    public void With_every_card_set_owned_no_puzzle_quest_is_drawn()
    {
        using var game = DailyRewardTests.At(12);
        foreach (var set in Hub.GameDataManager.gameData.cardSets)
            Player.CardSetsData.Add(new PlayerCardSetData { id = set.id, owned = true });
        // An end time of 0 lies in the past, so Init draws again instead of keeping the quests
        // drawn before the sets were owned.
        Player.CurrentDailyQuestTimeEnd = 0;
        Quests.Init();
        Assert.DoesNotContain(Player.CurrentDailyQuests, q => q.questData.groupId == DailyQuestGroupId.JIGSAW);
        Assert.Contains(Player.CurrentDailyQuests, q => q.questData.groupId == DailyQuestGroupId.SPINNER);
    }

    [Fact]
    public void A_played_round_advances_the_card_quests_counting_each_table_card_once()
    {
        // The fixed seed keeps the round repeatable.
        using var game = new GameRun(null, null, "--seed", "7");
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Flow.Tap(game, MainMenuLayout.StartButtonName);
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        GreedyPlayer.TapWhenOpen(game, "LevelIntroPopup", "PlayButton");
        var manager = ((GameplaySceneController)Hub.SceneManager.CurrentSceneController!).gameManager;
        GreedyPlayer.Play(game, manager);
        Assert.True(game.RunUntil(() => game.Find("LevelOutroPopup") != null, 20));

        // The list still holds the round's cards while the outro is up, so it can serve as the
        // expected count for all three collector quests.
        int taken = Quests.collectedCards.Count;
        Assert.True(taken > 0);
        Assert.Equal(taken, Quest(DailyQuestGroupId.COLLECTOR_ANY).currentValue);
        var suitQuest = Quest(DailyQuestGroupId.COLLECTOR_SUITS);
        Assert.Equal(Quests.collectedCards.Count(c => c.suit == suitQuest.questData.targetCardSuit), suitQuest.currentValue);
        var rankQuest = Quest(DailyQuestGroupId.COLLECTOR_SYMBOL);
        Assert.Equal(Quests.collectedCards.Count(c => c.symbol == rankQuest.questData.targetCardSymbol), rankQuest.currentValue);

        // A card reported again in the same round is not counted again; after the round it may be.
        var card = Quests.collectedCards[0];
        Quests.UpdateCollectorQuests(card);
        Assert.Equal(taken, Quest(DailyQuestGroupId.COLLECTOR_ANY).currentValue);
        // Clearing empties the list of cards already counted but leaves the quest's count alone,
        // which is why the same card now gives taken + 1.
        Quests.ClearGameplayData();
        Quests.UpdateCollectorQuests(card);
        Assert.Equal(taken + 1, Quest(DailyQuestGroupId.COLLECTOR_ANY).currentValue);
    }

    [Fact]
    public void A_booster_from_the_stock_and_a_streak_count_their_quests_and_a_quest_keeps_counting_past_its_target()
    {
        using var game = DailyRewardTests.At(12);
        int notices = 0;
        Hub.CustomActionManager.OnShowDailyQuestNotifier.Subscribe(_ => notices++);
        var booster = Quest(DailyQuestGroupId.BOOSTER);
        // Goes through the player's own booster use, not the quest manager, so the link between
        // the two is tested. A target of 3 would mean five uses and a count of 5.
        for (int i = 0; i < booster.questData.targetValue + 2; i++) Player.UseBooster(BoosterIds.Undo);
        Assert.Equal(booster.questData.targetValue + 2, booster.currentValue);
        Assert.True(booster.completed);
        Assert.Equal(1, notices); // told once, however far past the target it goes

        // Passing null works only while neither the constructor nor this call reads that argument.
        new RoundObjectivesContext(null!).UpdateStrikerQuests(1);
        Assert.Equal(1, Quest(DailyQuestGroupId.STRIKER).currentValue);
    }

    [Fact]
    public void Claims_pay_once_and_the_milestones_open_at_half_and_all_of_the_claimed_quests()
    {
        using var game = DailyRewardTests.At(12);
        var quests = Player.CurrentDailyQuests;
        int n = quests.Count;
        Assert.Equal(8, n);
        // Completes each quest without claiming it, so a reward is waiting from here on.
        foreach (var q in quests) Quests.UpdateDailyQuests(q.questData.groupId, q.questData.targetValue);
        Assert.True(Quests.IsQuestRewardNotClaimed());
        var general = Hub.GameDataManager.gameData.general;

        int coins = Player.GetCoinsAmount();
        Quests.ClaimQuestReward(quests[0]);
        Quests.ClaimQuestReward(quests[0]);
        Assert.Equal(coins + quests[0].questData.rewardAmount, Player.GetCoinsAmount());

        // With 8 quests this claims indexes 1 and 2, three claims together with index 0, while
        // half needs four.
        for (int i = 1; i < n / 2 - 1; i++) Quests.ClaimQuestReward(quests[i]);
        coins = Player.GetCoinsAmount();
        Quests.ClaimQuestReward(false); // one short of half: refused
        Assert.Equal(coins, Player.GetCoinsAmount());
        Quests.ClaimQuestReward(quests[n / 2 - 1]);
        // Read again after the fourth claim, because that claim pays its own reward. The flag in
        // the calls below picks the milestone: false for half, true for all.
        coins = Player.GetCoinsAmount();
        Quests.ClaimQuestReward(false);
        Quests.ClaimQuestReward(false);
        Quests.ClaimQuestReward(true); // not yet all
        Assert.Equal(coins + general.halfDailyQuestsReward, Player.GetCoinsAmount());

        for (int i = n / 2; i < n; i++) Quests.ClaimQuestReward(quests[i]);
        Assert.True(Quests.IsQuestRewardNotClaimed()); // the full milestone waits
        coins = Player.GetCoinsAmount();
        Quests.ClaimQuestReward(true);
        Quests.ClaimQuestReward(true);
        Assert.Equal(coins + general.fullDailyQuestsReward, Player.GetCoinsAmount());
        Assert.False(Quests.IsQuestRewardNotClaimed());
    }

    [Theory]
    [InlineData(7, 2, false)]
    [InlineData(7, 3, true)] // 7 / 2 = 3
    [InlineData(1, 0, true)] // a single quest: half is reached at once
    public void The_half_milestone_opens_at_the_whole_half_of_the_quest_count(int count, int claimed, bool halfWaiting)
    {
        using var game = DailyRewardTests.At(12);
        var quests = Player.CurrentDailyQuests;
        // Trims the live list in place, so the manager counts against the shorter list: 7 drops
        // one quest, 1 drops seven.
        quests.RemoveRange(count, quests.Count - count);
        // Sets the flags directly and completes no other quest, so a waiting reward can come only
        // from the half milestone.
        for (int i = 0; i < claimed; i++) quests[i].claimed = quests[i].completed = true;
        Assert.Equal(halfWaiting, Quests.HalfReached);
        Assert.Equal(halfWaiting, Quests.IsQuestRewardNotClaimed());
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)] // the quests' level
    public void The_notifier_slides_in_for_a_completed_quest_only_from_the_quests_level_though_quests_count_below_it(int level, bool shown)
    {
        using var game = DailyRewardTests.At(level);
        var booster = Quest(DailyQuestGroupId.BOOSTER);
        for (int i = 0; i < booster.questData.targetValue; i++) Player.UseBooster(BoosterIds.Undo);
        Assert.True(booster.completed);
        game.RunFor(0.5);
        // The notifier object exists at both levels; only its active state tells whether it was
        // shown.
        Assert.Equal(shown, Hub.SceneObject.Find(DailyQuestsNotifier.NAME)!.ActiveInHierarchy);
        game.RunFor(DailyQuestsNotifier.ShowSeconds + 0.5);
        Assert.False(Hub.SceneObject.Find(DailyQuestsNotifier.NAME)!.ActiveInHierarchy);
    }
}
