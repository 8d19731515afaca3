namespace Birchwick.Engine;

/// <summary>
/// Readies the first screen's art on worker threads while the window opens: loads the
/// rasterizer's native library and the fonts, parses the pictures and rasterizes the
/// backdrop at the size the window will draw it, so the first frame is quick to draw.
/// </summary>
public static class ArtWarmup
{
    public static void Start(FirstScreenArt art, int windowWidth, int windowHeight)
    {
        var (w, h) = RaylibRenderer.BackdropPixels(windowWidth, windowHeight);
        SpriteRasterizer.Prepare(art.Backdrop, w, h);
        Task.Run(() =>
        {
            try
            {
                foreach (var font in art.Fonts) TextMeasurer.Width(font, 40, "Aa");
                foreach (var sprite in art.Sprites) SvgLibrary.Get(sprite);
            }
            catch (Exception e) { Log.Warn($"warming up the art failed: {e.Message}"); }
        });
    }
}

/// <summary>What the first screen (the loading screen) draws: its full-screen backdrop, its other pictures and its fonts.</summary>
public sealed record FirstScreenArt(string Backdrop, IReadOnlyList<string> Sprites, IReadOnlyList<string> Fonts);
