using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// What the round reads from and writes to the player's saved record: hearts and their
/// refill timer, coins and diamonds, level records, completed levels, the card set.
/// A seam until the saved record's operations land in PlayerDataManager: each member
/// then forwards to the operation of the same name. Until then the values live here, one
/// set per service hub (a new game starts from a first-run record).
/// </summary>
public sealed class RoundPlayerData
{
    static RoundPlayerData? current;
    static Facade? owner;

    public int hearts;
    public int coins;
    public int diamonds;
    /// <summary>Refill end times of lost hearts, latest first (seconds since 1970, UTC).</summary>
    public List<int> heartsRefillTimes = new();
    public List<int> completedLevels = new();
    public int newCompletedLevels;
    public int lastPuzzlePieceShownLevel;
    public CardSetId currentSetId = CardSetId.DEFAULT;
    readonly List<PlayerLevelData> eventLevels = new();

    /// <summary>The record of the running game.</summary>
    public static RoundPlayerData Current
    {
        get
        {
            var hub = Facade.Instance;
            if (current == null || !ReferenceEquals(owner, hub))
            {
                owner = hub;
                current = new RoundPlayerData();
                var config = hub?.GameDataManager?.gameData;
                current.hearts = config?.hearts.initialValue ?? 5;
            }
            return current;
        }
    }

    static PlayerDataManager? Manager => Facade.Instance?.PlayerDataManager;

    public static CardSetId CurrentSetId => Facade.Instance == null ? CardSetId.DEFAULT : Current.currentSetId;

    public int CurrentLevel => Manager?.CurrentLevel ?? 1;

    public PlayerLevelData GetPlayerLevelData(int levelNumber)
    {
        var record = Manager?.GetPlayerLevelData(levelNumber) ?? new PlayerLevelData { levelNumber = levelNumber };
        if (levelNumber == 1) record.isActive = true;
        if (levelNumber <= CurrentLevel) record.isActive = true;
        return record;
    }

    public PlayerLevelData GetPlayerLevelData(int levelNumber, string levelId)
    {
        var record = eventLevels.Find(r => r.levelId == levelId);
        if (record != null) return record;
        record = new PlayerLevelData { levelNumber = levelNumber, levelId = levelId, isActive = levelNumber == 1 };
        eventLevels.Add(record);
        return record;
    }

    /// <summary>Unlocks the level after a win; the current level follows the last active record.</summary>
    public void ActivateLevel(PlayerLevelData record)
    {
        record.isActive = true;
        if (string.IsNullOrEmpty(record.levelId) && Manager != null && record.levelNumber > Manager.CurrentLevel)
            Manager.CurrentLevel = record.levelNumber;
    }

    public bool IsLevelCompleted(int levelNumber) => completedLevels.Contains(levelNumber);

    public void SetCompletedLevel(int levelNumber)
    {
        if (!completedLevels.Contains(levelNumber)) completedLevels.Add(levelNumber);
    }

    public int HeartsMax => Facade.Instance?.GameDataManager.gameData.hearts.maxValue ?? 5;

    public void IncreaseHeartsAmount(int amount) => hearts += amount;

    public void DecreaseHeartsAmount()
    {
        hearts--;
        Facade.Instance?.CustomActionManager.OnUpdateHud.Raise();
    }

    /// <summary>Starts the refill of the heart just lost; a later loss queues behind the pending ones.</summary>
    public void SetHeartsTimer(int now)
    {
        var config = Facade.Instance?.GameDataManager.gameData.hearts;
        int refill = config?.refilTime ?? 1800;
        if (hearts >= (config?.initialValue ?? 5)) return;
        if (heartsRefillTimes.Count == 0)
        {
            heartsRefillTimes.Add(now + refill);
            return;
        }
        int n = heartsRefillTimes.Count;
        int next = heartsRefillTimes[^1];
        heartsRefillTimes.Clear();
        for (int k = n; k >= 0; k--) heartsRefillTimes.Add(next + k * refill);
    }

    public void AddCoins(int amount) => coins += amount;

    readonly Dictionary<BoosterIds, int> boosters = new();

    /// <summary>The player's stock of a booster; a first-run player holds the configured initial amount.</summary>
    public int BoosterAmount(BoosterIds id)
    {
        if (boosters.TryGetValue(id, out int n)) return n;
        return Facade.Instance?.GameDataManager.gameData.boosters.Find(b => b.id == id)?.initialValue ?? 0;
    }

    public void AddDiamonds(int amount) => diamonds += amount;
}
