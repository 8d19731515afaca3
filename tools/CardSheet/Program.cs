/*
 * Draws a grid of sample cards into one PNG. The rows are lists of delegates, each drawing one
 * card with its top left corner at the origin; the third argument can narrow the rows before the
 * sheet is sized to fit them. The drawing functions stack SVG pictures through Art, add ranks as
 * text and take their positions from Layout. The content root is set before the first picture or
 * font is requested.
 */
using Birchwick.Engine;
using SkiaSharp;

// Contact sheet of the card artwork. Usage:
//   dotnet run --project tools/CardSheet -- [OUT.png] [SCALE] [ROWS] [CONTENT_DIR]
// SCALE 1 draws a card 180 px wide (about its size in the game), 2 doubles it.
// ROWS: optional comma-separated row names to draw (e.g. DEFAULT,numbers); "all" for every row.
// The corner rank and the suits are placed exactly as README.md in content/art/cards says.

string output = args.Length > 0 ? args[0] : "cards.png";
// The invariant culture reads "1.5" as one and a half even where the system's locale writes a
// decimal comma.
float scale = args.Length > 1 ? float.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1f;
string[]? only = args.Length > 2 && args[2] != "all" ? args[2].Split(',') : null;
string contentDir = args.Length > 3 ? args[3] : FindContent();
ContentPaths.Root = contentDir;

string[] sets = ["DEFAULT", "TIMBER_TOWN", "ADVENTURE", "VINTAGE"];
// Sizes are in unscaled card units, and LabelH is the strip above each row. The drawing functions
// repeat 180 and 250 as literals, so changing W or H alone moves the grid without resizing most of
// the artwork.
const float W = 180, H = 250, Gap = 40, Margin = 40, LabelH = 34;

// One row per set: back, J, Q, K, joker; then two rows of number cards and marks.
var rows = new List<(string label, Action<SKCanvas, int>[] cells)>();
// The delegates run only in the drawing loop below. Each pass of foreach has its own set variable,
// so each row still draws its own set by then.
foreach (var set in sets)
    rows.Add((set, [
        (c, _) => Back(c, set),
        (c, _) => Court(c, set, "jack", "J", Suit.Spades),
        (c, _) => Court(c, set, "queen", "Q", Suit.Hearts),
        (c, _) => Court(c, set, "king", "K", Suit.Clubs),
        (c, _) => Joker(c, set),
        (c, _) => Court(c, set, "king", "K", Suit.Diamonds, special: true),
    ]));
rows.Add(("numbers", [
    (c, _) => Number(c, "A", Suit.Hearts),
    (c, _) => Number(c, "7", Suit.Clubs),
    (c, _) => Number(c, "10", Suit.Diamonds),
    (c, _) => Number(c, "4", Suit.Spades),
    (c, _) => Number(c, "9", Suit.Hearts),
    (c, _) => Number(c, "2", Suit.Diamonds),
]));
rows.Add(("marks: special, web, brush, hint, web on a back, web pieces", [
    (c, _) => { Number(c, "8", Suit.Spades); Art(c, "special.svg", 0, 0, W, H); },
    (c, _) => { Number(c, "5", Suit.Hearts); Art(c, "lock_web.svg", 0, 0, W, H); },
    (c, _) => { Number(c, "6", Suit.Clubs); Brush(c); },
    (c, _) => { Art(c, "hint_glow.svg", -20, -20, 220, 290); Number(c, "3", Suit.Diamonds, shadow: false); },
    (c, _) => { Back(c, "DEFAULT"); Art(c, "lock_web.svg", 0, 0, W, H); },
    (c, _) => { Number(c, "J", Suit.Clubs, court: "DEFAULT"); WebPieces(c); },
]));

