using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// One timed event. It runs while startDay &lt;= UTC day of the month &lt; endDay; levels are the
/// numbers of the normal levels it replays, in event order.
/// </summary>
public class SingleEventData
{
    public string id = "";
    public string mapAssetPath = "";
    public string titleKey = "";
    public string welcomeKey = "";
    public string collectStarsDescriptionKey = "";
    public string getDuplicatedItemDescriptionKey = "";
    public string duplicatedItemRewardDescriptionKey = "";
    public string wonDescriptionKey = "";
    public int startDay;
    public int endDay;
    public List<int> levels = new();
    public List<EventLevelUnlockData> levelsUnlockData = new();
    public List<NarrativeData> narratives = new();
    public EventRewardsData rewards = new();

    /// <summary>This month's run of the event ("winter_3_2024"), so records of earlier months never match.</summary>
    public string EventId => EventIdAt(Runtime.Current?.Wall.UtcNow ?? DateTime.UtcNow);

    public string EventIdAt(DateTime utc) => id + "_" + utc.Month + "_" + utc.Year;
}
