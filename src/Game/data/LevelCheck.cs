/*
 * Checks one level's data against rules that depend on its position or on several members
 * together. Run tests the index, card list, objectives, star factors and card faces, then hands
 * over to CheckLockPairs for the lock texts. Each broken rule becomes a ContentProblem in the
 * caller's list, and checking goes on.
 */
namespace Birchwick.Data;

/// <summary>The rules one level file must keep beyond its enumerations: faces, index, stars and lock pairs.</summary>
public sealed class LevelCheck
{
    readonly string file;
    readonly int position;
    readonly LevelData level;
    readonly List<ContentProblem> problems;

    public LevelCheck(string file, int position, LevelData level, List<ContentProblem> problems)
    {
        this.file = file;
        this.position = position;
        this.level = level;
        this.problems = problems;
    }

    void Add(string member, string reason) => problems.Add(new ContentProblem(file, member, reason));

    public void Run()
    {
        if (level.index != position) Add("index", $"is {level.index} but the file is level {position}");
        if (level.layoutCards.Count == 0) Add("layoutCards", "lists no cards");

        for (int i = 0; i < level.objectives.Count; i++)
        {
            var id = level.objectives[i].id;
            // COLLECTIBLE (5) is a defined value yet is refused here. RecordWalker skips this
            // member, so this range test also catches undefined numbers.
            if (id < ObjectiveIds.GET_ONE_STAR || id > ObjectiveIds.FINISH_IN_TIME)
                Add($"objectives[{i}].id", $"{(int)id} is not an objective of a level file (1 to 4)");
        }
        if (level.objectives.Any(o => o.id == ObjectiveIds.GET_ONE_STAR) && level.pointsPerStar.Count == 0)
            Add("pointsPerStar", "is empty, but GET_ONE_STAR needs the first star's factor");

        for (int i = 0; i < level.layoutCards.Count; i++)
        {
            var card = level.layoutCards[i];
            int suit = (int)card.suit, symbol = (int)card.symbol;
            // Being defined in the enumeration is not enough: 0 fails, and so does the joker rank
            // 100 below.
            if (suit != -1 && (suit < 1 || suit > 4)) Add($"layoutCards[{i}].suit", $"{suit} is no suit (1 to 4, or -1 for a random face)");
            if (symbol != -1 && (symbol < 1 || symbol > 13)) Add($"layoutCards[{i}].symbol", $"{symbol} is no rank (1 to 13, or -1 for a random face)");
        }
        CheckLockPairs();
    }

    /// <summary>Each lock text must appear exactly once as lockedCardId and once as unlockingCardId.</summary>
    void CheckLockPairs()
    {
        var cards = level.layoutCards;
        // Distinct gives one report per text, however many cards carry it.
        var texts = cards.SelectMany(c => new[] { c.lockedCardId, c.unlockingCardId }).Where(t => t.Length > 0).Distinct();
        foreach (var text in texts)
        {
            int locked = cards.Count(c => c.lockedCardId == text), unlocking = cards.Count(c => c.unlockingCardId == text);
            if (locked == 1 && unlocking == 1) continue;
            // The search can't fail, since the text came from these cards. With 'a' locking cards
            // 2 and 5 and unlocking on card 7, the counts are 2 and 1, and the one problem names
            // layoutCards[2].lockedCardId.
            int at = cards.FindIndex(c => c.lockedCardId == text || c.unlockingCardId == text);
            string member = cards[at].lockedCardId == text ? "lockedCardId" : "unlockingCardId";
            Add($"layoutCards[{at}].{member}", $"lock text '{text}' is on {locked} locked and {unlocking} unlocking cards; a pair needs exactly one of each");
        }
    }
}
