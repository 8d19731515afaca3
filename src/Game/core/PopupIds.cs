namespace Birchwick.Core;

/// <summary>Every popup of the game, by the id callers open it with. Stored as its integer value.</summary>
public enum PopupIds
{
    BUY_HEARTS_POPUP = 1,
    SHOP_POPUP = 2,
    LEVEL_INTRO_POPUP = 3,
    LEVEL_OUTRO_POPUP = 4,
    BUY_BOOSTER_POPUP = 5,
    GAME_SETTINGS_POPUP = 6,
    GDPR_POPUP = 7,
    DAILY_REWARD_POPUP = 8,
    USE_BOOSTER_POPUP = 9,
    AD_INFO_POPUP = 10,
    GAMEPLAY_LEAVE_POPUP = 11,
    EVENT_REWARDS_INFO_POPUP = 12,
    EVENT_WON_POPUP = 13,
    EVENT_INFO_POPUP = 14,
    WATCH_AD_FOR_CARDS_POPUP = 15,
    SALE_POPUP = 16,
    WHEEL_POPUP = 17,
    REMOVE_ADS_INFO_POPUP = 18,
    CARD_SET_UNLOCKED_POPUP = 19,
    DAILY_QESTS_POPUP = 20,
    SAVE_PROGRESS_INFO_POPUP = 21,
    DOWNLOAD_ASSET_BUNDLES_POPUP = 22,
    DRAWER_POPUP = 23,
}
