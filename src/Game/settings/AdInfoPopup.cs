/*
 * Shows one of two states, chosen by InitWithAdData: an offer with a star picture and a watch
 * button, or a beaver with the text for an ad already watched. Build creates the parts for both,
 * so InitWithAdData has to run before the popup has any text. A tap on the watch button only sets
 * showAd and hides the popup.
 */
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
    /// <summary>
    /// True once the watch button was pressed in this opening.
    /// </summary>
    public bool showAd;
    public bool adShownStateActive;

    const string Description = "Description", BeaverIcon = "BeaverIcon", WatchAdIcon = "WatchAdIcon", WatchAdButton = "WatchAdButton";

    /// <summary>
    /// The beaver and the watch button take nearly the same spot, at -230 and -220, which works
    /// because InitWithAdData never shows both.
    /// </summary>
    static readonly PlaceTable Places = new(nameof(AdInfoPopup),
        Place.At(Description, Place.Centre, 0, 130, 860, 180),
        Place.At(BeaverIcon, Place.Centre, 0, -230),
        Place.At(WatchAdIcon, Place.Centre, 0, -40, 150, 150),
        Place.At(WatchAdButton, Place.Centre, 0, -220, 420, 130));

    public void InitWithAdData(bool adShown)
    {
        // Clears the choice left by an earlier opening.
        showAd = false;
        adShownStateActive = adShown;
        beaverIconContainer.SetActive(adShown);
        watchAdIconContainer.SetActive(!adShown);
        watchAdButton.SceneObject.SetActive(!adShown);
        // Needs a live hub: without one this throws, after the containers have been switched.
        var lang = Facade.Instance!.LanguageManager;
        description.Content = lang.GetText(adShown ? TranslationKeys.WATCH_AD_DIAMONDS_FINISHED_DESCRIPTION : TranslationKeys.WATCH_AD_DIAMONDS_DESCRIPTION, true);
        if (titleText != null) titleText.Content = lang.GetText(SettingsKeys.FREE_DIAMONDS, true);
        watchAdButton.Label.Content = lang.GetText(SettingsKeys.WATCH_AD, true);
    }

    public void OnWatchAd()
    {
        // Set before Hide, so whatever runs on closing already sees the choice.
        showAd = true;
        Hide(true);
    }

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<AdInfoPopup>();
        var panel = PopupFrame.Build(root, popup, 1040, 700);
        popup.description = Theme.Label(panel, Places[Description], "", Theme.Body.WithSize(42));
        popup.description.Wrap = true;

        popup.beaverIconContainer = Places.Add(panel, BeaverIcon);
        popup.beaverIconContainer.AddComponent<CharacterView>().Character = "beaver";

        popup.watchAdIconContainer = Theme.Picture(panel, Places[WatchAdIcon], Theme.IconStar).SceneObject;
        popup.watchAdButton = Theme.Button(panel, Places[WatchAdButton], "", ButtonColor.Orange);
        popup.watchAdButton.OnClick += popup.OnWatchAd;
        popup.watchAdButton.SceneObject.AddComponent<PlaySoundHelper>();
        popup.buttons.Add(popup.watchAdButton);
    }
}
