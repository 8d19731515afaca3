using Birchwick.Data;
using Birchwick.Table;

namespace Birchwick.Goals;

/// <summary>
/// A context of fixed values for rounds counted without the service hub (level lab,
/// benchmark, tests): collected items go to a plain list and the daily-quest calls are only counted.
/// </summary>
public sealed class FixedObjectivesContext : IObjectivesContext
{
    public int pointsPerCard = 10;
    public int strikeBonus = 1;
    public int minLevelToShowStrikeBoosters;
    public int currentLevel = 1;
    public List<(BoosterIds id, int unlockLevel)> boosters = new();
    public List<string> collectibleCollected = new();
    public int collectorQuestCalls;
    public int strikerQuestSteps;

    public int PointsPerCard => pointsPerCard;
    public int StrikeBonus => strikeBonus;
    public int MinLevelToShowStrikeBoosters => minLevelToShowStrikeBoosters;
    public int CurrentLevel => currentLevel;
    public IReadOnlyList<(BoosterIds id, int unlockLevel)> Boosters => boosters;

    public void AddCollectedItem(string itemId) => collectibleCollected.Add(itemId);
    public void UpdateCollectorQuests(LogicCard card) => collectorQuestCalls++;
    public void UpdateStrikerQuests(int amount) => strikerQuestSteps += amount;
}
