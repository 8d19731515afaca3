/*
 * Checks the card rules of LogicManager directly, without a scene: neighbouring symbols, playable
 * cards, lock id lookups, and what the wand and hurricane remove. A test deals a table with Deal
 * or Row, adds an open card with Open where a move needs one, then calls the logic. Deal evaluates
 * the faces once; after a removal they change only at the next UpdateTableCards. Cards are
 * addressed by their index in tableCards, and a removed card drops out of that list.
 */
using Birchwick.Data;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.Layouts;

namespace Birchwick.Game.Tests.Table;

public class AvailableCardsTests
{
    /// <summary>
    /// The comparison includes order: 7 gives 8 before 6, K wraps to A before Q, and A gives K
    /// before 2.
    /// </summary>
    [Theory]
    [InlineData(SymbolIds.SYMBOL_A, SymbolIds.SYMBOL_K, SymbolIds.SYMBOL_2)]
    [InlineData(SymbolIds.SYMBOL_2, SymbolIds.SYMBOL_3, SymbolIds.SYMBOL_A)]
    [InlineData(SymbolIds.SYMBOL_7, SymbolIds.SYMBOL_8, SymbolIds.SYMBOL_6)]
    [InlineData(SymbolIds.SYMBOL_Q, SymbolIds.SYMBOL_K, SymbolIds.SYMBOL_J)]
    [InlineData(SymbolIds.SYMBOL_K, SymbolIds.SYMBOL_A, SymbolIds.SYMBOL_Q)]
    public void Matching_symbols_are_the_two_neighbours_with_king_and_ace_adjacent(SymbolIds symbol, SymbolIds first, SymbolIds second) =>
        Assert.Equal(new[] { first, second }, new LogicManager().GetMatchingSymbols(symbol));

    // A row of face-up, unlocked cards A, 2, Q, K, 7 far apart; which of them fit the open card.
    [Theory]
    [InlineData(SymbolIds.SYMBOL_K, "A Q")]
    [InlineData(SymbolIds.SYMBOL_A, "2 K")]
    [InlineData(SymbolIds.SYMBOL_8, "7")]
    [InlineData(SymbolIds.SYMBOL_4, "")]
    [InlineData(SymbolIds.SYMBOL_JOKER, "A 2 Q K 7")]
    public void Available_cards_fit_the_open_card(SymbolIds open, string expected)
    {
        var logic = Row(SymbolIds.SYMBOL_A, SymbolIds.SYMBOL_2, SymbolIds.SYMBOL_Q, SymbolIds.SYMBOL_K, SymbolIds.SYMBOL_7);
        Open(logic, open);
        // The joined text checks table order too: open K gives "A Q" because A was dealt before Q.
        // Open 4 gives an empty text because neither 3 nor 5 is on the table.
        Assert.Equal(expected, Faces(logic.GetAvailableCardsToMove()));

        // ApplyMove accepts exactly the available cards and refuses the rest without a change.
        foreach (var card in logic.tableCards.ToList())
        {
            // An empty expected text splits into one empty string, which equals no face, so every
            // probe must then refuse.
            bool fits = expected.Split(' ').Contains(Face(card.symbol));
            // A fresh one-card table per card keeps an accepted move from changing the open card
            // for the next check.
            var probe = Row(card.symbol);
            Open(probe, open);
            Assert.Equal(fits, probe.ApplyMove(probe.tableCards[0]));
            Assert.Equal(fits ? 0 : 1, probe.GetTableCardsCount());
        }
    }

    [Fact]
    public void Empty_waste_offers_nothing_and_refuses_moves()
    {
        var logic = Row(SymbolIds.SYMBOL_5);
        Assert.Empty(logic.GetAvailableCardsToMove());
        Assert.False(logic.ApplyMove(logic.tableCards[0]));
        Assert.Equal(1, logic.GetTableCardsCount());
    }

    [Fact]
    public void Played_card_becomes_the_open_card_face_up_but_not_enabled()
    {
        var logic = Row(SymbolIds.SYMBOL_5);
        Open(logic, SymbolIds.SYMBOL_6);
        var card = logic.tableCards[0];
        Assert.True(logic.ApplyMove(card));
        Assert.Same(card, logic.logicDeck.GetLastShownCard());
        Assert.True(card.isShown);
        Assert.False(card.isEnabled);
        Assert.False(card.isOnTable);
    }

