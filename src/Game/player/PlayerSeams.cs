using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>
/// TEMPORARY SEAM until the daily quests and the timed events land: the two calls the
/// player's operations make into those features. Replace each with its manager's call.
/// </summary>
public static class PlayerSeams
{
    /// <summary>The daily quests' progress report (group, amount): DailyQuestsManager.UpdateDailyQuests.</summary>
    public static Action<DailyQuestGroupId, int> UpdateDailyQuests = (_, _) => { };

    /// <summary>The EventId of the current timed event, or null when none runs: the event manager's current event.</summary>
    public static Func<string?> CurrentEventId = () => null;

    /// <summary>A fresh game run starts with the defaults.</summary>
    public static void Reset()
    {
        UpdateDailyQuests = (_, _) => { };
        CurrentEventId = () => null;
    }
}
