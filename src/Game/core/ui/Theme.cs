using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The look of the whole game in one place: palette, text styles, the shared art, and
/// builders for the pieces every screen uses (cream panels, chunky buttons, ribbons,
/// round icon buttons, the close button). Screens build with these instead of picking
/// their own colours and sprites.
/// </summary>
public static class Theme
{
    // ---- palette ----
    public static readonly Color WoodDark = Color.FromHex("#4a2c17");
    public static readonly Color Wood = Color.FromHex("#8a5a32");
    public static readonly Color WoodLight = Color.FromHex("#c98f55");
    public static readonly Color ForestDark = Color.FromHex("#23472c");
    public static readonly Color Forest = Color.FromHex("#3f7a3a");
    public static readonly Color Leaf = Color.FromHex("#8cc63f");
    public static readonly Color Cream = Color.FromHex("#fff6e2");
    public static readonly Color CreamDark = Color.FromHex("#efd9ae");
    public static readonly Color Gold = Color.FromHex("#ffc530");
    public static readonly Color Red = Color.FromHex("#d8452f");
    /// <summary>Text on cream panels.</summary>
    public static readonly Color Ink = Color.FromHex("#5a361b");
    /// <summary>Behind popups: the scene dimmed, not hidden.</summary>
    public static readonly Color Dim = Color.FromHex("#1b120bb0");

    // ---- text styles ----
    /// <summary>The big cream title on wood or art, with a dark outline and a drop shadow.</summary>
    public static readonly TextStyle Title = new(Fonts.ExtraBold, 110, Cream, WoodDark, 10, Color.FromHex("#00000066"), 7);
    /// <summary>Popup headings on a ribbon.</summary>
    public static readonly TextStyle Heading = new(Fonts.ExtraBold, 58, Cream, Color.FromHex("#7e2315"), 6, Color.FromHex("#00000040"), 4);
    /// <summary>Running text on a cream panel.</summary>
    public static readonly TextStyle Body = new(Fonts.SemiBold, 38, Ink);
    /// <summary>Labels of chunky buttons.</summary>
    public static readonly TextStyle ButtonLabel = new(Fonts.ExtraBold, 56, Color.White, Color.FromHex("#00000055"), 5, Color.FromHex("#00000040"), 4);
    /// <summary>Counters (coins, hearts, timers): condensed so long numbers still fit.</summary>
    public static readonly TextStyle Number = new(Fonts.Condensed, 48, Color.White, WoodDark, 6);

    /// <summary>A popup's title on its green ribbon.</summary>
    public static readonly TextStyle PopupTitle = new(Fonts.ExtraBold, 58, Color.FromHex("#fffbef"), Color.FromHex("#2c5224"), 4);
    /// <summary>The label of a popup's green action button.</summary>
    public static readonly TextStyle PopupButtonLabel = new(Fonts.ExtraBold, 54, Color.FromHex("#fffbef"), Color.FromHex("#325c20"), 3);

    // ---- shared art ----
    public const string PanelSprite = "art/ui/panel.svg";
    public const float PanelBorder = 64;
    public const string RibbonSprite = "art/ui/ribbon.svg";
    public const float RibbonBorder = 90;
    public const float ButtonBorder = 56;
    public const string RoundButtonSprite = "art/ui/button_round.svg";
    public const string RoundButtonPressedSprite = "art/ui/button_round_pressed.svg";
    public const string CloseSprite = "art/ui/button_close.svg";
    public const string CloseName = "CloseButton";

    // The popups' own frame (PopupFrame builds it): a wooden panel, a green title ribbon, a red close button.
    public const string PopupPanelSprite = "art/ui/popup/panel.svg";
    public const float PopupPanelBorder = 60;
    public const string PopupRibbonSprite = "art/ui/popup/ribbon.svg";
    public const string PopupCloseSprite = "art/ui/popup/close.svg";
    public const string PopupButtonSprite = "art/ui/popup/button_green.svg";
    public const float PopupButtonBorder = 40;

    public const string IconCoin = "art/ui/icon_coin.svg";
    public const string IconHeart = "art/ui/icon_heart.svg";
    public const string IconStar = "art/ui/icon_star.svg";
    public const string IconGear = "art/ui/icon_gear.svg";
    public const string IconClose = "art/ui/icon_close.svg";
    public const string IconLock = "art/ui/icon_lock.svg";
    public const string IconArrow = "art/ui/icon_arrow.svg";
    public const string IconPlus = "art/ui/icon_plus.svg";
    public const string IconCloud = "art/ui/icon_cloud.svg";
    public const string IconCloudDown = "art/ui/icon_cloud_down.svg";

    public static string ButtonSprite(ButtonColor color, bool pressed) =>
        $"art/ui/button_{color.ToString().ToLowerInvariant()}{(pressed ? "_pressed" : "")}.svg";

    // ---- builders ----

