/*
 * Checks the arithmetic of hearts, coins, diamonds and boosters on a PlayerFixture, with exact
 * numbers taken from its small configuration. Losing a heart queues a refill time,
 * CheckHeartsRefill turns due times back into hearts, and buying or being granted hearts trims
 * that queue. Purchases run through BuyItem for prices in game currency and through
 * OnPurchaseResult for shop packages. Hub events are counted along the way, because the display
 * depends on them.
 */
using Birchwick.Data;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

public class WalletTests
{
    /// <summary>
    /// The order matters: SetHeartsTimer judges the amount already lowered by the first call, and
    /// queues a refill when it is below the full stock.
    /// </summary>
    static void LoseHeart(PlayerFixture f)
    {
        f.Manager.DecreaseHeartsAmount();
        f.Manager.SetHeartsTimer();
    }

    [Fact]
    public void Hearts_lost_in_a_row_come_back_one_by_one_refill_time_apart()
    {
        var f = new PlayerFixture();
        var hud = PlayerFixture.Count(f.Hub.OnUpdateHud);
        int t = f.Now;
        for (int i = 0; i < 3; i++) LoseHeart(f);
        Assert.Equal(2, f.Manager.GetPlayerHeartsData().amount);
        // The list runs from the latest refill to the soonest. Each loss goes in at the front,
        // 1800 seconds after the refill before it, so the next heart due is the last entry.
        Assert.Equal(new[] { t + 5400, t + 3600, t + 1800 }, f.Record.heartsData.endTimestamp);
        Assert.Equal(t + 1800, f.Manager.GetLatestHeartsTimestamp());
        Assert.Equal(3, hud());

        // A fourth loss queues behind the latest pending refill.
        LoseHeart(f);
        Assert.Equal(new[] { t + 7200, t + 5400, t + 3600, t + 1800 }, f.Record.heartsData.endTimestamp);

        // A refill counts as due at its exact second: 1799 brings nothing back, 1800 brings one
        // heart. The HUD count of 5 is four losses plus this refill.
        f.Manager.CheckHeartsRefill(t + 1799);
        Assert.Equal(1, f.Manager.GetPlayerHeartsData().amount);
        f.Manager.CheckHeartsRefill(t + 1800);
        Assert.Equal((2, 5), (f.Manager.GetPlayerHeartsData().amount, hud()));
        // Hearts that came due while the game was closed all come back at once, one HUD update each.
        f.Manager.CheckHeartsRefill(t + 9999);
        // The three refills left, at 3600, 5400 and 7200, are all past, which takes hearts from 2
        // to 5 and HUD updates from 5 to 8.
        Assert.Equal((5, 8), (f.Manager.GetPlayerHeartsData().amount, hud()));
        Assert.Equal(0, f.Manager.GetLatestHeartsTimestamp());
    }

    [Fact]
    public void No_refill_starts_while_hearts_stay_at_or_above_the_full_stock()
    {
        var f = new PlayerFixture();
        // The stock goes from 5 to 7 and the losses lead to 6, 5 and 4. Only the step to 4 falls
        // below the full stock and starts a refill.
        f.Manager.IncreaseHeartsAmount(2);
        LoseHeart(f);
        Assert.Equal(6, f.Manager.GetPlayerHeartsData().amount);
        Assert.Empty(f.Record.heartsData.endTimestamp);
        LoseHeart(f);
        LoseHeart(f);
        Assert.Equal(new[] { f.Now + 1800 }, f.Record.heartsData.endTimestamp);
    }

    static BuyData Price(int cost, Currencies type, int amount = 3) => new() { amount = amount, costValue = cost, costType = type };

    /// <summary>
    /// A price equal to the balance is accepted and one unit more is refused. Without a currency
    /// the purchase fails even at a cost of 0.
    /// </summary>
    [Theory]
    [InlineData(Currencies.COINS, 500, true, 0, 10)]
    [InlineData(Currencies.COINS, 501, false, 500, 10)]
    [InlineData(Currencies.DIAMONDS, 10, true, 500, 0)]
    [InlineData(Currencies.DIAMONDS, 11, false, 500, 10)]
    [InlineData(Currencies.NONE, 0, false, 500, 10)]
    public void Buying_boosters_checks_the_price_in_its_currency(Currencies type, int cost, bool bought, int coins, int diamonds)
    {
        var f = new PlayerFixture();
        var result = new List<string>();
        f.Manager.BuyItem(null, BoosterIds.Undo, Price(cost, type), () => result.Add("success"), () => result.Add("fail"));
        // Comparing the whole list also proves that exactly one callback ran, and ran once.
        Assert.Equal(new[] { bought ? "success" : "fail" }, result);
        Assert.Equal((coins, diamonds), (f.Manager.GetCoinsAmount(), f.Manager.GetDiamondsAmount()));
        Assert.Equal(bought ? 6 : 3, f.Manager.GetPlayerBoosterData(BoosterIds.Undo)!.amount);
    }

