namespace Birchwick.Data;

/// <summary>Where a waste card came from; undo uses it to send the card back.</summary>
public enum CardSourceId
{
    TABLE = 1,
    DECK = 2,
}
