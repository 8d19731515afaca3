namespace Birchwick.Engine;

/// <summary>
/// Keys of one bone. Rotation keys add degrees to the setup rotation, translate keys add
/// to the setup position, scale keys multiply the setup scale.
/// </summary>
public sealed class BoneTimelineData
{
    public string bone = "";
    public List<FloatKey> rotate = new();
    public List<VectorKey> translate = new();
    public List<VectorKey> scale = new();
}
