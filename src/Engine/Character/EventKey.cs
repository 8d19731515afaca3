namespace Birchwick.Engine;

/// <summary>A named moment of an animation; the view reports it when playback passes it.</summary>
public sealed class EventKey
{
    public float time;
    public string name = "";
}
