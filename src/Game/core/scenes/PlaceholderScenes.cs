using Birchwick.Data;
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Plain but finished-looking stand-ins for the map and puzzle-piece scenes:
/// a backdrop, a ribboned panel with the scene's name, and a button back to the menu.
/// Each is replaced by its own scene when that feature arrives.
/// </summary>
public static class PlaceholderScenes
{
    public const string BackButtonName = "BackButton";

    public static void Register(Runtime runtime)
    {
        foreach (var (id, key) in new[]
        {
            (SceneIds.PUZZLE_PIECES, UiTexts.PUZZLE_PIECES),
        })
            runtime.Scenes.Register(id, _ => Build(id, key));
    }

    static void Build(string sceneId, string titleKey)
    {
        var root = new SceneObject(sceneId);
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        Theme.Backdrop(root, "Background", "art/bg/main_menu.svg");
        var dim = new SceneObject("Dim", root);
        dim.Transform.Stretch();
        dim.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.35f);

        var panel = Theme.Panel(root, "Panel", 900, 520).SceneObject;
        panel.Transform.LocalPosition = new Vector2(0, -20);
        var title = Theme.Ribbon(panel, "Title", "", 760);
        TranslationHelper.Bind(title, titleKey);
        var ribbon = title.SceneObject.Parent!;
        ribbon.Transform.Anchor(0.5f, 1f);
        ribbon.Transform.LocalPosition = new Vector2(0, -10);
        var subtitle = Theme.Label(panel, "Subtitle", "", Theme.Body.WithSize(52), 760, 90);
        TranslationHelper.Bind(subtitle, UiTexts.COMING_SOON);
        subtitle.Transform.LocalPosition = new Vector2(0, 20);

        var back = Theme.Button(panel, BackButtonName, "", ButtonColor.Orange, 380, 140);
        TranslationHelper.Bind(back.Label, UiTexts.BACK);
        back.Transform.Anchor(0.5f, 0f);
        back.Transform.LocalPosition = new Vector2(0, 110);

        var controller = root.AddComponent<PlaceholderSceneController>();
        controller.title = title;
        back.OnClick += controller.OnBack;
    }
}
