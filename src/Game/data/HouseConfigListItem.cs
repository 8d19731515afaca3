namespace Birchwick.Data;

/// <summary>A house and the content path of its file, as the game data manager lists them.</summary>
public class HouseConfigListItem
{
    public HouseId id;
    public string config = "";
}
