using Birchwick.Lab.Design;

namespace Birchwick.Lab.Tests;

/// <summary>What the generator promises of the levels it writes (cards inside the table area) and of every shipped level (every card readable, no key buried under its own lock).</summary>
public class ShippedLevelTests
{
    [Fact]
    public void Every_generated_card_lies_inside_the_table_area()
    {
        var planned = PlanEntry.Load(Path.Combine(Run.LevelFiles.RepositoryRoot()!, "tools", "LevelLab", "design", "plan.txt")).Select(e => e.Level).ToHashSet();
        foreach (var level in LabLevels.Shipped().Where(l => planned.Contains(l.Number)))
            foreach (var c in level.Data.layoutCards)
                Assert.True(TableArea.Inside(c.x, c.y, c.angle), $"level {level.Number}: card at ({c.x}, {c.y}, {c.angle}°) leaves the table area");
    }

    [Fact]
    public void No_shipped_card_lies_mostly_under_a_neighbour_of_its_depth()
    {
        var problems = Bands.CoverCheck.Judge(LabLevels.Shipped());
        Assert.Empty(problems);
    }

    [Fact]
    public void No_key_lies_under_its_lock()
    {
        foreach (var level in LabLevels.Shipped())
        {
            var cards = level.Data.layoutCards;
            var covers = LevelBuilder.Covers(cards);
            for (int locked = 0; locked < cards.Count; locked++)
            {
                if (cards[locked].lockedCardId.Length == 0) continue;
                int key = cards.FindIndex(c => c.unlockingCardId == cards[locked].lockedCardId);
                Assert.True(key >= 0, $"level {level.Number}: lock '{cards[locked].lockedCardId}' has no key");
                Assert.False(Under(covers, key, locked, new bool[cards.Count]), $"level {level.Number}: the key of '{cards[locked].lockedCardId}' lies under its lock");
            }
        }
    }

    // Whether card `top` lies, directly or through other cards, on card `card`.
    static bool Under(bool[,] covers, int card, int top, bool[] seen)
    {
        if (seen[card]) return false;
        seen[card] = true;
        for (int j = 0; j < covers.GetLength(0); j++)
            if (covers[j, card] && (j == top || Under(covers, j, top, seen))) return true;
        return false;
    }
}
