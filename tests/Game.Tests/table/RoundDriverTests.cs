using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.Layouts;

namespace Birchwick.Game.Tests.Table;

/// <summary>
/// The animated round and the rules driver the level lab measures are one round: under a
/// seed the game deals what the driver deals, and the same taps (cards, stock, undo and the
/// boosters) leave both tables, wastes, stocks and scores alike after every move.
/// </summary>
public class RoundDriverTests
{
    const int Seed = 4711;

    /// <summary>Everything the rules decide, with the cards named by their place in the layout.</summary>
    static string State(RulesRound round)
    {
        var logic = round.logic;
        var table = logic.tableCards.Select(c => $"{c.tableOrder}:{c.symbol}/{c.suit}{(c.isShown ? "+" : "-")}{c.lockedCardId}|{c.unlockingCardId}");
        var waste = logic.logicDeck.visibleCards.Select(c => $"{c.symbol}/{c.suit}");
        return $"table {string.Join(" ", table)}; waste {string.Join(" ", waste)}; stock {logic.GetDeckCardsCount()}; " +
            $"jokers {logic.logicDeck.jokerCards.Count}; undo {round.undo.actions.Count}; score {round.objectives.GetScore()}; moves left {round.MovesLeft()}";
    }

    /// <summary>The objectives' view of the game under test, so both rounds count (and pick their streak rewards) alike.</summary>
    static FixedObjectivesContext ContextOf(TableRun run)
    {
        var config = TableRun.Hub.GameDataManager.gameData;
        return new FixedObjectivesContext
        {
            pointsPerCard = config.general.pointsPerCard,
            strikeBonus = config.general.strikeBonus,
            minLevelToShowStrikeBoosters = config.general.minLevelToShowStrikeBoosters,
            currentLevel = run.Player.CurrentLevel,
            boosters = config.boosters.Select(b => (b.id, b.unlockLevel)).ToList(),
        };
    }

    enum Step { Card, Draw, Undo, Joker, Wand, Hurricane }

    /// <summary>The moves of the sequence: mostly the first fitting card or a draw, with undos and each table booster among them.</summary>
    static Step Next(int n, RulesRound round) => n switch
    {
        3 or 12 when round.undo.actions.Count > 0 => Step.Undo,
        5 when round.logic.FindAllShownCards(true).Count > 0 => Step.Wand,
        7 => Step.Joker,
        16 when round.logic.FindAllShownCards(true).Count > 0 => Step.Hurricane,
        _ => round.logic.GetAvailableCardsToMove().Count > 0 ? Step.Card : Step.Draw,
    };

    [Theory]
    [InlineData(Classic)]
    [InlineData(Fan)]
    [InlineData(Locks)]
    public void A_seeded_game_deals_and_plays_as_the_rules_driver_does(string layout)
    {
        var level = Load(layout);
        level.showUseBoosterPopup = false;
        using var run = new TableRun(level, currentLevel: 20, seed: Seed);
        var rules = new RulesRound(WallClock.Virtual(new DateTime(2025, 6, 1)));
        rules.Start(Load(layout), ContextOf(run), GameManager.StockSize(level), Seed);
        var game = run.Manager.round;
        Assert.Equal(State(rules), State(game));

        for (int n = 0; n < 30 && rules.MovesLeft(); n++)
        {
            var step = Next(n, rules);
            switch (step)
            {
                case Step.Card:
                    var card = rules.logic.GetAvailableCardsToMove()[0];
                    // Straight to the card's tap: on a fanned table (or under the puzzle piece) its centre may lie under a neighbour.
                    run.Manager.OnCardButton(run.Card(card.tableOrder));
                    Assert.True(rules.Play(card));
                    break;
                case Step.Draw:
                    run.Tap(GameplayLayout.DeckButtonName);
                    Assert.True(rules.Draw());
                    break;
                case Step.Undo:
                    run.Tap("UndoButton");
                    Assert.True(rules.Undo());
                    break;
                case Step.Joker:
                    run.Tap("JokerButton");
                    Assert.NotNull(rules.LayJoker());
                    break;
                case Step.Wand:
                    // A card of a lock pair when one lies face up, so its partner is freed.
                    var taken = rules.logic.FindAllShownCards(true).OrderByDescending(c => c.IsLocked || c.unlockingCardId != "").First();
                    run.Tap("WandButton");
                    run.Manager.OnCardButton(run.Card(taken.tableOrder));
                    Assert.True(rules.Wand(taken));
                    break;
                case Step.Hurricane:
                    run.Tap("HurricaneButton");
                    Assert.True(rules.Hurricane());
                    break;
            }
            if (rules.MovesLeft())
            {
                run.WaitIdle();
                Assert.True(State(rules) == State(game), $"after move {n} ({step}):\n{State(rules)}\n{State(game)}");
                continue;
            }
            // The last move: a won round flies its cards off for their points in both.
            Assert.True(run.Game.RunUntil(() => run.Outro != null, 30), "no outro");
            if (rules.objectives.GetGameResult()) rules.FlyOff();
            Assert.Equal(rules.objectives.GetScore(), game.objectives.GetScore());
            Assert.Equal(State(rules).Split("; score")[0], State(game).Split("; score")[0]);
        }
    }
}
