namespace Birchwick.Data;

/// <summary>
/// One day of the daily calendar: Hearts grants hearts, None grants a house item, another
/// booster grants that booster; an additional currency above 0 is paid instead.
/// </summary>
public class DailyRewardData
{
    public BoosterIds id;
    public int initialValue;
    public int amount;
    public string name = "";
    public AdditionalCurrencyData additionalCurrency = new();
}
