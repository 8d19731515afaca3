/*
 * Replays the dealing of each shipped level through LogicManager and compares the resulting
 * face-up cards with the isShown marks in the file. Cards are created from the layout, put on the
 * table, linked by overlap and then updated, in that order.
 */
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Data;

public class StarterLevelTests
{
    /// <summary>The shipped levels deal face up exactly the cards they mark isShown, under the board's own covering rule.</summary>
    [Fact]
    public void Shipped_levels_mark_as_shown_exactly_the_cards_the_covering_rule_leaves_face_up()
    {
        var files = ContentFiles.LevelFiles(ContentPaths.Root);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var level = JsonMapper.FromJson<LevelData>(File.ReadAllText(Path.Combine(ContentPaths.Root, file)));
            var logic = new LogicManager();
            var cards = level.layoutCards.Select(LogicCard.FromLayout).ToList();
            // The whole layout goes on the table first, since overlaps are worked out between
            // cards already there.
            foreach (var card in cards) logic.AddCardToTable(card);
            logic.SetOverlapRelations();
            logic.UpdateTableCards();
            var expected = level.layoutCards.Select(c => c.isShown);
            // The comparison is by position in layoutCards, and a failure names the level file.
            Assert.True(expected.SequenceEqual(cards.Select(c => c.isShown)), file);
        }
    }
}
