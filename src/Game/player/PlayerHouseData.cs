using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>What the player owns in one house, in order of acquisition.</summary>
public class PlayerHouseData
{
    public HouseId id;
    public List<PlayerHouseItemData> ownedItems = new();
    public List<PlayerHouseDecorationItemData> ownedDecorationItems = new();
}
