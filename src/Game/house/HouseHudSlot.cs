namespace Birchwick.House;

/// <summary>The places of the house HUD that features fill with their own buttons.</summary>
public enum HouseHudSlot
{
    EVENT = 1,
    DAILY_REWARD = 2,
    DAILY_QUESTS = 3,
    WHEEL = 4,
    PUZZLE_PIECES = 5,
    DRAWER = 6,
}
