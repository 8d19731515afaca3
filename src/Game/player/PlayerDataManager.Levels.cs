using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>Main and event level records, completed levels and the unlocking operations of the debug panel.</summary>
public partial class PlayerDataManager
{
    /// <summary>Number of event levels the debug panel completes.</summary>
    public const int DEBUG_EVENT_LEVELS = 23;

    /// <summary>The highest unlocked main level: the last active record (level 1 when none is, which no stored record allows).</summary>
    public int CurrentLevel => playerData.levelsData.LastOrDefault(l => l.isActive)?.levelNumber ?? 1;

    /// <summary>The record of main level n; asked for one past the last, it is created inactive.</summary>
    public PlayerLevelData GetPlayerLevelData(int levelNumber)
    {
        if (levelNumber < 1)
        {
            // A caller's fault (a damaged level file once gave 0); level 1 rather than a crash.
            Log.Error($"Player data: asked for level record {levelNumber}; level 1 is used");
            levelNumber = 1;
        }
        var levels = playerData.levelsData;
        // A record's place in the list is its level number less one (the saved record is read
        // that way), so a level asked for ahead of the list gets closed records for the gap too.
        while (levels.Count < levelNumber) levels.Add(new PlayerLevelData { levelNumber = levels.Count + 1 });
        return levels[levelNumber - 1];
    }

    /// <summary>The event level record with that exact id; created when missing, active only for level 1.</summary>
    public PlayerLevelData GetPlayerLevelData(int levelNumber, string levelId)
    {
        var found = playerData.eventLevelsData.FirstOrDefault(l => l.levelId == levelId);
        if (found != null) return found;
        var record = new PlayerLevelData { levelNumber = levelNumber, levelId = levelId, isActive = levelNumber == 1 };
        playerData.eventLevelsData.Add(record);
        return record;
    }

    public bool IsLevelCompleted(int levelNumber) => playerData.completedLevels.Contains(levelNumber);

    public void SetCompletedLevel(int levelNumber)
    {
        if (!IsLevelCompleted(levelNumber)) playerData.completedLevels.Add(levelNumber);
    }

    /// <summary>Levels won for the first time since the daily reward last reset the counter.</summary>
    public int NewCompletedLevels { get => playerData.newCompletedLevels; set => playerData.newCompletedLevels = value; }

    public int GetStarsAmount() => playerData.levelsData.Sum(l => l.stars);

    public int GetCurrentEventStarsAmount() => playerData.eventLevelsData.Sum(l => l.stars);

    /// <summary>Debug: opens the level after the current one as if won with one star, pays its coins and saves.</summary>
    public void UnlockNextLevel()
    {
        var record = GetPlayerLevelData(CurrentLevel + 1);
        var level = Config.levels.FirstOrDefault(l => l.index == record.levelNumber);
        record.isActive = true;
        record.isPlayed = true;
        record.stars = 1;
        record.score = 1;
        AddCoins((level?.coinsReward ?? 0) + 4);
        NewCompletedLevels++;
        Save();
    }

    /// <summary>Debug: levels 1 to n played and open with one star each; saves.</summary>
    public void UnlockLevelsUntil(int levelNUm)
    {
        for (int n = 1; n <= levelNUm; n++)
        {
            var record = GetPlayerLevelData(n);
            record.isPlayed = true;
            record.isActive = true;
            record.score = 1;
            record.stars = 1;
        }
        Save();
    }

    public void UnlockAllLevels() => UnlockLevelsUntil(Config.levels.Count);

    /// <summary>Debug: the current event's levels played and open with three stars; does not save.</summary>
    public void CompleteEventLevels()
    {
        if (Events?.GetCurrentEventId() is not { } eventId) return;
        for (int n = 1; n <= DEBUG_EVENT_LEVELS; n++)
        {
            var record = GetPlayerLevelData(n, EventLevelId(eventId, n));
            record.isPlayed = true;
            record.isActive = true;
            record.score = 1;
            record.stars = 3;
        }
    }

    /// <summary>Drops event level records that belong to another event than the current one.</summary>
    public void RemoveLegacyEventLevelsData()
    {
        if (Events?.GetCurrentEventId() is not { } eventId) return;
        var records = playerData.eventLevelsData;
        for (int i = records.Count - 1; i >= 0; i--)
            if (!records[i].levelId.Contains(eventId, StringComparison.Ordinal)) records.RemoveAt(i);
    }

    /// <summary>
    /// What a won round of main level n does to the records, before its winning animation;
    /// returns the coins paid (0 when the level was won before). The round calls
    /// <see cref="FinishWonLevel"/> when the animation ends.
    /// </summary>
    public int RecordWonLevel(int levelNumber)
    {
        int coins = 0;
        if (!IsLevelCompleted(levelNumber))
        {
            coins = Config.levels.ElementAtOrDefault(levelNumber - 1)?.coinsReward ?? 0;
            AddCoins(coins);
        }
        SetCompletedLevel(levelNumber);
        if (!GetPlayerLevelData(levelNumber + 1).isActive) NewCompletedLevels++;
        Save();
        return coins;
    }

    /// <summary>The end of a main level's winning animation: the score is kept and the next level opens.</summary>
    public void FinishWonLevel(int levelNumber, int score)
    {
        GetPlayerLevelData(levelNumber).score = score;
        GetPlayerLevelData(levelNumber + 1).isActive = true;
        Save();
    }

    /// <summary>A won round of event level n: more stars than before are kept; a first win counts as a new completed level.</summary>
    public void RecordWonEventLevel(string eventId, int levelNumber, int stars)
    {
        var record = GetPlayerLevelData(levelNumber, EventLevelId(eventId, levelNumber));
        if (stars > record.stars) record.stars = stars;
        if (!GetPlayerLevelData(levelNumber + 1, EventLevelId(eventId, levelNumber + 1)).isActive) NewCompletedLevels++;
        Save();
    }

    /// <summary>The end of an event level's winning animation; the next level stays closed when the win completed the event.</summary>
    public void FinishWonEventLevel(string eventId, int levelNumber, int score, bool completesEvent)
    {
        GetPlayerLevelData(levelNumber, EventLevelId(eventId, levelNumber)).score = score;
        if (!completesEvent) GetPlayerLevelData(levelNumber + 1, EventLevelId(eventId, levelNumber + 1)).isActive = true;
        Save();
    }

    /// <summary>An event level's id: the event's EventId, "_", the level number (winter_3_2024_5).</summary>
    public static string EventLevelId(string eventId, int levelNumber) => eventId + "_" + levelNumber;
}
