using Birchwick.Data;

namespace Birchwick.Goals;

/// <summary>
/// A reward of a round: paid for a collectible streak (targetStrike) or carried by a table
/// card (id "1" to "3", remembered by the level record once collected).
/// </summary>
public sealed class ActiveCollectibleItem
{
    public BoosterIds boosterId;
    public Currencies currencyId;
    public int amount;
    public bool collected;
    public int targetStrike = 1;
    public string? id;
}
