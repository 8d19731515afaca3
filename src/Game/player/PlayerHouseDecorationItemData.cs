using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>An owned decoration; at most one per decoration group is in use.</summary>
public class PlayerHouseDecorationItemData
{
    public HouseDecorationItemId id;
    public HouseDecorationGroupId groupId;
    public bool isInUse;
}
