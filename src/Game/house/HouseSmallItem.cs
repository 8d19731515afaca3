using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// One style choice of a spot's buy panel: its miniature, and either the price to buy it,
/// the button to place it (owned, not in use), or the level at which it unlocks.
/// </summary>
public class HouseSmallItem : HubComponent
{
    public HouseItemId id;
    public Button useButton = null!;
    public Button buyButton = null!;
    public Text priceText = null!;
    public SceneObject lockedContainer = null!;
    public Text lockedText = null!;
    public HouseItemData? itemData;
    /// <summary>Marks the style standing in the spot.</summary>
    public SceneObject? inUseMark;

    protected override void Start()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        itemData = hub.GameDataManager.GetHouseItemDataByItemId(player.CurrentHouseId, player.CurrentRoomId, id);
        Listen(hub.LanguageManager.OnLanguageChanged, UpdateTexts);
        Listen(hub.CustomActionManager.OnDailyRewardClaimed, OnDailyRewardClaimed);
        UpdateView();
    }

    /// <summary>The use and buy buttons' handler.</summary>
    public void OnChangeItem()
    {
        if (itemData != null) ServiceHub?.CustomActionManager.OnChangeItem.Raise(itemData);
    }

    public void UpdateView()
    {
        if (itemData == null || ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var owned = player.GetOwnedHouseItem(player.CurrentHouseId, id);
        if (owned != null)
        {
            lockedContainer.SetActive(false);
            BuyFrame.SetActive(false);
            useButton.SceneObject.SetActive(!owned.isInUse);
        }
        else
        {
            bool locked = player.CurrentLevel < itemData.unlockLevel;
            lockedContainer.SetActive(locked);
            BuyFrame.SetActive(!locked);
            if (!locked) priceText.Content = itemData.buyData.costValue.ToString();
            useButton.SceneObject.SetActive(false);
        }
        inUseMark?.SetActive(owned?.isInUse == true);
        UpdateTexts();
    }

    /// <summary>The buy button sits in a frame object; showing and hiding it means the frame.</summary>
    SceneObject BuyFrame => buyButton.SceneObject.Parent!;

    void UpdateTexts()
    {
        if (itemData == null || ServiceHub is not { } hub) return;
        lockedText.Content = hub.LanguageManager.GetText("unlocks_at", true) + itemData.unlockLevel;
    }

    void OnDailyRewardClaimed(HouseItemData? claimed)
    {
        if (claimed != null && claimed.id == id) UpdateView();
    }
}
