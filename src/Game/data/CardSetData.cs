namespace Birchwick.Data;

/// <summary>A card design and the pieces that complete it.</summary>
public class CardSetData
{
    public CardSetId id;
    public List<PuzzlePieceData> puzzlePieces = new();
}
