namespace Birchwick.Core;

/// <summary>Every sound of the game, by the id callers request it with. Stored as its integer value.</summary>
public enum SoundIds
{
    MUSIC = 1,
    BUTTON_WOODEN_CLICK = 2,
    POPUP_IN = 3,
    POPUP_OUT = 4,
    BEAVER_IN = 5,
    COLLECT_STAR = 6,
    DAILY_REWARD_WON = 7,
    CARD_FLIP_1 = 8,
    CARD_FLIP_2 = 9,
    CARD_FLIP_3 = 10,
    CARD_SLIDE = 11,
    CARD_SHUFFLE = 12,
    DAILY_WOOD_SHAKE = 13,
    CARD_WRONG = 14,
    CARD_MISSED = 15,
    CARDS_ADDED = 16,
    JOKER_ADDED = 17,
    LEVEL_LOST = 18,
    LEVEL_WON = 19,
    POINTS_ADDED = 20,
    WAND = 21,
    HURRICANE = 22,
    HURRICANE_MIDDLE = 23,
    COINS_BOUGHT = 24,
    CLOCK_HURRY_UP = 25,
    FREE_BOOSTER_ADDED = 26,
    WHEEL_SPIN = 27,
    WHEEL_LIGHTS = 28,
}
