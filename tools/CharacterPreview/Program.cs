/*
 * Poses a character at each requested time, collects its draw commands in a DrawList and lets
 * PreviewRenderer paint them into equal cells of one PNG. The exit code is 2 for too few
 * arguments, 1 for a character or animation that is not found, and 0 once the image is written.
 */
using System.Globalization;
using SkiaSharp;
using Birchwick.Engine;
using Birchwick.Engine.Tools;

// Renders a character at chosen moments of an animation into one PNG, side by side,
// so art and timing can be checked without starting the game:
//   dotnet run --project tools/CharacterPreview -- beaver Jump_Wink 0,0.3,0.75 out.png [pixels-per-unit]
if (args.Length < 4)
{
    Console.Error.WriteLine("usage: CharacterPreview CHARACTER ANIMATION TIME[,TIME...] OUT.png [SCALE]");
    return 2;
}
string name = args[0], animation = args[1], output = args[3];
float[] times = args[2].Split(',').Select(s => float.Parse(s, CultureInfo.InvariantCulture)).ToArray();
float scale = args.Length > 4 ? float.Parse(args[4], CultureInfo.InvariantCulture) : 1f;

// When no folder above the current directory has content/characters, the root already configured
// stays in force.
ContentPaths.Root = FindContent() ?? ContentPaths.Root;
var rig = CharacterLibrary.Get(name);
if (rig == null) return 1;

int cellW = (int)(rig.Size.X * 1.3f * scale), cellH = (int)(rig.Size.Y * 1.7f * scale);
using var bitmap = new SKBitmap(cellW * times.Length, cellH);
using var canvas = new SKCanvas(bitmap);
canvas.Clear(new SKColor(236, 228, 210));
using var ground = new SKPaint { Color = new SKColor(120, 90, 60, 60), IsAntialias = true };
using var label = new SKPaint { Color = new SKColor(90, 70, 50), IsAntialias = true };
using var font = new SKFont(SKTypeface.Default, 14 * MathF.Max(1, scale));

for (int i = 0; i < times.Length; i++)
{
    // A new player per cell means each time counts from the animation's start, so the times may
    // come in any order.
    var player = new CharacterPlayer(rig) { DefaultMix = 0 };
    // An animation named "-" skips this step and draws the character with none set.
    if (animation != "-" && player.SetAnimation(0, animation, loop: false) == null) return 1;
    player.Advance(times[i]);
    var list = new DrawList();
    player.Draw(list, Affine.Identity, Color.White);
    // The origin sits mid-cell, a tenth of the character's height above the bottom edge.
    // PreviewRenderer flips y, so positive heights rise from there.
    var origin = new SKPoint(cellW * (i + 0.5f), cellH - 0.1f * rig.Size.Y * scale);
    canvas.DrawOval(origin.X, origin.Y, rig.Size.X * 0.45f * scale, 10 * scale, ground);
    PreviewRenderer.Paint(canvas, list, origin, scale);
    canvas.DrawText($"{animation} {times[i]:0.00}s", cellW * i + 8, 20 * MathF.Max(1, scale), SKTextAlign.Left, font, label);
}

using (var file = File.Create(output))
    bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
Console.WriteLine(output);
return 0;

static string? FindContent()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (Directory.Exists(Path.Combine(dir.FullName, "content", "characters"))) return Path.Combine(dir.FullName, "content");
    return null;
}
