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
        string? problem = "not found";
        var picture = full == null ? null : Read(full, out problem);
        if (picture == null) Log.Warn($"sprite '{path}' {problem}");
        return picture;
    }

    /// <summary>
    /// Parses one SVG file, uncached and without logging; null with the reason ("not found",
    /// "could not be read as SVG", "is broken: ...") when it yields no picture.
    /// </summary>
    public static SKPicture? Read(string fullPath, out string? problem)
    {
        problem = null;
        if (!File.Exists(fullPath))
        {
            problem = "not found";
            return null;
        }
        try
        {
            var svg = SKSvg.CreateFromFile(fullPath);
            var picture = svg.Picture;
            if (picture == null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
            {
                problem = "could not be read as SVG";
                return null;
            }
            return picture;
        }
        catch (Exception e)
        {
            problem = "is broken: " + e.Message;
            return null;
        }
    }

    /// <summary>Forgets cached pictures (art changed on disk, or tests).</summary>
    public static void Clear() => pictures.Clear();

    public static Vector2? NativeSize(string path) =>
        Get(path) is { } p ? new Vector2(p.CullRect.Width, p.CullRect.Height) : null;
}
