namespace Birchwick.Data;

/// <summary>The reward a wheel slot shows while its booster is still locked; the same members as a slot.</summary>
public class WheelAlternateData
{
    public BoosterIds id;
    public int initialValue;
    public int amount;
    public int order;
    public float weight;
    public string name = "";
    public AdditionalCurrencyData additionalCurrency = new();
    public WheelAlternateData? alternate;
}
