/*
 * Checks undo on the rules alone, through RulesRound and without a scene. Start deals a layout
 * with a fixed seed, and the tests then draw, play and undo, comparing the logic cards and
 * objectives with values noted earlier. Two tests go below the round: one drives an UndoManager
 * directly to see what an action stores, the other hands a hand-built action to the logic.
 */
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.Layouts;

namespace Birchwick.Game.Tests.Table;

public class UndoTests
{
    /// <summary>
    /// The virtual clock and the fixed seed make a round repeatable. Tests that must draw until a
    /// certain card fits ask for a larger stock than the default 10.
    /// </summary>
    static RulesRound Start(string layout, int stock = 10, int seed = 5)
    {
        var round = new RulesRound(WallClock.Virtual(new DateTime(2025, 3, 1)));
        round.Start(Load(layout), Context(), stock, seed);
        return round;
    }

    /// <summary>
    /// Plays one card whatever the deck holds. The assertion on Draw ends the test when no draw is
    /// possible, where the loop would otherwise spin forever.
    /// </summary>
    static LogicCard PlayAny(RulesRound round)
    {
        // Draw until some table card fits, then play the first one.
        while (round.logic.GetAvailableCardsToMove().Count == 0) Assert.True(round.Draw());
        var card = round.logic.GetAvailableCardsToMove()[0];
        Assert.True(round.Play(card));
        return card;
    }

    [Fact]
    public void Undo_of_a_play_puts_the_card_back_and_covers_again()
    {
        var round = Start(Classic, stock: 30);
        var logic = round.logic;
        var score = round.objectives.FindOBjectiveById(ObjectiveIds.GET_ONE_STAR)!;
        var taken = round.objectives.FindOBjectiveById(ObjectiveIds.COLLECT_ALL_CARDS)!;

        // Clear the two bottom cards over a card of the row above, so that it turns up.
        var target = logic.tableCards.First(c => c.depth == 2);
        // The cards one level deeper that touch the target are the ones holding it face down; both
        // must go before it turns up.
        var covers = target.activeCollisions.Where(c => c.depth == 3).ToList();
        Assert.Equal(2, covers.Count);
        (int, int, int) before = default;
        foreach (var cover in covers)
        {
            while (!logic.GetAvailableCardsToMove().Contains(cover)) Assert.True(round.Draw());
            // Taken after the draws and right before the play, since one undo reverts just the
            // play. Each pass overwrites it, so it ends up describing the moment before the last
            // cover went.
            before = (score.currentAmount, score.currentStrike, taken.currentAmount);
            Assert.True(round.Play(cover));
        }
        Assert.True(target.isShown);

        var last = covers[^1];
        Assert.True(round.Undo());
        Assert.True(last.isOnTable && last.isShown && last.isEnabled);
        Assert.Equal(3, last.depth);
        Assert.False(target.isShown);
        // The collision link has to be restored on both cards, or the cover and the covered card
        // would disagree about who touches whom.
        Assert.Contains(target, last.activeCollisions);
        Assert.Contains(last, target.activeCollisions);
        Assert.Equal(logic.tableCards.OrderBy(c => c.tableOrder), logic.tableCards); // back at its layout place
        Assert.Equal(before, (score.currentAmount, score.currentStrike, taken.currentAmount));
        // Two cards were played and one came back: 28 - 2 + 1 = 27.
        Assert.Equal(27, logic.GetTableCardsCount());
    }

    [Fact]
    public void Undo_restores_score_multiplier_and_counts_newest_first()
    {
        var round = Start(Classic, stock: 30);
        var score = round.objectives.FindOBjectiveById(ObjectiveIds.GET_ONE_STAR)!;
        var states = new List<(int, int, int)>();
        for (int i = 0; i < 4; i++)
        {
            // Noted before PlayAny, so draws may lie between this state and the play that follows
            // it.
            states.Add((score.currentAmount, score.currentStrike, round.logic.GetTableCardsCount()));
            PlayAny(round);
        }
        // Draws in between are moves too: undo them all, newest first, and each step lands on an earlier state.
        while (round.undo.actions.Count > 0)
        {
            Assert.True(round.Undo());
            var now = (score.currentAmount, score.currentStrike, round.logic.GetTableCardsCount());
            // The newest noted state is dropped once an undo reaches it. Table counts fall by one
            // per play, so no two states are equal, and a state missed on the way back stays in
            // the list and fails the check below.
            if (states.Count > 0 && now == states[^1]) states.RemoveAt(states.Count - 1);
        }
        Assert.Empty(states);
        Assert.False(round.Undo());
    }

