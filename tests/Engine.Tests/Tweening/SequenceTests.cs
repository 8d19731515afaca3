/*
 * Checks timelines built with Tweens.Sequence, in which appended parts follow one another, joined
 * parts share a start time and inserted callbacks sit at a fixed time. The tweens are built
 * without naming a runtime, so each test creates a fresh one first. It then steps frames of 1/60
 * s, which makes 0.1 s frame 6, and compares transform values and recorded callbacks with times
 * worked out by hand.
 */
using System.Numerics;

namespace Birchwick.Engine.Tests;

public class SequenceTests
{
    [Fact]
    public void Append_join_interval_and_callbacks_keep_their_times()
    {
        // The streak message: drop in 0.15 s, wait 0.25 s, come back in 0.2 s, hide.
        var rt = MotionFixture.NewRuntime();
        var msg = MotionFixture.Object("msg").Transform;
        var calls = new List<string>();
        var seq = Tweens.Sequence()
            .Append(msg.MoveYTo(-100, 0.15f).SetEase(Ease.OutSine))
            .Join(msg.ScaleTo(1.5f, 0.15f))
            .AppendInterval(0.25f)
            .Append(msg.MoveYTo(0, 0.2f).SetEase(Ease.InBack))
            .AppendCallback(() => calls.Add($"hide@{rt.Clock.FrameCount}"))
            .InsertCallback(0.1f, () => calls.Add($"mid@{rt.Clock.FrameCount}"))
            .OnComplete(() => calls.Add($"done@{rt.Clock.FrameCount}"));
        // 0.15 + 0.25 + 0.2 = 0.6 s: the joined scale runs beside the first move and the inserted
        // callback falls inside it, so neither adds length.
        Assert.Equal(0.6f, seq.Duration, 5);

        // Nine frames are 0.15 s, exactly the end of the first move and its joined scale.
        rt.Frames(9);
        Assert.Equal(-100, msg.LocalPosition.Y);
        Assert.Equal(new Vector2(1.5f), msg.LocalScale);
        rt.Frames(15); // to 0.4 s: still waiting
        Assert.Equal(-100, msg.LocalPosition.Y);
        rt.Frames(12);
        Assert.Equal(0, msg.LocalPosition.Y);
        // 0.1 s is frame 6 and 0.6 s is frame 36. The last step and the completion share that
        // frame, with the step first.
        Assert.Equal(["mid@6", "hide@36", "done@36"], calls);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_long_frame_runs_every_step_once_in_time_order()
    {
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        var calls = new List<string>();
        Tweens.Sequence()
            .Append(t.MoveXTo(10, 0.2f).OnStart(() => calls.Add("move start")).OnComplete(() => calls.Add("move end")))
            .Append(t.MoveXTo(30, 0.2f).OnStart(() => calls.Add($"second from {t.LocalPosition.X}")))
            .InsertCallback(0.3f, () => calls.Add("at 0.3"))
            .InsertCallback(0.1f, () => calls.Add("at 0.1"))
            .OnComplete(() => calls.Add("done"));
        // One frame of 1 s covers the whole 0.4 s sequence, so the steps must be played by their
        // times and not by the order they were added. "second from 10" proves that the first move
        // wrote its end value before the second read its start.
        rt.Frame(1.0);
        rt.Frames(10);
        Assert.Equal(["move start", "at 0.1", "move end", "second from 10", "at 0.3", "done"], calls);
        Assert.Equal(30, t.LocalPosition.X);
    }

    [Fact]
    public void A_restarting_sequence_puts_its_parts_back_and_calls_back_each_pass()
    {
        // The daily reward's list: moves up, jumps down, moves up again, five times.
        var rt = MotionFixture.NewRuntime();
        var list = MotionFixture.Object().Transform;
        int jumps = 0;
        var seq = Tweens.Sequence()
            .AppendCallback(() => { jumps++; list.LocalPosition = new Vector2(50, -320); })
            .Append(list.MoveTo(new Vector2(50, 250), 0.2f).SetEase(Ease.Linear))
            .Append(list.ScaleTo(2f, 0.1f).SetEase(Ease.Linear))
            .SetLoops(5);
        rt.Frames(36 + 6); // third pass, half way up, scale back at its start
        Assert.Equal(3, jumps);
        // A pass lasts 0.3 s or 18 frames, so frame 42 is 6 frames into the third. Half of the
        // 12-frame move gives -320 + 570 / 2 = -35.
        Assert.Equal(-35, list.LocalPosition.Y, 2);
        Assert.Equal(Vector2.One, list.LocalScale);
        rt.Frames(90);
        Assert.Equal(5, jumps);
        Assert.False(seq.IsActive);
        Assert.Equal(new Vector2(50, 250), list.LocalPosition);
    }

    [Fact]
    public void Yoyo_sequence_plays_back_to_its_start()
    {
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        Tweens.Sequence()
            .Append(t.MoveXTo(100, 0.25f).SetEase(Ease.Linear))
            .Append(t.MoveYTo(100, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        // Thirty frames are one forward pass of 0.25 + 0.25 s; the next thirty play it backwards.
        rt.Frames(30);
        Assert.Equal(new Vector2(100, 100), t.LocalPosition);
        rt.Frames(15); // going back: the second part undoes itself first
        Assert.Equal(100, t.LocalPosition.X, 2);
        Assert.Equal(0, t.LocalPosition.Y, 2);
        rt.Frames(15);
        Assert.Equal(Vector2.Zero, t.LocalPosition);
    }
}
