namespace Birchwick.Engine;

/// <summary>A value at a time; <see cref="curve"/> shapes the way from this key to the next.</summary>
public sealed class FloatKey
{
    public float time;
    public float value;

    /// <summary>A <see cref="KeyCurve"/> name: linear (default), stepped, inQuad, outQuad, inOutQuad, inSine, outSine, inOutSine, inCubic, outCubic, inOutCubic, inBack, outBack, inOutBack.</summary>
    public string curve = "";
}
