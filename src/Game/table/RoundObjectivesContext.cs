/*
 * Serves the objectives from two sources: point values and the level record from the GameManager
 * it holds, and player level, boosters and quests from Facade.Instance, looked up at each access.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>The objectives' view of the running game: the general configuration, the player's level and level record.</summary>
public sealed class RoundObjectivesContext : IObjectivesContext
{
    readonly GameManager round;

    public RoundObjectivesContext(GameManager round) => this.round = round;

    public int PointsPerCard => round.generalGameData.pointsPerCard;
    public int StrikeBonus => round.generalGameData.strikeBonus;
    public int MinLevelToShowStrikeBoosters => round.generalGameData.minLevelToShowStrikeBoosters;
    public int CurrentLevel => Facade.Instance?.PlayerDataManager.CurrentLevel ?? 1;

    /// <summary>
    /// Each read builds a new list, empty rather than null when there is no Facade.
    /// </summary>
    public IReadOnlyList<(BoosterIds id, int unlockLevel)> Boosters =>
        Facade.Instance?.GameDataManager.gameData.boosters.Select(b => (b.id, b.unlockLevel)).ToList() ?? new List<(BoosterIds, int)>();

    public void AddCollectedItem(string itemId)
    {
        // An id already in the record is skipped, so collecting it twice leaves one entry.
        if (!round.playerLevelData.collectibleCollected.Contains(itemId)) round.playerLevelData.collectibleCollected.Add(itemId);
    }

    public void UpdateCollectorQuests(Table.LogicCard card) => Facade.Instance?.DailyQuestsManager.UpdateCollectorQuests(card);

    /// <summary>
    /// With no Facade the amount is dropped, not kept for later.
    /// </summary>
    public void UpdateStrikerQuests(int amount) => Facade.Instance?.DailyQuestsManager.UpdateDailyQuests(DailyQuestGroupId.STRIKER, amount);
}
