/*
 * Checks the time limit of a round: counting down, pausing, running out, bonus time and undo.
 * Timed builds the round on the Goals helper, whose clock the test moves itself, by Wait or by
 * advancing it and calling Update, so no real time passes. Results are read from the time
 * objective's remaining seconds and from the events in goals.raised.
 */
using static Birchwick.Data.ObjectiveIds;

namespace Birchwick.Game.Tests.Goals;

public class CountdownTests
{
    static Goals Timed(int seconds = 120)
    {
        // The second objective lets a test finish the cards after the time is lost. The limit has
        // to be set before Init, which reads it.
        var level = Goals.Level(10, FINISH_IN_TIME, COLLECT_ALL_CARDS);
        level.time = seconds;
        return new Goals().Init(level);
    }

    static int Remaining(Goals goals) => goals.manager.timeObjective!.currentAmount;

    [Fact]
    public void Counts_down_in_whole_seconds_and_announces_only_changes()
    {
        var goals = Timed(125);
        var time = goals.Find(FINISH_IN_TIME);
        Assert.Same(time, goals.manager.timeObjective);
        // Unlike a goal to be reached, the time objective starts out complete and is lost when the
        // time runs out.
        Assert.True(time.isComplete);
        Assert.Equal(0, time.targetAmount);

        goals.manager.Update();
        goals.clock.Advance(TimeSpan.FromMilliseconds(400));
        goals.manager.Update();
        Assert.Empty(goals.raised);

        goals.Wait(1);
        goals.Wait(60);
        // The remaining time is rounded up: after 1.4 seconds 123.6 are left and shown as 124, or
        // 02:04, and after 61.4 seconds 63.6 shows as 01:04.
        Assert.Equal(new[] { "timer 02:04", "timer 01:04" }, goals.raised);
        Assert.Equal(64, Remaining(goals));
    }

    [Fact]
    public void Paused_time_is_not_counted()
    {
        var goals = Timed();
        goals.manager.SetPause(true);
        goals.Wait(30);
        Assert.Equal(120, Remaining(goals));
        goals.manager.SetPause(false);
        // Resuming moves the end by the paused 30 seconds, from 120 to 150 after the start.
        Assert.Equal(Goals.Start.AddSeconds(150), DateTime.UnixEpoch.AddSeconds(goals.manager.endTimeStamp));

        goals.manager.SetPause(false); // resuming again without a pause changes nothing
        goals.Wait(10);
        Assert.Equal(110, Remaining(goals));
    }

    [Fact]
    public void Running_out_fails_the_round_and_breaks_the_streaks()
    {
        var goals = Timed(5);
        goals.Take(2);
        goals.raised.Clear();
        // Jumps two seconds past the limit: the timer must stop at 0 and not go negative.
        goals.Wait(7);
        Assert.Equal(new[] { "timer 00:00", "cards 2", "timer end" }, goals.raised);
        Assert.False(goals.Find(FINISH_IN_TIME).isComplete);
        Assert.False(goals.manager.canUpdateTimeObjective);
        goals.Take(8);
        Assert.True(goals.Find(COLLECT_ALL_CARDS).isComplete);
        // All 10 cards are taken, yet the round is lost because the time objective has failed.
        Assert.False(goals.manager.GetGameResult());

        goals.raised.Clear();
        goals.Wait(5); // stopped: no further ticks
        Assert.Empty(goals.raised);
    }

    [Fact]
    public void Bonus_time_after_running_out_restarts_the_countdown()
    {
        var goals = Timed(5);
        goals.Wait(5);
        goals.raised.Clear();
        goals.manager.AddBonusTime(30);
        // The bonus counts from the present moment, so the full 30 seconds are shown.
        Assert.Equal(new[] { "timer 00:30", "bonus" }, goals.raised);
        Assert.True(goals.Find(FINISH_IN_TIME).isComplete);
        goals.Wait(10);
        Assert.Equal(20, Remaining(goals));
        goals.Wait(25);
        Assert.False(goals.Find(FINISH_IN_TIME).isComplete);
    }

    [Fact]
    public void Bonus_time_during_a_pause_is_not_added_twice()
    {
        // The start booster adds its time while the deal keeps the countdown paused.
        var goals = Timed(60);
        goals.manager.SetPause(true);
        goals.Wait(20);
        goals.manager.AddBonusTime(30);
        goals.Wait(5);
        goals.manager.SetPause(false);
        goals.Wait(0);
        // 60 + 30 = 90: none of the 25 paused seconds is taken off, and none is added on top.
        Assert.Equal(90, Remaining(goals));
    }

    [Fact]
    public void Undo_does_not_turn_the_countdown_back()
    {
        var goals = Timed(60);
        // Separate copies keep the 60 seconds of the start; the live objects would have counted
        // down along with the round.
        var copies = goals.manager.activeObjectives.Select(o => new Birchwick.Goals.ActiveObjective { id = o.id, currentAmount = o.currentAmount, isComplete = o.isComplete }).ToList();
        goals.Wait(15);
        goals.manager.ForceUpdateObjectives(copies, null);
        Assert.Equal(45, Remaining(goals));
    }

    [Fact]
    public void Level_without_a_time_objective_has_no_countdown()
    {
        var goals = new Goals().Init(Goals.Level(10, GET_ONE_STAR));
        goals.Wait(500);
        Assert.Null(goals.manager.timeObjective);
        Assert.Empty(goals.raised);
    }
}
