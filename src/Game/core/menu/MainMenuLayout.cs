using System.Numerics;
using Birchwick.Data;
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

    /// <summary>The sign hangs from the top edge, the beaver stands on the meadow left of the start button (its origin is its feet), the buttons keep to the corners.</summary>
    public static readonly Place[] Places =
    {
        Place.At("Character", Place.Centre, -610, -480),
        Place.At("TitleSign", Place.Top, 0, 6),
        Place.At(StartButtonName, Place.Centre, 0, -310),
        Place.At(SettingsButtonName, Place.TopRight, -110, -105),
        Place.At(QuitButtonName, Place.BottomRight, -190, 95),
        // Both cloud buttons share the corner: the service shows one of them at a time.
        Place.At("CloudSyncButton", Place.TopLeft, 100, -100),
        Place.At("CloudRestoreButton", Place.TopLeft, 100, -100),
    };

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneIds.MAIN_MENU, _ => Build());

    static void Build()
    {
        var frame = ScreenFrame.Build(SceneIds.MAIN_MENU, Places);
        var background = frame.Layer(ScreenFrame.Background);
        Theme.Backdrop(background, "Background", "art/bg/main_menu.svg");
        var fireflies = new SceneObject("Fireflies", background);
        fireflies.Transform.Stretch();
        fireflies.AddComponent<FireflyHelper>();

        var character = frame.Add(ScreenFrame.Content, "Character");
        character.Transform.LocalScale = new Vector2(1.25f);
        var beaver = character.AddComponent<CharacterView>();
        beaver.Character = "beaver";

        var sign = Theme.Picture(frame.Layer(ScreenFrame.Content), "TitleSign", SignSprite, 1060, 454);
        sign.Transform.Pivot = new Vector2(0.5f, 1f);
        frame.Put(sign);
        AddTitle(sign.SceneObject, 1f);

        var start = frame.Put(Theme.Button(frame.Layer(ScreenFrame.Content), StartButtonName, "", ButtonColor.Green, 560, 180));
        TranslationHelper.Bind(start.Label, UiTexts.PLAY);

        var hud = frame.Layer(ScreenFrame.Hud);
        var settings = frame.Put(Theme.IconButton(hud, SettingsButtonName, Theme.IconGear, 140));

        // A desktop game ends from its menu; the record is saved on the way out.
        var quit = frame.Put(Theme.Button(hud, QuitButtonName, "", ButtonColor.Wood, 280, 110));
        TranslationHelper.Bind(quit.Label, UiTexts.QUIT);
        quit.OnClick += () => quit.Button.Runtime.Quit();

        var sync = frame.Put(CloudButton(hud, "CloudSyncButton", Theme.IconCloud, UiTexts.CLOUD_SYNC));
        var restore = frame.Put(CloudButton(hud, "CloudRestoreButton", Theme.IconCloudDown, UiTexts.CLOUD_RESTORE));

        var menu = frame.Controller<MainMenuController>();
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
        // Ribbon returns its inner text, so the parent is taken to move and scale the whole
        // ribbon. It is built 520 wide and then scaled: at 0.5 it shows 260 wide.
        var ribbon = Theme.Ribbon(sign, "Subtitle", "TALES", 520).SceneObject.Parent!.Transform;
        ribbon.LocalPosition = new Vector2(0, -150 * scale);
        ribbon.LocalScale = new Vector2(scale);
    }

    static Button CloudButton(SceneObject root, string name, string icon, string labelKey)
    {
        var b = Theme.IconButton(root, name, icon, 120);
        var label = Theme.Label(b.SceneObject, "Caption", "", Theme.Number.WithSize(30), 220, 44);
        TranslationHelper.Bind(label, labelKey);
        label.Transform.LocalPosition = new Vector2(0, -82);
        return b;
    }
}
