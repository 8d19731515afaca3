/*
 * Holds the asset paths of the daily screens as constants and picks a picture for a prize or a
 * quest, keeping no state. Prize tries the booster's icon first and turns to the currency when the
 * id is None or the booster has no icon; any currency but coins and diamonds then gives null,
 * which callers must expect. QuestIcon relies on the order of its cases: a suit quest with a set
 * suit gets that suit's picture, and one without falls through to the general cards icon. Groups
 * with no case of their own get the wand's icon.
 */
using Birchwick.Data;
using Birchwick.Player;

namespace Birchwick.Features;

/// <summary>The pictures of the daily gifts, the quests and the wheel.</summary>
public static class DailyArt
{
    /// <summary>
    /// The trailing slash is part of the value because file names are appended directly, so Gift
    /// becomes "art/ui/daily/gift.svg". Changing it moves each path built from it.
    /// </summary>
    public const string Folder = "art/ui/daily/";
    public const string Gift = Folder + "gift.svg";
    public const string Quests = Folder + "quests.svg";
    public const string Reminder = Folder + "reminder.svg";
    public const string Check = Folder + "check.svg";
    public const string Rays = Folder + "rays.svg";
    public const string DayCard = Folder + "day_card.svg";
    public const string DayCardToday = Folder + "day_card_today.svg";
    public const string Furniture = Folder + "furniture.svg";
    public const string QuestRow = Folder + "quest_row.svg";
    public const string ChestSmall = Folder + "chest_small.svg";
    public const string ChestBig = Folder + "chest_big.svg";
    public const string Notifier = Folder + "notifier.svg";
    public const string WheelDisc = Folder + "wheel_disc.svg";
    public const string WheelRim = Folder + "wheel_rim.svg";
    public const string WheelPointer = Folder + "wheel_pointer.svg";
    public const string WheelHub = Folder + "wheel_hub.svg";
    public const string WheelStand = Folder + "wheel_stand.svg";
    public const string Bulb = Folder + "bulb.svg";
    /// <summary>
    /// Also the picture QuestIcon returns for SPINNER quests, so a new image here changes the quest
    /// list too.
    /// </summary>
    public const string WheelIcon = Folder + "wheel_icon.svg";
    public const string WheelIconFrame = Folder + "wheel_icon_frame.svg";
    public const string WheelIconDim = Folder + "wheel_icon_dim.svg";
    public const string Puzzle = Folder + "puzzle.svg";
    public const string Streak = Folder + "streak.svg";

    /// <summary>The picture of a prize: its booster (hearts included), else its currency.</summary>
    public static string? Prize(BoosterIds id, Currencies currency) =>
        id != BoosterIds.None && BoosterArt.Icon(id) is { } booster ? booster
        : currency switch
        {
            Currencies.COINS => Core.Theme.IconCoin,
            Currencies.DIAMONDS => BoosterArt.IconDiamond,
            _ => null,
        };

    /// <summary>The picture of a quest group.</summary>
    public static string QuestIcon(DailyQuestsData quest) => quest.groupId switch
    {
        DailyQuestGroupId.COLLECTOR_SUITS when quest.targetCardSuit != SuitIds.NONE => Table.CardArt.Suit(quest.targetCardSuit),
        DailyQuestGroupId.COLLECTOR_ANY or DailyQuestGroupId.COLLECTOR_SUITS or DailyQuestGroupId.COLLECTOR_SYMBOL => Goals.LevelPopupArt.CardsIcon,
        DailyQuestGroupId.SPINNER => WheelIcon,
        DailyQuestGroupId.DECORATOR => Goals.LevelPopupArt.House,
        DailyQuestGroupId.JIGSAW => Puzzle,
        DailyQuestGroupId.STRIKER => Streak,
        _ => BoosterArt.Icon(BoosterIds.Wand)!,
    };
}
