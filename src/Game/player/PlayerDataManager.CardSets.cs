using Birchwick.Data;

namespace Birchwick.Player;

/// <summary>Card sets and their puzzle pieces: collecting a piece, owning a set, the design in use.</summary>
public partial class PlayerDataManager
{
    /// <summary>
    /// Records a collected piece in its set (the set record is made when missing). A piece
    /// already held is not added twice; the set is owned once it holds as many pieces as
    /// the configured set has.
    /// </summary>
    public void AddPuzzlePiece(CardSetId setId, PuzzlePieceData puzzlePieceData)
    {
        var set = playerData.cardSetsData.FirstOrDefault(s => s.id == setId) ?? AddCardSet(setId);
        if (!set.ownedPuzzlePieces.Any(p => p.id == puzzlePieceData.id))
            set.ownedPuzzlePieces.Add(new PuzzlePieceData { setId = puzzlePieceData.setId, asset = puzzlePieceData.asset, id = puzzlePieceData.id });
        var configured = Config.cardSets.FirstOrDefault(c => c.id == setId);
        if (configured != null && set.ownedPuzzlePieces.Count >= configured.puzzlePieces.Count) set.owned = true;
    }

    /// <summary>Appends a fresh record (not active, not owned, no pieces); the caller knows there is none yet.</summary>
    public PlayerCardSetData AddCardSet(CardSetId setId)
    {
        var set = new PlayerCardSetData { id = setId };
        playerData.cardSetsData.Add(set);
        return set;
    }

    public bool IsCardSetOwned(CardSetId setId) => playerData.cardSetsData.FirstOrDefault(s => s.id == setId)?.owned ?? false;

    /// <summary>Every configured set is owned: no more pieces to hand out.</summary>
    public bool AreAllCardSetsOwned() => Config.cardSets.All(c => IsCardSetOwned(c.id));

    /// <summary>Hands the player every set at once, owned (a developer's shortcut).</summary>
    public void UnlockPuzzleSets()
    {
        foreach (var id in new[] { CardSetId.TIMBER_TOWN, CardSetId.ADVENTURE, CardSetId.VINTAGE })
            playerData.cardSetsData.Add(new PlayerCardSetData { id = id, owned = true });
    }
}
