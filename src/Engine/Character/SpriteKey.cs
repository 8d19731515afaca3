namespace Birchwick.Engine;

/// <summary>From this time on the part shows this sprite (empty: hidden).</summary>
public sealed class SpriteKey
{
    public float time;
    public string sprite = "";
}
