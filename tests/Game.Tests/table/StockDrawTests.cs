/*
 * Pins down how LogicManager picks the face of a stock card at the moment it is drawn, and what a
 * seed, an undo and the jokers do to that. Most draw tests use RedSeven, where a single open card
 * makes it plain which faces fit. DrawNextDeckCard takes a flag that turns aiming and counting on,
 * and matchingCardDrawCounter decides which of the counted draws are aimed.
 */
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.Layouts;

namespace Birchwick.Game.Tests.Table;

public class StockDrawTests
{
    // One face-up red 7 that is never played, and a stock of plain cards.
    static LogicManager RedSeven(int seed, bool alwaysMatch, int stock)
    {
        // The seed has to be set before Init, which draws one itself when none is given.
        var logic = new LogicManager { seed = seed };
        logic.Init(alwaysMatch);
        logic.AddCardToTable(LogicCard.FromLayout(Card(0, 0, 0, SymbolIds.SYMBOL_7, SuitIds.DIAMONDS)));
        logic.SetOverlapRelations();
        // These cards have no face of their own; drawing gives them one.
        for (int i = 0; i < stock; i++) logic.AddCardToDeck(new LogicCard());
        logic.UpdateTableCards();
        return logic;
    }

    /// <summary>
    /// Holds only for the 7 of RedSeven: one step down or up.
    /// </summary>
    static bool Fits(LogicCard drawn) => drawn.symbol is SymbolIds.SYMBOL_6 or SymbolIds.SYMBOL_8;
    static bool Black(LogicCard drawn) => drawn.suit is SuitIds.CLUBS or SuitIds.SPADES;

    [Fact]
    public void Always_match_draws_only_black_sixes_and_eights()
    {
        for (int seed = 1; seed <= 50; seed++)
        {
            var logic = RedSeven(seed, alwaysMatch: true, stock: 20);
            // Ends at the null that an empty stock returns, after 20 draws for each seed.
            for (var card = logic.DrawNextDeckCard(true); card != null; card = logic.DrawNextDeckCard(true))
                Assert.True(Fits(card) && Black(card), $"seed {seed}: {card}");
        }
    }

    [Fact]
    public void Matching_rhythm_has_period_four()
    {
        const int seeds = 3000, draws = 12; // draw k runs at counter k + 1
        // Indexed by counter, which runs from 2 to 13, hence two more places than draws.
        var fits = new int[draws + 2];
        for (int seed = 1; seed <= seeds; seed++)
        {
            var logic = RedSeven(seed, alwaysMatch: false, stock: draws);
            for (int counter = 2; counter <= draws + 1; counter++)
            {
                var card = logic.DrawNextDeckCard(true)!;
                Assert.Equal(counter, logic.matchingCardDrawCounter);
                // Counters 4, 8 and 12 must fit for each seed; the other counters are judged by
                // their rate below.
                if (counter % 4 == 0) Assert.True(Fits(card) && Black(card), $"seed {seed} counter {counter}: {card}");
                if (Fits(card)) fits[counter]++;
            }
        }

        const double chance = 2.0 / 13; // a random face that happens to fit
        for (int counter = 2; counter <= draws + 1; counter++)
        {
            double rate = fits[counter] / (double)seeds;
            // Multiples of four always fit. Other even counters aim with chance 0.45 and otherwise
            // fit by luck: 0.45 + 0.55 * 0.154 = 0.535. Odd counters have luck alone, 0.154.
            double expected = counter % 4 == 0 ? 1 : counter % 2 == 0 ? 0.45 + 0.55 * chance : chance;
            // With 3000 samples the standard deviation is at most about 0.009, so the margin is
            // nearly four of them. The seeds are fixed, so the result does not vary between runs.
            Assert.InRange(rate, expected - 0.035, expected + 0.035);
        }
    }

