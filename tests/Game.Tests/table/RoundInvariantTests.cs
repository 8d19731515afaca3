/*
 * Plays seeded random rounds on the rules alone, without a scene, and compares the whole state
 * with rules computed afresh after each move. The test deals a round, Step makes one move and
 * returns its name, and Check inspects the result. Step and the test share the list gone, which
 * holds the cards that boosters removed; without it Check would report those cards as lost.
 */
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.Layouts;

namespace Birchwick.Game.Tests.Table;

/// <summary>Random legal play, boosters and undo on every layout must keep the rules' invariants after each step.</summary>
public class RoundInvariantTests
{
    public static TheoryData<string> LayoutFiles => AllFiles();

    [Theory]
    [MemberData(nameof(LayoutFiles))]
    public void Random_play_keeps_the_invariants(string file)
    {
        var level = LoadFile(file);
        // The hand-made fixtures get many seeds; the shipped levels are many, so a few each.
        int seeds = file.StartsWith("content/levels/", StringComparison.Ordinal) ? 8 : 60;
        for (int seed = 1; seed <= seeds; seed++)
        {
            var round = new RulesRound(WallClock.Virtual(new DateTime(2025, 5, 1)));
            round.Start(level, Context(), 25, seed);
            var logic = round.logic;
            // A snapshot of all four piles right after the deal. No move may add to this set or
            // take from it, apart from moving cards into gone.
            var all = logic.tableCards.Concat(logic.logicDeck.deckCards).Concat(logic.logicDeck.jokerCards).Concat(logic.logicDeck.visibleCards).ToList();
            var gone = new List<LogicCard>();
            // Moves are chosen by a generator of their own, seeded from the round's seed, so the
            // seed and step in a failure message are enough to replay it.
            var choose = new RandomGenerator(seed * 7919);
            Check(round, all, gone, level, $"seed {seed} after the deal");

            for (int step = 0; step < 160; step++)
            {
                string move = Step(round, gone, choose);
                Check(round, all, gone, level, $"seed {seed} step {step} ({move})");
                if (move == "stuck") break;
            }
        }
    }

    /// <summary>
    /// The roll sets where the tries begin, not which move is made: a move that is impossible falls
    /// through to the next. A roll of 60 tries undo, then joker, wand, hurricane and finally a
    /// draw; a roll of 90 goes straight to the draw.
    /// </summary>
    static string Step(RulesRound round, List<LogicCard> gone, RandomGenerator choose)
    {
        var logic = round.logic;
        int roll = choose.Range(0, 100);
        var available = logic.GetAvailableCardsToMove();
        if (roll < 55 && available.Count > 0)
        {
            Assert.True(round.Play(available[choose.Range(0, available.Count)]));
            return "play";
        }
        if (roll < 75 && round.Undo()) return "undo";
        if (roll < 80 && logic.UseJockerCard() != null)
        {
            // Boosters are not undoable here. The queue is emptied after each one, so a later undo
            // cannot work from a table that the booster has changed.
            round.undo.PurgeUndoQueue();
            return "joker";
        }
        var shown = logic.FindAllShownCards(true);
        if (roll < 84 && shown.Count > 0)
        {
            var card = shown[choose.Range(0, shown.Count)];
            Assert.True(logic.DestroyTableCard(card));
            round.objectives.UpdateObjectives(card, true);
            gone.Add(card);
            // The faces must be evaluated again after a removal, or cards just uncovered would
            // still lie face down and fail the covering rule in Check.
            logic.UpdateTableCards();
            round.undo.PurgeUndoQueue();
            return "wand";
        }
        if (roll < 86 && shown.Count > 0)
        {
            foreach (var card in logic.DestroyAllShownCards())
            {
                round.objectives.UpdateObjectives(card, false);
                gone.Add(card);
            }
            logic.UpdateTableCards();
            round.undo.PurgeUndoQueue();
            return "hurricane";
        }
        if (round.Draw()) return "draw";
        // The list from the start of the step is still valid, since each branch that changed the
        // round has already returned.
        if (available.Count > 0)
        {
            Assert.True(round.Play(available[0]));
            return "play";
        }
        // Reached when no draw is possible and no card fits. Undo or a joker may still be left,
        // but this roll did not try them.
        return "stuck";
    }

    static void Check(RulesRound round, List<LogicCard> all, List<LogicCard> gone, LevelData level, string when)
    {
        var logic = round.logic;
        var deck = logic.logicDeck;

        // Each card is in exactly one place.
        foreach (var card in all)
        {
            // A sum of 0 means a lost card and 2 a duplicate, also when both copies lie in the
            // same pile, because Count does not stop at the first match.
            int places = Count(logic.tableCards, card) + Count(deck.deckCards, card) + Count(deck.jokerCards, card) + Count(deck.visibleCards, card) + Count(gone, card);
            Assert.True(places == 1, $"{when}: {card} is in {places} places");
        }
        Assert.All(deck.deckCards.Concat(deck.visibleCards), c => Assert.False(c.isOnTable, when));

        // Table in layout order, each card linked exactly with the table cards its outline overlaps.
        Assert.True(logic.tableCards.Zip(logic.tableCards.Skip(1)).All(p => p.First.tableOrder < p.Second.tableOrder), $"{when}: table out of layout order");
        foreach (var card in logic.tableCards)
        {
            Assert.True(card.isOnTable, when);
            // Overlaps are worked out from the outlines again, so links gone stale after a removal
            // or an undo show up here.
            var overlapping = logic.tableCards.Where(o => o != card && CardOutline.Overlap(card, o)).ToHashSet();
            Assert.True(overlapping.SetEquals(card.activeCollisions), $"{when}: links of {card} differ from its overlaps");
            // SetEquals ignores repeats, so a link stored twice needs this check of its own.
            Assert.Equal(card.activeCollisions.Count, card.activeCollisions.Distinct().Count());
            foreach (var other in card.activeCollisions) Assert.Contains(card, other.activeCollisions);

            // The covering rule holds after every evaluation.
            bool covered = card.activeCollisions.Any(o => o.depth > card.depth);
            // Only a greater depth covers: a card at depth 2 is hidden by an overlapping card at
            // 3, but not by another at 2.
            Assert.True(card.isShown == !covered && card.isEnabled == card.isShown, $"{when}: {card} face state breaks the covering rule");
        }

        // The card count follows the table, also through undo.
        var taken = round.objectives.FindOBjectiveById(ObjectiveIds.COLLECT_ALL_CARDS);
        // With 20 cards laid out and 14 on the table the objective must stand at 6. Levels without
        // this objective skip the check.
        if (taken != null) Assert.Equal(level.layoutCards.Count - logic.GetTableCardsCount(), taken.currentAmount);
    }

    static int Count(List<LogicCard> list, LogicCard card)
    {
        int n = 0;
        foreach (var c in list) if (c == card) n++;
        return n;
    }
}
