using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Core;

/// <summary>The window's cached pictures of still commands: a small fixture and the real, animated main menu.</summary>
public class StillLayersTests
{
    const int W = 1600, H = 900;

    /// <summary>Plans <paramref name="frames"/> frames; the rebuilds they asked for.</summary>
    static int Run(GameRun game, StillLayers still, int frames, int width = W, int height = H)
    {
        var list = new DrawList();
        int rebuilds = 0;
        for (int i = 0; i < frames; i++)
        {
            game.Frames();
            list.Build(game.Runtime);
            if (still.Plan(list.Commands, width, height, texturesChanged: false)) rebuilds++;
            AssertOrderKept(list.Commands, still);
        }
        return rebuilds;
    }

    /// <summary>
    /// Each picture is copied in just before the moving command at its slot: every pair of
    /// overlapping commands must still be drawn in the list's order.
    /// </summary>
    static void AssertOrderKept(IReadOnlyList<DrawCommand> commands, StillLayers still)
    {
        // Drawn at (place, index): a moving command at twice its index, a picture's commands just before its slot.
        (int, int) When(int i) => still.PictureOf[i] is int k and >= 0 ? (2 * still.Pictures[k].Slot - 1, i) : (2 * i, i);
        for (int j = 0; j < commands.Count; j++)
        {
            var b = StillLayers.Bounds(commands[j]);
            for (int i = 0; i < j; i++)
                if (StillLayers.Overlaps(StillLayers.Bounds(commands[i]), b))
                    Assert.True(When(i).CompareTo(When(j)) < 0,
                        $"command {i} ({commands[i].Sprite}) is drawn over {j} ({commands[j].Sprite}) it lies under");
        }
    }

    static DrawCommand Box(float x, float y, float size, string name) =>
        new(DrawKind.Sprite, Affine.Identity, new Rect(x, y, size, size), Color.White, name);

    /// <summary>Plans the same commands until the still ones count as still; <paramref name="moving"/> change every frame.</summary>
    static StillLayers Settle(List<DrawCommand> commands, params int[] moving)
    {
        var still = new StillLayers();
        for (int f = 0; f <= StillLayers.StillFrames; f++)
        {
            foreach (int m in moving) commands[m] = commands[m] with { Matrix = Affine.Trs(new(f * 0.01f, 0), 0, new(1, 1)) };
            still.Plan(commands, W, H, texturesChanged: false);
            AssertOrderKept(commands, still);
        }
        return still;
    }

    [Fact]
    public void Still_commands_above_moving_ones_go_into_a_picture_of_their_own_without_changing_the_order()
    {
        // A backdrop, a moving spark, a still figure of three parts over the spark, a badge beside
        // it (nothing moving under it: it goes back into the backdrop's picture) and a cap that
        // lies on the figure (it must stay above the figure, so not in the backdrop's picture).
        var commands = new List<DrawCommand>
        {
            Box(-960, -540, 1920, "backdrop"),
            Box(0, 0, 50, "spark"),
            Box(10, 10, 100, "figure"), Box(20, 20, 60, "figure"), Box(30, 30, 30, "figure"),
            Box(600, 300, 80, "badge"),
            Box(40, 100, 40, "cap"),
        };
        var still = Settle(commands, 1);
        Assert.Equal(new[] { 0, 2 }, still.Pictures.Select(p => p.Slot));
        Assert.Equal(new[] { 0, -1, 1, 1, 1, 0, 1 }, still.PictureOf);
        Assert.True(still.Pictures.All(p => p.Rebuild));
        var figure = still.Pictures[1].Bounds;
        Assert.True(figure.X <= 9 && figure.XMax >= 111 && figure.YMax >= 141 && figure.XMax < 600);

        // A command that shows up for a moment (an eyelid over an eye) while the spark moves on:
        // the commands around it keep their ages and their pictures stand as drawn.
        commands.Insert(5, Box(300, 300, 40, "lid"));
        commands[1] = commands[1] with { Matrix = Affine.Trs(new(5, 0), 0, new(1, 1)) };
        Assert.False(still.Plan(commands, W, H, texturesChanged: false));
        AssertOrderKept(commands, still);
        Assert.Equal(new[] { 0, -1, 1, 1, 1, -1, 0, 1 }, still.PictureOf);
        commands.RemoveAt(5);
        Assert.False(still.Plan(commands, W, H, texturesChanged: false));
        Assert.Equal(new[] { 0, -1, 1, 1, 1, 0, 1 }, still.PictureOf);

        // A picture above moving commands that would hold fewer than three is not made: its
        // commands are drawn themselves, and the still ones keep to the backdrop's picture.
        var small = new List<DrawCommand> { Box(-960, -540, 1920, "backdrop"), Box(0, 0, 50, "spark"), Box(10, 10, 100, "figure"), Box(600, 300, 80, "badge"), Box(-600, 300, 80, "badge") };
        still = Settle(small, 1);
        Assert.Equal(new[] { 0, -1, -1, 0, 0 }, still.PictureOf);

        // Too little still to cache anything: the frame is drawn as a whole.
        still = Settle(new List<DrawCommand> { Box(-960, -540, 1920, "backdrop"), Box(0, 0, 50, "spark") }, 1);
        Assert.False(still.Active);
    }

