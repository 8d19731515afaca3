using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Game.Tests.Features;

/// <summary>Small card sets for the puzzle tests, put in place of the shipped ones.</summary>
static class PuzzleFixtures
{
    public static CardSetData Set(CardSetId id, int pieces) => new()
    {
        id = id,
        puzzlePieces = Enumerable.Range(1, pieces).Select(n => new PuzzlePieceData
        {
            setId = id, id = n.ToString(), asset = Birchwick.Features.PuzzlePieceArt.Piece(id, n),
        }).ToList(),
    };

    /// <summary>Replaces the configured sets and the drop rhythm of the running game.</summary>
    public static void Configure(int minLevel, int interval, params CardSetData[] sets)
    {
        var config = Facade.Instance!.GameDataManager.gameData;
        config.cardSets = sets.ToList();
        config.general.minLevelToShowPuzzlePiece = minLevel;
        config.general.puzzlePieceLevelInterval = interval;
    }
}
