/*
 * Checks that a key-value store on disk keeps its values through saves, damage, crashes and a full
 * disk. A save writes store.json.tmp, turns the present store.json into store.json.bak and renames
 * the temporary file into place; opening reads the main file, then the backup, then starts empty.
 * Damaged files are moved aside under a "corrupt" name. Most tests use SaveGeneration to build up
 * main and backup, harm a file, and read the result with ValueIn.
 */
using System.Text;

namespace Birchwick.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test has its own folder and log list.
    /// </summary>
    readonly ScratchFolder dir = new();
    readonly List<(LogLevel level, string text)> log = new();

    public KeyValueStoreTests()
    {
        Log.EchoToConsole = false;
        // The event is static, so Dispose must unsubscribe or this instance would go on recording
        // lines from other tests.
        Log.LineWritten += Record;
    }

    public void Dispose()
    {
        Log.LineWritten -= Record;
        dir.Dispose();
    }

    void Record(LogLevel level, string text)
    {
        // A background save may log while the test reads the list, hence the lock here and around
        // the read.
        lock (log) log.Add((level, text));
    }

    string Main => dir.File("store.json");
    string Bak => dir.File("store.json.bak");

    /// <summary>
    /// Each call adds one generation under the key "k": after "old" and then "good", the main file
    /// holds "good" and the backup "old".
    /// </summary>
    KeyValueStore SaveGeneration(string value)
    {
        var store = KeyValueStore.Open(dir.Path);
        store.SetString("k", value);
        Assert.True(store.Save());
        return store;
    }

    [Fact]
    public void Values_survive_a_save_and_reopen()
    {
        var store = KeyValueStore.Open(dir.Path);
        Assert.Equal(StoreLoadKind.Empty, store.LoadReport.Kind);
        Assert.Equal("none", store.GetString("missing", "none"));
        Assert.Equal("", store.GetString("missing"));

        // Quotes, a backslash, a line break, non-ASCII letters and a control character must come
        // back unchanged, so the file format has to escape them.
        const string record = "{\"levelsData\":[{\"levelNumber\":1}],\"lang\":\"uk\"}\n\"quoted\" \\ Żółw Ґанок \u0001";
        store.SetString("SAVED_PLAYER_DATA", record);
        store.SetString("gone", "x");
        Assert.True(store.DeleteKey("gone"));
        Assert.False(store.DeleteKey("gone"));
        Assert.True(store.Save());

        var again = KeyValueStore.Open(dir.Path);
        Assert.Equal(StoreLoadKind.Main, again.LoadReport.Kind);
        Assert.Equal(record, again.GetString("SAVED_PLAYER_DATA"));
        Assert.True(again.HasKey("SAVED_PLAYER_DATA"));
        Assert.False(again.HasKey("gone"));
        Assert.Empty(dir.Matching("*.tmp"));
    }

    [Fact]
    public void Each_save_keeps_the_previous_file_as_the_backup()
    {
        SaveGeneration("one");
        Assert.False(File.Exists(Bak));
        SaveGeneration("two");
        SaveGeneration("three");

        Assert.Equal("three", ValueIn(Main));
        Assert.Equal("two", ValueIn(Bak));
    }

    /// <summary>
    /// A file counts as sound only if all of it is one JSON object whose members are all text. One
    /// number among them, or one brace too many after a complete object, spoils the whole file.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles() => new()
    {
        { "truncated", Encoding.UTF8.GetBytes("{\n  \"k\": \"new val") },
        { "empty", Array.Empty<byte>() },
        { "blank", Encoding.UTF8.GetBytes("  \n") },
        { "not json", Encoding.UTF8.GetBytes("this is not a store") },
        { "json array", Encoding.UTF8.GetBytes("[\"k\", \"new\"]") },
        { "json text", Encoding.UTF8.GetBytes("\"k\"") },
        { "non-text member", Encoding.UTF8.GetBytes("{\"k\": \"new\", \"n\": 3}") },
        { "nul bytes", new byte[4096] },
        { "trailing garbage", Encoding.UTF8.GetBytes("{\"k\": \"new\"}}") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_main_file_falls_back_to_the_backup_and_is_kept_aside(string kind, byte[] damaged)
    {
        SaveGeneration("old");
        SaveGeneration("good");
        File.WriteAllBytes(Main, damaged);

        var store = KeyValueStore.Open(dir.Path);

        Assert.Equal(StoreLoadKind.Backup, store.LoadReport.Kind);
        Assert.Equal("old", store.GetString("k"));
        var kept = Assert.Single(dir.Matching("store.json.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Equal([kept], store.LoadReport.Quarantined);
        // The damaged file was moved, not copied, so there is no main file until the next save.
        // The backup stays where it is.
        Assert.False(File.Exists(Main), kind);
        Assert.Equal("old", ValueIn(Bak));
        Assert.Contains(log, l => l.level == LogLevel.Warning && l.text.Contains("store.json"));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_main_file_without_a_backup_starts_empty(string kind, byte[] damaged)
    {
        File.WriteAllBytes(Main, damaged);

        var store = KeyValueStore.Open(dir.Path);

        Assert.Equal(StoreLoadKind.Empty, store.LoadReport.Kind);
        Assert.Contains("damaged", store.LoadReport.Reason);
        Assert.Equal(0, store.Count);
        Assert.Single(dir.Matching("store.json.corrupt-*"));
        // Even a store without values saves to a valid file, which the next opening takes as the
        // main one.
        Assert.True(store.Save(), kind);
        Assert.Equal(StoreLoadKind.Main, KeyValueStore.Open(dir.Path).LoadReport.Kind);
    }

    [Fact]
    public void Both_files_damaged_start_empty_and_both_are_kept()
    {
        File.WriteAllText(Main, "{");
        // "[]" is valid JSON but not an object, so it is treated as damaged just like the cut-off
        // main file.
        File.WriteAllText(Bak, "[]");

        var store = KeyValueStore.Open(dir.Path);

        Assert.Equal(StoreLoadKind.Empty, store.LoadReport.Kind);
        Assert.Single(dir.Matching("store.json.corrupt-*"));
        Assert.Single(dir.Matching("store.json.bak.corrupt-*"));
        Assert.Equal(2, store.LoadReport.Quarantined.Count);
    }

    [Fact]
    public void A_missing_main_file_reads_the_backup()
    {
        SaveGeneration("old");
        SaveGeneration("new");
        File.Delete(Main);

        var store = KeyValueStore.Open(dir.Path);

        Assert.Equal(StoreLoadKind.Backup, store.LoadReport.Kind);
        Assert.Contains("missing", store.LoadReport.Reason);
        Assert.Equal("old", store.GetString("k"));
    }

    [Fact]
    public void A_crash_between_writing_the_temporary_file_and_the_rename_leaves_the_old_value()
    {
        SaveGeneration("old");
        var store = KeyValueStore.Open(dir.Path);
        store.SetString("k", "new");
        // The hook runs when the temporary file is complete but not yet renamed. An exception of
        // this type passes through Save, so nothing is tidied up, as in a real crash.
        store.BeforeCommit = () => throw new SimulatedCrash();

        Assert.Throws<SimulatedCrash>(() => store.Save());

        Assert.Equal("new", ValueIn(dir.File("store.json.tmp")));
        var reopened = KeyValueStore.Open(dir.Path);
        Assert.Equal(StoreLoadKind.Main, reopened.LoadReport.Kind);
        Assert.Equal("old", reopened.GetString("k"));

        // The leftover is simply overwritten by the next save.
        reopened.SetString("k", "newer");
        Assert.True(reopened.Save());
        Assert.Equal("newer", ValueIn(Main));
        Assert.Equal("old", ValueIn(Bak));
        Assert.Empty(dir.Matching("*.tmp"));
    }

    [Fact]
    public void Saving_after_a_recovery_never_rotates_a_damaged_file_over_the_backup()
    {
        SaveGeneration("old");
        SaveGeneration("good");
        File.WriteAllText(Main, "{\"k\": tor");
        // Opening has already moved the torn file aside, so the save finds no main file to rotate
        // and the backup keeps "old".
        var store = KeyValueStore.Open(dir.Path);

        store.SetString("k", "fresh");
        Assert.True(store.Save());

        Assert.Equal("fresh", ValueIn(Main));
        Assert.Equal("old", ValueIn(Bak));
    }

    [Fact]
    public void A_main_file_damaged_while_running_is_kept_aside_instead_of_becoming_the_backup()
    {
        SaveGeneration("old");
        var store = SaveGeneration("good");
        // The damage comes after opening, so the save itself has to check the main file before
        // making it the backup.
        File.WriteAllBytes(Main, new byte[100]);

        store.SetString("k", "fresh");
        Assert.True(store.Save());

        Assert.Equal("fresh", ValueIn(Main));
        Assert.Equal("old", ValueIn(Bak));
        Assert.Single(dir.Matching("store.json.corrupt-*"));
    }

    [Fact]
    public void A_save_the_disk_refuses_returns_false_and_keeps_the_values()
    {
        // The data folder's path is taken by a file, so opening finds nothing and only the save
        // fails.
        string blocked = dir.File("not-a-folder");
        File.WriteAllText(blocked, "a file where the data folder should be");
        var store = KeyValueStore.Open(blocked);
        store.SetString("k", "v");

        Assert.False(store.Save());

        Assert.Equal("v", store.GetString("k"));
        Assert.Contains(log, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void A_background_save_the_disk_refuses_keeps_the_good_copy_and_is_retried_until_it_lands()
    {
        SaveGeneration("good");
        var store = KeyValueStore.Open(dir.Path);
        bool full = true;
        // The hook runs on another thread than the test, so the flag is read and written through
        // Volatile.
        store.BeforeCommit = () => { if (Volatile.Read(ref full)) throw new IOException("No space left on device"); };
        for (int i = 1; i <= 20; i++)
        {
            store.SetString("k", "new " + i);
            store.SaveInBackground();
        }

        // The disk stays full, so Flush gives up after 600 ms and returns false. That time must be
        // long enough for at least two attempts.
        Assert.False(store.Flush(TimeSpan.FromMilliseconds(600)));
        Assert.Contains("No space left", store.SaveProblem);
        Assert.True(store.FailedSavesInARow >= 2, "the write was not retried");
        Assert.Equal("good", ValueIn(Main));
        // Unlike the simulated crash, a failed write removes its temporary file.
        Assert.Empty(dir.Matching("*.tmp"));

        Volatile.Write(ref full, false);
        Assert.True(store.Flush(TimeSpan.FromSeconds(10)));
        // Only the newest of the queued saves is written, and the good copy becomes the backup.
        Assert.Equal(("new 20", "good"), (ValueIn(Main), ValueIn(Bak)));
        Assert.Null(store.SaveProblem);
        // The retries share a single error line, so a disk that stays full does not flood the log.
        lock (log) Assert.Single(log, l => l.level == LogLevel.Error);
    }

    /// <summary>
    /// Parses the file directly instead of opening a store, because opening could move a damaged
    /// file aside and change what is being checked.
    /// </summary>
    static string ValueIn(string path)
    {
        Assert.True(StoreFormat.TryParse(File.ReadAllBytes(path), out var values, out var problem), problem);
        return values["k"];
    }

    sealed class SimulatedCrash : Exception;
}
