using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Goals;

/// <summary>
/// TEMPORARY SEAM until the timed events, the story scenes and the buy popups land: the
/// calls the level popups make into those features. Replace each with its manager's call.
/// </summary>
public static class LevelPopupSeams
{
    /// <summary>The current event's levels: EventManager.GetCurrentEventLevelData().</summary>
    public static Func<List<LevelData>> CurrentEventLevels = DefaultEventLevels;

    /// <summary>The event level id of a level number: EventManager.GetCurrentEventLevelId(levelNumber).</summary>
    public static Func<int, string> CurrentEventLevelId = _ => "";

    /// <summary>NarrativeManager.CheckNarrativeToShow(narrativeData, checkOnly): true when the story scene is (or may be) shown.</summary>
    public static Func<NarrativeData, bool, bool> CheckNarrativeToShow = (_, _) => false;

    /// <summary>PopupManager.ShowBuyPopup(buyData, boosterId): the hearts popup for Hearts, else the booster popup.</summary>
    public static Action<BuyData, BoosterIds> ShowBuyPopup = DefaultShowBuyPopup;

    public static void Reset()
    {
        CurrentEventLevels = DefaultEventLevels;
        CurrentEventLevelId = _ => "";
        CheckNarrativeToShow = (_, _) => false;
        ShowBuyPopup = DefaultShowBuyPopup;
    }

    static List<LevelData> DefaultEventLevels() => Facade.Instance?.GameDataManager.GetCurrentEventLevelData(null) ?? new();

    static void DefaultShowBuyPopup(BuyData data, BoosterIds id) =>
        Facade.Instance?.PopupManager.ShowPopupById(id == BoosterIds.Hearts ? PopupIds.BUY_HEARTS_POPUP : PopupIds.BUY_BOOSTER_POPUP);
}
