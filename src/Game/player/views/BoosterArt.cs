/*
 * Maps a booster id to the path of its picture; BuyBoosterPopup draws its icons from here and
 * BuyPopupLayout its diamond.
 */
using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>The picture of each booster and of the two currencies.</summary>
public static class BoosterArt
{
    public const string IconDiamond = "art/ui/icon_diamond.svg";

    /// <summary>
    /// Gives null for an id without a picture, such as BoosterIds.None, so callers must check:
    /// BuyBoosterPopup.Build skips those ids.
    /// </summary>
    public static string? Icon(BoosterIds id) => id switch
    {
        BoosterIds.Undo => "art/ui/boosters/undo.svg",
        BoosterIds.Joker => "art/ui/boosters/joker.svg",
        BoosterIds.Wand => "art/ui/boosters/wand.svg",
        BoosterIds.Hurricane => "art/ui/boosters/hurricane.svg",
        BoosterIds.AddCards or BoosterIds.WatchAdForCards => "art/ui/boosters/add_cards.svg",
        BoosterIds.Hint => "art/ui/boosters/hint.svg",
        BoosterIds.AddCardsOnStart => "art/ui/boosters/cards_on_start.svg",
        BoosterIds.AddTimeOnStart => "art/ui/boosters/time_on_start.svg",
        BoosterIds.Hearts => Birchwick.Core.Theme.IconHeart,
        _ => null,
    };
}
