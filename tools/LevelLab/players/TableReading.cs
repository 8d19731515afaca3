using Birchwick.Table;

namespace Birchwick.Lab.Players;

/// <summary>What a person can read off the table without peeking: face-up cards and what lies under them.</summary>
public static class TableReading
{
    /// <summary>The face-down cards that taking <paramref name="card"/> would turn face up (their faces stay unknown).</summary>
    public static int Uncovers(LogicCard card)
    {
        int count = 0;
        foreach (var under in card.activeCollisions)
        {
            if (under.depth >= card.depth) continue;
            bool free = true;
            foreach (var other in under.activeCollisions)
            {
                if (other != card && other.depth > under.depth) { free = false; break; }
            }
            if (free) count++;
        }
        return count;
    }
}
