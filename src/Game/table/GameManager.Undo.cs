using Birchwick.Data;

namespace Birchwick.Table;

/// <summary>
/// The undo booster: takes back the newest move since the last booster. The card spins back
/// to its place (a table card to its layout angle, a stock card onto the stock), a lock it had
/// opened closes with its web, the pile grows back and the objectives return to what they were.
/// The countdown, rewards already paid and the matching-draw rhythm are not turned back.
/// </summary>
public sealed partial class GameManager
{
    public void OnUndoButton()
    {
        ResetHintCoundown();
        var action = undoManager.TriggerLastAction();
        if (action == null) return;

        blockTouchMask.SetActive(true);
        PayBooster(BoosterIds.Undo, undoButton);
        logicManager.ApplyMoveByUndo(action);

        var view = (CardView)action.card;
        view.SceneObject.SetActive(true);
        view.Move(action.sourceX, action.sourceY, OnMoveCompleteWithAnims, null, true, 0, false, true, 0.35f, false);

        if (action.unlockedCard is CardView unlocked)
        {
            view.SetView(false);
            unlocked.ForceShowSpidersWeb(true);
        }
        if (action.sourceId is CardSourceId.DECK or CardSourceId.TABLE) deck.UpdateView(true);
        objectivesManager.ForceUpdateObjectives(action.activeObjectives, action.collectibleObjective);
    }
}
