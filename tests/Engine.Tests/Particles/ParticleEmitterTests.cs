/*
 * Exercises ParticleEmitter by simulating fixed spans of time and inspecting particle counts,
 * positions and draw commands. Emitter builds a seeded emitter and applies a test's settings
 * before anything is emitted; Draw builds a fresh draw list for the whole runtime, in which each
 * live particle is one command. Tests pin speed or lifetime to a single value by setting minimum
 * and maximum alike, which makes the expected figures computable.
 */
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    static ParticleEmitter Emitter(int seed = 7, Action<ParticleEmitter>? setup = null)
    {
        var e = new SceneObject("Sparks").AddComponent<ParticleEmitter>();
        e.Seed(seed);
        setup?.Invoke(e);
        return e;
    }

    static List<DrawCommand> Draw(Runtime runtime)
    {
        var list = new DrawList();
        list.Build(runtime);
        return list.Commands.ToList();
    }

    [Fact]
    public void A_burst_lives_its_lifetime_then_the_effect_ends()
    {
        using var t = new TestRuntime();
        var e = Emitter(setup: e => { e.LifetimeMin = 0.5f; e.LifetimeMax = 1f; });
        var ticker = ParticleSystemTicker.For(t.Runtime);

        e.Burst(20);
        Assert.Equal(20, e.ParticleCount);
        Assert.True(ticker.IsAnimating);
        Assert.Equal(20, Draw(t.Runtime).Count);

        // Lifetimes lie between 0.5 and 1 s: at 0.45 s all 20 must be alive, and at 1.05 s none.
        t.Host.RunFor(0.45);
        Assert.Equal(20, e.ParticleCount); // none is older than the shortest life yet
        t.Host.RunFor(0.6);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.ParticlesAlive);
        Assert.False(ticker.IsAnimating);
        Assert.Empty(Draw(t.Runtime));
    }

    [Fact]
    public void Particles_fall_under_gravity_and_fade_and_grow_over_their_life()
    {
        using var t = new TestRuntime();
        var e = Emitter(setup: e =>
        {
            // With no starting speed, gravity alone moves the particle, straight down.
            e.SpeedMin = e.SpeedMax = 0; e.Gravity = new Vector2(0, -100);
            e.LifetimeMin = e.LifetimeMax = 2f; e.Size = 10; e.EndSize = 30; e.RandomStartRotation = false;
        });
        e.Burst(1);
        t.Host.RunFor(1.0);

        var p = Assert.Single(e.Positions);
        Assert.Equal(0, p.X, 3);
        // The range leaves room for stepping: 60 steps that add gravity before moving give about
        // 50.8, and moving first gives about 49.2.
        Assert.InRange(p.Y, -52f, -49f); // ½·g·t² = 50
        var c = Assert.Single(Draw(t.Runtime));
        // At 1 s of a 2 s life the particle is halfway: alpha has gone from 1 to 0.5, and size
        // from 10 towards 30 has reached 20.
        Assert.Equal(0.5f, c.Tint.A, 2);
        Assert.Equal(20f, c.LocalRect.Width, 1);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 100f)]
    public void World_particles_stay_put_when_the_emitter_moves_local_ones_follow(bool world, float expectedShift)
    {
        using var t = new TestRuntime();
        var e = Emitter(setup: e => { e.SpeedMin = e.SpeedMax = 0; e.SimulateInWorld = world; e.LifetimeMin = e.LifetimeMax = 5; });
        e.Burst(1);
        // The position is read before the move, so only the shift counts: 100 for a local
        // particle, 0 for one simulated in the world.
        float before = Draw(t.Runtime)[0].Matrix.Tx;
        e.Transform.LocalPosition += new Vector2(100, 0);
        t.Frames();
        Assert.Equal(before + expectedShift, Draw(t.Runtime)[0].Matrix.Tx, 3);
    }

    [Fact]
    public void A_stream_emits_its_rate_until_stopped_and_a_seed_repeats_it_exactly()
    {
        using var t = new TestRuntime();
        void Setup(ParticleEmitter e)
        {
            e.Rate = 30; e.LifetimeMin = 3; e.LifetimeMax = 4; e.SpeedMin = 50; e.SpeedMax = 150;
            e.Spread = 90; e.EmitRadius = 20; e.Gravity = new Vector2(0, -50);
        }
        var a = Emitter(11, Setup);
        var b = Emitter(11, Setup);
        var c = Emitter(12, Setup);
        a.Play(); b.Play(); c.Play();
        t.Host.RunFor(1.0);

        // A rate of 30 over 1 s gives 30 particles, with one either way for frame timing. None
        // dies yet, as the shortest life is 3 s.
        Assert.InRange(a.ParticleCount, 29, 31);
        // All three emitters run side by side, so equal seeds match only if each draws from its
        // own random sequence.
        Assert.Equal(a.Positions, b.Positions);
        Assert.NotEqual(a.Positions, c.Positions);

        a.Stop();
        int count = a.ParticleCount;
        // This ends at 2 s, still short of the 3 s minimum life, so a steady count means that
        // nothing new was emitted.
        t.Host.RunFor(1.0);
        Assert.Equal(count, a.ParticleCount);
        Assert.True(a.ParticlesAlive);
    }
}
