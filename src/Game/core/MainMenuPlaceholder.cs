/*
 * Registers a builder under the main menu's scene name; the builder makes a static card: a canvas,
 * a full-screen background, and a panel holding a title and a subtitle. Nothing here handles input
 * or leads to another scene. Register has to run before the scene is loaded by that name.
 */
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>The main menu for now: a title card, until the menu with its buttons and character is built.</summary>
public static class MainMenuPlaceholder
{
    public const string Name = SceneIds.MAIN_MENU;

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    static void Build(Scene scene)
    {
        var root = new SceneObject("StartCanvas");
        root.AddComponent<Canvas>();
        root.Transform.Stretch();
        // Later siblings draw above earlier ones, so the background has to be created before the
        // panel.
        var bg = new SceneObject("Background", root);
        bg.Transform.Stretch();
        bg.AddComponent<Image>().Color = Color.FromHex("#2f5d3a");

        var panel = new SceneObject("TitlePanel", root);
        panel.Transform.SetSize(1100, 420);
        var img = panel.AddComponent<Image>();
        img.Sprite = "art/ui/panel.svg";
        img.Type = ImageType.Sliced;
        img.SliceBorder = 48;

        var title = new SceneObject("Title", panel);
        title.Transform.SetSize(1000, 200);
        title.Transform.LocalPosition = new(0, 60);
        var t = title.AddComponent<Text>();
        t.Content = "Birchwick Tales";
        t.FontName = Fonts.ExtraBold;
        t.FontSize = 120;
        t.Color = Color.FromHex("#6b3f1f");

        var sub = new SceneObject("Subtitle", panel);
        sub.Transform.SetSize(1000, 90);
        sub.Transform.LocalPosition = new(0, -90);
        var s = sub.AddComponent<Text>();
        // The line mixes accented Latin and Cyrillic letters, so the font set below needs glyphs
        // for both.
        s.Content = "Zażółć gęślą jaźń · Příliš žluťoučký kůň · Ґанок їжака";
        s.FontName = Fonts.SemiBold;
        s.FontSize = 44;
        s.Color = Color.FromHex("#3d6b45");
    }
}
