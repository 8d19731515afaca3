namespace Birchwick.Data;

/// <summary>The purchasable packages (sales are carried but unused).</summary>
public class ShopData
{
    public List<PackageData> packages = new();
    public List<SaleData> sales = new();
}
