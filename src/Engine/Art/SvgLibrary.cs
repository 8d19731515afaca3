using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Birchwick.Engine;

/// <summary>
/// Parsed SVG pictures by content path, cached. A missing or broken file logs one
/// warning and yields null; the renderer then draws a visible placeholder.
/// </summary>
public static class SvgLibrary
{
    static readonly ConcurrentDictionary<string, SKPicture?> pictures = new();

    public static SKPicture? Get(string path) => pictures.GetOrAdd(path, Load);

    static SKPicture? Load(string path)
    {
        var full = ContentPaths.Resolve(path);
        if (full == null || !File.Exists(full))
        {
            Log.Warn($"sprite '{path}' not found");
            return null;
        }
        try
        {
            var svg = SKSvg.CreateFromFile(full);
            var picture = svg.Picture;
            if (picture == null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                Log.Warn($"sprite '{path}' could not be read as SVG");
                return null;
            }
            return picture;
        }
        catch (Exception e)
        {
            Log.Warn($"sprite '{path}' is broken: {e.Message}");
            return null;
        }
    }

    /// <summary>Forgets cached pictures (art changed on disk, or tests).</summary>
    public static void Clear() => pictures.Clear();

    public static Vector2? NativeSize(string path) =>
        Get(path) is { } p ? new Vector2(p.CullRect.Width, p.CullRect.Height) : null;
}
