/*
 * Lets the player pick a booster for the coming level and keeps the stock, the buttons and the
 * popup's callbacks in step. Init loads the configuration and the player's record, decides whether
 * the icon is locked or shown, and hands over to UpdateView for the unpicked look. Tapping then
 * moves between two states, and the visible minus button is what marks a booster as picked.
 * Picking takes one from the stock at once and unpicking puts one back, so each tap changes the
 * player's data.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Goals;

/// <summary>
/// One start-booster icon of the level intro: plus takes a booster from the stock (buying
/// a pack first when the stock is empty), minus gives it back. A locked icon shows its
/// padlock and, when tapped, the level it opens at.
/// </summary>
public class InGameBoosterIconHelper : HubComponent
{
    public const float UnlockInfoSeconds = 3f;
    static readonly Color Grey = new(0.62f, 0.62f, 0.62f, 1f);

    public BoosterIds id = BoosterIds.None;
    /// <summary>
    /// Stock reads this record, which is fetched again only by Init.
    /// </summary>
    public PlayerBoosterData? playerBoosterData;
    public BoosterData? boosterData;
    public bool locked;
    /// <summary>
    /// Whether the icon is shown at all, not whether the booster is picked.
    /// </summary>
    public bool active;
    public Image icon = null!;
    public Button plusButton = null!;
    public Button minusButton = null!;
    /// <summary>The player's stock of this booster.</summary>
    public Text amountText = null!;
    public Text priceText = null!;
    /// <summary>"+" and the booster's strength, for boosters that have one (cards, seconds).</summary>
    public Text? effectText;
    public SceneObject amountContainer = null!;
    public SceneObject priceContainer = null!;
    public SceneObject lockedContainer = null!;
    public SceneObject unlocksContainer = null!;
    public Text unlocksAtText = null!;
    public SceneObject coinsImage = null!;
    public SceneObject diamondsImage = null!;
    public int unlockingLevel;
    public Action<BoosterData>? OnAddBoosterCallback;
    public Action<BoosterData>? OnRemoveBoosterCallback;

    /// <summary>
    /// The pending hide of the unlock note, kept so that another tap can cancel it.
    /// </summary>
    DelayedCall? hideUnlockInfo;

    /// <summary>The player has not reached the level this booster opens at (a booster that is not configured counts as locked).</summary>
    public static bool IsLocked(BoosterIds boosterId)
    {
        var data = ServiceHub.GameDataManager.gameData.boosters.FirstOrDefault(b => b.id == boosterId);
        return data == null || ServiceHub.PlayerDataManager.CurrentLevel < data.unlockLevel;
    }

    protected override void Start() => Listen(ServiceHub.LanguageManager.OnLanguageChanged, OnLangChanged);

    public void Init(bool isActive, Action<BoosterData>? add, Action<BoosterData>? remove)
    {
        OnAddBoosterCallback = add;
        OnRemoveBoosterCallback = remove;
        playerBoosterData = ServiceHub.PlayerDataManager.GetPlayerBoosterData(id);
        boosterData = ServiceHub.GameDataManager.gameData.boosters.FirstOrDefault(b => b.id == id);
        // Without both records there is nothing to show or sell, so the icon hides before any of
        // its texts are filled.
        if (boosterData == null || playerBoosterData == null)
        {
            active = false;
            SceneObject.SetActive(false);
            return;
        }
        unlockingLevel = boosterData.unlockLevel;
        if (effectText != null)
        {
            // The hint's value is its delay, nothing the player gains; cards and seconds are shown.
            effectText.SceneObject.SetActive(boosterData.effectValue > 0 && id != BoosterIds.Hint);
            effectText.Content = "+" + boosterData.effectValue;
        }
        priceText.Content = boosterData.buyData.costValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        coinsImage.SetActive(boosterData.buyData.costType == Currencies.COINS);
        diamondsImage.SetActive(boosterData.buyData.costType == Currencies.DIAMONDS);
        unlocksContainer.SetActive(false);
        // Grey means not picked. UpdateView recolours only a locked icon, so an unlocked one has
        // to be reset here.
        icon.Color = Grey;
        locked = ServiceHub.PlayerDataManager.CurrentLevel < unlockingLevel;
        // A locked icon shows even when the caller passes false: at level 5 with an unlock level
        // of 8 it appears with its padlock.
        active = locked || isActive;
        SceneObject.SetActive(active);
        // Needs unlockingLevel, set above, because the text ends with that number.
        OnLangChanged();
        UpdateView();
    }

    int Stock => playerBoosterData?.amount ?? 0;

    public void UpdateView()
    {
        amountText.Content = Stock.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (locked)
        {
            icon.Color = Grey;
            plusButton.SceneObject.SetActive(false);
            minusButton.SceneObject.SetActive(false);
            amountContainer.SetActive(false);
            priceContainer.SetActive(false);
            lockedContainer.SetActive(true);
            return;
        }
        lockedContainer.SetActive(false);
        // At zero stock the price takes the place of the amount. Plus stays on in both cases,
        // since tapping it then buys.
        amountContainer.SetActive(Stock > 0);
        priceContainer.SetActive(Stock <= 0);
        plusButton.SceneObject.SetActive(true);
        minusButton.SceneObject.SetActive(false);
    }

    /// <summary>The icon itself: a locked one tells when it opens; otherwise it works as plus or minus, whichever is shown.</summary>
    public void OnIconButton()
    {
        if (locked) OnShowUnlockingInfo();
        else if (minusButton.SceneObject.ActiveSelf) OnRemoveButton();
        else OnAddButton();
    }

    public void OnAddButton()
    {
        if (locked || boosterData == null || playerBoosterData == null) return;
        // With an empty stock nothing is picked yet. The purchase gets OnAddSuccess as its success
        // callback, and that calls this method again to do the picking.
        if (Stock <= 0)
        {
            ServiceHub.PlayerDataManager.BuyItem(null, id, boosterData.buyData, OnAddSuccess, null);
            return;
        }
        minusButton.SceneObject.SetActive(true);
        plusButton.SceneObject.SetActive(false);
        // The booster leaves the stock now, not when the level starts. The amount is re-read
        // afterwards, so a stock of 3 is written as 2, though its container is hidden while the
        // booster is picked.
        ServiceHub.PlayerDataManager.UseBooster(id);
        amountText.Content = Stock.ToString(System.Globalization.CultureInfo.InvariantCulture);
        amountContainer.SetActive(false);
        priceContainer.SetActive(false);
        icon.Color = Color.White;
        OnAddBoosterCallback?.Invoke(boosterData);
    }

    /// <summary>
    /// Picks one booster out of the pack just bought, then has the HUD and the coins display
    /// refreshed.
    /// </summary>
    public void OnAddSuccess()
    {
        OnAddButton();
        ServiceHub.CustomActionManager.OnUpdateHud.Raise();
        ServiceHub.CustomActionManager.OnUpdateCoins.Raise(false, false);
    }

    public void OnRemoveButton()
    {
        if (boosterData == null) return;
        // Undoes the take in OnAddButton: a stock of 2 goes back to 3 before the amount is written
        // and the popup is told.
        ServiceHub.PlayerDataManager.AddBooster(id, 1);
        amountText.Content = Stock.ToString(System.Globalization.CultureInfo.InvariantCulture);
        OnRemoveBoosterCallback?.Invoke(boosterData);
        if (Stock <= 0) return;
        minusButton.SceneObject.SetActive(false);
        plusButton.SceneObject.SetActive(true);
        amountContainer.SetActive(true);
        priceContainer.SetActive(false);
        icon.Color = Grey;
    }

    public void OnShowUnlockingInfo()
    {
        unlocksContainer.SetActive(true);
        // Without the cancel, an earlier tap's timer would hide the note early; this way the three
        // seconds count from the last tap.
        hideUnlockInfo?.Cancel();
        hideUnlockInfo = Invoke(UnlockInfoSeconds, () => unlocksContainer.SetActive(false));
    }

    /// <summary>
    /// Runs from Init and again on each language change. Trimming the translation's end leaves
    /// exactly one space before the level, whether or not the text brings its own.
    /// </summary>
    public void OnLangChanged() =>
        unlocksAtText.Content = ServiceHub.LanguageManager.GetText("unlocks_at", true).TrimEnd() + " " + unlockingLevel;
}
