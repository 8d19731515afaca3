namespace Birchwick.Engine;

/// <summary>A bone's setup pose relative to its parent (the first bone, without a parent, is the root).</summary>
public sealed class BoneData
{
    public string name = "";

    /// <summary>The parent bone's name; empty for a root bone. Parents come before their children.</summary>
    public string parent = "";

    public float x;
    public float y;

    /// <summary>Degrees counter-clockwise.</summary>
    public float rotation;

    public float scaleX = 1;
    public float scaleY = 1;
}
