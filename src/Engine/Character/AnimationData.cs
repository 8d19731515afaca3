namespace Birchwick.Engine;

/// <summary>
/// A named animation: keyed bone motion relative to the setup pose, sprite swaps and
/// alpha of parts, and named events at keyed moments.
/// </summary>
public sealed class AnimationData
{
    public string name = "";

    /// <summary>Seconds; a loop repeats after this. Zero: the time of the last key.</summary>
    public float duration;

    public List<BoneTimelineData> bones = new();
    public List<PartTimelineData> parts = new();
    public List<EventKey> events = new();
}
