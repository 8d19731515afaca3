namespace Birchwick.Map;

/// <summary>
/// An event map's template, the JSON beside its picture: the picture, its size, and where
/// each level button sits (picture units, origin top-left, level 1 first, the last highest).
/// </summary>
public class MapTemplateData
{
    public string picture = "";
    public float width;
    public float height;
    public List<MapTemplateLevelData> levels = new();
}
