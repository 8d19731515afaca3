/*
 * Plays short hand-made levels in the running game by tapping named objects, then taps the undo
 * button and compares the scene with what was noted before. Each test builds its own TableRun,
 * which returns once the deal has landed, and calls WaitIdle after a move before tapping again or
 * reading the result. Checks cover both the logic cards and their views, since undo has to restore
 * the two together. The last test leaves undo aside and looks at the shake of a refused card.
 */
using Birchwick.Data;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Table;

/// <summary>The undo button in the real game: the card's way back, the table and the pile as before, the price.</summary>
public class UndoFlowTests
{
    /// <summary>
    /// Read through the static hub, so it needs a live TableRun and gives the current amount at
    /// each call.
    /// </summary>
    static int UndoStock => TableRun.Hub.PlayerDataManager.GetPlayerBoosterData(BoosterIds.Undo)!.amount;

    /// <summary>
    /// A level whose deck is made to fit the table cards, so a test can tap a card straight after
    /// the deal without drawing until one matches.
    /// </summary>
    static LevelData Matching(params LayoutCardData[] cards)
    {
        var level = Level(10, 20, cards);
        level.alwaysMatchDeckCards = true;
        return level;
    }

    [Fact]
    public void Undo_of_a_table_move_spins_the_card_back_covers_again_and_restores_the_score()
    {
        // Only the tilted top card is face up, so the first draw fits it.
        using var run = new TableRun(Matching(Card(0, 0, 0, false), Card(0, 40, 1, true, angle: 20)), currentLevel: 3);
        // Card indices follow the order of the layout list, so 1 is the tilted card that covers
        // card 0. The views are fetched before the move and checked again after the undo.
        var top = run.Card(1);
        var under = run.Card(0);
        var place = top.Transform.LocalPosition;
        int score = run.Manager.objectivesManager.GetScore();
        int stock = UndoStock;

        run.Tap("Card_1");
        run.WaitIdle();
        Assert.True(under.logicCard.isShown);
        Assert.NotEqual(score, run.Manager.objectivesManager.GetScore());

        run.Tap("UndoButton");
        run.WaitIdle();
        // WaitIdle looks at the deck and the touch mask, not at transforms, so the scene runs a
        // little longer before exact position and rotation are compared.
        run.Game.RunFor(0.3);
        Assert.True(top.logicCard.isOnTable && top.logicCard.isShown);
        Assert.Equal(place, top.Transform.LocalPosition);
        // The way back may add whole turns, so the angle is compared modulo 360. The % operator
        // keeps the sign, hence the added 360: rotations of 380 and -340 both come out as 0.
        Assert.Equal(0, ((top.Transform.Rotation - 20) % 360 + 360) % 360, 3);
        Assert.False(under.logicCard.isShown);
        Assert.True(under.cardsBack.ActiveSelf);
        Assert.Equal(score, run.Manager.objectivesManager.GetScore());
        Assert.Equal(stock - 1, UndoStock);
        // The opening draw leaves no action behind, so undoing the one move empties the queue.
        Assert.Empty(run.Manager.undoManager.actions);
    }

    [Fact]
    public void Undo_of_a_draw_puts_the_card_back_on_the_pile_and_the_next_draw_gives_it_again()
    {
        using var run = new TableRun(Level(1, 11, Row()), eventLevel: true, currentLevel: 3);
        // One of the 11 deck cards is already open when the round goes idle, so the pile starts at
        // 10.
        var counts = new List<int> { run.Logic.GetDeckCardsCount() };
        run.Tap(GameplayLayout.DeckButtonName);
        run.WaitIdle();
        counts.Add(run.Logic.GetDeckCardsCount());
        var drawn = run.Logic.logicDeck.visibleCards[^1];
        var face = (drawn.suit, drawn.symbol);

        run.Tap("UndoButton");
        run.WaitIdle();
        counts.Add(run.Logic.GetDeckCardsCount());
        // The end of deckCards is the top of the pile: the same card object must lie there again
        // for the next draw to give the same face. Its view is switched off while it is in the
        // pile.
        Assert.Same(drawn, run.Logic.logicDeck.deckCards[^1]);
        Assert.False(run.Manager.FindCardByLogic(drawn)!.SceneObject.ActiveSelf);
        Assert.Equal("10", run.Manager.deck.cardsCounter.Content);

        run.Tap(GameplayLayout.DeckButtonName);
        run.WaitIdle();
        counts.Add(run.Logic.GetDeckCardsCount());
        var again = run.Logic.logicDeck.visibleCards[^1];
        Assert.Equal(face, (again.suit, again.symbol));
        Assert.Equal(new[] { 10, 9, 10, 9 }, counts);
    }

