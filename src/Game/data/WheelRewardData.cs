namespace Birchwick.Data;

/// <summary>
/// One wheel slot (order is 1-based). alternate stays null when the file has none, so the
/// wheel can tell "no alternate" from an alternate with default values.
/// </summary>
public class WheelRewardData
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
