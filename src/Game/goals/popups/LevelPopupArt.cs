/*
 * Keeps the sprite paths of the level popups as constants and maps booster ids to their icons.
 * Nothing is loaded here: the layouts pass the strings on to their images. Booster gives null for
 * an id it does not list, and StartBoosterIconLayout.Build then falls back to the star icon.
 */
namespace Birchwick.Goals;

/// <summary>The pictures of the level popups and of the booster icons.</summary>
public static class LevelPopupArt
{
    public const string Folder = "art/ui/level/";
    public const string IntroImage = Folder + "intro.svg";
    public const string WonImage = Folder + "won.svg";
    public const string LostImage = Folder + "lost.svg";
    public const string StarSlot = Folder + "star_slot.svg";
    public const string CardsIcon = Folder + "objective_cards.svg";
    public const string SpecialIcon = Folder + "objective_special.svg";
    public const string TimeIcon = Folder + "objective_time.svg";
    public const string Diamond = Folder + "diamond.svg";
    public const string House = Folder + "house.svg";
    /// <summary>
    /// Drawn over MinusDisc; the matching plus sign comes from Theme.
    /// </summary>
    public const string Minus = Folder + "minus.svg";
    public const string Slot = Folder + "booster_slot.svg";
    /// <summary>
    /// Badge, Line and Bubble are drawn sliced. Their borders are set in the layouts (28, 28 and
    /// 40), so a picture with other corners needs a new border there.
    /// </summary>
    public const string Badge = Folder + "badge.svg";
    public const string Line = Folder + "line.svg";
    public const string Bubble = Folder + "bubble.svg";
    public const string PlusDisc = Folder + "disc_green.svg";
    public const string MinusDisc = Folder + "disc_red.svg";

    /// <summary>The icon of a booster or start booster, under art/ui/boosters; null for ids without one.</summary>
    public static string? Booster(Birchwick.Data.BoosterIds id) => id switch
    {
        Birchwick.Data.BoosterIds.Undo => "art/ui/boosters/undo.svg",
        Birchwick.Data.BoosterIds.Joker => "art/ui/boosters/joker.svg",
        Birchwick.Data.BoosterIds.Wand => "art/ui/boosters/wand.svg",
        Birchwick.Data.BoosterIds.Hurricane => "art/ui/boosters/hurricane.svg",
        Birchwick.Data.BoosterIds.AddCards => "art/ui/boosters/add_cards.svg",
        Birchwick.Data.BoosterIds.Hint => "art/ui/boosters/hint.svg",
        Birchwick.Data.BoosterIds.AddCardsOnStart => "art/ui/boosters/cards_on_start.svg",
        Birchwick.Data.BoosterIds.AddTimeOnStart => "art/ui/boosters/time_on_start.svg",
        Birchwick.Data.BoosterIds.Hearts => Birchwick.Core.Theme.IconHeart,
        _ => null,
    };
}
