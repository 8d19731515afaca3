using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

/// <summary>How the real game process ends: by a signal, and when a second copy starts on its data folder.</summary>
public class ProcessEndTests
{
    static string NewFolder() => Path.Combine(Path.GetTempPath(), "birchwick-end-" + Guid.NewGuid().ToString("N"));

    static string StoredLanguage(string dir) =>
        JsonMapper.FromJson<PlayerData>(KeyValueStore.Open(dir).GetString(PlayerDataManager.SAVED_PLAYER_DATA)).lang;

    /// <summary>Main menu, settings, a language picked: a settings change the record must keep.</summary>
    static void PickLanguage(GameProcess game, string lang)
    {
        game.Do("until StartButton 30");
        game.Do("gone Preloader");
        game.Do("tap SettingsButton");
        game.Do("until Language_" + lang);
        game.Do("tap Language_" + lang);
    }

    [Theory]
    [InlineData(ExitSignals.SIGTERM)]
    [InlineData(ExitSignals.SIGINT)]
    [InlineData(ExitSignals.SIGHUP)]
    public void A_signal_saves_what_the_player_did_and_ends_with_the_signals_code(int signal)
    {
        string dir = NewFolder();
        try
        {
            using (var game = new GameProcess(dir))
            {
                PickLanguage(game, "de");
                game.Signal(signal);
                Assert.Equal(ExitSignals.ExitCodeFor(signal), game.WaitForExit());
            }
            Assert.Equal("de", StoredLanguage(dir));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_alone()
    {
        string dir = NewFolder();
        try
        {
            using (var first = new GameProcess(dir))
            {
                first.Do("until StartButton 30");
                using (var second = new GameProcess(dir))
                {
                    Assert.Equal(EngineApp.ExitAlreadyRunning, second.WaitForExit());
                    var lines = second.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
                    Assert.Contains("already running", Assert.Single(lines));
                }
                PickLanguage(first, "pl");
                first.Do("quit");
                Assert.Equal(0, first.WaitForExit());
            }
            Assert.Equal("pl", StoredLanguage(dir));
            // The second copy did not take over the first one's log.
            Assert.False(File.Exists(Path.Combine(dir, "logs", EngineLogFile.PreviousFileName)));

            // The kernel dropped the lock with the process: the next start runs.
            using var again = new GameProcess(dir);
            again.Do("until StartButton 30");
            again.Signal(9);
            Assert.Equal(137, again.WaitForExit());
        }
        finally { Directory.Delete(dir, true); }
    }
}
