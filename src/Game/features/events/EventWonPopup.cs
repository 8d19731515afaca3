using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The event is won: the house item grows in (or, for an item already owned, the coins
/// paid instead) with the boosters below. Every way out leads to the house, where the
/// prize waits to be placed.
/// </summary>
public sealed class EventWonPopup : EventRewardsInfoPopup
{
    public new const string TemplatePath = "popups/EventWonPopup";
    public const string HouseButtonName = "HouseButton";

    public bool houseRewardDuplicated;

    public new static void Register(Runtime runtime) => PopupRegistry.Register(runtime, PopupIds.EVENT_WON_POPUP, TemplatePath, Build);

    /// <summary>Here the flag says whether the item was owned already and coins were paid instead.</summary>
    public override void InitWithEventData(SingleEventData data, bool houseRewardDuplicated)
    {
        this.houseRewardDuplicated = houseRewardDuplicated;
        goToEvent = false;
        Fill(data);
        coinsGroup.SetActive(false);
        houseItemImage.SceneObject.SetActive(false);
        OnLangChanged();
    }

    public override void OnLangChanged()
    {
        if (eventData == null || ServiceHub is not { } hub) return;
        var lang = hub.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText(eventData.titleKey, true);
        string coins = eventData.rewards.coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        descriptionText.Content = houseRewardDuplicated
            ? lang.GetText(eventData.duplicatedItemRewardDescriptionKey, false).Replace("${coins}", coins) + " " + lang.GetText(eventData.getDuplicatedItemDescriptionKey, false)
            : lang.GetText(eventData.wonDescriptionKey, false) + " " + lang.GetText("congratulations", false);
        confirmText.Content = lang.GetText("continue", true);
    }

    protected override void ShowPrize()
    {
        if (ServiceHub is { } hub)
        {
            hub.CustomActionManager.OnUpdateHud.Raise();
            hub.CustomActionManager.OnUpdateCoins.Raise(true, true);
        }
        if (houseRewardDuplicated)
        {
            houseItemImage.SceneObject.SetActive(false);
            Grow(coinsGroup);
        }
        else GrowHouseItem();
    }

    public void OnHouseButton() => Hide(false);

    public override void Hidden()
    {
        hideByCloseButton = true; // no way on to the map from here
        base.Hidden();
        ServiceHub?.SceneManager.LoadScene(SceneIds.HOUSE, null);
    }

    /// <summary>Beside the rewards popup's own places: the way home, left of the confirming button.</summary>
    static readonly PlaceTable WonPlaces = new(nameof(EventWonPopup),
        Place.At(HouseButtonName, Place.Centre, -420, -335, 130, 130));

    public new static void Build(SceneObject root)
    {
        var popup = root.AddComponent<EventWonPopup>();
        var panel = BuildContent(root, popup);
        var house = Theme.IconButton(panel, WonPlaces[HouseButtonName], Birchwick.Map.MapLayout.IconHouse);
        house.SceneObject.AddComponent<PlaySoundHelper>();
        house.OnClick += popup.OnHouseButton;
        popup.buttons.Add(house);
    }
}