    /// <summary>A text in a box of <paramref name="width"/> × <paramref name="height"/>, shrunk to fit.</summary>
    public static Text Label(SceneObject parent, string name, string content, TextStyle style, float width, float height)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(width, height);
        var t = o.AddComponent<Text>();
        style.ApplyTo(t);
        t.Content = content;
        t.ShrinkToFit = true;
        return t;
    }

    /// <summary>A picture kept in proportion inside its box.</summary>
    public static Image Picture(SceneObject parent, string name, string sprite, float width, float height)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(width, height);
        var img = o.AddComponent<Image>();
        img.Sprite = sprite;
        img.PreserveAspect = true;
        return img;
    }

    /// <summary>The rounded cream panel with a wooden rim and a soft shadow; any size.</summary>
    public static Image Panel(SceneObject parent, string name, float width, float height)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(width, height);
        var img = o.AddComponent<Image>();
        img.Sprite = PanelSprite;
        img.Type = ImageType.Sliced;
        img.SliceBorder = PanelBorder;
        return img;
    }

    /// <summary>A red ribbon with folded tails carrying a heading; the width grows with the text box.</summary>
    public static Text Ribbon(SceneObject parent, string name, string content, float width)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(width, 150);
        var img = o.AddComponent<Image>();
        img.Sprite = RibbonSprite;
        img.Type = ImageType.Sliced;
        img.SliceBorder = RibbonBorder;
        var t = Label(o, "Text", content, Heading, width - 2 * RibbonBorder, 90);
        t.Transform.LocalPosition = new Vector2(0, 18);
        return t;
    }

    /// <summary>A chunky rounded button with a label; it sinks onto its darker lip while pressed.</summary>
    public static LabeledButton Button(SceneObject parent, string name, string label, ButtonColor color, float width, float height)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(width, height);
        var img = o.AddComponent<Image>();
        img.Sprite = ButtonSprite(color, false);
        img.Type = ImageType.Sliced;
        img.SliceBorder = ButtonBorder;
        var button = o.AddComponent<Button>();
        button.PressedScale = 0.97f;
        var text = Label(o, "Label", label, ButtonLabel.WithSize(height * 0.42f), width - 70, height * 0.6f);
        text.Transform.LocalPosition = new Vector2(0, height * 0.05f);
        var look = o.AddComponent<PressedLookHelper>();
        look.button = button;
        look.image = img;
        look.normalSprite = img.Sprite;
        look.pressedSprite = ButtonSprite(color, true);
        look.label = text.Transform;
        look.sink = height * 0.06f;
        return new LabeledButton(button, text);
    }

    /// <summary>A round wooden button with an icon (settings, map, house and the like).</summary>
    public static Button IconButton(SceneObject parent, string name, string icon, float size)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(size, size);
        var img = o.AddComponent<Image>();
        img.Sprite = RoundButtonSprite;
        var button = o.AddComponent<Button>();
        var pic = Picture(o, "Icon", icon, size * 0.56f, size * 0.56f);
        pic.Transform.LocalPosition = new Vector2(0, size * 0.04f);
        var look = o.AddComponent<PressedLookHelper>();
        look.button = button;
        look.image = img;
        look.normalSprite = RoundButtonSprite;
        look.pressedSprite = RoundButtonPressedSprite;
        look.label = pic.Transform;
        look.sink = size * 0.05f;
        return button;
    }

    /// <summary>The red round close button, named as every popup's close button is.</summary>
    public static Button CloseButton(SceneObject parent, float size = 110)
    {
        var o = new SceneObject(CloseName, parent);
        o.Transform.SetSize(size, size);
        o.AddComponent<Image>().Sprite = CloseSprite;
        return o.AddComponent<Button>();
    }

    // ---- the same builders, named, placed and sized by a place table's entry ----

    public static Text Label(SceneObject parent, Place place, string content, TextStyle style) =>
        Placed(Label(parent, place.Name, content, style, place.Size.X, place.Size.Y), place);

    public static Image Picture(SceneObject parent, Place place, string sprite) =>
        Placed(Picture(parent, place.Name, sprite, place.Size.X, place.Size.Y), place);

    public static Image Panel(SceneObject parent, Place place) =>
        Placed(Panel(parent, place.Name, place.Size.X, place.Size.Y), place);

    public static LabeledButton Button(SceneObject parent, Place place, string label, ButtonColor color)
    {
        var button = Button(parent, place.Name, label, color, place.Size.X, place.Size.Y);
        place.ApplyTo(button.Transform);
        return button;
    }

    /// <summary>A round button as wide as the entry.</summary>
    public static Button IconButton(SceneObject parent, Place place, string icon) =>
        Placed(IconButton(parent, place.Name, icon, place.Size.X), place);

    /// <summary>The entries a coin price button is built from: the button, and in it the coin left of the price.</summary>
    public const string PriceButtonName = "Button", PriceCoinName = "Coin", PriceLabelName = "Price";

    /// <summary>
    /// An orange buy button with a coin left of its price (the label, returned as the button's),
    /// in <paramref name="frame"/>, from the entries <see cref="PriceButtonName"/>,
    /// <see cref="PriceCoinName"/> and <see cref="PriceLabelName"/> of <paramref name="places"/>.
    /// </summary>
    public static LabeledButton PriceButton(SceneObject frame, PlaceTable places)
    {
        var buy = Button(frame, places[PriceButtonName], "", ButtonColor.Orange);
        Picture(buy.SceneObject, places[PriceCoinName], IconCoin);
        places.Put(buy.Label, PriceLabelName);
        return buy;
    }

    static T Placed<T>(T element, Place place) where T : Component
    {
        place.ApplyTo(element.Transform);
        return element;
    }

    /// <summary>A full-screen backdrop picture (scene backgrounds, the loading card).</summary>
    public static Image Backdrop(SceneObject parent, string name, string sprite)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Stretch();
        var img = o.AddComponent<Image>();
        img.Sprite = sprite;
        // On a canvas of the window's shape the picture keeps its proportions.
        img.Cover = true;
        return img;
    }
}
