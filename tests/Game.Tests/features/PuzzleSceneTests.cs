/*
 * Opens the puzzle scene and the house around it and checks what is visible on screen. House
 * starts a game, lets the test prepare sets and record, and builds the house again so that it
 * shows them. Pieces fills the record, while Item, Visible and PieceImage find a set's row and its
 * parts. The tests then tap as a player would and compare the picture with the record.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Features;
using Birchwick.Game.Tests.Core;
using Birchwick.Game.Tests.House;
using Birchwick.Player;
using static Birchwick.Game.Tests.Features.PuzzleFixtures;

namespace Birchwick.Game.Tests.Features;

/// <summary>The puzzle scene and its button in the house HUD, as a player sees them.</summary>
public class PuzzleSceneTests
{
    static Facade Hub => Facade.Instance!;
    static PlayerDataManager Player => Hub.PlayerDataManager;

    /// <summary>The house at <paramref name="level"/>, built again once <paramref name="prepare"/> has set up the sets and the record.</summary>
    static HouseRun House(int level, Action prepare)
    {
        // The callback needs a running game, so it can only run after the first house is built.
        // Going to the map and back makes the house build its HUD anew from the prepared data.
        var house = new HouseRun(level);
        prepare();
        Hub.SceneManager.LoadScene(SceneIds.MAP, null);
        Flow.SettleIn(house.Game, SceneIds.MAP);
        Hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
        house.Settle();
        return house;
    }

    /// <summary>
    /// Piece numbers start at 1 and the list at 0, so number 4 is element 3. Numbers above 9 would
    /// run past the list.
    /// </summary>
    static void Pieces(CardSetId set, params int[] numbers)
    {
        var configured = Set(set, 9);
        foreach (int n in numbers) Player.AddPuzzlePiece(set, configured.puzzlePieces[n - 1]);
    }

    static SceneObject Item(GameRun game, CardSetId set) => game.Find(PuzzleSceneLayout.SetPrefix + set)!;

    /// <summary>
    /// A child that is missing counts as not visible, so a false result does not prove that it
    /// exists.
    /// </summary>
    static bool Visible(SceneObject item, string child) => item.Find(child) is { } o && SceneDump.IsVisible(o);

    static Image PieceImage(SceneObject item, int n) => item.GetComponent<PuzzlePiecesListItem>()!.puzzlePieces[n - 1].image;

    [Fact]
    public void The_scene_shows_each_set_as_far_as_it_came_and_choosing_a_set_moves_the_tick_at_once()
    {
        using var house = House(14, () =>
        {
            // Three stages side by side: TIMBER_TOWN is complete and in use, ADVENTURE has two of
            // nine pieces, and VINTAGE has not been started.
            Configure(11, 2, Set(CardSetId.TIMBER_TOWN, 9), Set(CardSetId.ADVENTURE, 9), Set(CardSetId.VINTAGE, 9));
            Pieces(CardSetId.TIMBER_TOWN, 1, 2, 3, 4, 5, 6, 7, 8, 9);
            Pieces(CardSetId.ADVENTURE, 1, 4);
            Player.CurrentSetId = CardSetId.TIMBER_TOWN;
        });
        var game = house.Game;
        house.Tap(HudPuzzlePiecesButton.NAME);
        Flow.SettleIn(game, SceneIds.PUZZLE_PIECES);
        // Gives the scene time to finish moving, since full piece scale and a scrolled list are
        // checked further down.
        game.RunFor(2.5);

        // The house's feature buttons come along.
        Assert.All(new[] { "EventButton", "DailyQuestsButton", "WheelButton" }, name => Assert.True(game.Find(name) is { } o && SceneDump.IsVisible(o), name));
        var timber = Item(game, CardSetId.TIMBER_TOWN);
        // The set in use has the tick in place of the use button.
        Assert.True(Visible(timber, PuzzleSceneLayout.CheckMarkName));
        Assert.False(Visible(timber, CardSetUnlockedPopup.UseButtonName));
        Assert.Equal(Color.White, timber.Find(PuzzleSceneLayout.SetImageName)!.GetComponent<Image>()!.Color);

        // Two of nine: those in colour and in place, the rest as faint ghosts, the set grey and locked.
        var adventure = Item(game, CardSetId.ADVENTURE);
        Assert.Equal(PuzzlePiecesListItem.Grey, adventure.Find(PuzzleSceneLayout.SetImageName)!.GetComponent<Image>()!.Color);
        Assert.True(Visible(adventure, "SetImage/Padlock"));
        Assert.False(Visible(adventure, CardSetUnlockedPopup.UseButtonName));
        for (int n = 1; n <= 9; n++)
        {
            var image = PieceImage(adventure, n);
            bool held = n is 1 or 4;
            // A held piece uses its own picture at full opacity, a missing one the bare shape at
            // MissingAlpha.
            Assert.Equal(held ? PuzzlePieceArt.Piece(CardSetId.ADVENTURE, n) : PuzzlePieceArt.Shape(CardSetId.ADVENTURE, n), image.Sprite);
            Assert.Equal(held ? 1f : PuzzlePiecesListItem.MissingAlpha, image.Color.A, 3);
            Assert.Equal(1f, image.Transform.LocalScale.X, 3);
        }
        Assert.All(Enumerable.Range(1, 9), n => Assert.Equal(PuzzlePiecesListItem.NotStartedAlpha, PieceImage(Item(game, CardSetId.VINTAGE), n).Color.A, 3));
        // The set being filled lies further down: the list has moved to it.
        Assert.True(game.Find(PuzzleSceneLayout.ListName)!.GetComponent<ScrollView>()!.Offset > 0);

        // A locked set tells how to complete it.
        Flow.Tap(game, $"{PuzzleSceneLayout.SetPrefix}{CardSetId.ADVENTURE}/{PuzzleSceneLayout.SetImageName}");
        Assert.True(adventure.GetComponent<PuzzlePiecesListItem>()!.lockedHelper.infoGroup.ActiveSelf);

        // Back to the standard design: the tick moves at once and the choice is saved.
        var standard = Item(game, CardSetId.DEFAULT);
        // The list had moved down to the set being filled, so it goes back to the top to bring the
        // standard set's button within reach.
        game.Find(PuzzleSceneLayout.ListName)!.GetComponent<ScrollView>()!.ScrollTo(0);
        Flow.Tap(game, $"{PuzzleSceneLayout.SetPrefix}{CardSetId.DEFAULT}/{CardSetUnlockedPopup.UseButtonName}");
        game.RunFor(0.3);
        Assert.Equal(CardSetId.DEFAULT, Player.CurrentSetId);
        Assert.True(Visible(standard, PuzzleSceneLayout.CheckMarkName));
        Assert.False(Visible(standard, CardSetUnlockedPopup.UseButtonName));
        Assert.False(Visible(timber, PuzzleSceneLayout.CheckMarkName));
        // Looks at the active flag alone, which does not depend on how far the list is scrolled.
        Assert.True(timber.Find(CardSetUnlockedPopup.UseButtonName)!.ActiveSelf);
        game.WaitForSaves();
        // The set is saved as a number, 1 for DEFAULT, so renumbering the enum would change the
        // meaning of existing saves.
        Assert.Contains("\"currentSetId\":1", new PlayerRecordStore(KeyValueStore.Open(game.DataDir)).ReadSavedText());

        // The way home.
        Flow.Tap(game, Birchwick.Map.HudHouseButton.NAME);
        Flow.SettleIn(game, SceneIds.HOUSE);
    }

    [Theory]
    [InlineData(10, 0, true, "")]
    [InlineData(12, 0, false, "")]
    [InlineData(12, 3, false, "3 / 9")]
    public void The_house_button_is_locked_until_the_puzzles_open_then_counts_the_set_being_filled(int level, int held, bool locked, string counter)
    {
        // Puzzles open at level 11 here. Level 10 is locked; level 12 is open but shows no counter
        // until a first piece is held, and three pieces give "3 / 9".
        using var house = House(level, () =>
        {
            Configure(11, 2, Set(CardSetId.TIMBER_TOWN, 9));
            if (held > 0) Pieces(CardSetId.TIMBER_TOWN, Enumerable.Range(1, held).ToArray());
        });
        var button = house.Game.Find(HudPuzzlePiecesButton.NAME)!.GetComponent<HudPuzzlePiecesButton>()!;
        Assert.Equal(locked, button.locked);
        Assert.Equal(counter.Length > 0, button.counter.ActiveInHierarchy);
        if (counter.Length > 0) Assert.Equal(counter, button.counterText.Content);

        house.Tap(HudPuzzlePiecesButton.NAME);
        if (locked)
        {
            // The label ends with the configured opening level, 11. Tapping the locked button
            // shows this hint and stays in the house, while the open one leads to the puzzle
            // scene.
            Assert.Equal(Hub.LanguageManager.GetText("unlocks_at", true) + 11, button.lockedHelper.UnlocksAtText);
            Assert.True(button.lockedHelper.infoGroup.ActiveInHierarchy);
            Assert.Equal(SceneIds.HOUSE, Hub.SceneManager.currentSceneId);
        }
        else Flow.SettleIn(house.Game, SceneIds.PUZZLE_PIECES);
    }
}
