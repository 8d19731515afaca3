using System.Numerics;
using Birchwick.Data;
using Birchwick.Lab.Run;
using Birchwick.Table;

namespace Birchwick.Lab.Bands;

/// <summary>
/// Cards of equal depth do not cover each other by the rules, yet the one drawn later lies over
/// the other on screen. A playable card must stay readable and tappable: its centre free and at
/// least half of it in sight of such neighbours.
/// </summary>
public static class CoverCheck
{
    /// <summary>Below this share of itself in sight a face-up card counts as mostly hidden.</summary>
    public const float MinVisible = 0.5f;

    const int Samples = 24;

    public static List<string> Judge(IEnumerable<LabLevel> levels)
    {
        var problems = new List<string>();
        foreach (var level in levels)
            foreach (var (card, by, visible) in Hidden(level.Data.layoutCards))
                problems.Add($"level {level.Number}: Card_{card} lies mostly under Card_{by} ({visible:P0} in sight)");
        return problems;
    }

    /// <summary>Cards hidden by equal-depth cards drawn over them, with the main culprit and the share left in sight.</summary>
    public static List<(int card, int by, float visible)> Hidden(List<LayoutCardData> cards)
    {
        // The round draws deeper cards first and keeps the layout order among equals.
        var drawn = Enumerable.Range(0, cards.Count).OrderBy(i => cards[i].depth).ToList();
        var found = new List<(int, int, float)>();
        for (int k = 0; k < drawn.Count; k++)
        {
            int i = drawn[k];
            var over = drawn.Skip(k + 1).Where(j => cards[j].depth == cards[i].depth
                && CardOutline.Overlap(cards[i].x, cards[i].y, cards[i].angle, cards[j].x, cards[j].y, cards[j].angle)).ToList();
            if (over.Count == 0) continue;
            var hits = new Dictionary<int, int>();
            int seen = 0, total = 0;
            for (int a = 0; a < Samples; a++)
            for (int b = 0; b < Samples; b++)
            {
                var p = Point(cards[i], (a + 0.5f) / Samples - 0.5f, (b + 0.5f) / Samples - 0.5f);
                total++;
                int top = over.LastOrDefault(j => Inside(cards[j], p), -1);
                if (top < 0) seen++;
                else hits[top] = hits.GetValueOrDefault(top) + 1;
            }
            float visible = (float)seen / total;
            var centre = new Vector2(cards[i].x, cards[i].y);
            int atCentre = over.LastOrDefault(j => Inside(cards[j], centre), -1);
            if (visible < MinVisible || atCentre >= 0)
                found.Add((i, atCentre >= 0 ? atCentre : hits.MaxBy(h => h.Value).Key, visible));
        }
        return found;
    }

    // A point of the card's face, u and v from -0.5 to 0.5 across its width and height.
    static Vector2 Point(LayoutCardData c, float u, float v)
    {
        float r = c.angle * MathF.PI / 180f, cos = MathF.Cos(r), sin = MathF.Sin(r);
        float x = u * CardOutline.Width, y = v * CardOutline.Height;
        return new Vector2(c.x + x * cos - y * sin, c.y + x * sin + y * cos);
    }

    static bool Inside(LayoutCardData c, Vector2 p)
    {
        float r = -c.angle * MathF.PI / 180f, cos = MathF.Cos(r), sin = MathF.Sin(r);
        float dx = p.X - c.x, dy = p.Y - c.y;
        float x = dx * cos - dy * sin, y = dx * sin + dy * cos;
        return MathF.Abs(x) < CardOutline.Width / 2 && MathF.Abs(y) < CardOutline.Height / 2;
    }
}
