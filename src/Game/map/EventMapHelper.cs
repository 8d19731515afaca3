using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Map;

/// <summary>
/// The root of a loaded event map: the scroll view with the event's picture and its level
/// buttons in level order. The template is the JSON beside the map's picture
/// (art/events/forest_fair/map.svg comes with map.json).
/// </summary>
public sealed class EventMapHelper : Component
{
    public const string NAME = "EventMap";

    public List<LevelButton> levelButtons = new();
    public ScrollView scrollRect = null!;
    public Transform rectTransform => Transform;
    public float mapHeight;

    /// <summary>The template of a map picture, or null (logged) when it is missing or unreadable.</summary>
    public static MapTemplateData? ReadTemplate(string mapAssetPath)
    {
        string templatePath = Path.ChangeExtension(mapAssetPath, ".json");
        string? full = ContentPaths.Resolve(templatePath);
        if (full == null || !File.Exists(full))
        {
            Log.Error($"event map template {templatePath} not found");
            return null;
        }
        if (!JsonMapper.TryFromJson<MapTemplateData>(File.ReadAllText(full), out var data, out var error) || data == null || data.height <= 0)
        {
            Log.Error($"event map template {templatePath} is unreadable: {error ?? "no height"}");
            return null;
        }
        return data;
    }

    /// <summary>Builds the map under <paramref name="parent"/> (stretched over it): the picture in a scroll view and one button per level.</summary>
    public static EventMapHelper? Build(SceneObject parent, string mapAssetPath)
    {
        var data = ReadTemplate(mapAssetPath);
        if (data == null) return null;
        var root = new SceneObject(NAME, parent);
        root.Transform.Stretch();
        var helper = root.AddComponent<EventMapHelper>();
        helper.scrollRect = root.AddComponent<ScrollView>();
        // The picture fills the width of the screen; its height follows its own shape.
        float scale = 1920f / Math.Max(1f, data.width);
        helper.mapHeight = data.height * scale;
        var content = helper.scrollRect.CreateContent(helper.mapHeight);
        var picture = new SceneObject("Picture", content);
        picture.Transform.Stretch();
        string folder = Path.GetDirectoryName(mapAssetPath)?.Replace('\\', '/') ?? "";
        picture.AddComponent<Image>().Sprite = string.IsNullOrEmpty(folder) ? data.picture : folder + "/" + data.picture;
        var buttons = new SceneObject("LevelButtons", content);
        buttons.Transform.Stretch();
        for (int i = 0; i < data.levels.Count; i++)
        {
            var spot = data.levels[i];
            // From the picture's top-left corner to the content's centre, y up.
            var position = new Vector2((spot.x - data.width / 2) * scale, (data.height / 2 - spot.y) * scale);
            helper.levelButtons.Add(LevelButton.Build(buttons, i + 1, position));
        }
        return helper;
    }

    /// <summary>A button's height above the bottom of the map.</summary>
    public float HeightOf(LevelButton button) => button.Transform.LocalPosition.Y + mapHeight / 2;
}
