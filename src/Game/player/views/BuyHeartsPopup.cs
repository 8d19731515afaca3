/*
 * Sells hearts through the base popup's purchase flow: a tap on the buy button reaches OnBuyItem,
 * which passes the current offer to PlayerDataManager with OnSuccess and OnFail as its callbacks.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>Offers a refill of hearts; buying drops every pending refill timer.</summary>
public class BuyHeartsPopup : BaseBuyPopup
{
    public const string TemplatePath = "popups/BuyHeartsPopup";

    /// <summary>Carries no behaviour.</summary>
    public SceneObject? watchAdContainer;

    public override void OnBuyItem() => Facade.Instance?.PlayerDataManager.BuyItem(ConfigIds.HEARTS, BoosterIds.Hearts, buyData, OnSuccess, OnFail);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<BuyHeartsPopup>();
        // The title key is fixed here, as the offer carries none.
        var panel = BuyPopupLayout.Build(root, popup, PlayerTexts.BUY_HEARTS_TITLE);
        Theme.Picture(panel, BuyPopupLayout.Places[BuyPopupLayout.Picture].Named("HeartIcon"), Theme.IconHeart);
    }
}
