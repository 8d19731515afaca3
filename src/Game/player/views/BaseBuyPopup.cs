using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>
/// A popup offering one price: "+amount", the cost with its currency and the buy button.
/// A failed purchase keeps it open, so the player sees that nothing happened.
/// </summary>
public class BaseBuyPopup : BasePopup
{
    public const string BUY_BUTTON = "BuyButton";

    public Text amountText = null!;
    public Text buttonText = null!;
    public Text costText = null!;
    public Image diamondsImage = null!;
    public Image coinsImage = null!;
    public BoosterIds boosterId = BoosterIds.None;
    public BuyData buyData = new();
    /// <summary>Language key of the title.</summary>
    public string titleKey = "";

    public virtual void InitWithBuyData(BuyData bData, BoosterIds boostId)
    {
        boosterId = boostId;
        InitWithBuyData(bData);
    }

    public virtual void InitWithBuyData(BuyData bData)
    {
        buyData = bData;
        amountText.Content = "+" + bData.amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        diamondsImage.SceneObject.SetActive(bData.costType == Currencies.DIAMONDS);
        coinsImage.SceneObject.SetActive(bData.costType == Currencies.COINS);
        OnLangChanged();
    }

    public override void OnLangChanged()
    {
        costText.Content = buyData.costValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Facade.Instance is not { } hub) return;
        buttonText.Content = hub.LanguageManager.GetText(PlayerTexts.BUY, true);
        if (titleText != null) titleText.Content = hub.LanguageManager.GetText(titleKey, true);
    }

    /// <summary>Set by a purchase made in this opening: one opening buys once, however fast the taps come.</summary>
    bool bought;

    public override void Show()
    {
        bought = false;
        base.Show();
    }

    /// <summary>The buy button's handler: at most one purchase per opening, none while hiding.</summary>
    public void OnBuyButton()
    {
        if (bought || IsHiding) return;
        OnBuyItem();
    }

    /// <summary>Buys this popup's kind; each popup buys its own.</summary>
    public virtual void OnBuyItem() { }

    public virtual void OnSuccess()
    {
        bought = true;
        if (Facade.Instance is { } hub)
        {
            hub.CustomActionManager.OnUpdateHud.Raise();
            if (buyData.costType == Currencies.COINS) hub.CustomActionManager.OnUpdateCoins.Raise(false, true);
        }
        Hide(false);
    }

    public virtual void OnFail() { }
}
