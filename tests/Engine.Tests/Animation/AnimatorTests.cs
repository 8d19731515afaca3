/*
 * Checks how an animator plays named clips on scene objects: keyed values, timed events, looping,
 * and what happens when a state is replaced or the component is switched off. Each test builds a
 * fresh runtime, registers clips through AddState, calls Play, then steps time by hand and
 * compares the object's values with the list of event names heard. Frames(n) steps n frames of
 * 1/60 s, while Frame(s) is one step of s seconds, used where several events must fall inside a
 * single frame. Subscribe to OnEvent before stepping, or early events are missed.
 */
using System.Numerics;

namespace Birchwick.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Gives each test its own runtime and popup, so no animation state leaks between tests. The
    /// empty path in the keys targets the object that carries the animator. Show takes 0.5 s (30
    /// frames) and Hide 0.25 s (15 frames), and the frame counts in the tests depend on those
    /// lengths.
    /// </summary>
    static (Runtime rt, Animator animator, SceneObject popup) Popup()
    {
        var rt = MotionFixture.NewRuntime();
        var popup = MotionFixture.Object("popup");
        var animator = popup.AddComponent<Animator>();
        animator.AddState("Show", new AnimationClip(0.5f)
            .Key("", AnimProperty.Scale, 0, 0f)
            .Key("", AnimProperty.Scale, 0.5f, 1f, Ease.OutQuad)
            .Event(0.5f, "Shown"));
        animator.AddState("Hide", new AnimationClip(0.25f)
            .Key("", AnimProperty.Scale, 0, 1f)
            .Key("", AnimProperty.Scale, 0.25f, 0f)
            .Event(0.25f, "Hidden"));
        return (rt, animator, popup);
    }

    [Fact]
    public void Playing_a_state_shows_its_start_at_once_and_calls_back_at_its_end()
    {
        var (rt, animator, popup) = Popup();
        var events = new List<string>();
        animator.OnEvent += events.Add;
        animator.Play("Show");
        // No frame has run yet, so Play itself must apply the key at time 0; otherwise the popup
        // would show at full size until the next step.
        Assert.Equal(Vector2.Zero, popup.Transform.LocalScale);
        Assert.True(animator.IsPlaying);
        Assert.True(rt.IsAnimating);

        rt.Frames(15);
        // 15 frames are 0.25 s, half of the clip: out-quad gives 1 − (1 − 0.5)² = 0.75, where a
        // linear key would give 0.5.
        Assert.Equal(0.75f, popup.Transform.LocalScale.X, 3); // the key's out-quad
        rt.Frames(15);
        Assert.Equal(["Shown"], events);
        Assert.Equal(Vector2.One, popup.Transform.LocalScale);
        Assert.False(animator.IsPlaying);
        // A finished clip stays the current state, so IsPlaying, not CurrentState, tells whether
        // it is still running.
        Assert.Equal("Show", animator.CurrentState);
        // Running on past the end shows that the final event does not repeat and that the runtime
        // goes idle again.
        rt.Frames(30);
        Assert.Equal(["Shown"], events);
        Assert.False(rt.IsAnimating);
    }

    [Fact]
    public void Playing_another_state_switches_at_once_and_drops_the_old_events()
    {
        var (rt, animator, popup) = Popup();
        var events = new List<string>();
        animator.OnEvent += events.Add;
        animator.Play("Show");
        rt.Frames(10);
        animator.Play("Hide");
        Assert.Equal("Hide", animator.CurrentState);
        // Ten frames into Show the scale is below 1, so a value of exactly 1 proves that Hide's
        // first key is applied inside Play, with no blend from the old value.
        Assert.Equal(Vector2.One, popup.Transform.LocalScale);
        rt.Frames(60);
        Assert.Equal(["Hidden"], events);
        Assert.Equal(Vector2.Zero, popup.Transform.LocalScale);
    }

    [Fact]
    public void Events_fire_once_each_in_time_order_across_a_long_frame()
    {
        // The wand clip: four operations bound to four keyed moments.
        var rt = MotionFixture.NewRuntime();
        var animator = MotionFixture.Object("wand").AddComponent<Animator>();
        // The events are added out of time order on purpose; the expected lists below hold if
        // firing follows the times and not the order of the calls.
        animator.AddState("ShowWand", new AnimationClip(1.2f)
            .Event(1.2f, "OnAnimComplete")
            .Event(0.1f, "PlayWandWoshSound")
            .Event(0.6f, "HideWand")
            .Event(0.4f, "HideCard"));
        var calls = new List<string>();
        foreach (var name in new[] { "PlayWandWoshSound", "HideCard", "HideWand", "OnAnimComplete" })
            animator.Bind(name, () => calls.Add(name));
        var heard = new List<string>();
        animator.OnEvent += heard.Add;

        animator.Play("ShowWand");
        // One step from 0 to 0.5 s crosses the events at 0.1 and 0.4. The next step crosses 0.6
        // and also runs past the end at 1.2, which must not swallow the last event.
        rt.Frame(0.5);
        Assert.Equal(["PlayWandWoshSound", "HideCard"], calls);
        rt.Frame(2.0);
        rt.Frames(30);
        Assert.Equal(["PlayWandWoshSound", "HideCard", "HideWand", "OnAnimComplete"], calls);
        // A name with a bound operation is still reported through OnEvent, so both routes see the
        // same sequence.
        Assert.Equal(calls, heard);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_once_per_pass()
    {
        var rt = MotionFixture.NewRuntime();
        var obj = MotionFixture.Object("glow");
        var animator = obj.AddComponent<Animator>();
        animator.AddState("Pulse", new AnimationClip(1f, loop: true)
            .Key("", AnimProperty.Rotation, 0, 0f)
            .Key("", AnimProperty.Rotation, 1f, 100f)
            .Event(0f, "begin")
            .Event(0.25f, "quarter"));
        var events = new List<string>();
        animator.OnEvent += events.Add;
        animator.Play("Pulse");
        // A single step of 2.5 s covers two full passes and half of a third. The events fall at 0,
        // 0.25, 1, 1.25, 2 and 2.25 s, so the one at time 0 counts again at each wrap.
        rt.Frame(2.5);
        Assert.Equal(["begin", "quarter", "begin", "quarter", "begin", "quarter"], events);
        // The third pass stands at 0.5 s, and half of 100 is 50.
        Assert.Equal(50, obj.Transform.Rotation, 2);
        Assert.True(animator.IsPlaying);
    }

    [Fact]
    public void A_handler_that_switches_state_ends_the_old_pass()
    {
        var (rt, animator, _) = Popup();
        animator.AddState("Twice", new AnimationClip(1f).Event(0.2f, "first").Event(0.3f, "second"));
        var events = new List<string>();
        animator.OnEvent += name =>
        {
            events.Add(name);
            // Play is called from inside event delivery. "second" at 0.3 s lies in the same 0.5 s
            // step, so the animator has to notice that the state changed and drop the rest of the
            // old pass.
            if (name == "first") animator.Play("Hide");
        };
        animator.Play("Twice");
        rt.Frame(0.5);
        rt.Frames(30);
        Assert.Equal(["first", "Hidden"], events);
    }

    [Fact]
    public void Switching_the_animator_off_stops_it_and_on_plays_its_default_state()
    {
        var (rt, animator, popup) = Popup();
        var events = new List<string>();
        animator.OnEvent += events.Add;
        animator.Play("Show");
        rt.Frames(6);
        animator.Enabled = false;
        // Six frames leave the scale partway, so this value differs from both ends of the clip and
        // would reveal a jump to the start or the end.
        var held = popup.Transform.LocalScale;
        Assert.False(animator.IsPlaying);
        rt.Frames(60);
        Assert.Equal(held, popup.Transform.LocalScale);
        Assert.Empty(events);

        // Set before enabling, because switching on reads DefaultState at once: CurrentState is
        // checked before any frame has run.
        animator.DefaultState = "Hide";
        animator.Enabled = true;
        Assert.Equal("Hide", animator.CurrentState);
        rt.Frames(15);
        Assert.Equal(["Hidden"], events);

        // Deactivating the object switches it off as well.
        animator.Play("Show");
        popup.SetActive(false);
        rt.Frames(60);
        Assert.Equal(["Hidden"], events);
    }

    [Fact]
    public void Keys_reach_children_by_path_for_position_alpha_and_the_active_flag()
    {
        var rt = MotionFixture.NewRuntime();
        var root = MotionFixture.Object("card");
        var web = MotionFixture.Object("Web", MotionFixture.Object("Locks", root));
        var fader = web.AddComponent<Fader>();
        var brush = MotionFixture.Object("Brush", root);
        var animator = root.AddComponent<Animator>();
        // Paths are relative to the animator's object and name one child per segment. The last key
        // points at a child that does not exist, and the rest of the clip must still play.
        animator.AddState("HideSpidersWeb", new AnimationClip(1f)
            .Key("Locks/Web", AnimProperty.Position, 0, Vector2.Zero)
            .Key("Locks/Web", AnimProperty.Position, 1f, new Vector2(0, -200), Ease.InQuad)
            .Key("Locks/Web", AnimProperty.Alpha, 0, 1f)
            .Key("Locks/Web", AnimProperty.Alpha, 1f, 0f)
            .Key("Brush", AnimProperty.Active, 0, false)
            .Key("Brush", AnimProperty.Active, 0.5f, true)
            .Key("Missing/Child", AnimProperty.Rotation, 0, 5f));
        animator.Play("HideSpidersWeb");
        Assert.False(brush.ActiveSelf);
        rt.Frames(30);
        // At 0.5 s in-quad gives 0.5² = 0.25, so Y is 0.25 · −200 = −50, while the linear alpha is
        // at 0.5. Active flags do not blend: the flag turns true when its key at 0.5 s is reached.
        Assert.Equal(-50, web.Transform.LocalPosition.Y, 2);
        Assert.Equal(0.5f, fader.Alpha, 3);
        Assert.True(brush.ActiveSelf);
        rt.Frames(30);
        Assert.Equal(new Vector2(0, -200), web.Transform.LocalPosition);
        Assert.Equal(0f, fader.Alpha);
    }

    [Fact]
    public void Keys_take_only_values_their_property_understands()
    {
        var clip = new AnimationClip(1f);
        // The mismatch is refused when the key is added, not later during playback. Position wants
        // a vector, Alpha a number, and Scale rejects a flag although it accepts a plain number,
        // as in Popup.
        Assert.Throws<ArgumentException>(() => clip.Key("", AnimProperty.Position, 0, 1f));
        Assert.Throws<ArgumentException>(() => clip.Key("", AnimProperty.Alpha, 0, Vector2.One));
        Assert.Throws<ArgumentException>(() => clip.Key("", AnimProperty.Scale, 0, true));
    }
}
