/*
 * Turns a string and its style into a cached TextLayout and sends that to the draw list. Draw
 * reads Layout, which fits the lines again only when its key differs from the stored one. The
 * setters just store their values, so several changes between two reads of Layout cost a single
 * fit.
 */
namespace Birchwick.Engine;

/// <summary>
/// A text in the object's rectangle: font, size, colour, alignment, wrapping and
/// shrinking to fit, with an optional outline and drop shadow for titles on art.
/// </summary>
public sealed class Text : Graphic
{
    string content = "";
    TextLayout? layout;
    (string, string, float, float, float, bool, bool, float, float, TextAlign, TextVAlign, Color, float, Color, float) layoutKey;

    /// <summary>
    /// Null becomes an empty string, so Draw can read its Length without a check.
    /// </summary>
    public string Content { get => content; set => content = value ?? ""; }
    public string FontName { get; set; } = Fonts.Bold;
    public float FontSize { get; set; } = 40;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVAlign VAlign { get; set; } = TextVAlign.Middle;
    public bool Wrap { get; set; }
    public bool ShrinkToFit { get; set; } = true;
    public float MinFontSize { get; set; } = 12;
    public float LineSpacing { get; set; } = 1f;
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }
    public Color ShadowColor { get; set; } = Color.Clear;
    public float ShadowOffset { get; set; }

    /// <summary>The layout for the current content and rectangle (recomputed only when they change).</summary>
    public TextLayout Layout
    {
        get
        {
            var size = Transform.Size;
            // Each input of the fit and of the layout must be in this key, or changing it would
            // leave the old layout in use. Color stays out because Draw sends it as the tint, so
            // fading a text does not refit it.
            var key = (content, FontName, FontSize, size.X, size.Y, Wrap, ShrinkToFit, MinFontSize, LineSpacing, Align, VAlign, OutlineColor, OutlineWidth, ShadowColor, ShadowOffset);
            if (layout == null || !key.Equals(layoutKey))
            {
                var (lines, fitted) = TextMeasurer.Fit(FontName, FontSize, content, size.X, size.Y, Wrap, ShrinkToFit, MinFontSize, LineSpacing);
                // Line height follows the fitted size, not FontSize, so shrunk text keeps its
                // spacing in proportion.
                layout = new TextLayout(FontName, fitted, lines, fitted * TextMeasurer.LineHeightFactor * LineSpacing, Align, VAlign, OutlineColor, OutlineWidth, ShadowColor, ShadowOffset);
                layoutKey = key;
            }
            return layout;
        }
    }

    public override void Draw(DrawList list, in Affine world, float alpha)
    {
        if (content.Length == 0) return;
        var tint = Color.WithAlpha(Color.A * alpha);
        // Color.A 0.5 under an alpha of 0.001 gives 0.0005, which is skipped before Layout is
        // computed.
        if (tint.A <= 0.001f) return;
        list.Add(new DrawCommand(DrawKind.Text, world, Transform.LocalRect, tint, Text: Layout, Clip: list.CurrentClip));
    }
}
