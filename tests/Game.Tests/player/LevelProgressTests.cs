/*
 * Checks how the player manager creates, finds, opens and completes level records, for ordinary
 * levels by number and for event levels by id. Asking for a record creates it when it is missing,
 * so many reads here also change the player's data. A win takes two calls: RecordWonLevel pays the
 * coins and counts the win, then FinishWonLevel stores the score and opens the next level. Event
 * levels follow the same two steps but are kept in a list of their own.
 */
using Birchwick.Data;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

public class LevelProgressTests
{
    /// <summary>
    /// Rewards are 10, 20 and 30 coins for levels 1 to 3, so an amount shows which level paid.
    /// </summary>
    static ConfigData ThreeLevels()
    {
        var config = PlayerFixture.SmallConfig();
        for (int i = 1; i <= 3; i++) config.levels.Add(new LevelData { index = i, coinsReward = 10 * i });
        return config;
    }

    [Fact]
    public void Records_made_ahead_stay_closed_and_a_won_level_opens_the_next_once()
    {
        var f = new PlayerFixture(ThreeLevels());
        var m = f.Manager;
        // Level 2 is asked for before it is reached. The record is made but stays closed, and the
        // second request below must return the same object, not a new one.
        var ahead = m.GetPlayerLevelData(2);
        Assert.Equal((2, false, ""), (ahead.levelNumber, ahead.isActive, ahead.levelId));
        Assert.Equal(1, m.CurrentLevel);
        Assert.Same(ahead, m.GetPlayerLevelData(2));

        Assert.Equal(10, m.RecordWonLevel(1));
        m.FinishWonLevel(1, 1234);
        // The player starts with 500 coins, so the 10 from level 1 make 510, and level 2 is now
        // open.
        Assert.Equal((510, 1, 2), (m.GetCoinsAmount(), m.NewCompletedLevels, m.CurrentLevel));
        Assert.Equal(new[] { 1 }, f.Record.completedLevels);
        Assert.Equal(1234, m.GetPlayerLevelData(1).score);

        // Won again: no coins, no new completed level, the score of the last win is kept.
        Assert.Equal(0, m.RecordWonLevel(1));
        m.FinishWonLevel(1, 99);
        Assert.Equal((510, 1, 2), (m.GetCoinsAmount(), m.NewCompletedLevels, m.CurrentLevel));
        Assert.Equal(new[] { 1 }, f.Record.completedLevels);
        // The score is simply overwritten: 99 replaces the higher 1234.
        Assert.Equal(99, m.GetPlayerLevelData(1).score);
    }

    [Fact]
    public void A_record_asked_for_far_ahead_leaves_every_level_its_own_record()
    {
        var f = new PlayerFixture(ThreeLevels());
        var m = f.Manager;
        var fifth = m.GetPlayerLevelData(5);
        Assert.Equal(5, fifth.levelNumber);
        // Level 5 was asked for first, so the records before it had to be filled in. Each number
        // must give its own record, not the one that happens to stand at that place in the list.
        for (int n = 1; n <= 5; n++) Assert.Equal(n, m.GetPlayerLevelData(n).levelNumber);
        Assert.Same(fifth, m.GetPlayerLevelData(5));
        // The records in between stay closed: the player is still on level 1.
        Assert.Equal(1, m.CurrentLevel);
        Assert.False(m.GetPlayerLevelData(3).isActive);
    }

    [Fact]
    public void Event_levels_are_found_by_their_exact_id()
    {
        var f = new PlayerFixture();
        var m = f.Manager;
        // The id is the event's own id followed by the level number. The first level of an event
        // starts open and later ones start closed.
        var first = m.GetPlayerLevelData(1, "winter_3_2026_1");
        var second = m.GetPlayerLevelData(2, "winter_3_2026_2");
        Assert.True(first.isActive);
        Assert.False(second.isActive);
        Assert.Same(first, m.GetPlayerLevelData(1, "winter_3_2026_1"));
        // Only the event part differs here, so a lookup by level number alone would wrongly return
        // the first record.
        Assert.NotSame(first, m.GetPlayerLevelData(1, "winter_4_2026_1"));

        first.stars = 3;
        second.stars = 2;
        m.GetPlayerLevelData(3, "winter_3_2026_3").stars = 1;
        // The three records hold 3 + 2 + 1 = 6 stars, and none of them count towards the ordinary
        // total.
        Assert.Equal(6, m.GetCurrentEventStarsAmount());
        Assert.Equal(0, m.GetStarsAmount());

        // A win keeps the best stars; a first win opens the next level unless it completes the event.
        m.RecordWonEventLevel("winter_3_2026", 1, 2);
        // The win brought 2 stars, but the record already had 3 and keeps them.
        Assert.Equal((3, 1), (first.stars, m.NewCompletedLevels));
        m.FinishWonEventLevel("winter_3_2026", 2, 500, completesEvent: false);
        Assert.True(m.GetPlayerLevelData(3, "winter_3_2026_3").isActive);
        m.FinishWonEventLevel("winter_3_2026", 3, 500, completesEvent: true);
        // Level 3 completed the event, so the record made by this request must be closed.
        Assert.False(m.GetPlayerLevelData(4, "winter_3_2026_4").isActive);
        Assert.Empty(f.Record.completedLevels);
    }

    [Fact]
    public void Unlocking_operations_open_a_prefix_of_levels()
    {
        var f = new PlayerFixture(ThreeLevels());
        var m = f.Manager;
        // Five levels are opened although the configuration has three, so this call is not limited
        // by it. Each record gets one star, which makes 5 in total.
        m.UnlockLevelsUntil(5);
        Assert.Equal(5, m.CurrentLevel);
        Assert.All(f.Record.levelsData, l => Assert.Equal((true, true, 1, 1), (l.isActive, l.isPlayed, l.stars, l.score)));
        Assert.Equal(5, m.GetStarsAmount());

        var g = new PlayerFixture(ThreeLevels());
        g.Manager.UnlockNextLevel();
        Assert.Equal((2, 500 + 20 + 4, 1), (g.Manager.CurrentLevel, g.Manager.GetCoinsAmount(), g.Manager.NewCompletedLevels));
        g.Manager.UnlockAllLevels();
        // Unlocking everything does stop at the configured levels, which leaves the player on
        // level 3.
        Assert.Equal(3, g.Manager.CurrentLevel);
    }

    [Fact]
    public void Event_records_of_other_events_are_dropped_and_the_debug_panel_completes_the_current_one()
    {
        var f = new PlayerFixture();
        var m = f.Manager;
        m.GetPlayerLevelData(1, "winter_2_2026_1");
        m.GetPlayerLevelData(1, "spring_3_2026_1");
        m.RemoveLegacyEventLevelsData();
        // Without a current event to compare with, both records stay. Once the override below
        // names the spring event, only its record is left.
        Assert.Equal(2, f.Record.eventLevelsData.Count);

        m.eventsOverride = new CurrentEvent("spring_3_2026");
        m.RemoveLegacyEventLevelsData();
        Assert.Equal(new[] { "spring_3_2026_1" }, f.Record.eventLevelsData.Select(l => l.levelId));

        m.CompleteEventLevels();
        Assert.Equal(23, f.Record.eventLevelsData.Count);
        // The 23 records with 3 stars each make 69. The spring record that was already there is
        // counted among them, not added twice.
        Assert.Equal(69, m.GetCurrentEventStarsAmount());
    }
}
