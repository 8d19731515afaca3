/*
 * Gathers one house's lists, which refer to each other by id; HouseCheck tests room and group
 * references against rooms and groups.
 */
namespace Birchwick.Data;

/// <summary>The whole content of one house file.</summary>
public class HouseData
{
    public HouseId id;
    public string bgAnimAsset = "";
    public List<HouseRoomData> rooms = new();
    public List<HouseItemData> items = new();
    public List<HouseGroupData> groups = new();
    public List<NarrativeData> narratives = new();
    public List<TutorialData> tutorials = new();
    public List<HouseDecorationItemData> decorations = new();
}
