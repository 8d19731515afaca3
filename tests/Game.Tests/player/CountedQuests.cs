using Birchwick.Data;
using Birchwick.Features;

namespace Birchwick.Game.Tests.Player;

/// <summary>A daily quests manager that keeps every progress report it gets.</summary>
sealed class CountedQuests : DailyQuestsManager
{
    public readonly List<(DailyQuestGroupId, int)> reports = new();

    public override void UpdateDailyQuests(DailyQuestGroupId groupId, int value) => reports.Add((groupId, value));
}
