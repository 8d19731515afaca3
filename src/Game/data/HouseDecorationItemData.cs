namespace Birchwick.Data;

/// <summary>One decoration; with a required group, the player must own furniture of that group to use it.</summary>
public class HouseDecorationItemData
{
    public HouseDecorationItemId id;
    public HouseDecorationGroupId groupId;
    public HouseId houseId;
    public RoomId roomId;
    public string asset = "";
    public AssetBundleData bundleAsset = new();
    public string miniatureAsset = "";
    public AssetBundleData miniatureBundleAsset = new();
    public BuyData buyData = new();
    public GroupId requiredGroupId = GroupId.NONE;
    public string requiredItemKey = "";
}
