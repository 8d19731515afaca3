namespace Birchwick.Data;

/// <summary>Boosters and the other rewards that share their ids. "None" is 7, not -1: files store it that way.</summary>
public enum BoosterIds
{
    Undo = 1,
    Joker = 2,
    Wand = 3,
    Hurricane = 4,
    AddCards = 5,
    Hearts = 6,
    None = 7,
    WatchAdForCards = 8,
    Hint = 9,
    AddCardsOnStart = 10,
    AddTimeOnStart = 11,
    WatchAdForRandomBooster = 12,
}
