using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>
/// Tells the player about diamonds for a watched ad, or that today's ad was watched.
/// There is no advertising service: the choice is recorded and nothing acts on it.
/// </summary>
public class AdInfoPopup : BasePopup
{
    public const string TemplatePath = "popups/" + nameof(AdInfoPopup);

    public Text description = null!;
    public LabeledButton watchAdButton = null!;
    public SceneObject beaverIconContainer = null!;
    public SceneObject watchAdIconContainer = null!;
    public bool showAd;
    public bool adShownStateActive;

    public void InitWithAdData(bool adShown)
    {
        showAd = false;
        adShownStateActive = adShown;
        beaverIconContainer.SetActive(adShown);
        watchAdIconContainer.SetActive(!adShown);
        watchAdButton.SceneObject.SetActive(!adShown);
        var lang = Facade.Instance!.LanguageManager;
        description.Content = lang.GetText(adShown ? TranslationKeys.WATCH_AD_DIAMONDS_FINISHED_DESCRIPTION : TranslationKeys.WATCH_AD_DIAMONDS_DESCRIPTION, true);
        if (titleText != null) titleText.Content = lang.GetText(SettingsKeys.FREE_DIAMONDS, true);
        watchAdButton.Label.Content = lang.GetText(SettingsKeys.WATCH_AD, true);
    }

    public void OnWatchAd()
    {
        showAd = true;
        Hide(true);
    }

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<AdInfoPopup>();
        var panel = PopupFrame.Build(root, popup, 1040, 700);
        popup.description = Theme.Label(panel, "Description", "", Theme.Body.WithSize(42), 860, 180);
        popup.description.Wrap = true;
        popup.description.Transform.LocalPosition = new Vector2(0, 130);

        popup.beaverIconContainer = new SceneObject("BeaverIcon", panel);
        popup.beaverIconContainer.Transform.LocalPosition = new Vector2(0, -230);
        popup.beaverIconContainer.AddComponent<CharacterView>().Character = "beaver";

        popup.watchAdIconContainer = Theme.Picture(panel, "WatchAdIcon", Theme.IconStar, 150, 150).SceneObject;
        popup.watchAdIconContainer.Transform.LocalPosition = new Vector2(0, -40);
        popup.watchAdButton = Theme.Button(panel, "WatchAdButton", "", ButtonColor.Orange, 420, 130);
        popup.watchAdButton.Transform.LocalPosition = new Vector2(0, -220);
        popup.watchAdButton.OnClick += popup.OnWatchAd;
        popup.watchAdButton.SceneObject.AddComponent<PlaySoundHelper>();
        popup.buttons.Add(popup.watchAdButton);
    }
}
