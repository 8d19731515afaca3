using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Lab.Design;

/// <summary>
/// Fixed faces for puzzle levels: the cards are taken off in one possible order (each only
/// once nothing lies on it and its lock is open) and given ranks that climb or fall by one
/// along it, with a jump every few cards where the player will have to draw. A player
/// who finds the order clears long runs; one who plays the first fitting card breaks it.
/// </summary>
public static class FaceRun
{
    public static void Apply(List<LayoutCardData> cards, bool[,] covers, RandomGenerator rng, bool mixed)
    {
        int n = cards.Count;
        var gone = new bool[n];
        int rank = rng.Range(1, 14), sinceBreak = 0, direction = rng.Range(0, 2) == 0 ? 1 : -1;
        for (int step = 0; step < n; step++)
        {
            var free = Enumerable.Range(0, n).Where(i => !gone[i] && Free(i)).ToList();
            if (free.Count == 0) free = Enumerable.Range(0, n).Where(i => !gone[i]).ToList();
            int pick = free[rng.Range(0, free.Count)];
            gone[pick] = true;

            if (step > 0)
            {
                // A break every two to four cards jumps three to six ranks: there the player must draw.
                if (++sinceBreak >= 2 + rng.Range(0, 3)) { rank = Wrap13(rank + (rng.Range(0, 2) == 0 ? 1 : -1) * rng.Range(3, 7)); sinceBreak = 0; direction = -direction; }
                else rank = Wrap(rank + direction);
            }
            var card = cards[pick];
            if (mixed && rng.Range(0, 2) == 0) { card.suit = SuitIds.NONE; card.symbol = SymbolIds.NONE; continue; }
            card.symbol = (SymbolIds)rank;
            card.suit = (SuitIds)rng.Range(1, 5);
        }

        bool Free(int i)
        {
            for (int j = 0; j < n; j++) if (covers[j, i] && !gone[j]) return false;
            string lockText = cards[i].lockedCardId;
            return lockText.Length == 0 || cards.Select((c, k) => (c, k)).Any(t => t.c.unlockingCardId == lockText && gone[t.k]);
        }
    }

    static int Wrap(int rank) => rank < 1 ? 13 : rank > 13 ? 1 : rank;

    static int Wrap13(int rank) => ((rank - 1) % 13 + 13) % 13 + 1;
}
