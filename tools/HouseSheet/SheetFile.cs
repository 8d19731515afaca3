using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Birchwick.Tools.HouseSheet;

/// <summary>
/// Saves a sheet within the repository's limit for pictures (1280 px wide, 300 KB): a plain PNG
/// when it fits, else a 256-colour PNG, shrunk step by step until it fits.
/// </summary>
public static class SheetFile
{
    public const int MaxWidth = 1280;
    public const int MaxBytes = 300 * 1024;

    public static void Save(SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var full = SKBitmap.FromImage(image);
        float scale = Math.Min(1f, (float)MaxWidth / full.Width);
        byte[] bytes = Encode(full, scale, indexed: false);
        while (bytes.Length > MaxBytes)
        {
            bytes = Encode(full, scale, indexed: true);
            if (bytes.Length <= MaxBytes || scale < 0.3f) break;
            scale *= 0.9f;
        }
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"wrote {path} ({(int)(full.Width * scale)} x {(int)(full.Height * scale)}, {bytes.Length / 1024} KB)" +
                          (bytes.Length > MaxBytes ? " — still over the limit" : ""));
    }

    static byte[] Encode(SKBitmap full, float scale, bool indexed)
    {
        int w = Math.Max(1, (int)(full.Width * scale)), h = Math.Max(1, (int)(full.Height * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            using var img = SKImage.FromBitmap(full);
            canvas.DrawImage(img, new SKRect(0, 0, w, h), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        if (!indexed)
        {
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        return IndexedPng(bitmap.Bytes, w, h);
    }

    /// <summary>A palette PNG of opaque RGBA pixels: colours reduced by median cut, rows filtered by the best PNG filter.</summary>
    static byte[] IndexedPng(byte[] rgba, int w, int h)
    {
        var (palette, indices) = Palette.Reduce(rgba, w * h, 256);
        using var raw = new MemoryStream();
        using (var z = new ZLibStream(raw, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var prev = new byte[w];
            var row = new byte[w];
            var best = new byte[w];
            var trial = new byte[w];
            for (int y = 0; y < h; y++)
            {
                Array.Copy(indices, y * w, row, 0, w);
                // With one byte per pixel only "none" and "up" make sense; pick the smaller sum per row.
                long sumNone = 0, sumUp = 0;
                for (int x = 0; x < w; x++)
                {
                    trial[x] = (byte)(row[x] - prev[x]);
                    sumNone += row[x] < 128 ? row[x] : 256 - row[x];
                    sumUp += trial[x] < 128 ? trial[x] : 256 - trial[x];
                }
                bool up = sumUp < sumNone;
                z.WriteByte(up ? (byte)2 : (byte)0);
                z.Write(up ? trial : row);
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
