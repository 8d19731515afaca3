using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table;

/// <summary>A whole seeded round from the main menu to its end, played by taps on the automation names.</summary>
public class GreedyPlayTests
{
    [Fact]
    public void A_greedy_player_plays_level_one_from_the_menu_to_its_end()
    {
        using var game = new GameRun(null, null, "--seed", "7");
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Flow.Tap(game, MainMenuLayout.StartButtonName);
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        TapInPopup(game, "LevelIntroPopup", "PlayButton");
        var manager = ((GameplaySceneController)Facade.Instance!.SceneManager.CurrentSceneController!).gameManager;
        var logic = manager.logicManager;

        int taps = 0;
        while (!manager.RoundOver)
        {
            Assert.True(game.RunUntil(() => manager.RoundOver || (logic.logicDeck.visibleCards.Count > 0 && !manager.blockTouchMask.ActiveSelf), 10));
            if (manager.RoundOver) break;
            // Take the first card that fits, else draw.
            var fit = logic.GetAvailableCardsToMove().FirstOrDefault();
            Flow.Tap(game, fit != null ? manager.FindCardByLogic(fit)!.Name : GameplayLayout.DeckButtonName);
            Assert.True(++taps < 200, "the round never ended");
        }

        Assert.True(game.RunUntil(() => game.Find("LevelOutroPopup") != null, 20));
        Assert.Contains(game.Lines, l => l.text.StartsWith("round end: level 1"));
        bool won = manager.objectivesManager.GetGameResult();
        // Level 1 is built to be won by simple play.
        Assert.True(won);
        // Before the house opens, a won level leads straight into the next one, through its intro.
        var round = Facade.Instance.SceneManager.CurrentSceneController;
        TapInPopup(game, "LevelOutroPopup", "ConfirmButton");
        Assert.True(game.RunUntil(() => Facade.Instance.SceneManager.CurrentSceneController != round, 10));
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        Assert.Equal(2, Facade.Instance.SceneManager.CurrentSceneController!.SceneData!.levelNumber);
        Assert.True(game.RunUntil(() => game.Find("LevelIntroPopup") != null, 5));
    }

    /// <summary>Waits for the popup to open and settle, then taps one of its buttons.</summary>
    static void TapInPopup(GameRun game, string popup, string button)
    {
        Assert.True(game.RunUntil(() => game.Find(popup) != null, 10), popup + " never opened");
        game.RunFor(1);
        Flow.Tap(game, button);
    }
}
