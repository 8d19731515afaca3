namespace Birchwick.Engine;

public enum TextAlign { Left, Center, Right }
public enum TextVAlign { Top, Middle, Bottom }

/// <summary>
/// A text ready to draw: its lines after wrapping, the font and the size it ended at after
/// shrinking to fit. Immutable, compared by value (the renderer caches textures by it).
/// </summary>
public sealed record TextLayout(
    string FontName,
    float FontSize,
    string[] Lines,
    float LineHeight,
    TextAlign Align,
    TextVAlign VAlign,
    Color OutlineColor,
    float OutlineWidth,
    Color ShadowColor,
    float ShadowOffset)
{
    public bool Equals(TextLayout? other) =>
        other is not null && FontName == other.FontName && FontSize == other.FontSize && LineHeight == other.LineHeight &&
        Align == other.Align && VAlign == other.VAlign && OutlineColor == other.OutlineColor && OutlineWidth == other.OutlineWidth &&
        ShadowColor == other.ShadowColor && ShadowOffset == other.ShadowOffset && Lines.AsSpan().SequenceEqual(other.Lines);

    public override int GetHashCode()
    {
        var h = new HashCode();
        h.Add(FontName); h.Add(FontSize); h.Add(Align); h.Add(VAlign);
        foreach (var l in Lines) h.Add(l);
        return h.ToHashCode();
    }

    public string FullText => string.Join("\n", Lines);
}
