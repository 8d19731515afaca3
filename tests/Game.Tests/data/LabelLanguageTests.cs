/*
 * Checks translated labels from two sides. One test plays the game: it switches to German, reads
 * the menu and loading screen, then starts a second game on the same data folder to see that the
 * choice was saved. The other reads the source tree as text, collects the keys passed as literals
 * to the translation calls and looks them up in languages.json.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;

namespace Birchwick.Game.Tests.Data;

/// <summary>Every label in the chosen language: the menu and loading screen follow a change at once and after a restart, and every key the code names is in the file.</summary>
public partial class LabelLanguageTests
{
    /// <summary>
    /// Takes the first Text at or below the object, since a button's label may sit on a child.
    /// </summary>
    static string Label(GameRun game, string path) => game.Find(path)!.GetComponentsInChildren<Text>().First().Content;

    /// <summary>
    /// Asks the manager at the moment of the call, so the answer follows the language then in
    /// force.
    /// </summary>
    static string Expected(string key) => Facade.Instance!.LanguageManager.GetText(key, true);

    [Fact]
    public void The_menu_and_the_loading_screen_follow_a_language_change_at_once_and_after_a_restart()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "birchwick-labels-" + Guid.NewGuid().ToString("N"));
        using var game = new GameRun(dataDir: dataDir);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Assert.Equal("PLAY", Label(game, "StartButton"));

        Facade.Instance!.LanguageManager.ChangeLanguage("de");
        game.Frames(1);
        Assert.Equal((Expected(UiTexts.PLAY), Expected(UiTexts.QUIT)), (Label(game, "StartButton"), Label(game, "QuitButton")));
        // Without this the comparison above would also pass if German fell back to the English
        // text.
        Assert.NotEqual("PLAY", Label(game, "StartButton"));

        // The loading screen, built before the language table was read, shows the new language too.
        Facade.Instance.SceneManager.LoadScene(SceneIds.MAIN_MENU, new PassSceneData());
        Assert.True(game.RunUntil(() => game.Find("LoadingText") != null, 2));
        Assert.Equal(Expected(UiTexts.LOADING), game.Find("LoadingText")!.GetComponent<Text>()!.Content);
        // Shut down but not disposed, because disposing would remove the data folder the second
        // game starts from.
        game.Runtime.Shutdown();

        using var again = new GameRun(dataDir: dataDir);
        // The loading screen may already be gone when first looked for, so reaching the menu ends
        // the wait as well.
        Assert.True(again.RunUntil(() => again.Find("LoadingText") != null || Facade.Instance?.SceneManager.currentSceneId == SceneIds.MAIN_MENU));
        Flow.SettleIn(again, SceneIds.MAIN_MENU);
        Assert.Equal(Expected(UiTexts.PLAY), Label(again, "StartButton"));
        Assert.Equal("de", Facade.Instance!.LanguageManager.currentLanguage);
    }

    /// <summary>
    /// Allows one simple argument before the key, so both GetText("play") and Bind(label, "play")
    /// yield play. Keys held in variables or containing capitals are not matched.
    /// </summary>
    [GeneratedRegex(@"(?:GetText|UiTexts\.Upper|UiTexts\.Get|DailyTexts\.Fill|Translate|TranslationHelper\.Bind)\((?:[^,()""]+,\s*)?""([a-z0-9_]+)""")]
    private static partial Regex KeyLiteral();

    [Fact]
    public void Every_key_the_code_names_is_in_the_language_file()
    {
        // Climbs from the test output folder to the first parent holding src/Game, so the test
        // needs the source tree above it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !Directory.Exists(Path.Combine(root.FullName, "src", "Game"))) root = root.Parent;
        Assert.NotNull(root);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(root!.FullName, "content", "data", "languages.json")));
        var known = doc.RootElement.GetProperty("translations").EnumerateArray().Select(t => t.GetProperty("key").GetString()).ToHashSet();

        var missing = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root.FullName, "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            // Build output can hold generated .cs files, which are not the game's own code.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") || file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")) continue;
            foreach (Match m in KeyLiteral().Matches(File.ReadAllText(file)))
                if (!known.Contains(m.Groups[1].Value)) missing.Add($"{Path.GetFileName(file)}: {m.Groups[1].Value}");
        }
        Assert.Empty(missing);
        // The declared keys are the content check's part.
        Assert.DoesNotContain(ContentCheck.Run(Path.Combine(root.FullName, "content")).Problems, p => p.ToString().Contains("translation key"));
    }
}
