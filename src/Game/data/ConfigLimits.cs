namespace Birchwick.Data;

/// <summary>
/// The ranges the game's numbers must keep, so a damaged or careless configuration (a
/// truncated file read as defaults, a negative stock, a zero refill time) can never lock a
/// player out. <see cref="Clamp"/> puts every value back into its range and says what it
/// changed; the game logs that at start-up and the content check reports it.
/// </summary>
public static class ConfigLimits
{
    public const int MinHearts = 1, MaxHearts = 99, MinRefillSeconds = 1, MaxRefillSeconds = 24 * 60 * 60;

    /// <summary>Clamps the configuration in place; one (member, reason) per value changed.</summary>
    public static List<(string member, string reason)> Clamp(ConfigData config)
    {
        var changed = new List<(string, string)>();
        void Keep(string member, ref int value, int min, int max)
        {
            int kept = Math.Clamp(value, min, max);
            if (kept == value) return;
            changed.Add((member, $"is {value}, outside {min} to {max}; {kept} is used"));
            value = kept;
        }

        var hearts = config.hearts;
        Keep("hearts.initialValue", ref hearts.initialValue, MinHearts, MaxHearts);
        Keep("hearts.maxValue", ref hearts.maxValue, 0, MaxHearts);
        Keep("hearts.refilTime", ref hearts.refilTime, MinRefillSeconds, MaxRefillSeconds);
        KeepPrice("hearts.buyData", hearts.buyData);
        Keep("coins.initialValue", ref config.coins.initialValue, 0, int.MaxValue);
        Keep("diamonds.initialValue", ref config.diamonds.initialValue, 0, int.MaxValue);
        for (int i = 0; i < config.boosters.Count; i++)
        {
            Keep($"boosters[{i}].initialValue", ref config.boosters[i].initialValue, 0, int.MaxValue);
            KeepPrice($"boosters[{i}].buyData", config.boosters[i].buyData);
        }
        return changed;

        void KeepPrice(string member, BuyData price)
        {
            Keep(member + ".amount", ref price.amount, 0, int.MaxValue);
            Keep(member + ".costValue", ref price.costValue, 0, int.MaxValue);
        }
    }
}
