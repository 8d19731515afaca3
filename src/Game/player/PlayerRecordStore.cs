using System.Collections;
using System.Reflection;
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
    /// Reads a stored record. Members written as null read like missing ones (their
    /// defaults); text that is not a record of this shape, or a record without levels, is refused.
    /// </summary>
    public static bool TryRead(string text, out PlayerData? record, out string problem)
    {
        record = null;
        if (string.IsNullOrWhiteSpace(text))
        {
            problem = "is empty";
            return false;
        }
        if (!JsonMapper.TryFromJson<PlayerData>(text, out var parsed, out var error))
        {
            problem = "is not a valid record: " + error;
            return false;
        }
        FillNulls(parsed!);
        if (parsed!.levelsData.Count == 0)
        {
            problem = "has no levels";
            return false;
        }
        record = parsed;
        problem = "";
        return true;
    }

    /// <summary>Gives every null member its default and drops null list entries, so no later step meets a null.</summary>
    static void FillNulls(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsValueType) continue;
            object? value = field.GetValue(record);
            if (value == null)
            {
                value = field.FieldType == typeof(string) ? "" : Activator.CreateInstance(field.FieldType);
                field.SetValue(record, value);
            }
            if (value is IList list)
            {
                for (int i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] == null) list.RemoveAt(i);
                    else if (IsRecord(list[i]!.GetType())) FillNulls(list[i]!);
                }
            }
            else if (value != null && IsRecord(value.GetType())) FillNulls(value);
        }
    }

    static bool IsRecord(Type t) => t.IsClass && t != typeof(string) && t.Namespace is "Birchwick.Player" or "Birchwick.Data";
}
