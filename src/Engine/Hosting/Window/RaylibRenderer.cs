using System.Numerics;
using Raylib_cs;
using Color = Birchwick.Engine.Color;

namespace Birchwick.Engine;

/// <summary>
/// Draws a frame's commands with raylib: every command is a textured quad under its
/// affine transform, mapped from reference units (origin at the centre, y up) into the
/// letterboxed window.
/// </summary>
sealed class RaylibRenderer : IDisposable
{
    readonly TextureCache textures = new();
    float scale, offsetX, offsetY;
    int screenW, screenH;

    public TextureCache Textures => textures;

    public static readonly Raylib_cs.Color LetterboxColor = new(28, 20, 14, 255);

    /// <summary>Fits the 1920×1080 canvas into the window, keeping its proportions.</summary>
    public void Layout(int windowWidth, int windowHeight, Vector2 reference)
    {
        screenW = windowWidth; screenH = windowHeight;
        // The tighter axis decides the scale and the other gets equal bars: a 1600x1000 window
        // gives min(0.833, 0.926) = 0.833, a 900 pixel high picture and an offsetY of 50.
        scale = MathF.Min(windowWidth / reference.X, windowHeight / reference.Y);
        offsetX = (windowWidth - reference.X * scale) / 2;
        offsetY = (windowHeight - reference.Y * scale) / 2;
        halfW = reference.X / 2; halfH = reference.Y / 2;
    }

    float halfW, halfH;

    /// <summary>
    /// Exact inverse of ToScreen, so the two must change together. Pixels in the bars give points
    /// outside the canvas, beyond ±halfW or ±halfH.
    /// </summary>
    public Vector2 ToReference(Vector2 pixel) => new((pixel.X - offsetX) / scale - halfW, halfH - (pixel.Y - offsetY) / scale);

    Vector2 ToScreen(Vector2 reference) => new(offsetX + (reference.X + halfW) * scale, offsetY + (halfH - reference.Y) * scale);

    public void Draw(DrawList list)
    {
        Raylib.ClearBackground(LetterboxColor);
        FillBars(list, out _);
        ShadeBars(list);
        DrawCommands(list.Commands);
    }

    /// <summary>The drawn cached pictures, by their place in the plan: the first one, at the frame's start, is opaque.</summary>
    readonly List<(RenderTexture2D texture, int x, int y)> pictures = new();

    // Blend factors and equation (OpenGL's values) for drawing into a transparent picture.
    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    /// <summary>
    /// Draws the frame with cached pictures of its still commands: each picture is drawn anew
    /// when the plan says so, then copied in pixel for pixel at its slot, and the other
    /// commands are drawn in their order around them. The picture at the frame's start is
    /// opaque and copied as it is; a picture above moving commands is drawn into a transparent
    /// texture with premultiplied alpha and blended in as such, which gives the same pixels
    /// but for rounding at soft edges. False when the frame was drawn as a whole instead
    /// (the pictures were then left as they were).
    /// </summary>
    public bool Draw(DrawList list, StillLayers plan)
    {
        var of = plan.PictureOf;
        bool based = plan.Pictures[0].Slot == 0;
        // The bars show the backdrop: without it in the opaque picture, the frame is drawn as a whole.
        int bars = BarSource(list);
        if (based && bars >= 0 && of[bars] != 0) { Draw(list); return false; }
        while (pictures.Count > plan.Pictures.Count) { Raylib.UnloadRenderTexture(pictures[^1].texture); pictures.RemoveAt(pictures.Count - 1); }
        for (int k = 0; k < plan.Pictures.Count; k++) Prepare(list, plan, k, k == 0 && based);
        textures.TouchRecorded();

        int next = 0;
        if (based) { Copy(0, opaque: true); next = 1; }
        else
        {
            Raylib.ClearBackground(LetterboxColor);
            FillBars(list, out _);
        }
        ShadeBars(list);
        var commands = list.Commands;
        int from = 0;
        for (; next < plan.Pictures.Count; next++)
        {
            int slot = plan.Pictures[next].Slot;
            DrawCommands(commands, of, from, slot);
            Copy(next, opaque: false);
            from = slot;
        }
        DrawCommands(commands, of, from, commands.Count);
        return true;
    }

