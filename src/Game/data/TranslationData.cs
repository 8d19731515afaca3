namespace Birchwick.Data;

/// <summary>One key with its text in each of the twelve languages; a member may be empty or missing.</summary>
public class TranslationData
{
    public string key = "";
    public string en = "";
    public string pl = "";
    public string de = "";
    public string es = "";
    public string fr = "";
    public string it = "";
    public string pt = "";
    public string nl = "";
    public string uk = "";
    public string cs = "";
    public string ru = "";
    public string id = "";

    readonly Dictionary<string, string> byName = new();

    /// <summary>The member named by a language id ("key" gives the key); an unknown id gives the empty text.</summary>
    public string GetValueByPropertyName(string languageId)
    {
        if (byName.TryGetValue(languageId, out var value)) return value;
        value = languageId switch
        {
            "key" => key,
            "en" => en, "pl" => pl, "de" => de, "es" => es, "fr" => fr, "it" => it,
            "pt" => pt, "nl" => nl, "uk" => uk, "cs" => cs, "ru" => ru, "id" => id,
            _ => "",
        };
        byName[languageId] = value;
        return value;
    }
}
