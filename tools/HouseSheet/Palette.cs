namespace Birchwick.Tools.HouseSheet;

/// <summary>
/// Reduces opaque RGBA pixels to a small palette by median cut over a 5-bit-per-channel
/// histogram: the box with the widest spread of pixels is split at its median until there
/// are enough boxes; each box's mean colour is one palette entry.
/// </summary>
public static class Palette
{
    public static (byte[] rgb, byte[] indices) Reduce(byte[] rgba, int count, int colours)
    {
        var histogram = new int[32768];
        for (int i = 0; i < count; i++) histogram[Key(rgba, i * 4)]++;
        var used = Enumerable.Range(0, histogram.Length).Where(k => histogram[k] > 0).ToList();

        var boxes = new List<List<int>> { used };
        while (boxes.Count < colours)
        {
            // Split the box holding the most pixels times its widest channel range.
            int pick = -1; long bestScore = 0; int bestChannel = 0;
            for (int b = 0; b < boxes.Count; b++)
            {
                if (boxes[b].Count < 2) continue;
                long pixels = boxes[b].Sum(k => (long)histogram[k]);
                for (int ch = 0; ch < 3; ch++)
                {
                    int lo = boxes[b].Min(k => Channel(k, ch)), hi = boxes[b].Max(k => Channel(k, ch));
                    long score = pixels * (hi - lo);
                    if (score > bestScore) { bestScore = score; pick = b; bestChannel = ch; }
                }
            }
            if (pick < 0) break;
            var box = boxes[pick].OrderBy(k => Channel(k, bestChannel)).ThenBy(k => k).ToList();
            long half = box.Sum(k => (long)histogram[k]) / 2, run = 0;
            int cut = 1;
            for (int i = 0; i < box.Count - 1; i++)
            {
                run += histogram[box[i]];
                if (run >= half) { cut = i + 1; break; }
                cut = i + 1;
            }
            boxes[pick] = box.GetRange(0, cut);
            boxes.Add(box.GetRange(cut, box.Count - cut));
        }

        // Each box's mean colour; the entries are ordered by brightness.
        var means = boxes.Select(box =>
        {
            long n = 0, r = 0, g = 0, bl = 0;
            foreach (int k in box)
            {
                long w = histogram[k];
                n += w; r += w * Channel(k, 0); g += w * Channel(k, 1); bl += w * Channel(k, 2);
            }
            return (box, r: Expand(r, n), g: Expand(g, n), b: Expand(bl, n));
        }).OrderBy(m => 299 * m.r + 587 * m.g + 114 * m.b).ThenBy(m => m.r).ThenBy(m => m.g).ToList();
        var rgb = new byte[means.Count * 3];
        var lookup = new byte[32768];
        for (int i = 0; i < means.Count; i++)
        {
            foreach (int k in means[i].box) lookup[k] = (byte)i;
            rgb[i * 3] = means[i].r; rgb[i * 3 + 1] = means[i].g; rgb[i * 3 + 2] = means[i].b;
        }
        var indices = new byte[count];
        for (int i = 0; i < count; i++) indices[i] = lookup[Key(rgba, i * 4)];
        return (rgb, indices);
    }

    static int Key(byte[] p, int o) => (p[o] >> 3) << 10 | (p[o + 1] >> 3) << 5 | p[o + 2] >> 3;
    static int Channel(int key, int ch) => (key >> (10 - 5 * ch)) & 31;
    static byte Expand(long sum, long n) => (byte)Math.Min(255, (sum * 255 + n * 31 / 2) / Math.Max(1, n * 31));
}
