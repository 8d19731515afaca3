using Birchwick.Data;

namespace Birchwick.Goals;

/// <summary>
/// A live objective of a round. For GET_ONE_STAR, currentAmount is the score and
/// currentStrike the score multiplier; for the collectible objective, currentStrike is the
/// collectible streak and collectibleItems its strike rewards.
/// </summary>
public sealed class ActiveObjective
{
    public ObjectiveIds id;
    public int currentAmount;
    public int targetAmount;
    public int currentStrike = 1;
    public int maxStrike = 1;
    public List<ActiveCollectibleItem> collectibleItems = new();
    public int starsAmount;
    public bool isComplete;
}
