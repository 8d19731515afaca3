/*
 * Plays three easy levels in one game, taking a puzzle piece on each, until the set is complete
 * and chosen in its popup; then checks that level 4 is dealt in that design. The levels and the
 * set are put into the loaded configuration before the start button is tapped, because rounds are
 * built from it. GreedyPlayer plays the cards, while the test handles the piece and the set popup.
 * The loop follows the player's CurrentLevel, so a level that is not won stops the test.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Features;
using Birchwick.Game.Tests.Core;
using Birchwick.Game.Tests.Table;
using Birchwick.Table;
using static Birchwick.Game.Tests.Features.PuzzleFixtures;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Features;

/// <summary>A player collects a whole set over several levels, chooses it, and plays on in it.</summary>
public class CardSetRunTests
{
    /// <summary>Five cards in a row and a stock that always fits: a level a player always wins.</summary>
    static LevelData Easy(int index)
    {
        // The card collecting goal is the only one, so neither time nor points can lose the level.
        // The booster popup is off because it would cover the table.
        var level = Level(index, 10, Row());
        level.objectives = new List<ObjectivesData> { Objective(ObjectiveIds.COLLECT_ALL_CARDS) };
        level.alwaysMatchDeckCards = true;
        level.showUseBoosterPopup = false;
        return level;
    }

    [Fact]
    public void Pieces_found_level_after_level_complete_a_set_whose_design_the_next_round_is_dealt_in()
    {
        // A fixed seed makes the deals repeat from run to run.
        using var game = new GameRun(null, null, "--seed", "5");
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var hub = Facade.Instance!;
        var config = hub.GameDataManager.gameData;
        // List places start at 0 and level numbers at 1, so place 0 receives level 1. Four are
        // replaced: three to collect on and one to see the design.
        for (int i = 0; i < 4; i++) config.levels[i] = Easy(i + 1);
        // The house stays closed, so each won level leads straight to the next.
        config.general.minLevelToShowHouse = 99;
        Configure(2, 1, Set(CardSetId.TIMBER_TOWN, 3));
        var player = hub.PlayerDataManager;
        Flow.Tap(game, MainMenuLayout.StartButtonName);

        var collectedOn = new List<int>();
        while (player.CurrentLevel <= 3)
        {
            Flow.SettleIn(game, SceneIds.GAMEPLAY);
            GreedyPlayer.TapWhenOpen(game, "LevelIntroPopup", "PlayButton");
            // Fetched again for each level, since the controller belongs to the scene now open.
            var round = ((GameplaySceneController)hub.SceneManager.CurrentSceneController!).gameManager;
            // Waits for the deal to finish and the touch mask to lift; a tap made earlier would be
            // blocked.
            Assert.True(game.RunUntil(() => round.logicManager.logicDeck.visibleCards.Count > 0 && !round.blockTouchMask.ActiveSelf, 10));
            // Stored now because CurrentLevel moves on once the level is won.
            int level = player.CurrentLevel;

            Assert.True(round.puzzlePiece.SceneObject.ActiveInHierarchy, $"no piece on level {level}");
            // The arrow pointing at the piece is shown on the first level only.
            Assert.Equal(level == 1, round.puzzlePiece.tutorialArrow.ActiveSelf);
            Flow.Tap(game, PuzzlePieceTemplate.Name);
            collectedOn.Add(level);
            game.RunFor(0.5);
            var popup = game.Find(nameof(CardSetUnlockedPopup));
            // A popup that was never created gives null, which the pattern counts as not shown, as
            // levels 1 and 2 require.
            Assert.Equal(level == 3, popup is { ActiveInHierarchy: true });
            if (level == 3)
            {
                // The set is owned as soon as its last piece is taken, before the button to use it
                // is tapped.
                Assert.True(player.IsCardSetOwned(CardSetId.TIMBER_TOWN));
                game.RunFor(0.5);
                Flow.Tap(game, $"{nameof(CardSetUnlockedPopup)}/Panel/{CardSetUnlockedPopup.UseButtonName}");
                game.RunFor(0.5);
            }

            GreedyPlayer.Play(game, round);
            Assert.True(round.objectivesManager.GetGameResult(), $"level {level} lost");
            GreedyPlayer.TapWhenOpen(game, "LevelOutroPopup", "ConfirmButton");
            // Waiting for the preloader keeps the next pass from settling in the gameplay scene
            // that is just being left.
            Assert.True(game.RunUntil(() => player.CurrentLevel > level && hub.PreloaderManager.IsShown, 10));
        }

        Assert.Equal(new[] { 1, 2, 3 }, collectedOn);
        // Owning the set would not be enough; this shows that the tap in the popup also made it
        // the current one.
        Assert.Equal(CardSetId.TIMBER_TOWN, player.CurrentSetId);

        // Level 4: every set is owned, so no piece; the deal is in the new design.
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        GreedyPlayer.TapWhenOpen(game, "LevelIntroPopup", "PlayButton");
        var next = ((GameplaySceneController)hub.SceneManager.CurrentSceneController!).gameManager;
        Assert.True(game.RunUntil(() => next.logicManager.logicDeck.visibleCards.Count > 0 && !next.blockTouchMask.ActiveSelf, 10));
        Assert.False(next.puzzlePiece.SceneObject.ActiveInHierarchy);
        Assert.True(game.Find($"{GameplayLayout.DeckButtonName}/PileCard_0/{CardSetId.TIMBER_TOWN}")!.ActiveInHierarchy);
        // The default design may be absent or merely hidden on the card; both pass.
        Assert.False(game.Find($"{GameplayLayout.DeckButtonName}/PileCard_0/{CardSetId.DEFAULT}") is { ActiveInHierarchy: true });
    }
}
