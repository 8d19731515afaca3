using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>One of today's quests, with a full copy of its configuration.</summary>
public class PlayerDailyQuestData
{
    public string id = "";
    public int currentValue;
    public bool completed;
    public bool notified;
    public bool claimed;
    public DailyQuestsData questData = new();
}
