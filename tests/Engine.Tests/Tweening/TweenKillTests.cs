/*
 * Checks the ways a tween can end early: killed through its target, through its own Kill, through
 * its scene object, or by destroying that object. Each test lets some frames pass, ends the
 * tweens, then steps well beyond their planned end, so that a tween still alive would move a value
 * or call back. The numbers returned by the kill calls show which tweens were reached.
 */
using System.Numerics;

namespace Birchwick.Engine.Tests;

public class TweenKillTests
{
    [Fact]
    public void Killing_a_targets_tweens_stops_only_those_and_calls_nothing()
    {
        var rt = MotionFixture.NewRuntime();
        var a = MotionFixture.Object("a").Transform;
        var b = MotionFixture.Object("b").Transform;
        var completed = new List<string>();
        a.MoveTo(new Vector2(100, 0), 0.5f).OnComplete(() => completed.Add("a move"));
        a.ScaleTo(2f, 0.5f).OnComplete(() => completed.Add("a scale"));
        b.MoveTo(new Vector2(100, 0), 0.5f).OnComplete(() => completed.Add("b move"));
        rt.Frames(10);
        // Ten of 30 frames have run, so this is a point on the way that neither a finished nor a
        // reset tween would leave behind.
        var frozen = a.LocalPosition;

        // The result counts the tweens killed: the move and the scale of a, not the move of b. A
        // second call further down finds none left.
        Assert.Equal(2, a.KillTweens());
        rt.Frames(30);
        Assert.Equal(frozen, a.LocalPosition);
        Assert.Equal(["b move"], completed);
        Assert.Equal(0, a.KillTweens());
    }

    [Fact]
    public void Killing_with_complete_jumps_to_the_end_and_calls_back_once()
    {
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        int completes = 0;
        // Not even started yet: killing with complete still lands at the end.
        var tween = t.MoveTo(new Vector2(40, 40), 1f).SetDelay(2f).OnComplete(() => completes++);
        rt.Frames(1);
        tween.Kill(complete: true);
        // The second call must change nothing, as the tween is already over. The 200 frames after
        // it outlast the 2 s delay plus 1 s move, 180 frames, so a surviving tween would complete
        // again.
        tween.Kill(complete: true);
        rt.Frames(200);
        Assert.Equal(new Vector2(40, 40), t.LocalPosition);
        Assert.Equal(1, completes);

        // A tween that finishes itself from its own update callback finishes once.
        int selfCompletes = 0;
        // Declared before it is assigned because the update callback captures the variable. The
        // callback reads it only when a frame runs, and by then it is set.
        ValueTween<float>? self = null;
        self = t.RotateTo(90, 1f).OnUpdate(() => self!.Kill(complete: true)).OnComplete(() => selfCompletes++);
        rt.Frames(2);
        Assert.Equal(90, t.Rotation);
        Assert.Equal(1, selfCompletes);
    }

    [Fact]
    public void Killing_an_object_covers_its_transform_its_components_and_its_tweens_inside_sequences()
    {
        var rt = MotionFixture.NewRuntime();
        var icon = MotionFixture.Object("icon");
        var fader = icon.AddComponent<Fader>();
        int sequenceSteps = 0;
        icon.Transform.ScaleTo(2f, 0.3f);
        fader.FadeTo(0f, 0.3f);
        var seq = Tweens.Sequence()
            .Append(icon.Transform.RotateTo(90, 0.3f))
            .AppendCallback(() => sequenceSteps++);
        rt.Frames(5);

        // Three are the scale on the transform, the fade on the component and the rotation inside
        // the sequence. The sequence is not counted and keeps running.
        Assert.Equal(3, Tweens.Kill(icon));
        float alpha = fader.Alpha;
        // Frame 35 is past the 0.3 s, or 18 frames, of the sequence, so its callback is due
        // although the rotation before it was killed.
        rt.Frames(30);
        Assert.Equal(alpha, fader.Alpha);
        Assert.NotEqual(90, icon.Transform.Rotation);
        // The sequence itself goes on with its other steps.
        Assert.Equal(1, sequenceSteps);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_stop_quietly()
    {
        var rt = MotionFixture.NewRuntime();
        using var errors = new ErrorLog();
        var card = MotionFixture.Object("card");
        var fader = card.AddComponent<Fader>();
        bool completed = false;
        card.Transform.MoveTo(new Vector2(10, 0), 0.5f).OnComplete(() => completed = true);
        fader.FadeTo(0, 0.5f).OnComplete(() => completed = true);
        // Both tweens are under way when the object goes, so they have to be dropped in mid-run.
        rt.Frames(3);
        card.Destroy();
        rt.Frames(60);
        Assert.False(completed);
        Assert.Empty(errors.Lines);
        // The tweens must be gone from the system and not merely idle, and the runtime must no
        // longer report that it is animating.
        Assert.Equal(0, TweenSystem.For(rt).ActiveCount);
        Assert.False(rt.IsAnimating);
    }
}
