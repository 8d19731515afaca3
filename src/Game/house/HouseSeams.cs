using Birchwick.Data;

namespace Birchwick.House;

/// <summary>
/// TEMPORARY SEAM until the stories, the timed events and the daily reward land: the calls
/// the house start sequence makes into those features. Replace each with its manager's call.
/// </summary>
public static class HouseSeams
{
    /// <summary>NarrativeManager.CheckNarrativeToShow(houseId, roomId): true when the room's next story is shown.</summary>
    public static Func<HouseId, RoomId, bool> CheckRoomNarrative = (_, _) => false;

    /// <summary>NarrativeManager.CheckNarrativeToShow(narrativeData, checkOnly): true when that story is shown.</summary>
    public static Func<NarrativeData, bool, bool> CheckItemNarrative = (_, _) => false;

    /// <summary>The event start popup of the current event (EventManager.ShowEventStartPopup); false when no event runs.</summary>
    public static Func<bool, bool> ShowEventStartPopup = _ => false;

    /// <summary>DailyRewardManager.CanShowDailyRewardsPopup.</summary>
    public static Func<bool> CanShowDailyRewardsPopup = () => false;

    /// <summary>The daily reward button's TriggerDailyRewardsPopup.</summary>
    public static Action TriggerDailyRewardsPopup = () => { };

    public static void Reset()
    {
        CheckRoomNarrative = (_, _) => false;
        CheckItemNarrative = (_, _) => false;
        ShowEventStartPopup = _ => false;
        CanShowDailyRewardsPopup = () => false;
        TriggerDailyRewardsPopup = () => { };
    }
}
