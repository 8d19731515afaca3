using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>Shows a key's translation, upper-cased, in the label of its object and refreshes it when the language changes.</summary>
public class TranslationHelper : HubComponent
{
    public string key = "";
    public Text? text;

    protected override void Start()
    {
        text = GetComponent<Text>();
        OnLangChanged();
        if (ServiceHub is { } hub) Listen(hub.LanguageManager.OnLanguageChanged, OnLangChanged);
    }

    public virtual void OnLangChanged()
    {
        var language = Facade.Instance?.LanguageManager;
        if (text != null && language != null) text.Content = language.GetText(key, true);
    }
}
