namespace Birchwick.Data;

/// <summary>A currency's first-run amount.</summary>
public class CurrencyData
{
    public int initialValue;
}