if (only != null)
{
    // "NAME" keeps a row; "NAME@1" keeps only its second cell, "NAME@1.3" its second and fourth.
    var picked = new List<(string, Action<SKCanvas, int>[])>();
    foreach (var o in only)
    {
        var parts = o.Split('@');
        foreach (var r in rows.Where(r => r.label.StartsWith(parts[0], StringComparison.OrdinalIgnoreCase)))
            picked.Add(parts.Length > 1 ? (r.label, parts[1].Split('.').Select(i => r.cells[int.Parse(i)]).ToArray()) : r);
    }
    rows = picked;
}
// The longest row sets the width; shorter rows leave bare table on their right.
int columns = rows.Max(r => r.cells.Length);
float sheetW = Margin * 2 + columns * W + (columns - 1) * Gap;
// Each row adds its own gap, so the one after the last row is taken off again. The full sheet has
// six rows of six cells: 80 + 6 × 324 - 40 = 1984 high and 80 + 6 × 180 + 5 × 40 = 1360 wide at
// scale 1.
float sheetH = Margin * 2 + rows.Count * (H + LabelH + Gap) - Gap;
// Rounding up keeps a fractional size from cutting off the last pixel column or row.
var info = new SKImageInfo((int)MathF.Ceiling(sheetW * scale), (int)MathF.Ceiling(sheetH * scale));
using var surface = SKSurface.Create(info);
var canvas = surface.Canvas;
canvas.Clear(new SKColor(0x4e, 0x6b, 0x3c)); // a forest-green table
// From here on everything is drawn in card units; only the bitmap's size had to be multiplied by
// hand.
canvas.Scale(scale);
using var labelFont = new SKFont(Fonts.Typeface(Fonts.Bold), 20);
using var labelPaint = new SKPaint { Color = new SKColor(255, 248, 231), IsAntialias = true };
for (int r = 0; r < rows.Count; r++)
{
    float y = Margin + r * (H + LabelH + Gap);
    canvas.DrawText(rows[r].label, Margin, y + 20, SKTextAlign.Left, labelFont, labelPaint);
    for (int i = 0; i < rows[r].cells.Length; i++)
    {
        // Save and Restore confine the shift to one cell; without them the translations would add
        // up across the sheet.
        canvas.Save();
        canvas.Translate(Margin + i * (W + Gap), y + LabelH);
        rows[r].cells[i](canvas, i);
        canvas.Restore();
    }
}
using var image = surface.Snapshot();
using var data = image.Encode(SKEncodedImageFormat.Png, 100);
File.WriteAllBytes(output, data.ToArray());
Console.WriteLine($"wrote {output} ({info.Width} x {info.Height})");

static string FindContent()
{
    // The search climbs from the folder of the built program, not the current directory, so the
    // tool finds its artwork wherever it is started.
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (Directory.Exists(Path.Combine(dir.FullName, "content", "art", "cards"))) return Path.Combine(dir.FullName, "content");
    throw new DirectoryNotFoundException("content/art/cards not found above the tool");
}

static void Art(SKCanvas c, string path, float x, float y, float w, float h)
{
    var pic = SvgLibrary.Get("art/cards/" + path);
    if (pic == null)
    {
        // Missing or broken art shows as a magenta cross, so the sheet still renders.
        using var miss = new SKPaint { Color = SKColors.Magenta, StrokeWidth = 4, Style = SKPaintStyle.Stroke };
        c.DrawLine(x, y, x + w, y + h, miss);
        c.DrawLine(x + w, y, x, y + h, miss);
        return;
    }
    c.Save();
    c.Translate(x, y);
    // The picture is stretched to exactly w by h, each axis on its own, so a different aspect
    // ratio is distorted rather than cropped. The shift comes before the scaling, which keeps x
    // and y in card units. The picture's bounds are taken to start at its own origin.
    c.Scale(w / pic.CullRect.Width, h / pic.CullRect.Height);
    c.DrawPicture(pic);
    c.Restore();
}

// The shadow reaches 10 units past the card on each side (180 + 20 by 250 + 20) and has to be
// painted before the face, which covers its middle.
static void Shadow(SKCanvas c) => Art(c, "shadow.svg", -10, -10, 200, 270);

static void Back(SKCanvas c, string set) { Shadow(c); Art(c, $"sets/{set}/back.svg", 0, 0, 180, 250); }

static SKColor Ink(Suit s) => s is Suit.Hearts or Suit.Diamonds ? new SKColor(218, 14, 47) : new SKColor(0x1f, 0x1a, 0x17);

