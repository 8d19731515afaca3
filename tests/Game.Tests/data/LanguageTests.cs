/*
 * Tests the LanguageManager in two ways: on its own, loaded by Load from a small fixture set, and
 * inside a running game with a live label and a restart. The first covers fallback, placeholder
 * filling and the choice by device language. The second covers the change event reaching labels
 * and the choice being stored with the player.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Data;

public class LanguageTests
{
    /// <summary>
    /// An empty saved value means no choice was made, so the device language stays in force.
    /// </summary>
    static LanguageManager Load(string device = "en_US.UTF-8", string saved = "")
    {
        Log.EchoToConsole = false;
        var manager = new LanguageManager { contentRoot = Fixtures.Folder("lang"), deviceLanguage = device };
        manager.Init();
        // The saved choice winning over the device is played through a restart below.
        if (saved != "") manager.ChangeLanguage(saved);
        return manager;
    }

    /// <summary>
    /// A key that exists without text comes back upper-cased, but an unknown key comes back exactly
    /// as given, even though upper case was asked for.
    /// </summary>
    [Theory]
    [InlineData("pl", "play", "GRAJ")]
    [InlineData("pl", "only_en", "ONLY ENGLISH")]
    [InlineData("pl", "no_text", "NO_TEXT")]
    [InlineData("fr", "play", "PLAY")]
    [InlineData("pl", "missing_key", "missing_key")]
    [InlineData("de", "street", "STRASSE")]
    [InlineData("nl", "street", "IJSJE")]
    [InlineData("pl", "street", "ŻÓŁĆ")]
    [InlineData("cs", "street", "PŘÍLIŠ ŽLUŤOUČKÝ")]
    [InlineData("uk", "play", "ГРАТИ")]
    public void Texts_fall_back_to_english_then_to_the_key_and_are_upper_cased(string lang, string key, string expected)
    {
        var manager = Load(saved: lang);
        Assert.Equal(expected, manager.GetText(key, true));
    }

    [Fact]
    public void Placeholders_are_filled_in_map_order_and_upper_cased()
    {
        var manager = Load();
        Assert.Equal("UNLOCKS AT LEVEL 12", manager.GetText("unlocks_at_level", new Dictionary<string, int> { ["level"] = 12 }));
        // A placeholder with no entry in the map stays in the text and is upper-cased with it.
        Assert.Equal("UNLOCKS AT LEVEL ${LEVEL}", manager.GetText("unlocks_at_level", new Dictionary<string, int> { ["room"] = 1 }));
        // The first value brings a placeholder that the second entry then fills; the other order leaves it.
        Assert.Equal("X AND Y", manager.GetText("chain", new Dictionary<string, string> { ["first"] = "x", ["second"] = "y" }));
        // The first entry turns the text into "${second} and ${second}", and the second entry then
        // fills both places.
        Assert.Equal("Y AND Y", manager.GetText("chain", new Dictionary<string, string> { ["first"] = "${second}", ["second"] = "y" }));
        Assert.Equal("${SECOND} AND Y", manager.GetText("chain", new List<KeyValuePair<string, string>> { new("second", "y"), new("first", "${second}") }));
        // An unknown key serves as the text itself, so its placeholders are still filled.
        Assert.Equal("MISSING 3", manager.GetText("missing ${n}", new Dictionary<string, int> { ["n"] = 3 }));
    }

    /// <summary>
    /// Accepts locale codes as well as English language names. Slovak is not among the supported
    /// languages and falls to English, as do "C" and an empty value.
    /// </summary>
    [Theory]
    [InlineData("sk_SK.UTF-8", "en")]
    [InlineData("Slovak", "en")]
    [InlineData("uk_UA.UTF-8", "uk")]
    [InlineData("Ukrainian", "uk")]
    [InlineData("pt-BR", "pt")]
    [InlineData("de", "de")]
    [InlineData("", "en")]
    [InlineData("C", "en")]
    public void The_device_language_picks_one_of_the_twelve(string device, string expected)
    {
        Assert.Equal(expected, LanguageManager.MapSystemLanguageToLanguageId(device));
        // Repeats the case through Init, to show that loading really uses the mapping.
        Assert.Equal(expected, Load(device).currentLanguage);
    }

    [Fact]
    public void ChangeLanguage_refreshes_open_labels_and_survives_a_restart()
    {
        string dataDir = Path.Combine(Path.GetTempPath(), "birchwick-lang-" + Guid.NewGuid().ToString("N"));
        // The first game stays undisposed until the second has started: disposing removes the data folder.
        using var game = new GameRun(dataDir: dataDir, args: new[] { "--lang", "uk" });
        {
            Assert.True(game.RunUntil(() => game.Runtime.Scenes.Get(SceneIds.MAIN_MENU) != null));
            var language = Facade.Instance!.LanguageManager;
            Assert.Equal("uk", language.currentLanguage);

            var label = new SceneObject("PlayLabel");
            var text = label.AddComponent<Text>();
            label.AddComponent<TranslationHelper>().key = TranslationKeys.PLAY;
            // Lets the helper start and write its text before the first check.
            game.Frames(2);
            Assert.Equal("ГРАТИ", text.Content);

            language.ChangeLanguage("de");
            // No frame runs after the change, so the label must be updated within the
            // ChangeLanguage call.
            Assert.Equal("SPIELEN", text.Content);

            // A destroyed label no longer listens.
            label.Destroy();
            // Lets the destruction take effect before the next change is sent.
            game.Frames(1);
            language.ChangeLanguage("fr");
            Assert.Equal("SPIELEN", text.Content);
            // Returns to German so that the saved choice differs from both the last test value and
            // the --lang option.
            language.ChangeLanguage("de");
            // The choice is in the player's record, on disk when the run ends.
            game.Runtime.Shutdown();
        }
        // Started with "--lang uk" again, so German can only come from the saved record, which
        // therefore wins over the option.
        using (var again = new GameRun(dataDir: dataDir, args: new[] { "--lang", "uk" }))
        {
            again.Frames(2);
            Assert.Equal("de", Facade.Instance!.LanguageManager.currentLanguage);
        }
    }
}
