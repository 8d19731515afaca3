using System.Collections.Concurrent;
using SkiaSharp;

namespace Birchwick.Engine;

/// <summary>
/// The game's fonts (Open Sans family, with Latin, Latin Extended and Cyrillic), copied
/// beside the executable by the build. Names: Regular, SemiBold, Bold, ExtraBold, Condensed.
/// </summary>
public static class Fonts
{
    public const string Regular = "Regular";
    public const string SemiBold = "SemiBold";
    public const string Bold = "Bold";
    public const string ExtraBold = "ExtraBold";
    public const string Condensed = "Condensed";

    static readonly ConcurrentDictionary<string, SKTypeface> faces = new();

    static string FileFor(string name) => name switch
    {
        SemiBold => "OpenSans-SemiBold.ttf",
        Bold => "OpenSans-Bold.ttf",
        ExtraBold => "OpenSans-ExtraBold.ttf",
        Condensed => "OpenSans_Condensed-ExtraBold.ttf",
        _ => "OpenSans-Regular.ttf",
    };

    public static SKTypeface Typeface(string name) => faces.GetOrAdd(name, n =>
    {
        var path = Path.Combine(ContentPaths.FontsFolder, FileFor(n));
        var face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (face == null)
        {
            Log.Warn($"font '{n}' not found at {path}; using the system default");
            face = SKTypeface.Default;
        }
        return face;
    });
}
