/*
 * Plays the level intro and outro popups in a running game and checks what they do to boosters,
 * coins, hearts and scenes. Start brings a fresh game to the main menu and activates levels,
 * Result describes a finished round, and Open shows a popup and gives it time to appear before the
 * test taps. The PassSceneData handed to a popup stays in the test's hands, so its changes, such
 * as the chosen boosters, can be read from it. Hub and Player work only after Start, since they go
 * through the static facade.
 */
using Birchwick.Tests.Shared;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Goals;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Goals;

/// <summary>The level intro and outro on the real game, driven by taps on their automation names.</summary>
public class LevelPopupTests
{
    static Facade Hub => Facade.Instance!;
    static PlayerDataManager Player => Hub.PlayerDataManager;
    /// <summary>
    /// Read from the game data, so the tests follow when the level that opens the house is changed.
    /// </summary>
    static int HouseLevel => Hub.GameDataManager.gameData.general.minLevelToShowHouse;

    /// <summary>A fresh game in the main menu with the player at <paramref name="currentLevel"/>.</summary>
    static GameRun Start(int currentLevel)
    {
        var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        // Levels count from 1, and each one up to the current level is activated, not just the
        // last.
        for (int n = 1; n <= currentLevel; n++) Player.GetPlayerLevelData(n).isActive = true;
        return game;
    }

    static void Open(GameRun game, PopupIds id, PassSceneData data, List<ActiveObjective>? objectives = null)
    {
        Hub.PopupManager.ShowLevelIntroOutroPopup(id, data, objectives);
        // Lets the opening animation run. Tests that watch this very phase call
        // ShowLevelIntroOutroPopup themselves.
        game.RunFor(0.6);
    }

    /// <summary>
    /// The coin animation is asked for only after a win, as a lost level pays none.
    /// </summary>
    static PassSceneData Result(int level, bool won) => new()
    {
        originScene = SceneIds.GAMEPLAY, levelNumber = level, levelWon = won, showCoinsAnim = won,
    };

    static int Stock(BoosterIds id) => Player.GetPlayerBoosterData(id)!.amount;

    /// <summary>
    /// An element counts as hidden when it can't be found by name.
    /// </summary>
    static bool Visible(GameRun game, string name) => game.Find(name) != null;

    [Fact]
    public void The_intro_closed_with_two_start_boosters_gives_both_back_and_play_keeps_them_in_the_scene_data()
    {
        using var game = Start(1);
        OpenStartBoosters();
        // Taken before the popup opens, so the checks compare changes and do not depend on the
        // starting stock.
        int hint = Stock(BoosterIds.Hint), cards = Stock(BoosterIds.AddCardsOnStart);

        var data = new PassSceneData { levelNumber = 1, originScene = SceneIds.HOUSE };
        Open(game, PopupIds.LEVEL_INTRO_POPUP, data);
        Flow.Tap(game, "StartBooster_Hint/PlusButton");
        Flow.Tap(game, "StartBooster_AddCardsOnStart/PlusButton");
        // The boosters leave the stock as soon as they are chosen, not when play is tapped, which
        // is why closing has to give them back.
        Assert.Equal((hint - 1, cards - 1), (Stock(BoosterIds.Hint), Stock(BoosterIds.AddCardsOnStart)));
        Assert.Equal(new[] { BoosterIds.Hint, BoosterIds.AddCardsOnStart }, data.inGameBoosters.Select(b => b.id));
        Assert.True(Visible(game, "StartBooster_Hint/MinusButton"));

        Flow.Tap(game, "LevelIntroPopup/Panel/CloseButton");
        Flow.SettleIn(game, SceneIds.HOUSE);
        Assert.Equal((hint, cards), (Stock(BoosterIds.Hint), Stock(BoosterIds.AddCardsOnStart)));
        // The list must be emptied as well, or the boosters would be both back in stock and
        // carried into a round.
        Assert.Empty(data.inGameBoosters);

        // Opened again (in the round, whose scene data asks for the intro): play hands both on.
        var round = new PassSceneData { levelNumber = 1, originScene = SceneIds.HOUSE };
        bool introHidden = false;
        Hub.CustomActionManager.OnIntroPopupHidden.Subscribe(() => introHidden = true);
        Open(game, PopupIds.LEVEL_INTRO_POPUP, round);
        Flow.Tap(game, "StartBooster_Hint/PlusButton");
        Flow.Tap(game, "StartBooster_AddCardsOnStart/PlusButton");
        // Taking the hint out and adding it again moves it behind the add-cards booster, so the
        // order expected below is the reverse of the first time.
        Flow.Tap(game, "StartBooster_Hint/MinusButton");
        Flow.Tap(game, "StartBooster_Hint/PlusButton");
        Flow.Tap(game, "PlayButton");
        game.RunFor(0.5);
        Assert.True(introHidden);
        Assert.Equal(new[] { BoosterIds.AddCardsOnStart, BoosterIds.Hint }, round.inGameBoosters.Select(b => b.id));
        // Each chosen booster has cost exactly one; the hint's minus and plus cancel out.
        Assert.Equal((hint - 1, cards - 1), (Stock(BoosterIds.Hint), Stock(BoosterIds.AddCardsOnStart)));
        // Play only closes the popup and announces it; the scene remains the house.
        Assert.Equal(SceneIds.HOUSE, Hub.SceneManager.currentSceneId);
    }

