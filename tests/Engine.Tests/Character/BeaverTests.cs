/*
 * Loads the real beaver character from the repository's content folder and checks it as data: no
 * load problems, the expected animations, readable pictures, and one animation's pose at chosen
 * moments. The content root and the character and SVG libraries are static, so LoadBeaver sets the
 * root and clears the character cache before it asks for the rig.
 */
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Character;

/// <summary>The shipped beaver: the file loads cleanly and every picture it names is a readable SVG.</summary>
public class BeaverTests
{
    static CharacterRig LoadBeaver()
    {
        ContentPaths.Root = RepoContent();
        CharacterLibrary.Clear();
        return CharacterLibrary.Get("beaver") ?? throw new InvalidOperationException("beaver did not load");
    }

    static string RepoContent()
    {
        // Climbs from the test output towards the drive root. Looking for beaver.json itself, and
        // not just a content folder, passes over folders of that name that lack the character.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "characters", "beaver.json"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("content/characters not found above the test output");
    }

    [Fact]
    public void The_beaver_loads_with_the_animations_the_game_plays()
    {
        var rig = LoadBeaver();
        Assert.Empty(rig.Problems);
        foreach (var name in new[] { "Idle", "Jump_Wink", "Dizzy", "Thumbs Up", "Dance", "Blink" })
            Assert.NotNull(rig.FindAnimation(name));
        // The wink test below steps to 1.75 s and expects the play to be over, so lengthening the
        // clip beyond that breaks it even within this range.
        Assert.InRange(rig.FindAnimation("Jump_Wink")!.Duration, 1.2f, 1.8f);
    }

    [Fact]
    public void Every_sprite_of_the_beaver_is_a_readable_svg()
    {
        var rig = LoadBeaver();
        // Gathers the setup sprites and those keyed in animations. OfType drops the nulls, which
        // stand for no picture.
        var sprites = rig.Parts.Select(p => p.Sprite)
            .Concat(rig.Animations.SelectMany(a => a.PartTimelines).SelectMany(l => l.Sprites).Select(k => k.Sprite))
            .OfType<string>().Distinct().ToList();
        // Assert.All passes on an empty list, so this guards against a gathering step that finds
        // nothing.
        Assert.True(sprites.Count > 15);
        SvgLibrary.Clear();
        Assert.All(sprites, s => Assert.NotNull(SvgLibrary.Get(s)));
    }

    [Fact]
    public void Jump_Wink_winks_at_the_top_of_the_hop_and_lands_in_the_setup_pose()
    {
        var rig = LoadBeaver();
        // With no mix time the pose at 0.75 s is the animation's own, not a blend.
        var p = new CharacterPlayer(rig) { DefaultMix = 0 };
        var entry = p.SetAnimation(0, "Jump_Wink", loop: false)!;
        p.Advance(0.75f);
        p.UpdatePose();
        Assert.Equal(120f, p.Pose.Positions[rig.FindBone("root")].Y, 1);
        Assert.EndsWith("eye_closed.svg", p.Pose.Sprites[rig.FindPart("eye_r")]);
        Assert.EndsWith("eye_open.svg", p.Pose.Sprites[rig.FindPart("eye_l")]);

        p.Advance(1f);
        Assert.True(entry.IsComplete);
        // No UpdatePose follows the second Advance, so the match also needs Draw to bring the pose
        // up to date.
        var end = new DrawList(); p.Draw(end, Affine.Identity, Color.White);
        var setup = new DrawList(); new CharacterPlayer(rig).Draw(setup, Affine.Identity, Color.White);
        Assert.True(end.SameAs(setup));
    }
}
