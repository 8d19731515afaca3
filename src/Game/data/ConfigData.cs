namespace Birchwick.Data;

/// <summary>
/// The main configuration file, plus what loading adds: the level files, the house files
/// (a map, never written) and the events file, which replaces the events member.
/// </summary>
public class ConfigData
{
    public GeneralData general = new();
    public CurrencyData coins = new();
    public CurrencyData diamonds = new();
    public HeartsData hearts = new();
    public EventsData events = new();
    public List<BoosterData> boosters = new();
    public List<DailyRewardData> dailyRewards = new();
    public ShopData shop = new();
    public LinksData links = new();
    public List<LevelData> levels = new();
    /// <summary>Built at run time from the current event the first time its levels are asked for.</summary>
    public List<LevelData> eventLevels = new();
    public Dictionary<HouseId, HouseData> houses = new();
    public List<NarrativeData> narratives = new();
    public List<WheelRewardData> wheelRewards = new();
    public List<CardSetData> cardSets = new();
    public List<DailyQuestsData> dailyQuests = new();
}
