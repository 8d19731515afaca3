/*
 * Plays short rounds to each kind of end and checks what the player is left with. Wins use a level
 * that finishes when its one special card is taken; the finish chain then scores the cards left
 * over before the outro opens. Losses come from the clock or from leaving, and each costs one
 * heart. RoundOver turns true before endAnimsStarted, so tests read the score at both points to
 * tell the taken card from the chain.
 */
using Birchwick.Core;
using Birchwick.Game.Tests.Core;
using Birchwick.Data;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Table;

/// <summary>The end of a round in the real game: the special-cards end, the finish chain, level progress, losses and leaving.</summary>
public class RoundEndTests
{
    /// <summary>
    /// Read from the game data on each use, so the expected scores follow a change of that value.
    /// </summary>
    static int PointsPerCard => TableRun.Hub.GameDataManager.gameData.general.pointsPerCard;

    /// <summary>A special card on top of three plain face-down cards; taking it ends the round.</summary>
    static LevelData SpecialOnTop()
    {
        // The special card at x 0 lies one depth higher. Cards are 180 wide, so it overlaps the
        // neighbours at -150 and 150 by 30 and keeps all three plain cards covered.
        var level = Level(1, 20,
            Card(-150, 0, 0, false), Card(0, 0, 0, false), Card(150, 0, 0, false),
            Card(0, 0, 1, true, special: true));
        level.alwaysMatchDeckCards = true;
        level.maxPoints = 10;
        level.pointsPerStar = new List<float> { 1f, 2f, 3f };
        level.coinsReward = 40;
        level.objectives.Add(Objective(ObjectiveIds.COLLECT_SPECIAL_CARDS));
        return level;
    }

    [Fact]
    public void Taking_the_last_special_card_wins_and_the_three_cards_left_fly_off_for_points()
    {
        using var run = new TableRun(SpecialOnTop());
        int coins = run.Player.GetCoinsAmount();
        // Cards are named by their place in the layout from 0, so this is the special card.
        run.Tap("Card_3");
        Assert.True(run.Game.RunUntil(() => run.Manager.RoundOver, 5));
        // Stock and plain cards are left, yet the round is over.
        Assert.True(run.Logic.GetDeckCardsCount() > 0);
        // Only the special card has scored so far; the three plain cards add theirs during the
        // chain.
        Assert.Equal(PointsPerCard, run.Manager.objectivesManager.GetScore());

        // 0.35 s apart, each scoring one card's worth.
        Assert.True(run.Game.RunUntil(() => run.Manager.endAnimsStarted, 5));
        // One taken card plus three from the chain. The stock left over adds nothing in a normal
        // round.
        Assert.Equal(4 * PointsPerCard, run.Manager.objectivesManager.GetScore());
        Assert.Equal(4 * PointsPerCard, run.Manager.playerLevelData.score);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(GameManager.FinishY, run.Card(i).Transform.LocalPosition.Y));

        // The won-round contract: first-win coins, the level completed, the next level open.
        Assert.Equal(coins + 40, run.Player.GetCoinsAmount());
        Assert.Contains(1, run.Player.Data.completedLevels);
        Assert.True(run.Player.GetPlayerLevelData(2).isActive);
        Assert.Equal(2, TableRun.Hub.PlayerDataManager.CurrentLevel);
        Assert.Equal(1, run.Player.NewCompletedLevels);
        Assert.True(run.Game.RunUntil(() => run.Outro != null, 1));
        Assert.True(run.Outro!.sceneData is { levelWon: true, levelNumber: 1, originScene: SceneIds.GAMEPLAY, showCoinsAnim: true });
        Assert.Equal(1, run.Played(SoundIds.LEVEL_WON));
    }

    [Fact]
    public void A_second_win_pays_no_coins()
    {
        // Level 1 is marked completed before the round starts, so this win is no longer the first.
        using var run = new TableRun(SpecialOnTop(), currentLevel: 2, beforeRound: () => TableRun.Hub.PlayerDataManager.SetCompletedLevel(1));
        int coins = run.Player.GetCoinsAmount();
        run.Tap("Card_3");
        Assert.True(run.Game.RunUntil(() => run.Manager.endAnimsStarted, 10));
        Assert.Equal(coins, run.Player.GetCoinsAmount());
        Assert.Equal(0, run.Player.NewCompletedLevels);
    }

    [Fact]
    public void An_event_win_also_flies_the_stock_off_for_points()
    {
        var level = SpecialOnTop();
        // One of the four goes to the waste at the first draw and three stay in the stock, which
        // makes 1 + 3 + 3 = 7 scoring cards.
        level.cardsNum = 4;
        using var run = new TableRun(level, eventLevel: true);
        run.Tap("Card_3");
        Assert.True(run.Game.RunUntil(() => run.Manager.endAnimsStarted, 10));
        // The special card, three table cards, then the three stock cards left after the first draw.
        Assert.Equal(0, run.Logic.GetDeckCardsCount());
        Assert.Equal(7 * PointsPerCard, run.Manager.playerLevelData.score);
        Assert.Equal(3, run.Manager.playerLevelData.stars);
    }

    [Fact]
    public void Running_out_of_time_loses_one_heart_starts_its_timer_and_ends_the_round()
    {
        var level = Level(10, 20, Row());
        level.time = 5;
        // Without the offer the round ends as soon as time is up, instead of waiting for the
        // player's choice.
        level.showUseBoosterPopup = false;
        level.objectives.Add(Objective(ObjectiveIds.FINISH_IN_TIME));
        using var run = new TableRun(level);
        int hearts = run.Player.GetPlayerHeartsData().amount;

        // One second more than the level's five, so the clock has surely run out.
        run.Game.RunFor(6);
        Assert.True(run.Manager.RoundOver);
        Assert.Equal(hearts - 1, run.Player.GetPlayerHeartsData().amount);
        Assert.Single(run.Player.GetPlayerHeartsData().endTimestamp);
        Assert.True(run.Manager.blockTouchMask.ActiveSelf);
        run.Game.RunFor(0.3);
        Assert.False(run.Outro!.sceneData.levelWon);
        Assert.Equal(1, run.Played(SoundIds.LEVEL_LOST));

        // Leaving now costs nothing more: one round, one heart.
        TableRun.Hub.CustomActionManager.OnLeaveGame.Raise(true, SceneIds.HOUSE);
        Assert.Equal(hearts - 1, run.Player.GetPlayerHeartsData().amount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_costs_a_heart_and_goes_to_the_target_or_the_outro(bool withOutro)
    {
        using var run = new TableRun(Level(10, 20, Row()));
        int hearts = run.Player.GetPlayerHeartsData().amount;
        TableRun.Hub.CustomActionManager.OnLeaveGame.Raise(withOutro, SceneIds.HOUSE);
        // Checked before any further frame runs: the heart must be gone by the time Raise returns,
        // whichever way the player leaves.
        Assert.Equal(hearts - 1, run.Player.GetPlayerHeartsData().amount);
        // True opens the outro over the round; false skips it and goes straight to the scene
        // passed along, here the house.
        if (withOutro) Assert.True(run.Game.RunUntil(() => run.Outro != null, 1));
        else Flow.SettleIn(run.Game, SceneIds.HOUSE);
    }
}
