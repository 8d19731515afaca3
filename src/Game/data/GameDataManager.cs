using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// Reads the configuration once at start-up into <see cref="gameData"/> and answers the
/// read-only queries on it. The files are trusted; one that cannot be read is logged and
/// left at its defaults, so the game still starts.
/// </summary>
public class GameDataManager : BaseManager
{
    public int STARS_PER_LEVEL = 3;

    /// <summary>Content folder the paths below are relative to; empty means the shipped content.</summary>
    public string contentRoot = "";
    public string config = ContentFiles.CONFIG;
    public string eventsConfig = ContentFiles.EVENTS;
    /// <summary>The level files in level order; left empty, the levels folder decides (see <see cref="ContentFiles.LevelFiles"/>).</summary>
    public List<string> levels = new();
    public List<HouseConfigListItem> houses = ContentFiles.HouseList();

    public ConfigData gameData = new();

    public override void Init()
    {
        string root = contentRoot.Length > 0 ? contentRoot : ContentPaths.Root;
        if (levels.Count == 0) levels = ContentFiles.LevelFiles(root);

        gameData = ContentFiles.ReadOrLog<ConfigData>(root, config);
        foreach (var (member, reason) in ConfigLimits.Clamp(gameData)) Log.Warn($"{config}: {member}: {reason}");
        foreach (var level in levels)
        {
            var data = ContentFiles.ReadOrLog<LevelData>(root, level);
            // The N-th file is level N, whatever its index says (a damaged file reads as 0).
            int number = gameData.levels.Count + 1;
            if (data.index != number) Log.Warn($"{level}: index: is {data.index}; level {number} is used");
            data.index = number;
            if (data.layoutCards.Count == 0) Log.Error($"{level}: layoutCards: lists no cards; the level is skipped when it comes up");
            gameData.levels.Add(data);
        }
        if (gameData.levels.Count == 0) Log.Error("Game data: there are no level files; no round can be played");
        foreach (var house in houses)
        {
            var data = ContentFiles.ReadOrLog<HouseData>(root, house.config);
            if (!gameData.houses.TryAdd(house.id, data))
                Log.Error($"{house.config}: {ContentFiles.WHOLE_FILE}: house {house.id} is listed twice; the first file is kept");
        }
        // Whatever the main file held under events is discarded.
        gameData.events = ContentFiles.ReadOrLog<EventsData>(root, eventsConfig);
        Log.Info($"Game data: {gameData.levels.Count} levels, {gameData.houses.Count} houses, {gameData.events.entries.Count} events");
    }

    HouseData? House(HouseId houseId)
    {
        if (gameData.houses.TryGetValue(houseId, out var house)) return house;
        Log.Error($"Game data: house {houseId} is not configured");
        return null;
    }

    public List<string> GetShopProductIds() => gameData.shop.packages.Select(p => p.shopId).ToList();

    public PackageData? GetShopProductPackageDataById(string shopId) =>
        gameData.shop.packages.FirstOrDefault(p => string.Equals(p.shopId, shopId, StringComparison.Ordinal));

    public int GetAllStarsAmount() => gameData.levels.Count * STARS_PER_LEVEL;

    public int GetAllCurrentEventStarsAmount() => gameData.eventLevels.Count * STARS_PER_LEVEL;

    public HouseDecorationItemData? GetHouseDecorationItemDataByItemId(HouseId houseId, RoomId roomId, HouseDecorationItemId itemId) =>
        House(houseId)?.decorations.FirstOrDefault(d => d.id == itemId && d.roomId == roomId);

    public List<HouseDecorationItemData> GetHouseDecorationItemDatasByRoomId(HouseId houseId, RoomId roomId) =>
        House(houseId)?.decorations.Where(d => d.roomId == roomId).ToList() ?? new();

    public List<HouseItemData> GetHouseItemDataUntilLevel(HouseId houseId, RoomId roomId, int level) =>
        House(houseId)?.items.Where(i => i.unlockLevel <= level && i.roomId == roomId).ToList() ?? new();

    public HouseItemData? GetHouseItemDataByItemId(HouseId houseId, RoomId roomId, HouseItemId itemId) =>
        House(houseId)?.items.FirstOrDefault(i => i.id == itemId && i.roomId == roomId);

    public List<HouseItemData> GetHouseItemDataByUnlockLevel(HouseId houseId, RoomId roomId, int unlockLevel) =>
        House(houseId)?.items.Where(i => i.unlockLevel == unlockLevel && i.roomId == roomId).ToList() ?? new();

