namespace Birchwick.Data;

/// <summary>The rooms of a house.</summary>
public enum RoomId
{
    NONE = -1,
    MAIN = 1,
    GAME_ROOM = 2,
    KITCHEN = 3,
    BEDROOM = 4,
    BATHROOM = 5,
}
