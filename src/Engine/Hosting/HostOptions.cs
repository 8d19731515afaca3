/*
 * Turns the argument list into one settings object, which EngineApp.Run reads to choose the host,
 * data folder, seed and clock. Parse walks the arguments once, left to right; its local Next moves
 * the same index on to take an option's value, and small helpers check that value's form and
 * range. A refusal is an ArgumentException, which Run prints to stderr before returning exit code
 * 2. Engine option names stand both in the EngineOptions table, which feeds the help text, and in
 * Parse's switch, which acts on them, so a new option needs an entry in each. Whether a script
 * file exists or the data folder can be written is checked by Run, not here.
 */
using System.Globalization;

namespace Birchwick.Engine;

/// <summary>
/// The command-line options every host understands, plus the game's own flags. Parsing is
/// strict: a misspelt option or a bad value is refused with one line, because running on
/// anyway (say, against the player's real data folder) is worse than stopping.
/// </summary>
public sealed class HostOptions
{
    public const int MinWindowWidth = 320, MinWindowHeight = 200, MaxWindowWidth = 7680, MaxWindowHeight = 4320;

    /// <summary>Saved times are 32-bit seconds, so the clock may not be set past 2037.</summary>
    public static readonly DateTime EarliestNow = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime LatestNow = new(2037, 12, 31, 23, 59, 59, DateTimeKind.Utc);

    public bool Headless { get; set; }
    public string? ScriptPath { get; set; }
    /// <summary>
    /// Null when not given. EngineApp.Run overwrites it with the resolved folder before the game
    /// registers, so code called from there on sees the real path.
    /// </summary>
    public string? DataDir { get; set; }
    public string? Language { get; set; }
    public int? Seed { get; set; }
    /// <summary>
    /// Null when not given: a headless run's virtual clock then starts at the current time, and a
    /// windowed run uses the real clock.
    /// </summary>
    public DateTime? Now { get; set; }
    /// <summary>
    /// The --window entry in EngineOptions repeats this default size as plain text, so the two must
    /// change together.
    /// </summary>
    public int WindowWidth { get; set; } = 1600;
    public int WindowHeight { get; set; } = 900;
    public bool Fullscreen { get; set; }
    public bool Verbose { get; set; }
    /// <summary>
    /// Run looks at this only after the whole command line has parsed, so --help beside a misspelt
    /// option still ends in the error.
    /// </summary>
    public bool ShowHelp { get; set; }
    public bool ShowVersion { get; set; }

    /// <summary>The game's own options that were given (e.g. --debug-panel).</summary>
    public List<string> Extra { get; } = new();

    /// <summary>The values of the game's own options that take one.</summary>
    public Dictionary<string, string> ExtraValues { get; } = new(StringComparer.Ordinal);

    /// <summary>The engine's options, in the order --help lists them.</summary>
    public static readonly IReadOnlyList<OptionSpec> EngineOptions = new[]
    {
        new OptionSpec("--headless", null, "no window, no GL, no audio device; a virtual clock steps 1/60 s per frame"),
        new OptionSpec("--script", "FILE", "run automation commands from FILE (- for standard input)"),
        new OptionSpec("--data-dir", "DIR", "keep saves and logs in DIR instead of the user's data folder"),
        new OptionSpec("--lang", "ID", "play in this language (e.g. de, uk) instead of the device language"),
        new OptionSpec("--seed", "N", "seed every source of randomness the game does not seed itself"),
        new OptionSpec("--now", "TIME", "start the wall clocks at this moment, e.g. 2026-03-14T10:00:00Z"),
        new OptionSpec("--window", "WxH", "window size (default 1600x900)"),
        new OptionSpec("--fullscreen", null, "start fullscreen (F11 toggles)"),
        new OptionSpec("--verbose", null, "echo the game's diagnostic lines to the terminal"),
        new OptionSpec("--help", null, "print this help and exit"),
        new OptionSpec("--version", null, "print the version and exit"),
    };

