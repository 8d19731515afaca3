using Birchwick.Data;
using Birchwick.Engine;
using SkiaSharp;

namespace Birchwick.Tools.HouseSheet;

/// <summary>
/// The sheets of one room: every piece and decoration with its name, and the room furnished in
/// each style. Pieces are drawn through the game's own SVG library, in their spot boxes.
/// </summary>
public sealed class RoomSheets
{
    public static readonly string[] Styles = ["nature", "classic", "modern"];

    const int SheetW = 1280, Margin = 24, ColumnGap = 16;
    const int MiniSize = 72, CellW = (SheetW - 2 * Margin - 2 * ColumnGap) / 3 - MiniSize - 8, CellH = 136, LabelH = 28, RowGap = 10;
    const float RoomScale = SheetW / 1920f;
    const int RoomH = 720, CaptionH = 40;

    static readonly SKColor Paper = new(0xf4, 0xe9, 0xd6);
    static readonly SKColor Card = new(0xfb, 0xf5, 0xea);
    static readonly SKColor CardEdge = new(0xdc, 0xc8, 0xa8);
    static readonly SKColor Ink = new(0x4a, 0x32, 0x22);
    static readonly SKColor SoftInk = new(0x8a, 0x6e, 0x55);

    readonly HouseData house;
    readonly HouseRoomData room;
    readonly SortedSet<string> missing;
    readonly SortedSet<string> notes = new(StringComparer.Ordinal);
    readonly string folder;
    readonly RoomTemplateData? template;
    readonly string templatePath;

    public RoomSheets(HouseData house, HouseRoomData room, SortedSet<string> missing)
    {
        this.house = house;
        this.room = room;
        this.missing = missing;
        folder = room.id.ToString().ToLowerInvariant();
        templatePath = RoomTemplateData.PathFor(room.asset);
        var read = ContentFiles.Read<RoomTemplateData>(ContentPaths.Root, templatePath, out var problem);
        if (problem == null) template = read;
        else missing.Add($"{templatePath} ({problem.Reason})");
    }

    /// <summary>Every sheet of the room with its file name, drawn at a scale the caller picks (1 = full size).</summary>
    public IEnumerable<(string name, Func<float, SKSurface> draw)> All()
    {
        yield return ($"{folder}_pieces.png", k => Scaled(k, Pieces));
        if (template == null) yield break;
        foreach (var style in Styles)
            yield return ($"{folder}_{style}.png", k => Scaled(k, c => Furnished(c, style)));
        yield return ($"{folder}_festive.png", k => Scaled(k, Festive));
    }

