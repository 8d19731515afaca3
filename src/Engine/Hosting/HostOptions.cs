/*
 * Turns the command-line arguments into the settings a run starts from. Parse walks the arguments
 * once, left to right, so a repeated option keeps its last value, while unknown ones pile up in
 * Extra for the game. A missing or malformed value throws ArgumentException, which EngineApp.Run
 * prints before returning exit code 2. CreateWallClock then reads Headless and Now to choose the
 * clock.
 */
using System.Globalization;

namespace Birchwick.Engine;

/// <summary>The command-line options every host understands.</summary>
public sealed class HostOptions
{
    public bool Headless { get; set; }
    public string? ScriptPath { get; set; }
    /// <summary>
    /// EngineApp.Run overwrites this with the resolved folder before the game registers, so null
    /// means only that no folder was given.
    /// </summary>
    public string? DataDir { get; set; }
    public string? Language { get; set; }
    public int? Seed { get; set; }
    public DateTime? Now { get; set; }
    public int WindowWidth { get; set; } = 1600;
    public int WindowHeight { get; set; } = 900;
    public bool Fullscreen { get; set; }

    /// <summary>Options the engine does not know, left for the game (e.g. --check-content).</summary>
    public List<string> Extra { get; } = new();

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Advances the loop's own index, so the value is not read again as an option; it takes
            // whatever comes next, even text starting with dashes.
            string Next() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{a} needs a value");
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                case "--script": o.ScriptPath = Next(); break;
                case "--data-dir": o.DataDir = Next(); break;
                case "--lang": o.Language = Next(); break;
                case "--seed":
                    o.Seed = int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : throw new ArgumentException("--seed needs a whole number");
                    break;
                case "--now":
                    // A time without an offset is read as UTC and one with an offset is converted:
                    // 12:00+02:00 becomes 10:00 UTC.
                    o.Now = DateTime.TryParse(Next(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var t)
                        ? DateTime.SpecifyKind(t, DateTimeKind.Utc) : throw new ArgumentException("--now needs a time such as 2026-03-14T10:00:00Z");
                    break;
                case "--window":
                    var parts = Next().ToLowerInvariant().Split('x');
                    // Lower-casing first lets 1600X900 through as well.
                    if (parts.Length != 2 || !int.TryParse(parts[0], out var w) || !int.TryParse(parts[1], out var h) || w < 320 || h < 200)
                        throw new ArgumentException("--window needs WIDTHxHEIGHT, e.g. 1600x900");
                    o.WindowWidth = w; o.WindowHeight = h;
                    break;
                case "--fullscreen": o.Fullscreen = true; break;
                default: o.Extra.Add(a); break;
            }
        }
        return o;
    }

    /// <summary>The wall clock this run uses: virtual when headless or when --now is given.</summary>
    public WallClock CreateWallClock() =>
        Headless || Now != null ? WallClock.Virtual(Now ?? DateTime.UtcNow) : WallClock.Real();
}
