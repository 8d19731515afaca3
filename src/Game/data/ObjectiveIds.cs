namespace Birchwick.Data;

/// <summary>Kinds of level objectives. Level files use 1 to 4; a round builds the collectible one for itself.</summary>
public enum ObjectiveIds
{
    GET_ONE_STAR = 1,
    COLLECT_ALL_CARDS = 2,
    COLLECT_SPECIAL_CARDS = 3,
    FINISH_IN_TIME = 4,
    COLLECTIBLE = 5,
}
