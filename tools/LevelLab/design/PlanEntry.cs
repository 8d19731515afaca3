using System.Globalization;

namespace Birchwick.Lab.Design;

/// <summary>
/// One line of the design plan: the level number, its shape and options as key=value
/// words, and after a '#' the designer's note. See docs/levels/design.md for every option.
/// </summary>
public sealed class PlanEntry
{
    public int Level;
    public string Shape = "";
    public string? Depth;
    public int Tilt;
    /// <summary>Stock cards dealt; null: tuned by the lab to the middle of the level's band.</summary>
    public int? Stock;
    public int Locks;
    public int Special;
    public string Goal = "clear";
    /// <summary>Timed levels: the share of the reference player's won rounds that fit in the clock (0: untimed).</summary>
    public double Clock;
    public string Faces = "random";
    public bool Match;
    public bool NoPopup;
    public int? Coins;
    public string Note = "";

    public bool Timed => Clock > 0;

    public static PlanEntry Parse(string line)
    {
        int hash = line.IndexOf('#');
        var entry = new PlanEntry { Note = hash >= 0 ? line[(hash + 1)..].Trim() : "" };
        var words = (hash >= 0 ? line[..hash] : line).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2 || !int.TryParse(words[0], out entry.Level)) throw new FormatException($"plan line '{line}' needs a level number and a shape");
        entry.Shape = words[1];
        foreach (var word in words.Skip(2))
        {
            var (key, value) = word.Contains('=') ? (word[..word.IndexOf('=')], word[(word.IndexOf('=') + 1)..]) : (word, "");
            switch (key)
            {
                case "depth": entry.Depth = value; break;
                case "tilt": entry.Tilt = Int(value); break;
                case "stock": entry.Stock = Int(value); break;
                case "locks": entry.Locks = Int(value); break;
                case "special": entry.Special = Int(value); entry.Goal = "special"; break;
                case "goal": entry.Goal = value; break;
                case "clock": entry.Clock = double.Parse(value, CultureInfo.InvariantCulture); break;
                case "faces": entry.Faces = value; break;
                case "match": entry.Match = true; break;
                case "nopopup": entry.NoPopup = true; break;
                case "coins": entry.Coins = Int(value); break;
                default: throw new FormatException($"level {entry.Level}: unknown plan option '{word}'");
            }
        }
        if (entry.Goal is not ("clear" or "special" or "score")) throw new FormatException($"level {entry.Level}: goal must be clear, special or score");
        if (entry.Goal == "special" && entry.Special == 0) throw new FormatException($"level {entry.Level}: goal special needs special=N");
        if (entry.Faces is not ("random" or "run" or "mixed")) throw new FormatException($"level {entry.Level}: faces must be random, run or mixed");
        return entry;

        int Int(string v) => int.TryParse(v, out int n) ? n : throw new FormatException($"level {entry.Level}: '{v}' is not a whole number");
    }

    public static List<PlanEntry> Load(string path) => File.ReadAllLines(path)
        .Where(l => l.Trim().Length > 0 && !l.TrimStart().StartsWith('#'))
        .Select(Parse).ToList();
}
