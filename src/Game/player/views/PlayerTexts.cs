using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>Language keys of the wallet views.</summary>
public static class PlayerTexts
{
    public const string BUY = "buy";
    public const string BUY_HEARTS_TITLE = "refill_hearts";

    /// <summary>The booster's name, the title of its buy popup.</summary>
    public static string BoosterName(BoosterIds id) => id switch
    {
        BoosterIds.Undo => "booster_undo",
        BoosterIds.Joker => "booster_joker",
        BoosterIds.Wand => "booster_wand",
        BoosterIds.Hurricane => "booster_hurricane",
        BoosterIds.AddCards => "booster_add_cards",
        BoosterIds.Hint => "booster_hint",
        BoosterIds.AddCardsOnStart => "booster_add_cards_on_start",
        BoosterIds.AddTimeOnStart => "booster_add_time_on_start",
        _ => "",
    };
}
