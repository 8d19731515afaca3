/*
 * Assembles the wallet's scene objects in code: Build places the row, and each bar method starts
 * from the shared Pill, adds its view component and hands it the texts it will write. Amounts are
 * built empty; the hearts and diamonds views fill theirs when they start, so their text fields
 * must be set by then. BuildCoinsAnim reuses the coins bar as its flight counter, so a change to
 * Pill or BuildCoins shows in both places.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>
/// Builds the wallet bars for a screen's top edge: hearts with their countdown, coins and
/// diamonds, each a wooden pill with its icon, plus the flying-coins layer.
/// </summary>
public static class WalletHudLayout
{
    /// <summary>
    /// Build sets the bars 340 apart, so this width leaves 40 units between neighbours; anything
    /// wider than 340 would overlap.
    /// </summary>
    public const float BarWidth = 300, BarHeight = 96;

    /// <summary>The three bars in a row under <paramref name="parent"/>, centred on <paramref name="at"/>.</summary>
    public static SceneObject Build(SceneObject parent, Vector2 at)
    {
        var row = new SceneObject("WalletHud", parent);
        row.Transform.LocalPosition = at;
        BuildHearts(row, new Vector2(-340, 0));
        BuildCoins(row, new Vector2(0, 0));
        BuildDiamonds(row, new Vector2(340, 0));
        return row;
    }

    /// <summary>
    /// Returns the amount label along with the bar so the caller can hand it to its view. Offsets
    /// count from the bar's middle: the icon's x is -300 / 2 + 20 = -130, near the left end, and at
    /// 110 units it is taller than the 96-unit bar.
    /// </summary>
    static (SceneObject bar, Text text) Pill(SceneObject parent, string name, string icon, Vector2 at)
    {
        var bar = new SceneObject(name, parent);
        bar.Transform.SetSize(BarWidth, BarHeight);
        bar.Transform.LocalPosition = at;
        var back = bar.AddComponent<Image>();
        back.Sprite = Theme.ButtonSprite(ButtonColor.Wood, false);
        back.Type = ImageType.Sliced;
        back.SliceBorder = Theme.ButtonBorder;
        var picture = Theme.Picture(bar, "Icon", icon, 110, 110);
        picture.Transform.LocalPosition = new Vector2(-BarWidth / 2 + 20, 4);
        var text = Theme.Label(bar, "Amount", "", Theme.Number, 170, 70);
        text.Transform.LocalPosition = new Vector2(20, 4);
        return (bar, text);
    }

    public static HudCoinsBar BuildCoins(SceneObject parent, Vector2 at)
    {
        var (bar, text) = Pill(parent, HudCoinsBar.NAME, Theme.IconCoin, at);
        var view = bar.AddComponent<HudCoinsBar>();
        view.text = text;
        return view;
    }

    public static HudDiamondsBar BuildDiamonds(SceneObject parent, Vector2 at)
    {
        var (bar, text) = Pill(parent, HudDiamondsBar.NAME, BoosterArt.IconDiamond, at);
        var view = bar.AddComponent<HudDiamondsBar>();
        view.text = text;
        return view;
    }

    public static HudHeartsBar BuildHearts(SceneObject parent, Vector2 at)
    {
        var (bar, text) = Pill(parent, HudHeartsBar.NAME, Theme.IconHeart, at);
        var view = bar.AddComponent<HudHeartsBar>();
        // The texts and the button must all be set before the view starts, because its first
        // refresh writes to them without null checks.
        view.heartsAmountText = text;
        // The amount sits on the heart, the countdown beside it.
        text.Transform.LocalPosition = new Vector2(-BarWidth / 2 + 20, 6);
        text.Transform.SetSize(80, 56);
        view.timeText = Theme.Label(bar, "Time", "", Theme.Number.WithSize(44), 150, 60);
        view.timeText.Transform.LocalPosition = new Vector2(40, 4);
        view.buyButton = Theme.IconButton(bar, "HeartsBuyButton", Theme.IconPlus, 80);
        view.buyButton.Transform.LocalPosition = new Vector2(BarWidth / 2 - 10, 0);
        view.buyButton.OnClick += view.OnBuyButton;
        return view;
    }

    /// <summary>The flying-coins layer: a coin counter drawn on top during the flight and the coins themselves.</summary>
    public static CurrencyAnimHelper BuildCoinsAnim(SceneObject parent, Vector2 counterAt, int coins = 8)
    {
        var layer = new SceneObject("CurrencyAnim", parent);
        layer.Transform.Stretch();
        var helper = layer.AddComponent<CurrencyAnimHelper>();
        var counter = BuildCoins(layer, counterAt);
        // BuildCoins gives the object HudCoinsBar.NAME, the same name as the bar in the row;
        // renaming it keeps the two apart in the scene.
        counter.SceneObject.Name = "AnimCoinsBar";
        helper.coinsBar = counter.SceneObject.AddComponent<CanvasGroup>();
        // Taps pass through the counter to whatever lies beneath it.
        helper.coinsBar.BlocksRaycasts = false;
        for (int i = 0; i < coins; i++)
            helper.animatedCoins.Add(Theme.Picture(layer, "FlyingCoin" + i, Theme.IconCoin, 72, 72));
        return helper;
    }
}
