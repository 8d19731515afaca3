using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>A card set and the puzzle pieces collected for it (full copies of their configuration).</summary>
public class PlayerCardSetData
{
    public CardSetId id;
    /// <summary>Kept so stored records keep their shape; nothing reads it.</summary>
    public bool active;
    /// <summary>Every piece collected.</summary>
    public bool owned;
    public List<PuzzlePieceData> ownedPuzzlePieces = new();
}
