using Birchwick.Engine;
using SkiaSharp;

// IconExport OUT_DIR [SVG]: the icon at 16 to 512 pixels as birchwick-N.png, through the game's own rasterizer.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: IconExport OUT_DIR [SVG]   (SVG defaults to content/art/icon/birchwick.svg)");
    return 2;
}
string svg = Path.GetFullPath(args.Length == 2 ? args[1] : Path.Combine("content", "art", "icon", "birchwick.svg"));
if (!File.Exists(svg)) { Console.Error.WriteLine($"IconExport: {svg} not found"); return 2; }
Directory.CreateDirectory(args[0]);
// The rasterizer reads content paths; point the content folder at the icon's own.
ContentPaths.Root = Path.GetDirectoryName(svg)!;
string sprite = Path.GetFileName(svg);
foreach (int size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
{
    byte[] rgba = SpriteRasterizer.Rasterize(sprite, size, size, out bool placeholder);
    if (placeholder) { Console.Error.WriteLine($"IconExport: {svg} does not parse"); return 1; }
    using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
    System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
    using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    string path = Path.Combine(args[0], $"birchwick-{size}.png");
    File.WriteAllBytes(path, data.ToArray());
    Console.WriteLine(path);
}
return 0;
