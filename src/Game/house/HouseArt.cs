using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// Where the house finds its room templates and pieces on disk. A piece whose picture is
/// missing is never offered, so the shipped game shows no placeholder art.
/// </summary>
public static class HouseArt
{
        public const string PlacePointerSprite = "art/house/ui/place_pointer.svg";
    public const string NewPointerSprite = "art/house/ui/new_pointer.svg";
    public const string TutorialPointerSprite = "art/house/ui/tutorial_hand.svg";
    public const string DrawerIcon = "art/house/ui/drawer.svg";
    public const string HideIcon = "art/house/ui/hide_eye.svg";
    public const string CardSprite = "art/house/ui/style_card.svg";
    public const string FallbackRoomPicture = "art/bg/house_room.svg";

    /// <summary>Tests point this at a fixture folder; the game reads the shipped content.</summary>
    internal static string? contentRootOverride;

    static string Root => contentRootOverride ?? ContentPaths.Root;

    /// <summary>The full path of a content-relative file, refusing paths that leave the content folder.</summary>
    public static string? Resolve(string relative)
    {
        if (string.IsNullOrEmpty(relative)) return null;
        var full = Path.GetFullPath(Path.Combine(Root, relative));
        var rootFull = Path.GetFullPath(Root) + Path.DirectorySeparatorChar;
        return full.StartsWith(rootFull, StringComparison.Ordinal) ? full : null;
    }

    public static bool Exists(string relative) => Resolve(relative) is { } full && File.Exists(full);

    /// <summary>The template of the room whose picture is <paramref name="roomAsset"/>; null when it has none or it does not read.</summary>
    public static RoomTemplateData? ReadTemplate(string roomAsset)
    {
        var file = Resolve(RoomTemplateData.PathFor(roomAsset));
        if (file == null || !File.Exists(file)) return null;
        try
        {
            if (JsonMapper.TryFromJson<RoomTemplateData>(File.ReadAllText(file), out var template, out var error) && template != null)
                return template;
            Log.Warn($"House: {roomAsset}: room template does not read: {error}");
        }
        catch (IOException e) { Log.Warn($"House: {roomAsset}: {e.Message}"); }
        return null;
    }

    /// <summary>The path of a file named in a template, relative to the room's folder.</summary>
    public static string Beside(string roomAsset, string file) =>
        Path.Combine(Path.GetDirectoryName(roomAsset) ?? "", file).Replace('\\', '/');
}
