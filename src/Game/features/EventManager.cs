using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Features;

/// <summary>
/// The monthly events: which one runs, its levels and their ids, its end and its prize.
/// No event runs until the timed events are built; every answer is then "none".
/// </summary>
public class EventManager : BaseManager
{
    /// <summary>The running event when the player may play it.</summary>
    public SingleEventData? currentEventData;
    protected bool houseRewardDuplicated, activeAndCompleted, active;

    /// <summary>The last payout found the house item already owned.</summary>
    public bool HouseRewardDuplicated => houseRewardDuplicated;
    /// <summary>An event runs but its occurrence is already won.</summary>
    public bool ActiveAndCompleted => activeAndCompleted;
    /// <summary>An event runs today.</summary>
    public bool Active => active;

    public override void Init()
    {
        CheckAvailableEvent();
        GetCurrentEventLevelData();
    }

    /// <summary>Whether the player may play an event now.</summary>
    public virtual bool CheckAvailableEvent() => currentEventData != null;

    /// <summary>The running occurrence's id (event id, month, year), or null without one.</summary>
    public virtual string? GetCurrentEventId() => currentEventData?.EventId;

    public string GetEventTemplatePath() => currentEventData?.mapAssetPath ?? "";

    /// <summary>The id of event level n: the occurrence id and n; empty without an event.</summary>
    public string GetCurrentEventLevelId(int levelNum) => GetCurrentEventId() is { } id ? id + "_" + levelNum : "";

    /// <summary>The current event's levels (built once per run); empty without an event.</summary>
    public List<LevelData> GetCurrentEventLevelData() =>
        Facade.Instance?.GameDataManager.GetCurrentEventLevelData(currentEventData) ?? new();

    /// <summary>No event level is locked by time.</summary>
    public long GetLevelUnlockTimestamp(int levelNum) => -1;

    /// <summary>Seconds since 1970 of the event's end; -1 without an event.</summary>
    public virtual long GetEventEndTimestamp() => -1;

    public virtual bool IsEventWon() => false;
    public virtual bool IsEventCompleted() => false;
    public virtual void GiveRewards() { }

    /// <summary>Opens the start popup once per occurrence; false when nothing opened.</summary>
    public virtual bool ShowEventStartPopup(bool goToEvent) => false;
    public virtual void ShowEventInfoPopup(bool goToEvent) { }
    public virtual void ShowEventWonPopup(bool houseRewardDuplicated) { }
}
