using System.Numerics;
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

    public static InGameBoosterIconHelper Build(SceneObject row, BoosterIds id, string boosterName, float x)
    {
        var o = new SceneObject(NamePrefix + boosterName, row);
        o.Transform.SetSize(Size, Size);
        o.Transform.LocalPosition = new Vector2(x, 0);
        o.AddComponent<Image>().Sprite = LevelPopupArt.Slot;
        var helper = o.AddComponent<InGameBoosterIconHelper>();
        helper.id = id;
        var tap = o.AddComponent<Button>();
        tap.DimWhenDisabled = false;
        tap.OnClick += helper.OnIconButton;
        o.AddComponent<PlaySoundHelper>();

        helper.icon = Theme.Picture(o, "Icon", LevelPopupArt.Booster(id) ?? Theme.IconStar, 118, 118);
        helper.icon.Transform.LocalPosition = new Vector2(0, 6);

        // Inside the ring, over the picture's lower left: clear of the ring, the stock badge and the price.
        var effect = Theme.Label(o, "Effect", "", Theme.Number.WithSize(38), 64, 42);
        effect.Transform.LocalPosition = new Vector2(-26, -22);
        helper.effectText = effect;

        helper.amountContainer = Badge(o, "Amount", LevelPopupArt.Badge, new Vector2(58, -56), 64, out helper.amountText);

        var price = new SceneObject("Price", o);
        price.Transform.SetSize(156, 58);
        price.Transform.LocalPosition = new Vector2(0, -96);
        var pill = price.AddComponent<Image>();
        pill.Sprite = LevelPopupArt.Badge;
        pill.Type = ImageType.Sliced;
        pill.SliceBorder = 28;
        helper.coinsImage = Theme.Picture(price, "Coin", Theme.IconCoin, 46, 46).SceneObject;
        helper.coinsImage.Transform.LocalPosition = new Vector2(-48, 1);
        helper.diamondsImage = Theme.Picture(price, "Diamond", LevelPopupArt.Diamond, 46, 46).SceneObject;
        helper.diamondsImage.Transform.LocalPosition = new Vector2(-48, 1);
        helper.priceText = Theme.Label(price, "Text", "", Theme.Number.WithSize(36), 90, 46);
        helper.priceText.Transform.LocalPosition = new Vector2(20, 1);
        helper.priceContainer = price;

        helper.plusButton = RoundButton(o, PlusButtonName, LevelPopupArt.PlusDisc, Theme.IconPlus);
        helper.plusButton.OnClick += helper.OnAddButton;
        helper.minusButton = RoundButton(o, MinusButtonName, LevelPopupArt.MinusDisc, LevelPopupArt.Minus);
        helper.minusButton.OnClick += helper.OnRemoveButton;

        helper.lockedContainer = Theme.Picture(o, "Locked", Theme.IconLock, 86, 86).SceneObject;
        helper.lockedContainer.Transform.LocalPosition = new Vector2(0, 0);
        helper.lockedContainer.SetActive(false);

        var info = new SceneObject("UnlocksInfo", o);
        info.Transform.SetSize(330, 96);
        info.Transform.LocalPosition = new Vector2(0, 140);
        var bubble = info.AddComponent<Image>();
        bubble.Sprite = LevelPopupArt.Bubble;
        bubble.Type = ImageType.Sliced;
        bubble.SliceBorder = 40;
        helper.unlocksAtText = Theme.Label(info, "Text", "", Theme.Body.WithSize(30), 290, 60);
        helper.unlocksAtText.FontName = Fonts.ExtraBold;
        helper.unlocksAtText.Transform.LocalPosition = new Vector2(0, 6);
        helper.unlocksContainer = info;
        info.SetActive(false);
        return helper;
    }

    static SceneObject Badge(SceneObject parent, string name, string sprite, Vector2 position, float size, out Text text)
    {
        var badge = new SceneObject(name, parent);
        badge.Transform.SetSize(size, size);
        badge.Transform.LocalPosition = position;
        var img = badge.AddComponent<Image>();
        img.Sprite = sprite;
        img.Type = ImageType.Sliced;
        img.SliceBorder = 28;
        text = Theme.Label(badge, "Text", "", Theme.Number.WithSize(38), size - 12, size - 16);
        return badge;
    }

    static Button RoundButton(SceneObject parent, string name, string disc, string icon)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(76, 76);
        o.Transform.LocalPosition = new Vector2(62, 62);
        o.AddComponent<Image>().Sprite = disc;
        Theme.Picture(o, "Icon", icon, 46, 46);
        var button = o.AddComponent<Button>();
        o.AddComponent<PlaySoundHelper>();
        return button;
    }
}
