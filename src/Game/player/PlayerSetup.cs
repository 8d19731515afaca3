using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>The player's part of the game: where the record is kept, and the wallet's popups.</summary>
public static class PlayerSetup
{
    public static void Register(Runtime runtime, HostOptions options)
    {
        // The player's record lives in this store, in the data folder (--data-dir wins).
        runtime.Services.Set(KeyValueStore.Open(DataFolder.Resolve(options.DataDir)));
        PopupRegistry.Register(runtime, PopupIds.BUY_HEARTS_POPUP, BuyHeartsPopup.TemplatePath, BuyHeartsPopup.Build);
        PopupRegistry.Register(runtime, PopupIds.BUY_BOOSTER_POPUP, BuyBoosterPopup.TemplatePath, BuyBoosterPopup.Build);
    }
}
