using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>Makes the views of cards the rules have laid, inside the table's card container.</summary>
public sealed class CardFactory : Component
{
    public string cardTemplate = CardTemplate.Path;
    public SceneObject cardsParent = null!;

    /// <summary>A view of the card (face, marks, item and turn as the rules state says) standing at the place, in the container's units.</summary>
    public CardView CreateCard(LogicCard card, Vector2 place)
    {
        var obj = Runtime.Templates.Instantiate(cardTemplate, cardsParent)!;
        var view = obj.GetComponent<CardView>()!;
        view.logicCard = card;
        obj.Transform.LocalPosition = place;
        obj.Transform.Rotation = card.angle;
        view.startAngle = card.angle;
        view.SetView(false);
        return view;
    }
}
