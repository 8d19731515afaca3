namespace Birchwick.Data;

/// <summary>One furniture item, one style of its group's holder. A costValue of 0 marks an item that is not sold.</summary>
public class HouseItemData
{
    public HouseItemId id;
    public GroupId groupId;
    public HouseId houseId;
    public RoomId roomId;
    public string asset = "";
    public string miniatureAsset = "";
    public AssetBundleData bundleAsset = new();
    public int unlockLevel;
    public BuyData buyData = new();
    public NarrativeData narrativeData = new();
}
