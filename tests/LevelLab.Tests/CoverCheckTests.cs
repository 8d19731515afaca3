using Birchwick.Data;
using Birchwick.Lab.Bands;

namespace Birchwick.Lab.Tests;

/// <summary>The layout check: a face-up card of the same depth as its neighbour must not lie mostly under it.</summary>
public class CoverCheckTests
{
    static LayoutCardData Card(int x, int y, int depth) => new() { x = x, y = y, depth = depth, isShown = true };

    [Theory]
    [InlineData(0, 92, 5, 5, true)]    // one row apart at equal depth: the first shows 37 % and its centre lies under the second
    [InlineData(0, 92, 5, 6, false)]   // the upper card covers it by the rules: it is face down until then
    [InlineData(130, 0, 5, 5, false)]  // side by side, a corner shared: readable and tappable
    [InlineData(60, 0, 5, 5, true)]    // two thirds under its neighbour
    public void A_card_mostly_under_its_equal_neighbour_is_reported(int dx, int dy, int firstDepth, int secondDepth, bool reported)
    {
        var cards = new List<LayoutCardData> { Card(0, 184, firstDepth), Card(dx, 184 - dy, secondDepth) };
        var hidden = CoverCheck.Hidden(cards);
        Assert.Equal(reported, hidden.Any(h => h.card == 0 && h.by == 1));
    }
}
