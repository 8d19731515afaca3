using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// Hands out puzzle pieces and records the ones collected. Sets are handed out one at a
/// time in configuration order; the pieces of a set come in random order. Subscribed at
/// start-up, its handler runs before the round's for the same tap, so the round already
/// sees the set owned when the last piece arrives.
/// </summary>
public class PuzzlePiecesManager : BaseManager
{
    /// <summary>Where the random piece comes from; the shared generator (fixed by --seed) unless a test hands its own.</summary>
    internal RandomGenerator? randomOverride;

    RandomGenerator Random => randomOverride ?? RandomGenerator.Shared;

    public override void Init() => Listen(ServiceHub.CustomActionManager.OnPuzzlePieceCollected, OnPuzzlePieceCollected);

    public void OnPuzzlePieceCollected(PuzzlePieceData puzzlePieceData) =>
        ServiceHub.PlayerDataManager.AddPuzzlePiece(puzzlePieceData.setId, puzzlePieceData);

    /// <summary>
    /// The next piece to offer, or none. The first unfinished set record offers one of its
    /// missing pieces; a record that cannot offer one (its set is gone from the configuration)
    /// blocks further drops. With every record owned, the next configured set gets its record
    /// and offers one of its pieces; once every configured set has a record, none.
    /// </summary>
    public PuzzlePieceData? DrawNextPuzzlePiece()
    {
        var player = ServiceHub.PlayerDataManager;
        var configuredSets = ServiceHub.GameDataManager.gameData.cardSets;
        bool blocked = false;
        foreach (var set in player.CardSetsData)
        {
            if (set.owned) continue;
            var configured = configuredSets.FirstOrDefault(c => c.id == set.id);
            if (configured != null)
            {
                var missing = Enumerable.Range(0, configured.puzzlePieces.Count)
                    .Where(i => !set.ownedPuzzlePieces.Any(p => p.id == PieceId(i))).ToList();
                if (missing.Count > 0) return configured.puzzlePieces[missing[Random.Range(0, missing.Count)]];
            }
            blocked = true;
        }
        if (blocked) return null;

        int handedOut = player.CardSetsData.Count;
        if (handedOut >= configuredSets.Count) return null;
        var next = configuredSets[handedOut];
        player.AddCardSet(next.id);
        return next.puzzlePieces.Count == 0 ? null : next.puzzlePieces[Random.Range(0, next.puzzlePieces.Count)];
    }

    /// <summary>The id of the piece at position i of its set: its 1-based number as text.</summary>
    public static string PieceId(int index) => (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
