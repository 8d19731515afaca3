/*
 * Checks how a language tag is derived from POSIX locale names, environment variables and a
 * fallback culture. Normalize turns one raw name into a tag or null, and Detect tries its sources
 * in turn until one yields a tag.
 */
using System.Globalization;

namespace Birchwick.Engine.Tests.Platform;

public sealed class DeviceLanguageTests
{
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("uk_UA.utf8", "uk-UA")]
    [InlineData("sr_RS@latin", "sr-RS")]
    [InlineData("de-de", "de-DE")]
    [InlineData("es_419", "es-419")]
    [InlineData("cs", "cs")]
    [InlineData(" PL ", "pl")]
    [InlineData("en_X", "en")]
    [InlineData("C", null)]
    [InlineData("C.UTF-8", null)]
    [InlineData("POSIX", null)]
    [InlineData("english", null)]
    [InlineData("", null)]
    public void Locale_names_normalise_to_a_tag(string raw, string? expected) =>
        Assert.Equal(expected, DeviceLanguage.Normalize(raw));

    /// <summary>
    /// The order is LC_ALL, LC_MESSAGES, LANG, LANGUAGE, then the culture. A "C" locale is passed
    /// over, also within LANGUAGE's colon-separated list: "C:nl_NL:en" gives nl-NL.
    /// </summary>
    [Theory]
    [InlineData("LC_ALL=pl_PL.UTF-8 LC_MESSAGES=de_DE LANG=fr_FR LANGUAGE=it", "pl-PL")]
    [InlineData("LC_MESSAGES=de_DE LANG=fr_FR LANGUAGE=it", "de-DE")]
    [InlineData("LANG=fr_FR.UTF-8 LANGUAGE=it", "fr-FR")]
    [InlineData("LC_ALL=C LANG=cs_CZ.UTF-8", "cs-CZ")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=C:nl_NL:en", "nl-NL")]
    [InlineData("LANG=C", "ru-RU")]
    [InlineData("", "ru-RU")]
    public void The_locale_variables_are_read_in_order(string vars, string expected)
    {
        var env = vars.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(v => v.Split('=')).ToDictionary(p => p[0], p => p[1]);
        Assert.Equal(expected, DeviceLanguage.Detect(null, k => env.GetValueOrDefault(k), new CultureInfo("ru-RU")));
    }

    [Fact]
    public void The_override_wins_unless_it_is_not_a_tag()
    {
        Log.EchoToConsole = false;
        Func<string, string?> env = k => k == "LANG" ? "de_DE.UTF-8" : null;
        Assert.Equal("uk", DeviceLanguage.Detect("uk", env, CultureInfo.InvariantCulture));
        // "klingon" doesn't form a tag, so detection goes on to LANG.
        Assert.Equal("de-DE", DeviceLanguage.Detect("klingon", env, CultureInfo.InvariantCulture));
        // With no variables and the invariant culture, which names no language, the result is
        // English.
        Assert.Equal("en", DeviceLanguage.Detect(null, _ => null, CultureInfo.InvariantCulture));
        Assert.Equal("pt", DeviceLanguage.LanguageOf("pt-BR"));
    }
}
