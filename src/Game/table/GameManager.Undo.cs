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
        // The rules take the move back at once; the covering rule turns the table when the card has landed.
        var action = round.TakeBack();
        if (action == null) return;

        blockTouchMask.SetActive(true);
        PayBooster(BoosterIds.Undo, undoButton);

        var view = (CardView)action.card;
        view.SceneObject.SetActive(true);
        // It flies back over everything, then takes its place in the layout's draw order.
        view.Move(action.sourceX, action.sourceY, () =>
        {
            if (view.IsAlive && view.logicCard.isOnTable) PlaceInDrawOrder(view);
            OnMoveCompleteWithAnims();
        }, null, true, 0, false, true, 0.35f, false);

        if (action.unlockedCard is CardView unlocked)
        {
            view.SetView(false);
            unlocked.ForceShowSpidersWeb(true);
        }
        if (action.sourceId is CardSourceId.DECK or CardSourceId.TABLE) deck.UpdateView(true);
    }

    /// <summary>
    /// Puts a table card back among its neighbours as the deal drew them: under every card of
    /// higher depth, and among equals in layout order (a card that covered it stays on top).
    /// </summary>
    void PlaceInDrawOrder(CardView view)
    {
        var o = view.SceneObject;
        var card = view.logicCard;
        int before = allCards
            .Where(v => v != view && v.logicCard.isOnTable && v.SceneObject.Parent == o.Parent
                && (v.logicCard.depth > card.depth || (v.logicCard.depth == card.depth && v.logicCard.tableOrder > card.tableOrder)))
            .Select(v => v.SceneObject.SiblingIndex)
            .DefaultIfEmpty(-1).Min();
        if (before < 0) return;
        o.SetSiblingIndex(o.SiblingIndex < before ? before - 1 : before);
    }
}
