using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Game.Tests.Table;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Story;

/// <summary>
/// Every shipped level tutorial on its own seeded deal, played in the real game as the
/// reference player plays (the fitting card that turns up most cards, else the stock): each
/// step appears, its text is true of the table it is shown on, what it names is lifted above
/// the dimming however the step was reached, and the level is won.
/// </summary>
public class SeededTutorialTests
{
    public static TheoryData<int> SeededTutorialLevels()
    {
        var data = new TheoryData<int>();
        foreach (var name in Layouts.AllFiles().Cast<object[]>().Select(r => (string)r[0]).Where(n => n.StartsWith("content/levels/level_")))
        {
            var level = Layouts.LoadFile(name);
            if (level.tutorial.seed != -1) data.Add(level.index);
        }
        return data;
    }

    static LevelData Shipped(int index) => Layouts.LoadFile($"content/levels/level_{index:000}.json");

    /// <summary>The wooden rim of the text panel.</summary>
    const float Rim = 18;

    static bool Lifted(GameManager round, SceneObject view)
    {
        var layer = round.tutorialManager.SceneObject;
        return view.Parent == layer.Parent && view.SiblingIndex > layer.SiblingIndex;
    }

    /// <summary>What the step says holds on the table, and what it points at is above the dimming.</summary>
    static void CheckStep(GameRun game, GameManager round, TutorialStepData step)
    {
        string key = step.description;
        var playable = round.PlayableCardViews.ToList();
        if (step.highlightMatchingCard)
        {
            Assert.True(playable.Count > 0, $"{key}: shown while no card fits");
            Assert.All(playable, v => Assert.True(Lifted(round, v), $"{key}: {v.Name} fits but is dimmed"));
        }
        if (step.highlightDeck)
        {
            Assert.True(playable.Count == 0, $"{key}: shown while a card fits");
            Assert.True(Lifted(round, round.deck.SceneObject), $"{key}: the stock is dimmed");
        }
        if (step.highlightCard) Assert.All(round.ShownCardViews, v => Assert.True(Lifted(round, v), $"{key}: {v.Name} is dimmed"));
        if (step.highlightBooster)
        {
            var button = round.PrepareBoosterButton(step.booster, false)!;
            Assert.True(Lifted(round, button), $"{key}: the {step.booster} button is dimmed");
            Assert.True(GreedyPlayer.Tappable(game, button.Name), $"{key}: the {step.booster} button takes no tap");
        }
        if (step.highlightHud) Assert.Equal(round.tutorialManager.home, round.tutorialManager.SceneObject.Parent);

        // The text hides none of it, nor the bars, the stock and the open card; the tap hint lies inside the box's rim.
        var box = round.tutorialManager.descriptionContainer!.WorldRect;
        if (round.tutorialManager.nextStepHint is { ActiveSelf: true } hint)
            Assert.True(hint.Transform.WorldRect.Y >= box.Y + Rim, $"{key}: the tap hint runs into the box's rim");
        var layer = round.tutorialManager.SceneObject;
        var needed = layer.Parent!.Children.Skip(layer.SiblingIndex + 1).Where(o => o.ActiveSelf).ToList();
        needed.Add(game.Find(GameplayLayout.HudStripName)!);
        needed.Add(round.deck.SceneObject);
        needed.Add(game.Find(GameplayLayout.WasteName)!);
        foreach (var o in needed)
        {
            var r = o.Transform.WorldRect;
            bool apart = r.X >= box.XMax || r.XMax <= box.X || r.Y >= box.YMax || r.YMax <= box.Y;
            Assert.True(apart, $"{key}: the text box hides {o.Name}");
        }
    }

    [Theory]
    [MemberData(nameof(SeededTutorialLevels))]
    public void The_reference_player_meets_every_step_true_and_lifted_and_wins(int index)
    {
        var level = Shipped(index);
        // A heart short, as a player who lost a round before: the table carries one item more, which must not change the deal.
        using var run = new TableRun(level, currentLevel: index, beforeRound: () => TableRun.Hub.PlayerDataManager.GetPlayerHeartsData().amount--);
        var round = run.Manager;
        var layer = round.tutorialManager;
        var steps = level.tutorial.tutorialSteps;
        var shown = new List<string>();
        int checkedUpTo = -1;
        bool pieceOnTable = round.PuzzlePieceView != null;

        for (int taps = 0; !round.RoundOver; taps++)
        {
            Assert.True(taps < 300, "the round never ended");
            Assert.True(run.Game.RunUntil(() => round.RoundOver || run.Game.Find("UseBoosterPopup") != null
                || (run.Logic.logicDeck.visibleCards.Count > 0 && !round.blockTouchMask.ActiveSelf), 15), "the round stalled");
            Assert.Null(run.Game.Find("UseBoosterPopup"));
            if (round.RoundOver) break;

            int at = steps.Count - layer.tutorialSteps.Count - 1;
            bool stepUp = layer.SceneObject.ActiveSelf && at >= 0;
            if (stepUp && at > checkedUpTo)
            {
                checkedUpTo = at;
                shown.Add(steps[at].description);
                CheckStep(run.Game, round, steps[at]);
            }

            var best = run.Logic.GetAvailableCardsToMove().OrderByDescending(c => c.Uncovers()).FirstOrDefault();
            var step = stepUp ? steps[at] : null;
            bool tableStep = step is { highlightMatchingCard: true } or { highlightDeck: true } or { highlightCard: true };
            // The puzzle piece's lesson is followed by tapping the piece.
            if (step is { highlightPuzzlePiece: true }) Flow.Tap(run.Game, Birchwick.Features.PuzzlePieceTemplate.Name);
            else if (step != null && !tableStep) Flow.Tap(run.Game, "NextStepButton");
            else if (best != null)
            {
                string name = round.FindCardByLogic(best)!.Name;
                Assert.True(GreedyPlayer.Tappable(run.Game, name), $"{name} fits but takes no tap");
                run.Tap(name);
            }
            else run.Tap(GameplayLayout.DeckButtonName);
        }

        // A step about a puzzle piece is left out while the table has none.
        var expected = steps.Where(s => !(s.highlightPuzzlePiece && !pieceOnTable)).Select(s => s.description);
        Assert.Equal(expected, shown);
        Assert.True(round.objectivesManager.GetGameResult(), $"level {index} lost under its seed {level.tutorial.seed}");
    }

    [Fact]
    public void A_seeded_deal_is_the_same_whatever_the_number_of_card_borne_items()
    {
        List<string> Deal(bool heartMissing)
        {
            using var run = new TableRun(Shipped(3), currentLevel: 3,
                beforeRound: () => { if (heartMissing) TableRun.Hub.PlayerDataManager.GetPlayerHeartsData().amount--; });
            return run.Logic.tableCards.Select(c => $"{c.symbol}{c.suit}").Append("open " + run.Logic.logicDeck.GetLastShownCard()!.symbol).ToList();
        }
        Assert.Equal(Deal(false), Deal(true));
    }
}
