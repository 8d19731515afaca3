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
            (SceneIds.PUZZLE_PIECES, "puzzle_pieces"),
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
        var title = Theme.Ribbon(panel, "Title", UiTexts.Upper(titleKey), 760);
        var ribbon = title.SceneObject.Parent!;
        ribbon.Transform.Anchor(0.5f, 1f);
        ribbon.Transform.LocalPosition = new Vector2(0, -10);
        var subtitle = Theme.Label(panel, "Subtitle", UiTexts.Upper("coming_soon"), Theme.Body.WithSize(52), 760, 90);
        subtitle.Transform.LocalPosition = new Vector2(0, 20);

        var back = Theme.Button(panel, BackButtonName, UiTexts.Upper("back"), ButtonColor.Orange, 380, 140);
        back.Transform.Anchor(0.5f, 0f);
        back.Transform.LocalPosition = new Vector2(0, 110);

        var controller = root.AddComponent<PlaceholderSceneController>();
        controller.title = title;
        back.OnClick += controller.OnBack;
    }
}
