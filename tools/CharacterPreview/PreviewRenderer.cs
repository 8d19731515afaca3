using SkiaSharp;

namespace Birchwick.Engine.Tools;

/// <summary>
/// Paints sprite commands straight from their SVG pictures onto a Skia canvas: the same
/// mapping as the window host (the sprite fills the command's quad, y up), without a window.
/// </summary>
public static class PreviewRenderer
{
    /// <param name="origin">pixel position of the reference origin</param>
    /// <param name="scale">pixels per reference unit</param>
    public static void Paint(SKCanvas canvas, DrawList list, SKPoint origin, float scale)
    {
        var screen = new Affine(scale, 0, 0, -scale, origin.X, origin.Y);
        foreach (var c in list.Commands)
        {
            if (c.Kind != DrawKind.Sprite || c.Sprite == null) continue;
            var picture = SvgLibrary.Get(c.Sprite);
            if (picture == null) continue;
            var cull = picture.CullRect;
            var r = c.LocalRect;
            float a = (c.FlipX ? -1 : 1) * r.Width / cull.Width;
            float d = -r.Height / cull.Height;
            float tx = (c.FlipX ? r.XMax : r.X) - a * cull.Left;
            float ty = r.YMax - d * cull.Top;
            var m = screen * c.Matrix * new Affine(a, 0, 0, d, tx, ty);
            var matrix = new SKMatrix(m.A, m.C, m.Tx, m.B, m.D, m.Ty, 0, 0, 1);
            using var paint = new SKPaint { Color = new SKColor(255, 255, 255, (byte)(Math.Clamp(c.Tint.A, 0, 1) * 255)) };
            if (c.Tint.R < 1 || c.Tint.G < 1 || c.Tint.B < 1)
                paint.ColorFilter = SKColorFilter.CreateBlendMode(new SKColor((byte)(c.Tint.R * 255), (byte)(c.Tint.G * 255), (byte)(c.Tint.B * 255)), SKBlendMode.Modulate);
            canvas.DrawPicture(picture, in matrix, paint);
        }
    }
}
