using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>An owned furniture item; at most one per group is in use.</summary>
public class PlayerHouseItemData
{
    public HouseItemId id;
    public GroupId groupId;
    public bool isInUse;
}
