namespace Birchwick.Engine;

/// <summary>
/// A picture hung on a bone: an SVG sprite whose centre sits at (x, y) in the bone's space,
/// drawn width × height. Parts draw in ascending <see cref="order"/> (file order breaks ties).
/// </summary>
public sealed class PartData
{
    public string name = "";
    public string bone = "";

    /// <summary>Sprite path relative to content/; empty: the part starts hidden.</summary>
    public string sprite = "";

    public float x;
    public float y;
    public float width = 100;
    public float height = 100;
    public float rotation;
    public int order;

    /// <summary>Mirrors the sprite left to right (one drawing serves both sides).</summary>
    public bool flipX;
}
