using SkiaSharp;

namespace Birchwick.Engine;

/// <summary>
/// Lays text out in a box: wraps at word boundaries and, when asked, shrinks the size
/// until it fits. Works the same in both hosts (no graphics device needed).
/// </summary>
public static class TextMeasurer
{
    public const float LineHeightFactor = 1.25f;

    public static float Width(string fontName, float size, string text)
    {
        using var font = new SKFont(Fonts.Typeface(fontName), size);
        return font.MeasureText(text);
    }

    public static string[] Wrap(string fontName, float size, string text, float maxWidth)
    {
        using var font = new SKFont(Fonts.Typeface(fontName), size);
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            var words = paragraph.Split(' ');
            string line = "";
            foreach (var word in words)
            {
                string attempt = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.MeasureText(attempt) > maxWidth)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = attempt;
            }
            lines.Add(line);
        }
        return lines.ToArray();
    }

    /// <summary>The lines and the font size that fit width × height (shrinking down to <paramref name="minSize"/>).</summary>
    public static (string[] lines, float size) Fit(string fontName, float size, string text, float width, float height, bool wrap, bool shrink, float minSize, float lineSpacing)
    {
        float s = size;
        while (true)
        {
            var lines = wrap ? Wrap(fontName, s, text, width) : text.Replace("\r", "").Split('\n');
            if (!shrink || s <= minSize) return (lines, s);
            float widest = lines.Max(l => Width(fontName, s, l));
            float tall = lines.Length * s * LineHeightFactor * lineSpacing;
            if (widest <= width + 0.5f && tall <= height + 0.5f) return (lines, s);
            s = MathF.Max(minSize, MathF.Floor(s * 0.92f));
        }
    }
}
