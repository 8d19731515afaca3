namespace Birchwick.Data;

/// <summary>Hearts rules. initialValue is both the first-run amount and the full stock the timer refills to.</summary>
public class HeartsData
{
    public string id = "";
    public int initialValue;
    public int maxValue;
    /// <summary>Seconds to refill one heart (the name is spelt this way in every file).</summary>
    public int refilTime;
    public BuyData buyData = new();
}
