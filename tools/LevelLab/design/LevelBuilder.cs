using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Lab.Design;

/// <summary>
/// Turns a plan line into a level record: the shape's cards in reading order, faces,
/// lock pairs, marked cards, objectives and flags. Stock, clock, stars and coins are left
/// to the calibration. Every random choice comes from a generator seeded by the level number.
/// </summary>
public static class LevelBuilder
{
    public const string KeyStar = "objective_get_one_star", KeyAll = "objective_collect_all_cards",
        KeySpecial = "objective_collect_special_cards", KeyTime = "objective_finish_in_time";

    public static LevelData Build(PlanEntry entry)
    {
        var rng = new RandomGenerator(entry.Level * 7919 + 17);
        var slots = ShapeLibrary.Build(entry.Shape, entry.Depth, entry.Tilt)
            .OrderByDescending(s => s.Y).ThenBy(s => s.X).ToList();
        var cards = slots.Select(s => new LayoutCardData
        {
            suit = SuitIds.NONE, symbol = SymbolIds.NONE,
            x = (int)s.X, y = (int)s.Y, angle = s.Angle, depth = s.Depth,
        }).ToList();
        HiddenCardRule.Apply(cards);
        var covers = Covers(cards);
        for (int i = 0; i < cards.Count; i++)
            cards[i].isShown = !Enumerable.Range(0, cards.Count).Any(j => covers[j, i]);

        AddLocks(entry, cards, rng);
        MarkSpecial(entry, cards, rng);
        if (entry.Faces != "random") FaceRun.Apply(cards, covers, rng, entry.Faces == "mixed");

        var level = new LevelData
        {
            index = entry.Level,
            alwaysMatchDeckCards = entry.Match,
            showUseBoosterPopup = !entry.NoPopup,
            layoutCards = cards,
            maxPoints = 0,
            pointsPerStar = [0f, 0f, 0f],
        };
        level.objectives.Add(new ObjectivesData { id = ObjectiveIds.GET_ONE_STAR, description = KeyStar });
        if (entry.Goal == "clear") level.objectives.Add(new ObjectivesData { id = ObjectiveIds.COLLECT_ALL_CARDS, description = KeyAll });
        if (entry.Goal == "special") level.objectives.Add(new ObjectivesData { id = ObjectiveIds.COLLECT_SPECIAL_CARDS, description = KeySpecial });
        return level;
    }

    /// <summary>covers[j, i]: card j overlaps card i and lies above it.</summary>
    public static bool[,] Covers(List<LayoutCardData> cards)
    {
        int n = cards.Count;
        var covers = new bool[n, n];
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
                if (i != j && cards[j].depth > cards[i].depth
                    && CardOutline.Overlap(cards[i].x, cards[i].y, cards[i].angle, cards[j].x, cards[j].y, cards[j].angle))
                    covers[j, i] = true;
        return covers;
    }

    /// <summary>
    /// Lock pairs: a buried card locked by a card that lies no deeper, so the key can never
    /// lie under its own lock. No card takes part in two pairs.
    /// </summary>
    static void AddLocks(PlanEntry entry, List<LayoutCardData> cards, RandomGenerator rng)
    {
        var used = new HashSet<int>();
        for (int p = 0; p < entry.Locks; p++)
        {
            var lockable = Enumerable.Range(0, cards.Count).Where(i => !used.Contains(i)).OrderBy(i => cards[i].depth).ThenBy(_ => rng.NextUInt()).ToList();
            if (lockable.Count < 2) break;
            int locked = lockable[rng.Range(0, Math.Max(1, lockable.Count / 2))];
            var keys = lockable.Where(i => i != locked && cards[i].depth >= cards[locked].depth).ToList();
            if (keys.Count == 0) break;
            int key = keys[rng.Range(0, keys.Count)];
            string text = $"lock_{(char)('a' + p)}";
            cards[locked].lockedCardId = text;
            cards[key].unlockingCardId = text;
            used.Add(locked);
            used.Add(key);
        }
    }

    /// <summary>Marked cards, picked among the deeper half of the table.</summary>
    static void MarkSpecial(PlanEntry entry, List<LayoutCardData> cards, RandomGenerator rng)
    {
        var deep = Enumerable.Range(0, cards.Count).OrderBy(i => cards[i].depth).ThenBy(_ => rng.NextUInt())
            .Take(Math.Max(entry.Special, cards.Count / 2)).OrderBy(_ => rng.NextUInt()).Take(entry.Special);
        foreach (int i in deep) cards[i].isSpecial = true;
    }
}
