using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>Shows a key's translation, upper-cased, in the label of its object and refreshes it when the language changes.</summary>
public class TranslationHelper : HubComponent
{
    public string key = "";
    public Text? text;

    /// <summary>Puts the key's text on <paramref name="label"/> now and keeps it in the player's language.</summary>
    public static TranslationHelper Bind(Text label, string textKey)
    {
        var helper = label.SceneObject.AddComponent<TranslationHelper>();
        helper.key = textKey;
        helper.text = label;
        label.Content = Core.UiTexts.Upper(textKey);
        return helper;
    }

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