    [Fact]
    public void Undo_of_an_unlocking_move_locks_the_partner_again_with_its_web()
    {
        // The shared id "p" ties the pair: playing card 0 opens the lock on card 1.
        using var run = new TableRun(Matching(Card(-300, 0, 0, true, unlocking: "p"), Card(300, 0, 0, true, locked: "p")), currentLevel: 3);
        var key = run.Card(0);
        var lockedCard = run.Card(1);

        run.Tap("Card_0");
        run.WaitIdle();
        Assert.False(lockedCard.logicCard.IsLocked);

        run.Tap("UndoButton");
        run.WaitIdle();
        run.Game.RunFor(0.3);
        Assert.Equal("p", lockedCard.logicCard.lockedCardId);
        Assert.True(lockedCard.lockedSymbol.ActiveInHierarchy);
        Assert.Equal(1, lockedCard.lockedSymbol.Transform.LocalScale.X, 3);
        Assert.True(key.logicCard.isOnTable);
        Assert.True(key.unlockingSymbol.ActiveInHierarchy);

        // Locked again: a tap on it does nothing.
        run.Tap("Card_1");
        // Two frames are enough to see a move start, and short enough that a wrongly started one
        // would still hold the touch mask up.
        run.Game.Frames(2);
        Assert.True(lockedCard.logicCard.isOnTable);
        Assert.False(run.Manager.blockTouchMask.ActiveSelf);
    }

    [Fact]
    public void Cards_undone_one_after_the_other_lie_again_in_the_layouts_order()
    {
        // A seven over an eight, and a second seven of the same depth drawn after it; the first draw fits the sevens.
        using var run = new TableRun(Matching(
            Card(0, 0, 0, false, SuitIds.SPADES, SymbolIds.SYMBOL_8),
            Card(0, 40, 1, true, SuitIds.HEARTS, SymbolIds.SYMBOL_7),
            Card(-600, 0, 1, true, SuitIds.CLUBS, SymbolIds.SYMBOL_7)), currentLevel: 10);
        // Names of the three cards by sibling index, which is the order they are drawn in, lowest
        // first.
        List<string> DrawOrder() => Enumerable.Range(0, 3).Select(run.Card).OrderBy(c => c.SceneObject.SiblingIndex).Select(c => c.Name).ToList();
        var dealt = DrawOrder();

        run.Tap("Card_1");
        run.WaitIdle();
        run.Tap("Card_0");
        run.WaitIdle();
        // Undo works backwards, so Card_0 returns before Card_1. If each were simply put last, the
        // order would end as Card_2, Card_0, Card_1.
        for (int i = 0; i < 2; i++)
        {
            run.Tap("UndoButton");
            run.WaitIdle();
        }
        // Deeper first, equals in layout order: the seven covers the eight again, under its neighbour.
        Assert.Equal(new[] { "Card_0", "Card_1", "Card_2" }, dealt);
        Assert.Equal(dealt, DrawOrder());
    }

    [Fact]
    public void A_card_that_does_not_fit_shakes_when_tapped()
    {
        using var run = new TableRun(Matching(
            Card(-300, 0, 0, true, SuitIds.HEARTS, SymbolIds.SYMBOL_7),
            Card(300, 0, 0, true, SuitIds.CLUBS, SymbolIds.SYMBOL_K)), currentLevel: 10);
        var open = run.Logic.logicDeck.GetLastShownCard()!.symbol;
        // A six or an eight fits the seven, so the king is the wrong card; with another open card
        // the seven is. This holds whichever of the two the deck was made to match.
        int wrong = open is SymbolIds.SYMBOL_6 or SymbolIds.SYMBOL_8 ? 1 : 0;
        var inner = run.Card(wrong).innerContainer;
        var rest = inner.LocalPosition;
        run.Tap("Card_" + wrong);
        // The largest offset over 20 frames is kept, because a shake passes through its rest
        // position and a single sample could read zero there.
        float moved = 0;
        for (int f = 0; f < 20; f++)
        {
            run.Game.Frames();
            moved = Math.Max(moved, Math.Abs(inner.LocalPosition.X - rest.X));
        }
        Assert.True(moved > 5, "the card stood still");
        Assert.True(run.Card(wrong).logicCard.isOnTable);
        run.Game.RunFor(1);
        Assert.Equal(rest, inner.LocalPosition);
    }
}
