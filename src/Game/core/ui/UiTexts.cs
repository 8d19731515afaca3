using Birchwick.Data;

namespace Birchwick.Core;

/// <summary>
/// Texts of the foundation screens by language key. Every key lives in the language file
/// (the content check lists the constants below and reports any it lacks); before the
/// table is read, or for a key it lacks, the key itself shows. Labels built with
/// <see cref="TranslationHelper"/> read again once the table is there and on every change.
/// </summary>
public static class UiTexts
{
    public const string PLAY = "play", QUIT = "quit", LOADING = "loading", BACK = "back", LEVEL = "level";
    public const string CLOUD_SYNC = "cloud_sync", CLOUD_RESTORE = "cloud_restore", COMING_SOON = "coming_soon";
    public const string HOUSE = "house", MAP = "map", PUZZLE_PIECES = "puzzle_pieces", PAUSED = "paused";
    public const string LEVEL_COMPLETE = "level_complete", OUT_OF_MOVES = "out_of_moves", TIMES_UP = "times_up";
    public const string SCORE = "score", CONTINUE = "continue";

    public static string Get(string key) => Facade.Instance?.LanguageManager?.GetText(key, false) ?? key;

    /// <summary>The text in upper case, as buttons and titles show it.</summary>
    public static string Upper(string key) => LanguageManager.ToUpper(Get(key));
}
