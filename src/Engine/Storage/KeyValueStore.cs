using System.Globalization;

namespace Birchwick.Engine;

/// <summary>
/// The persistent key-value store: text values by key, kept in one JSON file in the data
/// folder. Values live in memory and are read and changed on one thread; <see cref="Save"/>
/// and <see cref="SaveInBackground"/> write them atomically (temporary file, flush to disk,
/// rename) and keep the previous good file as a backup, so a crash at any moment leaves
/// at least one whole generation. A damaged file is moved aside, never read
/// in part and never rotated over the backup.
/// </summary>
public sealed class KeyValueStore
{
    public const string DefaultFileName = "store.json";

    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    readonly object fileGate = new();
    readonly StoreWriter writer;
    long lastSequence, committedSequence;

    public string Folder { get; }
    public string MainPath { get; }
    public string BackupPath => MainPath + ".bak";
    public string TempPath => MainPath + ".tmp";

    /// <summary>What the last load found; the game reports it, the log already has it.</summary>
    public StoreLoadReport LoadReport { get; private set; } = new(StoreLoadKind.Empty, "not loaded", Array.Empty<string>());

    /// <summary>Test hook run after the temporary file is on disk and before it replaces the main file.</summary>
    internal Action? BeforeCommit { get; set; }

    KeyValueStore(string folder, string fileName)
    {
        Folder = Path.GetFullPath(folder);
        MainPath = Path.Combine(Folder, fileName);
        writer = new StoreWriter(Commit);
    }

    /// <summary>Opens the store in <paramref name="folder"/>; never throws over a bad or missing file.</summary>
    public static KeyValueStore Open(string folder, string fileName = DefaultFileName)
    {
        var store = new KeyValueStore(folder, fileName);
        store.Load();
        return store;
    }

    public int Count => values.Count;

    public IEnumerable<string> Keys => values.Keys;

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        values[key] = value;
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public bool DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>
    /// Writes every value to disk now. Returns false (and logs) when the disk refuses;
    /// the values stay in memory and the files on disk stay as they were.
    /// </summary>
    public bool Save()
    {
        var (bytes, sequence) = Snapshot();
        string? error = Commit(bytes, sequence);
        writer.Report(error);
        if (error == null) writer.Covered(sequence);
        return error == null;
    }

    /// <summary>
    /// Takes the values as they are now and writes them on a background thread, so the
    /// caller's frame never waits for the disk. Saves in quick succession coalesce: only
    /// the newest is written. A refused write is retried (see <see cref="SaveProblem"/>).
    /// </summary>
    public void SaveInBackground()
    {
        var (bytes, sequence) = Snapshot();
        writer.Enqueue(bytes, sequence);
    }

    /// <summary>Waits for background saves to reach the disk; false when they did not within the time.</summary>
    public bool Flush(TimeSpan timeout) => writer.Flush(timeout);

    /// <summary>Why the last save failed, or null when it succeeded (or none was tried).</summary>
    public string? SaveProblem => writer.Problem;

    /// <summary>Saves that failed in a row; 0 after a success.</summary>
    public int FailedSavesInARow => writer.FailuresInARow;

    /// <summary>Ends background writing after waiting up to <paramref name="timeout"/> for what is queued.</summary>
    public bool Close(TimeSpan timeout)
    {
        bool flushed = writer.Flush(timeout);
        writer.Close();
        return flushed;
    }

    (byte[] bytes, long sequence) Snapshot() => (StoreFormat.Serialize(values), Interlocked.Increment(ref lastSequence));

