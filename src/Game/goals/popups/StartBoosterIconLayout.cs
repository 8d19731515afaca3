using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// One start-booster icon: a wooden slot with the booster's picture, the stock badge or
/// the price, plus and minus buttons, and the padlock with its "unlocks at" bubble.
/// Named "StartBooster_" + the booster's name, its buttons "PlusButton" and "MinusButton".
/// </summary>
public static class StartBoosterIconLayout
{
    public const string NamePrefix = "StartBooster_";
    public const string PlusButtonName = "PlusButton";
    public const string MinusButtonName = "MinusButton";
    public const float Size = 170;
    const string Icon = "Icon", Effect = "Effect", Amount = "Amount", Price = "Price", Coin = "Coin", Diamond = "Diamond", Text = "Text";
    const string PriceIcon = "PriceIcon", PriceText = "PriceText", Locked = "Locked", UnlocksInfo = "UnlocksInfo", UnlocksText = "UnlocksText", Disc = "Disc", DiscIcon = "DiscIcon";

    /// <summary>In the slot (<see cref="Size"/> square, its middle the origin).</summary>
    static readonly PlaceTable Places = new(nameof(StartBoosterIconLayout),
        Place.At(Icon, Place.Centre, 0, 6, 118, 118),
        // Inside the ring, over the picture's lower left: clear of the ring, the stock badge and the price.
        Place.At(Effect, Place.Centre, -26, -22, 64, 42),
        Place.At(Amount, Place.Centre, 58, -56, 64, 64),           // the stock badge on the lower right
        Place.At(Text, Place.Centre, 0, 0, 52, 48),                // the stock in its badge
        Place.At(Price, Place.Centre, 0, -96, 156, 58),            // the price pill under the slot
        Place.At(PriceIcon, Place.Centre, -48, 1, 46, 46),         // in the pill: the coin or the diamond,
        Place.At(PriceText, Place.Centre, 20, 1, 90, 46),          // then the price
        Place.At(Disc, Place.Centre, 62, 62, 76, 76),       // plus and minus share the upper right
        Place.At(DiscIcon, Place.Centre, 0, 0, 46, 46),
        Place.At(Locked, Place.Centre, 0, 0, 86, 86),
        Place.At(UnlocksInfo, Place.Centre, 0, 140, 330, 96),      // the bubble above the slot
        Place.At(UnlocksText, Place.Centre, 0, 6, 290, 60));

    /// <summary>The slot of booster <paramref name="id"/>, named and put where <paramref name="place"/> says.</summary>
    public static InGameBoosterIconHelper Build(SceneObject row, BoosterIds id, Place place)
    {
        var o = new SceneObject(place.Name, row);
        o.Transform.SetSize(Size, Size);
        place.ApplyTo(o.Transform);
        o.AddComponent<Image>().Sprite = LevelPopupArt.Slot;
        var helper = o.AddComponent<InGameBoosterIconHelper>();
        helper.id = id;
        var tap = o.AddComponent<Button>();
        tap.DimWhenDisabled = false;
        tap.OnClick += helper.OnIconButton;
        o.AddComponent<PlaySoundHelper>();

        helper.icon = Theme.Picture(o, Places[Icon], LevelPopupArt.Booster(id) ?? Theme.IconStar);
        helper.effectText = Theme.Label(o, Places[Effect], "", Theme.Number.WithSize(38));

        helper.amountContainer = Pill(o, Amount);
        helper.amountText = Theme.Label(helper.amountContainer, Places[Text], "", Theme.Number.WithSize(38));

        var price = Pill(o, Price);
        helper.coinsImage = Theme.Picture(price, Places[PriceIcon].Named(Coin), Theme.IconCoin).SceneObject;
        helper.diamondsImage = Theme.Picture(price, Places[PriceIcon].Named(Diamond), LevelPopupArt.Diamond).SceneObject;
        helper.priceText = Theme.Label(price, Places[PriceText].Named(Text), "", Theme.Number.WithSize(36));
        helper.priceContainer = price;

        helper.plusButton = RoundButton(o, PlusButtonName, LevelPopupArt.PlusDisc, Theme.IconPlus);
        helper.plusButton.OnClick += helper.OnAddButton;
        helper.minusButton = RoundButton(o, MinusButtonName, LevelPopupArt.MinusDisc, LevelPopupArt.Minus);
        helper.minusButton.OnClick += helper.OnRemoveButton;

        helper.lockedContainer = Theme.Picture(o, Places[Locked], Theme.IconLock).SceneObject;
        helper.lockedContainer.SetActive(false);

        var info = Places.Add(o, UnlocksInfo);
        var bubble = info.AddComponent<Image>();
        bubble.Sprite = LevelPopupArt.Bubble;
        bubble.Type = ImageType.Sliced;
        bubble.SliceBorder = 40;
        helper.unlocksAtText = Theme.Label(info, Places[UnlocksText].Named(Text), "", Theme.Body.WithSize(30));
        helper.unlocksAtText.FontName = Fonts.ExtraBold;
        helper.unlocksContainer = info;
        info.SetActive(false);
        return helper;
    }

    /// <summary>The pale rounded pill the stock and the price sit on.</summary>
    static SceneObject Pill(SceneObject slot, string name)
    {
        var pill = Places.Add(slot, name);
        var img = pill.AddComponent<Image>();
        img.Sprite = LevelPopupArt.Badge;
        img.Type = ImageType.Sliced;
        img.SliceBorder = 28;
        return pill;
    }

    static Button RoundButton(SceneObject parent, string name, string disc, string icon)
    {
        var o = Places.Put(new SceneObject(name, parent), Disc);
        o.AddComponent<Image>().Sprite = disc;
        Theme.Picture(o, Places[DiscIcon].Named(Icon), icon);
        var button = o.AddComponent<Button>();
        o.AddComponent<PlaySoundHelper>();
        return button;
    }
}
