using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>The shared look of the buy popups: frame, "+amount", the price and the orange buy button.</summary>
public static class BuyPopupLayout
{
    public const float Width = 1000, Height = 700;

    /// <summary>Builds the common parts into <paramref name="popup"/>; returns the panel for the picture.</summary>
    public static SceneObject Build(SceneObject root, BaseBuyPopup popup, string titleKey)
    {
        var panel = PopupFrame.Build(root, popup, Width, Height);
        popup.titleKey = titleKey;

        popup.amountText = Theme.Label(panel, "Amount", "", Theme.Number.WithSize(96), 300, 120);
        popup.amountText.Transform.LocalPosition = new Vector2(170, 50);

        var buy = Theme.Button(panel, BaseBuyPopup.BUY_BUTTON, "", ButtonColor.Orange, 420, 140);
        buy.Transform.LocalPosition = new Vector2(0, -210);
        buy.OnClick += () => popup.OnBuyButton();
        popup.buttons.Add(buy);
        popup.buttonText = buy.Label;
        popup.buttonText.Transform.LocalPosition = new Vector2(-50, 130 * 0.05f + 8);
        popup.buttonText.Transform.SetSize(210, 70);

        popup.costText = Theme.Label(buy.SceneObject, "Cost", "", Theme.Number.WithSize(52), 120, 70);
        popup.costText.Transform.LocalPosition = new Vector2(95, 14);
        popup.coinsImage = Theme.Picture(buy.SceneObject, "CoinsImage", Theme.IconCoin, 64, 64);
        popup.coinsImage.Transform.LocalPosition = new Vector2(170, 14);
        popup.diamondsImage = Theme.Picture(buy.SceneObject, "DiamondsImage", BoosterArt.IconDiamond, 64, 64);
        popup.diamondsImage.Transform.LocalPosition = new Vector2(170, 14);
        return panel;
    }
}
