using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>On every piece template (furniture, decoration, miniature): its picture and the buttons that tap it.</summary>
public sealed class HouseItemIconHelper : Component
{
    public Image icon = null!;
    public List<Button> buttons = new();

    /// <summary>A piece drawn in its box: the picture fills the parent (the spot's box or a miniature frame).</summary>
    public static void Build(SceneObject root, string sprite, bool tappable)
    {
        root.Transform.Stretch();
        var helper = root.AddComponent<HouseItemIconHelper>();
        var icon = new SceneObject("Icon", root);
        icon.Transform.Stretch();
        helper.icon = icon.AddComponent<Image>();
        helper.icon.Sprite = sprite;
        helper.icon.PreserveAspect = true;
        if (!tappable) return;
        var button = icon.AddComponent<Button>();
        button.PressedScale = 0.98f;
        helper.buttons.Add(button);
    }

    /// <summary>Registers the template of a piece at its path (once per runtime).</summary>
    public static void Ensure(Runtime runtime, string path, bool tappable)
    {
        if (string.IsNullOrEmpty(path) || runtime.Templates.Exists(path)) return;
        runtime.Templates.Register(path, o => Build(o, path, tappable));
    }
}
