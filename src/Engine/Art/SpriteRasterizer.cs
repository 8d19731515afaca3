using System.Collections.Concurrent;
using SkiaSharp;

namespace Birchwick.Engine;

/// <summary>
/// Turns an SVG picture into pixels at the size it is drawn, so sprites stay crisp in any
/// window. A missing picture becomes a magenta checkerboard that is hard to overlook.
/// </summary>
public static class SpriteRasterizer
{
    static readonly ConcurrentDictionary<(string path, int w, int h), Task<(byte[] pixels, bool placeholder)>> prepared = new();

    /// <summary>Starts rasterizing a picture on a worker; the first <see cref="Rasterize"/> of that size takes the result.</summary>
    public static void Prepare(string path, int width, int height) =>
        prepared.TryAdd((path, width, height), Task.Run(() => (Draw(path, width, height, out bool p), p)));

    /// <summary>RGBA pixels (premultiplied off) of <paramref name="path"/> at width × height.</summary>
    public static byte[] Rasterize(string path, int width, int height, out bool placeholder)
    {
        if (prepared.TryRemove((path, width, height), out var ready))
        {
            (var pixels, placeholder) = ready.GetAwaiter().GetResult();
            return pixels;
        }
        return Draw(path, width, height, out placeholder);
    }

    static byte[] Draw(string path, int width, int height, out bool placeholder)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var picture = SvgLibrary.Get(path);
            placeholder = picture == null;
            if (picture == null) DrawPlaceholder(canvas, width, height);
            else
            {
                var cull = picture.CullRect;
                canvas.Scale(width / cull.Width, height / cull.Height);
                canvas.Translate(-cull.Left, -cull.Top);
                canvas.DrawPicture(picture);
            }
        }
        return bitmap.Bytes;
    }

    static void DrawPlaceholder(SKCanvas canvas, int w, int h)
    {
        using var a = new SKPaint { Color = new SKColor(255, 0, 255) };
        using var b = new SKPaint { Color = new SKColor(40, 0, 40) };
        int cell = Math.Max(4, Math.Min(w, h) / 4);
        for (int y = 0; y < h; y += cell)
            for (int x = 0; x < w; x += cell)
                canvas.DrawRect(x, y, cell, cell, ((x / cell + y / cell) & 1) == 0 ? a : b);
    }
}
