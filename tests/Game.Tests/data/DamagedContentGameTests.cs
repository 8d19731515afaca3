using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Game.Tests.Player;

namespace Birchwick.Game.Tests.Data;

/// <summary>Damaged or absurd content never locks a player out: a level that cannot be dealt is passed over, absurd numbers are clamped.</summary>
public class DamagedContentGameTests
{
    public static TheoryData<string, int> Levels => new()
    {
        // what is wrong with the levels, the level Start opens afterwards
        { "first level without cards", 2 },
        { "first level truncated", 2 },
        { "no level files", 1 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_that_cannot_be_dealt_is_passed_over_from_the_menu(string damage, int levelAfter)
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var levels = Facade.Instance!.GameDataManager.gameData.levels;
        if (damage == "no level files") levels.Clear();
        // A truncated file reads as an empty level; its number comes from its place.
        else levels[0] = damage.EndsWith("truncated", StringComparison.Ordinal) ? new LevelData { index = 1 } : new LevelData { index = 1, time = 60 };

        Flow.Tap(game, "StartButton");
        Assert.True(game.RunUntil(() => Facade.Instance!.SceneManager.currentSceneId == SceneIds.GAMEPLAY, 5));
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var player = Facade.Instance!.PlayerDataManager;
        Assert.Equal(levelAfter, player.CurrentLevel);
        Assert.True(game.Lines.Any(l => l.level == LogLevel.Error && l.text.StartsWith("Round: level ", StringComparison.Ordinal)), string.Join("\n", game.Lines.Where(l => l.level != LogLevel.Info).Select(l => l.text)));
        Assert.DoesNotContain(game.Lines, l => l.text.Contains(" failed", StringComparison.Ordinal));

        // The road goes on: the next level is dealt when there is one.
        if (levelAfter == 2)
        {
            Flow.Tap(game, "StartButton");
            Flow.SettleIn(game, SceneIds.GAMEPLAY);
            Assert.True(game.RunUntil(() => game.Find("LevelIntroPopup") != null, 5));
        }
    }

    [Fact]
    public void Absurd_numbers_and_a_truncated_level_are_mended_at_load_so_a_new_player_can_play()
    {
        Log.EchoToConsole = false;
        string root = Fixtures.Broken("range");
        File.WriteAllText(Path.Combine(root, "levels", "level_2.json"), File.ReadAllText(Path.Combine(root, "levels", "level_2.json"))[..40]);
        var lines = new List<string>();
        void Seen(LogLevel level, string text)
        {
            lock (lines) lines.Add(text);
        }
        Log.LineWritten += Seen;
        try
        {
            var data = new GameDataManager { contentRoot = root };
            data.Init();
            var config = data.gameData;
            Assert.Equal((1, 1, 0), (config.hearts.initialValue, config.hearts.refilTime, config.coins.initialValue));
            Assert.Equal(new[] { 1, 2 }, config.levels.Select(l => l.index));
            lock (lines) Assert.Contains(lines, l => l.Contains("hearts.initialValue: is -5"));

            // The first-run record starts with a heart to play with.
            var first = new PlayerFixture(config);
            Assert.Equal(1, first.Manager.GetPlayerHeartsData().amount);
        }
        finally
        {
            Log.LineWritten -= Seen;
            Directory.Delete(root, true);
        }
    }
}
