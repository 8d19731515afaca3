using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Goals;

/// <summary>
/// TEMPORARY SEAM until the timed events and the story scenes land: the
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

    public static void Reset()
    {
        CurrentEventLevels = DefaultEventLevels;
        CurrentEventLevelId = _ => "";
        CheckNarrativeToShow = (_, _) => false;
    }

    static List<LevelData> DefaultEventLevels() => Facade.Instance?.GameDataManager.GetCurrentEventLevelData(null) ?? new();
}
