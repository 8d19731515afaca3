using System.Numerics;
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

    public Text termsText = null!;
    public Text acceptText = null!;
    public Image termsUnderline = null!;
    public Text privacyText = null!;
    public Image privacyUnderline = null!;
    public Text? descriptionText;
    public Text? myDataText;

    public override void Init() => RefreshTexts();

    /// <summary>The language may have changed since start-up.</summary>
    public override void Show()
    {
        RefreshTexts();
        base.Show();
    }

    void RefreshTexts()
    {
        var lang = Facade.Instance!.LanguageManager;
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
        int level = Math.Min(player.CurrentLevel, hub.GameDataManager.gameData.levels.Count);
        if (player.GetPlayerLevelData(level) is { } record) record.isPlayed = true;
        hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, new PassSceneData { levelNumber = level, isEventLevel = false, originScene = SceneIds.HOUSE });
    }

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<GDPRPopup>();
        var panel = PopupFrame.Build(root, popup, 1180, 760);
        var description = Theme.Label(panel, "Description", "", Theme.Body.WithSize(42), 980, 220);
        description.Transform.LocalPosition = new Vector2(0, 150);
        description.Wrap = true;
        popup.descriptionText = description;

        (popup.termsText, popup.termsUnderline) = CenteredLink(panel, GameSettingsLayout.TermsButtonName, -5, popup.OnTerms);
        (popup.privacyText, popup.privacyUnderline) = CenteredLink(panel, GameSettingsLayout.PrivacyButtonName, -85, popup.OnPrivacyPolicy);

        var myData = Theme.Label(panel, "MyDataButton", "", Theme.Body.WithSize(34).WithColor(Theme.Wood), 400, 50);
        myData.Transform.Anchor(0f, 0f);
        myData.Transform.LocalPosition = new Vector2(250, 60);
        var myDataButton = myData.SceneObject.AddComponent<Button>();
        var helper = myData.SceneObject.AddComponent<PrivacyPageHelper>();
        myDataButton.OnClick += helper.OnButtonClick;
        popup.myDataText = myData;

        var accept = Theme.Button(panel, "AcceptButton", "", ButtonColor.Green, 420, 130);
        accept.Transform.LocalPosition = new Vector2(0, -230);
        accept.OnClick += popup.OnAccept;
        accept.SceneObject.AddComponent<PlaySoundHelper>();
        popup.buttons.Add(accept);
        popup.acceptText = accept.Label;
    }

    /// <summary>A link centred on the panel; its text box follows the underline's width.</summary>
    static (Text, Image) CenteredLink(SceneObject panel, string name, float y, Action onClick)
    {
        var o = new SceneObject(name, panel);
        o.Transform.SetSize(400, 64);
        o.Transform.LocalPosition = new Vector2(0, y);
        var text = o.AddComponent<Text>();
        Theme.Body.WithSize(50).WithColor(Theme.Forest).ApplyTo(text);
        text.FontName = Fonts.ExtraBold;
        o.AddComponent<Button>().OnClick += onClick;
        o.AddComponent<PlaySoundHelper>();
        var line = new SceneObject("Underline", o);
        line.Transform.Anchor(0.5f, 0f);
        line.Transform.SetSize(400, 5);
        line.Transform.LocalPosition = new Vector2(0, -2);
        var underline = line.AddComponent<Image>();
        underline.Color = Theme.Forest;
        return (text, underline);
    }
}
