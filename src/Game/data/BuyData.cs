namespace Birchwick.Data;

/// <summary>One purchase: units granted, price (0: not sold) and the currency paid.</summary>
public class BuyData
{
    public int amount;
    public int costValue;
    public Currencies costType;
}
