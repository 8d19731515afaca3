/*
 * Pairs each buy popup's id with its template path and Build method for the runtime passed in; no
 * popup is built here.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>Registers the wallet's popups with the popup registry.</summary>
public static class PlayerSetup
{
    public static void Register(Runtime runtime)
    {
        PopupRegistry.Register(runtime, PopupIds.BUY_HEARTS_POPUP, BuyHeartsPopup.TemplatePath, BuyHeartsPopup.Build);
        PopupRegistry.Register(runtime, PopupIds.BUY_BOOSTER_POPUP, BuyBoosterPopup.TemplatePath, BuyBoosterPopup.Build);
    }
}
