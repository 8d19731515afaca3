namespace Birchwick.Engine;

/// <summary>An (x, y) pair at a time; <see cref="curve"/> shapes the way from this key to the next.</summary>
public sealed class VectorKey
{
    public float time;
    public float x;
    public float y;
    public string curve = "";
}
