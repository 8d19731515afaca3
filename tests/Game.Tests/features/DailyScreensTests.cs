/*
 * Plays the daily gifts, quests and wheel through the house screens by tapping named objects and
 * checking what is shown and paid. Game prepares a player whose tutorials, intro and events will
 * not get in the way, and EnterHouse then loads the scene. Wall clock, spin timer and won levels
 * are set between the two, so that the house opens on the wanted state. WalletNow,
 * SegmentUnderPointer and AssertPaid work as a set: a snapshot before the spin, the prize the
 * wheel displays, and a comparison of the whole wallet.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Features;
using Birchwick.Game.Tests.Core;
using Birchwick.Map;
using Birchwick.Player;

namespace Birchwick.Game.Tests.Features;

/// <summary>The daily gifts, the quests and the wheel as a player taps them in the house.</summary>
public class DailyScreensTests
{
    static Facade Hub => Facade.Instance!;
    static PlayerDataManager Player => Hub.PlayerDataManager;

    /// <summary>A game at <paramref name="level"/> with the house tutorials behind it, not yet in the house.</summary>
    static GameRun Game(int level)
    {
        var game = DailyRewardTests.At(level);
        // Tutorials and intro are marked as done before the house loads, so that they do not come
        // up over the buttons the tests tap.
        foreach (var t in Hub.GameDataManager.gameData.houses[HouseId.FOREST].tutorials)
            Player.GetPlayerTutorialData(t.id, t.level).completed = true;
        Player.SetNarrativeShown(Birchwick.House.HouseSceneController.IntroNarrativeId);
        // Three days of play reach the events' level; their start popup is not what these days are about.
        Hub.GameDataManager.gameData.events.entries.Clear();
        return game;
    }

    static void EnterHouse(GameRun game)
    {
        Hub.SceneManager.LoadScene(SceneIds.HOUSE, new PassSceneData { originScene = SceneIds.MAIN_MENU });
        Flow.SettleIn(game, SceneIds.HOUSE);
        game.RunFor(0.5);
    }

    /// <summary>
    /// A missing object and a hidden one both count as not shown.
    /// </summary>
    static bool Shown(GameRun game, string name) => game.Find(name) is { ActiveInHierarchy: true };

    static void TapWhenShown(GameRun game, string name)
    {
        // Waits up to three seconds of game time, since popups and buttons appear some frames
        // after the action that brings them up.
        Assert.True(game.RunUntil(() => Shown(game, name), 3), $"{name} never showed");
        game.RunFor(0.5); // the popup's show animation
        Flow.Tap(game, name);
    }

    static void WinNewLevels(int n)
    {
        for (int i = 0; i < n; i++)
        {
            int level = Player.CurrentLevel;
            Player.RecordWonLevel(level);
            Player.FinishWonLevel(level, 100);
        }
    }

    static void CloseTopPopup(GameRun game)
    {
        // The last entry is the popup on top, so at least one must be open. The wait below wants
        // none left, so this suits a single open popup.
        var top = Hub.PopupManager.shownPopups[^1];
        top.OnCloseButton();
        Assert.True(game.RunUntil(() => Hub.PopupManager.VisiblePopupsCount == 0, 3));
    }

    [Fact]
    public void Over_three_days_the_player_claims_gifts_spins_the_wheel_and_claims_quests_and_the_wallet_shows_every_prize()
    {
        // Level 12 is above the levels at which the three buttons open: 6 for gifts, 8 for the
        // wheel and 10 for quests.
        using var game = Game(12);
        for (int day = 1; day <= 3; day++)
        {
            if (day > 1)
            {
                // The game stays open over midnight; the next screen change looks at the new day
                // before the day's levels are won.
                game.Runtime.Wall.Advance(TimeSpan.FromDays(1));
                Hub.SceneManager.LoadScene(SceneIds.MAIN_MENU, null);
                Flow.SettleIn(game, SceneIds.MAIN_MENU);
            }
            // The wins must follow the screen change above, because the first look at a new day
            // clears the count of won levels.
            WinNewLevels(2);
            EnterHouse(game);

            // The calendar opens by itself once a day; today's card carries the claim button.
            Assert.True(game.RunUntil(() => Shown(game, "DailyRewardPopup"), 3), $"day {day}: no gift popup");
            // The loop's day equals the calendar's day only because each pass claims and the clock
            // moves exactly one day.
            var gift = DailyRewardManager.RewardOfDay(day)!;
            var (coins, hearts) = (Player.GetCoinsAmount(), Player.GetPlayerHeartsData().amount);
            // A gift without a booster has no stock record to read, so the amount falls back to 0.
            var booster = Player.GetPlayerBoosterData(gift.id)?.amount ?? 0;
            TapWhenShown(game, $"DailyRewardPopup/Panel/Day_{day}/ClaimButton");
            switch (DailyRewardManager.KindOf(gift))
            {
                case DailyRewardKind.COINS: Assert.Equal(coins + gift.additionalCurrency.amount, Player.GetCoinsAmount()); break;
                case DailyRewardKind.HEARTS: Assert.Equal(hearts + gift.amount, Player.GetPlayerHeartsData().amount); break;
                default: Assert.Equal(booster + gift.amount, Player.GetPlayerBoosterData(gift.id)!.amount); break;
            }
            game.RunFor(0.5);
            Assert.False(Shown(game, $"Day_{day}/ClaimButton"));
            Assert.True(Shown(game, $"Day_{day}/Check"));
            CloseTopPopup(game);
            Assert.False(Shown(game, "DailyRewardsButton/Reminder"));

            // One spin: it pays what the pointer shows and the spinner quest counts it.
            var spinner = Player.CurrentDailyQuests.Single(q => q.questData.groupId == DailyQuestGroupId.SPINNER);
            // The quest is looked up again each day, and a zero here shows that the new day's draw
            // replaced yesterday's spun quest.
            Assert.Equal(0, spinner.currentValue);
            var wallet = WalletNow();
            // Yesterday's spin started a timer. The day added to the clock must outlast it, or
            // this tap would only bring up the locked note.
            TapWhenShown(game, "WheelButton");
            TapWhenShown(game, "WheelPopup/Panel/SpinButton");
            Assert.True(game.RunUntil(() => Shown(game, "WheelPopup/Panel/ContinueButton"), WheelPopup.SpinSeconds + 1));
            var popup = game.Find("WheelPopup")!.GetComponent<WheelPopup>()!;
            // The prize is worked out from the angle at which the wheel rests, so payment is
            // checked against what the player sees and not against the popup's own record.
            var underPointer = SegmentUnderPointer(popup);
            AssertPaid(wallet, underPointer.rewardData!);
            Assert.Equal(1, spinner.currentValue);
            Flow.Tap(game, "WheelPopup/Panel/ContinueButton");
            Assert.True(game.RunUntil(() => Hub.PopupManager.VisiblePopupsCount == 0, 3));

            // The spinner quest is claimed from the quests popup.
            coins = Player.GetCoinsAmount();
            Assert.True(Shown(game, "DailyQuestsButton/Reminder"));
            TapWhenShown(game, "DailyQuestsButton");
            // The list counts from 0 and the rows from 1, so the spinner quest at index 4 is
            // Quest_5.
            int n = Player.CurrentDailyQuests.IndexOf(spinner) + 1;
            TapWhenShown(game, $"DailyQuestsPopup/Panel/Quest_{n}/ClaimButton");
            Assert.Equal(coins + spinner.questData.rewardAmount, Player.GetCoinsAmount());
            Assert.True(spinner.claimed);
            game.RunFor(1);
            CloseTopPopup(game);

        }
        // Every claim and spin was saved as it happened: the stored record matches the live one.
        game.WaitForSaves();
        // The store is opened afresh from the data folder, so the comparison is with what was
        // written. As JSON, a difference in any saved field fails.
        Assert.Equal(JsonMapper.ToJson(Player.Data), KeyValueStore.Open(game.DataDir).GetString(PlayerDataManager.SAVED_PLAYER_DATA));
    }

    /// <summary>
    /// Copies the booster amounts into a new dictionary, so the snapshot stays as it was while the
    /// live records change.
    /// </summary>
    static (int coins, int diamonds, int hearts, Dictionary<BoosterIds, int> boosters) WalletNow() =>
        (Player.GetCoinsAmount(), Player.GetDiamondsAmount(), Player.GetPlayerHeartsData().amount,
         Player.Data.boostersData.ToDictionary(b => b.id, b => b.amount));

    static void AssertPaid((int coins, int diamonds, int hearts, Dictionary<BoosterIds, int> boosters) before, WheelRewardData prize)
    {
        // The dictionary is copied again, so that adding the prize does not alter the caller's
        // snapshot.
        var expected = (before.coins, before.diamonds, before.hearts, boosters: new Dictionary<BoosterIds, int>(before.boosters));
        // Hearts are tested first because they carry a booster id but are kept apart from the
        // stock. Then come the currencies, and what remains is a booster whose id must already be
        // in the snapshot.
        if (prize.id == BoosterIds.Hearts) expected.hearts += prize.amount;
        else if (prize.additionalCurrency.type == Currencies.COINS) expected.coins += prize.additionalCurrency.amount;
        else if (prize.additionalCurrency.type == Currencies.DIAMONDS) expected.diamonds += prize.additionalCurrency.amount;
        else expected.boosters[prize.id] += prize.amount;
        // Comparing the whole wallet also catches a prize paid twice or an extra one paid
        // elsewhere.
        Assert.Equal((expected.coins, expected.diamonds, expected.hearts), (Player.GetCoinsAmount(), Player.GetDiamondsAmount(), Player.GetPlayerHeartsData().amount));
        Assert.Equal(expected.boosters, Player.Data.boostersData.ToDictionary(b => b.id, b => b.amount));
    }

    /// <summary>The segment whose centre the wheel's resting angle has brought to the top, where the pointer is.</summary>
    static WheelRewardHelper SegmentUnderPointer(WheelPopup popup)
    {
        float rotation = popup.innerWheelTransform.Rotation;
        return popup.rewardHelpers.Single(s =>
        {
            // The remainder keeps its sign in C#, so 360 is added and the remainder taken again to
            // land in 0 to 360. A rotation of 1000 with an angle of 80 gives 0; a sum of -0.4
            // gives 359.6, which the next line also accepts as the top.
            float d = ((rotation + s.angle) % 360 + 360) % 360;
            return d < 1 || d > 359;
        });
    }

    [Fact]
    public void After_a_spin_the_wheel_button_counts_down_refuses_a_second_spin_and_turns_again_when_the_timer_runs_out()
    {
        using var game = Game(12);
        // Sets the timer 90 seconds ahead instead of spinning, and before the house loads, so the
        // button starts out counting down.
        Player.NormalSpinTimerEndTimestamp = Player.GetCurrentTimestamp() + 90;
        EnterHouse(game);
        CloseAnyPopup(game);
        var button = game.Find(HudWheelButton.NAME)!.GetComponent<HudWheelButton>()!;
        Assert.StartsWith("00:01:", button.timerText.Content); // a few seconds go by as the house loads
        Assert.False(button.animStarted);

        Flow.Tap(game, HudWheelButton.NAME);
        game.RunFor(0.5);
        Assert.False(Shown(game, "WheelPopup"));
        Assert.True(Shown(game, "WheelButton/UnlockInfo"));
        // The note must read between 1:20 and 1:29, so loading and tapping together may use up
        // about ten of the 90 seconds.
        Assert.Contains("01:2", button.lockedHelper.UnlocksAtText);

        // 91 seconds is past the end whatever time the frames have used already.
        game.Runtime.Wall.Advance(TimeSpan.FromSeconds(91));
        game.Frames(2);
        Assert.True(button.animStarted); // no event needed: the frame step sees the timer run out
        Assert.False(button.timerGroup.ActiveSelf);
        game.RunFor(3.5); // the note from the refused tap goes
        Flow.Tap(game, HudWheelButton.NAME);
        Assert.True(game.RunUntil(() => Shown(game, "WheelPopup"), 2));
    }

    static void CloseAnyPopup(GameRun game)
    {
        // Gives a popup that opens by itself a second to appear; closing at once could miss it and
        // leave it over the buttons.
        game.RunFor(1);
        if (Hub.PopupManager.VisiblePopupsCount > 0) CloseTopPopup(game);
    }

    /// <summary>
    /// Each row puts the player one level below the opening level.
    /// </summary>
    [Theory]
    [InlineData(5, "DailyRewardsButton", 6)]
    [InlineData(7, "WheelButton", 8)]
    [InlineData(9, "DailyQuestsButton", 10)]
    public void Below_its_level_a_button_is_locked_and_tells_the_level_it_opens_at(int level, string name, int opensAt)
    {
        using var game = Game(level);
        EnterHouse(game);
        CloseAnyPopup(game);
        Assert.True(Shown(game, name + "/Padlock"));
        Flow.Tap(game, name);
        // Kept short, so that the note is still up when it is checked.
        game.RunFor(0.3);
        Assert.Equal(0, Hub.PopupManager.VisiblePopupsCount);
        var note = game.Find(name)!.GetComponent<LockedButtonHelper>()!;
        Assert.True(note.infoGroup.ActiveInHierarchy);
        Assert.EndsWith(opensAt.ToString(), note.UnlocksAtText);
    }

    [Fact]
    public void The_house_item_gift_is_shown_and_its_button_leads_into_the_house_where_the_piece_stands()
    {
        using var game = Game(12);
        int houseDay = Hub.GameDataManager.gameData.dailyRewards.FindIndex(d => DailyRewardManager.KindOf(d) == DailyRewardKind.HOUSE_ITEM) + 1;
        Player.SetCurrentDailyRewardStrike(houseDay);
        WinNewLevels(2);
        EnterHouse(game);
        Assert.True(game.RunUntil(() => Shown(game, "DailyRewardPopup"), 3));
        // Asked before the claim, while the piece is still lacking. The test relies on this draw
        // granting nothing and on the claim's own draw giving the same piece.
        var expected = Hub.DailyRewardManager.DrawHouseRewardItem()!;
        Assert.True(Shown(game, $"Day_{houseDay}/Rewards/Furniture"));
        TapWhenShown(game, $"Day_{houseDay}/ClaimButton");
        Assert.True(game.RunUntil(() => Shown(game, "HouseItemGroup/HouseButton"), 2));
        var owned = Player.GetOwnedHouseItem(HouseId.FOREST, expected.id);
        Assert.True(owned is { isInUse: true });
        game.RunFor(0.5);
        Flow.Tap(game, "HouseItemGroup/HouseButton");
        // Waiting for the preloader first proves that the reload has begun; otherwise the old
        // house, already settled, could satisfy the next step.
        Assert.True(game.RunUntil(() => Hub.PreloaderManager.IsShown, 3)); // the house is built again
        Flow.SettleIn(game, SceneIds.HOUSE);
        Assert.Equal(expected.roomId, Player.CurrentRoomId);
    }

    [Fact]
    public void The_chests_open_at_half_and_all_claimed_quests_and_each_pays_once()
    {
        using var game = Game(12);
        var quests = Player.CurrentDailyQuests;
        foreach (var q in quests) Hub.DailyQuestsManager.UpdateDailyQuests(q.questData.groupId, q.questData.targetValue);
        // Claims exactly half, four of eight, so the half chest is open and the full one is not.
        for (int i = 0; i < quests.Count / 2; i++) Hub.DailyQuestsManager.ClaimQuestReward(quests[i]);
        EnterHouse(game);
        CloseAnyPopup(game);
        TapWhenShown(game, HudDailyQuestsButton.NAME);
        Assert.False(Shown(game, DailyQuestsPopup.FullRewardButtonName));
        // Read after the four claims, so only the chest's reward can show in the difference.
        int coins = Player.GetCoinsAmount();
        TapWhenShown(game, DailyQuestsPopup.HalfRewardButtonName);
        TapWhenShown(game, "RewardPanel/Card/ClaimButton");
        Assert.Equal(coins + Hub.GameDataManager.gameData.general.halfDailyQuestsReward, Player.GetCoinsAmount());
        Assert.True(game.RunUntil(() => !Shown(game, DailyQuestsPopup.RewardPanelName), 2));
        Assert.False(Shown(game, DailyQuestsPopup.HalfRewardButtonName));
        Assert.True(Shown(game, "HalfProgress/Check"));
    }

    [Fact]
    public void A_spin_cut_short_by_the_popups_being_taken_down_still_pays_its_prize_and_starts_the_timer()
    {
        using var game = Game(12);
        EnterHouse(game);
        CloseAnyPopup(game);
        var wallet = WalletNow();
        TapWhenShown(game, HudWheelButton.NAME);
        TapWhenShown(game, "WheelPopup/Panel/SpinButton");
        // One second leaves the wheel still turning when the popups are taken down.
        game.RunFor(1);
        Hub.PopupManager.ForceHidePopups();
        game.RunFor(1);
        var popup = Hub.PopupManager.FindPopupById(PopupIds.WHEEL_POPUP) as WheelPopup;
        // The popup can still be found after being hidden, and its wheel must stand at the paid
        // segment even though the spin never played out.
        AssertPaid(wallet, SegmentUnderPointer(popup!).rewardData!);
        // No active spin means that the free one is used up and the timer is running.
        Assert.Equal(SpinWheelId.NONE, Hub.WheelMaanger.GetActiveSpin());
    }
}
