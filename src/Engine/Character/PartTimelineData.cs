namespace Birchwick.Engine;

/// <summary>Keys of one part: which sprite it shows (held until the next key) and its alpha.</summary>
public sealed class PartTimelineData
{
    public string part = "";
    public List<SpriteKey> sprite = new();
    public List<FloatKey> alpha = new();
}
