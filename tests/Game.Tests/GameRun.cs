using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Game.Tests;

/// <summary>
/// The real game in the headless host on a virtual clock, with its own data folder.
/// Each test starts a fresh game; process-wide singletons are forgotten first.
/// </summary>
public sealed class GameRun : IDisposable
{
    public static readonly DateTime DefaultStart = new(2026, 3, 9, 10, 0, 0, DateTimeKind.Utc);

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public string DataDir { get; }
    public HostOptions Options { get; }
    public List<(LogLevel level, string text)> Lines { get; } = new();

    public GameRun(DateTime? start = null, string? dataDir = null, params string[] args) : this(start, dataDir, null, args, false) { }

    /// <summary>
    /// A game that tells its story scenes when <paramref name="stories"/> is set. Otherwise every
    /// configured story counts as seen, since a story panel would stop most tests at its first line.
    /// </summary>
    public GameRun(bool stories, DateTime? start = null, string? dataDir = null, params string[] args) : this(start, dataDir, null, args, stories) { }

    /// <summary>A game with more registered on top of the shipped set-up (sample popups and the like).</summary>
    public static GameRun With(Action<Runtime> register, params string[] args) => new(null, null, register, args, false);

    GameRun(DateTime? start, string? dataDir, Action<Runtime>? register, string[] args, bool stories)
    {
        Log.EchoToConsole = false;
        Log.LineWritten += Capture;
        // A game restarted on a folder starts after the previous one's writes have landed, as a real restart would.
        Facade.Instance?.PlayerDataManager?.SaveAndWait(TimeSpan.FromSeconds(5));
        SingletonRegistry.ResetAll();
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "birchwick-test-" + Guid.NewGuid().ToString("N"));
        Options = HostOptions.Parse(new[] { "--headless", "--data-dir", DataDir }.Concat(args).ToArray(), Birchwick.Core.GameOptions.All, Birchwick.Data.LanguageManager.LanguageIds);
        RandomGenerator.SeedShared(Options.Seed ?? 12345);
        Runtime = new Runtime(WallClock.Virtual(start ?? DefaultStart, TimeZoneInfo.Utc));
        Runtime.SetWindowSize(Options.WindowWidth, Options.WindowHeight);
        Host = new HeadlessHost(Runtime);
        GameSetup.Register(Runtime, Options);
        register?.Invoke(Runtime);
        Runtime.Scenes.LoadNow(SceneIds.INIT);
        // The hub's managers set up on the first frame; the stories are marked right after it.
        if (!stories) Runtime.AddSystem(new StoriesSeen());
    }

    /// <summary>Marks every configured story as seen once the player's record is loaded, then idles.</summary>
    sealed class StoriesSeen : IFrameSystem
    {
        bool done;
        public bool IsAnimating => false;

        public void Tick(float deltaTime)
        {
            // Systems tick after the components, so on the first frame the hub has set up its managers.
            if (done || Facade.Instance is not { } hub || hub.PlayerDataManager.Data == null) return;
            done = true;
            MarkStoriesSeen(hub);
        }
    }

    /// <summary>Every story id of the shipped content, for records written by hand (a player who has seen them all).</summary>
    public static List<string> ShippedStoryIds()
    {
        string data = Path.Combine(AppContext.BaseDirectory, "content", "data");
        var config = JsonMapper.FromJson<Birchwick.Data.ConfigData>(File.ReadAllText(Path.Combine(data, "config.json")));
        var events = JsonMapper.FromJson<Birchwick.Data.EventsData>(File.ReadAllText(Path.Combine(data, "events.json")));
        var house = JsonMapper.FromJson<Birchwick.Data.HouseData>(File.ReadAllText(Path.Combine(data, "houses", "forest.json")));
        return config.narratives.Select(n => n.id)
            .Concat(events.entries.SelectMany(e => e.narratives).Select(n => n.id))
            .Concat(house.narratives.Select(n => n.id)).Concat(house.items.Select(i => i.narrativeData.id))
            .Where(id => id.Length > 0).Distinct().ToList();
    }

    static void MarkStoriesSeen(Facade hub)
    {
        var config = hub.GameDataManager.gameData;
        var ids = config.narratives.Select(n => n.id)
            .Concat(config.events.entries.SelectMany(e => e.narratives).Select(n => n.id))
            .Concat(config.houses.Values.SelectMany(h => h.narratives.Select(n => n.id).Concat(h.items.Select(i => i.narrativeData.id))));
        foreach (var id in ids.Where(id => id.Length > 0).Distinct())
            if (hub.PlayerDataManager.CanShowNarrative(id)) hub.PlayerDataManager.SetNarrativeShown(id);
    }

    void Capture(LogLevel level, string text)
    {
        lock (Lines) Lines.Add((level, text));
    }

    public void Frames(int n = 1)
    {
        for (int i = 0; i < n; i++) Host.Step();
    }

    public bool RunUntil(Func<bool> condition, double seconds = 10) => Host.RunUntil(condition, seconds);

    public void RunFor(double seconds) => Host.RunFor(seconds);

    public SceneObject? Find(string name) => Runtime.FindObject(name);

    /// <summary>Waits until the saves handed to the store's background writer are on disk.</summary>
    public void WaitForSaves()
    {
        if (Runtime.Services.Get<KeyValueStore>() is { } store && !store.Flush(TimeSpan.FromSeconds(5)))
            throw new TimeoutException("the store did not finish its writes: " + store.SaveProblem);
    }

    public void Dispose()
    {
        Log.LineWritten -= Capture;
        // A write still under way would bring the folder back after it is removed.
        Runtime.Services.Get<KeyValueStore>()?.Close(TimeSpan.FromSeconds(5));
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