    [Fact]
    public void Undo_of_an_unlocking_card_closes_the_lock_again()
    {
        var round = Start(Locks, stock: 40);
        var logic = round.logic;
        var unlocking = logic.tableCards[4]; // unlocks "b", a face-up bottom card
        var locked = logic.tableCards[6];
        Assert.Equal("b", locked.lockedCardId);

        while (!logic.GetAvailableCardsToMove().Contains(unlocking)) Assert.True(round.Draw());
        Assert.True(round.Play(unlocking));
        Assert.False(locked.IsLocked);
        // The action keeps the very card that was unlocked, which tells undo where the lock
        // belongs.
        Assert.Same(locked, round.undo.actions[^1].unlockedCard);

        Assert.True(round.Undo());
        Assert.Equal("b", locked.lockedCardId);
        Assert.Equal("b", unlocking.unlockingCardId);
    }

    [Fact]
    public void Undo_queue_hands_back_newest_first_and_can_be_purged()
    {
        var undo = new UndoManager();
        // An empty queue answers null instead of throwing.
        Assert.Null(undo.TriggerLastAction());
        var (a, b) = (new LogicCard { depth = 1, x = 5, y = 6 }, new LogicCard { depth = 2 });
        var objectives = new List<ActiveObjective> { new() { id = ObjectiveIds.GET_ONE_STAR, currentAmount = 40, currentStrike = 3, maxStrike = 9, starsAmount = 1, isComplete = true } };
        undo.CreateUndoAction(a, CardSourceId.TABLE, objectives, new ActiveObjective { currentStrike = 4 }, b);
        undo.CreateUndoAction(b, CardSourceId.DECK, objectives, null, null);

        var newest = undo.TriggerLastAction()!;
        Assert.Same(b, newest.card);
        // A null collectible objective is stored as an object with strike 0, so a reader of the
        // action needs no null check.
        Assert.Equal(0, newest.collectibleObjective.currentStrike);

        var older = undo.TriggerLastAction()!;
        Assert.Equal((5f, 6f, 1, CardSourceId.TABLE), (older.sourceX, older.sourceY, older.sourceDepth, older.sourceId));
        Assert.Same(b, older.unlockedCard);
        Assert.Equal(4, older.collectibleObjective.currentStrike);
        var copy = Assert.Single(older.activeObjectives);
        // The action holds a snapshot, not the live objective, so later scoring can't alter what
        // undo restores. maxStrike is not carried over: 9 goes in and the copy shows 1.
        Assert.NotSame(objectives[0], copy);
        Assert.Equal((ObjectiveIds.GET_ONE_STAR, 40, 3, 1, true, 1), (copy.id, copy.currentAmount, copy.currentStrike, copy.starsAmount, copy.isComplete, copy.maxStrike));

        undo.CreateUndoAction(a, CardSourceId.TABLE, objectives, null, null);
        undo.PurgeUndoQueue();
        Assert.Null(undo.TriggerLastAction());
    }

    [Fact]
    public void Action_of_another_source_changes_nothing()
    {
        var round = Start(Fan);
        var card = round.logic.logicDeck.GetLastShownCard()!;
        // Applied straight to the logic, past the undo queue, to reach the case where the source
        // matches no known place.
        round.logic.ApplyMoveByUndo(new UndoAction { card = card, sourceId = (CardSourceId)0 });
        Assert.Same(card, round.logic.logicDeck.GetLastShownCard());
    }

    [Fact]
    public void First_draw_of_the_round_cannot_be_undone()
    {
        var round = Start(Fan);
        // The round opens with one card already drawn, and that draw is not recorded as a move, so
        // there is nothing to take back.
        Assert.Single(round.logic.logicDeck.visibleCards);
        Assert.False(round.Undo());
    }
}
