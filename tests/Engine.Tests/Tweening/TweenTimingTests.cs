/*
 * Checks how tween time maps to frames and values: delays, default ease, chained tweens, loops,
 * rotation, world moves, counting and colours. A frame is 1/60 s, so each test steps a number of
 * frames worked out from the durations and compares the value at that point. Many checks stop half
 * way through a tween, where a wrong start value, ease or loop direction shows up, and not only at
 * the end.
 */
using System.Numerics;

namespace Birchwick.Engine.Tests;

public class TweenTimingTests
{
    [Fact]
    public void Delay_and_duration_count_exact_frames_on_the_virtual_clock()
    {
        var rt = MotionFixture.NewRuntime();
        var card = MotionFixture.Object("card");
        var calls = new List<string>();
        var tween = card.Transform.MoveTo(new Vector2(100, 50), 0.35f).SetDelay(0.1f)
            .OnStart(() => calls.Add($"start@{rt.Clock.FrameCount}"))
            .OnComplete(() => calls.Add($"complete@{rt.Clock.FrameCount}"));

        // Five frames are 0.083 s, still inside the 0.1 s delay that ends on frame 6.
        rt.Frames(5);
        Assert.False(tween.IsStarted);
        Assert.Equal(Vector2.Zero, card.Transform.LocalPosition);
        Assert.True(rt.IsAnimating); // waiting out a delay still needs frames

        rt.Frames(21); // 0.1 s + 20 frames of the move
        Assert.True(tween.IsActive);
        Assert.NotEqual(new Vector2(100, 50), card.Transform.LocalPosition);

        // Frame 27 is 0.45 s, the delay of 0.1 s plus the move of 0.35 s.
        rt.Frames(1);
        Assert.Equal(new Vector2(100, 50), card.Transform.LocalPosition);
        Assert.Equal(["start@6", "complete@27"], calls);
        Assert.False(rt.IsAnimating);

        rt.Frames(5);
        Assert.Single(calls, c => c.StartsWith("complete"));
    }

    [Fact]
    public void Default_ease_is_out_quad_and_start_is_taken_after_the_delay()
    {
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        // No ease is set, so the value checked below depends on the default.
        t.MoveXTo(100, 0.5f).SetDelay(0.5f);
        rt.Frames(15);
        t.LocalPosition = new Vector2(20, 7); // moved during the delay: the tween starts from here
        rt.Frames(15 + 15);
        // 45 frames are 0.75 s, which is half of the move after its delay. Out-quad gives 1 - 0.5²
        // = 0.75 there, so x = 20 + 80 * 0.75 = 80. A start taken when the tween was created would
        // give 75.
        Assert.Equal(20 + 80 * 0.75f, t.LocalPosition.X, 2);
        // The x move leaves y alone, so the 7 set during the delay stays.
        Assert.Equal(7, t.LocalPosition.Y);
    }

    [Fact]
    public void A_tween_started_from_a_complete_callback_runs_its_own_full_time()
    {
        // The card flip: up to 1.2 in 0.05 s, then back to 1 in 0.05 s.
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        int doneAt = 0;
        // Each half is three frames. The second is created inside frame 3 and must not use up any
        // of that frame, so it ends on frame 6 and the scale still reads 1.2 after frame 3.
        t.ScaleTo(1.2f, 0.05f).OnComplete(() =>
            t.ScaleTo(1f, 0.05f).OnComplete(() => doneAt = rt.Clock.FrameCount));
        rt.Frames(3);
        Assert.Equal(new Vector2(1.2f), t.LocalScale);
        rt.Frames(3);
        Assert.Equal(6, doneAt);
        Assert.Equal(Vector2.One, t.LocalScale);
    }

