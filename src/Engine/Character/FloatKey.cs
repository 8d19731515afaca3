namespace Birchwick.Engine;

/// <summary>A value at a time; <see cref="curve"/> shapes the way from this key to the next.</summary>
public sealed class FloatKey
{
    public float time;
    public float value;

    /// <summary>A curve name: linear (default), stepped, or an <see cref="Ease"/> name (inQuad, outQuad, inOutSine, outBack, ...).</summary>
    public string curve = "";
}
