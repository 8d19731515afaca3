using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Lab.Players;

/// <summary>
/// A thoughtful player: before each tap it searches the runs of plays it can see, over the
/// face-up cards only (a face-down card or a stock card is unknown to it, as to a person),
/// and starts the run worth most: cards taken, cards it turns over, marked cards and opened
/// locks. It never draws while a card fits.
/// </summary>
public sealed class LookaheadPlayer : ILabPlayer
{
    const int MaxCards = 64;
    const int MaxDepth = 10;
    const int NodeBudget = 4000;

    const int PlayWorth = 100, UncoverWorth = 40, SpecialWorth = 60, UnlockWorth = 30;

    public string Name => "lookahead";
    public int SeedId => 3;

    // Scratch state of one search; a player instance serves one thread at a time.
    readonly int[] symbols = new int[MaxCards];
    readonly bool[] special = new bool[MaxCards];
    readonly int[] unlockedBy = new int[MaxCards];   // index of the card that opens this one's lock, -1 none, -2 unknown card
    readonly int[] opens = new int[MaxCards];        // index of the card this one unlocks, -1 none
    readonly List<ulong> hiddenCovers = new();       // per face-down card next to the visible ones: the visible cards over it
    readonly List<ulong>[] hiddenUnder = new List<ulong>[MaxCards];
    int count, nodes;

    public LookaheadPlayer()
    {
        for (int i = 0; i < MaxCards; i++) hiddenUnder[i] = new List<ulong>();
    }

    public LogicCard? Choose(RulesRound round, RandomGenerator rng)
    {
        var logic = round.logic;
        var available = logic.GetAvailableCardsToMove();
        if (available.Count == 0) return null;
        if (available.Count == 1) return available[0];

        var visible = Read(logic);
        nodes = 0;
        LogicCard? best = null;
        int bestValue = int.MinValue;
        foreach (var card in available)
        {
            int i = visible.IndexOf(card);
            if (i < 0) return GreedyFallback(available);
            int value = Worth(i, 0) + Search(symbols[i], 1UL << i, 1);
            if (value > bestValue) (best, bestValue) = (card, value);
        }
        return best;
    }

    static LogicCard GreedyFallback(List<LogicCard> available) =>
        available.OrderByDescending(TableReading.Uncovers).First();

    /// <summary>Indexes the face-up cards and the face-down cards that only face-up cards hold down.</summary>
    List<LogicCard> Read(LogicManager logic)
    {
        var visible = new List<LogicCard>();
        foreach (var card in logic.tableCards)
            if (card.isShown && visible.Count < MaxCards) visible.Add(card);
        count = visible.Count;
        hiddenCovers.Clear();
        for (int i = 0; i < count; i++)
        {
            var card = visible[i];
            symbols[i] = (int)card.symbol;
            special[i] = card.isSpecial;
            opens[i] = -1;
            hiddenUnder[i].Clear();
        }
        for (int i = 0; i < count; i++)
        {
            var card = visible[i];
            unlockedBy[i] = -1;
            if (card.IsLocked)
            {
                int key = visible.FindIndex(c => c.unlockingCardId == card.lockedCardId);
                unlockedBy[i] = key >= 0 ? key : -2;
                if (key >= 0) opens[key] = i;
            }
        }
        var seen = new HashSet<LogicCard>();
        for (int i = 0; i < count; i++)
        {
            foreach (var under in visible[i].activeCollisions)
            {
                if (under.isShown || under.depth >= visible[i].depth || !seen.Add(under)) continue;
                ulong covers = 0;
                bool known = true;
                foreach (var over in under.activeCollisions)
                {
                    if (over.depth <= under.depth) continue;
                    int at = visible.IndexOf(over);
                    if (at < 0) { known = false; break; }
                    covers |= 1UL << at;
                }
                if (!known) continue;
                for (int j = 0; j < count; j++)
                    if ((covers & (1UL << j)) != 0) hiddenUnder[j].Add(covers);
            }
        }
        return visible;
    }

    /// <summary>What taking card i is worth when the cards of <paramref name="taken"/> are already gone.</summary>
    int Worth(int i, ulong taken)
    {
        int value = PlayWorth;
        ulong after = taken | (1UL << i);
        foreach (var covers in hiddenUnder[i])
            if ((covers & ~after) == 0) value += UncoverWorth;
        if (special[i]) value += SpecialWorth;
        if (opens[i] >= 0 && (taken & (1UL << opens[i])) == 0) value += UnlockWorth;
        return value;
    }

    /// <summary>The most the best run from here is worth, with the given open rank and cards gone.</summary>
    int Search(int open, ulong taken, int depth)
    {
        if (depth >= MaxDepth || ++nodes > NodeBudget) return 0;
        int best = 0;
        for (int i = 0; i < count; i++)
        {
            if ((taken & (1UL << i)) != 0 || !Adjacent(open, symbols[i]) || !Free(i, taken)) continue;
            int value = Worth(i, taken) + Search(symbols[i], taken | (1UL << i), depth + 1);
            if (value > best) best = value;
        }
        return best;
    }

    bool Free(int i, ulong taken) => unlockedBy[i] == -1 || (unlockedBy[i] >= 0 && (taken & (1UL << unlockedBy[i])) != 0);

    static bool Adjacent(int a, int b)
    {
        if (a == (int)SymbolIds.SYMBOL_JOKER) return true;
        int d = (a - b + 13) % 13;
        return d == 1 || d == 12;
    }
}
