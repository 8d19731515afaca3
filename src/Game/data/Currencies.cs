namespace Birchwick.Data;

/// <summary>What a price is paid in or a reward pays. NONE is 3: files store it that way.</summary>
public enum Currencies
{
    COINS = 1,
    DIAMONDS = 2,
    NONE = 3,
}
