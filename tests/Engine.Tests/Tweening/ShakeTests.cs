/*
 * Checks that shakes of position, rotation and scale are repeatable, stay within their strength
 * and end where they began. Each test starts shakes on fresh objects, steps a 60 frames a second
 * clock and looks at the values after chosen frames. The position tests sample the path after each
 * single frame, because the end value alone would say nothing about the swings between.
 */
using System.Numerics;

namespace Birchwick.Engine.Tests;

public class ShakeTests
{

    [Fact]
    public void A_seeded_shake_repeats_exactly_and_returns_to_its_origin()
    {
        var rt = MotionFixture.NewRuntime();
        var a = MotionFixture.Object("a").Transform;
        var b = MotionFixture.Object("b").Transform;
        var c = MotionFixture.Object("c").Transform;
        a.LocalPosition = b.LocalPosition = c.LocalPosition = new Vector2(5, 5);
        a.ShakePosition(0.5f, new Vector2(30, 30), 10, 90, seed: 7);
        b.ShakePosition(0.5f, new Vector2(30, 30), 10, 90, seed: 7);
        // Only the seed differs here, so a path unlike the first must come from the seed.
        c.ShakePosition(0.5f, new Vector2(30, 30), 10, 90, seed: 8);
        var pathA = new List<Vector2>();
        var pathB = new List<Vector2>();
        var pathC = new List<Vector2>();
        for (int i = 0; i < 30; i++)
        {
            rt.Frames(1);
            pathA.Add(a.LocalPosition); pathB.Add(b.LocalPosition); pathC.Add(c.LocalPosition);
        }
        Assert.Equal(pathA, pathB);
        Assert.NotEqual(pathA, pathC);
        Assert.Equal(new Vector2(5, 5), a.LocalPosition);
        // No sample may lie further from the origin than the strength of 30; the factor 1.001
        // leaves room for float rounding.
        Assert.All(pathA, p => Assert.True(Vector2.Distance(p, new Vector2(5, 5)) <= 30 * 1.001f));
    }

    [Fact]
    public void A_sideways_shake_stays_on_its_axis_swings_both_ways_and_can_fade()
    {
        // The card's shake: strength 30 along x, vibrato 10, randomness 30.
        var rt = MotionFixture.NewRuntime();
        var steady = MotionFixture.Object("steady").Transform;
        var fading = MotionFixture.Object("fading").Transform;
        steady.ShakePosition(3f, new Vector2(30, 0), 10, 30, fadeOut: false, seed: 1);
        // The same seed as the steady shake, so that fading is the only difference between the two
        // paths.
        fading.ShakePosition(3f, new Vector2(30, 0), 10, 30, fadeOut: true, seed: 1);
        var pathSteady = new List<Vector2>();
        var pathFading = new List<Vector2>();
        for (int i = 0; i < 180; i++)
        {
            rt.Frames(1);
            pathSteady.Add(steady.LocalPosition); pathFading.Add(fading.LocalPosition);
        }
        Assert.All(pathSteady, p => Assert.Equal(0, p.Y));
        Assert.True(pathSteady.Max(p => p.X) > 25 && pathSteady.Min(p => p.X) < -25);
        // Samples 151 to 175 of 180, about 2.5 s to 2.9 s into the 3 s shake. The steady one must
        // still swing past 25 there while the fading one is already under 10.
        float lateSteady = pathSteady.Skip(150).Take(25).Max(p => MathF.Abs(p.X));
        float lateFading = pathFading.Skip(150).Take(25).Max(p => MathF.Abs(p.X));
        Assert.True(lateSteady > 25);
        Assert.True(lateFading < 10);
        Assert.Equal(Vector2.Zero, fading.LocalPosition);
    }

    [Fact]
    public void Rotation_and_scale_shakes_settle_back()
    {
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        // A start other than zero tells a return to the origin apart from a reset to zero.
        t.Rotation = 15;
        t.ShakeRotation(0.5f, 10, seed: 3);
        t.ShakeScale(0.5f, new Vector2(0.2f), seed: 3);
        rt.Frames(10);
        Assert.NotEqual(15, t.Rotation);
        // With the ten frames before, this makes 30, the full 0.5 s, so both shakes have ended and
        // the values must match exactly.
        rt.Frames(20);
        Assert.Equal(15, t.Rotation);
        Assert.Equal(Vector2.One, t.LocalScale);
    }
}
