using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>
/// One round's rules, objectives and undo queue played with no views: the calls the round
/// flow makes for a deal, a table tap, a stock tap and an undo, in the same order. The level
/// lab, the benchmark and the tests drive rounds through it; a card stands in for its view.
/// Card-borne items and boosters are left to the caller.
/// </summary>
public sealed class RulesRound
{
    public readonly LogicManager logic = new();
    public readonly ObjectivesManager objectives;
    public readonly UndoManager undo = new();

    public RulesRound(WallClock? clock = null) => objectives = new ObjectivesManager(clock, logic.Random);

    /// <summary>Deals the layout and the stock and lays the first open card. A seed of -1 draws one.</summary>
    public void Start(LevelData level, IObjectivesContext context, int stockCards, int seed = -1)
    {
        if (seed != -1) logic.seed = seed;
        logic.Init(level.alwaysMatchDeckCards);
        objectives.Init(level, context);
        objectives.SetPause(true);

        foreach (var layout in level.layoutCards)
        {
            var card = LogicCard.FromLayout(layout);
            if (layout.suit == SuitIds.NONE || layout.symbol == SymbolIds.NONE)
            {
                var face = logic.DrawRandomCard();
                card.suit = face.suit;
                card.symbol = face.symbol;
            }
            logic.AddCardToTable(card);
        }
        logic.SetOverlapRelations();

        for (int i = 0; i < stockCards; i++) logic.AddCardToDeck(new LogicCard { suit = SuitIds.HEARTS, symbol = SymbolIds.SYMBOL_A });
        for (int i = 0; i < 2; i++) logic.AddCardToDeckJokers(new LogicCard { suit = SuitIds.HEARTS, symbol = SymbolIds.SYMBOL_JOKER });

        logic.UpdateTableCards();
        Draw();
        undo.PurgeUndoQueue(); // the first draw cannot be undone
        objectives.SetPause(false);
    }

    /// <summary>A stock tap: draws, records the move and breaks the streaks. False with an empty stock.</summary>
    public bool Draw()
    {
        var card = logic.DrawNextDeckCard(true);
        if (card == null) return false;
        undo.CreateUndoAction(card, CardSourceId.DECK, objectives.activeObjectives, objectives.collectibleObjective, null);
        objectives.UpdateObjectives(null, true);
        return true;
    }

    /// <summary>A table tap: plays the card if it is enabled, unlocked and fits; opens the lock it unlocks.</summary>
    public bool Play(LogicCard card)
    {
        if (!card.isEnabled || card.IsLocked) return false;
        var unlocked = logic.GetUnlockedCard(card.unlockingCardId);
        if (!logic.ApplyMove(card)) return false;
        undo.CreateUndoAction(card, CardSourceId.TABLE, objectives.activeObjectives, objectives.collectibleObjective, unlocked);
        objectives.UpdateObjectives(card, true);
        logic.UpdateTableCards();
        if (unlocked != null) unlocked.lockedCardId = "";
        return true;
    }

    /// <summary>Takes back the newest move; false when there is none.</summary>
    public bool Undo()
    {
        var action = undo.TriggerLastAction();
        if (action == null) return false;
        logic.ApplyMoveByUndo(action);
        logic.UpdateTableCards();
        objectives.ForceUpdateObjectives(action.activeObjectives, action.collectibleObjective);
        return true;
    }
}
