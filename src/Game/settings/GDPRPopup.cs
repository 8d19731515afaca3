/*
 * Asks for consent before play: Build assembles the popup's panel, links and buttons and stores
 * the texts and underlines in the popup's fields, so it has to run before Init or Show. Both of
 * those fill the texts through RefreshTexts in the current language. Accepting only hides the
 * popup; the step into the game hangs on Hidden, which picks the house or a level and loads that
 * scene.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>
/// The consent popup: the terms and the privacy policy with an accept button. However it
/// is closed, play then starts as from the main menu's start button.
/// </summary>
public class GDPRPopup : BasePopup
{
    public const string TemplatePath = "popups/" + nameof(GDPRPopup);

    /// <summary>
    /// Set by Build and used by RefreshTexts without a null check, unlike the two nullable texts
    /// below, which are skipped when absent.
    /// </summary>
    public Text termsText = null!;
    public Text acceptText = null!;
    public Image termsUnderline = null!;
    public Text privacyText = null!;
    public Image privacyUnderline = null!;
    public Text? descriptionText;
    public Text? myDataText;

    const string Description = "Description", MyDataButton = "MyDataButton", AcceptButton = "AcceptButton", Underline = "Underline";

    /// <summary>
    /// The link names are shared with the settings popup, but the positions are this popup's own.
    /// Underline is placed inside a link, the other entries on the panel.
    /// </summary>
    static readonly PlaceTable Places = new(nameof(GDPRPopup),
        Place.At(Description, Place.Centre, 0, 150, 980, 220),
        Place.At(GameSettingsLayout.TermsButtonName, Place.Centre, 0, -5, 400, 64),
        Place.At(GameSettingsLayout.PrivacyButtonName, Place.Centre, 0, -85, 400, 64),
        Place.At(Underline, Place.Bottom, 0, -2, 400, 5),          // in a link, its width follows the text
        Place.At(MyDataButton, Place.BottomLeft, 250, 60, 400, 50),
        Place.At(AcceptButton, Place.Centre, 0, -230, 420, 130));

    public override void Init() => RefreshTexts();

    /// <summary>The language may have changed since start-up.</summary>
    public override void Show()
    {
        // Runs before the base call, so the texts and link widths are already right when the popup
        // is shown.
        RefreshTexts();
        base.Show();
    }

    void RefreshTexts()
    {
        var lang = Facade.Instance!.LanguageManager;
        // SetLink measures the text in its own font and gives text box and underline that width,
        // up to MAX_LINK_WIDTH: a text 300 wide gets 300, one of 700 gets 640.
        GameSettingsPopup.SetLink(termsText, termsUnderline, lang.GetText(TranslationKeys.TERMS_OF_SERVICE, true));
        GameSettingsPopup.SetLink(privacyText, privacyUnderline, lang.GetText(TranslationKeys.PRIVACY_POLICY, true));
        if (titleText != null) titleText.Content = lang.GetText(SettingsKeys.CONSENT_TITLE, true);
        if (descriptionText != null) descriptionText.Content = lang.GetText(SettingsKeys.CONSENT_DESCRIPTION, false);
        if (myDataText != null) myDataText.Content = lang.GetText(SettingsKeys.MY_DATA, false);
        acceptText.Content = lang.GetText(SettingsKeys.ACCEPT, true);
    }

    public void OnAccept() => Hide(false);

    public override void Hidden()
    {
        // The base call takes the popup off the stack before a scene load begins.
        base.Hidden();
        StartPlay();
    }

    public void OnTerms() => GameSettingsPopup.OpenLink(Facade.Instance!.GameDataManager.gameData.links.termsOfServiceUrl);

    public void OnPrivacyPolicy() => GameSettingsPopup.OpenLink(Facade.Instance!.GameDataManager.gameData.links.privacyPolicyUrl);

    /// <summary>As the main menu's start button: the house once it is open to the player, else the current level.</summary>
    static void StartPlay()
    {
        var hub = Facade.Instance!;
        var player = hub.PlayerDataManager;
        if (player.NoHouseFlowCompleted)
        {
            hub.SceneManager.LoadScene(SceneIds.HOUSE, new PassSceneData { originScene = SceneIds.MAIN_MENU });
            return;
        }
        // Caps the level at the number of levels: with 50 levels, a player whose current level is
        // 51 plays level 50.
        int level = Math.Min(player.CurrentLevel, hub.GameDataManager.gameData.levels.Count);
        // A level without a player record is not marked as played, but it is still loaded.
        if (player.GetPlayerLevelData(level) is { } record) record.isPlayed = true;
        hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, new PassSceneData { levelNumber = level, isEventLevel = false, originScene = SceneIds.HOUSE });
    }

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<GDPRPopup>();
        var panel = PopupFrame.Build(root, popup, 1180, 760);
        // Texts are built empty; RefreshTexts supplies the words.
        var description = Theme.Label(panel, Places[Description], "", Theme.Body.WithSize(42));
        description.Wrap = true;
        popup.descriptionText = description;

        (popup.termsText, popup.termsUnderline) = CenteredLink(panel, GameSettingsLayout.TermsButtonName, popup.OnTerms);
        (popup.privacyText, popup.privacyUnderline) = CenteredLink(panel, GameSettingsLayout.PrivacyButtonName, popup.OnPrivacyPolicy);

        // The label's own object carries the button, and its click goes to the helper beside it,
        // not to the popup.
        var myData = Theme.Label(panel, Places[MyDataButton], "", Theme.Body.WithSize(34).WithColor(Theme.Wood));
        var myDataButton = myData.SceneObject.AddComponent<Button>();
        var helper = myData.SceneObject.AddComponent<PrivacyPageHelper>();
        myDataButton.OnClick += helper.OnButtonClick;
        popup.myDataText = myData;

        var accept = Theme.Button(panel, Places[AcceptButton], "", ButtonColor.Green);
        accept.OnClick += popup.OnAccept;
        accept.SceneObject.AddComponent<PlaySoundHelper>();
        popup.buttons.Add(accept);
        popup.acceptText = accept.Label;
    }

    /// <summary>A link centred on the panel; its text box follows the underline's width.</summary>
    static (Text, Image) CenteredLink(SceneObject panel, string name, Action onClick)
    {
        var o = Places.Add(panel, name);
        var text = o.AddComponent<Text>();
        Theme.Body.WithSize(50).WithColor(Theme.Forest).ApplyTo(text);
        // Set after the style, so this font stands; SetLink later measures the width with it.
        text.FontName = Fonts.ExtraBold;
        o.AddComponent<Button>().OnClick += onClick;
        o.AddComponent<PlaySoundHelper>();
        // A child of the link, so it moves with it; the 400 width from the table lasts only until
        // SetLink runs.
        var line = Places.Add(o, Underline);
        var underline = line.AddComponent<Image>();
        underline.Color = Theme.Forest;
        return (text, underline);
    }
}
