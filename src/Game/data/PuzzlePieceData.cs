namespace Birchwick.Data;

/// <summary>One puzzle piece; id is its 1-based number within the set, as text.</summary>
public class PuzzlePieceData
{
    public CardSetId setId;
    public string asset = "";
    public string id = "";
}
