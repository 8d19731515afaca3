using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Features;

/// <summary>
/// The puzzle pieces a round can offer and the card sets they complete. Until the pieces
/// are built none is offered.
/// </summary>
public class PuzzlePiecesManager : BaseManager
{
    /// <summary>A collected piece goes into its set's record.</summary>
    public virtual void OnPuzzlePieceCollected(PuzzlePieceData puzzlePieceData) { }

    /// <summary>The next piece to offer, or null.</summary>
    public virtual PuzzlePieceData? DrawNextPuzzlePiece() => null;
}
