/*
 * Turns a comma-separated text into inclusive spans once, then answers membership by scanning
 * them; spans keep their written order and may overlap, since one hit is enough.
 */
namespace Birchwick.Lab.Run;

/// <summary>A set of level numbers written as "1-150", "7" or "1-10,25,40-50".</summary>
public sealed class LevelRange
{
    readonly List<(int from, int to)> spans = new();

    public string Text { get; }

    LevelRange(string text) => Text = text;

    public static LevelRange Parse(string text)
    {
        var range = new LevelRange(text);
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // A minus sign always splits, so "-5" yields an empty first end that fails the number
            // parse, and "1-2-3" yields three ends and is refused.
            var ends = part.Split('-', StringSplitOptions.TrimEntries);
            if (ends.Length > 2 || !int.TryParse(ends[0], out int from) || from < 1)
                throw new FormatException($"'{part}' is not a level number or range");
            // A lone number is a span of one: "7" becomes (7, 7).
            int to = from;
            if (ends.Length == 2 && (!int.TryParse(ends[1], out to) || to < from))
                throw new FormatException($"'{part}' is not a level range");
            range.spans.Add((from, to));
        }
        if (range.spans.Count == 0) throw new FormatException("no levels given");
        return range;
    }

    public bool Contains(int level) => spans.Exists(s => level >= s.from && level <= s.to);
}
