using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>The shared look of the buy popups: frame, "+amount", the price and the orange buy button.</summary>
public static class BuyPopupLayout
{
    public const float Width = 1000, Height = 700;
    /// <summary>The picture of what is bought, left of the amount.</summary>
    public const string Picture = "Picture";
    const string Amount = "Amount", ButtonLabel = "ButtonLabel", Cost = "Cost", PriceIcon = "PriceIcon", EffectValue = "EffectValue";

    public static readonly PlaceTable Places = new(nameof(BuyPopupLayout),
        Place.At(Picture, Place.Centre, -150, 40, 220, 220),
        Place.At(EffectValue, Place.Centre, -70, -40, 160, 70),        // on the picture's lower right
        Place.At(Amount, Place.Centre, 170, 50, 300, 120),
        Place.At(BaseBuyPopup.BUY_BUTTON, Place.Centre, 0, -210, 420, 140),
        // In the buy button: its label on the left, the price and its coin or diamond on the right.
        Place.At(ButtonLabel, Place.Centre, -50, 14.5f, 210, 70),
        Place.At(Cost, Place.Centre, 95, 14, 120, 70),
        Place.At(PriceIcon, Place.Centre, 170, 14, 64, 64));

    /// <summary>Builds the common parts into <paramref name="popup"/>; returns the panel for the picture.</summary>
    public static SceneObject Build(SceneObject root, BaseBuyPopup popup, string titleKey)
    {
        var panel = PopupFrame.Build(root, popup, Width, Height);
        popup.titleKey = titleKey;

        popup.amountText = Theme.Label(panel, Places[Amount], "", Theme.Number.WithSize(96));

        var buy = Theme.Button(panel, Places[BaseBuyPopup.BUY_BUTTON], "", ButtonColor.Orange);
        buy.OnClick += () => popup.OnBuyButton();
        popup.buttons.Add(buy);
        popup.buttonText = buy.Label;
        Places.Put(popup.buttonText, ButtonLabel);

        popup.costText = Theme.Label(buy.SceneObject, Places[Cost], "", Theme.Number.WithSize(52));
        popup.coinsImage = Theme.Picture(buy.SceneObject, Places[PriceIcon].Named("CoinsImage"), Theme.IconCoin);
        popup.diamondsImage = Theme.Picture(buy.SceneObject, Places[PriceIcon].Named("DiamondsImage"), BoosterArt.IconDiamond);
        return panel;
    }

    /// <summary>The "+N" a booster adds, over its picture.</summary>
    public static Text AddEffectValue(SceneObject panel) => Theme.Label(panel, Places[EffectValue], "", Theme.Number.WithSize(56));
}
