using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// Throws sprite particles: bursts of N at once and a continuous stream of
/// <see cref="Rate"/> per second. Particles fly from a point or a disc along a cone,
/// fall with gravity, spin, grow or shrink, and shift from <see cref="Tint"/> to
/// <see cref="EndTint"/> (fading out unless told otherwise). Every random choice comes
/// from <see cref="Random"/>, so a seeded emitter repeats exactly in headless runs.
/// </summary>
public sealed class ParticleEmitter : Component, IDrawable
{
    readonly List<Particle> particles = new();
    float emitDebt;

    /// <summary>Sprite path relative to content/ ("art/fx/sparkle.svg").</summary>
    public string Sprite { get; set; } = "art/fx/sparkle.svg";

    public Color Tint { get; set; } = Color.White;

    /// <summary>Colour at the end of life; null keeps <see cref="Tint"/>.</summary>
    public Color? EndTint { get; set; }

    /// <summary>Fades alpha to nothing over the life (on top of the tints).</summary>
    public bool FadeOut { get; set; } = true;

    public float Size { get; set; } = 32f;

    /// <summary>Size at the end of life; null keeps <see cref="Size"/>.</summary>
    public float? EndSize { get; set; }

    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 200f;
    public float SpeedMax { get; set; } = 200f;

    /// <summary>Mean direction of flight, degrees counter-clockwise from +x (90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Full width of the cone of directions, degrees (360 throws every way).</summary>
    public float Spread { get; set; } = 360f;

    /// <summary>Acceleration in units/s², y up (negative y falls).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Spin range, degrees per second; each particle also starts at a random angle when <see cref="RandomStartRotation"/>.</summary>
    public float RotationSpeedMin { get; set; }
    public float RotationSpeedMax { get; set; }
    public bool RandomStartRotation { get; set; } = true;

    /// <summary>Particles are born anywhere inside this disc around the object (0: at its pivot).</summary>
    public float EmitRadius { get; set; }

    /// <summary>Particles emitted per second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>True: particles keep their place in the world when the emitter moves; false: they move with it.</summary>
    public bool SimulateInWorld { get; set; }

    /// <summary>New particles beyond this many are not born (keeps a runaway stream cheap).</summary>
    public int MaxParticles { get; set; } = 500;

    /// <summary>Starts the stream as soon as the component is created.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The source of every random choice; <see cref="Seed"/> replaces it.</summary>
    public RandomGenerator Random { get; private set; } = new((int)RandomGenerator.Shared.NextUInt());

    /// <summary>True while the continuous stream runs.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while particles live or the stream runs (an effect still showing).</summary>
    public bool ParticlesAlive => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    public void Seed(int seed) => Random = new RandomGenerator(seed);

    /// <summary>Starts the continuous stream (<see cref="Rate"/> per second).</summary>
    public void Play()
    {
        IsEmitting = true;
        emitDebt = 0;
    }

    /// <summary>Ends the stream; particles already out live their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Ends the stream and removes every particle at once.</summary>
    public void Clear()
    {
        IsEmitting = false;
        particles.Clear();
    }

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Burst(int count)
    {
        for (int i = 0; i < count; i++) Emit(0f);
    }

    protected override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnEnable() => ParticleSystemTicker.For(Runtime).Add(this);

    protected override void OnDisable() => ParticleSystemTicker.For(Runtime).Remove(this);

    protected override void OnDestroy() => ParticleSystemTicker.For(Runtime).Remove(this);

    /// <summary>Ages, moves and retires the particles, then emits the stream's share of this step.</summary>
    public void Step(float dt)
    {
        if (dt <= 0) return;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            Integrate(ref p, dt);
            particles[i] = p;
        }
        if (!IsEmitting || Rate <= 0) return;
        emitDebt += Rate * dt;
        int n = (int)emitDebt;
        emitDebt -= n;
        // Spread the step's particles over it, so a stream looks even at any frame rate.
        for (int k = 0; k < n; k++) Emit(dt * (n - k) / (n + 1));
    }

    void Integrate(ref Particle p, float dt)
    {
        // Semi-implicit Euler: steady under any frame step the hosts use.
        p.Velocity += Gravity * dt;
        p.Position += p.Velocity * dt;
        p.Rotation += p.Spin * dt;
    }

    void Emit(float preAge)
    {
        if (particles.Count >= MaxParticles) return;
        var p = new Particle
        {
            Lifetime = Random.Range(LifetimeMin, MathF.Max(LifetimeMin, LifetimeMax)),
            Scale = 1f,
        };
        float angle = (Direction + (Random.Value - 0.5f) * Spread) * (MathF.PI / 180f);
        float speed = Random.Range(SpeedMin, MathF.Max(SpeedMin, SpeedMax));
        p.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        if (EmitRadius > 0)
        {
            // The square root keeps births even over the disc, not crowded at its centre.
            float r = EmitRadius * MathF.Sqrt(Random.Value);
            float a = Random.Value * MathF.PI * 2f;
            p.Position = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        p.Rotation = RandomStartRotation ? Random.Value * 360f : 0f;
        p.Spin = Random.Range(RotationSpeedMin, MathF.Max(RotationSpeedMin, RotationSpeedMax));
        if (SimulateInWorld && SceneObject != null)
        {
            var world = Transform.WorldMatrix;
            p.Position = world.Apply(p.Position);
            p.Velocity = world.ApplyVector(p.Velocity);
            p.Rotation += world.RotationDegrees;
            p.Scale = world.ScaleX;
        }
        if (preAge > 0)
        {
            p.Age = preAge;
            Integrate(ref p, preAge);
        }
        particles.Add(p);
    }

    /// <summary>Positions of the live particles, in the space they are simulated in (tests and tools read them).</summary>
    public IEnumerable<Vector2> Positions => particles.Select(static p => p.Position);

    public void Draw(DrawList list, in Affine world, float alpha)
    {
        float endSize = EndSize ?? Size;
        var endTint = EndTint ?? Tint;
        foreach (var p in particles)
        {
            float t = p.Progress;
            var tint = Color.Lerp(Tint, endTint, t);
            float a = tint.A * alpha * (FadeOut ? 1f - t : 1f);
            if (a <= 0.001f) continue;
            float size = (Size + (endSize - Size) * t) * p.Scale;
            if (size <= 0) continue;
            var local = Affine.Trs(p.Position, p.Rotation, Vector2.One);
            var matrix = SimulateInWorld ? local : world * local;
            list.Add(new DrawCommand(DrawKind.Sprite, matrix, Rect.FromCenter(Vector2.Zero, new Vector2(size, size)), tint.WithAlpha(a), Sprite,
                Clip: list.CurrentClip));
        }
    }
}
