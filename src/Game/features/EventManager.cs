using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The monthly events: which one runs (by the UTC day of the month), its levels and their
/// ids, its end, whether the player has won it and its prize. Each month's run of an event
/// is an occurrence of its own ("forest_fair_3_2026"), with its own level records.
/// </summary>
public class EventManager : BaseManager
{
    public static readonly DateTime epochStart = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Suffix of the tutorial record that marks an occurrence's start popup as shown.</summary>
    public const string START_POPUP_SHOWN = "_eventStartPopupShown";

    /// <summary>The running event when the player may play it.</summary>
    public SingleEventData? currentEventData;
    protected bool houseRewardDuplicated, activeAndCompleted, active;

    /// <summary>The last payout found the house item already owned.</summary>
    public bool HouseRewardDuplicated => houseRewardDuplicated;
    /// <summary>An event runs but its occurrence is already won.</summary>
    public bool ActiveAndCompleted => activeAndCompleted;
    /// <summary>An event runs today.</summary>
    public bool Active => active;

    DateTime UtcNow => Runtime.Wall.UtcNow;

    public override void Init()
    {
        CheckAvailableEvent();
        GetCurrentEventLevelData();
    }

    /// <summary>
    /// Finds the event whose days hold today (a later entry wins over an earlier one) and
    /// answers whether the player may play it: not below the unlock level, not once won.
    /// Without a match the event found earlier in the run stays.
    /// </summary>
    public virtual bool CheckAvailableEvent()
    {
        if (ServiceHub is not { } hub) return false;
        int day = UtcNow.Day;
        SingleEventData? running = null;
        foreach (var entry in hub.GameDataManager.gameData.events.entries)
            if (entry.startDay <= day && day < entry.endDay) running = entry;
        if (running != null) currentEventData = running;
        if (currentEventData == null)
        {
            active = false;
            return false;
        }
        var player = hub.PlayerDataManager;
        player.RemoveLegacyEventLevelsData();
        activeAndCompleted = false;
        active = true;
        if (player.CurrentLevel < hub.GameDataManager.gameData.general.minLevelToUnlockEvent)
        {
            currentEventData = null;
            return false;
        }
        if (player.CheckIfEventIsCompleted(currentEventData.EventIdAt(UtcNow)))
        {
            activeAndCompleted = true;
            currentEventData = null;
            return false;
        }
        hub.CustomActionManager.OnEventActive.Raise();
        return true;
    }

    /// <summary>The running occurrence's id (event id, month, year), or null without one.</summary>
    public virtual string? GetCurrentEventId() => currentEventData?.EventIdAt(UtcNow);

    public string GetEventTemplatePath() => currentEventData?.mapAssetPath ?? "";

    /// <summary>The id of event level n: the occurrence id and n; empty without an event.</summary>
    public string GetCurrentEventLevelId(int levelNum) => GetCurrentEventId() is { } id ? id + "_" + levelNum : "";

    /// <summary>The current event's levels (built once per run); empty without an event.</summary>
    public List<LevelData> GetCurrentEventLevelData() =>
        ServiceHub?.GameDataManager.GetCurrentEventLevelData(currentEventData) ?? new();

    /// <summary>No event level is locked by time.</summary>
    public long GetLevelUnlockTimestamp(int levelNum) => -1;

    /// <summary>Seconds since 1970 of the event's end; -1 without an event.</summary>
    public virtual long GetEventEndTimestamp() =>
        currentEventData == null ? -1 : (long)(EndOf(currentEventData, UtcNow) - epochStart).TotalSeconds;

    /// <summary>
    /// Midnight UTC at the start of day endDay of this month. An end day past the month's
    /// last day (31 in April) ends the event at the first midnight of the next month.
    /// </summary>
    public static DateTime EndOf(SingleEventData data, DateTime utcNow)
    {
        var monthStart = new DateTime(utcNow.Year, utcNow.Month, 1, 0, 0, 0, DateTimeKind.Utc);
        int days = DateTime.DaysInMonth(utcNow.Year, utcNow.Month);
        return data.endDay > days ? monthStart.AddMonths(1) : monthStart.AddDays(Math.Max(1, data.endDay) - 1);
    }

    /// <summary>Every star of every event level collected, and the occurrence not won before.</summary>
    public virtual bool IsEventWon()
    {
        if (currentEventData == null || ServiceHub is not { } hub) return false;
        // The levels are built on first use; the stars to collect are counted from them.
        GetCurrentEventLevelData();
        return hub.PlayerDataManager.GetCurrentEventStarsAmount() == hub.GameDataManager.GetAllCurrentEventStarsAmount()
               && !IsEventCompleted();
    }

    public virtual bool IsEventCompleted() =>
        GetCurrentEventId() is { } id && ServiceHub is { } hub && hub.PlayerDataManager.CheckIfEventIsCompleted(id);

    /// <summary>
    /// Pays the prize once: the house item, or its coins when the item is already owned,
    /// and the boosters; then the occurrence counts as won and the record is saved.
    /// </summary>
    public virtual void GiveRewards()
    {
        if (currentEventData == null || ServiceHub is not { } hub || GetCurrentEventId() is not { } id) return;
        var player = hub.PlayerDataManager;
        if (player.CheckIfEventIsCompleted(id)) return;
        var rewards = currentEventData.rewards;
        var item = rewards.houseItem;
        houseRewardDuplicated = player.GetOwnedHouseItem(item.houseId, item.id) != null;
        if (houseRewardDuplicated) player.AddCoins(rewards.coins);
        else
        {
            var configured = hub.GameDataManager.GetHouseItemDataByItemId(item.houseId, item.roomId, item.id) ?? item;
            player.AddHouseItem(item.houseId, configured);
        }
        foreach (var booster in rewards.boosters) player.AddBooster(booster.id, booster.amount);
        player.SetEventCompleted(id);
        player.Save();
    }

    /// <summary>Opens the start popup once per occurrence; false when nothing opened.</summary>
    public virtual bool ShowEventStartPopup(bool goToEvent)
    {
        if (currentEventData == null || ServiceHub is not { } hub || GetCurrentEventId() is not { } id) return false;
        var record = hub.PlayerDataManager.GetPlayerTutorialData(id + START_POPUP_SHOWN, hub.GameDataManager.gameData.general.minLevelToUnlockEvent);
        if (record.completed) return false;
        record.completed = true;
        hub.PlayerDataManager.Save();
        ShowEventInfoPopup(goToEvent);
        return true;
    }

    public virtual void ShowEventInfoPopup(bool goToEvent)
    {
        if (currentEventData != null) ServiceHub?.PopupManager.ShowEventInfoPopup(currentEventData, goToEvent);
    }

    public virtual void ShowEventWonPopup(bool houseRewardDuplicated)
    {
        if (currentEventData != null) ServiceHub?.PopupManager.ShowEventWonPopup(currentEventData, houseRewardDuplicated);
    }
}
