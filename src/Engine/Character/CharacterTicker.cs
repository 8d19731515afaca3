namespace Birchwick.Engine;

/// <summary>
/// Advances the enabled character views of one runtime once a frame, after the components'
/// updates, and tells the host to keep drawing while any of them moves.
/// </summary>
public sealed class CharacterTicker : IFrameSystem
{
    readonly List<CharacterView> views = new();

    CharacterTicker() { }

    /// <summary>The ticker of <paramref name="runtime"/>, made and registered on first use.</summary>
    public static CharacterTicker For(Runtime runtime) => runtime.GetOrAddSystem(() => new CharacterTicker());

    public bool IsAnimating => views.Exists(static v => v.IsActiveAndEnabled && v.IsAnimating);

    internal void Add(CharacterView v)
    {
        if (!views.Contains(v)) views.Add(v);
    }

    internal void Remove(CharacterView v) => views.Remove(v);

    public void Tick(float deltaTime)
    {
        foreach (var v in views.ToArray())
        {
            if (!v.IsActiveAndEnabled) continue;
            try { v.Advance(deltaTime); }
            catch (Exception ex) { Log.Error($"character failed on {v.SceneObject.Path}: {ex}"); }
        }
    }
}
