namespace Birchwick.Data;

/// <summary>The prize for collecting every star of an event.</summary>
public class EventRewardsData
{
    public int coins;
    public List<BoosterRewardData> boosters = new();
    public HouseItemData houseItem = new();
}
