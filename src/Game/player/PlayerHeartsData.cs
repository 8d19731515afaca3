namespace Birchwick.Player;

/// <summary>Hearts and their refill times (UTC), latest first: the last entry is the next refill.</summary>
public class PlayerHeartsData
{
    public int amount;
    public List<int> endTimestamp = new();
}