// x is the middle of the text and baseline the line it stands on, not its top edge.
static void Rank(SKCanvas c, string text, Suit suit, float size, float x, float baseline)
{
    using var font = new SKFont(Fonts.Typeface(Fonts.ExtraBold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
    using var paint = new SKPaint { Color = Ink(suit), IsAntialias = true };
    c.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
}

// Takes the centre of the symbol, while Art wants the corner: the small suit at (50, 144) with
// size 40 starts at (30, 124). The file name is the enum member's name in lower case, so renaming
// a member changes the file that is looked up.
static void SuitAt(SKCanvas c, Suit s, float cx, float cy, float size) =>
    Art(c, $"suits/{s.ToString().ToLowerInvariant()}.svg", cx - size / 2, cy - size / 2, size, size);

// Number card and court card placement: see the Layout class and README.md in content/art/cards.
static void Number(SKCanvas c, string rank, Suit suit, bool shadow = true, string? court = null)
{
    if (shadow) Shadow(c);
    Art(c, "face.svg", 0, 0, 180, 250);
    // The shadow has been dealt with above, so Court is told not to lay a second one over it.
    if (court != null) { Court(c, court, "jack", rank, suit, shadow: false); return; }
    // Two digits need more width, so "10" is set smaller (100 instead of 126) and centred further
    // right (70 instead of 56).
    if (rank == "10") Rank(c, rank, suit, Layout.TenSize, Layout.TenX, Layout.TenBaseline);
    else Rank(c, rank, suit, Layout.RankSize, Layout.RankX, Layout.RankBaseline);
    SuitAt(c, suit, Layout.SmallX, Layout.SmallY, Layout.SmallSize);
    SuitAt(c, suit, Layout.BigX, Layout.BigY, Layout.BigSize);
}

static void Court(SKCanvas c, string set, string file, string rank, Suit suit, bool special = false, bool shadow = true)
{
    if (shadow) Shadow(c);
    Art(c, "face.svg", 0, 0, 180, 250);
    Art(c, $"sets/{set}/{file}.svg", 0, 0, 180, 250);
    Rank(c, rank, suit, Layout.CourtRankSize, Layout.CourtRankX, Layout.CourtRankBaseline);
    SuitAt(c, suit, Layout.CourtSmallX, Layout.CourtSmallY, Layout.CourtSmallSize);
    if (special) Art(c, "special.svg", 0, 0, 180, 250);
}

static void Joker(SKCanvas c, string set)
{
    Shadow(c);
    Art(c, "face.svg", 0, 0, 180, 250);
    Art(c, $"sets/{set}/joker.svg", 0, 0, 180, 250);
}

static void Brush(SKCanvas c) => Art(c, "lock_brush.svg", Layout.BrushX, Layout.BrushY, Layout.BrushSize, Layout.BrushSize);

static void WebPieces(SKCanvas c)
{
    // The tearing-away pieces, pulled apart a little as in the middle of the animation.
    (float dx, float dy)[] offsets = [(-14, -10), (14, -12), (-12, 14), (16, 12)];
    // The files are numbered from 1 and the offsets from 0. A piece without a picture is left out
    // here, where Art would draw its magenta cross.
    for (int i = 0; i < offsets.Length; i++)
        if (SvgLibrary.Get($"art/cards/web_pieces/piece{i + 1}.svg") != null)
            Art(c, $"web_pieces/piece{i + 1}.svg", offsets[i].dx, offsets[i].dy, 180, 250);
}

enum Suit { Hearts, Diamonds, Clubs, Spades }

/// <summary>
/// Positions on a card of 180 by 250 units with y pointing down. Rank values are a text centre and
/// a baseline, suit values are centres, and the brush values are a top left corner.
/// </summary>
static class Layout
{
    // Number cards (A to 10).
    public const float RankSize = 126, TenSize = 100;
    public const float RankX = 56, RankBaseline = 110, TenX = 70, TenBaseline = 104;
    public const float SmallX = 50, SmallY = 144, SmallSize = 40;
    public const float BigX = 112, BigY = 186, BigSize = 90;
    // Court cards (J, Q, K).
    public const float CourtRankSize = 72, CourtRankX = 36, CourtRankBaseline = 68;
    public const float CourtSmallX = 36, CourtSmallY = 100, CourtSmallSize = 30;
    // The brush badge of an unlocking card.
    public const float BrushX = 104, BrushY = 8, BrushSize = 70;
}
