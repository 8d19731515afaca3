namespace Birchwick.Data;

/// <summary>
/// A room's template (room.json beside the room picture): the picture, the named draw layers
/// in drawing order, and the box of every furniture spot and decoration spot in picture units.
/// </summary>
public class RoomTemplateData
{
    public const string FILE_NAME = "room.json";

    public string room = "";
    public string picture = "";
    public List<string> layers = new();
    public List<RoomSpotData> spots = new();
    public List<RoomSpotData> decorations = new();

    /// <summary>The template's path for a room whose picture is <paramref name="roomAsset"/>: room.json in the same folder.</summary>
    public static string PathFor(string roomAsset)
    {
        int slash = roomAsset.LastIndexOf('/');
        return (slash < 0 ? "" : roomAsset[..(slash + 1)]) + FILE_NAME;
    }

    /// <summary>The folder of the template, to which <see cref="picture"/> is relative.</summary>
    public static string FolderOf(string templatePath)
    {
        int slash = templatePath.LastIndexOf('/');
        return slash < 0 ? "" : templatePath[..(slash + 1)];
    }
}
