using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Goals;
using Birchwick.Settings;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Table;

/// <summary>
/// A round ends once, whatever arrives together at its end (the countdown, a landing card,
/// a leave question, the settings), and nothing leaves a round that is over.
/// </summary>
public class RoundEndRaceTests
{
    static PopupManager Popups => TableRun.Hub.PopupManager;

    /// <summary>
    /// A lock on its own key, and one face-up card far off that the open card fits (the stock
    /// has one card, drawn at the deal): one move, after which nothing is left to play.
    /// </summary>
    static LevelData OneMoveLeft(int time)
    {
        var level = Level(1, 1, Card(0, 0, 0, false, unlocking: "p"), Card(0, 40, 1, true, locked: "p"), Card(600, 0, 0, true));
        level.alwaysMatchDeckCards = true;
        level.time = time;
        if (time > 0) level.objectives.Add(Objective(ObjectiveIds.FINISH_IN_TIME));
        return level;
    }

    static bool Open(TableRun run, string name) => run.Game.Find(name)?.ActiveInHierarchy == true;

    static void WaitOpen(TableRun run, string name)
    {
        Assert.True(run.Game.RunUntil(() => Open(run, name), 5), name + " never opened");
        run.Game.RunFor(0.6);
    }

    [Fact]
    public void Time_running_out_while_the_last_card_flies_offers_the_last_chance_once_and_a_decline_frees_the_screen()
    {
        using var run = new TableRun(OneMoveLeft(4), eventLevel: true, currentLevel: 4);
        var clock = run.Game.Runtime.Wall;
        // Tap when a fifth of a second is left: the card lands after the countdown has ended.
        Assert.True(run.Game.RunUntil(() => run.Manager.objectivesManager.timeObjective!.currentAmount == 1 && clock.UtcNow.Millisecond >= 800, 10));
        run.Tap("Card_2");
        Assert.True(run.Game.RunUntil(() => run.Logic.tableCards.Count == 2 && run.Manager.objectivesManager.timeObjective!.currentAmount <= 0, 2));
        WaitOpen(run, nameof(UseBoosterPopup));
        Assert.Single(Popups.shownPopups);

        run.Tap(nameof(UseBoosterPopup) + "/Panel/CloseButton");
        WaitOpen(run, nameof(LevelOutroPopup));
        Assert.Equal(new[] { PopupIds.LEVEL_OUTRO_POPUP }, Popups.shownPopups.Select(p => p.id));

        // Closed, the outro takes its fade with it: nothing is left to swallow taps.
        run.Tap(nameof(LevelOutroPopup) + "/Panel/CloseButton");
        Assert.True(run.Game.RunUntil(() => Popups.shownPopups.Count == 0 && !Popups.fade.SceneObject.ActiveSelf, 5));
    }

    [Fact]
    public void A_won_round_cannot_be_left_from_the_settings_and_shows_its_won_outro()
    {
        var level = Level(1, 20, Card(-150, 0, 0, false), Card(0, 0, 0, false), Card(150, 0, 0, false), Card(0, 0, 1, true, special: true));
        level.alwaysMatchDeckCards = true;
        level.objectives = new List<ObjectivesData> { Objective(ObjectiveIds.COLLECT_SPECIAL_CARDS) };
        using var run = new TableRun(level);
        int hearts = run.Player.GetPlayerHeartsData().amount;
        run.Tap("Card_3");
        Assert.True(run.Game.RunUntil(() => run.Manager.RoundOver, 5));

        // Escape during the finish chain: the settings offer no way out.
        run.Game.Runtime.Input.QueueKey(SettingsShortcutHelper.KEY);
        WaitOpen(run, nameof(GameSettingsPopup));
        Assert.False(run.Game.Find(nameof(GameSettingsPopup) + "/Panel/LeaveButton")?.ActiveInHierarchy ?? false);
        // Nor does a leave that still arrives (a question opened before the win).
        TableRun.Hub.CustomActionManager.OnLeaveGame.Raise(false, SceneIds.HOUSE);
        TableRun.Hub.CustomActionManager.OnShowGameplayLeavePopup.Raise();

        Assert.True(run.Game.RunUntil(() => run.Outro?.SceneObject.ActiveInHierarchy == true, 10));
        Assert.True(run.Outro!.sceneData.levelWon);
        Assert.Equal(hearts, run.Player.GetPlayerHeartsData().amount);
        Assert.False(Open(run, nameof(GameplayLeavePopup)));
        Assert.Equal(SceneIds.GAMEPLAY, TableRun.Hub.SceneManager.currentSceneId);
    }

