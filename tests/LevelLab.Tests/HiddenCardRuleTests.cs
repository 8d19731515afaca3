using Birchwick.Data;
using Birchwick.Lab.Bands;
using Birchwick.Lab.Design;

namespace Birchwick.Lab.Tests;

/// <summary>The generator's mend for cards that would lie mostly under a neighbour of their own depth.</summary>
public class HiddenCardRuleTests
{
    static LayoutCardData Card(int x, int y, int depth) => new() { suit = SuitIds.NONE, symbol = SymbolIds.NONE, x = x, y = y, depth = depth };

    static string Places(List<LayoutCardData> cards) => string.Join(" ", cards.Select(c => $"{c.x},{c.y},d{c.depth}"));

    [Theory]
    // Straight above each other: no widening parts them, so the upper one goes a layer down and is covered.
    [InlineData("0,46,d2 0,-46,d2", "0,46,d1 0,-46,d2")]
    // Side by side, the later over two thirds of the other: drawn half as wide again, both stay face up.
    [InlineData("-30,0,d2 30,0,d2", "-45,0,d2 45,0,d2")]
    // A corner shared: readable already, left as drawn.
    [InlineData("-65,0,d2 65,0,d2", "-65,0,d2 65,0,d2")]
    // A chain down a column: each card goes under the next, and the depths stay at zero or above.
    [InlineData("0,92,d0 0,0,d0 0,-92,d0", "0,92,d0 0,0,d1 0,-92,d2")]
    public void A_card_hidden_by_an_equal_neighbour_is_moved_out_or_tucked_under(string drawn, string mended)
    {
        var cards = drawn.Split(' ').Select(t => t.Split(',')).Select(p => Card(int.Parse(p[0]), int.Parse(p[1]), int.Parse(p[2][1..]))).ToList();
        HiddenCardRule.Apply(cards);
        Assert.Equal(mended, Places(cards));
        Assert.Empty(CoverCheck.Hidden(cards));
    }
}
