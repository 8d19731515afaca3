using Birchwick.Data;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>One move that undo can take back: the card, where it came from, and copies of the objectives before it.</summary>
public sealed class UndoAction
{
    public ICardView card = null!;
    public ICardView? unlockedCard;
    public float sourceX;
    public float sourceY;
    public int sourceDepth;
    public CardSourceId sourceId;
    public List<ActiveObjective> activeObjectives = new();
    /// <summary>Holds only the collectible streak before the move (0 when the round has none).</summary>
    public ActiveObjective collectibleObjective = new();
}
