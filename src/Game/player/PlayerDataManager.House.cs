using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>House ownership: owned and used items, offers, visible groups, pointers and the current place.</summary>
public partial class PlayerDataManager
{
    /// <summary>The record of a house, created when missing.</summary>
    public PlayerHouseData GetPlayerHouseData(HouseId houseId)
    {
        // Queries come through here as well, so merely asking about a house adds an empty record
        // for it.
        var house = playerData.houseData.FirstOrDefault(h => h.id == houseId);
        if (house == null)
        {
            house = new PlayerHouseData { id = houseId };
            playerData.houseData.Add(house);
        }
        return house;
    }

    /// <summary>
    /// Takes no payment; BuyItem does that before calling. Refusing an owned id keeps ids unique
    /// within a house, and copying groupId into the record lets group queries run without the
    /// configuration.
    /// </summary>
    public void AddHouseItem(HouseId houseId, HouseItemData itemData)
    {
        var house = GetPlayerHouseData(houseId);
        if (house.ownedItems.Any(i => i.id == itemData.id))
        {
            Log.Info("Item already owned.");
            return;
        }
        house.ownedItems.Add(new PlayerHouseItemData { id = itemData.id, groupId = itemData.groupId });
    }

    public void AddHouseDecorationItem(HouseId houseId, HouseDecorationItemData itemData)
    {
        var house = GetPlayerHouseData(houseId);
        if (house.ownedDecorationItems.Any(i => i.id == itemData.id))
        {
            Log.Info("Item already owned.");
            return;
        }
        house.ownedDecorationItems.Add(new PlayerHouseDecorationItemData { id = itemData.id, groupId = itemData.groupId });
    }

    public PlayerHouseItemData? GetOwnedHouseItem(HouseId houseId, HouseItemId itemId) =>
        GetPlayerHouseData(houseId).ownedItems.FirstOrDefault(i => i.id == itemId);

    public PlayerHouseDecorationItemData? GetOwnedHouseDecorationItem(HouseId houseId, HouseDecorationItemId itemId) =>
        GetPlayerHouseData(houseId).ownedDecorationItems.FirstOrDefault(i => i.id == itemId);

    /// <summary>
    /// The list is new but holds the stored records themselves, which is why UseHouseItem can
    /// change them through it.
    /// </summary>
    public List<PlayerHouseItemData> GetOwnedHouseItemsFromGroup(HouseId houseId, GroupId groupId) =>
        GetPlayerHouseData(houseId).ownedItems.Where(i => i.groupId == groupId).ToList();

    public List<PlayerHouseDecorationItemData> GetOwnedHouseDecorationItemsFromGroup(HouseId houseId, HouseDecorationGroupId groupId) =>
        GetPlayerHouseData(houseId).ownedDecorationItems.Where(i => i.groupId == groupId).ToList();

    /// <summary>Puts one item of the group in use and takes the others out (an id not owned leaves none in use).</summary>
    public void UseHouseItem(HouseId houseId, GroupId groupId, HouseItemId itemId)
    {
        foreach (var item in GetOwnedHouseItemsFromGroup(houseId, groupId)) item.isInUse = item.id == itemId;
        Save();
        EventHub?.PlayerDataChanged.Raise();
    }

    public void UseHouseDecorationItem(HouseId houseId, HouseDecorationGroupId groupId, HouseDecorationItemId itemId)
    {
        foreach (var item in GetOwnedHouseDecorationItemsFromGroup(houseId, groupId)) item.isInUse = item.id == itemId;
        Save();
        EventHub?.PlayerDataChanged.Raise();
    }

    public void StopUseHouseDecorationItem(HouseId houseId, HouseDecorationItemId itemId)
    {
        if (GetOwnedHouseDecorationItem(houseId, itemId) is { } item) item.isInUse = false;
        Save();
    }

    /// <summary>
    /// An unconfigured house is logged and treated as having no items, so the queries below return
    /// empty lists instead of throwing.
    /// </summary>
    List<HouseItemData> HouseItems(HouseId houseId) =>
        Config.houses.TryGetValue(houseId, out var house) ? house.items : LogMissingHouse(houseId, new List<HouseItemData>());

    List<HouseDecorationItemData> HouseDecorations(HouseId houseId) =>
        Config.houses.TryGetValue(houseId, out var house) ? house.decorations : LogMissingHouse(houseId, new List<HouseDecorationItemData>());

    static T LogMissingHouse<T>(HouseId houseId, T empty)
    {
        Log.Error($"Player data: house {houseId} is not configured");
        return empty;
    }

    /// <summary>
    /// Compares the bare number with the coins and ignores costType; TakeHousePrice accepts only
    /// COINS for house purchases.
    /// </summary>
    bool Affordable(BuyData price) => playerData.coins >= price.costValue;