    /// <summary>Parses the arguments; throws <see cref="ArgumentException"/> with a one-line reason for anything it cannot take.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args, IReadOnlyList<OptionSpec>? gameOptions = null, IReadOnlyCollection<string>? languages = null)
    {
        var o = new HostOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        gameOptions ??= Array.Empty<OptionSpec>();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            if (!a.StartsWith("--", StringComparison.Ordinal))
                throw new ArgumentException($"unexpected argument '{a}' (options start with --; see --help)");
            // The argument starts with two dashes, so a found '=' sits at index 2 or later. For
            // instance --seed=42 is refused with the advice to write --seed 42.
            int eq = a.IndexOf('=');
            if (eq > 0)
            {
                string name = a[..eq];
                if (IsKnown(name, gameOptions))
                    throw new ArgumentException($"write {name} and its value as two words: {name} {a[(eq + 1)..]}");
                throw new ArgumentException($"unknown option '{name}' (see --help)");
            }
            // Values never reach this check, because Next has already stepped past them; only
            // option names are compared.
            if (!seen.Add(a)) throw new ArgumentException($"{a} is given twice");
            string Next()
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{a} needs a value");
                string v = args[++i];
                if (v.Length == 0 || string.IsNullOrWhiteSpace(v)) throw new ArgumentException($"{a} needs a value, not an empty one");
                // Catches a forgotten value: --script --headless would otherwise take --headless
                // as the file name. A single dash passes, which --script - and --seed -5 rely on.
                if (v.StartsWith("--", StringComparison.Ordinal)) throw new ArgumentException($"{a} needs a value before {v}");
                return v;
            }
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                case "--script": o.ScriptPath = Next(); break;
                case "--data-dir": o.DataDir = Next(); break;
                case "--lang": o.Language = ParseLanguage(Next(), languages); break;
                case "--seed":
                    // Only digits with an optional leading sign are taken, within the range of
                    // int: -5 passes, while 1,000 and 3000000000 are refused.
                    o.Seed = int.TryParse(Next(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s) ? s : throw new ArgumentException("--seed needs a whole number, e.g. --seed 42");
                    break;
                case "--now": o.Now = ParseNow(Next()); break;
                case "--window": (o.WindowWidth, o.WindowHeight) = ParseWindow(Next()); break;
                case "--fullscreen": o.Fullscreen = true; break;
                case "--verbose": o.Verbose = true; break;
                case "--help": o.ShowHelp = true; break;
                case "--version": o.ShowVersion = true; break;
                default:
                    // Reached only when no engine case matched, so a game option that reuses an
                    // engine name would never be seen here.
                    var option = gameOptions.FirstOrDefault(g => g.Name == a) ?? throw new ArgumentException($"unknown option '{a}' (see --help)");
                    o.Extra.Add(a);
                    // An option with a value is recorded twice, its name in Extra and its value in
                    // ExtraValues; a flag appears in Extra alone.
                    if (option.ValueName != null) o.ExtraValues[a] = Next();
                    break;
            }
        }
        return o;
    }

    static bool IsKnown(string name, IReadOnlyList<OptionSpec> gameOptions) =>
        EngineOptions.Any(e => e.Name == name) || gameOptions.Any(g => g.Name == name);

    static string ParseLanguage(string id, IReadOnlyCollection<string>? languages)
    {
        // With no language list, or an empty one, there is nothing to check against and the id
        // passes as given.
        if (languages == null || languages.Count == 0 || languages.Contains(id)) return id;
        throw new ArgumentException($"unknown language '{id}'; the game speaks {string.Join(", ", languages)}");
    }

    static DateTime ParseNow(string text)
    {
        // A time without a zone is read as UTC and one with an offset is converted, so
        // 2026-03-14T12:00:00+02:00 becomes 10:00 UTC.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var t))
            throw new ArgumentException("--now needs a time such as 2026-03-14T10:00:00Z");
        t = DateTime.SpecifyKind(t, DateTimeKind.Utc);
        if (t < EarliestNow || t > LatestNow)
            throw new ArgumentException($"--now must lie between {EarliestNow:yyyy-MM-dd} and {LatestNow:yyyy-MM-dd}");
        return t;
    }

    static (int, int) ParseWindow(string text)
    {
        // Lower-casing first lets 1600X900 through as well. A text like 1600x900x2 splits into
        // three parts and is refused.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
            throw new ArgumentException("--window needs WIDTHxHEIGHT, e.g. --window 1600x900");
        // Both limits are inclusive, so 320x200 and 7680x4320 are accepted. Only this check
        // enforces them; the property setters take any number.
        if (w < MinWindowWidth || h < MinWindowHeight || w > MaxWindowWidth || h > MaxWindowHeight)
            throw new ArgumentException($"--window must be from {MinWindowWidth}x{MinWindowHeight} to {MaxWindowWidth}x{MaxWindowHeight}");
        return (w, h);
    }

    /// <summary>The text of --help: every option with its value and meaning.</summary>
    public static string HelpText(string program, IReadOnlyList<OptionSpec>? gameOptions = null)
    {
        var all = EngineOptions.Concat(gameOptions ?? Array.Empty<OptionSpec>()).ToList();
        // The longest usage plus a two-space gap sets the help column. If --data-dir DIR (14
        // characters) is the longest, the width is 16 and --help is padded with ten spaces.
        int width = all.Max(s => s.Usage.Length) + 2;
        var w = new StringWriter();
        w.WriteLine($"usage: {program} [OPTIONS]");
        w.WriteLine();
        foreach (var s in all) w.WriteLine($"  {s.Usage.PadRight(width)}{s.Help}");
        return w.ToString();
    }

    /// <summary>The wall clock this run uses: virtual when headless or when --now is given.</summary>
    public WallClock CreateWallClock() =>
        Headless || Now != null ? WallClock.Virtual(Now ?? DateTime.UtcNow) : WallClock.Real();
}

/// <summary>One command-line option: its name, the name of its value (null for a flag) and what it does.</summary>
public sealed record OptionSpec(string Name, string? ValueName, string Help)
{
    public string Usage => ValueName == null ? Name : $"{Name} {ValueName}";
}
