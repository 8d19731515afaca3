namespace Birchwick.Data;

/// <summary>Card suits; hearts and diamonds are red, clubs and spades black.</summary>
public enum SuitIds
{
    NONE = -1,
    HEARTS = 1,
    DIAMONDS = 2,
    CLUBS = 3,
    SPADES = 4,
}
