namespace Birchwick.Data;

/// <summary>A downloadable content package entry; an empty assetName means the art ships with the game.</summary>
public class AssetBundleData
{
    public AssetBundleId id;
    public string AndroidUrl = "";
    public string iOSUrl = "";
    public string assetName = "";
}