    /// <summary>Sold items of the room the player does not own, whatever they cost.</summary>
    public List<HouseItemData> GetNotBoughtHouseItemsForRoom(HouseId houseId, RoomId roomId) =>
        HouseItems(houseId).Where(i => i.roomId == roomId && i.buyData.costValue != 0 && GetOwnedHouseItem(houseId, i.id) == null).ToList();

    /// <summary>
    /// Filters by price alone, so owned items and items priced 0 are included.
    /// </summary>
    public List<HouseItemData> GetBuyableHouseItems(HouseId houseId) =>
        HouseItems(houseId).Where(i => Affordable(i.buyData)).ToList();

    public List<HouseItemData> GetBuyableHouseItemsForGroup(HouseId houseId, GroupId groupId) =>
        HouseItems(houseId).Where(i => i.groupId == groupId && Affordable(i.buyData)).ToList();

    public List<HouseItemData> GetBuyableHouseItemsForVisibleGroups(HouseId houseId, RoomId roomId)
    {
        var visible = GetVisibleGroupIds(houseId, roomId);
        return HouseItems(houseId).Where(i => visible.Contains(i.groupId) && Affordable(i.buyData)).ToList();
    }

    /// <summary>
    /// Stricter than the furniture queries above: free and already owned decorations are left out.
    /// </summary>
    public List<HouseDecorationItemData> GetBuyableHouseDecorationItemsForRoom(HouseId houseId, RoomId roomId) =>
        HouseDecorations(houseId).Where(d => d.buyData.costValue != 0 && Affordable(d.buyData) && d.roomId == roomId &&
                                             GetOwnedHouseDecorationItem(houseId, d.id) == null).ToList();

    /// <summary>
    /// The last group of the unbroken run, from the start of the current room's unlock
    /// order, of groups in which the player owns an item; the first group when none.
    /// </summary>
    public HouseGroupData CurrentUnlockedGroup
    {
        get
        {
            var house = playerData.currentHouseId;
            var groups = GameData.GetGroupsInUnlockOrder(house, playerData.currentRoomId);
            if (groups.Count == 0)
            {
                // A content fault the check reports; the house carries on with nothing to unlock.
                Log.Error($"Player data: room {playerData.currentRoomId} of house {house} has no groups");
                return new HouseGroupData { roomId = playerData.currentRoomId };
            }
            var result = groups[0];
            foreach (var group in groups)
            {
                if (GetOwnedHouseItemsFromGroup(house, group.id).Count == 0) return result;
                result = group;
            }
            return result;
        }
    }

    /// <summary>The opened groups of the room and the one that opens next.</summary>
    public List<GroupId> GetVisibleGroupIds(HouseId houseId, RoomId roomId)
    {
        var groups = GameData.GetGroupsInUnlockOrder(houseId, roomId);
        // This value comes from the current house and room, not from the parameters, so the two
        // agree only when the current place is passed in.
        int unlocked = CurrentUnlockedGroup.unlockOrder;
        var ids = new List<GroupId>();
        foreach (var group in groups)
        {
            if (group.unlockOrder <= unlocked) ids.Add(group.id);
            else
            {
                // Relies on ascending unlock order. With orders 1 to 5 and 2 unlocked, it adds 1
                // and 2, then 3 as the next to open, and stops. With nothing owned, the first
                // group counts as unlocked, so the first two are visible.
                ids.Add(group.id);
                break;
            }
        }
        return ids;
    }

    /// <summary>
    /// Only the item id is looked up, so a pointer shown in one house counts as shown in all of
    /// them.
    /// </summary>
    public bool CanShowHouseItemPointer(HouseId houseId, HouseItemId id) => !playerData.houseItemPointersShown.Contains(id);

    public void SetShownHouseItemPointer(HouseId houseId, HouseItemId id)
    {
        if (!playerData.houseItemPointersShown.Contains(id)) playerData.houseItemPointersShown.Add(id);
    }

    /// <summary>Marks the pointer of the group's first affordable item not yet pointed at; one item per call.</summary>
    public void SetShownHouseItemPointerForGroup(HouseId houseId, RoomId roomId, GroupId groupId)
    {
        var item = GameData.GetHouseItemDataByGroupId(houseId, roomId, groupId)
            .FirstOrDefault(i => Affordable(i.buyData) && CanShowHouseItemPointer(houseId, i.id));
        // Null when every affordable item was already pointed at, or none is affordable; nothing
        // is marked then. Otherwise the next call moves on to the following item.
        if (item != null) SetShownHouseItemPointer(houseId, item.id);
    }

    /// <summary>
    /// House and room are set separately, and CurrentUnlockedGroup reads both, so set both before
    /// asking for groups.
    /// </summary>
    public HouseId CurrentHouseId { get => playerData.currentHouseId; set => playerData.currentHouseId = value; }

    public RoomId CurrentRoomId { get => playerData.currentRoomId; set => playerData.currentRoomId = value; }

    /// <summary>The early rounds without the house are over once the current level reaches the house threshold.</summary>
    public bool NoHouseFlowCompleted => CurrentLevel >= Config.general.minLevelToShowHouse;
}
