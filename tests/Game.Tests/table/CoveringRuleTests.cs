using Birchwick.Data;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.Layouts;

namespace Birchwick.Game.Tests.Table;

public class CoveringRuleTests
{
    // Centres and angles of two cards (180 x 250 layout units) and whether their outlines share area.
    [Theory]
    [InlineData(0, 0, 0, 100, 0, 0, true)]      // side by side, half covered
    [InlineData(0, 0, 0, 180, 0, 0, false)]     // edges touch
    [InlineData(0, 0, 0, 0, 250, 0, false)]     // edges touch vertically
    [InlineData(0, 0, 0, 179, 249, 0, true)]    // corners just cross
    [InlineData(0, 0, 0, 200, 0, 0, false)]     // a gap of 20
    [InlineData(0, 0, 90, 200, 0, 90, true)]    // the same gap closes when both lie on their side
    [InlineData(0, 0, 0, 200, 0, 45, true)]     // one turned card reaches over the gap
    [InlineData(0, 0, 45, 215, 215, 45, false)] // turned together along the diagonal: boxes overlap, cards do not
    [InlineData(0, 0, 0, 0, 0, 180, true)]      // the same place, upside down
    [InlineData(0, 0, -30, 60, 30, 390, true)]  // angles beyond a full turn
    public void Outlines_overlap_only_when_they_share_area(int ax, int ay, int aAngle, int bx, int by, int bAngle, bool expected)
    {
        Assert.Equal(expected, CardOutline.Overlap(ax, ay, aAngle, bx, by, bAngle));
        Assert.Equal(expected, CardOutline.Overlap(bx, by, bAngle, ax, ay, aAngle));
    }

    [Fact]
    public void Equal_depths_do_not_cover_each_other()
    {
        var logic = Deal(Card(0, 0, 2), Card(100, 0, 2));
        Assert.All(logic.tableCards, c => Assert.True(c.isShown && c.isEnabled));
        Assert.Single(logic.tableCards[0].activeCollisions);
    }

    [Fact]
    public void Deeper_card_covers_until_it_leaves()
    {
        var logic = Deal(Card(0, 0, 2, SymbolIds.SYMBOL_5), Card(60, 40, 3, SymbolIds.SYMBOL_8));
        var (under, over) = (logic.tableCards[0], logic.tableCards[1]);
        Assert.False(under.isShown);
        Assert.False(under.isEnabled);
        Assert.True(over.isShown);

        Open(logic, SymbolIds.SYMBOL_9);
        Assert.True(logic.ApplyMove(over));
        Assert.False(under.isShown); // faces change only at the next evaluation
        Assert.Equal(new[] { under }, logic.UpdateTableCards());
        Assert.True(under.isShown && under.isEnabled);
        Assert.Empty(under.activeCollisions);
    }

    [Fact]
    public void Card_under_two_cards_turns_up_only_when_both_have_left()
    {
        var logic = Deal(Card(0, 125, 0, SymbolIds.SYMBOL_5), Card(-90, 0, 1, SymbolIds.SYMBOL_8), Card(90, 0, 1, SymbolIds.SYMBOL_9));
        var under = logic.tableCards[0];
        Assert.Equal(2, under.activeCollisions.Count);

        Open(logic, SymbolIds.SYMBOL_7);
        Assert.True(logic.ApplyMove(logic.tableCards[1]));
        Assert.Empty(logic.UpdateTableCards());
        Assert.False(under.isShown);

        Assert.True(logic.ApplyMove(logic.tableCards[1]));
        logic.UpdateTableCards();
        Assert.True(under.isShown);
    }

    [Fact]
    public void Turned_cards_cover_only_when_their_turned_outlines_meet()
    {
        // Upright, the two cards stand 20 units apart; on their sides they overlap.
        var upright = Deal(Card(0, 0, 0), Card(200, 0, 1));
        var turned = Deal(Card(0, 0, 0, angle: 90), Card(200, 0, 1, angle: 90));
        Assert.True(upright.tableCards[0].isShown);
        Assert.False(turned.tableCards[0].isShown);
    }

    [Fact]
    public void Layout_face_state_holds_only_until_the_first_evaluation()
    {
        var logic = new LogicManager { seed = 3 };
        logic.Init(false);
        var covered = LogicCard.FromLayout(Card(0, 0, 0, shown: true));
        var top = LogicCard.FromLayout(Card(50, 0, 1, shown: false));
        logic.AddCardToTable(covered);
        logic.AddCardToTable(top);
        Assert.True(covered.isEnabled);
        Assert.False(top.isEnabled);

        logic.SetOverlapRelations();
        var changed = logic.UpdateTableCards();
        Assert.Equal(new[] { covered, top }, changed);
        Assert.False(covered.isShown);
        Assert.True(top.isShown);
    }

    [Fact]
    public void Classic_three_peaks_deals_its_bottom_row_face_up()
    {
        var level = Load(Classic);
        var logic = Deal(level.layoutCards.ToArray());
        Assert.Equal(28, logic.GetTableCardsCount());
        Assert.Equal(level.layoutCards.Select(c => c.depth == 3), logic.tableCards.Select(c => c.isShown));
        // Every card above the bottom row rests on exactly two cards of the row below.
        Assert.All(logic.tableCards.Where(c => c.depth < 3), c => Assert.Equal(2, c.activeCollisions.Count(o => o.depth == c.depth + 1)));
    }
}