    [Fact]
    public void Unmatched_draws_neither_count_nor_aim()
    {
        // Always-match is on deliberately: the false passed to each draw must override it.
        var logic = RedSeven(5, alwaysMatch: true, stock: 300);
        int fitting = 0;
        for (int i = 0; i < 300; i++) if (Fits(logic.DrawNextDeckCard(false)!)) fitting++;
        Assert.Equal(1, logic.matchingCardDrawCounter);
        // The expected count is 300 * 2 / 13, about 46, with a standard deviation near 6.
        Assert.InRange(fitting, 25, 70); // about 2 in 13
    }

    [Fact]
    public void No_candidate_gives_a_random_face_and_empty_stock_gives_nothing()
    {
        // No card is put on the table, so there is nothing for the draw to aim at even with
        // always-match on.
        var logic = new LogicManager { seed = 9 };
        logic.Init(true);
        logic.AddCardToDeck(new LogicCard());
        var card = logic.DrawNextDeckCard(true);
        Assert.NotNull(card);
        Assert.InRange((int)card!.symbol, 1, 13);
        Assert.True(card.isShown && card.isEnabled && !card.isOnTable);
        Assert.Same(card, logic.logicDeck.GetLastShownCard());
        Assert.Null(logic.DrawNextDeckCard(true));
        // The failed draw left the waste as it was.
        Assert.Single(logic.logicDeck.visibleCards);
    }

