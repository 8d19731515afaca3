using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Table;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Table;

/// <summary>The use-booster popup offered when a round runs out of moves: taking a booster, buying one, declining.</summary>
public class LastChanceTests
{
    /// <summary>A locked card lying on its own unlocking card and an empty stock: stuck from the first draw on.</summary>
    static LevelData Stuck(int time)
    {
        var level = Level(1, 1, Card(0, 0, 0, false, unlocking: "p"), Card(0, 40, 1, true, locked: "p"));
        level.time = time;
        if (time > 0) level.objectives.Add(Objective(ObjectiveIds.FINISH_IN_TIME));
        return level;
    }

    static UseBoosterPopup Popup(TableRun run)
    {
        Assert.True(run.Game.RunUntil(() => run.Game.Find(nameof(UseBoosterPopup))?.ActiveInHierarchy == true, 3), "no use-booster popup");
        return run.Game.Find(nameof(UseBoosterPopup))!.GetComponent<UseBoosterPopup>()!;
    }

    [Fact]
    public void Taking_a_booster_on_a_timed_level_applies_it_and_adds_the_bonus_seconds()
    {
        using var run = new TableRun(Stuck(30), eventLevel: true, currentLevel: 10);
        var popup = Popup(run);
        Assert.True(run.Manager.paused);
        Assert.True(popup.timeContainer.ActiveSelf);
        Assert.Contains("20", popup.timeText.Content);
        // Every booster unlocked at this level has its tile, with its stock; undo only with a move to take back.
        Assert.Equal(UseBoosterPopup.Offered.Skip(1), popup.unlockedBoosters);
        int before = run.Manager.objectivesManager.timeObjective!.currentAmount;

        // The tiles take taps once the popup's show animation has ended.
        run.Game.RunFor(0.6);
        run.Tap("UseBooster_Hurricane");
        Assert.True(run.Game.RunUntil(() => run.Logic.tableCards.Count == 1 && !run.Manager.blockTouchMask.ActiveSelf, 10));
        Assert.True(run.Manager.objectivesManager.timeObjective.currentAmount >= before + 19);
        // The swept lock freed its key, which turned up.
        var key = run.Card(0).logicCard;
        Assert.True(key.isShown && !key.IsLocked && key.unlockingCardId == "");
    }

    [Fact]
    public void A_booster_without_stock_is_offered_for_sale_and_the_popup_stays()
    {
        using var run = new TableRun(Stuck(0), eventLevel: true, currentLevel: 4,
            beforeRound: () => TableRun.Hub.PlayerDataManager.GetPlayerBoosterData(BoosterIds.Joker)!.amount = 0);
        var popup = Popup(run);
        var joker = popup.icons.Single(i => i.id == BoosterIds.Joker);
        Assert.Equal(TableRun.Hub.LanguageManager.GetText("buy", true), joker.buttonText!.Content);
        Assert.False(popup.timeContainer.ActiveSelf);
        // Below their levels the wand, the hurricane and the added cards are not offered.
        Assert.Equal(new[] { BoosterIds.Joker }, popup.unlockedBoosters);

        run.Tap("UseBooster_Joker");
        Assert.True(run.Game.RunUntil(() => run.Game.Find("BuyBoosterPopup")?.ActiveInHierarchy == true, 2));
        Assert.True(popup.SceneObject.ActiveInHierarchy);
        Assert.Equal(BoosterIds.None, popup.chosenId);

        // Bought: the tile offers it for use at once.
        TableRun.Hub.PlayerDataManager.AddBooster(BoosterIds.Joker, 1);
        TableRun.Hub.CustomActionManager.OnUpdateHud.Raise();
        Assert.Equal("1", joker.amountText!.Content);
        Assert.Equal(TableRun.Hub.LanguageManager.GetText("use", true), joker.buttonText.Content);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void Declining_loses_the_round_with_one_heart_and_no_second_offer(int time)
    {
        using var run = new TableRun(Stuck(time), eventLevel: true, currentLevel: 4);
        var popup = Popup(run);
        int hearts = run.Player.GetPlayerHeartsData().amount;
        Assert.False(run.Manager.RoundOver); // no heart is taken while the offer stands

        run.Tap(nameof(UseBoosterPopup) + "/Panel/CloseButton");
        Assert.True(run.Game.RunUntil(() => run.Manager.RoundOver, 3));
        Assert.True(run.Game.RunUntil(() => run.Outro != null, 2));
        Assert.Equal(hearts - 1, run.Player.GetPlayerHeartsData().amount);
        run.Game.RunFor(1);
        Assert.False(popup.SceneObject.ActiveInHierarchy);
    }
}
