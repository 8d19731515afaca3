/*
 * Turns a layout record into a live card: the template is instantiated under cardsParent, the
 * record is copied into the card's LogicCard, and the view then draws itself from that state.
 * Placement goes both to the transform, which is seen, and to the logic card, which the rules
 * read.
 */
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>Makes card views from layout records inside the table's card container.</summary>
public sealed class CardFactory : Component
{
    public string cardTemplate = CardTemplate.Path;
    public SceneObject cardsParent = null!;
    public LogicManager logicManager = null!;

    public CardView CreateCard(LayoutCardData cardData, ActiveCollectibleItem? collectibleItem)
    {
        var card = Runtime.Templates.Instantiate(cardTemplate, cardsParent)!;
        var view = card.GetComponent<CardView>()!;
        var logic = view.logicCard;
        card.Transform.LocalPosition = new(cardData.x, cardData.y);
        card.Transform.Rotation = cardData.angle;
        view.startAngle = cardData.angle;
        logic.depth = cardData.depth;
        // The covering rule compares outlines in layout units, where the layout puts the card.
        logic.x = cardData.x;
        logic.y = cardData.y;
        logic.angle = cardData.angle;

        // If either half of the face is NONE, both are drawn, so a record with only a suit loses
        // it.
        if (cardData.suit == SuitIds.NONE || cardData.symbol == SymbolIds.NONE)
        {
            var face = logicManager.DrawRandomCard();
            logic.suit = face.suit;
            logic.symbol = face.symbol;
        }
        else
        {
            logic.suit = cardData.suit;
            logic.symbol = cardData.symbol;
        }
        logic.isShown = cardData.isShown;
        logic.isSpecial = cardData.isSpecial;
        logic.lockedCardId = cardData.lockedCardId ?? "";
        logic.unlockingCardId = cardData.unlockingCardId ?? "";
        logic.collectibleItem = collectibleItem;
        // Comes last because SetView reads the face, flags, lock ids and item set above.
        view.SetView(false);
        return view;
    }
}
