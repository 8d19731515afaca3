namespace Birchwick.Data;

/// <summary>An amount of a currency paid alongside (or instead of) a reward.</summary>
public class AdditionalCurrencyData
{
    public int amount;
    public Currencies type;
}
