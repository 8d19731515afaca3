using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Story;

/// <summary>
/// The story scenes: whether one is due at a level's end, in a round, on the event map or
/// in a house room, and showing it. Until the story scenes are built none is ever due.
/// </summary>
public class NarrativeManager : BaseManager
{
    /// <summary>True when the story is (checkOnly: would be) shown now.</summary>
    public virtual bool CheckNarrativeToShow(NarrativeData? narrativeData, bool checkOnly) => false;

    /// <summary>A round's story is being shown: the round waits for OnNarrativeHidden.</summary>
    public virtual bool CheckNarrativeToShow() => false;

    /// <summary>The event map's story scenes.</summary>
    public virtual void CheckNarrativeToShow(string eventId) { }

    /// <summary>The story of a house room, when one is due.</summary>
    public virtual bool CheckNarrativeToShow(HouseId houseId, RoomId roomId) => false;

    public virtual void ShowNarrative(NarrativeData narrativeData) { }
}
