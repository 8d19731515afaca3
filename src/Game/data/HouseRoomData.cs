namespace Birchwick.Data;

/// <summary>One room of a house: the level it opens at and its art.</summary>
public class HouseRoomData
{
    public RoomId id;
    public int unlockLevel;
    public uint assetBundleVersion;
    public List<AssetBundleData> assetBundles = new();
    public string asset = "";
    public AssetBundleData bundleAsset = new();
}
