using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Birchwick.Tools.HouseSheet;

/// <summary>
/// Saves a sheet within the repository's limit for pictures (1280 px wide, 300 KB): a plain PNG
/// when it fits, else a 256- or 128-colour PNG, shrunk step by step until it fits.
/// </summary>
public static class SheetFile
{
    public const int MaxWidth = 1280;
    public const int MaxBytes = 300 * 1024;

    /// <summary>Draws the sheet with <paramref name="draw"/> at scale 1, and smaller only when it does not fit.</summary>
    public static void Save(Func<float, SKSurface> draw, string path)
    {
        float scale = 1f;
        byte[] bytes = Encode(draw, ref scale, 0, out var size);
        // Over the limit: 256 colours, then 128, then the same drawn a little smaller, and so on.
        for (int colours = 256; bytes.Length > MaxBytes && scale >= 0.3f; colours = colours == 256 ? 128 : 256)
        {
            bytes = Encode(draw, ref scale, colours, out size);
            if (colours == 128 && bytes.Length > MaxBytes) scale *= 0.9f;
        }
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"wrote {path} ({size.w} x {size.h}, {bytes.Length / 1024} KB)" +
                          (bytes.Length > MaxBytes ? " — still over the limit" : ""));
    }

    static byte[] Encode(Func<float, SKSurface> draw, ref float scale, int colours, out (int w, int h) size)
    {
        using var surface = draw(scale);
        using var image = surface.Snapshot();
        if (image.Width > MaxWidth) scale *= (float)MaxWidth / image.Width;
        using var bitmap = SKBitmap.FromImage(image);
        size = (bitmap.Width, bitmap.Height);
        if (colours == 0)
        {
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        using var rgba = bitmap.Copy(SKColorType.Rgba8888);
        return IndexedPng(rgba.Bytes, rgba.Width, rgba.Height, colours);
    }

    /// <summary>A palette PNG of opaque RGBA pixels: colours reduced by median cut, rows filtered by the best PNG filter.</summary>
    static byte[] IndexedPng(byte[] rgba, int w, int h, int colours)
    {
        var (palette, indices) = Palette.Reduce(rgba, w * h, colours);
        using var raw = new MemoryStream();
        using (var z = new ZLibStream(raw, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // The palette is ordered by brightness, so neighbouring indices are like colours and the
            // PNG filters that predict from the left and from above pay off; each row takes the
            // filter with the smallest sum of differences.
            var prev = new byte[w];
            var row = new byte[w];
            var trials = new byte[5][];
            for (int f = 0; f < 5; f++) trials[f] = new byte[w];
            for (int y = 0; y < h; y++)
            {
                Array.Copy(indices, y * w, row, 0, w);
                for (int x = 0; x < w; x++)
                {
                    int a = x > 0 ? row[x - 1] : 0, b = prev[x], c = x > 0 ? prev[x - 1] : 0;
                    trials[0][x] = row[x];
                    trials[1][x] = (byte)(row[x] - a);
                    trials[2][x] = (byte)(row[x] - b);
                    trials[3][x] = (byte)(row[x] - (a + b) / 2);
                    trials[4][x] = (byte)(row[x] - Paeth(a, b, c));
                }
                int best = 0;
                long bestSum = long.MaxValue;
                for (int f = 0; f < 5; f++)
                {
                    long sum = 0;
                    foreach (byte v in trials[f]) sum += v < 128 ? v : 256 - v;
                    if (sum < bestSum) { bestSum = sum; best = f; }
                }
                z.WriteByte((byte)best);
                z.Write(trials[best]);
                (prev, row) = (row, prev);
            }
        }
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        header[8] = 8; header[9] = 3; // 8-bit indices into a palette
        Chunk(png, "IHDR", header);
        Chunk(png, "PLTE", palette);
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        var body = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, body);
        data.CopyTo(body, 4);
        s.Write(body);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(body));
        s.Write(crc);
    }

    static readonly uint[] crcTable = Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xedb88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    static uint Crc(byte[] data)
    {
        uint c = 0xffffffffu;
        foreach (byte b in data) c = crcTable[(c ^ b) & 0xff] ^ (c >> 8);
        return c ^ 0xffffffffu;
    }
}