    [Fact]
    public void The_menu_caches_its_still_art_and_draws_it_anew_when_the_window_or_the_language_changes()
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var still = new StillLayers();
        // The beaver waves as the menu opens; after that he stands still.
        Run(game, still, StillLayers.StillFrames + 150);
        Assert.True(still.Active);
        var list = new DrawList();
        list.Build(game.Runtime);
        bool Live(int i) => still.PictureOf[i] < 0;
        // The backdrop is in the first picture; the fireflies and the breathing play button are
        // drawn each frame; the beaver, over the fireflies, is in a picture above them.
        Assert.Equal(0, still.Pictures[0].Slot);
        Assert.Equal(0, still.PictureOf[0]);
        Assert.Contains(list.Commands.Where((c, i) => Live(i)), c => c.Sprite == "art/ui/firefly.svg");
        Assert.DoesNotContain(list.Commands.Where((c, i) => !Live(i)), c => c.Sprite == "art/ui/firefly.svg");
        var beaver = list.Commands.Select((c, i) => (c, i)).Where(x => x.c.Sprite?.Contains("beaver/body") == true).Single().i;
        Assert.True(still.PictureOf[beaver] > 0);

        // While nothing still changes, the pictures stand.
        int before = still.Rebuilds;
        Assert.Equal(0, Run(game, still, 20));

        // Another window size: every picture is drawn anew once at the new size, then kept.
        int pictures = still.Pictures.Count;
        Assert.Equal(1, Run(game, still, 1, 1280, 720));
        Assert.Equal(before + pictures, still.Rebuilds);
        Assert.Equal(0, Run(game, still, 5, 1280, 720));

        // Another language changes the menu's texts: they leave the picture (it is drawn anew
        // without them) and come back once they have been still long enough.
        var textsBefore = list.Commands.Where((c, i) => !Live(i) && c.Kind == DrawKind.Text).Select(c => c.Text!.FullText).ToList();
        Assert.NotEmpty(textsBefore);
        Facade.Instance!.LanguageManager.ChangeLanguage("de");
        Assert.True(Run(game, still, 1, 1280, 720) == 1);
        Run(game, still, StillLayers.StillFrames + 2, 1280, 720);
        list.Build(game.Runtime);
        var textsAfter = list.Commands.Where((c, i) => !Live(i) && c.Kind == DrawKind.Text).Select(c => c.Text!.FullText).ToList();
        Assert.NotEmpty(textsAfter);
        Assert.Contains(textsAfter, t => !textsBefore.Contains(t));
    }
}
