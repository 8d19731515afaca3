namespace Birchwick.Table;

/// <summary>
/// What the rules-side records need of a card's view: its rules state and where it lies now.
/// The card view implements it; a card played without views is its own stand-in.
/// </summary>
public interface ICardView
{
    LogicCard LogicCard { get; }
    float PositionX { get; }
    float PositionY { get; }
}
