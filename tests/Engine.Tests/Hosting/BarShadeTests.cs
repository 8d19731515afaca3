using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Hosting;

/// <summary>The letterbox bars of a window take every dimming that lies over the whole screen.</summary>
public class BarShadeTests
{
    static readonly Vector2 Canvas = new(1920, 1080);
    static readonly Rect Full = new(-960, -540, 1920, 1080);

    static DrawCommand Solid(Rect r, Color tint, Affine? m = null, Rect? clip = null) =>
        new(DrawKind.Solid, m ?? Affine.Identity, r, tint, Clip: clip);

    [Fact]
    public void OnlyUnclippedSolidsOverTheWholeCanvasShadeTheBars_InDrawOrder()
    {
        var popupFade = Color.FromHex("#1d140c").WithAlpha(0.5f);
        var storyDim = Color.FromHex("#1b120b").WithAlpha(0.55f);
        var commands = new[]
        {
            new DrawCommand(DrawKind.Sprite, Affine.Identity, Full, Color.White, Sprite: "art/bg/menu.svg"),
            Solid(new Rect(-100, -2, 512, 5), Color.White),                                   // an underline
            Solid(Full, popupFade),
            Solid(Full, Color.White.WithAlpha(0.3f), clip: new Rect(-200, -200, 400, 400)),    // inside a mask
            Solid(Full, Color.White.WithAlpha(0f)),                                           // faded out
            Solid(new Rect(-480, -270, 960, 540), storyDim, Affine.Trs(default, 0, new(2, 2))), // scaled up to cover
            Solid(new Rect(-960, -540, 1920, 900), Color.White),                              // leaves a strip
        };

        Assert.Equal(new[] { popupFade, storyDim }, RaylibRenderer.BarShades(commands, Canvas));
        // A wider canvas (a screen that takes the window's shape) is not covered by a 16:9 solid.
        Assert.Empty(RaylibRenderer.BarShades(commands, new Vector2(2520, 1080)));
    }
}
