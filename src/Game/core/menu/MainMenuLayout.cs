using Birchwick.Data;
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The main menu scene: the forest-cottage backdrop, the hanging title sign, the start
/// and settings buttons, the two cloud buttons and the spot where the beaver stands.
/// </summary>
public static class MainMenuLayout
{
    public const string SignSprite = "art/ui/title_sign.svg";
    public const string StartButtonName = "StartButton";
    public const string SettingsButtonName = "SettingsButton";
    public const string QuitButtonName = "QuitButton";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneIds.MAIN_MENU, Build);

    static void Build(Scene scene)
    {
        var root = new SceneObject("MainMenu");
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        Theme.Backdrop(root, "Background", "art/bg/main_menu.svg");

        var fireflies = new SceneObject("Fireflies", root);
        fireflies.Transform.Stretch();
        fireflies.AddComponent<FireflyHelper>();

        // The beaver stands on the meadow left of the start button; its origin is its feet.
        var character = new SceneObject("Character", root);
        character.Transform.LocalPosition = new Vector2(-610, -480);
        character.Transform.LocalScale = new Vector2(1.25f);
        var beaver = character.AddComponent<CharacterView>();
        beaver.Character = "beaver";

        var sign = Theme.Picture(root, "TitleSign", SignSprite, 1060, 454);
        sign.Transform.Anchor(0.5f, 1f);
        sign.Transform.Pivot = new Vector2(0.5f, 1f);
        sign.Transform.LocalPosition = new Vector2(0, 6);
        AddTitle(sign.SceneObject, 1f);

        var start = Theme.Button(root, StartButtonName, "", ButtonColor.Green, 560, 180);
        TranslationHelper.Bind(start.Label, UiTexts.PLAY);
        start.Transform.LocalPosition = new Vector2(0, -310);

        var settings = Theme.IconButton(root, SettingsButtonName, Theme.IconGear, 140);
        settings.Transform.Anchor(1f, 1f);
        settings.Transform.LocalPosition = new Vector2(-110, -105);

        // A desktop game ends from its menu; the record is saved on the way out.
        var quit = Theme.Button(root, QuitButtonName, "", ButtonColor.Wood, 280, 110);
        TranslationHelper.Bind(quit.Label, UiTexts.QUIT);
        quit.Transform.Anchor(1f, 0f);
        quit.Transform.LocalPosition = new Vector2(-190, 95);
        quit.OnClick += () => quit.Button.Runtime.Quit();

        var sync = CloudButton(root, "CloudSyncButton", Theme.IconCloud, UiTexts.CLOUD_SYNC);
        var restore = CloudButton(root, "CloudRestoreButton", Theme.IconCloudDown, UiTexts.CLOUD_RESTORE);

        var menu = root.AddComponent<MainMenuController>();
        menu.buttons = new List<SceneObject> { start.SceneObject, settings.SceneObject, sync.SceneObject, restore.SceneObject, quit.SceneObject };
        menu.skeletonGraphic = beaver;
        start.OnClick += menu.OnStart;
        settings.OnClick += menu.OnSettings;
    }

    /// <summary>The game's name on the sign: "Birchwick" carved in big letters, "Tales" on a ribbon.</summary>
    public static void AddTitle(SceneObject sign, float scale)
    {
        var name = Theme.Label(sign, "Title", "Birchwick", Theme.Title.WithSize(150 * scale), 860 * scale, 170 * scale);
        name.Transform.LocalPosition = new Vector2(0, -10 * scale);
        var ribbon = Theme.Ribbon(sign, "Subtitle", "TALES", 520).SceneObject.Parent!.Transform;
        ribbon.LocalPosition = new Vector2(0, -150 * scale);
        ribbon.LocalScale = new Vector2(scale);
    }

    static Button CloudButton(SceneObject root, string name, string icon, string labelKey)
    {
        var b = Theme.IconButton(root, name, icon, 120);
        b.Transform.Anchor(0f, 1f);
        b.Transform.LocalPosition = new Vector2(100, -100);
        var label = Theme.Label(b.SceneObject, "Caption", "", Theme.Number.WithSize(30), 220, 44);
        TranslationHelper.Bind(label, labelKey);
        label.Transform.LocalPosition = new Vector2(0, -82);
        return b;
    }
}
