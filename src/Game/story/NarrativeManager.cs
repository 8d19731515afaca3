using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Story;

/// <summary>
/// The story scenes: whether one is due (the player has reached its level and has not seen
/// it), and showing it through the one story panel. A story counts as seen from the moment
/// it starts, so leaving the game in the middle of it does not tell it again.
/// </summary>
public class NarrativeManager : BaseManager
{
    /// <summary>Where the panel is made on first use (the hub's overlay).</summary>
    public SceneObject? canvas;
    public NarrativeController? narrativeController;

    bool IsDue(NarrativeData n) => ServiceHub is { } hub && hub.PlayerDataManager.CurrentLevel >= n.level && hub.PlayerDataManager.CanShowNarrative(n.id);

    /// <summary>True when the story is (checkOnly: would be) shown now. A story without lines shows nothing.</summary>
    public virtual bool CheckNarrativeToShow(NarrativeData? narrativeData, bool checkOnly)
    {
        if (narrativeData == null || narrativeData.id.Length == 0 || narrativeData.narrativeKeys.Count == 0 || ServiceHub is not { } hub) return false;
        if (!hub.PlayerDataManager.CanShowNarrative(narrativeData.id)) return false;
        if (checkOnly) return true;
        ShowNarrative(narrativeData);
        return true;
    }

    /// <summary>A round's story is being shown: the round waits for OnNarrativeHidden.</summary>
    public virtual bool CheckNarrativeToShow()
    {
        if (ServiceHub is not { } hub) return false;
        var due = hub.GameDataManager.GetGameplayNarratives().FirstOrDefault(IsDue);
        return CheckNarrativeToShow(due, false);
    }

    /// <summary>The event map's story scenes.</summary>
    public virtual void CheckNarrativeToShow(string eventId)
    {
        if (ServiceHub is not { } hub || eventId.Length == 0) return;
        CheckNarrativeToShow(hub.GameDataManager.GetEventNarratives(eventId).FirstOrDefault(IsDue), false);
    }

    /// <summary>
    /// The story of a house room: the due ones by priority, highest first (equal priorities
    /// in file order). One marked skipByNewer that is not the last is passed over, seen unshown.
    /// </summary>
    public virtual bool CheckNarrativeToShow(HouseId houseId, RoomId roomId)
    {
        if (ServiceHub is not { } hub) return false;
        var due = hub.GameDataManager.GetHouseNarratives(houseId, roomId).Where(IsDue)
            .Select((n, i) => (n, i)).OrderByDescending(p => p.n.priority).ThenBy(p => p.i).Select(p => p.n).ToList();
        for (int i = 0; i < due.Count; i++)
        {
            var n = due[i];
            if (n.skipByNewer && i < due.Count - 1)
            {
                hub.PlayerDataManager.SetNarrativeShown(n.id);
                hub.PlayerDataManager.Save();
                continue;
            }
            if (CheckNarrativeToShow(n, false)) return true;
        }
        return false;
    }

    public virtual void ShowNarrative(NarrativeData narrativeData)
    {
        if (ServiceHub is not { } hub) return;
        narrativeController ??= NarrativeLayout.Build(canvas ?? hub.SceneObject, this);
        hub.PlayerDataManager.SetNarrativeShown(narrativeData.id);
        hub.PlayerDataManager.Save();
        narrativeController.Show(narrativeData);
    }
}
