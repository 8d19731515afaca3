using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>
/// The settings: music and sound switches, the twelve languages, the version, the terms,
/// privacy and support links, and inside a round the leave button. The switches read the
/// saved choices once at start-up; afterwards the toggles carry the state.
/// </summary>
public partial class GameSettingsPopup : BasePopup
{
    public const string TemplatePath = "popups/" + nameof(GameSettingsPopup);
    public const string PRODUCT_NAME = "Birchwick Tales";
    /// <summary>The widest a link may be; a longer text shrinks to it.</summary>
    public const float MAX_LINK_WIDTH = 640f;
    public const float SLIDER_DURATION = 0.15f;

    public Slider soundSlider = null!;
    public Slider musicSlider = null!;
    public Toggle soundButton = null!;
    public Toggle musicButton = null!;
    public Text versionText = null!;
    public Text termsText = null!;
    public Image termsUnderline = null!;
    public Text privacyText = null!;
    public Image privacyUnderline = null!;
    public Text contactUsText = null!;
    public Image contacUsUnderline = null!;
    // Social sign-in has no service behind it: the layout leaves these out and they stay hidden.
    public Button? fbLoginButton;
    public Button? fbLogoutButton;
    public SceneObject? socialButtonsList;
    public SceneObject? iOSSocialButtonsList;
    public Button? iOSappleLoginButton;
    public Button? iOSfbLoginButton;
    public bool showLeaveGamePopup;

    /// <summary>The language buttons by id, so the chosen one can stand out.</summary>
    public Dictionary<string, LabeledButton> languageButtons = new();
    /// <summary>The labels that follow the language (title, switch names, leave button), some in upper case.</summary>
    public List<(Text text, string key, bool upper)> labels = new();

    public override void Init()
    {
        musicButton.SetIsOnWithoutNotify(!ServiceHub.PlayerDataManager.MusicMute);
        soundButton.SetIsOnWithoutNotify(!ServiceHub.PlayerDataManager.SoundsMute);
        // Attached only now, so reading the saved state does not count as a change.
        soundButton.OnValueChanged -= OnMuteSounds;
        soundButton.OnValueChanged += OnMuteSounds;
        musicButton.OnValueChanged -= OnMuteMusic;
        musicButton.OnValueChanged += OnMuteMusic;
        soundSlider.SetValueWithoutNotify(soundButton.IsOn ? 1f : 0f);
        musicSlider.SetValueWithoutNotify(musicButton.IsOn ? 1f : 0f);
        foreach (var (id, button) in languageButtons)
            button.Label.Content = OwnName(id);
        OnLangChanged();
    }

    protected override void Start()
    {
        base.Start();
        iOSSocialButtonsList?.SetActive(false);
        socialButtonsList?.SetActive(false);
    }

    public override void OnLangChanged()
    {
        var lang = ServiceHub.LanguageManager;
        versionText.Content = lang.GetText(TranslationKeys.VERSION, true) + ": " + AppVersion.Current;
        SetLink(termsText, termsUnderline, lang.GetText(TranslationKeys.TERMS_OF_SERVICE, true));
        SetLink(privacyText, privacyUnderline, lang.GetText(TranslationKeys.PRIVACY_POLICY, true));
        SetLink(contactUsText, contacUsUnderline, lang.GetText(TranslationKeys.CONTACT_US, true));
        foreach (var (text, key, upper) in labels) text.Content = lang.GetText(key, upper);
        foreach (var (id, button) in languageButtons) LanguageButtonLook.Apply(button, id == lang.currentLanguage);
    }

    /// <summary>A language's name as it calls itself, whatever the language in use.</summary>
    public static string OwnName(string id)
    {
        var entry = ServiceHub.LanguageManager.languagesData.translations.FirstOrDefault(t => t.key == SettingsKeys.LANGUAGE_OWN_NAME);
        string name = entry?.GetValueByPropertyName(id) ?? "";
        return name.Length > 0 ? name : id;
    }

