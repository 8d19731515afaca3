/*
 * Checks the reward wheel: the wait between spins, the payout of hearts, currencies and boosters,
 * the swap of a locked booster and the odds of the draw. The first three tests start a game
 * through DailyRewardTests.At and then reach its managers through the static facade, so the game
 * has to be started before Hub, Wheel or Player is read. The draw test needs no game, because it
 * calls the static DrawSegment with its own segments and generator.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Features;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Features;

/// <summary>The reward wheel's timer, prizes and draw in the real game.</summary>
public class WheelTests
{
    /// <summary>
    /// Looked up at each use, so a test gets the instance of the game it has just started; a static
    /// field would hold on to the first one.
    /// </summary>
    static Facade Hub => Facade.Instance!;
    static WheelManager Wheel => Hub.WheelMaanger;
    static PlayerDataManager Player => Hub.PlayerDataManager;

    /// <summary>
    /// The nested initializer writes into the additionalCurrency object the prize already has, so
    /// that object must exist. Booster id None leaves the currency as the only thing paid.
    /// </summary>
    static WheelRewardData Coins(int amount) => new() { id = BoosterIds.None, additionalCurrency = { amount = amount, type = Currencies.COINS } };

    [Fact]
    public void A_spin_starts_the_refill_timer_and_the_next_is_refused_until_it_runs_out_even_with_the_clock_set_back()
    {
        using var game = DailyRewardTests.At(9);
        Assert.Equal(SpinWheelId.NORMAL, Wheel.GetActiveSpin()); // a new player has a spin ready
        // Counted in seconds, as it is added to a timestamp below and later passed to FromSeconds.
        int refill = Hub.GameDataManager.gameData.general.normalSpinRefillTime;
        int coins = Player.GetCoinsAmount();

        Assert.True(Wheel.TakeSpin(Coins(50)));
        Assert.Equal(coins + 50, Player.GetCoinsAmount());
        Assert.Equal(Player.GetCurrentTimestamp() + refill, Wheel.GetNormalSpinEndTimestamp());
        Assert.Equal(SpinWheelId.NONE, Wheel.GetActiveSpin());
        Assert.False(Wheel.TakeSpin(Coins(50)));

        game.Runtime.Wall.Advance(TimeSpan.FromSeconds(refill - 1));
        Assert.False(Wheel.TakeSpin(Coins(50)));
        // The clock already stood one second short of the end; now it is three days further back,
        // and the spin must still be refused.
        game.Runtime.Wall.Advance(TimeSpan.FromDays(-3)); // the device clock goes back
        Assert.False(Wheel.TakeSpin(Coins(50)));
        // Takes back the three days and adds the missing second, so the clock stands exactly at
        // the end timestamp, which already counts as run out.
        game.Runtime.Wall.Advance(TimeSpan.FromDays(3) + TimeSpan.FromSeconds(1));
        Assert.True(Wheel.TakeSpin(Coins(50)));
        // Two accepted spins paid 50 each; the three refused ones paid nothing.
        Assert.Equal(coins + 100, Player.GetCoinsAmount());
    }

    [Fact]
    public void Prizes_pay_hearts_currencies_and_boosters()
    {
        using var game = DailyRewardTests.At(9);
        // The measure is a function because it is read twice, before and after the payout.
        var cases = new (WheelRewardData prize, Func<int> measure, int expected)[]
        {
            (new() { id = BoosterIds.Hearts, amount = 1, additionalCurrency = { type = Currencies.NONE } }, () => Player.GetPlayerHeartsData().amount, 1),
            (new() { id = BoosterIds.None, additionalCurrency = { amount = 3, type = Currencies.DIAMONDS } }, Player.GetDiamondsAmount, 3),
            (Coins(60), Player.GetCoinsAmount, 60),
            (new() { id = BoosterIds.Wand, amount = 2, additionalCurrency = { type = Currencies.NONE } }, () => Player.GetPlayerBoosterData(BoosterIds.Wand)!.amount, 2),
        };
        foreach (var (prize, measure, expected) in cases)
        {
            int before = measure();
            // GiveReward pays without looking at the refill timer, so four prizes can follow each
            // other with no wait.
            Wheel.GiveReward(prize);
            Assert.Equal(before + expected, measure());
        }
    }

    [Theory]
    [InlineData(1, BoosterIds.None)] // the wand opens at level 8: its segment shows the coins instead
    [InlineData(8, BoosterIds.Wand)]
    public void A_locked_booster_shows_its_alternate(int level, BoosterIds shown)
    {
        using var game = DailyRewardTests.At(level);
        // The order counts from 1, hence the minus one when it is used as an index below.
        var wandSegment = Hub.GameDataManager.gameData.wheelRewards.Single(w => w.id == BoosterIds.Wand).order;
        var segments = Wheel.ShownSegments(8);
        Assert.Equal(shown, segments[wandSegment - 1]!.id);
        Assert.All(segments, Assert.NotNull);
    }

    [Fact]
    public void The_draw_takes_a_rare_prize_only_when_four_picks_in_a_row_land_on_one()
    {
        var rare = new WheelRewardData { id = BoosterIds.Hurricane, additionalCurrency = { type = Currencies.NONE } };
        var diamonds = new WheelRewardData { id = BoosterIds.None, additionalCurrency = { amount = 3, type = Currencies.DIAMONDS } };
        var common = Coins(10);
        // A fixed seed keeps the counts the same from run to run.
        var random = new RandomGenerator(11);
        const int draws = 16000;
        int rareWins = 0;
        // The rare prizes sit at indexes 0 and 2 and the common one at 1 and 3, which is why a
        // result of 0 or 2 is counted as a rare win.
        var segments = new WheelRewardData?[] { rare, common, diamonds, common };
        for (int i = 0; i < draws; i++)
            if (WheelManager.DrawSegment(segments, 3, random) is 0 or 2) rareWins++;
        // Half the segments are rare: (1/2)^4 of the draws end on one.
        Assert.InRange(rareWins / (double)draws, 0.0625 - 0.01, 0.0625 + 0.01);

        // With 0 instead of 3 further picks the first pick stands, so about 8000 of the 16000
        // draws should be rare.
        int firstPickRare = 0;
        for (int i = 0; i < draws; i++)
            if (WheelManager.DrawSegment(segments, 0, random) is 0 or 2) firstPickRare++;
        Assert.InRange(firstPickRare / (double)draws, 0.49, 0.51);
    }
}
