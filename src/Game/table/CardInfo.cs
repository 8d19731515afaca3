using Birchwick.Data;

namespace Birchwick.Table;

/// <summary>A face: what a stock card gets when it is drawn, or what undo holds back for the next draw.</summary>
public struct CardInfo
{
    public SuitIds suit;
    public SymbolIds symbol;

    public CardInfo(SuitIds suit, SymbolIds symbol)
    {
        this.suit = suit;
        this.symbol = symbol;
    }
}
