namespace Birchwick.Data;

/// <summary>Card ranks. Layouts use 1 to 13 (or -1 for a random face); the joker rank belongs to the two jokers beside the stock.</summary>
public enum SymbolIds
{
    NONE = -1,
    SYMBOL_A = 1,
    SYMBOL_2 = 2,
    SYMBOL_3 = 3,
    SYMBOL_4 = 4,
    SYMBOL_5 = 5,
    SYMBOL_6 = 6,
    SYMBOL_7 = 7,
    SYMBOL_8 = 8,
    SYMBOL_9 = 9,
    SYMBOL_10 = 10,
    SYMBOL_J = 11,
    SYMBOL_Q = 12,
    SYMBOL_K = 13,
    SYMBOL_JOKER = 100,
}
