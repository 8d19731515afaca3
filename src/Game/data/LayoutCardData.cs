namespace Birchwick.Data;

/// <summary>
/// One table card of a level layout. Position is the card centre in layout units (y grows
/// upward), angle in degrees counter-clockwise. Suit or symbol -1 asks for a random face.
/// Lock texts pair a locked card with its unlocking card; an empty text means no lock.
/// </summary>
public class LayoutCardData
{
    public SuitIds suit;
    public SymbolIds symbol;
    public int x;
    public int y;
    public int angle;
    public int depth;
    public bool isShown;
    public bool isSpecial;
    public string lockedCardId = "";
    public string unlockingCardId = "";
}
