/*
 * Plays rounds on the real table and checks when a puzzle piece lies there and what a tap on it
 * changes. Round prepares most of the games: before the round begins it sets the drop rhythm, puts
 * in two card sets and writes the level at which a piece was last shown. Piece and Shown then read
 * the table's piece from the running game. From there the tests follow a tap into the player
 * record, the saved text, the tutorial and the popup for a completed set.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Features;
using Birchwick.Game.Tests.Table;
using Birchwick.Table;
using static Birchwick.Game.Tests.Features.PuzzleFixtures;
using static Birchwick.Game.Tests.Table.TableLevels;

namespace Birchwick.Game.Tests.Features;

/// <summary>The piece on the table of a real round: when it lies there, where, and what a tap on it sets off.</summary>
public class PuzzlePieceRoundTests
{
    /// <summary>
    /// The configuration and the last shown level go in through beforeRound, because the table
    /// decides on its piece while the round is being set up. TIMBER_TOWN comes first and is the set
    /// drawn from; pieces sets its size.
    /// </summary>
    static TableRun Round(int currentLevel, int lastShown, bool eventLevel = false, int pieces = 9) =>
        new(Level(currentLevel, 20, Row()), eventLevel, currentLevel, beforeRound: () =>
        {
            Configure(6, 3, Set(CardSetId.TIMBER_TOWN, pieces), Set(CardSetId.ADVENTURE, 9));
            TableRun.Hub.PlayerDataManager.LastPuzzlePieceShownLevel = lastShown;
        });

    static PuzzlePiece Piece(TableRun run) => run.Manager.puzzlePiece;

    /// <summary>
    /// A round without a piece still has the object, only inactive, so the test is for activity and
    /// not for null.
    /// </summary>
    static bool Shown(TableRun run) => Piece(run).SceneObject.ActiveInHierarchy;

    // Puzzles open at level 6, a piece every third level: the first on level 5, then 6, 9, 12 ...
    [Theory]
    [InlineData(4, 0, false, false)]
    [InlineData(5, 0, false, true)]
    [InlineData(7, 0, false, true)]
    [InlineData(6, 5, false, true)]
    [InlineData(7, 6, false, false)]
    [InlineData(8, 6, false, false)]
    [InlineData(9, 6, false, true)]
    [InlineData(9, 9, false, false)]
    [InlineData(9, 6, true, false)]
    public void A_piece_lies_on_the_table_on_its_levels_only(int currentLevel, int lastShown, bool eventLevel, bool expected)
    {
        // Level 7 with nothing shown yet gets the piece that was due earlier, while level 7 after
        // one on level 6 has to wait until level 9. A piece last shown on level 9 is not repeated
        // there, and event levels get none.
        using var run = Round(currentLevel, lastShown, eventLevel);
        Assert.Equal(expected, Shown(run));
        if (!expected) return;
        var piece = Piece(run);
        Assert.Equal(CardSetId.TIMBER_TOWN, piece.puzzlePieceData!.setId);
        Assert.True(piece.button.Interactable);
        // Only the first piece has the arrow and its fixed place; later ones lie somewhere on the felt.
        bool first = currentLevel == 5;
        Assert.Equal(first, piece.tutorialArrow.ActiveSelf);
        var at = piece.Transform.LocalPosition;
        if (first) Assert.Equal(GameManager.PuzzlePieceSpot(GameManager.FirstPuzzlePiecePlace), at);
        // The limits of 520 and 370 to each side go through PuzzlePieceSpot as well, so both sides
        // of the comparison are in the same coordinates.
        Assert.InRange(at.X, GameManager.PuzzlePieceSpot(new Vector2(-520, 0)).X, GameManager.PuzzlePieceSpot(new Vector2(520, 0)).X);
        Assert.InRange(at.Y, GameManager.PuzzlePieceSpot(new Vector2(0, -370)).Y, GameManager.PuzzlePieceSpot(new Vector2(0, 370)).Y);
    }

    [Fact]
    public void A_tapped_piece_is_recorded_and_saved_and_an_untapped_one_comes_again_in_the_next_round_of_the_level()
    {
        using var run = Round(9, 6);
        Assert.True(Shown(run));

        // Not tapped: the next round of the same level offers a piece again.
        TableRun.Hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        Birchwick.Game.Tests.Core.Flow.SettleIn(run.Game, SceneIds.HOUSE);
        // The intro popup is switched off so that the round starts without a tap.
        TableRun.Hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, new PassSceneData { levelNumber = 1, originScene = SceneIds.HOUSE, showIntroPopup = false });
        Birchwick.Game.Tests.Core.Flow.SettleIn(run.Game, SceneIds.GAMEPLAY);
        run.WaitIdle();
        // Showing a piece does not use it up: had the last shown level become 9 already, this
        // round would have none.
        Assert.True(Shown(run));
        var piece = Piece(run).puzzlePieceData!;

        // Counted as a difference, since the sound may have been played before the tap.
        int chimes = run.Played(SoundIds.POINTS_ADDED);
        // The target is 2, so one piece moves the quest to 1 without completing it.
        var quest = new Birchwick.Player.PlayerDailyQuestData { id = "puzzle_1", questData = { groupId = DailyQuestGroupId.JIGSAW, targetValue = 2 } };
        run.Player.CurrentDailyQuests = new() { quest };
        run.Tap(PuzzlePieceTemplate.Name);
        run.Game.RunFor(0.5);
        Assert.False(Shown(run));
        Assert.Equal(chimes + 1, run.Played(SoundIds.POINTS_ADDED));
        Assert.Equal(1, quest.currentValue);
        Assert.Equal(9, run.Player.LastPuzzlePieceShownLevel);
        var record = Assert.Single(run.Player.CardSetsData);
        Assert.Equal(piece.id, Assert.Single(record.ownedPuzzlePieces).id);
        // The tap reached storage at once.
        run.Game.WaitForSaves();
        // Reads the save back through a new store once pending saves are done, so the check sees
        // what was written and not what the game holds in memory.
        var saved = new Birchwick.Player.PlayerRecordStore(Birchwick.Engine.KeyValueStore.Open(run.Game.DataDir)).ReadSavedText();
        Assert.Contains("\"lastPuzzlePieceShownLevel\":9", saved);
        Assert.Null(run.Game.Find(nameof(CardSetUnlockedPopup)));
    }

    [Fact]
    public void The_first_piece_is_lifted_above_the_tutorial_dimming_and_the_tap_moves_the_lesson_on()
    {
        var steps = new TutorialData
        {
            tutorialSteps =
            {
                new TutorialStepData { description = "tutorial_level10_1", highlightPuzzlePiece = true },
                new TutorialStepData { description = "tutorial_level10_2", highlightBooster = true, booster = BoosterIds.Hurricane },
            },
        };
        // Built without Round, because the level needs a tutorial of its own: its first step
        // points at the piece, its second at a booster.
        var level = Level(5, 20, Row());
        level.tutorial = steps;
        using var run = new TableRun(level, currentLevel: 5, beforeRound: () => Configure(6, 3, Set(CardSetId.TIMBER_TOWN, 9)));
        var layer = run.Manager.tutorialManager;
        var piece = Piece(run).SceneObject;
        Assert.True(layer.SceneObject.ActiveInHierarchy);
        // Sibling order can only be compared under one parent, so that is checked first; the
        // higher index lies on top.
        Assert.Equal(layer.SceneObject.Parent, piece.Parent);
        Assert.True(piece.SiblingIndex > layer.SceneObject.SiblingIndex, "the piece lies under the dimming");

        run.Tap(PuzzlePieceTemplate.Name);
        run.Game.RunFor(0.5);
        Assert.Equal(TableRun.Hub.LanguageManager.GetText("tutorial_level10_2", false), layer.description.Content);
    }

    [Fact]
    public void The_last_piece_of_a_set_opens_the_unlocked_popup_in_the_same_round_and_using_the_set_reskins_the_round()
    {
        using var run = Round(9, 6, pieces: 2);
        var player = run.Player;
        var set = Set(CardSetId.TIMBER_TOWN, 2);
        // Drawing the piece has already made the set's record. It is emptied and given the other
        // of the two pieces, so the one on the table is the last one missing whichever was drawn.
        player.CardSetsData[0].ownedPuzzlePieces.Clear();
        player.AddPuzzlePiece(CardSetId.TIMBER_TOWN, set.puzzlePieces.First(p => p.id != Piece(run).puzzlePieceData!.id));

        run.Tap(PuzzlePieceTemplate.Name);
        Assert.True(run.Game.RunUntil(() => run.Game.Find(nameof(CardSetUnlockedPopup)) is { ActiveInHierarchy: true }, 2));
        Assert.True(player.IsCardSetOwned(CardSetId.TIMBER_TOWN));
        run.Game.RunFor(0.6);
        Birchwick.Game.Tests.Core.Flow.Tap(run.Game, $"{nameof(CardSetUnlockedPopup)}/Panel/{CardSetUnlockedPopup.UseButtonName}");
        run.Game.RunFor(0.5);

        Assert.Equal(CardSetId.TIMBER_TOWN, player.CurrentSetId);
        // Each card carries a helper per set, and only the back of the chosen set may be active.
        // Helpers without a back are passed over for cards, but the deck's must all have one.
        Assert.All(run.Manager.allCards.SelectMany(v => v.cardSets).Where(h => h.back != null), h => Assert.Equal(h.id == CardSetId.TIMBER_TOWN, h.back!.ActiveSelf));
        Assert.All(run.Manager.deck.setHelpers, h => Assert.Equal(h.id == CardSetId.TIMBER_TOWN, h.back!.ActiveSelf));
        Assert.True(run.Game.Find(nameof(CardSetUnlockedPopup)) is not { ActiveInHierarchy: true }, "the popup stayed open");
    }
}
