using System.Collections.Concurrent;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// Reads and maps the shipped data files on worker threads while the window opens, so the
/// managers find them ready at start-up instead of parsing them on the first frame. Each
/// prefetched record is handed out once; a file not prefetched is read as usual.
/// </summary>
public static class ContentPrefetch
{
    static readonly ConcurrentDictionary<(string root, string relative, Type type), Task<(object value, ContentProblem? problem)>> pending = new();

    // Set once every file is queued (or the queueing gave up), so a take knows whether its file is coming.
    static readonly ManualResetEventSlim queued = new(true);

    /// <summary>Starts reading every data file the game reads at start-up; even the queueing runs on a worker.</summary>
    public static void Start(string root)
    {
        queued.Reset();
        Task.Factory.StartNew(() => ReadAll(root), TaskCreationOptions.LongRunning);
    }

    static void ReadAll(string root)
    {
        // A folder that cannot be listed is left to the managers' own reads, which report it.
        try { QueueAll(root); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warn($"prefetching the data files stopped: {e.Message}"); }
        finally { queued.Set(); }
    }

    static void QueueAll(string root)
    {
        // One worker reads them in turn: spread over many, they fought over the first
        // mapping of each type and kept the pool from the loading screen's art. The files
        // are listed first, so a listing that fails leaves nothing waiting.
        var reads = new List<Read>();
        Queue<ConfigData>(root, ContentFiles.CONFIG, reads);
        Queue<EventsData>(root, ContentFiles.EVENTS, reads);
        Queue<LanguageData>(root, ContentFiles.LANGUAGES, reads);
        foreach (var house in ContentFiles.HouseList()) Queue<HouseData>(root, house.config, reads);
        foreach (var level in ContentFiles.LevelFiles(root)) Queue<LevelData>(root, level, reads);
        foreach (var read in reads) pending[read.Key] = read.Result.Task;
        queued.Set();
        foreach (var read in reads) read.Run();
        StartupTimes.Mark("data files read");
    }

    sealed record Read((string root, string relative, Type type) Key, TaskCompletionSource<(object value, ContentProblem? problem)> Result, Action Run);

    static void Queue<T>(string root, string relative, List<Read> reads) where T : new()
    {
        var result = new TaskCompletionSource<(object value, ContentProblem? problem)>(TaskCreationOptions.RunContinuationsAsynchronously);
        reads.Add(new Read((root, relative, typeof(T)), result, () =>
        {
            try
            {
                var value = ContentFiles.Read<T>(root, relative, out var problem);
                result.SetResult(((object)value!, problem));
            }
            catch (Exception e) { result.SetException(e); }
        }));
    }

    /// <summary>The prefetched record, if one was started for this file and type.</summary>
    internal static bool TryTake<T>(string root, string relative, out T value, out ContentProblem? problem)
    {
        queued.Wait();
        if (pending.TryRemove((root, relative, typeof(T)), out var task))
        {
            var (v, p) = task.GetAwaiter().GetResult();
            value = (T)v;
            problem = p;
            return true;
        }
        value = default!;
        problem = null;
        return false;
    }
}
