using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table;

/// <summary>A new player's first levels, one after another, as a player taps through them.</summary>
public class RoadOfLevelsTests
{
    [Fact]
    public void A_new_player_plays_levels_one_to_five_through_intro_round_and_outro()
    {
        using var game = new GameRun(null, null, "--seed", "7");
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Flow.Tap(game, MainMenuLayout.StartButtonName);
        var hub = Facade.Instance!;
        var won = new List<int>();
        for (int attempt = 0; attempt < 12 && hub.PlayerDataManager.CurrentLevel <= 5; attempt++)
        {
            Flow.SettleIn(game, SceneIds.GAMEPLAY);
            GreedyPlayer.TapWhenOpen(game, "LevelIntroPopup", "PlayButton");
            var manager = ((GameplaySceneController)hub.SceneManager.CurrentSceneController!).gameManager;
            int level = hub.SceneManager.CurrentSceneController!.SceneData!.levelNumber;
            GreedyPlayer.Play(game, manager);

            Assert.True(game.RunUntil(() => game.Find("LevelOutroPopup") != null, 20), "no outro");
            bool levelWon = manager.objectivesManager.GetGameResult();
            if (levelWon) won.Add(level);
            game.RunFor(2);
            // Once the house is open a won level leads through the house and its next-level button.
            if (game.Find("HouseButton") is { ActiveInHierarchy: true })
            {
                Flow.Tap(game, "HouseButton");
                Flow.SettleIn(game, SceneIds.HOUSE);
                game.RunFor(3.5);
                // The first visit teaches the house: its pointers buy the sofa and end on the next-level button.
                for (int step = 0; step < 5 && game.Find("TutorialPointer") is { ActiveInHierarchy: true }; step++)
                {
                    Flow.Tap(game, "TutorialPointer");
                    game.RunFor(1);
                }
                if (hub.SceneManager.currentSceneId == SceneIds.HOUSE) Flow.Tap(game, "NextLevelButton");
            }
            else Flow.Tap(game, "ConfirmButton");
            Assert.True(game.RunUntil(() => hub.SceneManager.CurrentSceneController?.SceneData?.levelNumber != level || !levelWon, 15));
        }

        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, won);
        Assert.Equal(6, hub.PlayerDataManager.CurrentLevel);
    }
}
