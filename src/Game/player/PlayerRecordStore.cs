using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>
/// Reads and writes the player's record in the key-value store without ever losing it.
/// A stored text that is not a usable record is kept aside with its store file (so the
/// next save cannot rotate it over the good backup), and the previous good copy is used
/// instead; with none, the caller starts a first-run record.
/// </summary>
public sealed class PlayerRecordStore
{
    public const string SAVED_PLAYER_DATA = "SAVED_PLAYER_DATA";

    readonly KeyValueStore store;

    public PlayerRecordStore(KeyValueStore store) => this.store = store;

    public KeyValueStore Store => store;

    /// <summary>True when start-up found damage and carried on with the previous copy or a new record.</summary>
    public bool Recovered { get; private set; }

    /// <summary>The stored record's text; empty when nothing usable is stored.</summary>
    public string ReadSavedText()
    {
        var generation = store.LoadReport.Kind;
        if (!store.HasKey(SAVED_PLAYER_DATA)) return "";
        string text = store.GetString(SAVED_PLAYER_DATA);
        if (IsUsable(text, out string problem)) return text;

        Recovered = true;
        Log.Warn($"Player data: the stored record {problem}");
        store.SetAside(generation, $"{SAVED_PLAYER_DATA} {problem}");
        if (generation == StoreLoadKind.Main && store.TryReadBackup(SAVED_PLAYER_DATA, out string backup))
        {
            if (IsUsable(backup, out string backupProblem))
            {
                Log.Warn("Player data: carrying on with the previous good copy");
                store.SetString(SAVED_PLAYER_DATA, backup);
                return backup;
            }
            Log.Warn($"Player data: the previous copy {backupProblem} as well");
            store.SetAside(StoreLoadKind.Backup, $"{SAVED_PLAYER_DATA} {backupProblem}");
        }
        Log.Warn("Player data: no good copy is left; starting with a new record");
        store.DeleteKey(SAVED_PLAYER_DATA);
        return "";
    }

    /// <summary>Stores the text; the store writes it to the device on a background thread.</summary>
    public void WriteInBackground(string text)
    {
        store.SetString(SAVED_PLAYER_DATA, text);
        store.SaveInBackground();
    }

    /// <summary>Waits for background writes; false when they did not reach the device in time.</summary>
    public bool Flush(TimeSpan timeout) => store.Flush(timeout);

    /// <summary>Why the last write failed; null when it succeeded.</summary>
    public string? SaveProblem => store.SaveProblem;

    /// <summary>A record that can become the live one: it reads as a record and has levels.</summary>
    public static bool IsUsable(string text, out string problem) => TryRead(text, out _, out problem);

    /// <summary>
    /// Reads a stored record member by member: a member that does not fit its field (null
    /// for a number, 12.5 for a whole number, text for a list) takes its default with a
    /// warning and the rest is kept; a main level record numbered out of its place is
    /// renumbered. Text that is no record at all, or a record without levels, is refused.
    /// </summary>
    public static bool TryRead(string text, out PlayerData? record, out string problem)
    {
        record = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "is empty";
            return false;
        }
        var faults = new List<string>();
        PlayerData parsed;
        try { parsed = LenientJsonReader.Read<PlayerData>(text, faults); }
        catch (System.Text.Json.JsonException e)
        {
            problem = "is not a valid record: " + e.Message;
            return false;
        }
        if (parsed.levelsData.Count == 0)
        {
            problem = "has no levels";
            return false;
        }
        // Entry n-1 is level n: a number out of place (0, negative, repeated) follows its place.
        for (int i = 0; i < parsed.levelsData.Count; i++)
        {
            var level = parsed.levelsData[i];
            if (level.levelNumber == i + 1) continue;
            faults.Add($"levelsData[{i}].levelNumber is {level.levelNumber}, renumbered {i + 1}");
            level.levelNumber = i + 1;
        }
        foreach (var fault in faults) Log.Warn($"Player data: {fault}; the rest of the record is kept");
        record = parsed;
        problem = "";
        return true;
    }
}
