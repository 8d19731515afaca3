namespace Birchwick.Core;

/// <summary>
/// Texts of the foundation screens by language key. Until the language table is read
/// these are the English texts; a missing key shows the key itself.
/// </summary>
public static class UiTexts
{
    static readonly Dictionary<string, string> english = new()
    {
        ["play"] = "Play",
        ["loading"] = "Loading",
        ["back"] = "Back",
        ["cloud_sync"] = "Cloud save",
        ["cloud_restore"] = "Restore",
        ["coming_soon"] = "Coming soon",
        ["house"] = "House",
        ["map"] = "Map",
        ["gameplay"] = "Level",
        ["puzzle_pieces"] = "Puzzle pieces",
    };

    public static string Get(string key) => english.TryGetValue(key, out var t) ? t : key;

    /// <summary>The text in upper case, as buttons and titles show it.</summary>
    public static string Upper(string key) => Get(key).ToUpperInvariant();
}
