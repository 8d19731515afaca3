using Birchwick.Data;

namespace Birchwick.Table;

/// <summary>The corner text of every rank; the joker has none.</summary>
public static class CardSymbols
{
    public static string Get(SymbolIds symbol) => symbol switch
    {
        SymbolIds.SYMBOL_A => "A",
        >= SymbolIds.SYMBOL_2 and <= SymbolIds.SYMBOL_10 => ((int)symbol).ToString(),
        SymbolIds.SYMBOL_J => "J",
        SymbolIds.SYMBOL_Q => "Q",
        SymbolIds.SYMBOL_K => "K",
        _ => "",
    };
}
