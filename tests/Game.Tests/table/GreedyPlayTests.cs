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
        GreedyPlayer.TapWhenOpen(game, "LevelIntroPopup", "PlayButton");
        var manager = ((GameplaySceneController)Facade.Instance!.SceneManager.CurrentSceneController!).gameManager;
        GreedyPlayer.Play(game, manager);

        Assert.True(game.RunUntil(() => game.Find("LevelOutroPopup") != null, 20));
        Assert.Contains(game.Lines, l => l.text.StartsWith("round end: level 1"));
        bool won = manager.objectivesManager.GetGameResult();
        // Level 1 is built to be won by simple play.
        Assert.True(won);
        // Before the house opens, a won level leads straight into the next one, through its intro.
        var round = Facade.Instance.SceneManager.CurrentSceneController;
        GreedyPlayer.TapWhenOpen(game, "LevelOutroPopup", "ConfirmButton");
        Assert.True(game.RunUntil(() => Facade.Instance.SceneManager.CurrentSceneController != round, 10));
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        Assert.Equal(2, Facade.Instance.SceneManager.CurrentSceneController!.SceneData!.levelNumber);
        Assert.True(game.RunUntil(() => game.Find("LevelIntroPopup") != null, 5));
    }
}
