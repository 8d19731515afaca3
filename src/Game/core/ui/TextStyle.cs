using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>How one kind of text looks: font, size, colour, and an optional outline and shadow.</summary>
public readonly record struct TextStyle(string Font, float Size, Color Color, Color Outline = default, float OutlineWidth = 0, Color Shadow = default, float ShadowOffset = 0)
{
    public TextStyle WithSize(float size) => this with { Size = size };
    public TextStyle WithColor(Color color) => this with { Color = color };

    public void ApplyTo(Text text)
    {
        text.FontName = Font;
        text.FontSize = Size;
        text.Color = Color;
        text.OutlineColor = Outline;
        text.OutlineWidth = OutlineWidth;
        text.ShadowColor = Shadow;
        text.ShadowOffset = ShadowOffset;
    }
}
