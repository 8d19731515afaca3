/*
 * Builds the daily gift calendar in code and hands each part the popup later changes to its
 * fields. Build is the callback the popup registers for its template; it adds the popup component,
 * makes the frame, then calls BuildDay for each card and BuildHouseItemGroup for the won-item
 * card. The static tables hold positions and sizes, and the texts start empty. Nothing here reads
 * game state: the popup fills the cards and texts on showing. Children built later are drawn over
 * earlier ones, so the order of creation matters.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Features;

/// <summary>The calendar's look: five day cards in a row on the popup frame, the progress line under them, the won-item card over them.</summary>
public static class DailyRewardLayout
{
    public const float PanelWidth = 1640, PanelHeight = 820;
    /// <summary>
    /// Sets how many cards are built. The popup loops over its own list, so it follows this number,
    /// but the row must still fit the panel: the fifth card ends at 600 + 125 = 725, inside the
    /// half width of 820.
    /// </summary>
    public const int Days = 5;
    const string FirstDay = "FirstDay", ProgressText = "ProgressText", HouseItemGroup = "HouseItemGroup";
    const string Rays = "Rays", Card = "Card", Title = "Title", Rewards = "Rewards", Icon = "Icon", Furniture = "Furniture", Amount = "Amount";
    const string ComeBackTomorrow = "ComeBackTomorrow", Check = "Check", Padlock = "Padlock", ClaimButton = "ClaimButton", ItemHolder = "ItemHolder";

    static readonly PlaceTable Places = new(nameof(DailyRewardLayout),
        Place.At(FirstDay, Place.Centre, -600, 50, 250, 330),         // the days' cards in a row from the left
        Place.At(ProgressText, Place.Centre, 0, -300, 1300, 70),
        Place.Inset(HouseItemGroup, 16, 16, 16, 16));
    /// <summary>
    /// With cards 250 wide, a step of 300 leaves gaps of 50 and puts the five centres at -600,
    /// -300, 0, 300 and 600.
    /// </summary>
    static readonly Vector2 DayStep = new(300, 0);

    /// <summary>A day's card: the day on top, the reward in the middle, the claim or the note at the foot, the tick or the padlock on the upper right.</summary>
    static readonly PlaceTable DayPlaces = new("Day",
        // The rays sit behind the card, so they shine out around it.
        Place.At(Rays, Place.Centre, 0, 0, 250 * DailyRewardDayHelper.RaysBase, 250 * DailyRewardDayHelper.RaysBase),
        Place.At(Title, Place.Centre, 0, 128, 210, 56),
        Place.At(Rewards, Place.Centre, DailyRewardDayHelper.RewardRest.X, DailyRewardDayHelper.RewardRest.Y, 200, 200),
        Place.At(Icon, Place.Centre, 0, 0, 150, 150),                 // in the rewards
        Place.At(Furniture, Place.Centre, 0, 0, 150, 150),
        Place.At(Amount, Place.Centre, 42, -58, 160, 64),
        Place.At(ComeBackTomorrow, Place.Centre, 0, -118, 210, 60),
        Place.At(Check, Place.Centre, 96, 150, 96, 96),
        Place.At(Padlock, Place.Centre, 104, 152, 64, 64),
        Place.At(ClaimButton, Place.Centre, 0, -215, 230, 96));

    /// <summary>The won piece of furniture's card over the calendar.</summary>
    static readonly PlaceTable ItemPlaces = new(HouseItemGroup,
        Place.At(Card, Place.Centre, 0, 20, 700, 560),
        Place.At(Rays, Place.Centre, 0, 85, 560, 560),
        Place.At(ItemHolder, Place.Centre, 0, 85, 380, 320),
        Place.At(DailyRewardPopup.HouseButtonName, Place.Centre, 0, -170, 460, 130));

    public static void Build(SceneObject root)
    {
        // The component comes before the frame because PopupFrame.Build needs it as an argument.
        var popup = root.AddComponent<DailyRewardPopup>();
        var panel = PopupFrame.Build(root, popup, PanelWidth, PanelHeight);
        // The order of adding is a rule: the popup treats days[i] as day i + 1, so Day_1 must go
        // in first.
        for (int i = 0; i < Days; i++) popup.days.Add(BuildDay(panel, Places[FirstDay].Shifted("Day_" + (i + 1), DayStep * i)));

        popup.progressText = Theme.Label(panel, Places[ProgressText], "", Theme.Body.WithSize(42));
        popup.progressText.FontName = Fonts.ExtraBold;
        popup.progressText.Color = Theme.Wood;
        // Built last so that its veil covers the cards and the progress line.
        BuildHouseItemGroup(panel, popup);
    }

    /// <summary>
    /// Makes one card under the panel and returns its helper with the parts wired in. The places in
    /// DayPlaces are relative to the card's centre, so the same table serves each day.
    /// </summary>
    static DailyRewardDayHelper BuildDay(SceneObject panel, Place place)
    {
        var o = new SceneObject(place.Name, panel);
        place.ApplyTo(o.Transform);
        var view = o.AddComponent<DailyRewardDayHelper>();

        var rays = Theme.Picture(o, DayPlaces[Rays], DailyArt.Rays);
        view.rays = rays.SceneObject;
        rays.SceneObject.SetActive(false);
        // The card's face is a child of its own, made after the rays, since a picture on the
        // parent object would lie behind them. Stretch makes it fill the 250 by 330 of the day's
        // place.
        var back = new SceneObject(Card, o);
        back.Transform.Stretch();
        view.card = back.AddComponent<Image>();
        view.card.Sprite = DailyArt.DayCard;
        view.card.Type = ImageType.Sliced;
        view.card.SliceBorder = 40;

        view.dayTitle = Theme.Label(o, DayPlaces[Title], "", Theme.Body.WithSize(40).WithColor(Theme.Wood));
        view.dayTitle.FontName = Fonts.ExtraBold;

        // The coin, the furniture picture and the amount share this holder, so moving or scaling
        // it carries the whole reward. The amount is added last and stays readable over either
        // picture.
        var list = DayPlaces.Add(o, Rewards);
        view.rewardList = list;
        var icon = list.AddComponent<BoosterIconHelper>();
        icon.icon = Theme.Picture(list, DayPlaces[Icon], Theme.IconCoin);
        view.greyFurniture = Theme.Picture(list, DayPlaces[Furniture], DailyArt.Furniture).SceneObject;
        view.greyFurniture.SetActive(false);
        icon.amountText = Theme.Label(list, DayPlaces[Amount], "", Theme.Number.WithSize(54));
        view.rewardIcon = icon;

        view.comeBackTomorrowText = Theme.Label(o, DayPlaces[ComeBackTomorrow], "", Theme.Body.WithSize(28));
        view.comeBackTomorrowText.Wrap = true;

        view.checkmark = Theme.Picture(o, DayPlaces[Check], DailyArt.Check).SceneObject;
        view.padlock = Theme.Picture(o, DayPlaces[Padlock], Theme.IconLock).SceneObject;

        // Centred at -215 and 96 high, the button reaches up to -167, just under the card's lower
        // edge at -165. In the panel its foot is at 50 - 263 = -213, clear of the progress line,
        // whose top is at -265.
        var claim = Theme.Button(o, DayPlaces[ClaimButton], "", ButtonColor.Orange);
        claim.SceneObject.AddComponent<PlaySoundHelper>();
        claim.OnClick += view.OnClaim;
        view.claimButton = claim;
        view.claimText = claim.Label;
        return view;
    }

    static void BuildHouseItemGroup(SceneObject panel, DailyRewardPopup popup)
    {
        var group = Places.Add(panel, HouseItemGroup);
        // Over the calendar: a veil over the whole panel, then the item's own card.
        var veil = group.AddComponent<Image>();
        veil.Color = Color.FromHex("#1b120b80");
        // The veil catches clicks across the group, so the day buttons under it can't be pressed
        // while the won item is up.
        veil.RaycastTarget = true;
        var card = Theme.Panel(group, ItemPlaces[Card]);
        card.RaycastTarget = true;
        var rays = Theme.Picture(group, ItemPlaces[Rays], DailyArt.Rays);
        // The helper starts its turn in OnEnable, so the popup sets the rays spinning just by
        // switching this object on.
        rays.SceneObject.AddComponent<RaysSpinHelper>();
        popup.itemRays = rays.SceneObject;
        popup.itemHolder = Theme.Picture(group, ItemPlaces[ItemHolder], DailyArt.Furniture);
        var house = Theme.Button(group, ItemPlaces[DailyRewardPopup.HouseButtonName], "", ButtonColor.Green);
        house.SceneObject.AddComponent<PlaySoundHelper>();
        house.OnClick += popup.OnHouseButton;
        popup.houseButton = house;
        popup.houseButtonText = house.Label;
        // Switched off once the children are in place; ShowHouseItem turns the group on and picks
        // the real picture for the holder.
        group.SetActive(false);
        popup.houseItemGroup = group;
    }
}
