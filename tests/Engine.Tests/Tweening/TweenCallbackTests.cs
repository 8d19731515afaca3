/*
 * Checks when tween callbacks run, what an exception in a callback or setter does, and what From
 * shows before a delay is over. Each test steps its own runtime at 60 frames a second and compares
 * recorded calls or final values. The failure tests also open an ErrorLog before stepping, since
 * the exceptions are expected to reach the engine log and not the test.
 */
using System.Numerics;

namespace Birchwick.Engine.Tests;

public class TweenCallbackTests
{
    [Fact]
    public void Callbacks_run_start_updates_complete_and_completions_in_creation_order()
    {
        var rt = MotionFixture.NewRuntime();
        var calls = new List<string>();
        var t = MotionFixture.Object().Transform;
        // 2 / 60 s is two frames, hence two updates, the last one before the completions. Five
        // frames are stepped so that a repeated call would show up in the list.
        t.MoveXTo(10, 2 / 60f)
            .OnStart(() => calls.Add("first start"))
            .OnUpdate(() => calls.Add("first update"))
            .OnComplete(() => calls.Add("first complete"))
            .OnComplete(() => calls.Add("first complete again"));
        t.ScaleTo(3f, 2 / 60f).OnComplete(() => calls.Add("second complete"));
        rt.Frames(5);
        Assert.Equal(["first start", "first update", "first update", "first complete", "first complete again", "second complete"], calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_every_tween_goes_on()
    {
        var rt = MotionFixture.NewRuntime();
        using var errors = new ErrorLog();
        var a = MotionFixture.Object("a").Transform;
        var b = MotionFixture.Object("b").Transform;
        bool bDone = false;
        // The update callback throws while the tween is running, yet the value must still reach 50
        // and the completion must still be called.
        a.MoveXTo(50, 0.1f)
            .OnUpdate(() => throw new InvalidOperationException("update boom"))
            .OnComplete(() => throw new InvalidOperationException("complete boom"));
        b.MoveXTo(50, 0.1f).OnComplete(() => bDone = true);
        rt.Frames(6);
        Assert.Equal(50, a.LocalPosition.X);
        Assert.True(bDone);
        Assert.Contains(errors.Lines, l => l.Contains("complete boom") && l.Contains("a"));
        Assert.Contains(errors.Lines, l => l.Contains("update boom"));
    }

    [Fact]
    public void A_failing_setter_drops_that_tween_only()
    {
        var rt = MotionFixture.NewRuntime();
        using var errors = new ErrorLog();
        float good = 0;
        var bad = Tweens.To(() => 0f, _ => throw new InvalidOperationException("setter boom"), 1f, 0.1f);
        Tweens.To(() => good, v => good = v, 1f, 0.1f);
        rt.Frames(6);
        Assert.True(bad.IsKilled);
        Assert.Equal(1f, good);
        // Six frames run but the message appears once, so the tween was dropped at its first
        // failing write and not tried again.
        Assert.Single(errors.Lines, l => l.Contains("setter boom"));
    }

    [Fact]
    public void From_shows_the_start_value_during_the_delay()
    {
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        t.ScaleTo(1f, 0.3f).From(Vector2.Zero).SetDelay(0.3f).SetEase(Ease.OutBack);
        // No frame has run yet: From itself writes the start value, so the object does not show at
        // full size while it waits.
        Assert.Equal(Vector2.Zero, t.LocalScale);
        rt.Frames(18);
        Assert.Equal(Vector2.Zero, t.LocalScale);
        // After 18 frames of delay, 12 more are 0.2 s of the 0.3 s scale, late enough for the
        // overshoot; the last 6 settle it at one.
        rt.Frames(12);
        Assert.True(t.LocalScale.X > 1f); // out-back overshoots before it settles
        rt.Frames(6);
        Assert.Equal(Vector2.One, t.LocalScale);
    }
}
