/*
 * Turns the lines of a TextLayout into RGBA bytes. Rasterize sizes a bitmap for the box plus
 * margin and sets up the canvas so that later coordinates are box units from the box's top-left
 * corner. It then places each line and paints shadow, outline and fill in that order, each
 * covering the one before. The bitmap, canvas, font and paints live for one call only.
 */
using SkiaSharp;

namespace Birchwick.Engine;

/// <summary>
/// Draws a laid-out text into pixels at the size it appears on screen. The bitmap is the
/// text box plus a margin, so outlines, shadows and descenders are never cut off.
/// </summary>
public static class TextRasterizer
{
    /// <summary>Margin around the box, as a share of the font size.</summary>
    public const float MarginFactor = 0.35f;

    public static byte[] Rasterize(TextLayout layout, Color fill, float boxWidth, float boxHeight, float pixelsPerUnit, out int width, out int height)
    {
        float margin = layout.FontSize * MarginFactor;
        // Rounded up to whole pixels: a 200-unit box at font size 40 and 2 pixels per unit gives
        // (200 + 2 * 14) * 2 = 456. The lower clamp keeps an empty box at one pixel.
        width = Math.Clamp((int)MathF.Ceiling((boxWidth + 2 * margin) * pixelsPerUnit), 1, 4096);
        height = Math.Clamp((int)MathF.Ceiling((boxHeight + 2 * margin) * pixelsPerUnit), 1, 4096);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixelsPerUnit);
        canvas.Translate(margin, margin);

        using var font = new SKFont(Fonts.Typeface(layout.FontName), layout.FontSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var metrics = font.Metrics;
        // Skia's ascent is negative (y grows downward), so subtracting it adds the part above the
        // baseline.
        float glyphHeight = metrics.Descent - metrics.Ascent;
        float block = layout.Lines.Length * layout.LineHeight;
        float top = layout.VAlign switch
        {
            TextVAlign.Top => 0,
            TextVAlign.Bottom => boxHeight - block,
            _ => (boxHeight - block) / 2,
        };

        using var fillPaint = new SKPaint { Color = ToSk(fill.WithAlpha(1)), IsAntialias = true };
        // A stroke is centred on the glyph edge and the fill later hides its inner half, so double
        // width leaves OutlineWidth showing.
        using var outlinePaint = new SKPaint
        {
            Color = ToSk(layout.OutlineColor), IsAntialias = true, Style = SKPaintStyle.Stroke,
            StrokeWidth = layout.OutlineWidth * 2, StrokeJoin = SKStrokeJoin.Round,
        };
        using var shadowPaint = new SKPaint { Color = ToSk(layout.ShadowColor), IsAntialias = true };

        for (int i = 0; i < layout.Lines.Length; i++)
        {
            string line = layout.Lines[i];
            float w = font.MeasureText(line);
            float x = layout.Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => boxWidth - w,
                _ => (boxWidth - w) / 2,
            };
            float baseline = top + i * layout.LineHeight + (layout.LineHeight - glyphHeight) / 2 - metrics.Ascent;
            if (layout.ShadowColor.A > 0 && layout.ShadowOffset != 0)
            {
                canvas.DrawText(line, x, baseline + layout.ShadowOffset, SKTextAlign.Left, font, shadowPaint);
                if (layout.OutlineWidth > 0)
                {
                    using var shadowOutline = new SKPaint { Color = ToSk(layout.ShadowColor), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = layout.OutlineWidth * 2 };
                    canvas.DrawText(line, x, baseline + layout.ShadowOffset, SKTextAlign.Left, font, shadowOutline);
                }
            }
            if (layout.OutlineWidth > 0 && layout.OutlineColor.A > 0) canvas.DrawText(line, x, baseline, SKTextAlign.Left, font, outlinePaint);
            canvas.DrawText(line, x, baseline, SKTextAlign.Left, font, fillPaint);
        }
        canvas.Flush();
        return bitmap.Bytes;
    }

    /// <summary>
    /// Expects components from 0 to 1; the cast truncates, so 0.5 becomes 127.
    /// </summary>
    static SKColor ToSk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
