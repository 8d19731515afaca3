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
        level.alwaysMatchDeckCards = true;
        return level;
    }

    static GameplaySceneController Controller => (GameplaySceneController)TableRun.Hub.SceneManager.CurrentSceneController!;

    static string[] Shown() => GameplayLayout.HudSlots
        .Select(s => Controller.hudSlots[s.name]).Where(o => o.ActiveInHierarchy).Select(o => o.Name).ToArray();

    static int Seconds(string mmss) => int.Parse(mmss[..2]) * 60 + int.Parse(mmss[3..]);

    [Theory]
    [InlineData(false, new[] { "HudLevelBar", "HudCardsBar", "HudTimerBar" })]
    [InlineData(true, new[] { "HudCardsBar", "HudTimerBar", "HudScoreBar", "HudStarsBar" })]
    public void A_round_shows_its_bars_side_by_side_in_the_top_strip(bool eventLevel, string[] bars)
    {
        using var run = new TableRun(Timed(), eventLevel);
        Assert.Equal(bars, Shown());

        var rects = bars.Select(b => run.Game.Find(b)!.Transform.WorldRect).ToList();
        var settings = run.Game.Find(GameplayLayout.SettingsButtonName)!.Transform.WorldRect;
        for (int i = 0; i < rects.Count; i++)
        {
            Assert.True(rects[i].X >= -960 && rects[i].YMax <= 540, $"{bars[i]} leaves the screen");
            if (i > 0) Assert.True(rects[i].X > rects[i - 1].XMax, $"{bars[i]} overlaps {bars[i - 1]}");
        }
        Assert.True(rects[^1].XMax < settings.X, "the bars run into the settings button");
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
        Assert.InRange(before, 80, 89);
        run.Game.RunFor(2);
        Assert.Equal(before - 2, Seconds(controller.hudTimerBar.text.Content));
    }
}
