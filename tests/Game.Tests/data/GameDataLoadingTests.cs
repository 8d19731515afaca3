/*
 * Loads content folders through GameDataManager.Init and checks what arrives in gameData, using
 * the fixture sets and, in one test, the shipped content inside a running game. Load is the shared
 * entry: it points a fresh manager at a folder and runs Init before anything is read. Other tests
 * bypass the manager to check JSON defaults, the order of level files and the event id.
 */
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Data;

public class GameDataLoadingTests
{
    static GameDataManager Load(string root)
    {
        Log.EchoToConsole = false;
        // contentRoot has to be set before Init, which reads the files from it.
        var manager = new GameDataManager { contentRoot = root };
        manager.Init();
        return manager;
    }

    [Fact]
    public void Init_reads_levels_in_list_order_houses_into_the_map_and_the_events_file_over_the_main_files_events()
    {
        var data = Load(Fixtures.Folder("good")).gameData;

        Assert.Equal(new[] { 1, 2 }, data.levels.Select(l => l.index));
        Assert.Equal(90, data.levels[1].time);
        Assert.Equal(3, data.houses[HouseId.FOREST].items.Count);
        // The main file lists a "stale" event; only the events file counts.
        Assert.Equal("fair", Assert.Single(data.events.entries).id);
        Assert.Empty(data.eventLevels);
    }

    [Fact]
    public void The_game_loads_the_shipped_content_at_start_up_without_errors()
    {
        using var game = new GameRun();
        // Waiting for the main menu ensures that start-up has loaded the content before the
        // facade's managers are read.
        Assert.True(game.RunUntil(() => game.Runtime.Scenes.Get(Birchwick.Core.SceneIds.MAIN_MENU) != null));
        var hub = Birchwick.Core.Facade.Instance!;
        // The expected count comes from the folder itself, so adding a level file does not break
        // this test.
        Assert.Equal(ContentFiles.LevelFiles(ContentPaths.Root).Count, hub.GameDataManager.gameData.levels.Count);
        Assert.True(hub.GameDataManager.gameData.houses[HouseId.FOREST].items.Count > 0);
        Assert.NotEmpty(hub.GameDataManager.gameData.events.entries);
        Assert.NotEmpty(hub.LanguageManager.languagesData.translations);
        Assert.DoesNotContain(game.Lines, l => l.level == LogLevel.Error);
    }

    [Fact]
    public void Members_absent_from_the_files_keep_their_defaults()
    {
        var data = Load(Fixtures.Folder("good")).gameData;

        var package = Assert.Single(data.shop.packages);
        Assert.Equal(Currencies.COINS, package.type);
        var quest = Assert.Single(data.dailyQuests);
        Assert.Equal(SymbolIds.NONE, quest.targetCardSymbol);
        Assert.Equal(SuitIds.NONE, quest.targetCardSuit);
        Assert.Equal(-1, quest.targetStrikeId);
        Assert.Equal(BoosterIds.None, quest.targetBoosterId);

        // Each entry carries only an id, which shows the two kinds of default: a single nested
        // object stays null, while a list is empty rather than null.
        var config = JsonMapper.FromJson<ConfigData>("""{ "wheelRewards": [ { "id": 9 } ], "cardSets": [ { "id": 2 } ] }""");
        Assert.Null(config.wheelRewards[0].alternate);
        Assert.Empty(config.cardSets[0].puzzlePieces);
        var deco = JsonMapper.FromJson<HouseDecorationItemData>("{}");
        Assert.Equal(GroupId.NONE, deco.requiredGroupId);
        var objective = data.levels[1].objectives[0];
        Assert.Equal(ObjectiveModeId.NORMAL, objective.mode);
        Assert.True(data.levels[0].showUseBoosterPopup);
    }

    [Fact]
    public void Unreadable_files_are_logged_with_the_checks_words_and_start_up_goes_on()
    {
        var lines = new List<string>();
        void Capture(LogLevel level, string text) { if (level == LogLevel.Error) lines.Add(text); }
        // The log is static, so the handler is attached before loading starts and detached in the
        // finally block; otherwise it would go on collecting lines from later tests.
        Log.LineWritten += Capture;
        try
        {
            string root = Fixtures.Broken("unreadable");
            var manager = Load(root);
            // Single requires exactly one problem for the config file. Its text must equal a whole
            // logged line, so the content check and the loader have to word the problem alike.
            string expected = ContentCheck.Run(root).Problems.Single(p => p.File == ContentFiles.CONFIG).ToString();
            Assert.Contains(expected, lines);
            // The broken config does not stop the other files: both levels and the single event
            // are still loaded.
            Assert.Equal(2, manager.gameData.levels.Count);
            Assert.Single(manager.gameData.events.entries);
        }
        finally { Log.LineWritten -= Capture; }
    }

    [Fact]
    public void Level_files_are_ordered_by_their_number_not_by_text()
    {
        string root = Path.Combine(Path.GetTempPath(), "birchwick-levels-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "levels"));
        foreach (var name in new[] { "level_10.json", "level_9.json", "level_1.json", "notes.json" })
            File.WriteAllText(Path.Combine(root, "levels", name), "{}");
        // Text order would put level_10 before level_9. The file without a level number is left
        // out, and the paths are relative to the root with forward slashes.
        Assert.Equal(new[] { "levels/level_1.json", "levels/level_9.json", "levels/level_10.json" }, ContentFiles.LevelFiles(root));
    }

    [Fact]
    public void EventId_is_the_id_with_the_utc_month_and_year()
    {
        var e = new SingleEventData { id = "winter" };
        // One minute separates the first two dates, yet the id changes from month 3 to month 4.
        // Months are written without a leading zero.
        Assert.Equal("winter_3_2024", e.EventIdAt(new DateTime(2024, 3, 31, 23, 59, 0, DateTimeKind.Utc)));
        Assert.Equal("winter_4_2024", e.EventIdAt(new DateTime(2024, 4, 1, 0, 0, 0, DateTimeKind.Utc)));
        Assert.Equal("winter_12_2025", e.EventIdAt(new DateTime(2025, 12, 1, 0, 0, 0, DateTimeKind.Utc)));
    }
}
