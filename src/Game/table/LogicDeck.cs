namespace Birchwick.Table;

/// <summary>The stock (drawn from the end), the waste (oldest first, its last card open) and the unused jokers (taken from the front).</summary>
public sealed class LogicDeck
{
    public List<LogicCard> deckCards = new();
    public List<LogicCard> visibleCards = new();
    public List<LogicCard> jokerCards = new();

    /// <summary>The open card, or null with an empty waste.</summary>
    public LogicCard? GetLastShownCard() => visibleCards.Count > 0 ? visibleCards[^1] : null;
}
