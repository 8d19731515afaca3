using System.Numerics;

namespace Birchwick.Engine;

/// <summary>One live particle; its position is in the emitter's space or in reference space (world simulation).</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>Size multiplier taken at birth (the emitter's world scale in world simulation, else 1).</summary>
    public float Scale;

    public readonly float Progress => Lifetime > 0 ? MathF.Min(1f, Age / Lifetime) : 1f;
}
