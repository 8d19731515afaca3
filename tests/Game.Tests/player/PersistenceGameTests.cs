using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

/// <summary>The record in the real game: when it is written, what a restart reads, and the once-a-second tick.</summary>
public class PersistenceGameTests
{
    static PlayerDataManager Player => Facade.Instance!.PlayerDataManager;

    static string StoredRecord(string dataDir) => KeyValueStore.Open(dataDir).GetString(PlayerDataManager.SAVED_PLAYER_DATA);

    static void Started(GameRun game) => Assert.True(game.RunUntil(() => Facade.Instance?.SceneManager.currentSceneId == SceneIds.MAIN_MENU));

    static string Flushed(GameRun game)
    {
        game.WaitForSaves();
        return StoredRecord(game.DataDir);
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_and_an_unchanged_record_is_not_written_again()
    {
        using var game = new GameRun();
        Started(game);
        // The first-run record is on disk within a second of the start, with no focus change.
        game.RunFor(1.05);
        string first = Flushed(game);
        Assert.Equal(JsonMapper.ToJson(Player.Data), first);

        Player.AddCoins(7);
        game.RunFor(1.05);
        string second = Flushed(game);
        Assert.Equal(JsonMapper.ToJson(Player.Data), second);

        // Nothing changes for a while: no write, so the backup still holds the generation before.
        game.RunFor(3);
        Flushed(game);
        Assert.True(KeyValueStore.Open(game.DataDir).TryReadBackup(PlayerDataManager.SAVED_PLAYER_DATA, out var backup));
        Assert.Equal(first, backup);

        // Losing focus writes at once, without waiting for the tick.
        Player.AddCoins(1);
        game.Runtime.SetFocus(false);
        Assert.Contains("\"coins\":" + Player.GetCoinsAmount() + ",", Flushed(game));
    }

    [Fact]
    public void Progress_survives_quitting_and_starting_again()
    {
        // The first game is disposed last: disposing removes the data folder.
        using var game = new GameRun();
        Started(game);
        Player.UnlockLevelsUntil(2);
        Player.AddCoins(123);
        Player.DecreaseHeartsAmount();
        Player.SetHeartsTimer();
        Facade.Instance!.LanguageManager.ChangeLanguage("pl");
        // The end of the run waits for the last write.
        game.Runtime.Shutdown();

        using var again = new GameRun(dataDir: game.DataDir);
        Started(again);
        Assert.Equal((2, 623, 4), (Player.CurrentLevel, Player.GetCoinsAmount(), Player.GetPlayerHeartsData().amount));
        Assert.Single(Player.GetPlayerHeartsData().endTimestamp);
        Assert.Equal("pl", Facade.Instance!.LanguageManager.currentLanguage);
    }

    [Fact]
    public void The_tick_checks_the_refill_list_once_a_full_second_has_passed()
    {
        using var game = new GameRun();
        Started(game);
        var hearts = Player.GetPlayerHeartsData();
        game.RunFor(1.02);
        int updates = 0;
        Facade.Instance!.CustomActionManager.OnUpdateHud.Subscribe(() => updates++);
        // Due now: the next tick adds it, but not before a whole second has gathered.
        hearts.amount = 3;
        hearts.endTimestamp.AddRange(new[] { Player.GetCurrentTimestamp() + 1800, Player.GetCurrentTimestamp() });
        game.RunFor(0.5);
        Assert.Equal((3, 0), (hearts.amount, updates));
        game.RunFor(0.55);
        Assert.Equal((4, 1), (hearts.amount, updates));

        // The clock moves on past the last refill: one more heart, then the list is empty.
        game.Runtime.Wall.Advance(TimeSpan.FromSeconds(1800));
        game.RunFor(1.05);
        Assert.Equal((5, 2), (hearts.amount, updates));
        Assert.Empty(hearts.endTimestamp);
    }

    [Fact]
    public void Hearts_lost_in_the_game_return_one_by_one_on_the_game_clock()
    {
        using var game = new GameRun();
        Started(game);
        int refill = Facade.Instance!.GameDataManager.gameData.hearts.refilTime;
        Assert.True(refill > 10);
        int full = Player.GetPlayerHeartsData().amount;
        for (int i = 0; i < 3; i++)
        {
            Player.DecreaseHeartsAmount();
            Player.SetHeartsTimer();
        }
        var list = Player.GetPlayerHeartsData().endTimestamp;
        Assert.Equal(new[] { 2 * refill, refill }, new[] { list[0] - list[2], list[1] - list[2] });
        for (int back = 1; back <= 3; back++)
        {
            // Up to a few seconds before the next refill nothing comes back; just after it, one heart.
            int next = Player.GetLatestHeartsTimestamp();
            game.Runtime.Wall.Advance(TimeSpan.FromSeconds(next - 5 - Player.GetCurrentTimestamp()));
            game.RunFor(1.1);
            Assert.Equal(full - 4 + back, Player.GetPlayerHeartsData().amount);
            game.Runtime.Wall.Advance(TimeSpan.FromSeconds(5));
            game.RunFor(1.1);
            Assert.Equal(full - 3 + back, Player.GetPlayerHeartsData().amount);
        }
        Assert.Equal(0, Player.GetLatestHeartsTimestamp());
    }
}