    /// <summary>
    /// Puts one snapshot on disk: temporary file, flush, then the swap that keeps the old
    /// main file as the backup. A snapshot older than one already written is skipped.
    /// Returns null on success, otherwise the reason (the files stay as they were).
    /// </summary>
    string? Commit(byte[] bytes, long sequence)
    {
        lock (fileGate)
        {
            if (sequence <= committedSequence) return null;
            try
            {
                Directory.CreateDirectory(Folder);
                WriteDurably(TempPath, bytes);
                BeforeCommit?.Invoke();
                string problem = "";
                if (File.Exists(MainPath) && IsWhole(MainPath, out problem))
                {
                    // Links the old main file as the backup, then renames the new one over it.
                    File.Replace(TempPath, MainPath, BackupPath, ignoreMetadataErrors: true);
                }
                else
                {
                    // No good main file to keep: the backup stays the last good generation.
                    if (File.Exists(MainPath)) Quarantine(MainPath, problem);
                    File.Move(TempPath, MainPath, overwrite: true);
                }
                committedSequence = sequence;
                return null;
            }
            // A file-size limit shows up as an argument error about the file's length.
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                // A half-written temporary file is worthless; the main file and backup are untouched.
                try { File.Delete(TempPath); } catch (Exception ignored) when (ignored is IOException or UnauthorizedAccessException) { }
                return $"{MainPath}: {e.Message}";
            }
        }
    }

    /// <summary>
    /// The value the previous good copy (.bak) holds for <paramref name="key"/>, read without
    /// changing anything; false when there is no whole backup or it lacks the key.
    /// </summary>
    public bool TryReadBackup(string key, out string value)
    {
        value = "";
        try
        {
            if (!File.Exists(BackupPath) || !StoreFormat.TryParse(File.ReadAllBytes(BackupPath), out var parsed, out _)) return false;
            if (!parsed.TryGetValue(key, out var found)) return false;
            value = found;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Store: could not read {BackupPath}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Moves one generation aside as ".corrupt-*" because a caller found a value in it that
    /// it cannot use, so the next save does not rotate it over the good backup. The values
    /// in memory stay. Returns the kept path, or null when there was nothing to move.
    /// </summary>
    public string? SetAside(StoreLoadKind generation, string reason)
    {
        string path = generation == StoreLoadKind.Backup ? BackupPath : MainPath;
        return generation != StoreLoadKind.Empty && File.Exists(path) ? Quarantine(path, reason) : null;
    }

    void Load()
    {
        values.Clear();
        var quarantined = new List<string>();
        string name = Path.GetFileName(MainPath);

        var main = Read(MainPath, quarantined);
        if (main.values != null)
        {
            Fill(main.values);
            LoadReport = new StoreLoadReport(StoreLoadKind.Main, $"read {name}", quarantined);
            return;
        }

        var backup = Read(BackupPath, quarantined);
        if (backup.values != null)
        {
            Fill(backup.values);
            LoadReport = new StoreLoadReport(StoreLoadKind.Backup, $"{name} {main.problem}; read {name}.bak", quarantined);
            Log.Warn($"Store: {LoadReport}");
            return;
        }

        string reason = main.missing && backup.missing ? "no store file yet" : $"{name} {main.problem}; {name}.bak {backup.problem}";
        LoadReport = new StoreLoadReport(StoreLoadKind.Empty, reason, quarantined);
        if (main.missing && backup.missing) Log.Info($"Store: {LoadReport}");
        else Log.Warn($"Store: {LoadReport}");
    }

    void Fill(Dictionary<string, string> source)
    {
        foreach (var (k, v) in source) values[k] = v;
    }

    /// <summary>Reads one generation; a damaged file is moved aside and reported.</summary>
    (Dictionary<string, string>? values, bool missing, string problem) Read(string path, List<string> quarantined)
    {
        if (!File.Exists(path)) return (null, true, "is missing");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable is not damaged: leave it where it is for the user to fix.
            Log.Error($"Store: could not read {path}: {e.Message}");
            return (null, false, "could not be read: " + e.Message);
        }
        if (StoreFormat.TryParse(bytes, out var parsed, out var problem)) return (parsed, false, "");
        var kept = Quarantine(path, problem);
        if (kept != null) quarantined.Add(kept);
        return (null, false, "is damaged (" + problem + ")");
    }

    static bool IsWhole(string path, out string problem) => StoreFormat.TryParse(File.ReadAllBytes(path), out _, out problem);

    /// <summary>Moves a damaged file to "NAME.corrupt-UTCSTAMP" beside the store; returns the new path.</summary>
    static string? Quarantine(string path, string problem)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            Log.Warn($"Store: {Path.GetFileName(path)} is damaged ({problem}); kept as {Path.GetFileName(target)}");
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Store: {Path.GetFileName(path)} is damaged ({problem}) and could not be moved aside: {e.Message}");
            return null;
        }
    }

    static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