    /// <summary>A surface for a sheet of the size <paramref name="sheet"/> returns, drawn at <paramref name="scale"/>.</summary>
    static SKSurface Scaled(float scale, Func<SKCanvas?, SKSizeI> sheet)
    {
        var size = sheet(null);
        var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(size.Width * scale), (int)MathF.Ceiling(size.Height * scale)));
        surface.Canvas.Scale(scale);
        sheet(surface.Canvas);
        return surface;
    }

    /// <summary>Faults of the template seen while drawing (a spot naming no group of the room).</summary>
    public IReadOnlyCollection<string> Notes => notes;

    /// <summary>The room's groups in the order they open, each with its items by style.</summary>
    List<(GroupId group, HouseItemData?[] byStyle)> Groups() =>
        house.groups.Where(g => g.roomId == room.id).OrderBy(g => g.unlockOrder).ThenBy(g => (int)g.id)
            .Select(g => (g.id, ByStyle(house.items.Where(i => i.groupId == g.id).ToList())))
            .ToList();

    /// <summary>An item's style is the end of its file name (sofa_classic.svg); without one, the order of the list.</summary>
    static HouseItemData?[] ByStyle(List<HouseItemData> items)
    {
        var result = new HouseItemData?[Styles.Length];
        var rest = new List<HouseItemData>();
        foreach (var item in items)
        {
            string name = Path.GetFileNameWithoutExtension(item.asset);
            int s = Array.FindIndex(Styles, st => name.EndsWith("_" + st, StringComparison.Ordinal));
            if (s >= 0 && result[s] == null) result[s] = item;
            else rest.Add(item);
        }
        for (int s = 0; s < result.Length && rest.Count > 0; s++)
            if (result[s] == null) { result[s] = rest[0]; rest.RemoveAt(0); }
        return result;
    }

    List<HouseDecorationItemData> Decorations() =>
        house.decorations.Where(d => d.roomId == room.id).OrderBy(d => (int)d.id).ToList();

    RoomSpotData? Spot(string group) => template?.spots.FirstOrDefault(s => s.group == group);
    RoomSpotData? DecorationSpot(string group) => template?.decorations.FirstOrDefault(s => s.group == group);

    /// <summary>The size of the pieces sheet with no canvas, else draws it.</summary>
    SKSizeI Pieces(SKCanvas? c)
    {
        var groups = Groups();
        var decorations = Decorations();
        int rowH = LabelH + CellH + RowGap;
        int decoRows = (decorations.Count + Styles.Length - 1) / Styles.Length;
        int height = Margin + 56 + groups.Count * rowH + 48 + decoRows * rowH + Margin;
        if (c == null) return new SKSizeI(SheetW, height);
        c.Clear(Paper);
        Text(c, $"{room.id}: {groups.Count} groups in three styles, {decorations.Count} decorations", Margin, Margin + 30, 26, Ink, Fonts.ExtraBold);

        float y = Margin + 56;
        foreach (var (group, byStyle) in groups)
        {
            var spot = Spot(group.ToString());
            string where = spot == null ? "no spot in the template" : $"{spot.w:0}×{spot.h:0}, layer {spot.layer}";
            Text(c, group.ToString(), Margin, y + 20, 18, Ink, Fonts.Bold);
            Text(c, where, Margin + 12 + TextWidth(group.ToString(), 18, Fonts.Bold), y + 20, 14, SoftInk, Fonts.SemiBold);
            for (int s = 0; s < Styles.Length; s++)
            {
                var item = byStyle[s];
                Cell(c, Column(s), y + LabelH, Styles[s], item?.asset, item?.miniatureAsset);
            }
            y += rowH;
        }

        Text(c, "Decorations", Margin, y + 34, 22, Ink, Fonts.ExtraBold);
        y += 48;
        for (int i = 0; i < decorations.Count; i++)
        {
            var d = decorations[i];
            float x = Column(i % Styles.Length), top = y + i / Styles.Length * rowH;
            var spot = DecorationSpot(d.groupId.ToString());
            Text(c, d.id.ToString(), x, top + 12, 13, Ink, Fonts.Bold);
            Text(c, d.groupId + (spot == null ? " (no spot)" : $" {spot.w:0}×{spot.h:0}"), x, top + 24, 10, SoftInk, Fonts.SemiBold);
            Cell(c, x, top + LabelH, "", d.asset, d.miniatureAsset);
        }
        return new SKSizeI(SheetW, height);
    }

    static float Column(int i) => Margin + i * ((SheetW - 2 * Margin - 2 * ColumnGap) / 3f + ColumnGap);

    /// <summary>A card with the piece fitted into it, its miniature beside, and a caption under the miniature.</summary>
    void Cell(SKCanvas c, float x, float y, string caption, string? asset, string? mini)
    {
        Card_(c, x, y, CellW, CellH);
        if (asset == null) Text(c, "no item", x + 12, y + 24, 14, SoftInk, Fonts.SemiBold);
        else Fit(c, asset, new SKRect(x + 6, y + 6, x + CellW - 6, y + CellH - 6));
        float mx = x + CellW + 8;
        Card_(c, mx, y, MiniSize, MiniSize);
        if (mini != null) Fit(c, mini, new SKRect(mx + 2, y + 2, mx + MiniSize - 2, y + MiniSize - 2));
        if (caption.Length > 0) Text(c, caption, mx + 2, y + MiniSize + 20, 14, SoftInk, Fonts.Bold);
    }

    static void Card_(SKCanvas c, float x, float y, float w, float h)
    {
        using var fill = new SKPaint { Color = Card, IsAntialias = true };
        using var edge = new SKPaint { Color = CardEdge, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        c.DrawRoundRect(x, y, w, h, 10, 10, fill);
        c.DrawRoundRect(x, y, w, h, 10, 10, edge);
    }

    /// <summary>Draws a picture scaled to fit <paramref name="box"/> keeping its proportions, centred.</summary>
    void Fit(SKCanvas c, string path, SKRect box)
    {
        var pic = Picture(path);
        if (pic == null) { Missing(c, box); return; }
        var cull = pic.CullRect;
        float k = Math.Min(box.Width / cull.Width, box.Height / cull.Height);
        float w = cull.Width * k, h = cull.Height * k;
        Draw(c, pic, new SKRect(box.MidX - w / 2, box.MidY - h / 2, box.MidX + w / 2, box.MidY + h / 2));
    }

    /// <summary>Draws a picture stretched into <paramref name="box"/>, as the house scene does with a piece in its spot.</summary>
    static void Draw(SKCanvas c, SKPicture pic, SKRect box)
    {
        var cull = pic.CullRect;
        c.Save();
        c.ClipRect(box); // the game draws a picture into a bitmap of its box: nothing shows outside it
        c.Translate(box.Left, box.Top);
        c.Scale(box.Width / cull.Width, box.Height / cull.Height);
        c.Translate(-cull.Left, -cull.Top);
        c.DrawPicture(pic);
        c.Restore();
    }

    SKPicture? Picture(string path)
    {
        var pic = path.Length == 0 ? null : SvgLibrary.Get(path);
        if (pic == null) missing.Add(path.Length == 0 ? $"(empty path in {room.id})" : path);
        return pic;
    }

    static void Missing(SKCanvas c, SKRect box)
    {
        using var paint = new SKPaint { Color = SKColors.Magenta, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        c.DrawRect(box, paint);
        c.DrawLine(box.Left, box.Top, box.Right, box.Bottom, paint);
        c.DrawLine(box.Right, box.Top, box.Left, box.Bottom, paint);
    }

    SKSizeI Furnished(SKCanvas? c, string style)
    {
        if (c == null) return new SKSizeI(SheetW, RoomH);
        int s = Array.IndexOf(Styles, style);
        var items = Groups().ToDictionary(g => g.group.ToString(), g => g.byStyle[s]?.asset);
        RoomPicture(c, 0, items, new Dictionary<string, string>());
        Caption(c, 0, $"{room.id} · {style}");
        return new SKSizeI(SheetW, RoomH);
    }

    /// <summary>The Christmas set over the classic room, the Valentine's set over the modern one, one above the other.</summary>
    SKSizeI Festive(SKCanvas? c)
    {
        var groups = Groups();
        (string prefix, int style, string title)[] sets = [("CHRISTMAS", 1, "Christmas · classic"), ("VALENTINES", 2, "Valentine's · modern")];
        // A set the room has no decoration of (the bathroom has no Christmas one) gets no panel.
        var panels = sets.Select(set => (set, decos: Decorations().Where(d => d.id.ToString().StartsWith(set.prefix, StringComparison.Ordinal)).ToList()))
            .Where(p => p.decos.Count > 0).ToList();
        var size = new SKSizeI(SheetW, RoomH * Math.Max(1, panels.Count));
        if (c == null) return size;
        for (int p = 0; p < panels.Count; p++)
        {
            var (set, list) = panels[p];
            var items = groups.ToDictionary(g => g.group.ToString(), g => g.byStyle[set.style]?.asset);
            var decos = new Dictionary<string, string>();
            foreach (var d in list) decos.TryAdd(d.groupId.ToString(), d.asset);
            RoomPicture(c, p * RoomH, items, decos);
            Caption(c, p * RoomH, $"{room.id} · {set.title}");
        }
        return size;
    }

    /// <summary>The room picture with the given pieces in their spots, layer by layer, in file order within a layer.</summary>
    void RoomPicture(SKCanvas c, float top, Dictionary<string, string?> items, Dictionary<string, string> decorations)
    {
        var t = template!;
        c.Save();
        c.Translate(0, top);
        c.ClipRect(new SKRect(0, 0, SheetW, RoomH));
        c.Scale(RoomScale);
        var roomPic = Picture(RoomTemplateData.FolderOf(templatePath) + (t.picture.Length > 0 ? t.picture : "room.svg"));
        if (roomPic != null) Draw(c, roomPic, new SKRect(0, 0, 1920, 1080));
        else c.Clear(new SKColor(0x6b, 0x55, 0x44));

        var placed = new List<(int layer, RoomSpotData spot, string asset)>();
        foreach (var spot in t.spots)
            if (items.TryGetValue(spot.group, out var asset) && asset != null) placed.Add((Layer(t, spot), spot, asset));
        foreach (var spot in t.decorations)
            if (decorations.TryGetValue(spot.group, out var asset)) placed.Add((Layer(t, spot), spot, asset));
        foreach (var spot in t.spots.Concat(t.decorations).Where(sp => !items.ContainsKey(sp.group) && !Enum.TryParse<HouseDecorationGroupId>(sp.group, out _)))
            notes.Add($"{templatePath}: spot '{spot.group}' names no group of {room.id}");
        foreach (var (_, spot, asset) in placed.OrderBy(p => p.layer)) // OrderBy is stable: file order stays within a layer
        {
            var box = SKRect.Create(spot.Left, spot.Top, spot.w, spot.h);
            var pic = Picture(asset);
            if (pic != null) Draw(c, pic, box);
            else Missing(c, box);
        }
        c.Restore();
    }

    static int Layer(RoomTemplateData t, RoomSpotData spot)
    {
        int i = t.layers.IndexOf(spot.layer);
        return i < 0 ? t.layers.Count : i;
    }

    static void Caption(SKCanvas c, float top, string text)
    {
        float w = TextWidth(text, 20, Fonts.Bold) + 28;
        using var pill = new SKPaint { Color = new SKColor(0x2e, 0x1f, 0x14, 0xc0), IsAntialias = true };
        c.DrawRoundRect(16, top + 14, w, CaptionH - 6, 16, 16, pill);
        Text(c, text, 30, top + 14 + 24, 20, new SKColor(0xff, 0xf6, 0xe4), Fonts.Bold);
    }

    static void Text(SKCanvas c, string text, float x, float baseline, float size, SKColor color, string face)
    {
        using var font = new SKFont(Fonts.Typeface(face), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        c.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
    }

    static float TextWidth(string text, float size, string face)
    {
        using var font = new SKFont(Fonts.Typeface(face), size);
        return font.MeasureText(text);
    }
}
