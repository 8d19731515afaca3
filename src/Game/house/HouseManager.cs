using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// The room's manager, on the room template: it shows the spots the player has reached with
/// their pointers, places the pieces in use, and buys and places furniture and decorations.
/// Every purchase and placement is saved at once (by the player data's operations).
/// </summary>
public class HouseManager : HubComponent
{
    /// <summary>New-furniture pointers wait until the player knows the house.</summary>
    public const int MinLevelForNewFurniturePointers = 5;

    public HouseId houseId = HouseId.FOREST;
    public RoomId roomId = RoomId.MAIN;
    public List<HouseItemHolder> itemHolders = new();
    public List<DecorationItemHolder> decorationItemHolders = new();
    public SceneObject mask = null!;
    /// <summary>
    /// Where the mask and the spot go while its buy panel is open: a copy of the room's placement
    /// above the HUD, set by the house scene (the room's own root when none).
    /// </summary>
    public SceneObject? liftParent;



    public void Init()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        player.CurrentHouseId = houseId;
        roomId = player.CurrentRoomId;
        var events = hub.CustomActionManager;
        Listen(events.OnChangeItem, OnChangeItem);
        Listen(events.OnDecorationItemChange, OnDecorationItemChange);
        Listen(events.OnBuyItemContainerShown, OnBuyItemContainerShown);
        Listen(events.OnBuyItemContainerHidden, OnBuyItemContainerHidden);
        Listen(events.OnHouseHolderIconLoadComplete, OnHouseHolderIconLoadComplete);
        mask.SetActive(false);
        InitPointersAndItems(true, true);
    }

    public void InitPointersAndItems(bool showItems, bool withNextPointers)
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var data = hub.GameDataManager;
        var unlocked = player.CurrentUnlockedGroup;
        var next = withNextPointers
            ? data.GetNextShownHouseGroupIds(houseId, roomId, unlocked.id, data.gameData.general.nextShownPointers)
            : new List<GroupId>();

        foreach (var holder in itemHolders)
        {
            holder.siblingIndex = holder.SceneObject.SiblingIndex;
            if (data.GetHouseGroupDataByGroupId(houseId, roomId, holder.groupId) == null)
            {
                holder.SceneObject.SetActive(false);
                continue;
            }
            var owned = player.GetOwnedHouseItemsFromGroup(houseId, holder.groupId);
            bool inReach = next.Contains(holder.groupId) || holder.groupId == unlocked.id || owned.Count > 0;
            bool hasNew = data.GetHouseItemDataByGroupId(houseId, roomId, holder.groupId)
                .Any(i => player.GetCoinsAmount() >= i.buyData.costValue && player.CanShowHouseItemPointer(houseId, i.id));
            holder.SceneObject.SetActive(inReach);
            if (inReach) holder.ShowPlacePointer();
            if (!hasNew || player.CurrentLevel < MinLevelForNewFurniturePointers) holder.HideNewFurniturePointer();
            else if (holder.SceneObject.ActiveSelf) holder.ShowNewFurniturePointer();
            if (!showItems) continue;
            foreach (var inUse in owned.Where(o => o.isInUse))
                if (data.GetHouseItemDataByItemId(houseId, roomId, inUse.id) is { } itemData)
                    holder.UseItem(itemData.id, itemData.asset, false);
        }

        foreach (var holder in decorationItemHolders)
        {
            holder.siblingIndex = holder.SceneObject.SiblingIndex;
            if (!showItems) continue;
            foreach (var inUse in player.GetOwnedHouseDecorationItemsFromGroup(houseId, holder.groupId).Where(o => o.isInUse))
                if (data.GetHouseDecorationItemDataByItemId(houseId, roomId, inUse.id) is { } decoration)
                    holder.UseItem(decoration.id, decoration.asset, false);
        }
    }

    public void ForceHidePointers()
    {
        foreach (var holder in itemHolders)
        {
            holder.HideNewFurniturePointer();
            holder.HidePlacePointer();
        }
    }

    public HouseItemHolder? GetItemHolderByGroupId(GroupId groupId) => itemHolders.FirstOrDefault(h => h.groupId == groupId);

    public DecorationItemHolder? GetDecorationHolderByGroupId(HouseDecorationGroupId groupId) =>
        decorationItemHolders.FirstOrDefault(h => h.groupId == groupId);

    /// <summary>A style choice's use or buy button (or the house tutorial): place an owned style, or buy it first.</summary>
    public void OnChangeItem(HouseItemData item)
    {
        var holder = GetItemHolderByGroupId(item.groupId);
        if (holder == null || ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        if (player.GetOwnedHouseItem(houseId, item.id) != null)
        {
            UseItem(holder, item, true);
            return;
        }
        player.BuyItem(houseId, item, () =>
        {
            OnPurchased(hub);
            UseItem(holder, item, true);
        }, null);
    }

    public void OnDecorationItemChange(HouseDecorationItemData decoration)
    {
        var holder = GetDecorationHolderByGroupId(decoration.groupId);
        if (holder == null || ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        if (player.GetOwnedHouseDecorationItem(houseId, decoration.id) != null)
        {
            UseDecorationItem(holder, decoration, true);
            return;
        }
        player.BuyItem(houseId, decoration, () =>
        {
            OnPurchased(hub);
            UseDecorationItem(holder, decoration, true);
        }, null);
    }

    static void OnPurchased(Facade hub)
    {
        hub.DailyQuestsManager.UpdateDailyQuests(DailyQuestGroupId.DECORATOR, 1);
        hub.CustomActionManager.OnUpdateHud.Raise();
        hub.CustomActionManager.OnUpdateCoins.Raise(false, false);
    }

    public void UseItem(HouseItemHolder holder, HouseItemData item, bool notifyOnComplete)
    {
        // The player data's own operations save the change at once.
        ServiceHub?.PlayerDataManager.UseHouseItem(houseId, item.groupId, item.id);
        holder.UseItem(item.id, item.asset, notifyOnComplete);
        holder.HideBuyContainer();
    }

    public void UseDecorationItem(DecorationItemHolder holder, HouseDecorationItemData decoration, bool notifyOnComplete)
    {
        if (ServiceHub?.PlayerDataManager is not { } player) return;
        if (holder.UseItem(decoration.id, decoration.asset, notifyOnComplete))
            player.UseHouseDecorationItem(houseId, decoration.groupId, decoration.id);
        else player.StopUseHouseDecorationItem(houseId, decoration.id);
    }

    /// <summary>The open panel's spot is lifted above the mask, which dims the rest of the room and the HUD.</summary>
    void OnBuyItemContainerShown(GroupId group)
    {
        if (GetItemHolderByGroupId(group) is not { } holder) return;
        var lift = liftParent ?? SceneObject;
        // Spots live in their draw layers: the spot steps out of its layer while its panel is open.
        holder.siblingIndex = holder.SceneObject.SiblingIndex;
        holderLayer = holder.SceneObject.Parent;
        mask.SetParent(lift);
        mask.SetActive(true);
        mask.BringToFront();
        holder.SceneObject.SetParent(lift);
        holder.SceneObject.BringToFront();
    }

    SceneObject? holderLayer;

    void OnBuyItemContainerHidden(GroupId group)
    {
        mask.SetActive(false);
        mask.SetParent(SceneObject);
        if (GetItemHolderByGroupId(group) is not { } holder || holderLayer == null) return;
        if (holder.SceneObject.Parent != holderLayer) holder.SceneObject.SetParent(holderLayer, holder.siblingIndex);
        else holder.SceneObject.SetSiblingIndex(holder.siblingIndex);
    }

    void OnHouseHolderIconLoadComplete(HouseItemId id) => InitPointersAndItems(false, true);
}
