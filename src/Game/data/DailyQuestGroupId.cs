namespace Birchwick.Data;

/// <summary>Kinds of daily quests; one quest of each kind is drawn per day.</summary>
public enum DailyQuestGroupId
{
    COLLECTOR_ANY = 1,
    COLLECTOR_SUITS = 2,
    COLLECTOR_SYMBOL = 3,
    SPINNER = 4,
    DECORATOR = 5,
    JIGSAW = 6,
    STRIKER = 7,
    BOOSTER = 8,
}
