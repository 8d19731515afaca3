using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Features;

/// <summary>The calendar's look: five day cards in a row on the popup frame, the progress line under them, the won-item card over them.</summary>
public static class DailyRewardLayout
{
    public const float PanelWidth = 1640, PanelHeight = 820;
    public static readonly Vector2 CardSize = new(250, 330);
    /// <summary>The day cards' centres, day 1 first.</summary>
    public static readonly Vector2[] DayPlaces = { new(-600, 50), new(-300, 50), new(0, 50), new(300, 50), new(600, 50) };
    static readonly Vector2 ProgressAt = new(0, -300);
    static readonly Vector2 TitleAt = new(0, 128), IconAt = new(0, 10), AmountAt = new(42, -58), BottomAt = new(0, -118);
    static readonly Vector2 ClaimAt = new(0, -215), CheckAt = new(96, 150), PadlockAt = new(104, 152);
    static readonly Vector2 ItemCardSize = new(700, 560), ItemCardAt = new(0, 20), ItemAt = new(0, 85), HouseButtonAt = new(0, -170);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<DailyRewardPopup>();
        var panel = PopupFrame.Build(root, popup, PanelWidth, PanelHeight);
        for (int i = 0; i < DayPlaces.Length; i++) popup.days.Add(BuildDay(panel, i + 1, DayPlaces[i]));

        popup.progressText = Theme.Label(panel, "ProgressText", "", Theme.Body.WithSize(42), 1300, 70);
        popup.progressText.FontName = Fonts.ExtraBold;
        popup.progressText.Color = Theme.Wood;
        popup.progressText.Transform.LocalPosition = ProgressAt;
        BuildHouseItemGroup(panel, popup);
    }

    static DailyRewardDayHelper BuildDay(SceneObject panel, int day, Vector2 at)
    {
        var o = new SceneObject("Day_" + day, panel);
        o.Transform.SetSize(CardSize.X, CardSize.Y);
        o.Transform.LocalPosition = at;
        var view = o.AddComponent<DailyRewardDayHelper>();

        // The rays sit behind the card, so they shine out around it.
        var rays = Theme.Picture(o, "Rays", DailyArt.Rays, CardSize.X * DailyRewardDayHelper.RaysBase, CardSize.X * DailyRewardDayHelper.RaysBase);
        view.rays = rays.SceneObject;
        rays.SceneObject.SetActive(false);
        var back = new SceneObject("Card", o);
        back.Transform.Stretch();
        view.card = back.AddComponent<Image>();
        view.card.Sprite = DailyArt.DayCard;
        view.card.Type = ImageType.Sliced;
        view.card.SliceBorder = 40;

        view.dayTitle = Theme.Label(o, "Title", "", Theme.Body.WithSize(40).WithColor(Theme.Wood), 210, 56);
        view.dayTitle.FontName = Fonts.ExtraBold;
        view.dayTitle.Transform.LocalPosition = TitleAt;

        var list = new SceneObject("Rewards", o);
        list.Transform.SetSize(200, 200);
        list.Transform.LocalPosition = DailyRewardDayHelper.RewardRest;
        view.rewardList = list;
        var icon = list.AddComponent<BoosterIconHelper>();
        icon.icon = Theme.Picture(list, "Icon", Theme.IconCoin, 150, 150);
        view.greyFurniture = Theme.Picture(list, "Furniture", DailyArt.Furniture, 150, 150).SceneObject;
        view.greyFurniture.SetActive(false);
        icon.amountText = Theme.Label(list, "Amount", "", Theme.Number.WithSize(54), 160, 64);
        icon.amountText.Transform.LocalPosition = AmountAt;
        view.rewardIcon = icon;

        view.comeBackTomorrowText = Theme.Label(o, "ComeBackTomorrow", "", Theme.Body.WithSize(28), 210, 60);
        view.comeBackTomorrowText.Wrap = true;
        view.comeBackTomorrowText.Transform.LocalPosition = BottomAt;

        view.checkmark = Theme.Picture(o, "Check", DailyArt.Check, 96, 96).SceneObject;
        view.checkmark.Transform.LocalPosition = CheckAt;
        view.padlock = Theme.Picture(o, "Padlock", Theme.IconLock, 64, 64).SceneObject;
        view.padlock.Transform.LocalPosition = PadlockAt;

        var claim = Theme.Button(o, "ClaimButton", "", ButtonColor.Orange, 230, 96);
        claim.SceneObject.AddComponent<PlaySoundHelper>();
        claim.Transform.LocalPosition = ClaimAt;
        claim.OnClick += view.OnClaim;
        view.claimButton = claim;
        view.claimText = claim.SceneObject.Find("Label")!.GetComponent<Text>()!;
        return view;
    }

    static void BuildHouseItemGroup(SceneObject panel, DailyRewardPopup popup)
    {
        var group = new SceneObject("HouseItemGroup", panel);
        group.Transform.Stretch(16, 16, 16, 16);
        // Over the calendar: a veil over the whole panel, then the item's own card.
        var veil = group.AddComponent<Image>();
        veil.Color = Color.FromHex("#1b120b80");
        veil.RaycastTarget = true;
        var card = Theme.Panel(group, "Card", ItemCardSize.X, ItemCardSize.Y);
        card.Transform.LocalPosition = ItemCardAt;
        card.RaycastTarget = true;
        var rays = Theme.Picture(group, "Rays", DailyArt.Rays, 560, 560);
        rays.Transform.LocalPosition = ItemAt;
        rays.SceneObject.AddComponent<RaysSpinHelper>();
        popup.itemRays = rays.SceneObject;
        popup.itemHolder = Theme.Picture(group, "ItemHolder", DailyArt.Furniture, 380, 320);
        popup.itemHolder.Transform.LocalPosition = ItemAt;
        var house = Theme.Button(group, DailyRewardPopup.HouseButtonName, "", ButtonColor.Green, 460, 130);
        house.SceneObject.AddComponent<PlaySoundHelper>();
        house.Transform.LocalPosition = HouseButtonAt;
        house.OnClick += popup.OnHouseButton;
        popup.houseButton = house;
        popup.houseButtonText = house.SceneObject.Find("Label")!.GetComponent<Text>()!;
        group.SetActive(false);
        popup.houseItemGroup = group;
    }
}
