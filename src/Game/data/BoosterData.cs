namespace Birchwick.Data;

/// <summary>One booster: first-run stock, strength, the level it opens at and its pack price.</summary>
public class BoosterData
{
    public BoosterIds id;
    public int initialValue;
    /// <summary>Cards added, seconds added or seconds of hint delay, depending on the booster.</summary>
    public int effectValue;
    public int unlockLevel;
    public BuyData buyData = new();
}
