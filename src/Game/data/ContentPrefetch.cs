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

    static Task queued = Task.CompletedTask;

    /// <summary>Starts reading every data file the game reads at start-up; even the queueing runs on a worker.</summary>
    public static void Start(string root) => queued = Task.Run(() =>
    {
        // A folder that cannot be listed is left to the managers' own reads, which report it.
        try { QueueAll(root); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warn($"prefetching the data files stopped: {e.Message}"); }
    });

    static void QueueAll(string root)
    {
        Queue<ConfigData>(root, ContentFiles.CONFIG);
        Queue<EventsData>(root, ContentFiles.EVENTS);
        Queue<LanguageData>(root, ContentFiles.LANGUAGES);
        foreach (var house in ContentFiles.HouseList()) Queue<HouseData>(root, house.config);
        foreach (var level in ContentFiles.LevelFiles(root)) Queue<LevelData>(root, level);
    }

    static void Queue<T>(string root, string relative) where T : new() =>
        pending[(root, relative, typeof(T))] = Task.Run(() =>
        {
            var value = ContentFiles.Read<T>(root, relative, out var problem);
            return ((object)value!, problem);
        });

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