    [Fact]
    public void A_time_out_takes_the_open_leave_question_down_before_the_lost_outro()
    {
        var level = Level(1, 20, Row());
        level.time = 3;
        level.showUseBoosterPopup = false;
        level.objectives.Add(Objective(ObjectiveIds.FINISH_IN_TIME));
        using var run = new TableRun(level);
        run.Tap(GameplayLayout.SettingsButtonName);
        WaitOpen(run, nameof(GameSettingsPopup));
        run.Tap("LeaveButton");
        WaitOpen(run, nameof(GameplayLeavePopup));
        // The question opens on a fresh fade of its own.
        Assert.True(Popups.fade.SceneObject.ActiveSelf);
        Assert.Equal(PopupManager.FadeShowState, Popups.fadeAnimator.CurrentState);
        Assert.Equal(new[] { PopupIds.GAMEPLAY_LEAVE_POPUP }, Popups.shownPopups.Select(p => p.id));

        WaitOpen(run, nameof(LevelOutroPopup));
        run.Game.RunFor(1);
        Assert.False(Open(run, nameof(GameplayLeavePopup)));
        Assert.Equal(new[] { PopupIds.LEVEL_OUTRO_POPUP }, Popups.shownPopups.Select(p => p.id));
    }

    [Fact]
    public void The_last_chance_offers_no_undo_with_nothing_to_undo_and_a_disarmed_wand_ends_the_untimed_round()
    {
        using var run = new TableRun(OneMoveLeft(0), eventLevel: true, currentLevel: 10);
        int hearts = run.Player.GetPlayerHeartsData().amount;
        run.Tap("Card_2");
        WaitOpen(run, nameof(UseBoosterPopup));
        var popup = run.Game.Find(nameof(UseBoosterPopup))!.GetComponent<UseBoosterPopup>()!;
        // The move could be undone: undo is offered.
        Assert.Contains(BoosterIds.Undo, popup.unlockedBoosters);
        run.Tap("UseBooster_Wand");
        Assert.True(run.Game.RunUntil(() => run.Manager.wandBoosterModeOn && !run.Manager.blockTouchMask.ActiveSelf, 3));

        // The wand armed and put away unused: no move, so the round ends as a decline would.
        run.Tap("WandButton");
        Assert.False(run.Manager.wandBoosterModeOn);
        WaitOpen(run, nameof(LevelOutroPopup));
        Assert.True(run.Manager.RoundOver);
        Assert.Equal(hearts - 1, run.Player.GetPlayerHeartsData().amount);
    }

    [Fact]
    public void After_a_booster_the_last_chance_leaves_undo_out_and_packs_the_tiles()
    {
        using var run = new TableRun(OneMoveLeft(0), eventLevel: true, currentLevel: 10);
        run.Tap("Card_2");
        WaitOpen(run, nameof(UseBoosterPopup));
        run.Tap("UseBooster_Joker");
        Assert.True(run.Game.RunUntil(() => !Open(run, nameof(UseBoosterPopup)), 3));
        // The joker fits nothing (the only face-up card is locked): the offer comes back, without undo.
        WaitOpen(run, nameof(UseBoosterPopup));
        var popup = run.Game.Find(nameof(UseBoosterPopup))!.GetComponent<UseBoosterPopup>()!;
        Assert.DoesNotContain(BoosterIds.Undo, popup.unlockedBoosters);
        Assert.False(Open(run, "UseBooster_Undo"));
        var xs = popup.icons.Where(i => i.SceneObject.ActiveSelf).Select(i => i.Transform.LocalPosition.X).ToList();
        Assert.Equal(4, xs.Count);
        Assert.Equal(0, xs.Sum(), 3);
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.Equal(260f, p.Second - p.First, 3));
    }
}
