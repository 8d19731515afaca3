namespace Birchwick.Map;

/// <summary>Where one level button sits on an event map (its centre, picture units).</summary>
public class MapTemplateLevelData
{
    public float x;
    public float y;
}
