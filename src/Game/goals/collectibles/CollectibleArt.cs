using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Goals;

/// <summary>The pictures of the collectible views.</summary>
public static class CollectibleArt
{
    public const string BarFill = "art/ui/level/bar_fill.svg";
    public const string Slot = "art/ui/level/reward_slot.svg";
    /// <summary>Marks a reward already won on its slot, so the slot is not left empty.</summary>
    public const string Collected = "art/ui/daily/check.svg";
    public const string Diamonds = LevelPopupArt.Diamond;

    /// <summary>The icon of a reward: its booster's, a heart, coins or diamonds.</summary>
    public static string Icon(BoosterIds booster, Currencies currency) => booster != BoosterIds.None
        ? LevelPopupArt.Booster(booster) ?? Theme.IconStar
        : currency == Currencies.DIAMONDS ? Diamonds : Theme.IconCoin;
}
