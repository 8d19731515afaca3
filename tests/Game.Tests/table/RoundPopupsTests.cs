/*
 * Walks through the popups around a round by tapping their buttons in the headless game. Settle
 * stands between two taps, because each popup has to be open and at rest before its buttons are
 * used. One test goes from the intro into the round, the other from the round through settings and
 * leaving to the outro and on to the next scene.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Table;

/// <summary>The level intro before a real round and the outro after it, reached as a player reaches them.</summary>
public class RoundPopupsTests
{
    /// <summary>
    /// Fails by name if the popup has not opened within ten seconds, then lets one more second pass
    /// for its opening to finish.
    /// </summary>
    static void Settle(TableRun run, string popup)
    {
        Assert.True(run.Game.RunUntil(() => run.Game.Find(popup) != null, 10), popup + " never opened");
        run.Game.RunFor(1);
    }

    [Fact]
    public void The_round_waits_for_the_intro_and_keeps_the_start_boosters_chosen_there()
    {
        // The deal starts only after PlayButton, so waiting for it in the constructor would time
        // out; the empty card list below proves the round is held back.
        using var run = new TableRun(Level(1, 20, Row()), currentLevel: 16, waitDealt: false, intro: true);
        Settle(run, "LevelIntroPopup");
        Assert.Empty(run.Manager.allCards);

        run.Tap("StartBooster_Hint/PlusButton");
        run.Tap("StartBooster_AddCardsOnStart/PlusButton");
        run.Tap("PlayButton");
        run.WaitIdle();
        Assert.Equal(5, run.Logic.GetTableCardsCount());
        Assert.Equal(new[] { BoosterIds.Hint, BoosterIds.AddCardsOnStart }, run.Manager.passedSceneData.inGameBoosters.Select(b => b.id));
        // The hint start booster is already applied by the round: its wait is armed.
        Assert.Equal(5, run.Manager.hintDelay);
    }

    [Fact]
    public void Leaving_from_the_settings_costs_a_heart_and_before_the_house_shows_the_lost_outro()
    {
        using var run = new TableRun(Level(1, 20, Row()));
        // Read once the round is running, so the difference below is the price of leaving alone.
        int hearts = run.Player.GetPlayerHeartsData().amount;
        run.Tap(GameplayLayout.SettingsButtonName);
        Settle(run, "GameSettingsPopup");
        run.Tap("LeaveButton");
        Settle(run, "GameplayLeavePopup");
        run.Tap("LeaveButton");
        Settle(run, "LevelOutroPopup");

        Assert.Equal(hearts - 1, run.Player.GetPlayerHeartsData().amount);
        Assert.False(run.Outro!.sceneData.levelWon);
        // A lost outro offers the same level again.
        var round = TableRun.Hub.SceneManager.CurrentSceneController;
        run.Tap("ConfirmButton");
        Assert.True(run.Game.RunUntil(() => TableRun.Hub.SceneManager.CurrentSceneController != round, 10));
        Assert.Equal(1, TableRun.Hub.SceneManager.CurrentSceneController!.SceneData!.levelNumber);
    }
}
