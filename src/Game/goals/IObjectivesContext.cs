using Birchwick.Data;
using Birchwick.Table;

namespace Birchwick.Goals;

/// <summary>
/// Everything the objectives read from the rest of the game or report back to it, kept
/// behind one seam so a round can be counted with no service hub: the hub's side reads the
/// general configuration, the player's current level and level record, and forwards the
/// daily-quest calls; tools and tests use <see cref="FixedObjectivesContext"/>.
/// </summary>
public interface IObjectivesContext
{
    int PointsPerCard { get; }

    /// <summary>Only feeds the diagnostic estimate of a level's best score.</summary>
    int StrikeBonus { get; }

    int MinLevelToShowStrikeBoosters { get; }

    /// <summary>The player's highest unlocked normal level.</summary>
    int CurrentLevel { get; }

    /// <summary>The configured boosters with their unlock levels, in configuration order.</summary>
    IReadOnlyList<(BoosterIds id, int unlockLevel)> Boosters { get; }

    /// <summary>Remembers a collected card-borne item in the player's record of the level.</summary>
    void AddCollectedItem(string itemId);

    /// <summary>A card was taken: the daily quests that collect cards count it.</summary>
    void UpdateCollectorQuests(LogicCard card);

    /// <summary>One step of the daily quest that counts card streaks.</summary>
    void UpdateStrikerQuests(int amount);
}
