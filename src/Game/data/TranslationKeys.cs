/*
 * Fixes, as compile-time strings, the keys that code passes to a text lookup such as
 * LanguageManager.GetText. The class holds no state and no translations, so a value here has to
 * match the key in the language data letter for letter. The compiler can't check that match:
 * renaming a constant is caught wherever it is used, while changing its value compiles without
 * complaint. TranslationHelper keeps its key in a plain string field, so a key typed there as text
 * does not follow a change made here.
 */
namespace Birchwick.Data;

/// <summary>
/// Keys the code looks up itself. A constant is named after its key in upper case, except
/// the two prefixes (MONTH, STRIKE_INFO: a number follows) and the four suit names.
/// </summary>
public static class TranslationKeys
{
    public const string MORE_LEVELS_SOON = "more_levels_soon";
    public const string BUY = "buy";
    public const string USE = "use";
    public const string COLLECT_MISSING_STARS = "collect_missing_stars";
    public const string DAILY_REWARD_NOTIFICATION_TITLE = "daily_reward_notification_title";
    public const string DAILY_REWARD_NOTIFICATION_DESCRIPTION = "daily_reward_notification_description";
    public const string BONUS_TIME = "bonus_time";
    public const string VERSION = "version";
    /// <summary>
    /// Incomplete on its own: the trailing underscore is part of the value, so MONTH + 3 gives
    /// "month_3". Dropping it would give "month3", a different key.
    /// </summary>
    public const string MONTH = "month_";
    public const string BUY_FOR = "buy_for";
    public const string BEST_SCORE = "best_score";
    public const string SCORE = "score";
    public const string LEVEL = "level";
    public const string PLAY = "play";
    public const string PLAY_AGAIN = "play_again";
    public const string NEXT_LEVEL = "next_level";
    public const string YOU_WON = "you_won";
    public const string YOU_LOST = "you_lost";
    public const string WATCH_AD_DESCRIPTION = "watch_ad_description";
    public const string WATCH_AD_FINISHED_DESCRIPTION = "watch_ad_finished_description";
    public const string WATCH_AD_DIAMONDS_DESCRIPTION = "watch_ad_diamonds_description";
    public const string WATCH_AD_DIAMONDS_FINISHED_DESCRIPTION = "watch_ad_diamonds_finished_description";
    public const string UNLOCKS_AT = "unlocks_at";
    public const string ROOM_UNLOCKS_AT = "room_unlocks_at";
    public const string UNLOCKS_IN = "unlocks_in";
    public const string DAILY_REWARD_COMPLETE_LEVELS = "daily_reward_complete_levels";
    /// <summary>
    /// A key of its own beside the plural one; nothing here picks between them, so the caller
    /// chooses by the count.
    /// </summary>
    public const string DAILY_REWARD_COMPLETE_LEVELS_SINGULAR = "daily_reward_complete_levels_singular";
    public const string CLAIM_DAILY_REWARD = "claim_daily_reward";
    public const string DAILY_REWARD_DESCRIPTION = "daily_reward_description";
    public const string BEST_VALUE = "best_value";
    public const string MOST_POPULAR = "most_popular";
    public const string CONGRATULATIONS = "congratulations";
    public const string WATCH_AD_FOR_STARS_SINGULAR = "watch_ad_for_stars_singular";
    public const string WATCH_AD_FOR_STARS = "watch_ad_for_stars";
    public const string STAY_TUNED_FOR_EVENT = "stay_tuned_for_event";
    /// <summary>
    /// Joined with a number like MONTH: STRIKE_INFO + 2 gives "strike_info_2".
    /// </summary>
    public const string STRIKE_INFO = "strike_info_";
    public const string WHEEL_UNLOCK_INFO = "wheel_unlock_info";
    public const string WHEEL_NOTIFICATION_TITLE = "wheel_notification_title";
    public const string WHEEL_NOTIFICATION_DESCRIPTION = "wheel_notification_description";
    /// <summary>
    /// Here the number belongs to the finished key, so nothing is appended.
    /// </summary>
    public const string PUZZLE_PIECE_LEVEL_TUTORIAL_1 = "puzzle_piece_level_tutorial_1";
    public const string CARD_SET_UNLOCKED = "card_set_unlocked";
    public const string TIMBER_TOWN_SET = "timber_town_set";
    public const string MYSTERY_SET = "mystery_set";
    public const string VINTAGE_SET = "vintage_set";
    public const string WATCH_AD_FOR_DOUBLE_COINS = "watch_ad_for_double_coins";
    public const string TERMS_OF_SERVICE = "terms_of_service";
    public const string PRIVACY_POLICY = "privacy_policy";
    public const string CONTACT_US = "contact_us";
    public const string CONTINUE = "continue";
    /// <summary>
    /// The value itself is in upper case, unlike its neighbours. C# compares strings
    /// case-sensitively by default, so "game_room" would be another key.
    /// </summary>
    public const string GAME_ROOM = "GAME_ROOM";
    public const string QUEST_COMPLETED = "quest_completed";
    /// <summary>
    /// The four suit values end in "_suit", which the constant names leave out, so a key can't be
    /// derived from the name alone.
    /// </summary>
    public const string HEARTS = "hearts_suit";
    public const string DIAMONDS = "diamonds_suit";
    public const string CLUBS = "clubs_suit";
    public const string SPADES = "spades_suit";
    public const string REQUIRED_DECORATION = "required_decoration";
    public const string DAY = "day";
}
