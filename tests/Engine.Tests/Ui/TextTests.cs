using Birchwick.Engine;
using SkiaSharp;

namespace Birchwick.Engine.Tests.Ui;

public class TextTests
{
    [Theory]
    [InlineData("Zażółć gęślą jaźń ŻÓŁĆ")]          // Polish
    [InlineData("Příliš žluťoučký kůň úpěl ďábelské ódy")] // Czech
    [InlineData("Ґанок їжака: Єва, щастя, ІЇЄҐ")]     // Ukrainian
    [InlineData("Größe, Ça, ñandú, İstanbul, Ağaç")]  // German, French, Spanish, Turkish
    public void Every_font_has_the_glyphs_of_our_languages(string sample)
    {
        foreach (var name in new[] { Fonts.Regular, Fonts.SemiBold, Fonts.Bold, Fonts.ExtraBold, Fonts.Condensed })
        {
            using var font = new SKFont(Fonts.Typeface(name), 40);
            var glyphs = font.GetGlyphs(sample.Replace(" ", "").Replace(",", "").Replace(":", ""));
            // Glyph 0 is what a font returns for a character it lacks, so a single 0 means a gap
            // in that font.
            Assert.DoesNotContain((ushort)0, glyphs);
        }
    }

    [Fact]
    public void Long_text_wraps_and_shrinks_to_fit_its_box()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("Label");
        o.Transform.SetSize(300, 100);
        var text = o.AddComponent<Text>();
        text.FontSize = 60;
        text.Wrap = true;
        text.Content = "Take a card one above or below the open card";
        var layout = text.Layout;
        Assert.True(layout.FontSize < 60);
        Assert.True(layout.Lines.Length >= 2);
        // The half unit over the box height of 100, and over the width below, allows for rounding
        // in the measurements.
        Assert.True(layout.Lines.Length * layout.LineHeight <= 100.5f);
        // Widths are measured at the size the layout chose and not at the requested 60, since the
        // lines were broken for the smaller size.
        Assert.All(layout.Lines, l => Assert.True(TextMeasurer.Width(text.FontName, layout.FontSize, l) <= 300.5f));
    }

    [Fact]
    public void A_missing_sprite_logs_a_warning_and_rasterizes_a_placeholder()
    {
        using var t = new TestRuntime();
        var pixels = SpriteRasterizer.Rasterize("art/does-not-exist.svg", 16, 16, out bool placeholder);
        Assert.True(placeholder);
        // The placeholder has the requested size, with four values a pixel: 16 * 16 * 4 = 1024.
        Assert.Equal(16 * 16 * 4, pixels.Length);
        Assert.Contains(t.Lines, l => l.level == LogLevel.Warning && l.text.Contains("does-not-exist"));
    }
}
