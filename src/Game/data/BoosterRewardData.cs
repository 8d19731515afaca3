namespace Birchwick.Data;

/// <summary>An amount of one booster given as a prize.</summary>
public class BoosterRewardData
{
    public BoosterIds id;
    public string name = "";
    public int amount;
}