    [Fact]
    public void Draw_undo_draw_gives_the_same_face_and_keeps_the_counter()
    {
        var logic = RedSeven(11, alwaysMatch: false, stock: 10);
        var undo = new UndoManager();
        var seen = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            var first = logic.DrawNextDeckCard(true)!;
            // The face is copied out because the redraw returns the same object; comparing the
            // card with itself would prove nothing.
            var face = (first.suit, first.symbol);
            int counter = logic.matchingCardDrawCounter;
            seen.Add(logic.GetDeckCardsCount());

            undo.CreateUndoAction(first, CardSourceId.DECK, new List<ActiveObjective>(), null, null);
            // Undo takes two steps: the manager hands back the last action, and the logic then
            // applies it to the piles.
            logic.ApplyMoveByUndo(undo.TriggerLastAction()!);
            seen.Add(logic.GetDeckCardsCount());
            Assert.False(first.isShown || first.isEnabled || first.isOnTable);
            // The end of the list is the top of the stock, so the next draw takes this very card.
            Assert.Same(first, logic.logicDeck.deckCards[^1]);

            var again = logic.DrawNextDeckCard(true)!;
            Assert.Same(first, again);
            Assert.Equal(face, (again.suit, again.symbol));
            Assert.Equal(counter, logic.matchingCardDrawCounter);
            // What was remembered for the redraw must be used up by it, or it could leak into a
            // later card.
            Assert.Empty(logic.drawnDeckCardInfos);
        }
        // Each pass records the stock after the draw and after the undo: 9 and 10 first. The
        // redraw, which is not recorded, brings it back to 9, so the next pass starts with 8.
        Assert.Equal(new[] { 9, 10, 8, 9, 7, 8, 6, 7, 5, 6 }, seen);
    }

    [Fact]
    public void Same_seed_deals_and_draws_the_same()
    {
        // Takes the last available card, or draws when none fits, for at most 40 moves. The result
        // joins the final table and waste with the waste's top card after each move, so a
        // difference on the way shows even if the ends agree.
        string Play(int seed)
        {
            var round = new RulesRound(WallClock.Virtual(new DateTime(2025, 1, 1)));
            round.Start(Load(Fan), Context(), 20, seed);
            var faces = new List<string>();
            for (int i = 0; i < 40; i++)
            {
                var available = round.logic.GetAvailableCardsToMove();
                if (available.Count > 0) round.Play(available[^1]);
                else if (!round.Draw()) break;
                faces.Add(round.logic.logicDeck.GetLastShownCard()!.ToString());
            }
            return string.Join(",", round.logic.tableCards.Concat(round.logic.logicDeck.visibleCards)) + "|" + string.Join(",", faces);
        }
        Assert.Equal(Play(42), Play(42));
        // Guards against a seed that is ignored, which the equality above would not notice.
        Assert.NotEqual(Play(42), Play(43));
    }

    [Fact]
    public void Init_without_seed_draws_one_and_logs_it()
    {
        var lines = new List<string>();
        void Listen(LogLevel level, string text) => lines.Add(text);
        // The log event is static, so the listener is removed in the finally block; otherwise it
        // would keep collecting lines after a failed assertion.
        Log.LineWritten += Listen;
        try
        {
            var logic = new LogicManager();
            logic.Init(false);
            Assert.InRange(logic.seed, 1, 999999999);
            Assert.Contains("SEED: " + logic.seed, lines);

            var seeded = new LogicManager { seed = 77 };
            seeded.Init(false);
            Assert.Equal(77, seeded.seed);
            Assert.Contains("SEED: 77", lines);
            Assert.Equal(1, seeded.matchingCardDrawCounter);
        }
        finally
        {
            Log.LineWritten -= Listen;
        }
    }

    [Fact]
    public void Jokers_come_from_the_pile_then_from_the_waste()
    {
        var logic = new LogicManager { seed = 2 };
        logic.Init(false);
        // The two jokers look alike, so the order can only be checked by identity.
        var (j1, j2) = (new LogicCard { symbol = SymbolIds.SYMBOL_JOKER }, new LogicCard { symbol = SymbolIds.SYMBOL_JOKER });
        logic.AddCardToDeckJokers(j1);
        logic.AddCardToDeckJokers(j2);
        logic.AddCardToDeck(new LogicCard());
        var drawn = logic.DrawNextDeckCard(true)!;
        Assert.False(logic.CheckIfVisibleDeckCardIsJoker());

        Assert.Same(j1, logic.UseJockerCard());
        Assert.True(logic.CheckIfVisibleDeckCardIsJoker());
        Assert.True(j1.isShown);
        Assert.False(j1.isEnabled);
        Assert.Same(j2, logic.UseJockerCard());
        // The pile is empty by now, so the oldest joker of the waste moves to the top: drawn, j1,
        // j2 becomes drawn, j2, j1. It is moved, not copied, so the count stays at two.
        Assert.Same(j1, logic.UseJockerCard());

        Assert.Equal(new[] { drawn, j2, j1 }, logic.logicDeck.visibleCards);
        Assert.Empty(logic.logicDeck.jokerCards);
        Assert.Equal(2, logic.logicDeck.visibleCards.Count(c => c.IsJoker));
    }

    [Fact]
    public void No_joker_anywhere_gives_none()
    {
        var logic = new LogicManager { seed = 2 };
        logic.Init(false);
        Assert.Null(logic.UseJockerCard());
        Assert.False(logic.CheckIfVisibleDeckCardIsJoker());
    }

    [Fact]
    public void Random_layout_faces_replace_both_suit_and_symbol()
    {
        var level = Load(Fan);
        // Layout cards without a suit are the ones that ask for a random face. Their indices also
        // serve for tableCards, which keeps the layout order.
        var asked = level.layoutCards.Select((c, i) => (c, i)).Where(p => p.c.suit == SuitIds.NONE).Select(p => p.i).ToList();
        Assert.NotEmpty(asked);
        var symbols = new HashSet<SymbolIds>();
        for (int seed = 1; seed <= 20; seed++)
        {
            var round = new RulesRound(WallClock.Virtual(new DateTime(2025, 1, 1)));
            round.Start(level, Context(), 0, seed);
            foreach (int i in asked)
            {
                var card = round.logic.tableCards[i];
                Assert.InRange((int)card.suit, 1, 4);
                symbols.Add(card.symbol);
            }
        }
        // If only the suit were replaced, the set would hold no more than the layout's own symbol
        // for these cards, however many seeds are dealt.
        Assert.True(symbols.Count > 5, "the set symbol 5 is drawn anew as well");
    }
}
