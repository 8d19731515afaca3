/*
 * Drives the wallet display inside a running game and reads back what the player would see. Hud
 * waits for the main menu and lays the wallet bars over it; the tests then change the record,
 * raise hub events or tap buttons, and let game time pass before they look. Waiting is part of
 * each check, since bars, popups and flying coins change over frames. Amounts and prices mostly
 * come from the loaded configuration, so the tests follow its values.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Player;

/// <summary>The wallet bars and buy popups in the real game, over the main menu.</summary>
public class WalletViewTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the game now running and needs a GameRun to be
    /// alive.
    /// </summary>
    static PlayerDataManager Player => Facade.Instance!.PlayerDataManager;

    static SceneObject Hud(GameRun game)
    {
        // The menu has to be settled first, because the bars are built on top of a scene that is
        // already in place.
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var root = new SceneObject("TestHud");
        root.AddComponent<Canvas>().SortOrder = 10;
        root.Transform.Stretch();
        WalletHudLayout.Build(root, new Vector2(0, 440));
        game.Frames(2);
        return root;
    }

    /// <summary>
    /// A missing object or Text component makes this throw, so a wrong path fails the test instead
    /// of reading as empty.
    /// </summary>
    static string TextOf(GameRun game, string path) => game.Find(path)!.GetComponent<Text>()!.Content;

    [Fact]
    public void Hearts_bar_counts_down_to_the_next_refill_and_rests_at_zero_until_it_comes()
    {
        using var game = new GameRun();
        Hud(game);
        Assert.Equal("5", TextOf(game, "HudHeartsBar/Amount"));
        Assert.Equal("", TextOf(game, "HudHeartsBar/Time"));

        Player.DecreaseHeartsAmount();
        Player.SetHeartsTimer();
        game.Frames(1);
        Assert.Equal("4", TextOf(game, "HudHeartsBar/Amount"));
        int refill = Facade.Instance!.GameDataManager.gameData.hearts.refilTime;
        Assert.Equal(TimeTools.ParseTimeDiff(refill), TextOf(game, "HudHeartsBar/Time"));
        // With four hearts left the buy button is off; the popup test below can tap it because no
        // hearts are left.
        Assert.False(game.Find("HeartsBuyButton")!.GetComponent<Button>()!.Interactable);
        game.RunFor(61);
        Assert.Equal(TimeTools.ParseTimeDiff(refill - 61), TextOf(game, "HudHeartsBar/Time"));

        // This moves the wall clock exactly to the due time without running a frame. The heart
        // returns at the next periodic check, and until then the bar has to rest at zero.
        game.Runtime.Wall.Advance(TimeSpan.FromSeconds(Player.GetLatestHeartsTimestamp() - Player.GetCurrentTimestamp()));
        var seen = new List<string>();
        // Stops as soon as the heart is back, and after 70 frames at the latest, so a refill that
        // never comes fails the checks below instead of hanging.
        for (int i = 0; i < 70 && Player.GetPlayerHeartsData().amount == 4; i++)
        {
            game.Frames(1);
            seen.Add(TextOf(game, "HudHeartsBar/Time"));
        }
        Assert.Contains("00:00", seen);
        Assert.DoesNotContain(seen, t => t.Contains('-'));
        Assert.Equal(("5", ""), (TextOf(game, "HudHeartsBar/Amount"), TextOf(game, "HudHeartsBar/Time")));
    }

    [Fact]
    public void Coin_bar_counts_up_with_a_pulse_only_when_the_number_changes()
    {
        using var game = new GameRun();
        Hud(game);
        var text = game.Find("HudCoinsBar/Amount")!.GetComponent<Text>()!;
        int start = Player.GetCoinsAmount();
        Assert.Equal(start.ToString(), text.Content);
        var hub = Facade.Instance!.CustomActionManager;

        Player.AddCoins(250);
        hub.OnUpdateCoins.Raise(false, true);
        // The moments are chosen along the animation: at 0.15 s the text is enlarged, at 0.25 s
        // the number is strictly between old and new, and at 0.65 s both count and scale have come
        // to rest.
        game.RunFor(0.15);
        Assert.True(text.Transform.LocalScale.X > 1.2f);
        game.RunFor(0.1);
        int halfway = int.Parse(text.Content);
        Assert.InRange(halfway, start + 1, start + 249);
        game.RunFor(0.4);
        Assert.Equal((start + 250).ToString(), text.Content);
        Assert.Equal(1f, text.Transform.LocalScale.X, 3);

        // The same event with an unchanged balance must not start the pulse, so the scale is
        // checked at the moment where it was above 1.2 before.
        hub.OnUpdateCoins.Raise(false, true);
        game.RunFor(0.15);
        Assert.Equal(1f, text.Transform.LocalScale.X, 3);
        Assert.Equal((start + 250).ToString(), text.Content);
        Assert.Equal(Player.GetDiamondsAmount().ToString(), TextOf(game, "HudDiamondsBar/Amount"));

        // A finished store purchase arrives on the hub; the coins and the bar follow.
        var package = Facade.Instance.GameDataManager.gameData.shop.packages.First(p => p.type == Currencies.COINS);
        hub.OnPurchaseResult.Raise(true, package.shopId);
        game.RunFor(0.6);
        Assert.Equal((start + 250 + package.amount).ToString(), text.Content);
    }

    [Fact]
    public void Hearts_popup_buys_once_per_opening_only_what_the_balance_allows_and_stays_open_otherwise()
    {
        using var game = new GameRun();
        Hud(game);
        var price = Facade.Instance!.GameDataManager.gameData.hearts.buyData;
        for (int i = 0; i < 5; i++)
        {
            Player.DecreaseHeartsAmount();
            Player.SetHeartsTimer();
        }
        game.Frames(1);
        Flow.Tap(game, "HeartsBuyButton");
        // Waits for the popup to exist and also to be counted as visible, for 3 seconds at most.
        Assert.True(game.RunUntil(() => game.Find(nameof(BuyHeartsPopup)) != null && Facade.Instance.PopupManager.VisiblePopupsCount == 1, 3));
        Assert.Equal("+" + price.amount, TextOf(game, "BuyHeartsPopup/Panel/Amount"));
        game.RunFor(1);

        // Both balances are one short, so the refusal holds whichever currency the configuration
        // charges.
        Player.Data.coins = price.costValue - 1;
        Player.Data.diamonds = price.costValue - 1;
        Flow.Tap(game, BaseBuyPopup.BUY_BUTTON);
        game.RunFor(1);
        Assert.NotNull(game.Find(nameof(BuyHeartsPopup)));
        Assert.Equal((0, 5), (Player.GetPlayerHeartsData().amount, Player.GetPlayerHeartsData().endTimestamp.Count));

        // Enough for two: a second quick tap while the popup hides buys nothing more.
        if (price.costType == Currencies.DIAMONDS) Player.Data.diamonds = 2 * price.costValue;
        else Player.Data.coins = 2 * price.costValue;
        Flow.Tap(game, BaseBuyPopup.BUY_BUTTON);
        // After 0.1 s the popup is still hiding and its button still exists, which the next check
        // makes sure of; otherwise the second tap would prove nothing.
        game.RunFor(0.1);
        Assert.NotNull(game.Find("BuyHeartsPopup/Panel/" + BaseBuyPopup.BUY_BUTTON));
        Flow.Tap(game, "BuyHeartsPopup/Panel/" + BaseBuyPopup.BUY_BUTTON);
        Assert.True(game.RunUntil(() => game.Find(nameof(BuyHeartsPopup)) == null, 3));
        Assert.Equal((price.amount, 0), (Player.GetPlayerHeartsData().amount, Player.GetPlayerHeartsData().endTimestamp.Count));
        // The balance was twice the price, so exactly one price left means that the second tap was
        // not charged.
        Assert.Equal(price.costValue, price.costType == Currencies.DIAMONDS ? Player.GetDiamondsAmount() : Player.GetCoinsAmount());
        game.Frames(1);
        Assert.Equal(price.amount.ToString(), TextOf(game, "HudHeartsBar/Amount"));
    }

    [Fact]
    public void Booster_popup_shows_the_icon_and_strength_of_the_booster_on_offer()
    {
        using var game = new GameRun();
        Hud(game);
        var config = Facade.Instance!.GameDataManager.gameData;
        var undo = config.boosters.First(b => b.id == BoosterIds.Undo);
        // A strength of 0 hides the strength text. The value is set here so that the test does not
        // depend on the loaded configuration.
        undo.effectValue = 0;
        var popups = Facade.Instance.PopupManager;
        popups.ShowBuyPopup(undo.buyData, BoosterIds.Undo);
        game.RunFor(1);
        var popup = (BuyBoosterPopup)popups.FindPopupById(PopupIds.BUY_BOOSTER_POPUP)!;
        // Each booster has its own icon object in the popup, and the one on offer is told by being
        // active.
        Assert.Equal(new[] { BoosterIds.Undo }, popup.icons.Where(i => i.SceneObject.ActiveSelf).Select(i => i.id));
        Assert.False(popup.effectValueText.SceneObject.ActiveSelf);
        Assert.Equal(undo.buyData.costValue.ToString(), popup.costText.Content);

        int stock = Player.GetPlayerBoosterData(BoosterIds.Undo)!.amount;
        // Both currencies hold exactly the price, so the purchase goes through in either.
        Player.Data.coins = undo.buyData.costValue;
        Player.Data.diamonds = undo.buyData.costValue;
        Flow.Tap(game, BaseBuyPopup.BUY_BUTTON);
        Assert.True(game.RunUntil(() => game.Find(nameof(BuyBoosterPopup)) == null, 3));
        Assert.Equal(stock + undo.buyData.amount, Player.GetPlayerBoosterData(BoosterIds.Undo)!.amount);

        // Another booster with a strength: its icon alone and "+value".
        var hint = config.boosters.FirstOrDefault(b => b.id == BoosterIds.Hint) ?? new BoosterData { id = BoosterIds.Hint };
        // Hint may be absent from the configuration, and the popup is to show its strength, so the
        // entry must be in the list before the popup opens.
        if (!config.boosters.Contains(hint)) config.boosters.Add(hint);
        hint.effectValue = 15;
        hint.buyData = new BuyData { amount = 1, costValue = 3, costType = Currencies.DIAMONDS };
        popups.ShowBuyPopup(hint.buyData, BoosterIds.Hint);
        game.RunFor(1);
        // The variable still refers to the popup from the first showing. These checks therefore
        // need the manager to show that same object again, with the Undo icon switched off and the
        // texts replaced.
        Assert.Equal(new[] { BoosterIds.Hint }, popup.icons.Where(i => i.SceneObject.ActiveSelf).Select(i => i.id));
        Assert.Equal("+15", popup.effectValueText.Content);
        Assert.Equal("HINT", popup.titleText!.Content);
        Assert.True(popup.diamondsImage.SceneObject.ActiveSelf);
        Assert.False(popup.coinsImage.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Coins_fly_into_the_counter_one_after_another_and_the_counter_goes_away()
    {
        using var game = new GameRun();
        var root = Hud(game);
        var anim = WalletHudLayout.BuildCoinsAnim(root, new Vector2(0, 440), coins: 4);
        game.Frames(2);
        // Until the event arrives the counter is transparent and the coins are inactive.
        Assert.Equal(0f, anim.coinsBar.Alpha);
        Assert.All(anim.animatedCoins, c => Assert.False(c.SceneObject.ActiveSelf));
        int coins = Player.GetCoinsAmount();

        // The vector is the place the coins start from, in world coordinates.
        Facade.Instance!.CustomActionManager.OnShowCurrencyAnim.Raise(Currencies.COINS, new Vector3(-600, -300, 0));
        game.RunFor(0.2);
        Assert.Equal(1f, anim.coinsBar.Alpha);
        // The first coin has left the start; the last one still waits there.
        Assert.NotEqual(new Vector2(-600, -300), anim.animatedCoins[0].Transform.WorldPosition);
        // Coins leave one after another: 0.2 s in, the first is on its way while the last of the
        // four has not moved.
        Assert.Equal(new Vector2(-600, -300), anim.animatedCoins[^1].Transform.WorldPosition);
        game.RunFor(1.0);
        // At 1.2 s the first coin has landed beside the bar's own position, moved sideways by
        // TARGET_SHIFT.
        Assert.Equal(anim.coinsBar.Transform.WorldPosition + new Vector2(CurrencyAnimHelper.TARGET_SHIFT, 0), anim.animatedCoins[0].Transform.WorldPosition);
        game.RunFor(0.5);
        Assert.False(anim.coinsBar.SceneObject.ActiveSelf);
        // Landed coins are shrunk to nothing, and by 1.7 s this holds for the last one too.
        Assert.All(anim.animatedCoins, c => Assert.Equal(0f, c.Transform.LocalScale.X, 3));
        // The flight is display only: the event leaves the balance as it was, so the coins have to
        // be granted elsewhere.
        Assert.Equal(coins, Player.GetCoinsAmount());
    }
}
