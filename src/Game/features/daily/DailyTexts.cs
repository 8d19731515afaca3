namespace Birchwick.Features;

/// <summary>Texts of the daily features with their placeholders filled, in the table's own case (sentences, not upper case).</summary>
public static class DailyTexts
{
    public static string Fill(string key, IEnumerable<KeyValuePair<string, string>> pass)
    {
        string text = Core.Facade.Instance!.LanguageManager.GetText(key, false);
        foreach (var (name, value) in pass) text = text.Replace("${" + name + "}", value, StringComparison.Ordinal);
        return text;
    }
}