    /// <summary>The player reaches the level at which both start boosters of the intro are open.</summary>
    static void OpenStartBoosters()
    {
        var boosters = Hub.GameDataManager.gameData.boosters;
        // The higher of the two unlock levels opens both. At least one of the boosters must be in
        // the configuration, as Max fails on an empty sequence.
        int level = boosters.Where(b => b.id is BoosterIds.Hint or BoosterIds.AddCardsOnStart).Max(b => b.unlockLevel);
        for (int n = 1; n <= level; n++) Player.GetPlayerLevelData(n).isActive = true;
    }

    [Fact]
    public void An_empty_start_booster_stock_buys_a_pack_first_and_takes_one_of_it()
    {
        using var game = Start(1);
        OpenStartBoosters();
        var hint = Player.GetPlayerBoosterData(BoosterIds.Hint)!;
        var config = Hub.GameDataManager.gameData.boosters.First(b => b.id == BoosterIds.Hint);
        hint.amount = 0;
        // Adds the full price, so the pack can be paid whatever the player owned before; the coins
        // are read only after this.
        Player.AddCoins(config.buyData.costValue);
        int coins = Player.GetCoinsAmount();
        var data = new PassSceneData { levelNumber = 1 };
        Open(game, PopupIds.LEVEL_INTRO_POPUP, data);
        Assert.True(Visible(game, "StartBooster_Hint/Price"));

        Flow.Tap(game, "StartBooster_Hint/PlusButton");
        Assert.Equal(coins - config.buyData.costValue, Player.GetCoinsAmount());
        // The pack goes into the stock and one piece is taken out at once, so a single tap both
        // buys and chooses.
        Assert.Equal(config.buyData.amount - 1, hint.amount);
        Assert.Single(data.inGameBoosters);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_heart_next_level_and_play_again_open_the_hearts_popup_and_the_outro_stays(bool won)
    {
        using var game = Start(1);
        Player.GetPlayerHeartsData().amount = 0;
        // At level 1 the house is not open yet, so a won level has the confirm button just as a
        // lost one does.
        Open(game, PopupIds.LEVEL_OUTRO_POPUP, Result(1, won));

        Flow.Tap(game, "ConfirmButton");
        game.RunFor(0.6);
        Assert.True(Visible(game, "BuyHeartsPopup"));
        Assert.True(Visible(game, "LevelOutroPopup/Panel"));
        // Closed by hand so that the outro beneath can be tapped again.
        Hub.PopupManager.FindPopupById(PopupIds.BUY_HEARTS_POPUP)!.Hide(true);
        game.RunFor(0.5);
        Assert.Equal(SceneIds.MAIN_MENU, Hub.SceneManager.currentSceneId);

        // A heart bought back: the same button goes on.
        Player.GetPlayerHeartsData().amount = 1;
        Flow.Tap(game, "ConfirmButton");
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        // The same button means the next level after a win and the same level after a loss.
        Assert.Equal(won ? 2 : 1, Hub.SceneManager.CurrentSceneController!.SceneData!.levelNumber);
    }

    [Fact]
    public void Before_the_house_a_won_level_leads_straight_into_the_next_one()
    {
        using var game = Start(2);
        // Guards the precondition: with the house flow completed, the outro would offer other
        // buttons.
        Assert.False(Player.NoHouseFlowCompleted);
        Open(game, PopupIds.LEVEL_OUTRO_POPUP, Result(1, true));
        Assert.False(Visible(game, "LevelOutroPopup/Panel/CloseButton"));
        Assert.False(Visible(game, LevelPopupLayout.HouseButtonName));

        Flow.Tap(game, "ConfirmButton");
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        var next = Hub.SceneManager.CurrentSceneController!.SceneData!;
        Assert.Equal((2, SceneIds.GAMEPLAY), (next.levelNumber, next.originScene));
        // Entering the level through the popup also marks it as played.
        Assert.True(Player.GetPlayerLevelData(2).isPlayed);
    }

    [Theory]
    [InlineData(LevelPopupLayout.HouseButtonName)]
    [InlineData("LevelOutroPopup/Panel/CloseButton")]
    public void Once_the_house_is_open_a_won_level_offers_only_the_way_to_the_house(string button)
    {
        using var game = Start(HouseLevel);
        Open(game, PopupIds.LEVEL_OUTRO_POPUP, Result(1, true));
        Assert.False(Visible(game, "ConfirmButton"));

        Flow.Tap(game, button);
        Flow.SettleIn(game, SceneIds.HOUSE);
        // The house is entered without scene data, so nothing of the finished level is carried
        // along.
        Assert.Null(Hub.SceneManager.CurrentSceneController!.SceneData);
    }

    [Fact]
    public void A_lost_level_with_the_house_open_offers_play_again_of_the_same_level()
    {
        using var game = Start(HouseLevel);
        // An objective that was not reached, so its line in the outro has to appear in red.
        var objectives = new List<ActiveObjective> { new() { id = ObjectiveIds.GET_ONE_STAR, isComplete = false } };
        Open(game, PopupIds.LEVEL_OUTRO_POPUP, Result(1, false), objectives);
        // A loss keeps the way to a retry even with the house open; the house button belongs to a
        // win.
        Assert.False(Visible(game, LevelPopupLayout.HouseButtonName));
        var line = game.Find("ObjectiveOneStar/Text")!.GetComponent<Text>()!;
        Assert.Equal(Theme.Red, line.Color);

        Flow.Tap(game, "ConfirmButton");
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        Assert.Equal(1, Hub.SceneManager.CurrentSceneController!.SceneData!.levelNumber);
    }

    [Fact]
    public void The_coins_count_down_from_the_reward_fly_to_the_wallet_and_the_group_shrinks_away()
    {
        using var game = Start(1);
        var flights = new List<Currencies>();
        Hub.CustomActionManager.OnShowCurrencyAnim.Subscribe((c, _) => flights.Add(c));
        // The list starts at 0, so this is the reward of level 1.
        int reward = Hub.GameDataManager.gameData.levels[0].coinsReward;
        var amount = new List<string>();

        // Not opened through Open, whose 0.6 seconds would pass before the first amount could be
        // recorded.
        Hub.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, Result(1, true), null);
        var text = game.Find("CoinsReward/Amount")!.GetComponent<Text>()!;
        for (int i = 0; i < 60; i++)
        {
            game.Frames();
            amount.Add(text.Content);
        }
        // Frames in which the text is still empty are left out, as int.Parse would fail on them.
        var counted = amount.Where(a => a.Length > 0).Select(int.Parse).ToList();
        // The highest number shown is the reward itself, so the count neither starts above it nor
        // misses it.
        Assert.Equal(reward, counted.Max());
        Assert.Contains(0, counted);
        // One flight for the whole reward, not one per coin.
        Assert.Equal(new[] { Currencies.COINS }, flights);
        game.RunFor(0.5);
        Assert.Equal(0f, game.Find("LevelOutroPopup/Panel")!.Find("CoinsReward")!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_last_event_level_reads_continue_plays_its_stars_and_returns_to_the_map()
    {
        using var game = Start(HouseLevel);
        // A two-level event: its levels are built from the first two normal ones.
        Hub.EventManager.currentEventData = new SingleEventData { id = "spring", levels = { 1, 2 } };
        var data = Result(2, true);
        data.isEventLevel = true;
        data.stars = 2;
        var device = new RecordingAudioBackend();
        // Has to be in place before the popup is shown, or the star sounds would not be recorded.
        AudioBackends.Install(game.Runtime, device);
        // Each star sounds on its own beat: one at the show's end, the next 0.3 s later.
        var starTimes = new List<double>();
        Hub.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, data, null);
        for (int i = 0; i < 90; i++)
        {
            // Counting before and after each frame finds the frame in which a star sounded. Two
            // stars in the same frame would add only one time, so the count of two below also
            // proves separate beats.
            int before = device.Voices.Count(v => v.Clip.Name == "collect_star");
            game.Frames();
            if (device.Voices.Count(v => v.Clip.Name == "collect_star") > before) starTimes.Add(game.Runtime.Clock.Time);
        }
        Assert.Equal(2, starTimes.Count);
        // Compared to one decimal, because the times are only as fine as the frames.
        Assert.Equal(0.3, starTimes[1] - starTimes[0], 1);

        var popup = (LevelOutroPopup)Hub.PopupManager.FindPopupById(PopupIds.LEVEL_OUTRO_POPUP)!;
        Assert.Equal("StarActive_2", popup.starsAnimator.CurrentState);
        Assert.Equal(new[] { true, true, false }, popup.starImages.Select(s => s.ActiveSelf));
        Assert.Equal(LanguageManager.ToUpper(Hub.LanguageManager.GetText("continue", false)), popup.confirmButtonText.Content);
        // Result asked for the coin animation, but an event level shows no coin reward.
        Assert.False(Visible(game, "CoinsReward"));

        Flow.Tap(game, "ConfirmButton");
        Flow.SettleIn(game, SceneIds.MAP);
        // The map receives the very same data object, unlike the house, which gets none.
        Assert.Same(data, Hub.SceneManager.CurrentSceneController!.SceneData);
    }
}
