using Birchwick.Data;

namespace Birchwick.Core;

/// <summary>
/// Texts of the foundation screens by language key: from the language table once it is
/// read, else the English text kept here (for screens built before the table, such as
/// the loading screen, and for keys the table does not have yet); a key known to neither
/// shows the key itself.
/// </summary>
public static class UiTexts
{
    static readonly Dictionary<string, string> english = new()
    {
        ["play"] = "Play",
        ["loading"] = "Loading",
        ["back"] = "Back",
        ["level"] = "Level",
        ["cloud_sync"] = "Cloud save",
        ["cloud_restore"] = "Restore",
        ["house"] = "House",
        ["map"] = "Map",
        ["level_complete"] = "Level complete",
        ["out_of_moves"] = "Out of moves",
        ["times_up"] = "Time's up",
        ["score"] = "Score",
        ["continue"] = "Continue",
    };

    public static string Get(string key)
    {
        var text = Facade.Instance?.LanguageManager?.GetText(key, false);
        if (text != null && text != key) return text;
        return english.TryGetValue(key, out var t) ? t : key;
    }

    /// <summary>The text in upper case, as buttons and titles show it.</summary>
    public static string Upper(string key) => LanguageManager.ToUpper(Get(key));
}