    [Fact]
    public void Face_up_locked_card_is_not_available_nor_a_draw_candidate_but_the_hurricane_takes_it()
    {
        var logic = Row(SymbolIds.SYMBOL_5, SymbolIds.SYMBOL_5);
        var locked = logic.tableCards[0];
        // Set after the deal, so the card is already face up and only the lock keeps it from being
        // played on the 6.
        locked.lockedCardId = "web";
        Open(logic, SymbolIds.SYMBOL_6);

        Assert.Equal(new[] { logic.tableCards[1] }, logic.GetAvailableCardsToMove());
        Assert.Equal(new[] { logic.tableCards[1] }, logic.FindAllShownCards(false));
        Assert.Equal(2, logic.FindAllShownCards(true).Count);
        Assert.Contains(locked, logic.DestroyAllShownCards());
        Assert.Equal(0, logic.GetTableCardsCount());
    }

    [Fact]
    public void Lock_lookups_match_exact_texts_and_ignore_empty_ids()
    {
        var level = Load(Locks);
        var logic = Deal(level.layoutCards.ToArray());
        Assert.Same(logic.tableCards[0], logic.GetUnlockedCard("a"));
        Assert.Same(logic.tableCards[7], logic.GetUnlockingCard("a"));
        Assert.Same(logic.tableCards[6], logic.GetUnlockedCard("b"));
        // Card 6 is found as locked by "b" and as unlocking "c", so one card can hold both ids.
        Assert.Same(logic.tableCards[6], logic.GetUnlockingCard("c"));
        Assert.Null(logic.GetUnlockedCard("A"));
        Assert.Null(logic.GetUnlockedCard(""));
        Assert.Null(logic.GetUnlockingCard(null));
        Assert.Equal(new[] { logic.tableCards[1] }, logic.GetSpecialTableCards());
    }

    [Fact]
    public void Wand_takes_only_face_up_table_cards_and_uncovers_the_rest()
    {
        var logic = Deal(Card(0, 0, 0, SymbolIds.SYMBOL_3), Card(40, 0, 1, SymbolIds.SYMBOL_9));
        var (under, over) = (logic.tableCards[0], logic.tableCards[1]);
        Assert.False(logic.DestroyTableCard(under));
        Assert.Equal(2, logic.GetTableCardsCount());

        Assert.True(logic.DestroyTableCard(over));
        // The card has already left the table, so a second removal is refused. The first one also
        // dropped it from the lower card's collisions, but that card's face waits for
        // UpdateTableCards.
        Assert.False(logic.DestroyTableCard(over));
        Assert.Empty(under.activeCollisions);
        logic.UpdateTableCards();
        Assert.True(under.isShown);
    }

    [Fact]
    public void Hurricane_sweeps_only_what_is_face_up_now()
    {
        var logic = Deal(Card(0, 0, 0, SymbolIds.SYMBOL_3), Card(40, 0, 1, SymbolIds.SYMBOL_9), Card(600, 0, 0, SymbolIds.SYMBOL_4));
        var swept = logic.DestroyAllShownCards();
        Assert.Equal("9 4", Faces(swept));
        // The 3 was covered when the sweep began, so it stays, although nothing lies on it any
        // more.
        var left = Assert.Single(logic.tableCards);
        Assert.False(left.isShown);
        Assert.Equal(new[] { left }, logic.UpdateTableCards());
        Assert.True(left.isShown);
    }

    /// <summary>
    /// Steps of 400 units exceed the card width of 180 and all cards share depth 0, so none covers
    /// another and Deal turns them all up.
    /// </summary>
    static LogicManager Row(params SymbolIds[] symbols) =>
        Deal(symbols.Select((s, i) => Card(i * 400, 0, 0, s)).ToArray());

    /// <summary>
    /// Number cards print their enum value, so the expected texts rely on SYMBOL_7 being 7.
    /// </summary>
    static string Face(SymbolIds s) => s switch
    {
        SymbolIds.SYMBOL_A => "A",
        SymbolIds.SYMBOL_J => "J",
        SymbolIds.SYMBOL_Q => "Q",
        SymbolIds.SYMBOL_K => "K",
        _ => ((int)s).ToString(),
    };

    static string Faces(IEnumerable<LogicCard> cards) => string.Join(" ", cards.Select(c => Face(c.symbol)));
}