    /// <summary>
    /// Frame 45 is half way through the second pass: Restart is climbing again and Yoyo is coming
    /// back, both at 50. Restart rests at 100 after its last pass and does not jump to 0. Yoyo ends
    /// at 0 after two passes and at 100 after three. In the endless row, 600 frames are 20 passes,
    /// an even number, so it is back at 0 and 15 more frames bring it to 50.
    /// </summary>
    [Theory]
    // loops, type, frames, expected x (linear 0 -> 100 in 0.5 s = 30 frames)
    [InlineData(3, LoopType.Restart, 45, 50f)]
    [InlineData(3, LoopType.Restart, 75, 50f)]
    [InlineData(3, LoopType.Restart, 90, 100f)]
    [InlineData(2, LoopType.Yoyo, 30, 100f)]
    [InlineData(2, LoopType.Yoyo, 45, 50f)]
    [InlineData(2, LoopType.Yoyo, 60, 0f)]
    [InlineData(3, LoopType.Yoyo, 90, 100f)]
    [InlineData(-1, LoopType.Yoyo, 600 + 15, 50f)]
    public void Loops_restart_or_swing_back(int loops, LoopType type, int frames, float expectedX)
    {
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        int completes = 0;
        var tween = t.MoveXTo(100, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completes++);
        rt.Frames(frames);
        Assert.Equal(expectedX, t.LocalPosition.X, 2);
        // An endless loop is never over. A counted one is over from frame loops * 30 on: three
        // loops are still active at 75 and done at 90.
        bool over = loops > 0 && frames >= loops * 30;
        Assert.Equal(over ? 1 : 0, completes);
        Assert.Equal(!over, tween.IsActive);
    }

    [Fact]
    public void Rotation_turns_through_the_whole_difference_past_360()
    {
        // A card laid at 200 degrees ends upright at 720 after a 520-degree spin.
        var rt = MotionFixture.NewRuntime();
        var t = MotionFixture.Object().Transform;
        t.Rotation = 200;
        t.RotateTo(720, 0.3f).SetEase(Ease.Linear);
        rt.Frames(9);
        // Half of the 520-degree difference is 260, and 200 + 260 = 460. The value is not folded
        // back below 360.
        Assert.Equal(460, t.Rotation, 2);
        rt.Frames(9);
        Assert.Equal(720, t.Rotation);

        // An endless linear turn of 360 every 5 s stays within one turn of its start.
        t.Rotation = 0;
        t.RotateBy(360, 5f).SetEase(Ease.Linear).SetLoops(-1);
        // 300 frames are one full turn and 150 are half of the next. Each pass starts again from
        // 0, so the result is 180 and not 540.
        rt.Frames(60 * 5 + 150);
        Assert.Equal(180, t.Rotation, 1);
    }

    [Fact]
    public void World_move_reaches_the_point_on_screen_under_a_moved_and_scaled_parent()
    {
        var rt = MotionFixture.NewRuntime();
        var parent = MotionFixture.Object("parent");
        parent.Transform.LocalPosition = new Vector2(100, 0);
        parent.Transform.LocalScale = new Vector2(2);
        var child = MotionFixture.Object("child", parent);
        child.Transform.MoveWorldTo(new Vector2(300, -40), 0.2f);
        rt.Frames(12);
        Assert.Equal(300, child.Transform.WorldPosition.X, 3);
        Assert.Equal(-40, child.Transform.WorldPosition.Y, 3);
        // The parent sits at (100, 0) with scale 2, so the local goal is ((300 - 100) / 2, -40 /
        // 2) = (100, -20).
        Assert.Equal(100, child.Transform.LocalPosition.X, 3);
        Assert.Equal(-20, child.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Count_writes_whole_numbers_down_to_the_end()
    {
        var rt = MotionFixture.NewRuntime();
        var written = new List<int>();
        Tweens.Count(100, 0, 0.5f, written.Add);
        rt.Frames(40);
        // 0.5 s is 30 frames with one write in each, and the ten frames after the end write
        // nothing.
        Assert.Equal(30, written.Count);
        Assert.True(written[0] < 100);
        Assert.Equal(0, written[^1]);
        // Equal to its own descending sort, so the count never rises on the way down; repeated
        // numbers are allowed.
        Assert.Equal(written.OrderByDescending(v => v), written);
    }

    [Fact]
    public void Generic_to_colour_and_fade_reach_their_ends()
    {
        var rt = MotionFixture.NewRuntime();
        float value = 2;
        var bulb = MotionFixture.Object("bulb").AddComponent<Image>();
        var group = MotionFixture.Object("group").AddComponent<CanvasGroup>();
        bulb.Color = Color.Black;
        Tweens.To(() => value, v => value = v, 10, 0.1f);
        bulb.ColorTo(Color.White.WithAlpha(0), 0.1f).SetEase(Ease.Linear);
        group.FadeTo(0.25f, 0.1f);
        // Three of six frames: the linear colour is half way from opaque black to transparent
        // white, which is 0.5 in all four channels.
        rt.Frames(3);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), bulb.Color);
        rt.Frames(3);
        Assert.Equal(10, value);
        Assert.Equal(Color.White.WithAlpha(0), bulb.Color);
        Assert.Equal(0.25f, group.Alpha);
    }
}
