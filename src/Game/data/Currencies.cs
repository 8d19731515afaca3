namespace Birchwick.Data;

/// <summary>Wallet currencies; NONE is 3, not -1, as files store it.</summary>
public enum Currencies
{
    COINS = 1,
    DIAMONDS = 2,
    NONE = 3,
}
