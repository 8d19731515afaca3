using System.Globalization;

namespace Birchwick.Engine;

/// <summary>
/// The device language as a tag of a two-letter language code and an optional region
/// ("pt-BR", "uk"). `--lang` wins; then the locale variables in the POSIX order
/// (LC_ALL, LC_MESSAGES, LANG), then GNU LANGUAGE, then the user interface culture.
/// </summary>
public static class DeviceLanguage
{
    static readonly string[] Variables = { "LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE" };

    public static string Detect(string? overrideTag = null) =>
        Detect(overrideTag, Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture);

    internal static string Detect(string? overrideTag, Func<string, string?> env, CultureInfo uiCulture)
    {
        if (!string.IsNullOrWhiteSpace(overrideTag))
        {
            if (Normalize(overrideTag) is { } chosen) return chosen;
            Log.Warn($"Language override \"{overrideTag}\" is not a language tag; using the device language");
        }
        foreach (var name in Variables)
        {
            string? value = env(name);
            if (string.IsNullOrEmpty(value)) continue;
            // LANGUAGE is a priority list ("pt_BR:pt:en"); its first usable entry counts.
            foreach (var entry in name == "LANGUAGE" ? value.Split(':') : [value])
                if (Normalize(entry) is { } tag) return tag;
            // "C" and "POSIX" name no language, so the search goes on to the next variable.
        }
        return Normalize(uiCulture.Name) ?? "en";
    }

    /// <summary>"pt_BR.UTF-8", "sr_RS@latin", "de-DE" → "pt-BR", "sr-RS", "de-DE"; null for "C", "POSIX" or junk.</summary>
    public static string? Normalize(string raw)
    {
        string s = raw.Trim();
        int cut = s.IndexOfAny(['.', '@']);
        if (cut >= 0) s = s[..cut];
        var parts = s.Split('_', '-');
        string lang = parts[0].ToLowerInvariant();
        if (lang.Length != 2 || !lang.All(char.IsAsciiLetterLower)) return null;
        if (parts.Length == 1) return lang;
        string region = parts[1].ToUpperInvariant();
        bool regionOk = (region.Length == 2 && region.All(char.IsAsciiLetterUpper)) || (region.Length == 3 && region.All(char.IsAsciiDigit));
        return regionOk ? $"{lang}-{region}" : lang;
    }

    /// <summary>The language part of a tag ("pt-BR" → "pt").</summary>
    public static string LanguageOf(string tag) => tag.Split('-')[0];
}