    public List<HouseItemData> GetHouseItemDataByGroupId(HouseId houseId, RoomId roomId, GroupId groupId) =>
        House(houseId)?.items.Where(i => i.groupId == groupId && i.roomId == roomId).ToList() ?? new();

    public HouseGroupData? GetHouseGroupDataByGroupId(HouseId houseId, RoomId roomId, GroupId groupId) =>
        House(houseId)?.groups.FirstOrDefault(g => g.id == groupId && g.roomId == roomId);

    /// <summary>The room's groups by ascending unlockOrder (a stable sort: equal orders keep file order).</summary>
    public List<HouseGroupData> GetGroupsInUnlockOrder(HouseId houseId, RoomId roomId) =>
        House(houseId)?.groups.Where(g => g.roomId == roomId).OrderBy(g => g.unlockOrder).ToList() ?? new();

    /// <summary>
    /// The ids of up to count groups that open after lastUnlockedGroup, in unlock order.
    /// A last group that is not in the room counts as order 0, so the room's first groups come next.
    /// </summary>
    public List<GroupId> GetNextShownHouseGroupIds(HouseId houseId, RoomId roomId, GroupId lastUnlockedGroup, int count)
    {
        var result = new List<GroupId>();
        if (count <= 0) return result;
        var ordered = GetGroupsInUnlockOrder(houseId, roomId);
        int lastOrder = ordered.FirstOrDefault(g => g.id == lastUnlockedGroup)?.unlockOrder ?? 0;
        foreach (var group in ordered)
        {
            if (result.Count >= count) break;
            if (group.unlockOrder > lastOrder) result.Add(group.id);
        }
        return result;
    }

    public List<NarrativeData> GetHouseNarratives(HouseId houseId, RoomId roomId) =>
        House(houseId)?.narratives.Where(n => n.roomId == roomId || n.roomId == RoomId.NONE).ToList() ?? new();

    public string GetHouseBgAnimAssetPath(HouseId houseId, RoomId roomId) => House(houseId)?.bgAnimAsset ?? "";

    public List<TutorialData> GetHouseTutorialDatas(HouseId houseId, RoomId roomId, int level) =>
        House(houseId)?.tutorials
            .Where(t => t.roomId == roomId && (t.level == level || (t.showInHigherLevel && t.level <= level)))
            .ToList() ?? new();

    public TutorialData? GetHouseTutorialDataById(HouseId houseId, RoomId roomId, string id) =>
        House(houseId)?.tutorials.FirstOrDefault(t => string.Equals(t.id, id, StringComparison.Ordinal) && t.roomId == roomId);

    public List<NarrativeData> GetEventNarratives(string eventId) =>
        gameData.events.entries.FirstOrDefault(e => e.EventId == eventId)?.narratives ?? new();

    public List<NarrativeData> GetGameplayNarratives() => gameData.narratives;

    public List<DailyQuestsData> GetDailyQuestDatasByGroupId(DailyQuestGroupId groupId) =>
        gameData.dailyQuests.Where(q => q.groupId == groupId).ToList();

    /// <summary>
    /// The levels of the current event, built on the first call while an event is current
    /// and kept for the rest of the run. The timed-event manager passes its current event.
    /// </summary>
    public List<LevelData> GetCurrentEventLevelData(SingleEventData? currentEvent)
    {
        if (currentEvent == null || gameData.eventLevels.Count > 0) return gameData.eventLevels;
        foreach (int number in currentEvent.levels)
        {
            var level = gameData.levels.FirstOrDefault(l => l.index == number);
            if (level == null)
            {
                // Skipped rather than failing the whole event; later copies move up so
                // entry n - 1 is still event level n.
                Log.Error($"{eventsConfig}: entries[{currentEvent.id}].levels: level {number} does not exist");
                continue;
            }
            gameData.eventLevels.Add(CreateEventLevelData(level, gameData.eventLevels.Count + 1));
        }
        return gameData.eventLevels;
    }

    /// <summary>An event round of a normal level: fixed star factors, no tutorial, no coins; layout and objectives shared.</summary>
    public static EventLevelData CreateEventLevelData(LevelData level, int position) => new()
    {
        index = position,
        isEventLevel = true,
        alwaysMatchDeckCards = level.alwaysMatchDeckCards,
        cardsNum = level.cardsNum,
        maxPoints = level.maxPoints,
        showUseBoosterPopup = level.showUseBoosterPopup,
        time = level.time,
        layoutCards = level.layoutCards,
        objectives = level.objectives,
        pointsPerStar = new List<float> { 0.2f, 0.7f, 1.0f },
        tutorial = new TutorialData(),
        coinsReward = 0,
    };
}
