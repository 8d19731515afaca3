using Birchwick.Data;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>
/// The rules state of one card: table, stock and joker cards alike. A card view owns one;
/// a round played without views uses the card on its own (it then stands in for its view).
/// </summary>
public sealed class LogicCard : ICardView
{
    public int depth;
    public SuitIds suit;
    public SymbolIds symbol;
    public bool isShown;
    public bool isEnabled;
    public bool isOnTable;
    public bool isSpecial;
    public string lockedCardId = "";
    public string unlockingCardId = "";
    public List<LogicCard> activeCollisions = new();
    public ActiveCollectibleItem? collectibleItem;

    /// <summary>Centre and turn of the card's outline in layout units; the covering rule compares outlines here, never on screen.</summary>
    public float x;
    public float y;
    public float angle;

    /// <summary>Place in the layout, given when the card first joins the table, so a card that undo brings back returns to its place in the table order.</summary>
    public int tableOrder = -1;

    public bool IsLocked => !string.IsNullOrEmpty(lockedCardId);

    public bool IsJoker => symbol == SymbolIds.SYMBOL_JOKER;

    /// <summary>
    /// The face-down cards that taking this card would turn face up (their faces stay unknown):
    /// what a player reads off the table, and what the reference player goes by.
    /// </summary>
    public int Uncovers()
    {
        int count = 0;
        foreach (var under in activeCollisions)
        {
            if (under.depth >= depth) continue;
            bool free = true;
            foreach (var other in under.activeCollisions)
            {
                if (other != this && other.depth > under.depth) { free = false; break; }
            }
            if (free) count++;
        }
        return count;
    }

    LogicCard ICardView.LogicCard => this;
    float ICardView.PositionX => x;
    float ICardView.PositionY => y;

    /// <summary>A table card as the layout describes it (a random face is the caller's to draw first).</summary>
    public static LogicCard FromLayout(LayoutCardData data) => new()
    {
        depth = data.depth,
        suit = data.suit,
        symbol = data.symbol,
        isShown = data.isShown,
        isSpecial = data.isSpecial,
        lockedCardId = data.lockedCardId ?? "",
        unlockingCardId = data.unlockingCardId ?? "",
        x = data.x,
        y = data.y,
        angle = data.angle,
    };

    public override string ToString() => $"{symbol} of {suit} (depth {depth})";
}