    [Fact]
    public void Buying_hearts_keeps_only_the_refills_of_hearts_still_missing_and_a_short_balance_changes_nothing()
    {
        var f = new PlayerFixture();
        for (int i = 0; i < 5; i++) LoseHeart(f);
        // One coin short of the price of 900, so hearts, coins and refills must stay untouched.
        f.Record.coins = 899;
        bool failed = false;
        f.Manager.BuyItem(ConfigIds.HEARTS, BoosterIds.Hearts, f.Config.hearts.buyData, null, () => failed = true);
        Assert.True(failed);
        Assert.Equal((899, 0, 5), (f.Manager.GetCoinsAmount(), f.Manager.GetPlayerHeartsData().amount, f.Record.heartsData.endTimestamp.Count));

        // Two hearts of five: the three soonest refills go on running.
        var soonest = f.Record.heartsData.endTimestamp.TakeLast(3).ToList();
        f.Record.coins = 900;
        f.Manager.BuyItem(ConfigIds.HEARTS, BoosterIds.Hearts, new BuyData { amount = 2, costValue = 300, costType = Currencies.COINS }, null, null);
        Assert.Equal((600, 2), (f.Manager.GetCoinsAmount(), f.Manager.GetPlayerHeartsData().amount));
        // Five refills were pending. With two hearts back three are missing, so the three at the
        // end of the list, the soonest, remain with their times unchanged.
        Assert.Equal(soonest, f.Record.heartsData.endTimestamp);

        f.Manager.BuyItem(ConfigIds.HEARTS, BoosterIds.Hearts, f.Config.hearts.buyData, null, () => failed = true);
        Assert.Equal((600, 2), (f.Manager.GetCoinsAmount(), f.Manager.GetPlayerHeartsData().amount));
        f.Record.coins = 900;
        f.Manager.BuyItem(ConfigIds.HEARTS, BoosterIds.Hearts, f.Config.hearts.buyData, null, null);
        // Bought hearts may pass the maximum of 5: 2 + 5 gives 7. None is missing then, so the
        // refill list is emptied.
        Assert.Equal((0, 7), (f.Manager.GetCoinsAmount(), f.Manager.GetPlayerHeartsData().amount));
        Assert.Empty(f.Record.heartsData.endTimestamp);
    }

    [Fact]
    public void A_booster_without_a_record_gets_one_when_added_and_a_use_is_reported_to_the_daily_quests()
    {
        var f = new PlayerFixture();
        var quests = new CountedQuests();
        f.Manager.dailyQuestsOverride = quests;
        f.Manager.UseBooster(BoosterIds.Undo);
        // There is no Wand record yet. The use is still reported to the quests but leaves no
        // negative stock, as the 4 after AddBooster shows.
        f.Manager.UseBooster(BoosterIds.Wand);
        f.Manager.AddBooster(BoosterIds.Wand, 4);
        Assert.Equal(2, f.Manager.GetPlayerBoosterData(BoosterIds.Undo)!.amount);
        Assert.Equal(4, f.Manager.GetPlayerBoosterData(BoosterIds.Wand)!.amount);
        f.Manager.AddBooster(BoosterIds.Hearts, 1);
        // Hearts are not kept as a booster, so adding them by that id creates no record.
        Assert.Null(f.Manager.GetPlayerBoosterData(BoosterIds.Hearts));
        Assert.Equal(2, quests.reports.Count);
        Assert.All(quests.reports, r => Assert.Equal((DailyQuestGroupId.BOOSTER, 1), r));
    }

    static ConfigData WithShop()
    {
        var config = PlayerFixture.SmallConfig();
        foreach (var id in new[] { BoosterIds.AddCards, BoosterIds.Wand, BoosterIds.Hurricane })
            config.boosters.Add(new BoosterData { id = id });
        config.shop.packages.Add(new PackageData { shopId = "bundle", type = Currencies.NONE, amount = 2, additionalCurrency = { amount = 100, type = Currencies.COINS } });
        config.shop.packages.Add(new PackageData { shopId = "gems", type = Currencies.DIAMONDS, amount = 50 });
        config.shop.packages.Add(new PackageData { shopId = "coins", type = Currencies.COINS, amount = 1000 });
        return config;
    }

    [Fact]
    public void Purchases_grant_their_package()
    {
        var f = new PlayerFixture(WithShop());
        var hud = PlayerFixture.Count(f.Hub.OnUpdateHud);
        var coinEvents = new List<(bool, bool)>();
        f.Hub.OnUpdateCoins.Subscribe((s, a) => coinEvents.Add((s, a)));
        LoseHeart(f);

        f.Manager.OnPurchaseResult(true, "bundle");
        // The bundle's amount of 2 goes to hearts and to each booster: 4 + 2 hearts pass the full
        // stock and end the refill. Its additional currency brings the coins from 500 to 600.
        Assert.Equal((6, 600), (f.Manager.GetPlayerHeartsData().amount, f.Manager.GetCoinsAmount()));
        Assert.Empty(f.Record.heartsData.endTimestamp);
        Assert.Equal(new[] { 5, 3, 2, 2, 2 }, f.Record.boostersData.Select(b => b.amount));
        Assert.Equal(2, hud()); // the lost heart, then the bundle

        f.Manager.OnPurchaseResult(true, "gems");
        // Diamonds rise from 10 to 60 without another HUD update.
        Assert.Equal((60, 2), (f.Manager.GetDiamondsAmount(), hud()));

        f.Manager.OnPurchaseResult(true, "coins");
        Assert.Equal(1600, f.Manager.GetCoinsAmount());
        // One event in the whole list means the bundle's 100 coins did not raise OnUpdateCoins;
        // the coin package did.
        Assert.Equal(new[] { (true, true) }, coinEvents);

        f.Manager.OnPurchaseResult(false, "coins");
        // Package ids are matched by exact case, so "Coins" grants nothing, just like the failed
        // result before it.
        f.Manager.OnPurchaseResult(true, "Coins");
        Assert.Equal((1600, 60), (f.Manager.GetCoinsAmount(), f.Manager.GetDiamondsAmount()));
    }
}
