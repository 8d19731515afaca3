using Birchwick.Data;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>The undo queue of a round, oldest first. Boosters and the first draw empty it, so undo reaches back only to them.</summary>
public sealed class UndoManager
{
    public List<UndoAction> actions = new();

    /// <summary>Records a move before the objectives count it.</summary>
    public void CreateUndoAction(ICardView cardView, CardSourceId source, List<ActiveObjective> objectives, ActiveObjective? collectibleObjective, ICardView? unlockedCard)
    {
        var action = new UndoAction
        {
            card = cardView,
            unlockedCard = unlockedCard,
            collectibleObjective = new ActiveObjective { currentStrike = collectibleObjective?.currentStrike ?? 0 },
            sourceX = cardView.PositionX,
            sourceY = cardView.PositionY,
            sourceDepth = cardView.LogicCard.depth,
            sourceId = source,
        };
        foreach (var objective in objectives) action.activeObjectives.Add(Copy(objective));
        AddAction(action);
    }

    // Only what undo restores; rewards and the countdown are not turned back.
    static ActiveObjective Copy(ActiveObjective live) => new()
    {
        id = live.id,
        currentAmount = live.currentAmount,
        targetAmount = live.targetAmount,
        currentStrike = live.currentStrike,
        starsAmount = live.starsAmount,
        isComplete = live.isComplete,
    };

    public void AddAction(UndoAction action) => actions.Add(action);

    /// <summary>Takes out the newest action, or null when there is none.</summary>
    public UndoAction? TriggerLastAction()
    {
        if (actions.Count == 0) return null;
        var last = actions[^1];
        actions.RemoveAt(actions.Count - 1);
        return last;
    }

    public void PurgeUndoQueue() => actions.Clear();
}
