/*
 * Checks how a character player turns keyed animations into a pose and draw commands, and how the
 * library treats faulty rig files. Most tests take a small rig from the fixture, start animations
 * on numbered tracks, move time with Advance and then call UpdatePose before reading the pose.
 * Advance moves the clocks and raises events and completions; UpdatePose combines setup pose,
 * tracks and blends into bone and part values. Key values are offsets from the setup pose, in
 * which the arm is turned 10° and stands at (10, 100).
 */
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Character;

public class CharacterPlayerTests
{
    // rotate: 0 → 90 linear over [0, 1], then 90 → 0 out-quad over [1, 2]; translate and scale linear over [0, 2].
    [Theory]
    [InlineData(0f, 10f, 10f, 100f, 1f, "hand.svg")]       // before its first key a part keeps its setup sprite
    [InlineData(0.5f, 55f, 15f, 97.5f, 1.25f, "fist.svg")]
    [InlineData(1f, 100f, 20f, 95f, 1.5f, "fist.svg")]
    [InlineData(1.5f, 32.5f, 25f, 92.5f, 1.75f, null)]     // out-quad: 90 · (1 − 0.75); an empty sprite key hides
    [InlineData(5f, 10f, 30f, 90f, 2f, null)]              // a single play holds its last keys
    public void Keys_interpolate_over_the_setup_pose(float time, float rotation, float x, float y, float scaleX, string? handSprite)
    {
        var p = RigFixture.Player();
        p.SetAnimation(0, "Wave", loop: false);
        p.Advance(time);
        p.UpdatePose();

        int arm = p.Arm();
        // Traced at 0.5 s: the rotation is 10 + 45 = 55, the position (10, 100) + (5, −2.5), and
        // the scale a quarter of the way from 1 to 2, or 1.25.
        Assert.Equal(rotation, p.Pose.Rotations[arm], 3);
        Assert.Equal(new Vector2(x, y), p.Pose.Positions[arm]);
        Assert.Equal(scaleX, p.Pose.Scales[arm].X, 3);
        Assert.Equal(handSprite, p.Pose.Sprites[p.Rig.FindPart("hand")]);
    }

    [Fact]
    public void Parts_draw_in_order_on_their_bones_and_hidden_parts_are_skipped()
    {
        var p = RigFixture.Player();
        var commands = p.Draw();
        // The rig's lid has no picture in the setup pose, so it yields no command at all.
        Assert.Equal(new[] { "body.svg", "hand.svg" }, commands.Select(c => c.Sprite));
        // The hand hangs 20 below the arm's pivot at (10, 100), turned 10° with the arm.
        var centre = commands[1].Matrix.Apply(Vector2.Zero);
        // With Y pointing up, the offset (0, −20) turned by 10° becomes about (3.47, −19.70),
        // which puts the hand near (13.47, 80.30).
        Assert.Equal(10 + 20 * MathF.Sin(10 * MathF.PI / 180), centre.X, 3);
        Assert.Equal(100 - 20 * MathF.Cos(10 * MathF.PI / 180), centre.Y, 3);
    }

    [Fact]
    public void A_single_play_completes_once_and_a_loop_completes_every_turn()
    {
        var p = RigFixture.Player();
        var once = p.SetAnimation(0, "Wave", loop: false)!;
        var loop = p.SetAnimation(1, "Blink", loop: true)!;
        var ends = new List<string>();
        var events = new List<string>();
        // The player's Completed covers all tracks, whereas Event on an entry reports that one
        // play.
        p.Completed += e => ends.Add(e.Animation.Name);
        once.Event += (_, name) => events.Add(name);

        for (int i = 0; i < 12; i++) p.Advance(0.25f); // 3 s
        Assert.True(once.IsComplete);
        // The clock of a single play stops at the clip's 2 s although 3 s have passed. Steps of
        // 0.25 add up without rounding error, which permits the exact comparison.
        Assert.Equal(2f, once.AnimationTime);
        Assert.Equal(1, ends.Count(n => n == "Wave"));
        Assert.Equal(3, ends.Count(n => n == "Blink"));
        Assert.Equal(new[] { "start", "middle" }, events); // the key at 0 fires on the first step
        Assert.True(p.IsAnimating); // the loop keeps going

        p.ClearTrack(1);
        // The finished Wave is still on track 0 but no longer counts as animating.
        Assert.False(p.IsAnimating);
    }

    [Fact]
    public void A_long_step_reports_every_turn_of_a_loop_and_its_events()
    {
        var p = RigFixture.Player();
        var wave = p.SetAnimation(0, "Wave", loop: true)!;
        int ends = 0;
        var events = new List<string>();
        wave.Completed += _ => ends++;
        wave.Event += (_, n) => events.Add(n);
        p.Advance(4.5f); // turns end at 2 and 4
        Assert.Equal(2, ends);
        // The third "start" comes from the turn that begins at 4 s; that turn has reached 0.5 s,
        // before its "middle" key.
        Assert.Equal(new[] { "start", "middle", "start", "middle", "start" }, events);
        Assert.Equal(0.5f, wave.AnimationTime, 4);
    }

