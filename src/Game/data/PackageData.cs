namespace Birchwick.Data;

/// <summary>One store product: what it grants (coins, diamonds, or NONE for a bundle) and its store id.</summary>
public class PackageData
{
    public string id = "";
    public string shopId = "";
    public string amazonShopId = "";
    public string titleKey = "";
    public int amount;
    public int order;
    public Currencies type = Currencies.COINS;
    public bool isMostPopular;
    public bool isBestValue;
    public bool available;
    public AdditionalCurrencyData additionalCurrency = new();
}
