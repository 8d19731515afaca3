/*
 * Times a whole round of the card rules, from dealing to the last possible move. Setup runs once,
 * reading the layout from disk and filling the context, so file access and parsing stay out of the
 * measurement. Each GreedyRound then builds its own LogicManager and ObjectivesManager; only the
 * level, the context, the clock and the seed counter carry over between rounds. Table cards go in
 * before the overlap relations are set, and the deck is filled before the play loop starts.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Table;

namespace Birchwick.Bench;

/// <summary>
/// One full seeded round on the largest layout, played by a greedy policy through the board
/// rules and the objectives alone: take the first card that fits, otherwise draw, until
/// neither is possible. A short job pinned to one core.
/// </summary>
[Config(typeof(OneCore))]
[MemoryDiagnoser]
public class BoardRulesBenchmark
{
    sealed class OneCore : ManualConfig
    {
        /// <summary>
        /// The affinity is a bit mask: 1 sets only bit 0, the first logical processor.
        /// </summary>
        public OneCore() => AddJob(Job.ShortRun.WithAffinity(1));
    }

    LevelData level = null!;
    readonly FixedObjectivesContext context = new() { pointsPerCard = 10, currentLevel = 10, minLevelToShowStrikeBoosters = 5 };
    readonly WallClock clock = WallClock.Virtual(new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    int seed;

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        string path = Path.Combine(AppContext.BaseDirectory, "layouts", "classic-three-peaks.json");
        level = JsonMapper.FromJson<LevelData>(File.ReadAllText(path));
        context.boosters.AddRange([(BoosterIds.Undo, 2), (BoosterIds.Joker, 3), (BoosterIds.Wand, 4), (BoosterIds.AddCards, 5)]);
    }

    [Benchmark]
    public int GreedyRound()
    {
        // The seed stays within 1 to 1000: 0 gives 1, 999 gives 1000, and 1000 wraps back to 1.
        seed = seed % 1000 + 1; // a thousand deals in turn
        var logic = new LogicManager { seed = seed };
        // The objectives take the generator of the seeded logic, so the seed governs both.
        var objectives = new ObjectivesManager(clock, logic.Random);
        logic.Init(level.alwaysMatchDeckCards);
        objectives.Init(level, context);

        foreach (var layout in level.layoutCards)
        {
            var card = LogicCard.FromLayout(layout);
            // A layout card lacking either suit or symbol gets both from one drawn card, so a
            // half-specified face is not kept.
            if (layout.suit == SuitIds.NONE || layout.symbol == SymbolIds.NONE)
            {
                var face = logic.DrawRandomCard();
                (card.suit, card.symbol) = (face.suit, face.symbol);
            }
            logic.AddCardToTable(card);
        }
        logic.SetOverlapRelations();
        for (int i = 0; i < 25; i++) logic.AddCardToDeck(new LogicCard());
        for (int i = 0; i < 2; i++) logic.AddCardToDeckJokers(new LogicCard { symbol = SymbolIds.SYMBOL_JOKER });
        logic.UpdateTableCards();

        while (true)
        {
            var available = logic.GetAvailableCardsToMove();
            if (available.Count > 0)
            {
                var card = available[0];
                var unlocked = logic.GetUnlockedCard(card.unlockingCardId);
                // The unlocked card is looked up before this move, and its lock is cleared only
                // after the table update below.
                logic.ApplyMove(card);
                objectives.UpdateObjectives(card, true);
                logic.UpdateTableCards();
                if (unlocked != null) unlocked.lockedCardId = "";
            }
            else if (logic.DrawNextDeckCard(true) != null)
            {
                objectives.UpdateObjectives(null, true);
            }
            else
            {
                break;
            }
        }
        // Returning the score gives BenchmarkDotNet a result to consume, which keeps the round
        // from being optimised away.
        return objectives.GetScore();
    }
}
