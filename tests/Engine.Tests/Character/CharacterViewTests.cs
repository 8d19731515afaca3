/*
 * Drives a CharacterView through the test runtime's frame clock, using the stick rig from
 * RigFixture. Each test attaches the view to a SceneObject, starts an animation, runs the host for
 * a stretch of simulated time, then checks completion, the ticker or the draw list. "Wave" lasts 2
 * seconds, and the run times are chosen around that length.
 */
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Character;

public class CharacterViewTests
{
    [Fact]
    public void The_view_plays_on_the_frame_clock_and_a_finished_play_is_a_still_picture()
    {
        using var t = new TestRuntime();
        var view = new SceneObject("Beaver").AddComponent<CharacterView>();
        view.UseRig(RigFixture.Rig());
        var ticker = CharacterTicker.For(t.Runtime);
        int completed = 0;
        view.Completed += _ => completed++;

        view.SetAnimation(0, "Wave", loop: false);
        Assert.Equal("Wave", view.AnimationName);
        Assert.True(ticker.IsAnimating);
        // At 1.0 s "Wave" is half done; the further 1.1 s brings the total to 2.1 s, just past its
        // end.
        t.Host.RunFor(1.0);
        Assert.False(view.IsComplete);
        t.Host.RunFor(1.1);
        Assert.True(view.IsComplete);
        Assert.Equal(1, completed);
        Assert.False(ticker.IsAnimating);

        var a = new DrawList(); a.Build(t.Runtime);
        t.Frames(3);
        var b = new DrawList(); b.Build(t.Runtime);
        Assert.True(a.SameAs(b));
        Assert.Equal(1, a.Count); // the hand is hidden by the last sprite key
    }

    [Fact]
    public void An_inactive_view_stands_still()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Beaver");
        var view = o.AddComponent<CharacterView>();
        view.UseRig(RigFixture.Rig());
        view.SetAnimation(0, "Wave", loop: false);
        o.SetActive(false);
        // Three seconds would finish "Wave" if time counted while inactive. Completion takes
        // another 2.1 s after reactivation.
        t.Host.RunFor(3);
        Assert.False(view.IsComplete);
        o.SetActive(true);
        t.Host.RunFor(2.1);
        Assert.True(view.IsComplete);
    }

    [Fact]
    public void A_missing_character_draws_nothing_and_warns()
    {
        using var t = new TestRuntime();
        var view = new SceneObject("Ghost").AddComponent<CharacterView>();
        view.Character = "no_such_character";
        // An unknown character gives a null track, not an exception.
        Assert.Null(view.SetAnimation(0, "Idle", true));
        var list = new DrawList(); list.Build(t.Runtime);
        Assert.Equal(0, list.Count);
        Assert.Contains(t.Lines, l => l.level == LogLevel.Warning && l.text.Contains("no_such_character"));
    }
}
