/*
 * Draws a finished LabReport onto one bitmap and writes it out as a PNG. Save lays out two stacked
 * plot areas and shares one horizontal scale between them, its local function X, which it also
 * hands to Axes so that ticks and data points line up. Painting order matters: the band shade goes
 * down first, then grid and axes, then the player lines and the legend on top. Y turns a value
 * into a height for the shade, the grid and the points alike.
 */
using Birchwick.Engine;
using SkiaSharp;

namespace Birchwick.Lab.Report;

/// <summary>
/// The PNG chart: win rate (top) and mean stars (bottom) by level number, one line per
/// player, with the reference player's band shaded behind the win rates.
/// </summary>
public static class ChartPainter
{
    const int Width = 1800, Height = 1000;
    const float Left = 80, Right = 200, Top = 50, Gap = 70, Bottom = 60;

    /// <summary>
    /// Players take these by position in report.Players. The second entry has the same RGB as the
    /// band shade and its legend swatch, so in catalog order the band matches the greedy player's
    /// line; change them together.
    /// </summary>
    static readonly SKColor[] colours = [new(0xE0, 0x6C, 0x4F), new(0x2E, 0x7D, 0xB5), new(0x3C, 0x9D, 0x5D), new(0x8E, 0x5B, 0xB0)];

    public static void Save(LabReport report, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        using var font = new SKFont(Fonts.Typeface(Fonts.Regular), 18);
        using var bold = new SKFont(Fonts.Typeface(Fonts.Bold), 22);

        // The height left after the margins is halved: (1000 - 50 - 70 - 60) / 2 = 410 pixels per
        // panel.
        float panel = (Height - Top - Gap - Bottom) / 2f;
        var winArea = new SKRect(Left, Top, Width - Right, Top + panel);
        var starArea = new SKRect(Left, Top + panel + Gap, Width - Right, Top + 2 * panel + Gap);
        var numbers = report.Levels.Select(l => l.Number).ToList();
        int first = numbers.Count > 0 ? numbers.Min() : 1, last = numbers.Count > 0 ? numbers.Max() : 1;
        // With a single level there is no span to divide by, so its point sits in the middle. For
        // levels 1 to 101, level 26 lands a quarter of the way across.
        float X(SKRect area, int level) => area.Left + (last == first ? 0.5f : (float)(level - first) / (last - first)) * area.Width;

        // The band of the reference player, as a stepped shade behind the win rates.
        using (var shade = new SKPaint { Color = new SKColor(0x2E, 0x7D, 0xB5, 0x30), IsAntialias = true })
        {
            // Half the distance between neighbouring level numbers, so the shades of consecutive
            // levels meet without a gap; a lone level shades the full width.
            float half = numbers.Count > 1 ? winArea.Width / (last - first) / 2 : winArea.Width / 2;
            foreach (var v in report.Verdicts.Where(v => v.Band != null))
            {
                float x = X(winArea, v.Level);
                // Pixel rows grow downwards, so the band's maximum gives the rectangle's top edge
                // and its minimum the bottom.
                canvas.DrawRect(new SKRect(x - half, Y(winArea, v.Band!.max, 1), x + half, Y(winArea, v.Band.min, 1)), shade);
            }
        }

        Axes(canvas, winArea, font, bold, "win rate", 1, v => $"{v * 100:0}%", first, last, X);
        Axes(canvas, starArea, font, bold, "mean stars", 3, v => $"{v:0.##}", first, last, X);

        for (int p = 0; p < report.Players.Count; p++)
        {
            // The modulo lets a fifth player reuse the first colour instead of running off the
            // array.
            var colour = colours[p % colours.Length];
            // Get throws when a level and player pair has no figures, so Stats must cover every
            // pair. Points are joined in the order of report.Levels.
            var stats = report.Levels.Select(l => report.Get(l.Number, report.Players[p])).ToList();
            Line(canvas, colour, stats.Select(s => new SKPoint(X(winArea, s.Level), Y(winArea, s.WinRate, 1))));
            Line(canvas, colour, stats.Select(s => new SKPoint(X(starArea, s.Level), Y(starArea, s.MeanStars, 3))));
            using var key = new SKPaint { Color = colour, StrokeWidth = 4, IsAntialias = true };
            float ky = Top + 20 + p * 30;
            canvas.DrawLine(Width - Right + 20, ky, Width - Right + 60, ky, key);
            using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
            canvas.DrawText(report.Players[p], Width - Right + 70, ky + 6, SKTextAlign.Left, font, ink);
        }
        using (var ink = new SKPaint { Color = new SKColor(0x2E, 0x7D, 0xB5, 0x60) })
        {
            float ky = Top + 20 + report.Players.Count * 30;
            canvas.DrawRect(new SKRect(Width - Right + 20, ky - 8, Width - Right + 60, ky + 8), ink);
            using var text = new SKPaint { Color = SKColors.Black, IsAntialias = true };
            canvas.DrawText("band", Width - Right + 70, ky + 6, SKTextAlign.Left, font, text);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath comes first so that a bare file name still yields a folder to create;
        // File.Create then replaces an existing chart.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Values outside 0 to top are clamped to the panel's edges. In the upper panel a win rate of
    /// 0.75 gives 460 - 0.75 * 410 = 152.5.
    /// </summary>
    static float Y(SKRect area, double value, double top) => area.Bottom - (float)(Math.Clamp(value, 0, top) / top) * area.Height;

    static void Axes(SKCanvas canvas, SKRect area, SKFont font, SKFont bold, string title, double top, Func<double, string> label,
        int first, int last, Func<SKRect, int, float> x)
    {
        using var grid = new SKPaint { Color = new SKColor(0xDD, 0xDD, 0xDD), StrokeWidth = 1 };
        using var axis = new SKPaint { Color = SKColors.Black, StrokeWidth = 2 };
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        // Five lines at the quarters of top: 0, 0.75, 1.5, 2.25 and 3 for the stars.
        for (int i = 0; i <= 4; i++)
        {
            double v = top * i / 4;
            float y = Y(area, v, top);
            canvas.DrawLine(area.Left, y, area.Right, y, grid);
            canvas.DrawText(label(v), area.Left - 10, y + 6, SKTextAlign.Right, font, ink);
        }
        // Aims at roughly fifteen labels, then rounds the spacing to 5, 10 or 25. Levels 1 to 100
        // give 99 / 15 = 6, hence 10; levels 1 to 200 give 13, hence 25.
        int step = Math.Max(1, (last - first) / 15);
        step = step <= 5 ? 5 : step <= 10 ? 10 : 25;
        // Starts at the first multiple of step strictly above first, so the left edge, where the
        // axis runs, gets no tick.
        for (int level = (first / step + 1) * step; level <= last; level += step)
        {
            float lx = x(area, level);
            canvas.DrawLine(lx, area.Top, lx, area.Bottom, grid);
            canvas.DrawText(level.ToString(), lx, area.Bottom + 24, SKTextAlign.Center, font, ink);
        }
        canvas.DrawLine(area.Left, area.Bottom, area.Right, area.Bottom, axis);
        canvas.DrawLine(area.Left, area.Top, area.Left, area.Bottom, axis);
        canvas.DrawText(title, area.Left, area.Top - 12, SKTextAlign.Left, bold, ink);
        canvas.DrawText("level", area.Right, area.Bottom + 48, SKTextAlign.Right, font, ink);
    }

    static void Line(SKCanvas canvas, SKColor colour, IEnumerable<SKPoint> points)
    {
        using var paint = new SKPaint { Color = colour, StrokeWidth = 2.5f, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var dot = new SKPaint { Color = colour, IsAntialias = true };
        SKPoint? previous = null;
        // The first point has no predecessor and gets only a dot, which keeps a single-level
        // report visible.
        foreach (var p in points)
        {
            if (previous is { } from) canvas.DrawLine(from, p, paint);
            canvas.DrawCircle(p, 3, dot);
            previous = p;
        }
    }
}