    /// <summary>A link's text and its underline, as wide as the text is drawn (a text too long for the row shrinks into it).</summary>
    public static void SetLink(Text text, Image underline, string content)
    {
        text.Content = content;
        float width = MathF.Min(TextMeasurer.Width(text.FontName, text.FontSize, content), MAX_LINK_WIDTH);
        underline.Transform.SizeDelta = new(width, underline.Transform.SizeDelta.Y);
        // The text box matches the underline, so the two line up whatever the language.
        text.Transform.SizeDelta = new(width, text.Transform.SizeDelta.Y);
    }

    public void OnMuteSounds(bool on) => SetGroupMuted(SoundGroupIds.SOUND, !on);

    public void OnMuteMusic(bool on) => SetGroupMuted(SoundGroupIds.MUSIC, !on);

    void SetGroupMuted(SoundGroupIds group, bool mute)
    {
        ServiceHub.SoundManager.Mute(group, mute);
        ServiceHub.PlayerDataManager.Mute(group, mute);
        TweenSlider(soundSlider, soundButton.IsOn);
        TweenSlider(musicSlider, musicButton.IsOn);
    }

    static void TweenSlider(Slider slider, bool on)
    {
        Tweens.Kill(slider);
        Tweens.To(() => slider.Value, slider.SetValueWithoutNotify, on ? 1f : 0f, SLIDER_DURATION).SetTarget(slider);
    }

    /// <summary>From the menu only the close button shows; in a round the others (leave) show too.</summary>
    public void HideButtons(bool fromMenu)
    {
        foreach (var button in buttons)
        {
            if (button == closeButton) continue;
            button.SceneObject.Parent?.SetActive(!fromMenu);
        }
    }

    public void OnLeaveGame()
    {
        showLeaveGamePopup = true;
        Hide(true);
    }

    /// <summary>The round opens its leave popup only once this one is out of the way.</summary>
    public override void Hidden()
    {
        bool leave = hideByCloseButton && showLeaveGamePopup;
        showLeaveGamePopup = false;
        // Off the stack first, so the leave question opens on a fresh fade of its own.
        base.Hidden();
        if (leave) ServiceHub.CustomActionManager.OnShowGameplayLeavePopup.Raise();
    }

    public void OnChangeLanguage(string lang) => ServiceHub.LanguageManager.ChangeLanguage(lang);

    public void OnTerms() => OpenLink(ServiceHub.GameDataManager.gameData.links.termsOfServiceUrl);

    public void OnPrivacyPolicy() => OpenLink(ServiceHub.GameDataManager.gameData.links.privacyPolicyUrl);

    public void OnContactUs()
    {
        string address = ServiceHub.GameDataManager.gameData.links.supportMailAddress;
        if (ContactUsLink(address, AppVersion.Current) is { } link) OpenLink(link);
        else Log.Warn($"Settings: the support address \"{address}\" is not a mail address; no mail is started");
    }

    /// <summary>Sign-in has no service behind it.</summary>
    public void OnAppleLoginButton() { }

    /// <summary>
    /// The support mail: the product name as subject and the version as body, each escaped
    /// with spaces as "%20" (mail programs show a "+" as it is). Null when the configured
    /// address is not a plain mail address, so nothing from the file can add to the link.
    /// </summary>
    public static string? ContactUsLink(string address, string version) =>
        !IsMailAddress(address) ? null
        : "mailto:" + address + "?subject=" + EscapeForMail(PRODUCT_NAME) + "&body=" + EscapeForMail("App version: " + version + "\n");

    /// <summary>A plain address: name@domain.tld of letters, digits and . _ % + - only (no "?", "&amp;", spaces or a second "@").</summary>
    public static bool IsMailAddress(string? address) =>
        address != null && MailAddressPattern().IsMatch(address);

    [System.Text.RegularExpressions.GeneratedRegex(@"^[A-Za-z0-9._%+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$")]
    private static partial System.Text.RegularExpressions.Regex MailAddressPattern();

    static string EscapeForMail(string text) => System.Net.WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>Links leave the game only through the engine's opener, which lets web and mail links through and nothing else.</summary>
    public static void OpenLink(string url)
    {
        var opener = Runtime.Current?.Services.Get<UrlOpener>();
        if (opener == null)
        {
            Log.Warn("No link opener: " + url);
            return;
        }
        opener.Open(url);
    }
}
