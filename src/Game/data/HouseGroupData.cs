namespace Birchwick.Data;

/// <summary>A furniture holder; the groups of a room open in ascending unlockOrder.</summary>
public class HouseGroupData
{
    public GroupId id;
    public RoomId roomId;
    public int unlockOrder;
}
