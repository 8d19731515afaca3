/*
 * Draws and collects puzzle pieces through the real hub, without a table. Draw asks the pieces
 * manager for the next piece, and Collect raises the action that announces a collected one, which
 * leads to its entry in the player record. The next draw depends on that record, so the tests
 * alternate the two calls or write the record directly.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Game.Tests.Core;
using Birchwick.Player;
using static Birchwick.Game.Tests.Features.PuzzleFixtures;

namespace Birchwick.Game.Tests.Features;

/// <summary>Handing out pieces and recording them, on the real hub.</summary>
public class PuzzlePiecesManagerTests
{
    static PlayerDataManager Player => Facade.Instance!.PlayerDataManager;

    static PuzzlePieceData? Draw() => Facade.Instance!.PuzzlePiecesManager.DrawNextPuzzlePiece();

    static void Collect(PuzzlePieceData piece) => Facade.Instance!.CustomActionManager.OnPuzzlePieceCollected.Raise(piece);

    [Fact]
    public void Sets_come_one_at_a_time_in_order_each_piece_once_and_a_set_is_owned_with_its_last_piece()
    {
        // The seed keeps the draw the same on each run. The test below expects an order other than
        // 1, 2, 3, 4, which an unseeded shuffle could produce by chance.
        using var game = new GameRun(null, null, "--seed", "3");
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Configure(2, 1, Set(CardSetId.ADVENTURE, 4), Set(CardSetId.TIMBER_TOWN, 2));

        var drawn = new List<(CardSetId set, string id)>();
        for (var piece = Draw(); piece != null; piece = Draw())
        {
            // Only six pieces are configured, so reaching ten means that collected pieces are
            // being handed out again.
            Assert.True(drawn.Count < 10, "pieces never ran out");
            // The record of a set is made when its first piece is drawn, before it is collected.
            Assert.Equal(piece.setId, Player.CardSetsData[^1].id);
            // Holds for the last piece too: drawing it does not complete the set, only collecting
            // it does.
            Assert.False(Player.IsCardSetOwned(piece.setId));
            drawn.Add((piece.setId, piece.id));
            Collect(piece);
        }

        Assert.Equal(new[] { CardSetId.ADVENTURE, CardSetId.ADVENTURE, CardSetId.ADVENTURE, CardSetId.ADVENTURE, CardSetId.TIMBER_TOWN, CardSetId.TIMBER_TOWN },
            drawn.Select(d => d.set));
        // Sorted, the ids show that each piece came once; unsorted, they show that the order was
        // mixed.
        Assert.Equal(new[] { "1", "2", "3", "4" }, drawn.Take(4).Select(d => d.id).Order());
        Assert.NotEqual(new[] { "1", "2", "3", "4" }, drawn.Take(4).Select(d => d.id));
        Assert.True(Player.IsCardSetOwned(CardSetId.ADVENTURE) && Player.IsCardSetOwned(CardSetId.TIMBER_TOWN));
        Assert.True(Player.AreAllCardSetsOwned());
        Assert.Equal(2, Player.CardSetsData.Count);
    }

    [Fact]
    public void The_record_keeps_one_copy_per_piece_and_a_set_the_configuration_lost_stops_the_drops()
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Configure(2, 1, Set(CardSetId.TIMBER_TOWN, 2));
        var first = Set(CardSetId.TIMBER_TOWN, 2).puzzlePieces[0];

        Player.AddPuzzlePiece(CardSetId.TIMBER_TOWN, first);
        // Adding the same piece again changes nothing, so the set stays at one of two and is not
        // owned.
        Player.AddPuzzlePiece(CardSetId.TIMBER_TOWN, first);
        var record = Assert.Single(Player.CardSetsData);
        Assert.Single(record.ownedPuzzlePieces);
        Assert.False(record.owned);
        Assert.False(Player.IsCardSetOwned(CardSetId.VINTAGE));
        Assert.False(Player.AreAllCardSetsOwned());
        // The one piece still missing is offered, whatever the draw.
        Assert.Equal("2", Draw()!.id);

        // A started set that is no longer configured offers nothing and blocks the next set.
        Player.CardSetsData.Clear();
        // VINTAGE is started in the record but not configured. TIMBER_TOWN still has pieces to
        // give, yet the draw returns null and no second record is made.
        Player.AddCardSet(CardSetId.VINTAGE);
        Assert.Null(Draw());
        Assert.Single(Player.CardSetsData);
    }
}