    [Fact]
    public void A_completion_callback_may_start_the_next_animation()
    {
        var p = RigFixture.Player();
        // The handler replaces the entry on track 0 while Advance is still stepping that track, so
        // the player must not go on to overwrite or clear the new one.
        p.SetAnimation(0, "Wave", loop: false)!.Completed += _ => p.SetAnimation(0, "Raise", loop: true);
        p.Advance(2.1f);
        p.UpdatePose();
        Assert.Equal("Raise", p.GetCurrent(0)!.Animation.Name);
        // Raise holds the arm 100° above its setup angle: 10 + 100 = 110.
        Assert.Equal(110f, p.Pose.Rotations[p.Arm()], 3);
    }

    [Fact]
    public void A_higher_track_keys_only_what_it_touches()
    {
        var p = RigFixture.Player();
        p.SetAnimation(0, "Wave", loop: false);
        p.SetAnimation(1, "Blink", loop: true);
        p.Advance(1f);
        p.UpdatePose();
        // Wave's value at 1 s, 10 + 90, comes through untouched because Blink on the higher track
        // has no keys for the arm.
        Assert.Equal(100f, p.Pose.Rotations[p.Arm()], 3);
        Assert.Equal("lid.svg", p.Pose.Sprites[p.Rig.FindPart("lid")]);
    }

    [Fact]
    public void A_new_animation_blends_in_from_the_one_it_replaces()
    {
        var p = RigFixture.Player();
        p.DefaultMix = 0.2f;
        p.SetAnimation(0, "Raise", loop: true);   // arm at 110
        p.Advance(0.5f);
        p.SetAnimation(0, "Wave", loop: false);   // arm heads for 10 + 90t
        p.Advance(0.1f);
        p.UpdatePose();
        // 0.1 s is half of the 0.2 s mix. Wave has moved on meanwhile to 10 + 90 · 0.1 = 19, so
        // the blend is (110 + 19) / 2 = 64.5, not a mix with Wave's first key.
        float halfway = (110f + 19f) / 2f;        // in-out sine is at one half in the middle
        Assert.Equal(halfway, p.Pose.Rotations[p.Arm()], 2);
        p.Advance(0.1f);
        p.UpdatePose();
        // The mix is over and Raise has no more weight: 10 + 90 · 0.2 = 28.
        Assert.Equal(28f, p.Pose.Rotations[p.Arm()], 2);
    }

    [Fact]
    public void Setup_pose_stops_the_tracks_and_draws_like_a_fresh_rig()
    {
        var fresh = RigFixture.Player().Draw();
        var p = RigFixture.Player();
        p.SetAnimation(0, "Wave", loop: true);
        p.SetAnimation(1, "Blink", loop: true);
        p.Advance(0.7f);
        Assert.NotEqual(fresh, p.Draw());

        p.SetToSetupPose();
        Assert.Null(p.GetCurrent(0));
        Assert.False(p.IsAnimating);
        Assert.Equal(fresh, p.Draw());
        // Time goes on after the reset; a track left running would move the pose here.
        p.Advance(1f);
        Assert.Equal(fresh, p.Draw());
    }

    /// <summary>
    /// The cases are a parent that does not exist, an empty bone list, a bone name used twice, and
    /// text that is no JSON. None of them may throw; the caller gets null.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": [ { "name": "a", "parent": "missing" } ] }""")]
    [InlineData("""{ "bones": [] }""")]
    [InlineData("""{ "bones": [ { "name": "a" }, { "name": "a" } ] }""")]
    [InlineData("not json")]
    public void A_broken_file_gives_no_rig_and_a_warning(string json)
    {
        // Created before parsing so that its Lines catch the warning.
        using var t = new TestRuntime();
        Assert.Null(CharacterLibrary.Parse(json, "broken"));
        Assert.Contains(t.Lines, l => l.level == LogLevel.Warning && l.text.Contains("broken"));
    }

    [Fact]
    public void Unknown_names_inside_a_file_are_reported_and_left_out()
    {
        using var t = new TestRuntime();
        var rig = CharacterLibrary.Parse("""
            { "bones": [ { "name": "root" } ],
              "parts": [ { "name": "p", "bone": "nope" } ],
              "animations": [ { "name": "A", "bones": [ { "bone": "ghost", "rotate": [ { "time": 1, "value": 5, "curve": "wobbly" } ] } ],
                                "parts": [ { "part": "ghost" } ] },
                              { "name": "B", "bones": [ { "bone": "root", "rotate": [ { "time": 0 }, { "time": 1, "value": 5, "curve": "wobbly" } ] } ] } ] }
            """, "odd")!;
        Assert.Empty(rig.Parts);
        Assert.Equal(1f, rig.FindAnimation("B")!.Duration); // no duration given: the last key's time
        // The four are the part on bone "nope", the bone "ghost", the part "ghost" and the curve
        // "wobbly" in B. The same curve under the unknown bone adds no problem of its own, since
        // that whole timeline is left out.
        Assert.Equal(4, rig.Problems.Count);
        // An unknown animation name gives null, so callers have to check the returned entry.
        Assert.Null(new CharacterPlayer(rig).SetAnimation(0, "Missing", false));
    }
}
