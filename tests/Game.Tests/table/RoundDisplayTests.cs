/*
 * Checks the bars above the table against a running round, reading them from the scene controller
 * rather than from the rules. Timed and Chain build the two levels used: one with a countdown and
 * a card count, one whose cards allow a streak. The tests start a TableRun first, because
 * Controller looks up the current scene each time and has a gameplay scene to cast only once a run
 * is up.
 */
using System.Numerics;
using Birchwick.Data;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Table;

/// <summary>The bars of a real round: which ones a round shows, where they sit, and that they follow play.</summary>
public class RoundDisplayTests
{
    static LevelData Timed()
    {
        var level = Level(1, 20, Row());
        level.time = 90;
        level.objectives.Add(Objective(ObjectiveIds.COLLECT_ALL_CARDS));
        level.objectives.Add(Objective(ObjectiveIds.FINISH_IN_TIME));
        // The stock card dealt to the waste then fits an open card, so the test that takes the
        // first available card has one to take.
        level.alwaysMatchDeckCards = true;
        return level;
    }

    static GameplaySceneController Controller => (GameplaySceneController)TableRun.Hub.SceneManager.CurrentSceneController!;

    /// <summary>
    /// The names come in the order of HudSlots, not of their place on screen, so the test checks
    /// the positions separately.
    /// </summary>
    static string[] Shown() => GameplayLayout.HudSlots
        .Select(s => Controller.hudSlots[s.name]).Where(o => o.ActiveInHierarchy).Select(o => o.Name).ToArray();

    /// <summary>
    /// Needs two-digit minutes and a single separator: "01:29" gives 1 * 60 + 29 = 89.
    /// </summary>
    static int Seconds(string mmss) => int.Parse(mmss[..2]) * 60 + int.Parse(mmss[3..]);

    [Theory]
    // A normal level that asks for a star shows the star meter too, squeezed in before the wallet.
    [InlineData(false, new[] { "HudLevelBar", "HudCardsBar", "HudTimerBar", "HudScoreBar" })]
    [InlineData(true, new[] { "HudCardsBar", "HudTimerBar", "HudScoreBar", "HudStarsBar" })]
    public void A_round_shows_its_bars_side_by_side_in_the_top_strip(bool eventLevel, string[] bars)
    {
        using var run = new TableRun(Timed(), eventLevel);
        Assert.Equal(bars, Shown());

        var rects = bars.Select(b => run.Game.Find(b)!.Transform.WorldRect).ToList();
        var settings = run.Game.Find(GameplayLayout.SettingsButtonName)!.Transform.WorldRect;
        for (int i = 0; i < rects.Count; i++)
        {
            // The origin is the middle of the screen, so -960 is the left edge and 540 the top.
            // The right end is bounded by the settings button below.
            Assert.True(rects[i].X >= -960 && rects[i].YMax <= 540, $"{bars[i]} leaves the screen");
            // The comparison is strict, so bars that merely touch fail too.
            if (i > 0) Assert.True(rects[i].X > rects[i - 1].XMax, $"{bars[i]} overlaps {bars[i - 1]}");
        }
        Assert.True(rects[^1].XMax < settings.X, "the bars run into the settings button");
        if (!eventLevel)
            Assert.True(rects[^1].XMax < run.Game.Find("HudHeartsBar")!.Transform.WorldRect.X - 40, "the bars run into the wallet");
    }

    [Fact]
    public void The_cards_bar_and_the_countdown_follow_the_round()
    {
        using var run = new TableRun(Timed());
        var controller = Controller;
        Assert.Equal("0/5", controller.hudCardsBar.text.Content);
        Assert.Equal("1", controller.hudLevelBar.levelValueText.Content);

        var playable = run.Logic.GetAvailableCardsToMove().First();
        run.Tap(run.Manager.FindCardByLogic(playable)!.Name);
        run.WaitIdle();
        Assert.Equal("1/5", controller.hudCardsBar.text.Content);
        int before = Seconds(controller.hudTimerBar.text.Content);
        // The clock started at 90 and has run during the tap and the wait: at least one second
        // must be gone, and at most ten.
        Assert.InRange(before, 80, 89);
        run.Game.RunFor(2);
        Assert.Equal(before - 2, Seconds(controller.hudTimerBar.text.Content));
    }

    /// <summary>Five cards 2 to 6 in a row: whatever the first open card fits, two takes in a row follow.</summary>
    static LevelData Chain()
    {
        // The cards stand at x = -480, -240, 0, 240 and 480. If the 4 goes first, the 3 and the 5
        // both fit next; even an end card leaves one neighbour to take.
        var cards = Enumerable.Range(0, 5).Select(i => Card(-480 + i * 240, 0, 0, true, SuitIds.HEARTS, SymbolIds.SYMBOL_2 + i)).ToArray();
        var level = Level(1, 20, cards);
        level.alwaysMatchDeckCards = true;
        return level;
    }

    /// <summary>
    /// Returns without waiting for the card to land, so a caller can look at things in flight and
    /// must call WaitIdle before the next take.
    /// </summary>
    void TakeNext(TableRun run)
    {
        var fit = run.Logic.GetAvailableCardsToMove().First();
        run.Tap(run.Manager.FindCardByLogic(fit)!.Name);
    }

    [Fact]
    public void Strike_rewards_sit_on_the_collectibles_bar_fly_to_their_buttons_and_the_bar_goes_when_all_are_paid()
    {
        // Level 5: undo and joker are open, so a streak of 1 pays an undo and a streak of 2 a joker.
        using var run = new TableRun(Chain(), currentLevel: 5);
        var bar = Controller.collectibleItemsBar;
        Assert.True(bar.SceneObject.ActiveInHierarchy);
        Assert.Equal(new[] { BoosterIds.Undo, BoosterIds.Joker }, bar.itemContainers.Where(c => c.SceneObject.ActiveSelf).Select(c => c.boosterId));

        TakeNext(run);
        // Looked up straight after the tap, while the reward is on its way. The reference is kept
        // because the name no longer finds it after landing, and its last position is compared
        // with the undo button.
        var flying = run.Game.Find("UndoFlying");
        Assert.NotNull(flying);
        run.WaitIdle();
        TakeNext(run);
        run.WaitIdle();
        run.Game.RunFor(1);
        Assert.Null(run.Game.Find("UndoFlying"));
        Assert.True(Vector2.Distance(flying!.Transform.WorldPosition, run.Manager.undoButton.Transform.WorldPosition) < 1);
        // The second take in a row made the streak 2, which pays the joker; only then is
        // everything on the bar paid and the bar gone.
        Assert.Equal(1, run.Manager.freeModeBoosters[BoosterIds.Joker]);
        Assert.False(bar.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Below_the_strike_level_the_collectibles_bar_stays_hidden()
    {
        // The same layout as in the strike test, one level lower, so only the player's level can
        // account for the hidden bar.
        using var run = new TableRun(Chain(), currentLevel: 4);
        Assert.False(Controller.collectibleItemsBar.SceneObject.ActiveInHierarchy);
    }
}
