using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Features;

namespace Birchwick.Player;

/// <summary>
/// Owns the only live copy of the player's record: reads it at start-up (after the
/// configuration), builds the first-run record, repairs older records, answers every
/// question about progress and writes the record at every save checkpoint, once a second
/// when it changed, on focus loss and when the run ends.
/// The operations on the wallet, levels and house live in the other parts of this class.
/// </summary>
public partial class PlayerDataManager : BaseManager, ISavedMuteSettings
{
    public const string SAVED_PLAYER_DATA = PlayerRecordStore.SAVED_PLAYER_DATA;
    public const float INTERVAL_UPDATE_VALUE = 1f;

    static readonly DateTime epochStart = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    PlayerData playerData = new();
    float updateTimeInterval;
    /// <summary>The text last handed to the store (or read from it): an unchanged record is not written again.</summary>
    string lastSavedText = "";
    Engine.Runtime? runtime;

    /// <summary>Where the record is kept; taken from the runtime's services when not set.</summary>
    internal PlayerRecordStore? recordStore;
    /// <summary>Tests hand a configuration and a clock directly; the game uses the hub's and the runtime's.</summary>
    internal GameDataManager? gameDataOverride;
    internal WallClock? clockOverride;

    GameDataManager GameData => gameDataOverride ?? Facade.Instance!.GameDataManager;
    ConfigData Config => GameData.gameData;
    internal CustomActionManager? eventHubOverride;
    /// <summary>The event hub the record's changes are announced on: a test's own, else the game's.</summary>
    new CustomActionManager? EventHub => eventHubOverride ?? HubComponent.EventHub;
    internal EventManager? eventsOverride;
    EventManager? Events => eventsOverride ?? Facade.Instance?.EventManager;
    internal DailyQuestsManager? dailyQuestsOverride;
    DailyQuestsManager? DailyQuests => dailyQuestsOverride ?? Facade.Instance?.DailyQuestsManager;
    WallClock Wall => clockOverride ?? Engine.Runtime.Current?.Wall ?? throw new InvalidOperationException("no runtime clock");

    /// <summary>The live record (read-only access for views and tests; change it through the operations).</summary>
    public PlayerData Data => playerData;

    public override void Init()
    {
        recordStore ??= Engine.Runtime.Current?.Services.Get<KeyValueStore>() is { } store ? new PlayerRecordStore(store) : null;
        if (recordStore == null) Log.Warn("Player data: no store; progress is kept in memory only");
        lastSavedText = recordStore?.ReadSavedText() ?? "";
        ParseSavedData(lastSavedText, false);
        runtime = Engine.Runtime.Current;
        if (runtime != null)
        {
            runtime.ShuttingDown -= OnShuttingDown;
            runtime.ShuttingDown += OnShuttingDown;
        }
        if (EventHub is { } hub)
        {
            Listen(hub.OnPurchaseResult, OnPurchaseResult);
        }
        Log.Info($"Player data: level {CurrentLevel}, {playerData.coins} coins, {playerData.heartsData.amount} hearts");
    }

    /// <summary>
    /// Takes a stored record as the live one, or builds the first-run record. Null text
    /// changes nothing. With <paramref name="overrideProgress"/> the incoming record wins
    /// only when it has gone further; an empty or unusable one never replaces progress.
    /// </summary>
    public void ParseSavedData(string? savedPlayerData, bool overrideProgress)
    {
        if (savedPlayerData == null) return;
        bool hasProgress = playerData.levelsData.Count > 0;
        PlayerData? parsed = null;
        if (!string.IsNullOrWhiteSpace(savedPlayerData))
        {
            if (!PlayerRecordStore.TryRead(savedPlayerData, out parsed, out string problem))
            {
                Log.Warn($"Player data: ignored a record that {problem}");
                if (hasProgress) return;
            }
        }

        if (overrideProgress && hasProgress)
        {
            int incoming = parsed?.levelsData.LastOrDefault(l => l.isActive)?.levelNumber ?? 0;
            if (parsed == null || CurrentLevel >= incoming)
            {
                AddMissingPuzzlePieces();
                return;
            }
        }

        playerData = parsed ?? CreateFirstRunRecord();
        AddMissingPuzzlePieces();
        RepairHearts();
    }

    /// <summary>
    /// Hearts below full always have refills on the way: a record (or a first-run stock)
    /// with missing hearts and no timer for them would leave the player facing the buy
    /// popup for ever. Negative hearts count as none.
    /// </summary>
    void RepairHearts()
    {
        var hearts = playerData.heartsData;
        if (hearts.amount < 0)
        {
            Log.Warn($"Player data: {hearts.amount} hearts read as 0");
            hearts.amount = 0;
        }
        int missing = Config.hearts.initialValue - hearts.amount;
        if (hearts.endTimestamp.Count >= missing) return;
        Log.Warn($"Player data: {missing} hearts missing with {hearts.endTimestamp.Count} refills on the way; the others start now");
        int refill = Math.Max(1, Config.hearts.refilTime);
        // The list is latest first: each new refill comes after the latest one.
        while (hearts.endTimestamp.Count < missing)
            hearts.endTimestamp.Insert(0, (hearts.endTimestamp.Count > 0 ? hearts.endTimestamp[0] : GetCurrentTimestamp()) + refill);
    }

