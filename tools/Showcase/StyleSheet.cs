/*
 * Lays samples of the theme over the main menu, for checking them by eye. Register subscribes to
 * scene loads, and a load of the main menu makes Build add a new sheet under that scene's first
 * root object. Build places the pieces by fixed offsets: swatches along the top, text and panel on
 * the left, buttons and icons in the middle, a popup frame on the right.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Showcase;

/// <summary>
/// Every piece of the Theme on one sheet over the main menu: the palette, the text styles,
/// the buttons, the panel and ribbon, and a popup's frame, each labelled with its name.
/// </summary>
public static class StyleSheet
{
    public const string Name = "StyleSheet";

    public static void Register(Runtime runtime) => runtime.Scenes.SceneLoaded += scene =>
    {
        // The count check keeps the index below from throwing when a scene has no roots. No flag
        // blocks a repeat, because a newly loaded menu needs its own sheet.
        if (scene.Name != SceneIds.MAIN_MENU || scene.RootObjects.Count == 0) return;
        // Under the menu's own root: it draws over the menu and goes with it.
        Build(scene.RootObjects[0]);
    };

    static readonly (string name, Color color)[] Palette =
    {
        ("WoodDark", Theme.WoodDark), ("Wood", Theme.Wood), ("WoodLight", Theme.WoodLight),
        ("ForestDark", Theme.ForestDark), ("Forest", Theme.Forest), ("Leaf", Theme.Leaf),
        ("Cream", Theme.Cream), ("CreamDark", Theme.CreamDark), ("Gold", Theme.Gold),
        ("Red", Theme.Red), ("Ink", Theme.Ink), ("Dim", Theme.Dim),
    };

    static TextStyle Caption => Theme.Body.WithSize(26);

    static void Build(SceneObject menu)
    {
        var root = new SceneObject(Name, menu);
        root.Transform.Stretch();
        root.AddComponent<Image>().Color = Theme.CreamDark;

        for (int i = 0; i < Palette.Length; i++)
        {
            var (name, color) = Palette[i];
            // A dark rim, so the light colours show against the sheet.
            var rim = new SceneObject("Swatch_" + name, root);
            rim.Transform.SetSize(126, 86);
            // Twelve swatches 150 apart run from -825 to 825, centred on the sheet. A thirteenth
            // would land at 975 and unbalance the row, so the start or step must change with the
            // palette's length.
            rim.Transform.LocalPosition = new Vector2(-825 + 150 * i, 440);
            rim.AddComponent<Image>().Color = Theme.WoodDark;
            var swatch = new SceneObject("Colour", rim);
            swatch.Transform.SetSize(120, 80);
            swatch.AddComponent<Image>().Color = color;
            Theme.Label(root, "Name_" + name, name, Caption, 140, 36).Transform.LocalPosition = new Vector2(-825 + 150 * i, 380);
        }

        var title = Theme.Label(root, "Title", "Birchwick", Theme.Title, 700, 140);
        title.Transform.LocalPosition = new Vector2(-560, 250);
        Caption2(root, "Title", -560, 170);
        var ribbon = Theme.Ribbon(root, "Ribbon", "HEADING", 520);
        // Ribbon returns a component that sits on a child object, so the position goes to its
        // parent to move the ribbon as a whole.
        ribbon.SceneObject.Parent!.Transform.LocalPosition = new Vector2(-560, 60);
        Caption2(root, "Ribbon · Heading", -560, -30);
        var body = Theme.Label(root, "Body", "Body text on a cream panel", Theme.Body, 560, 60);
        var panel = Theme.Panel(root, "Panel", 640, 220);
        panel.Transform.LocalPosition = new Vector2(-560, -170);
        body.SceneObject.SetParent(panel.SceneObject);
        // Set after SetParent, because a local position counts from the parent: 20 above a panel
        // centred at -170 is -150 on the sheet.
        body.Transform.LocalPosition = new Vector2(0, 20);
        var number = Theme.Label(panel.SceneObject, "Number", "1250", Theme.Number, 200, 70);
        number.Transform.LocalPosition = new Vector2(0, -50);
        Caption2(root, "Panel · Body · Number", -560, -305);

        var colors = new[] { ButtonColor.Green, ButtonColor.Orange, ButtonColor.Wood };
        for (int i = 0; i < colors.Length; i++)
        {
            var b = Theme.Button(root, "Button_" + colors[i], colors[i].ToString().ToUpperInvariant(), colors[i], 340, 120);
            // The centres fall at 250, 80 and -90, with captions 80 lower. The first caption's box
            // ends at 152 and the next button starts at 140, so the step of 170 leaves only 12 to
            // spare.
            b.Transform.LocalPosition = new Vector2(-10, 250 - 170 * i);
            Caption2(root, "Button " + colors[i] + " · ButtonLabel", -10, 170 - 170 * i);
        }
        var gear = Theme.IconButton(root, "IconButton", Theme.IconGear, 120);
        gear.Transform.LocalPosition = new Vector2(-80, -260);
        var close = Theme.CloseButton(root, 110);
        close.Transform.LocalPosition = new Vector2(70, -260);
        Caption2(root, "IconButton · CloseButton", -10, -340);
        string[] icons = { Theme.IconCoin, Theme.IconHeart, Theme.IconStar, Theme.IconLock, Theme.IconArrow, Theme.IconPlus, Theme.IconCloud };
        for (int i = 0; i < icons.Length; i++)
            Theme.Picture(root, "Icon_" + i, icons[i], 70, 70).Transform.LocalPosition = new Vector2(-260 + 85 * i, -430);

        // A popup's frame as the popup canvas shows it, with one action button.
        var frame = new SceneObject("PopupFrameSample", root);
        var popup = frame.AddComponent<BasePopup>();
        var content = PopupFrame.Build(frame, popup, 640, 600);
        frame.Transform.Stretch();
        // Only the content moves to the right column, while the frame stays stretched over the
        // sheet. At 640 wide, the content spans 240 to 880.
        content.Transform.LocalPosition = new Vector2(560, 0);
        if (popup.titleText != null) popup.titleText.Content = "POPUP";
        Theme.Label(content, "Message", "PopupFrame: panel, ribbon, close button", Theme.Body.WithSize(34), 520, 120).Transform.LocalPosition = new Vector2(0, 40);
        PopupFrame.AddButton(popup, content, Place.At("Action", Place.Centre, 0, -190, 300, 120), "OK");
    }

    /// <summary>
    /// The objects made here share the name "Caption", so a search by name can't tell them apart.
    /// </summary>
    static void Caption2(SceneObject root, string text, float x, float y) =>
        Theme.Label(root, "Caption", text, Caption.WithColor(Theme.Wood), 560, 36).Transform.LocalPosition = new Vector2(x, y);
}