    /// <summary>Makes picture <paramref name="k"/>'s texture fit and draws it anew when it must.</summary>
    void Prepare(DrawList list, StillLayers plan, int k, bool opaque)
    {
        var p = plan.Pictures[k];
        int x = 0, y = 0, w = screenW, h = screenH;
        if (!opaque) PixelBox(p.Bounds, out x, out y, out w, out h);
        bool rebuild = p.Rebuild;
        if (k >= pictures.Count || pictures[k].texture.Texture.Width != w || pictures[k].texture.Texture.Height != h)
        {
            if (k < pictures.Count) Raylib.UnloadRenderTexture(pictures[k].texture);
            var texture = opaque ? Raylib.LoadRenderTexture(w, h) : LoadPremultiplied(w, h);
            Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
            if (k < pictures.Count) pictures[k] = (texture, x, y);
            else pictures.Add((texture, x, y));
            rebuild = true;
        }
        else if (pictures[k].x != x || pictures[k].y != y) { pictures[k] = (pictures[k].texture, x, y); rebuild = true; }
        if (!rebuild) return;
        Raylib.BeginTextureMode(pictures[k].texture);
        textures.Record(true);
        if (opaque)
        {
            Raylib.ClearBackground(LetterboxColor);
            FillBars(list, out _);
        }
        else
        {
            // Colour blends as on the window; alpha adds up as coverage, so the texture holds
            // premultiplied colour. Drawn shifted by whole pixels: every edge falls as in the window.
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            offsetX -= x; offsetY -= y;
        }
        DrawCommands(list.Commands, plan.PictureOf, 0, list.Commands.Count, k);
        if (!opaque)
        {
            offsetX += x; offsetY += y;
            Raylib.EndBlendMode();
        }
        textures.Record(false);
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// A transparent picture's texture keeps its premultiplied colour in half floats: in bytes
    /// a soft edge's colour would be rounded once more than when it is drawn on the window.
    /// </summary>
    static unsafe RenderTexture2D LoadPremultiplied(int w, int h)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        uint id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR16G16B16A16, 1);
        Rlgl.FramebufferAttach(fbo, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(fbo))
        {
            Rlgl.UnloadFramebuffer(fbo);
            Rlgl.UnloadTexture(id);
            return Raylib.LoadRenderTexture(w, h);
        }
        var texture = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR16G16B16A16 };
        return new RenderTexture2D { Id = fbo, Texture = texture, Depth = default };
    }

    /// <summary>The window pixels a box in reference units touches, one more all round, within the window.</summary>
    void PixelBox(Rect box, out int x, out int y, out int w, out int h)
    {
        var a = ToScreen(new(box.X, box.YMax));
        var b = ToScreen(new(box.XMax, box.Y));
        x = Math.Clamp((int)MathF.Floor(a.X) - 1, 0, screenW - 1);
        y = Math.Clamp((int)MathF.Floor(a.Y) - 1, 0, screenH - 1);
        w = Math.Clamp((int)MathF.Ceiling(b.X) + 1, x + 1, screenW) - x;
        h = Math.Clamp((int)MathF.Ceiling(b.Y) + 1, y + 1, screenH) - y;
    }

    /// <summary>
    /// Copies picture <paramref name="k"/> into the window pixel for pixel: the opaque one as it
    /// is (its own alpha, what blending left in it, must not show through), the others blended
    /// as premultiplied colour.
    /// </summary>
    void Copy(int k, bool opaque)
    {
        var (texture, x, y) = pictures[k];
        int w = texture.Texture.Width, h = texture.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        if (opaque) Rlgl.DisableColorBlend();
        else Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(x, y);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(x, y + h);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(x + w, y + h);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(x + w, y);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        if (opaque) Rlgl.EnableColorBlend();
        else Raylib.EndBlendMode();
    }

    void DrawCommands(IReadOnlyList<DrawCommand> commands) => DrawCommands(commands, null, 0, commands.Count);

    /// <summary>
    /// Commands <paramref name="from"/> to before <paramref name="to"/>, clipped to the canvas;
    /// with <paramref name="pictureOf"/> only those of picture <paramref name="picture"/> (-1: those drawn themselves).
    /// </summary>
    void DrawCommands(IReadOnlyList<DrawCommand> commands, IReadOnlyList<int>? pictureOf, int from, int to, int picture = -1)
    {
        Raylib.BeginScissorMode((int)offsetX, (int)offsetY, (int)MathF.Ceiling(halfW * 2 * scale), (int)MathF.Ceiling(halfH * 2 * scale));
        Rect? clip = null;
        for (int i = from; i < to; i++)
        {
            if (pictureOf != null && pictureOf[i] != picture) continue;
            var c = commands[i];
            if (c.Clip != clip)
            {
                Rlgl.DrawRenderBatchActive();
                clip = c.Clip;
                ApplyClip(clip);
            }
            switch (c.Kind)
            {
                case DrawKind.Solid: Quad(Rlgl.GetTextureIdDefault(), c.Matrix, c.LocalRect, 0, 0, 1, 1, c.Tint); break;
                case DrawKind.Sprite: DrawSprite(c); break;
                case DrawKind.Text: DrawText(c); break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
    }

    /// <summary>How much of a screen's own backdrop shows in the bars of a letterboxed window.</summary>
    const float BarBrightness = 0.55f;

    /// <summary>
    /// A screen that keeps its 16:9 shape in a wider or taller window shows its own backdrop
    /// in the bars, widened to cover the window and dimmed, rather than a flat colour.
    /// </summary>
    void FillBars(DrawList list, out int source)
    {
        source = BarSource(list);
        if (source < 0) return;
        var c = list.Commands[source];
        CoversCanvas(c, new(halfW * 2, halfH * 2), out float w, out float h);
        float cover = MathF.Max(screenW / w, screenH / h);
        int pw = Bucket(w * cover), ph = Bucket(h * cover);
        var tex = textures.Get(c.Sprite!, pw, ph, () => (SpriteRasterizer.Rasterize(c.Sprite!, pw, ph, out _), pw, ph));
        if (tex is not { } t) return;
        float dw = w * cover, dh = h * cover;
        var tint = new Raylib_cs.Color((byte)(255 * BarBrightness), (byte)(255 * BarBrightness), (byte)(255 * BarBrightness), (byte)255);
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle((screenW - dw) / 2, (screenH - dh) / 2, dw, dh), Vector2.Zero, 0, tint);
    }

    /// <summary>The index of the screen's backdrop shown in the bars, or -1 when the window has no bars.</summary>
    int BarSource(DrawList list)
    {
        if (offsetX < 1 && offsetY < 1) return -1;
        for (int i = 0; i < list.Commands.Count; i++)
        {
            var c = list.Commands[i];
            if (c.Kind != DrawKind.Sprite || c.Sprite == null || c.SliceBorder > 0) continue;
            // The first picture that covers the whole canvas is the screen's backdrop.
            if (CoversCanvas(c, new(halfW * 2, halfH * 2), out _, out _)) return i;
        }
        return -1;
    }

    /// <summary>Whether the command's quad (axis-aligned) covers a canvas of the given size; its drawn size comes out.</summary>
    static bool CoversCanvas(in DrawCommand c, Vector2 canvas, out float width, out float height)
    {
        var a = c.Matrix.Apply(new(c.LocalRect.X, c.LocalRect.Y));
        var b = c.Matrix.Apply(new(c.LocalRect.XMax, c.LocalRect.YMax));
        width = MathF.Abs(b.X - a.X); height = MathF.Abs(b.Y - a.Y);
        return width >= canvas.X - 2 && height >= canvas.Y - 2;
    }

    /// <summary>
    /// The unclipped solids that cover the whole canvas (a popup's or a story's dimming, the
    /// paused look), in draw order. The bars hold nothing but the backdrop, so each of them
    /// lies over the bars as well; else a dimmed screen shows bright bars beside it.
    /// </summary>
    internal static List<Color> BarShades(IReadOnlyList<DrawCommand> commands, Vector2 canvas)
    {
        var shades = new List<Color>();
        foreach (var c in commands)
            if (c.Kind == DrawKind.Solid && c.Clip == null && c.Tint.A > 0.001f && CoversCanvas(c, canvas, out _, out _))
                shades.Add(c.Tint);
        return shades;
    }

    void ShadeBars(DrawList list)
    {
        if (offsetX < 1 && offsetY < 1) return;
        float cw = halfW * 2 * scale, ch = halfH * 2 * scale;
        foreach (var t in BarShades(list.Commands, new(halfW * 2, halfH * 2)))
        {
            var tint = ToRaylib(t);
            if (offsetX >= 1)
            {
                Raylib.DrawRectangleRec(new Rectangle(0, 0, offsetX, screenH), tint);
                Raylib.DrawRectangleRec(new Rectangle(offsetX + cw, 0, screenW - offsetX - cw, screenH), tint);
            }
            if (offsetY >= 1)
            {
                Raylib.DrawRectangleRec(new Rectangle(offsetX, 0, cw, offsetY), tint);
                Raylib.DrawRectangleRec(new Rectangle(offsetX, offsetY + ch, cw, screenH - offsetY - ch), tint);
            }
        }
    }

    void ApplyClip(Rect? clip)
    {
        Raylib.EndScissorMode();
        // No clip means the whole canvas. Since y points up in reference space, YMax gives the top
        // edge on screen, and so the scissor's origin.
        Rect r = clip ?? new Rect(-halfW, -halfH, halfW * 2, halfH * 2);
        var a = ToScreen(new(r.X, r.YMax));
        var b = ToScreen(new(r.XMax, r.Y));
        Raylib.BeginScissorMode((int)MathF.Floor(a.X), (int)MathF.Floor(a.Y), (int)MathF.Ceiling(b.X - a.X), (int)MathF.Ceiling(b.Y - a.Y));
    }

    /// <summary>The pixel size a full-canvas backdrop is rasterized at in a window of that size (before it opens).</summary>
    public static (int width, int height) BackdropPixels(int windowWidth, int windowHeight)
    {
        var reference = new Vector2(1920, 1080);
        float s = MathF.Min(windowWidth / reference.X, windowHeight / reference.Y);
        return (Bucket(reference.X * s), Bucket(reference.Y * s));
    }

    /// <summary>Pixel sizes move in eighth-octave steps, so a scaling sprite is rasterized a few times, not every frame.</summary>
    static int Bucket(float pixels)
    {
        if (pixels <= 8) return 8;
        // The step is an eighth of the power of two below the size, but at least 4. For 300 pixels
        // it is 256 / 8 = 32, and the size rounds up to 320.
        float step = MathF.Max(4, MathF.Pow(2, MathF.Floor(MathF.Log2(pixels))) / 8);
        return Math.Min(4096, (int)(MathF.Ceiling(pixels / step) * step));
    }

    /// <summary>
    /// The larger axis wins, so an unevenly scaled sprite keeps enough pixels along its longer
    /// stretch.
    /// </summary>
    float UniformScale(in Affine m) => MathF.Max(m.ScaleX, m.ScaleY) * scale;

    void DrawSprite(in DrawCommand c)
    {
        string path = c.Sprite!;
        float s = UniformScale(c.Matrix);
        var r = c.LocalRect;
        // Without a known native size the border can't be turned into texture coordinates, so the
        // sprite is stretched whole instead.
        if (c.SliceBorder > 0 && SvgLibrary.NativeSize(path) is { } native)
        {
            DrawSliced(c, path, native, s);
            return;
        }
        int w = Bucket(r.Width * s), h = Bucket(r.Height * s);
        var tex = textures.Get(path, w, h, () => (SpriteRasterizer.Rasterize(path, w, h, out _), w, h));
        if (tex is not { } t) return;
        float u0 = 0, u1 = 1, v0 = 0, v1 = 1;
        if (c.Fill.IsPartial)
        {
            float a = Math.Clamp(c.Fill.Amount, 0, 1);
            if (c.Fill.Method == FillMethod.Horizontal)
            {
                // Rectangle and texture range shrink together, so the picture is cropped, not
                // squeezed. With X = -100, Width = 200 and a = 0.25, filling from the end draws X
                // 50 to 100 with u from 0.75 to 1.
                if (c.Fill.FromEnd) { r = r with { X = r.XMax - r.Width * a, Width = r.Width * a }; u0 = 1 - a; }
                else { r = r with { Width = r.Width * a }; u1 = a; }
            }
            else
            {
                // v runs downwards, so the part kept at the top uses v 0 to a, and the part kept
                // at the bottom uses 1 - a to 1.
                if (c.Fill.FromEnd) { r = r with { Y = r.YMax - r.Height * a, Height = r.Height * a }; v1 = a; }
                else { r = r with { Height = r.Height * a }; v0 = 1 - a; }
            }
        }
        // Swapping after the fill mirrors the picture inside the filled part without moving that
        // part to the other side.
        if (c.FlipX) (u0, u1) = (u1, u0);
        Quad(t.Id, c.Matrix, r, u0, v0, u1, v1, c.Tint);
    }

    void DrawSliced(in DrawCommand c, string path, Vector2 native, float s)
    {
        // Sized from the native picture, not the target rectangle, so panels of different sizes at
        // one scale can share a texture.
        int w = Bucket(native.X * s), h = Bucket(native.Y * s);
        var tex = textures.Get(path, w, h, () => (SpriteRasterizer.Rasterize(path, w, h, out _), w, h));
        if (tex is not { } t) return;
        var r = c.LocalRect;
        // In a rectangle 30 wide, a border of 20 shrinks to 15, and the empty middle column is
        // skipped below. The texture borders stay at full size, so corners are squeezed rather
        // than cut.
        float b = MathF.Min(c.SliceBorder, MathF.Min(r.Width, r.Height) / 2);
        float bu = c.SliceBorder / native.X, bv = c.SliceBorder / native.Y;
        float[] xs = { r.X, r.X + b, r.XMax - b, r.XMax };
        // Listed from top to bottom to match v, which is why a cell's lower edge is ys[iy + 1].
        float[] ys = { r.YMax, r.YMax - b, r.Y + b, r.Y };
        float[] us = { 0, bu, 1 - bu, 1 };
        float[] vs = { 0, bv, 1 - bv, 1 };
        for (int iy = 0; iy < 3; iy++)
            for (int ix = 0; ix < 3; ix++)
            {
                var cell = new Rect(xs[ix], ys[iy + 1], xs[ix + 1] - xs[ix], ys[iy] - ys[iy + 1]);
                if (cell.Width <= 0 || cell.Height <= 0) continue;
                Quad(t.Id, c.Matrix, cell, us[ix], vs[iy], us[ix + 1], vs[iy + 1], c.Tint);
            }
    }

    void DrawText(in DrawCommand c)
    {
        var layout = c.Text!;
        float s = Quantize(c.Matrix.ScaleY * scale);
        var box = c.LocalRect;
        var tint = c.Tint;
        // Alpha is left out of the key, so text that fades keeps one id instead of needing a new
        // one at every step.
        string id = $"text:{layout.GetHashCode()}:{tint.WithAlpha(1).ToHex()}:{box.Width}x{box.Height}:{layout.FullText}";
        int estW = (int)((box.Width + 2 * layout.FontSize * TextRasterizer.MarginFactor) * s);
        int estH = (int)((box.Height + 2 * layout.FontSize * TextRasterizer.MarginFactor) * s);
        var tex = textures.Get(id, estW, estH, () =>
        {
            var px = TextRasterizer.Rasterize(layout, tint, box.Width, box.Height, s, out int w, out int h);
            return (px, w, h);
        });
        if (tex is not { } t) return;
        float m = layout.FontSize * TextRasterizer.MarginFactor;
        // Grows the quad by the same margin the size estimate includes, so the glyphs stay aligned
        // with the box.
        var r = new Rect(box.X - m, box.Y - m, box.Width + 2 * m, box.Height + 2 * m);
        Quad(t.Id, c.Matrix, r, 0, 0, 1, 1, Color.White.WithAlpha(tint.A));
    }

    static float Quantize(float s)
    {
        // The floor keeps the logarithm finite when the scale is zero. Above it, 0.9 has a step of
        // 0.0625 and rounds up to 0.9375.
        if (s <= 0.01f) return 0.01f;
        float step = MathF.Pow(2, MathF.Floor(MathF.Log2(s))) / 8;
        return MathF.Ceiling(s / step) * step;
    }

    void Quad(uint textureId, in Affine m, Rect r, float u0, float v0, float u1, float v1, Color tint)
    {
        var tl = ToScreen(m.Apply(new(r.X, r.YMax)));
        var bl = ToScreen(m.Apply(new(r.X, r.Y)));
        var br = ToScreen(m.Apply(new(r.XMax, r.Y)));
        var tr = ToScreen(m.Apply(new(r.XMax, r.YMax)));
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        var rc = ToRaylib(tint);
        Rlgl.Color4ub(rc.R, rc.G, rc.B, rc.A);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static Raylib_cs.Color ToRaylib(Color c) =>
        new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(Math.Clamp(c.A, 0, 1) * 255));

    /// <summary>Drops the cached picture (a frame drawn without it leaves it stale).</summary>
    public void DropStill()
    {
        foreach (var p in pictures) Raylib.UnloadRenderTexture(p.texture);
        pictures.Clear();
    }

    public void Dispose()
    {
        DropStill();
        textures.Dispose();
    }
}
