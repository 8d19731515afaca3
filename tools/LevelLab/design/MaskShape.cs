namespace Birchwick.Lab.Design;

/// <summary>
/// A shape drawn as text: every non-blank character is a card, one character column is
/// <c>StepX</c> layout units, one line <c>StepY</c> (so "1 1" are two cards 2 × StepX apart and
/// a brick row sits one column over). A digit is the card's layer; other marks get their
/// layer from the depth rule: down (lower rows on top), up, out (the rim on top, the
/// heart buried), in (the heart on top), or as drawn (digits only).
/// </summary>
public sealed class MaskShape
{
    public required string Name { get; init; }
    public required string Mask { get; init; }
    public float StepX { get; init; } = 72;
    public float StepY { get; init; } = 120;
    public string DefaultDepth { get; init; } = "down";

    public List<Slot> Build(string? depthRule)
    {
        var lines = Mask.Replace("\r", "").Split('\n').Where(l => l.Trim().Length > 0).ToList();
        var cells = new List<(int c, int r, char mark)>();
        for (int r = 0; r < lines.Count; r++)
            for (int c = 0; c < lines[r].Length; c++)
                if (lines[r][c] != ' ') cells.Add((c, r, lines[r][c]));

        string rule = depthRule ?? DefaultDepth;
        var rings = Rings(cells);
        int rows = lines.Count, maxRing = rings.Max();
        var slots = new List<Slot>();
        for (int i = 0; i < cells.Count; i++)
        {
            var (c, r, mark) = cells[i];
            int depth = rule switch
            {
                "drawn" => char.IsDigit(mark) ? mark - '0' : 1,
                "down" => r + 1,
                "up" => rows - r,
                "out" => maxRing - rings[i] + 1,
                "in" => rings[i] + 1,
                _ => throw new ArgumentException($"shape {Name}: unknown depth rule '{rule}'"),
            };
            slots.Add(new Slot(c * StepX, -r * StepY, 0, depth));
        }
        return slots;
    }

    // Distance of each card from the rim in steps between neighbouring cards (0 on the rim).
    static int[] Rings(List<(int c, int r, char mark)> cells)
    {
        var at = new Dictionary<(int, int), int>();
        for (int i = 0; i < cells.Count; i++) at[(cells[i].c, cells[i].r)] = i;
        (int dc, int dr)[] around = [(-2, 0), (2, 0), (-1, -1), (1, -1), (-1, 1), (1, 1)];
        var ring = Enumerable.Repeat(-1, cells.Count).ToArray();
        var queue = new Queue<int>();
        for (int i = 0; i < cells.Count; i++)
        {
            bool rim = around.Any(d => !at.ContainsKey((cells[i].c + d.dc, cells[i].r + d.dr)))
                && !(at.ContainsKey((cells[i].c, cells[i].r - 1)) && at.ContainsKey((cells[i].c, cells[i].r + 1))
                     && at.ContainsKey((cells[i].c - 2, cells[i].r)) && at.ContainsKey((cells[i].c + 2, cells[i].r)));
            if (rim) { ring[i] = 0; queue.Enqueue(i); }
        }
        (int dc, int dr)[] steps = [(-2, 0), (2, 0), (-1, -1), (1, -1), (-1, 1), (1, 1), (0, -1), (0, 1)];
        while (queue.Count > 0)
        {
            int i = queue.Dequeue();
            foreach (var (dc, dr) in steps)
                if (at.TryGetValue((cells[i].c + dc, cells[i].r + dr), out int j) && ring[j] < 0)
                {
                    ring[j] = ring[i] + 1;
                    queue.Enqueue(j);
                }
        }
        for (int i = 0; i < ring.Length; i++) if (ring[i] < 0) ring[i] = 0;
        return ring;
    }
}
