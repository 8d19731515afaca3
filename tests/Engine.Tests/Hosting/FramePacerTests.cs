using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Hosting;

public class FramePacerTests
{
    /// <summary>Draws asked for once a frame (60 a second) over <paramref name="seconds"/>; the count drawn.</summary>
    static int DrawnOver(FramePacer pacer, double seconds, bool changed, bool urgent = false)
    {
        int drawn = 0;
        for (int i = 0; i < seconds * 60; i++)
            if (pacer.ShouldDraw(100 + i / 60.0, changed, urgent)) drawn++;
        return drawn;
    }

    [Theory]
    // focused, minimised, draw list changed every frame, frames drawn in 3 s
    [InlineData(true, false, true, 180)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, false, false, 0)]
    [InlineData(false, false, true, 3)]
    [InlineData(true, true, true, 0)]
    [InlineData(false, true, true, 0)]
    public void Draws_changes_in_front_and_slows_down_behind(bool focused, bool minimised, bool changed, int expected)
    {
        var pacer = new FramePacer();
        pacer.SetState(focused, minimised);
        // The first frame of a screen that never changes is already drawn.
        pacer.ShouldDraw(99, changed: true, urgent: true);
        Assert.Equal(expected, DrawnOver(pacer, 3, changed));
    }

    [Fact]
    public void A_window_in_the_background_still_draws_what_cannot_wait()
    {
        var pacer = new FramePacer();
        Assert.True(pacer.SetState(focused: false, minimised: false));
        Assert.False(pacer.SetState(focused: false, minimised: false));
        // The paused look, a resize or a screenshot is drawn at once, every time it is asked for.
        Assert.Equal(3, Enumerable.Range(0, 3).Count(i => pacer.ShouldDraw(100 + i / 60.0, changed: false, urgent: true)));
        Assert.Equal(FramePacer.BackgroundStepSeconds, pacer.StepSeconds(60));
        Assert.True(pacer.SetState(focused: true, minimised: false));
        Assert.Equal(1 / 60.0, pacer.StepSeconds(60), 9);
    }

    [Theory]
    [InlineData(0.016, new[] { 0.016 })]
    [InlineData(0.25, new[] { 0.1, 0.1, 0.05 })]
    [InlineData(-1, new[] { 0.0 })]
    [InlineData(3600, new[] { 0.1, 0.1, 0.1, 0.1, 0.1, 0.1, 0.1, 0.1, 0.1, 0.1 })]
    public void Long_steps_are_split_so_game_time_keeps_up_with_the_wall_clock(double elapsed, double[] steps)
    {
        var got = FramePacer.Steps(elapsed).ToArray();
        Assert.Equal(steps.Length, got.Length);
        for (int i = 0; i < steps.Length; i++) Assert.Equal(steps[i], got[i], 9);
    }
}
