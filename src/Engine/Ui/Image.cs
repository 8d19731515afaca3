namespace Birchwick.Engine;

/// <summary>
/// A sprite (an SVG under content/art, path relative to content/) or a solid colour
/// filling the object's rectangle; sliced sprites keep their corners for any size.
/// </summary>
public sealed class Image : Graphic
{
    public string? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>For sliced images: the border of the sprite, in its own units, that is not stretched.</summary>
    public float SliceBorder { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>Share of the sprite shown (0..1) for progress bars.</summary>
    public float FillAmount { get; set; } = 1f;

    public bool FillFromEnd { get; set; }
    public bool FlipX { get; set; }

    /// <summary>Fits the sprite inside the rectangle keeping its proportions.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Covers the whole rectangle keeping the sprite's proportions (a backdrop); the overflow is cut by the canvas edge.</summary>
    public bool Cover { get; set; }

    public override void Draw(DrawList list, in Affine world, float alpha)
    {
        var rect = Transform.LocalRect;
        if ((PreserveAspect || Cover) && Sprite != null && SpriteInfo.TryGetSize(Sprite, out var native) && native.X > 0 && native.Y > 0)
        {
            float sx = rect.Width / native.X, sy = rect.Height / native.Y;
            float s = Cover ? MathF.Max(sx, sy) : MathF.Min(sx, sy);
            rect = Rect.FromCenter(rect.Center, native * s);
        }
        var tint = Color.WithAlpha(Color.A * alpha);
        if (tint.A <= 0.001f) return;
        list.Add(new DrawCommand(
            Sprite == null ? DrawKind.Solid : DrawKind.Sprite, world, rect, tint, Sprite,
            Fill: new Fill(FillMethod, Math.Clamp(FillAmount, 0f, 1f), FillFromEnd),
            FlipX: FlipX,
            SliceBorder: Type == ImageType.Sliced ? SliceBorder : 0,
            Clip: list.CurrentClip));
    }
}
