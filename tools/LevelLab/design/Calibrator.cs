using Birchwick.Data;
using Birchwick.Lab.Bands;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Design;

/// <summary>
/// Measures drafted levels with the lab and sets what the plan leaves open: the stock size
/// (searched until the reference player's win rate meets the middle of the level's band),
/// the clock of timed levels, the star thresholds and maxPoints, and the coin reward.
/// All levels are measured together, one search step at a time, across the cores.
/// </summary>
public sealed class Calibrator
{
    public required LabConfig Config { get; init; }
    public required BandFile Bands { get; init; }
    public int Rounds { get; init; } = 400;
    public int Seed { get; init; } = 1;
    public int Threads { get; init; } = Environment.ProcessorCount;

    public const int MinStock = 25, MaxStock = 50;

    public void Run(List<(PlanEntry entry, LevelData level)> drafts)
    {
        TuneStock(drafts);
        SetClocks(drafts.Where(d => d.entry.Timed).ToList());
        SetStarsAndCoins(drafts);
    }

    double Target(PlanEntry entry)
    {
        var band = Bands.For(entry.Level) ?? throw new InvalidDataException($"level {entry.Level} has no band");
        double middle = (band.min + band.max) / 2;
        return entry.Timed ? Math.Min(0.97, middle / entry.Clock) : middle;
    }

    public static void SetStock(LevelData level, int stock) => level.cardsNum = level.index <= 50 ? stock - 5 : stock;

    /// <summary>Binary search per level over the stock size; the win rate grows with the stock.</summary>
    void TuneStock(List<(PlanEntry entry, LevelData level)> drafts)
    {
        foreach (var (entry, level) in drafts) SetStock(level, entry.Stock ?? MinStock);
        var open = drafts.Where(d => d.entry.Stock == null && d.entry.Goal != "score").ToList();
        var low = open.ToDictionary(d => d.entry.Level, _ => MinStock);
        var high = open.ToDictionary(d => d.entry.Level, _ => MaxStock);
        while (open.Count > 0)
        {
            foreach (var (entry, level) in open) SetStock(level, (low[entry.Level] + high[entry.Level]) / 2);
            var stats = Measure(open.Select(d => d.level), [Players.PlayerCatalog.Reference]).Play();
            foreach (var s in stats)
            {
                var (entry, level) = open.First(d => d.entry.Level == s.Level);
                int mid = (low[s.Level] + high[s.Level]) / 2;
                if (s.WinRate < Target(entry)) low[s.Level] = mid + 1; else high[s.Level] = mid;
            }
            open = open.Where(d => low[d.entry.Level] < high[d.entry.Level]).ToList();
            foreach (var (entry, level) in drafts.Where(d => low.ContainsKey(d.entry.Level))) SetStock(level, low[entry.Level]);
        }
    }

    /// <summary>The clock holds the plan's share of the reference player's won rounds, in whole five seconds.</summary>
    void SetClocks(List<(PlanEntry entry, LevelData level)> timed)
    {
        if (timed.Count == 0) return;
        var run = Measure(timed.Select(d => d.level), [Players.PlayerCatalog.Reference]);
        var results = run.PlayRounds();
        for (int i = 0; i < timed.Count; i++)
        {
            var (entry, level) = timed[i];
            var seconds = run.Slice(results, i, 0).ToArray().Where(r => r.Won).Select(r => r.Seconds).Order().ToArray();
            float needed = seconds.Length == 0 ? 120 : seconds[Math.Clamp((int)Math.Ceiling(entry.Clock * seconds.Length) - 1, 0, seconds.Length - 1)];
            level.time = (int)Math.Ceiling(needed / 5) * 5;
            level.objectives.Add(new ObjectivesData { id = ObjectiveIds.FINISH_IN_TIME, description = LevelBuilder.KeyTime });
        }
    }

    /// <summary>
    /// First star: nearly every win of the random and greedy players reaches it (score levels:
    /// the score the reference player reaches as often as the band asks). Second star: a
    /// typical greedy win. Third star: the better lookahead wins. maxPoints is the third star.
    /// </summary>
    void SetStarsAndCoins(List<(PlanEntry entry, LevelData level)> drafts)
    {
        string[] players = ["random", Players.PlayerCatalog.Reference, "lookahead"];
        var run = Measure(drafts.Select(d => d.level), players);
        var results = run.PlayRounds();
        for (int i = 0; i < drafts.Count; i++)
        {
            var (entry, level) = drafts[i];
            var random = run.Slice(results, i, 0).ToArray();
            var greedy = run.Slice(results, i, 1).ToArray();
            var look = run.Slice(results, i, 2).ToArray();
            int t1;
            if (entry.Goal == "score")
            {
                var ends = greedy.Select(r => r.ScoreAtEnd).Order().ToArray();
                t1 = Steps(Quantile(ends, 1 - Target(entry)));
                greedy = greedy.Where(r => r.ScoreAtEnd >= t1).ToArray();
                look = look.Where(r => r.ScoreAtEnd >= t1).ToArray();
            }
            else
            {
                var firsts = random.Concat(greedy).Where(r => r.Won).Select(r => r.ScoreAtEnd).Order().ToArray();
                t1 = Math.Max(Step, Steps(Quantile(firsts, 0.02), down: true));
                greedy = greedy.Where(r => r.Won).ToArray();
                look = look.Where(r => r.Won).ToArray();
            }
            int t2 = Math.Max(t1 + 2 * Step, Steps(Quantile(greedy.Select(r => r.Score).Order().ToArray(), 0.5)));
            int t3 = Math.Max(t2 + 3 * Step, Steps(Quantile(look.Select(r => r.Score).Order().ToArray(), 0.8)));
            level.maxPoints = t3;
            level.pointsPerStar = [Factor(t1, t3), Factor(t2, t3), 1f];

            double rate = run.Slice(results, i, 1).ToArray().Count(r => r.Won) / (double)Rounds;
            level.coinsReward = entry.Coins ?? CoinsFor(entry.Level, rate);
        }
    }

    /// <summary>Coins grow slowly with the level and pay more for a harder level: 30 + 0.4 × level + 60 × (1 − win rate), in fives.</summary>
    public static int CoinsFor(int level, double winRate) => (int)Math.Round((30 + 0.4 * level + 60 * (1 - winRate)) / 5) * 5;

    /// <summary>A four-place factor whose threshold, as the objectives round it, is the target itself (or just below it).</summary>
    static float Factor(int target, int maxPoints)
    {
        float f = MathF.Round((float)target / maxPoints, 4);
        while (MathF.Round(f * maxPoints, MidpointRounding.ToEven) > target) f -= 0.0001f;
        return f;
    }

    static int Quantile(int[] sorted, double q) => sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Floor(q * sorted.Length), 0, sorted.Length - 1)];

    /// <summary>Thresholds are whole multiples of five cards' points (50 at 10 points a card).</summary>
    int Step => Config.pointsPerCard * 5;

    int Steps(int v, bool down = false) => down ? v / Step * Step : (int)Math.Round(v / (double)Step) * Step;

    LabRun Measure(IEnumerable<LevelData> levels, string[] players) => new()
    {
        Levels = levels.Select(l => new LabLevel(l.index, LevelWriter.FileName(l.index), l)).ToList(),
        Players = players,
        Config = Config,
        Rounds = Rounds,
        Seed = Seed,
        Threads = Threads,
    };
}
