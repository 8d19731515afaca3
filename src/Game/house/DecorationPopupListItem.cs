/*
 * Fills one drawer entry from a decoration's data and the player's possessions, and reports when
 * it is chosen. DrawerPopup calls Init as it opens, which picks the visible button through
 * UpdateView, and ShowIcon once it is shown, which loads the miniature or keeps the present one.
 * Pressing a button only sets itemUsed and invokes the callback that closes the drawer;
 * DrawerPopup.Hidden then reads the flag and raises the change event. The locked flag set by
 * UpdateView decides both the miniature's tint and what a press does.
 */
using System.Collections;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Map;

namespace Birchwick.House;

/// <summary>
/// One entry of the drawer: the decoration's miniature and what the player can do with it
/// (place it, buy it, take it off), or the furniture it waits for.
/// </summary>
public class DecorationPopupListItem : Component
{
    public const string Prefix = "DrawerItem_";
    static readonly Color Grey = Color.FromHex("#9a9a9a");

    public Button useButton = null!;
    public Button buyButton = null!;
    public Button hideButton = null!;
    public Text priceText = null!;
    public SceneObject miniatureContainer = null!;
    public LockedButtonHelper lockedHelper = null!;
    public bool loadingInProgress;
    public HouseItemIconHelper? item;
    public string? loadedObject;
    public Action? itemUsedCallback;
    public bool locked;
    public HouseDecorationItemData? itemData;
    public bool itemUsed;

    static Facade? ServiceHub => Facade.Instance;

    public void Init(HouseDecorationItemData decoration, Action usedCallback)
    {
        // Cleared here because UpdateView only ever sets it to true, and entries are reused for
        // other decorations.
        locked = false;
        itemUsed = false;
        itemData = decoration;
        itemUsedCallback = usedCallback;
        SceneObject.Name = Prefix + decoration.id;
        UpdateView();
    }

    /// <summary>
    /// Checks ownership first, then the required furniture group, then the price. Without data or a
    /// Facade the entry stays as it was.
    /// </summary>
    public void UpdateView()
    {
        if (itemData == null || ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var house = player.CurrentHouseId;
        var owned = player.GetOwnedHouseDecorationItem(house, itemData.id);
        if (owned != null)
        {
            lockedHelper.SetLocked(false, "", true);
            BuyFrame.SetActive(false);
            useButton.SceneObject.SetActive(!owned.isInUse);
            hideButton.SceneObject.SetActive(owned.isInUse);
            return;
        }
        priceText.Content = itemData.buyData.costValue.ToString();
        hideButton.SceneObject.SetActive(false);
        if (itemData.requiredGroupId == GroupId.NONE)
        {
            lockedHelper.SetLocked(false, "", true);
            // With no group required, a cost of 0 shows the use button and hides the buy frame; a
            // cost of 50 does the reverse.
            bool free = itemData.buyData.costValue == 0;
            useButton.SceneObject.SetActive(free);
            BuyFrame.SetActive(!free);
        }
        else if (player.GetOwnedHouseItemsFromGroup(house, itemData.requiredGroupId).Count > 0)
        {
            lockedHelper.SetLocked(false, "", true);
            BuyFrame.SetActive(true);
            useButton.SceneObject.SetActive(false);
        }
        else
        {
            // The price stays visible under the lock, but OnUseItemButton answers a press with the
            // explanation while locked is true.
            BuyFrame.SetActive(true);
            useButton.SceneObject.SetActive(false);
            var language = hub.LanguageManager;
            string needed = language.GetText(itemData.requiredItemKey, true);
            lockedHelper.SetLocked(true, language.GetText("required_decoration", new Dictionary<string, string> { ["item"] = needed }), true);
            locked = true;
        }
    }

    /// <summary>
    /// The button sits inside a frame of its own, so the frame is switched to show or hide the
    /// whole price button. The button must therefore have a parent.
    /// </summary>
    SceneObject BuyFrame => buyButton.SceneObject.Parent!;

    /// <summary>
    /// DrawerPopup passes load as true only when the room differs from the last one shown.
    /// Otherwise the miniature is kept and just tinted again, since its lock may have changed
    /// since.
    /// </summary>
    public void ShowIcon(bool load)
    {
        SceneObject.SetActive(true);
        if (!load || itemData == null)
        {
            Tint();
            miniatureContainer.SetActive(true);
            return;
        }
        if (loadingInProgress) return;
        // A miniature from a content package is not loaded here; the entry stays without one.
        if (!string.IsNullOrEmpty(itemData.miniatureBundleAsset.assetName)) return;
        StartRoutine(LoadMiniature(itemData.miniatureAsset));
    }

    IEnumerator LoadMiniature(string path)
    {
        loadingInProgress = true;
        HouseItemIconHelper.Ensure(Runtime, path, false);
        miniatureContainer.SetActive(true);
        // Removed before the wait, unlike in DecorationItemHolder, so a picture from the previous
        // room does not stand in while the new one loads.
        item?.SceneObject.Destroy();
        item = null;
        var request = Runtime.Templates.LoadAsync(path);
        yield return Wait.Until(() => request.IsDone);
        miniatureContainer.SetActive(false);
        yield return Wait.EndOfFrame;
        item = Runtime.Templates.Instantiate(path, miniatureContainer)?.GetComponent<HouseItemIconHelper>();
        loadedObject = path;
        miniatureContainer.SetActive(true);
        if (item != null)
        {
            item.icon.Transform.LocalScale = Vector2.Zero;
            item.icon.Transform.ScaleTo(Vector2.One, HouseItemHolder.PopSeconds).SetEase(Ease.OutBack);
        }
        // Has to follow the instantiation, as the colour is set on the new piece's icon.
        Tint();
        ServiceHub?.SoundManager.PlaySound(SoundIds.POPUP_IN, false);
        loadingInProgress = false;
    }

    void Tint()
    {
        if (item != null) item.icon.Color = locked ? Grey : Color.White;
    }

    /// <summary>Every button of the entry: a locked entry explains what it waits for; otherwise the drawer closes and the choice is carried out.</summary>
    public void OnUseItemButton()
    {
        if (locked)
        {
            lockedHelper.ShowUnlockingInfo();
            return;
        }
        // Set before the callback, so the flag is already there when the drawer's Hidden looks for
        // the chosen entry.
        itemUsed = true;
        itemUsedCallback?.Invoke();
    }

    protected override void OnDestroy() => itemUsedCallback = null;
}
