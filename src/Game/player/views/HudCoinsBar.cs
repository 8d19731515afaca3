/*
 * Reads the coin balance from the player's record and leaves the drawing, count-up and pulse to
 * the base bar's UpdateAmount.
 */
using Birchwick.Core;

namespace Birchwick.Player;

/// <summary>The coin balance on the HUD; it follows every OnUpdateCoins.</summary>
public class HudCoinsBar : HudCurrencyBar
{
    public const string NAME = "HudCoinsBar";

    protected override int Balance => Facade.Instance?.PlayerDataManager.GetCoinsAmount() ?? 0;

    protected override void Start()
    {
        if (Facade.Instance is { } hub)
        {
            Listen(hub.CustomActionManager.OnUpdateCoins, OnUpdateCoinsAmount);
        }
        // The first fill is silent and immediate, so the bar is right before any event is raised.
        OnUpdateCoinsAmount(false, false);
    }

    public void OnUpdateCoinsAmount(bool withSound, bool withAnim) => UpdateAmount(withSound, withAnim);

    protected override void OnDestroy()
    {
        base.OnDestroy();
    }
}
