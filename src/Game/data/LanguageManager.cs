using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// Reads the language file, picks the language (the player's choice, else the device's),
/// and answers text requests: the current language, then English, then the key itself.
/// </summary>
public class LanguageManager : BaseManager
{
    public const string FALLBACK = "en";

    /// <summary>The twelve language ids, in table order.</summary>
    public static readonly IReadOnlyList<string> LanguageIds = new[] { "en", "pl", "de", "es", "fr", "it", "pt", "nl", "uk", "cs", "ru", "id" };

    /// <summary>Content folder the path below is relative to; empty means the shipped content.</summary>
    public string contentRoot = "";
    public string langs = ContentFiles.LANGUAGES;
    public LanguageData languagesData = new();
    readonly Dictionary<string, Dictionary<string, string>> translations = new();
    public string currentLanguage = FALLBACK;
    /// <summary>The device language as a code ("uk", "pt-BR", "cs_CZ.UTF-8") or an English name; set at start-up from the host.</summary>
    public string deviceLanguage = "";
    /// <summary>Holds the player's choice; without one (a manager on its own) the choice lasts for the run.</summary>
    public Player.PlayerDataManager? player;

    /// <summary>Raised after the language changed; every label re-reads its text.</summary>
    public readonly GameEvent OnLanguageChanged = new(nameof(OnLanguageChanged));

    public override void Init()
    {
        string root = contentRoot.Length > 0 ? contentRoot : ContentPaths.Root;
        languagesData = ContentFiles.ReadOrLog<LanguageData>(root, langs);

        // The player's choice lives in their record; without one the device decides.
        string saved = player?.Language ?? "";
        currentLanguage = !string.IsNullOrEmpty(saved) ? saved : MapSystemLanguageToLanguageId(deviceLanguage);

        translations.Clear();
        foreach (var lang in LanguageIds)
        {
            var table = new Dictionary<string, string>();
            foreach (var entry in languagesData.translations)
            {
                string text = entry.GetValueByPropertyName(lang);
                if (string.IsNullOrEmpty(text)) text = entry.en;
                if (string.IsNullOrEmpty(text)) text = entry.key;
                // A duplicate key is a content fault the check reports; the last entry wins here.
                table[entry.key] = text;
            }
            translations[lang] = table;
        }
        Log.Info($"Language: {currentLanguage} ({languagesData.translations.Count} keys)");
    }

    /// <summary>The table in use; an id outside the twelve reads English rather than failing.</summary>
    Dictionary<string, string>? Table =>
        translations.TryGetValue(currentLanguage, out var t) ? t : translations.GetValueOrDefault(FALLBACK);

    /// <summary>The key's text; a key with no text comes back unchanged, never upper-cased.</summary>
    public string GetText(string key, bool forceUpperCase)
    {
        if (Table is not { } table || !table.TryGetValue(key, out var text)) return key;
        return forceUpperCase ? ToUpper(text) : text;
    }

    /// <summary>The key's text with each "${name}" replaced, in the map's order, then upper-cased.</summary>
    public string GetText(string key, IEnumerable<KeyValuePair<string, string>> passData)
    {
        string text = GetText(key, false);
        foreach (var (name, value) in passData) text = text.Replace("${" + name + "}", value, StringComparison.Ordinal);
        return ToUpper(text);
    }

    public string GetText(string key, IEnumerable<KeyValuePair<string, int>> passData) =>
        GetText(key, passData.Select(p => KeyValuePair.Create(p.Key, p.Value.ToString(System.Globalization.CultureInfo.InvariantCulture))));

    public void ChangeLanguage(string lang)
    {
        currentLanguage = lang;
        // Kept in the record; written with the next save.
        if (player != null) player.Language = lang;
        OnLanguageChanged.Raise();
    }

    /// <summary>
    /// Upper case for the twelve languages. None of them has locale-specific casing (no
    /// Turkish dotless i), so the invariant mapping serves; only German ß, which has no
    /// single upper-case letter in that mapping, becomes "SS".
    /// </summary>
    public static string ToUpper(string text) => text.ToUpperInvariant().Replace("ß", "SS", StringComparison.Ordinal);

    static readonly (string name, string id)[] deviceLanguages =
    {
        ("czech", "cs"), ("dutch", "nl"), ("french", "fr"), ("german", "de"), ("indonesian", "id"), ("italian", "it"),
        ("polish", "pl"), ("portuguese", "pt"), ("russian", "ru"), ("spanish", "es"), ("ukrainian", "uk"),
    };

    /// <summary>
    /// The device language as one of the ids; every other language is English. Takes a
    /// code with any region or encoding ("pt_BR.UTF-8", "uk-UA") or an English name ("Ukrainian").
    /// </summary>
    public static string MapSystemLanguageToLanguageId(string systemLang)
    {
        string s = (systemLang ?? "").Trim().ToLowerInvariant();
        int cut = s.IndexOfAny(new[] { '_', '-', '.', '@' });
        string code = cut >= 0 ? s[..cut] : s;
        foreach (var (name, id) in deviceLanguages)
            if (code == id || s == name) return id;
        return FALLBACK;
    }

    /// <summary>Subscribes a listener once: an earlier subscription of the same handler is removed first.</summary>
    public void Subscribe(Action handler) => OnLanguageChanged.SubscribeOnce(handler);

    public void Unsubscribe(Action handler) => OnLanguageChanged.Unsubscribe(handler);
}
