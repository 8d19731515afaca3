namespace Birchwick.Engine;

/// <summary>
/// Steps the enabled particle emitters of one runtime once a frame, after the components'
/// updates, and tells the host to keep drawing while any particle lives.
/// </summary>
public sealed class ParticleSystemTicker : IFrameSystem
{
    readonly List<ParticleEmitter> emitters = new();

    ParticleSystemTicker() { }

    /// <summary>The ticker of <paramref name="runtime"/>, made and registered on first use.</summary>
    public static ParticleSystemTicker For(Runtime runtime) => runtime.GetOrAddSystem(() => new ParticleSystemTicker());

    public bool IsAnimating => emitters.Exists(static e => e.IsActiveAndEnabled && e.ParticlesAlive);

    internal void Add(ParticleEmitter e)
    {
        if (!emitters.Contains(e)) emitters.Add(e);
    }

    internal void Remove(ParticleEmitter e) => emitters.Remove(e);

    public void Tick(float deltaTime)
    {
        foreach (var e in emitters.ToArray())
        {
            if (!e.IsActiveAndEnabled) continue;
            try { e.Step(deltaTime); }
            catch (Exception ex) { Log.Error($"particles failed on {e.SceneObject.Path}: {ex}"); }
        }
    }
}
