namespace Birchwick.Engine;

/// <summary>The resolved keys of one part in one animation: sprite swaps sorted by time, and alpha.</summary>
public sealed record PartTimeline(int Part, IReadOnlyList<(float Time, string? Sprite)> Sprites, KeyTrack? Alpha)
{
    /// <summary>The sprite shown at <paramref name="time"/>; before the first key the part keeps what it had.</summary>
    public bool TrySprite(float time, out string? sprite)
    {
        sprite = null;
        bool found = false;
        foreach (var (t, s) in Sprites)
        {
            if (t > time) break;
            sprite = s;
            found = true;
        }
        return found;
    }
}
