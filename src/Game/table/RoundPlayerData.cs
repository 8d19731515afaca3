using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// What the round reads from and writes to the player's saved record: hearts and their
/// refill timer, coins and diamonds, level records, completed levels, the card set and the
/// booster stock. Every member forwards to the player data manager of the running game.
/// </summary>
public sealed class RoundPlayerData
{
    static readonly RoundPlayerData instance = new();

    /// <summary>The record of the running game.</summary>
    public static RoundPlayerData Current => instance;

    static PlayerDataManager Manager => Facade.Instance!.PlayerDataManager;

    public static CardSetId CurrentSetId => Facade.Instance?.PlayerDataManager is { } m ? m.CurrentSetId : CardSetId.DEFAULT;

    public int hearts
    {
        get => Manager.GetPlayerHeartsData().amount;
        set => Manager.GetPlayerHeartsData().amount = value;
    }

    public int coins => Manager.GetCoinsAmount();

    /// <summary>Refill end times of lost hearts, latest first (seconds since 1970, UTC).</summary>
    public List<int> heartsRefillTimes => Manager.GetPlayerHeartsData().endTimestamp;

    public List<int> completedLevels => Manager.Data.completedLevels;

    public int newCompletedLevels
    {
        get => Manager.NewCompletedLevels;
        set => Manager.NewCompletedLevels = value;
    }

    public int lastPuzzlePieceShownLevel
    {
        get => Manager.LastPuzzlePieceShownLevel;
        set => Manager.LastPuzzlePieceShownLevel = value;
    }

    public int CurrentLevel => Facade.Instance?.PlayerDataManager?.CurrentLevel ?? 1;

    public PlayerLevelData GetPlayerLevelData(int levelNumber) => Manager.GetPlayerLevelData(levelNumber);

    public PlayerLevelData GetPlayerLevelData(int levelNumber, string levelId) => Manager.GetPlayerLevelData(levelNumber, levelId);

    /// <summary>Unlocks the level after a win; the current level follows the last active record.</summary>
    public void ActivateLevel(PlayerLevelData record) => record.isActive = true;

    public bool IsLevelCompleted(int levelNumber) => Manager.IsLevelCompleted(levelNumber);

    public void SetCompletedLevel(int levelNumber) => Manager.SetCompletedLevel(levelNumber);

    public int HeartsMax => Facade.Instance?.GameDataManager.gameData.hearts.maxValue ?? 5;

    public void IncreaseHeartsAmount(int amount) => Manager.IncreaseHeartsAmount(amount);

    public void DecreaseHeartsAmount() => Manager.DecreaseHeartsAmount();

    /// <summary>Starts the refill of the heart just lost (the manager reads its own clock).</summary>
    public void SetHeartsTimer(int now) => Manager.SetHeartsTimer();

    public void AddCoins(int amount) => Manager.AddCoins(amount);

    public void AddDiamonds(int amount) => Manager.AddDiamonds(amount);

    /// <summary>The player's stock of a booster (0 when the record has none).</summary>
    public int BoosterAmount(BoosterIds id) => Facade.Instance?.PlayerDataManager?.GetPlayerBoosterData(id)?.amount ?? 0;
}
