using Birchwick.Core;

namespace Birchwick.Player;

/// <summary>Manager of the service hub; its set-up arrives with its feature.</summary>
public class PlayerDataManager : BaseManager
{
    // ---- first-run stand-ins, read by the main menu until the saved record is built ----
    readonly Dictionary<int, PlayerLevelData> levels = new();

    /// <summary>Highest unlocked normal level (a new player starts at 1).</summary>
    public int CurrentLevel { get; internal set; } = 1;

    /// <summary>The house is open to the player once the current level reaches the configured threshold.</summary>
    public bool NoHouseFlowCompleted => CurrentLevel >= Facade.Instance!.GameDataManager.gameData.general.minLevelToShowHouse;

    public PlayerLevelData? GetPlayerLevelData(int levelNumber)
    {
        if (levelNumber < 1) return null;
        if (!levels.TryGetValue(levelNumber, out var record)) levels[levelNumber] = record = new PlayerLevelData { levelNumber = levelNumber };
        return record;
    }
}
