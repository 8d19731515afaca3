/*
 * Turns the argument array into a LabOptions object whose field initializers hold the defaults, so
 * an option left out keeps its initial value and one given twice keeps the last. Parse walks the
 * array once, with an index that its local helpers Value and Number move past an option's value.
 * Bad input ends it with an ArgumentException, and acting on the fields is left to the code that
 * reads them.
 */
using Birchwick.Lab.Players;
using Birchwick.Lab.Run;

namespace Birchwick.Lab;

/// <summary>The lab's command line; see the usage text for every option.</summary>
public sealed class LabOptions
{
    /// <summary>
    /// Null means no filter: LabCommand.Run then plays every level it loaded.
    /// </summary>
    public LevelRange? Levels;
    public int Rounds = 400;
    public int Seed = 1;
    public List<string> Players = [.. PlayerCatalog.Names];
    public int Threads = Environment.ProcessorCount;
    /// <summary>
    /// Null records that no path was given. LabCommand.Run takes its level, config and bands paths
    /// from LabPaths.From, not straight from these fields.
    /// </summary>
    public string? LevelsDir, ConfigFile, BandsFile, PlanFile;
    public string OutDir = "lab-report";
    /// <summary>
    /// Progress is the one switch that starts on, so its option clears it where the others set
    /// theirs. LabCommand.Run does not look at Generate or Help.
    /// </summary>
    public bool Check, Progress = true, Generate, Help;

    public const string Usage = """
        LevelLab: plays levels many times with the game's rules and reports how hard they are.

          --levels RANGE     levels to play, e.g. 1-150, 7 or 1-10,25 (default: every level file)
          --rounds N         rounds per level and player (default 400)
          --seed N           seed of the run; the same seed gives the same report (default 1)
          --players LIST     comma-separated players: random, greedy, lookahead (default all three)
          --threads N        worker threads (default: one per core)
          --out DIR          folder for report.md, report.csv and chart.png (default ./lab-report)
          --check            exit 1 when a level is outside its band, the reference player never wins it
                             or loses the level's fixed seed
          --bands FILE       bands file (default docs/levels/bands.json)
          --levels-dir DIR   level files (default content/levels)
          --config FILE      general configuration for points per card and boosters (default content/data/config.json)
          --no-progress      no progress bar
          --generate         write the level files from the design plan, measuring stars and clocks (see docs/levels/design.md)
          --plan FILE        design plan for --generate (default tools/LevelLab/design/plan.txt)
          --help             this text
        """;

    public static LabOptions Parse(string[] args)
    {
        var o = new LabOptions();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i on to the value, so the loop's own i++ then lands on the next option: with
            // --rounds 50 at positions 0 and 1, i becomes 1 here and 2 after the pass. When
            // nothing follows, i stays put and the message names the option itself.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            int Number(int min)
            {
                string text = Value();
                // Value has already moved i, so args[i - 1] is the option's name. With a minimum
                // of 1, the texts 0, -3 and abc all end in the exception, as does a number too
                // large for an int.
                return int.TryParse(text, out int n) && n >= min ? n : throw new ArgumentException($"{args[i - 1]}: '{text}' is not a number of at least {min}");
            }
            switch (args[i])
            {
                case "--levels": o.Levels = LevelRange.Parse(Value()); break;
                case "--rounds": o.Rounds = Number(1); break;
                // The lowest int as minimum lets every int through, negative seeds included.
                case "--seed": o.Seed = Number(int.MinValue); break;
                case "--players":
                    o.Players = Value().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
                    // The created players are dropped and only the names kept; calling Create here
                    // makes a name it rejects fail during parsing, before any round is played.
                    foreach (var p in o.Players) PlayerCatalog.Create(p);
                    break;
                case "--threads": o.Threads = Number(1); break;
                case "--out": o.OutDir = Value(); break;
                case "--check": o.Check = true; break;
                case "--bands": o.BandsFile = Value(); break;
                case "--levels-dir": o.LevelsDir = Value(); break;
                case "--config": o.ConfigFile = Value(); break;
                case "--no-progress": o.Progress = false; break;
                case "--generate": o.Generate = true; break;
                case "--plan": o.PlanFile = Value(); break;
                case "--help" or "-h": o.Help = true; break;
                default: throw new ArgumentException($"unknown option '{args[i]}'");
            }
        }
        return o;
    }
}
