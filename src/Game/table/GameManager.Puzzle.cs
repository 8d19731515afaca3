using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Features;

namespace Birchwick.Table;

/// <summary>The puzzle piece that now and then lies on the table, and what a tap on it sets off.</summary>
public sealed partial class GameManager
{
    /// <summary>The first piece (found on the level before the puzzles open) lies here, in the table's units, with an arrow.</summary>
    public static readonly Vector2 FirstPuzzlePiecePlace = new(-330, -370);

    public PuzzlePiece puzzlePiece = null!;

    /// <summary>
    /// After the deal: a piece lies on the table from the level before the puzzles open, then on
    /// every level that is a multiple of the interval, at most once per level (the level of the
    /// last collected piece gets none), never in an event round. An untapped piece is offered
    /// again, drawn afresh, in the next round of the same level.
    /// </summary>
    public void CreatePuzzlePiece()
    {
        if (passedSceneData.isEventLevel) return;
        int level = Player.CurrentLevel;
        int min = generalGameData.minLevelToShowPuzzlePiece;
        if (level < min - 1) return;
        int last = Player.LastPuzzlePieceShownLevel;
        int interval = generalGameData.puzzlePieceLevelInterval;
        if (last != 0 && (interval <= 0 || level % interval != 0)) return;
        if (last == level) return;
        if (Facade.Instance?.PuzzlePiecesManager.DrawNextPuzzlePiece() is not { } piece) return;

        puzzlePiece.Init(piece, true);
        puzzlePiece.SceneObject.BringToFront();
        if (level + 1 == min)
        {
            puzzlePiece.Transform.LocalPosition = PuzzlePieceSpot(FirstPuzzlePiecePlace);
            puzzlePiece.ShowArrow();
        }
        else
        {
            var random = RandomGenerator.Shared;
            puzzlePiece.Transform.LocalPosition = PuzzlePieceSpot(new Vector2(random.Range(-520, 520), random.Range(-370, 370)));
        }
    }

    /// <summary>
    /// The piece was tapped (the puzzle pieces manager has already recorded it): the tutorial
    /// moves on, the level is marked as having given its piece, the record is saved, and a set
    /// completed by this piece is announced.
    /// </summary>
    public void OnPuzzlePieceCollected(PuzzlePieceData piece)
    {
        ShowTutorialStep();
        bool owned = Player.IsCardSetOwned(piece.setId);
        Player.LastPuzzlePieceShownLevel = Player.CurrentLevel;
        Player.Save();
        if (owned) Facade.Instance?.PopupManager.ShowCardSetUnlockedPopup(piece.setId);
    }

    /// <summary>A spot of the drop rule on the table (see <see cref="GameplayLayout.PuzzlePieceOrigin"/>).</summary>
    public static Vector2 PuzzlePieceSpot(Vector2 spot) => GameplayLayout.PuzzlePieceOrigin + spot * GameplayLayout.PuzzlePieceSpread;

    /// <summary>Backs and court pictures of every card and of the pile change to the chosen set at once.</summary>
    public void OnCardSetChosen(CardSetId setId)
    {
        foreach (var view in allCards) view.PrepareCardSet();
        deck.SetSkin();
    }

    /// <summary>The piece while it lies on the table (the tutorial lifts it above the dimming).</summary>
    SceneObject? ShownPuzzlePiece => puzzlePiece != null && puzzlePiece.SceneObject.ActiveSelf ? puzzlePiece.SceneObject : null;

    /// <summary>The table's piece, hidden until a round draws one.</summary>
    public static PuzzlePiece BuildPuzzlePiece(SceneObject table)
    {
        var piece = PuzzlePieceTemplate.Build(table, PuzzlePieceTemplate.Name, PuzzlePieceArt.TableSize);
        piece.SceneObject.SetActive(false);
        return piece;
    }
}
