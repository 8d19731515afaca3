using Birchwick.Data;
using Birchwick.Lab.Bands;

namespace Birchwick.Lab.Design;

/// <summary>
/// Cards of equal depth do not cover each other, yet the one drawn later lies over the other.
/// Where that hides most of a card or its centre, the draft is mended in one of two ways:
/// the shape is drawn wider (as far as the table area allows and as parting neighbours
/// helps), or the card drawn under goes one layer down, so its neighbour covers it by the
/// rules and it turns up, readable and tappable, once the neighbour is taken. Both end with
/// the second for what widening could not part (cards straight above each other). Of the two
/// the one that turns fewer cards of the opening table over wins, so the level keeps the face
/// it had; on a tie the places stay as drawn. A shape without such neighbours is untouched.
/// </summary>
public static class HiddenCardRule
{
    const float WidenStep = 0.05f;

    public static void Apply(List<LayoutCardData> cards)
    {
        if (CoverCheck.Hidden(cards).Count == 0) return;
        var opening = FaceUp(cards);
        var lowered = Copy(cards);
        Lower(lowered);
        var best = lowered;
        var widened = Copy(cards);
        if (Widen(widened))
        {
            Lower(widened);
            if (Turned(opening, widened) < Turned(opening, lowered)) best = widened;
        }
        for (int i = 0; i < cards.Count; i++) (cards[i].x, cards[i].depth) = (best[i].x, best[i].depth);
    }

    /// <summary>The narrowest widening within the table area that leaves the fewest cards hidden; false when none helps.</summary>
    static bool Widen(List<LayoutCardData> cards)
    {
        var xs = cards.Select(c => c.x).ToArray();
        // Cards on the middle line never move, so the table's side alone bounds the widening.
        float widest = cards.Where(c => c.x != 0).Select(c => (TableArea.HalfWidth - TableArea.Extent(c.angle).hx) / Math.Abs(c.x)).DefaultIfEmpty(1).Min();
        float best = 1;
        int fewest = CoverCheck.Hidden(cards).Count;
        for (float scale = 1 + WidenStep; fewest > 0 && scale <= widest; scale += WidenStep)
        {
            Scale(cards, xs, scale);
            if (!cards.All(c => TableArea.Inside(c.x, c.y, c.angle))) break;
            int hidden = CoverCheck.Hidden(cards).Count;
            if (hidden < fewest) (best, fewest) = (scale, hidden);
        }
        Scale(cards, xs, best);
        return best > 1;
    }

    static void Scale(List<LayoutCardData> cards, int[] xs, float scale)
    {
        for (int i = 0; i < cards.Count; i++) cards[i].x = (int)MathF.Round(xs[i] * scale);
    }

    static void Lower(List<LayoutCardData> cards)
    {
        // A card only goes down under one drawn after it, so the last card of a run never moves
        // and each pass settles at least one more: the passes are bounded by the card count.
        for (int pass = 0; pass <= cards.Count; pass++)
        {
            var hidden = CoverCheck.Hidden(cards).Select(h => h.card).Distinct().ToList();
            if (hidden.Count == 0)
            {
                int lowest = cards.Min(c => c.depth);
                if (lowest < 0) foreach (var c in cards) c.depth -= lowest;
                return;
            }
            foreach (int i in hidden) cards[i].depth--;
        }
        throw new InvalidOperationException("equal-depth cards still hide each other after every pass");
    }

    static bool[] FaceUp(List<LayoutCardData> cards)
    {
        var covers = LevelBuilder.Covers(cards);
        return Enumerable.Range(0, cards.Count).Select(i => !Enumerable.Range(0, cards.Count).Any(j => covers[j, i])).ToArray();
    }

    static int Turned(bool[] opening, List<LayoutCardData> cards) => FaceUp(cards).Zip(opening).Count(p => p.First != p.Second);

    static List<LayoutCardData> Copy(List<LayoutCardData> cards) =>
        cards.Select(c => new LayoutCardData { suit = c.suit, symbol = c.symbol, x = c.x, y = c.y, angle = c.angle, depth = c.depth }).ToList();
}
