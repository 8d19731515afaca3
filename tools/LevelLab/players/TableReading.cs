using Birchwick.Table;

namespace Birchwick.Lab.Players;

/// <summary>What a person can read off the table without peeking: face-up cards and what lies under them.</summary>
public static class TableReading
{
    /// <summary>The face-down cards that taking <paramref name="card"/> would turn face up (their faces stay unknown).</summary>
    public static int Uncovers(LogicCard card) => card.Uncovers();
}
