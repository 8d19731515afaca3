using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

/// <summary>A disk that stops taking the game's files: the game plays on, tells the player once and keeps the good copy.</summary>
public class RefusedWriteTests
{
    static PlayerData StoredRecord(string dir) =>
        JsonMapper.FromJson<PlayerData>(KeyValueStore.Open(dir).GetString(PlayerDataManager.SAVED_PLAYER_DATA));

    [Fact]
    public void Files_past_the_size_limit_end_neither_the_game_nor_the_good_copy()
    {
        string dir = Path.Combine(Path.GetTempPath(), "birchwick-limit-" + Guid.NewGuid().ToString("N"));
        try
        {
            var record = new PlayerData { coins = 777 };
            record.levelsData.Add(new PlayerLevelData { levelNumber = 1, isActive = true });
            // Padding makes the store bigger than the limit, so no save can be written.
            for (int i = 0; i < 40; i++) record.shownNarrativeIds.Add(new string('n', 40) + i);
            var store = KeyValueStore.Open(dir);
            store.SetString(PlayerDataManager.SAVED_PLAYER_DATA, JsonMapper.ToJson(record));
            Assert.True(store.Save());
            string before = File.ReadAllText(Path.Combine(dir, KeyValueStore.DefaultFileName));
            Assert.True(before.Length > 2048);

            using (var game = new GameProcess(dir, fileSizeLimitKb: 2))
            {
                game.Do("until StartButton 30");
                game.Do("gone Preloader");
                game.Do("tap SettingsButton");
                game.Do("until Language_it");
                game.Do("tap Language_it");
                // The note tells the player once, above the popup, and takes no tap away from it.
                game.Do("until SaveProblemNotice/Panel 5");
                game.Do("key Escape");
                game.Do("gone SaveProblemNotice/Panel 10");
                game.Do("wait 5");
                game.Do("gone SaveProblemNotice/Panel 1");
                game.Do("quit");
                Assert.Equal(0, game.WaitForExit());
                Assert.Contains("could not save", game.Output);
            }
            Assert.Equal(before, File.ReadAllText(Path.Combine(dir, KeyValueStore.DefaultFileName)));
            Assert.Empty(Directory.GetFiles(dir, "*.tmp"));

            // Without the limit the same change is kept.
            using (var game = new GameProcess(dir))
            {
                game.Do("until StartButton 30");
                game.Do("gone Preloader");
                game.Do("tap SettingsButton");
                game.Do("until Language_it");
                game.Do("tap Language_it");
                game.Do("quit");
                Assert.Equal(0, game.WaitForExit());
            }
            Assert.Equal(("it", 777), (StoredRecord(dir).lang, StoredRecord(dir).coins));
        }
        finally { Directory.Delete(dir, true); }
    }
}
