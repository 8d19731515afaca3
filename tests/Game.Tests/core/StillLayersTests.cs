using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Core;

/// <summary>The window's cached picture of still commands on the real, animated main menu.</summary>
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
            AssertOrderKept(list.Commands, still.InCache);
        }
        return rebuilds;
    }

    /// <summary>The picture is drawn first: nothing outside it may lie under a command in it.</summary>
    static void AssertOrderKept(IReadOnlyList<DrawCommand> commands, IReadOnlyList<bool> inCache)
    {
        for (int j = 0; j < commands.Count; j++)
        {
            if (!inCache[j]) continue;
            var b = StillLayers.Bounds(commands[j]);
            for (int i = 0; i < j; i++)
            {
                if (inCache[i]) continue;
                var a = StillLayers.Bounds(commands[i]);
                Assert.False(a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax,
                    $"command {i} ({commands[i].Sprite}) is drawn over the cached {j} ({commands[j].Sprite}) it lies under");
            }
        }
    }

    [Fact]
    public void The_menu_caches_its_still_art_and_draws_it_anew_when_the_window_or_the_language_changes()
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var still = new StillLayers();
        Run(game, still, StillLayers.StillFrames + 5);
        Assert.True(still.Active);
        var list = new DrawList();
        list.Build(game.Runtime);
        int cached = still.InCache.Count(c => c);
        // The backdrop is in the picture; the fireflies and the breathing play button are not.
        Assert.True(still.InCache[0]);
        Assert.True(cached < list.Count);
        Assert.Contains(list.Commands.Where((c, i) => !still.InCache[i]), c => c.Sprite == "art/ui/firefly.svg");

        // While nothing still changes, the picture stands.
        int before = still.Rebuilds;
        Assert.Equal(0, Run(game, still, 20));

        // Another window size: drawn anew once at the new size, then kept.
        Assert.Equal(1, Run(game, still, 1, 1280, 720));

        // Another language changes the menu's texts: they leave the picture (it is drawn anew
        // without them) and come back once they have been still long enough.
        var textsBefore = list.Commands.Where((c, i) => still.InCache[i] && c.Kind == DrawKind.Text).Select(c => c.Text!.FullText).ToList();
        Assert.NotEmpty(textsBefore);
        Facade.Instance!.LanguageManager.ChangeLanguage("de");
        Assert.True(Run(game, still, 1, 1280, 720) == 1);
        Run(game, still, StillLayers.StillFrames + 2, 1280, 720);
        list.Build(game.Runtime);
        var textsAfter = list.Commands.Where((c, i) => still.InCache[i] && c.Kind == DrawKind.Text).Select(c => c.Text!.FullText).ToList();
        Assert.NotEmpty(textsAfter);
        Assert.DoesNotContain(textsBefore[0], textsAfter);
        Assert.True(still.Rebuilds >= before + 3);
    }
}
