namespace Birchwick.Data;

/// <summary>One quest of the daily pool; -1 card targets mean any card.</summary>
public class DailyQuestsData
{
    public string id = "";
    public string descriptionKey = "";
    public string groupKey = "";
    public DailyQuestGroupId groupId;
    public int targetValue;
    public SymbolIds targetCardSymbol = SymbolIds.NONE;
    public SuitIds targetCardSuit = SuitIds.NONE;
    public int rewardAmount;
    public Currencies rewardType;
    public int targetStrikeId = -1;
    public BoosterIds targetBoosterId = BoosterIds.None;
}