    PlayerData CreateFirstRunRecord()
    {
        var record = new PlayerData();
        record.levelsData.Add(new PlayerLevelData { levelNumber = 1, isActive = true });
        record.heartsData.amount = Config.hearts.initialValue;
        record.coins = Config.coins.initialValue;
        record.diamonds = Config.diamonds.initialValue;
        foreach (var booster in Config.boosters)
            record.boostersData.Add(new PlayerBoosterData { id = booster.id, amount = booster.initialValue });
        return record;
    }

    /// <summary>
    /// Card set records whose pieces carry numbers the configured set no longer has get
    /// the first configured pieces not yet held, so a shrunk set can still be completed.
    /// </summary>
    public void AddMissingPuzzlePieces()
    {
        foreach (var set in playerData.cardSetsData)
        {
            if (set.owned) continue;
            var configured = Config.cardSets.FirstOrDefault(c => c.id == set.id);
            if (configured == null) continue;
            int count = configured.puzzlePieces.Count;
            var pieces = set.ownedPuzzlePieces;
            if (!pieces.Any(p => PieceNumber(p) > count)) continue;

            var taken = pieces.Where(p => PieceNumber(p) <= count).Select(p => p.id).ToList();
            for (int i = pieces.Count - 1; i >= 0; i--)
            {
                if (PieceNumber(pieces[i]) <= count) continue;
                var free = configured.puzzlePieces.FirstOrDefault(c => !taken.Contains(c.id));
                if (free == null) continue;
                taken.Add(free.id);
                pieces[i] = free;
            }
            if (pieces.Count >= count) set.owned = true;
        }
    }

    /// <summary>The piece's number; an id that is not a number counts as 0 (kept as it is) rather than stopping start-up.</summary>
    static int PieceNumber(PuzzlePieceData piece) =>
        int.TryParse(piece.id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>
    /// The save checkpoint. Every purchase, claim, placement, settings change and round
    /// result calls it right after changing the record; the tick calls it once a second
    /// for everything else. It turns the record into text on this frame (cheap) and, when
    /// the text differs from the last one handed over, lets the store write it on a
    /// background thread (atomic, retried when the disk refuses). A record without levels
    /// is never stored.
    /// </summary>
    public void Save()
    {
        if (playerData.levelsData.Count == 0 || recordStore == null) return;
        string text = JsonMapper.ToJson(playerData);
        if (text == lastSavedText) return;
        lastSavedText = text;
        recordStore.WriteInBackground(text);
    }

    /// <summary>Saves and waits until the record is on disk; false when the disk did not take it in time.</summary>
    public bool SaveAndWait(TimeSpan timeout)
    {
        Save();
        return recordStore?.Flush(timeout) ?? true;
    }

    /// <summary>True when start-up found the stored record damaged and carried on with the previous copy or a new record.</summary>
    public bool RecoveredAtStart => recordStore?.Recovered ?? false;

    /// <summary>Why the record could not be written lately; null while saving works.</summary>
    public string? SaveProblem => recordStore?.SaveProblem;

    /// <summary>How long the end of the run waits for the last write.</summary>
    static readonly TimeSpan ShutdownWait = TimeSpan.FromSeconds(5);

    void OnShuttingDown()
    {
        if (!SaveAndWait(ShutdownWait)) Log.Error("Player data: the last changes could not be saved before the end: " + recordStore?.SaveProblem);
    }

    protected override void Update()
    {
        updateTimeInterval += Time.DeltaTime;
        if (updateTimeInterval < INTERVAL_UPDATE_VALUE) return;
        updateTimeInterval = 0;
        if (playerData.heartsData.endTimestamp.Count > 0) CheckHeartsRefill(GetCurrentTimestamp());
        // Whatever changed without a checkpoint of its own reaches the disk within a second.
        Save();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (runtime != null) runtime.ShuttingDown -= OnShuttingDown;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) Save();
    }

    /// <summary>Whole seconds from 1970-01-01 UTC to now (UTC).</summary>
    public int GetCurrentTimestamp() => ToTimestamp(Wall.UtcNow);

    /// <summary>The local date and time read as if it were UTC: the UTC timestamp plus the current offset.</summary>
    public int GetCurrentLocalTimestamp() => ToTimestamp(DateTime.SpecifyKind(Wall.LocalNow, DateTimeKind.Utc));

    /// <summary>Local midnight at the start of tomorrow, counted like <see cref="GetCurrentLocalTimestamp"/>.</summary>
    public int GetNextDayLocalTimestamp() => ToTimestamp(DateTime.SpecifyKind(Wall.LocalNow.Date.AddDays(1), DateTimeKind.Utc));

    static int ToTimestamp(DateTime utc) => (int)(utc - epochStart).TotalSeconds;
}
