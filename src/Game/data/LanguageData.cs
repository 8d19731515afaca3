namespace Birchwick.Data;

/// <summary>The whole content of the language file: one entry per key.</summary>
public class LanguageData
{
    public List<TranslationData> translations = new();
}
