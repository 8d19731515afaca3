using System.Numerics;

namespace Birchwick.House;

/// <summary>Where the house HUD's parts sit (reference units, origin at the centre, y up).</summary>
public static class HouseHudPlaces
{
    public static readonly Vector2 LevelBar = new(-760, 465);
    public static readonly Vector2 Hearts = new(-330, 465);
    public static readonly Vector2 Coins = new(30, 465);
    public static readonly Vector2 Settings = new(860, 465);
    public static readonly Vector2 HideElements = new(860, 320);
    public static readonly Vector2 NextLevel = new(660, -430);
    public static readonly Vector2 RoomRow = new(-250, -448);
    public const float RoomRowWidth = 600, RoomButtonSpacing = 172, RoomButtonSize = 150;
    public const float RoomArrowOffset = 360;

    /// <summary>The feature slots: a column down each side of the room.</summary>
    public static readonly IReadOnlyDictionary<HouseHudSlot, Vector2> Slots = new Dictionary<HouseHudSlot, Vector2>
    {
        [HouseHudSlot.EVENT] = new(-850, 290),
        [HouseHudSlot.DAILY_REWARD] = new(-850, 120),
        [HouseHudSlot.DAILY_QUESTS] = new(-850, -50),
        [HouseHudSlot.WHEEL] = new(-850, -220),
        [HouseHudSlot.PUZZLE_PIECES] = new(860, 150),
        [HouseHudSlot.DRAWER] = new(860, -20),
    };
}
