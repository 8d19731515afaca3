/*
 * Builds a PlayerDataManager that works without the running game. The constructor prepares the
 * configuration and a virtual clock, hands both to the manager together with the event hub through
 * its override members, and then parses the saved text. Tests act on the manager and check the
 * outcome through Record, the hub and the clock.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

/// <summary>A player data manager on its own: a small configuration, a virtual clock and an event hub.</summary>
sealed class PlayerFixture
{
    public static readonly DateTime Start = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc);

    public PlayerDataManager Manager { get; }
    public GameDataManager GameData { get; } = new();
    public CustomActionManager Hub { get; } = new();
    public WallClock Clock { get; }
    public PlayerData Record => Manager.Data;
    public ConfigData Config => GameData.gameData;

    public PlayerFixture(ConfigData? config = null, DateTime? now = null, TimeZoneInfo? zone = null, string? saved = "")
    {
        Log.EchoToConsole = false;
        GameData.gameData = config ?? SmallConfig();
        Clock = WallClock.Virtual(now ?? Start, zone ?? TimeZoneInfo.Utc);
        Manager = new PlayerDataManager { gameDataOverride = GameData, clockOverride = Clock, eventHubOverride = Hub };
        // The overrides have to be in place before this call: when no saved record is passed, the
        // manager fills its first-run record from the configuration here.
        Manager.ParseSavedData(saved, false);
    }

    /// <summary>5 hearts refilled every 1800 s, 500 coins, 10 diamonds, boosters Undo 3 and Joker 1.</summary>
    public static ConfigData SmallConfig() => new()
    {
        coins = { initialValue = 500 },
        diamonds = { initialValue = 10 },
        hearts = { id = ConfigIds.HEARTS, initialValue = 5, maxValue = 5, refilTime = 1800, buyData = { amount = 5, costValue = 900, costType = Currencies.COINS } },
        boosters =
        {
            new() { id = BoosterIds.Undo, initialValue = 3, buyData = { amount = 3, costValue = 300, costType = Currencies.COINS } },
            new() { id = BoosterIds.Joker, initialValue = 1, buyData = { amount = 2, costValue = 5, costType = Currencies.DIAMONDS } },
        },
    };

    /// <summary>Counts the raises of a payload-free hub event.</summary>
    public static Func<int> Count(GameEvent e)
    {
        int n = 0;
        e.Subscribe(() => n++);
        // The returned function reads the captured counter at each call, so one handle gives the
        // running total. Raises from before Count was called are not in it.
        return () => n;
    }

    public int Now => Manager.GetCurrentTimestamp();
}
