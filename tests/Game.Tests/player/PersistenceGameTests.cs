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

    [Fact]
    public void Losing_focus_writes_the_record_and_regaining_it_writes_nothing()
    {
        using var game = new GameRun();
        Started(game);
        string store = Path.Combine(game.DataDir, KeyValueStore.DefaultFileName);
        Assert.False(File.Exists(store));

        game.Runtime.SetFocus(false);
        string first = StoredRecord(game.DataDir);
        Assert.Equal(JsonMapper.ToJson(Player.Data), first);

        Player.AddCoins(7);
        game.Runtime.SetFocus(true);
        Assert.Equal(first, StoredRecord(game.DataDir));

        // The same text again: the previous copy becomes the backup, so both generations hold it.
        Player.AddCoins(-7);
        game.Runtime.SetFocus(false);
        Assert.Equal(first, StoredRecord(game.DataDir));
        Assert.True(KeyValueStore.Open(game.DataDir).TryReadBackup(PlayerDataManager.SAVED_PLAYER_DATA, out var backup));
        Assert.Equal(first, backup);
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
        game.Runtime.SetFocus(false);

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
