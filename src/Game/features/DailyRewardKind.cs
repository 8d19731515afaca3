namespace Birchwick.Features;

/// <summary>What one calendar entry pays.</summary>
public enum DailyRewardKind
{
    HEARTS = 1,
    DIAMONDS = 2,
    COINS = 3,
    /// <summary>An additional currency of a kind the wallet does not hold.</summary>
    NOTHING = 4,
    HOUSE_ITEM = 5,
    BOOSTER = 6,
}
