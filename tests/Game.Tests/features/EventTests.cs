/*
 * Drives the monthly events through a running game whose wall clock is set by the test. Most tests
 * call At, which starts a game, swaps in the given events and lets the event manager check once;
 * they then read the manager and the player record, or load the house or map scene and look at its
 * buttons and popups. The hub, the manager and the record are reached through the static
 * Facade.Instance, so a game must be running before they are touched. One occurrence of an event
 * is known by entry id, month and year, as in fair_3_2026, and its progress is kept under that id.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Features;
using Birchwick.Game.Tests.Core;
using Birchwick.Game.Tests.Table;
using Birchwick.Map;
using Birchwick.Player;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Features;

/// <summary>The monthly events in the real game, their days set by the virtual wall clock.</summary>
public class EventTests
{
    /// <summary>
    /// Looked up at each access and not stored, because a test may run two games one after the
    /// other.
    /// </summary>
    static Facade Hub => Facade.Instance!;
    static EventManager Events => Hub.EventManager;
    static PlayerDataManager Player => Hub.PlayerDataManager;

    static DateTime Utc(int year, int month, int day, int hour = 0, int minute = 0, int second = 0) =>
        new(year, month, day, hour, minute, second, DateTimeKind.Utc);

    /// <summary>
    /// Builds an event with the level list 1, 2, 3 unless others are given. Later checks rely on
    /// the reward numbers: 400 coins stand in for the house item when it is already owned, and 3
    /// undos against 2 jokers fix the order of the prize row. The end day may lie past the month's
    /// end, such as 32.
    /// </summary>
    static SingleEventData Entry(string id, int start, int end, params int[] levels) => new()
    {
        id = id, startDay = start, endDay = end, mapAssetPath = $"art/events/forest_fair/map.svg", titleKey = "event_forest_fair_title",
        levels = levels.Length > 0 ? levels.ToList() : new List<int> { 1, 2, 3 },
        rewards = new EventRewardsData
        {
            coins = 400,
            boosters = new List<BoosterRewardData> { new() { id = BoosterIds.Joker, amount = 2 }, new() { id = BoosterIds.Undo, amount = 3 } },
            houseItem = new HouseItemData { id = (HouseItemId)15, groupId = (GroupId)5, houseId = HouseId.FOREST, roomId = RoomId.MAIN },
        },
    };

    /// <summary>A game in the main menu at <paramref name="now"/>, levels open up to <paramref name="level"/>, with these events only.</summary>
    static GameRun At(DateTime now, int level = 20, params SingleEventData[] entries)
    {
        var game = new GameRun(now);
        // The game has to reach the main menu before the player record and the configuration are
        // changed below.
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Player.UnlockLevelsUntil(level);
        // The house's own lessons would cover its HUD; these tests are about the event.
        foreach (var tutorial in Hub.GameDataManager.gameData.houses.Values.SelectMany(h => h.tutorials))
            Player.GetPlayerTutorialData(tutorial.id, tutorial.level).completed = true;
        // The house's opening narrative counts as seen too, so it does not get in the way when a
        // test loads the house.
        Player.SetNarrativeShown(Birchwick.House.HouseSceneController.IntroNarrativeId);
        if (entries.Length > 0)
        {
            // The entries, the event levels and the current event are replaced together, so the
            // check below chooses from the given entries alone and not from what the game found
            // while starting. Without entries the configuration stays as it was.
            Hub.GameDataManager.gameData.events.entries = entries.ToList();
            Hub.GameDataManager.gameData.eventLevels.Clear();
            Events.currentEventData = null;
        }
        // The result is dropped on purpose: some tests expect no running event, and those that
        // care ask again.
        Events.CheckAvailableEvent();
        return game;
    }

    // The game's start takes a few seconds of its clock, so the times sit a minute inside each edge.
    [Theory]
    [InlineData(9, 23, 58, false)]
    [InlineData(10, 0, 0, true)]
    [InlineData(16, 23, 58, true)]
    [InlineData(17, 0, 0, false)]
    public void An_event_of_days_10_to_17_runs_from_midnight_on_the_10th_to_midnight_on_the_17th(int day, int hour, int minute, bool runs)
    {
        // The start day counts and the end day does not: 16 March 23:58 is still inside 10 to 17,
        // while 17 March 00:00 is already outside.
        using var game = At(Utc(2026, 3, day, hour, minute), 20, Entry("fair", 10, 17));
        Assert.Equal(runs, Events.CheckAvailableEvent());
        // The end is given in seconds since EventManager.epochStart, here up to midnight on 17
        // March; -1 means that no event runs.
        if (runs) Assert.Equal((Utc(2026, 3, 17) - EventManager.epochStart).TotalSeconds, Events.GetEventEndTimestamp());
        else Assert.Equal(-1, Events.GetEventEndTimestamp());
    }

    [Fact]
    public void The_button_counts_down_and_hides_when_the_event_ends()
    {
        // Starts ten seconds before the event's end, so the hour and minute of the countdown are
        // already zero.
        using var game = At(Utc(2026, 3, 16, 23, 59, 50), 20, Entry("fair", 10, 17));
        Hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        Flow.SettleIn(game, SceneIds.HOUSE);
        // The event's start popup gets up to two seconds to open and is then closed. The result is
        // not asserted, because the popup is not what this test is about.
        game.RunUntil(() => game.Find("EventInfoPopup") != null, 2);
        Hub.PopupManager.ForceHidePopups();
        var button = game.Find(EventButton.NAME)!.GetComponent<EventButton>()!;
        game.Frames(2);
        // Only hours and minutes are compared, since loading the house has used up some of the
        // seconds.
        Assert.StartsWith("00:00:", button.timerText.Content);
        // Eleven seconds are more than the ten left at the start, so the clock passes midnight
        // however long the loading took. The two frames after it let the button notice.
        game.Runtime.Wall.Advance(TimeSpan.FromSeconds(11));
        game.Frames(2);
        Assert.False(button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Of_two_entries_that_hold_today_the_later_runs()
    {
        // Both entries hold 12 March; the second comes later in the list and also starts later.
        using var game = At(Utc(2026, 3, 12), 20, Entry("first", 10, 17), Entry("second", 11, 13));
        Assert.Equal("second_3_2026", Events.GetCurrentEventId());
    }

    [Fact]
    public void An_end_day_past_the_end_of_the_month_ends_the_event_at_the_next_months_first_midnight()
    {
        // April has 30 days, so end day 32 is cut to the first midnight of May and does not run on
        // into 2 May.
        using var game = At(Utc(2026, 4, 30, 12), 20, Entry("night", 21, 32));
        Assert.True(Events.CheckAvailableEvent());
        Assert.Equal((Utc(2026, 5, 1) - EventManager.epochStart).TotalSeconds, Events.GetEventEndTimestamp());
    }

    [Fact]
    public void Below_the_unlock_level_the_button_is_locked_and_after_a_win_it_says_stay_tuned()
    {
        // The event days hold in both games, so only the level and the completion decide. Level 15
        // is one short of the unlock level, level 16 just reaches it. Each game has its own using
        // block, so the first is disposed before the second starts.
        int unlock = 16;
        using (var game = At(Utc(2026, 3, 12), unlock - 1, Entry("fair", 10, 17)))
        {
            Assert.False(Events.CheckAvailableEvent());
            var button = HouseEventButton(game);
            Assert.Equal("Unlocks at level " + unlock, button.lockedHelper.UnlocksAtText);
            // A tap on the locked button opens its info bubble and must not leave the house.
            Flow.Tap(game, EventButton.NAME);
            Assert.True(button.lockedHelper.infoGroup.ActiveSelf);
            Assert.Equal(SceneIds.HOUSE, Hub.SceneManager.currentSceneId);
        }
        using (var game = At(Utc(2026, 3, 12), unlock, Entry("fair", 10, 17)))
        {
            // Completion is stored under the occurrence id. The check then returns false just as
            // it does without an event, and ActiveAndCompleted is what tells the two cases apart.
            Player.SetEventCompleted("fair_3_2026");
            Assert.False(Events.CheckAvailableEvent());
            Assert.True(Events.ActiveAndCompleted);
            Assert.Equal("Stay tuned for the next event!", HouseEventButton(game).lockedHelper.UnlocksAtText);
        }
    }

    /// <summary>
    /// Loads the house, closes whatever popups it opened and runs 30 frames before fetching the
    /// button, so callers read a label that has been updated. Call it while a game is running and
    /// after the record has been prepared.
    /// </summary>
    static EventButton HouseEventButton(GameRun game)
    {
        Hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        Flow.SettleIn(game, SceneIds.HOUSE);
        Hub.PopupManager.ForceHidePopups();
        game.Frames(30);
        return game.Find(EventButton.NAME)!.GetComponent<EventButton>()!;
    }

    [Fact]
    public void Next_months_occurrence_starts_fresh()
    {
        // Days 1 to 32 cover the whole of March. Two hours after 23:00 on the 31st it is 1 April,
        // where the same entry holds again as a new occurrence.
        using var game = At(Utc(2026, 3, 31, 23, 0), 20, Entry("fair", 1, 32));
        Player.GetPlayerLevelData(1, Events.GetCurrentEventLevelId(1)).stars = 3;
        Player.SetEventCompleted(Events.GetCurrentEventId()!);
        game.Runtime.Wall.Advance(TimeSpan.FromHours(2));
        // Forgets the March occurrence, so the check has to choose again by the advanced clock.
        Events.currentEventData = null;
        Assert.True(Events.CheckAvailableEvent());
        Assert.Equal("fair_4_2026", Events.GetCurrentEventId());
        // Event level ids begin with the occurrence id. The March records must be gone, and level
        // 1 of April must start from zero although it had three stars in March.
        Assert.DoesNotContain(Player.Data.eventLevelsData, r => r.levelId.StartsWith("fair_3_2026"));
        Assert.Equal(0, Player.GetPlayerLevelData(1, Events.GetCurrentEventLevelId(1)).stars);
    }

    [Fact]
    public void An_event_of_levels_12_5_and_30_plays_them_as_event_levels_1_2_and_3()
    {
        using var game = At(Utc(2026, 3, 12), 20, Entry("fair", 10, 17, 12, 5, 30));
        var levels = Events.GetCurrentEventLevelData();
        var config = Hub.GameDataManager.gameData.levels;
        // The entry's order is kept and the levels are renumbered from 1: configured level 12
        // becomes 1, level 5 becomes 2 and level 30 becomes 3.
        Assert.Equal(new[] { 1, 2, 3 }, levels.Select(l => l.index));
        for (int i = 0; i < 3; i++)
        {
            var source = config.Single(l => l.index == new[] { 12, 5, 30 }[i]);
            // The card layout is the very object of the configured level, so changing it through
            // an event level would change the normal level too. Star thresholds, coin reward and
            // the event flag are the event's own.
            Assert.Same(source.layoutCards, levels[i].layoutCards);
            Assert.Equal(new[] { 0.2f, 0.7f, 1.0f }, levels[i].pointsPerStar);
            Assert.Equal(0, levels[i].coinsReward);
            Assert.True(levels[i].isEventLevel);
        }
        // A second call hands back the same list and does not build the levels again.
        Assert.Same(levels, Events.GetCurrentEventLevelData());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Winning_pays_the_item_or_its_coins_when_owned_and_the_boosters_once(bool owned)
    {
        using var game = At(Utc(2026, 3, 12), 20, Entry("fair", 10, 17));
        var item = Hub.GameDataManager.GetHouseItemDataByItemId(HouseId.FOREST, RoomId.MAIN, (HouseItemId)15)!;
        if (owned) Player.AddHouseItem(HouseId.FOREST, item);
        // Three stars on each of the three levels make the event count as won.
        for (int n = 1; n <= 3; n++) Player.GetPlayerLevelData(n, Events.GetCurrentEventLevelId(n)).stars = 3;
        // Amounts are taken before the rewards, so the checks compare differences. A booster
        // without a record counts as zero.
        int coins = Player.GetCoinsAmount(), jokers = Player.GetPlayerBoosterData(BoosterIds.Joker)?.amount ?? 0;
        Assert.True(Events.IsEventWon());

        // The second call must pay nothing: jokers rise by 2 and not by 4, and coins by 400 at
        // most. The first call marks the event completed, after which it no longer counts as won.
        Events.GiveRewards();
        Events.GiveRewards();
        Assert.Equal(owned, Events.HouseRewardDuplicated);
        // An owned item is paid out as 400 coins; otherwise the item itself is added and the coins
        // stay as they were.
        Assert.Equal(coins + (owned ? 400 : 0), Player.GetCoinsAmount());
        Assert.NotNull(Player.GetOwnedHouseItem(HouseId.FOREST, item.id));
        Assert.Equal(jokers + 2, Player.GetPlayerBoosterData(BoosterIds.Joker)!.amount);
        Assert.True(Events.IsEventCompleted());
        Assert.False(Events.IsEventWon());
    }

    [Fact]
    public void The_start_popup_shows_once_per_occurrence_and_leads_through_the_prizes_to_the_map()
    {
        using var game = At(Utc(2026, 3, 12), 20, Entry("fair", 10, 17));
        Hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        Flow.SettleIn(game, SceneIds.HOUSE);
        Assert.True(game.RunUntil(() => game.Find("EventInfoPopup") != null, 5), "no start popup");
        // The popup has already been shown for this occurrence, so asking for it again is refused.
        Assert.False(Events.ShowEventStartPopup(true));
        GreedyPlayer.TapWhenOpen(game, "EventInfoPopup", EventInfoPopup.ConfirmButtonName);
        Assert.True(game.RunUntil(() => game.Find("EventRewardsInfoPopup") != null, 5), "no prizes popup");
        var prizes = game.Find("EventRewardsInfoPopup")!.GetComponent<EventRewardsInfoPopup>()!;
        // The largest amount leads the row.
        var shown = prizes.boostersRow.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToList();
        Assert.Equal(new[] { "Booster_Undo", "Booster_Joker" }, shown);
        GreedyPlayer.TapWhenOpen(game, "EventRewardsInfoPopup", EventRewardsInfoPopup.ConfirmButtonName);
        Flow.SettleIn(game, SceneIds.MAP);
        Assert.True(game.RunUntil(() => game.Find(LevelButton.NamePrefix + "1") != null, 2));
    }

    /// <summary>
    /// Opens the map as if coming from the house, unless other scene data is given. It waits for
    /// the first level button, fails the test if the game's log holds an error, and returns the
    /// map's controller.
    /// </summary>
    static MapController OpenMap(GameRun game, PassSceneData? data = null)
    {
        Hub.SceneManager.LoadScene(SceneIds.MAP, data ?? new PassSceneData { originScene = SceneIds.HOUSE });
        Flow.SettleIn(game, SceneIds.MAP);
        Assert.True(game.RunUntil(() => game.Find(LevelButton.NamePrefix + "1") != null, 2));
        game.Frames(2);
        Assert.DoesNotContain(game.Lines, l => l.level == Birchwick.Engine.LogLevel.Error);
        return (MapController)Hub.SceneManager.CurrentSceneController!;
    }

    [Fact]
    public void The_map_shows_stars_played_and_the_beaver_where_the_player_stands()
    {
        using var game = At(Utc(2026, 3, 12), 20, Entry("fair", 10, 17));
        // Level 1 is played with two stars, level 2 is open but unplayed, and level 3 is left
        // untouched. The player therefore stands on level 2, which is levelButtons[1], and the
        // third button cannot be pressed.
        Record(1, active: true, played: true, stars: 2);
        Record(2, active: true, played: false, stars: 0);
        var map = OpenMap(game);
        var first = map.levelButtons[0];
        Assert.Equal(new[] { true, true, false }, first.stars.Select(s => s.ActiveSelf));
        Assert.Same(map.levelButtons[1], map.currentLevelButton);
        Assert.True(map.levelButtons[1].beaver.ActiveSelf);
        Assert.False(map.levelButtons[2].button.Interactable);
    }

    /// <summary>
    /// Writes straight into the record of level n, counted from 1, of the current occurrence. An
    /// event must be running, because the record's id comes from it.
    /// </summary>
    static PlayerLevelData Record(int n, bool active, bool played, int stars)
    {
        var r = Player.GetPlayerLevelData(n, Events.GetCurrentEventLevelId(n));
        r.isActive = active; r.isPlayed = played; r.stars = stars;
        return r;
    }

    [Fact]
    public void A_won_event_level_comes_back_to_the_map_with_its_stars_popping_in()
    {
        using var game = At(Utc(2026, 3, 12), 20, Entry("fair", 10, 17));
        Record(1, active: true, played: true, stars: 3);
        Record(2, active: true, played: false, stars: 0);
        // This scene data imitates the return from a won round. The stars are already in the
        // record, and the flags only decide whether they pop in.
        var map = OpenMap(game, new PassSceneData { originScene = SceneIds.GAMEPLAY, levelNumber = 1, levelWon = true, showStarsAnim = true, isEventLevel = true });
        Assert.Same(map.levelButtons[0], map.completedLevelButton);
        Assert.True(map.levelButtons[0].starsAnimator.IsPlaying);

        // The same return after a lost round: the three recorded stars stay, but nothing is
        // animated.
        var again = OpenMap(game, new PassSceneData { originScene = SceneIds.GAMEPLAY, levelNumber = 1, levelWon = false, isEventLevel = true });
        Assert.False(again.levelButtons[0].starsAnimator.IsPlaying);
    }

    [Fact]
    public void Without_a_heart_a_level_button_offers_hearts_and_starts_nothing()
    {
        using var game = At(Utc(2026, 3, 12), 20, Entry("fair", 10, 17));
        // Level 1 is opened first, so that the missing heart is the only thing that keeps it from
        // starting.
        Record(1, active: true, played: false, stars: 0);
        Player.GetPlayerHeartsData().amount = 0;
        OpenMap(game);
        Flow.Tap(game, LevelButton.NamePrefix + "1");
        Assert.True(game.RunUntil(() => game.Find("BuyHeartsPopup") != null, 2));
        Assert.Null(game.Find("LevelIntroPopup"));
    }

    [Fact]
    public void The_last_star_of_the_event_won_in_a_round_pays_the_prize_and_the_won_popup_leads_home()
    {
        var level = TableLevels.Level(1, 5, TableLevels.Row());
        level.objectives.Add(TableLevels.Objective(ObjectiveIds.COLLECT_ALL_CARDS));
        // Any clearing of the table earns all three stars.
        level.maxPoints = 10;
        level.isEventLevel = true;
        using var run = new TableRun(level, eventLevel: true, currentLevel: 20, beforeRound: () =>
        {
            // The event has a single level, so three stars in this one round win all of it. It
            // must be in place before the round starts, hence the callback.
            Hub.GameDataManager.gameData.events.entries = new List<SingleEventData> { Entry("fair", 1, 32, 1) };
            Events.currentEventData = null;
            Assert.True(Events.CheckAvailableEvent());
        }, start: Utc(2026, 3, 12));
        GreedyPlayer.Play(run.Game, run.Manager);
        Assert.True(run.Game.RunUntil(() => run.Game.Find("EventWonPopup") != null, 30), "no won popup");
        // The event's won popup takes the place of the usual level outro.
        Assert.Null(run.Game.Find("LevelOutroPopup"));
        Assert.True(Events.IsEventCompleted());
        Assert.NotNull(Player.GetOwnedHouseItem(HouseId.FOREST, (HouseItemId)15));
        GreedyPlayer.TapWhenOpen(run.Game, "EventWonPopup", EventRewardsInfoPopup.ConfirmButtonName);
        Flow.SettleIn(run.Game, SceneIds.HOUSE);
    }

    [Fact]
    public void Once_its_start_popup_was_seen_a_running_event_leaves_the_house_to_its_daily_gift()
    {
        using var game = At(Utc(2026, 3, 12), 20, Entry("fair", 10, 17));
        // The seen mark of the start popup is kept as a tutorial record, named by the occurrence
        // id plus START_POPUP_SHOWN.
        Player.GetPlayerTutorialData(Events.GetCurrentEventId() + EventManager.START_POPUP_SHOWN, 16).completed = true;
        Player.NewCompletedLevels = 2;
        Hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        Flow.SettleIn(game, SceneIds.HOUSE);
        Assert.True(game.RunUntil(() => game.Find("DailyRewardPopup") != null, 3), "no daily gift");
        Assert.Null(game.Find("EventInfoPopup"));
    }
}
