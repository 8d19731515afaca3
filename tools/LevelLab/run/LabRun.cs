using System.Diagnostics;
using Birchwick.Engine;
using Birchwick.Lab.Players;

namespace Birchwick.Lab.Run;

/// <summary>
/// Plays every round of every level and player across the machine's cores. Each round gets
/// its own generators from <see cref="LabSeeds"/> and writes to its own slot, and the
/// figures are summed in slot order, so the results do not depend on thread scheduling.
/// </summary>
public sealed class LabRun
{
    public required IReadOnlyList<LabLevel> Levels { get; init; }
    public required IReadOnlyList<string> Players { get; init; }
    public required LabConfig Config { get; init; }
    public int Rounds { get; init; } = 400;
    public int Seed { get; init; } = 1;
    public int Threads { get; init; } = Environment.ProcessorCount;
    public bool Progress { get; init; }

    public TimeSpan Elapsed { get; private set; }
    public long RoundsPlayed { get; private set; }

    /// <summary>All figures, level by level in the given order, players in the given order.</summary>
    public List<LevelStats> Play() => Summarise(PlayRounds());

    /// <summary>The rounds of one level and player out of <see cref="PlayRounds"/>.</summary>
    public ReadOnlySpan<RoundResult> Slice(RoundResult[] results, int levelAt, int playerAt) =>
        results.AsSpan((levelAt * Players.Count + playerAt) * Rounds, Rounds);

    public List<LevelStats> Summarise(RoundResult[] results)
    {
        var stats = new List<LevelStats>();
        for (int l = 0; l < Levels.Count; l++)
            for (int p = 0; p < Players.Count; p++)
                stats.Add(LevelStats.From(Levels[l].Number, Players[p], Slice(results, l, p)));
        return stats;
    }

    /// <summary>Every round's outcome, in slots of level, then player, then round.</summary>
    public RoundResult[] PlayRounds()
    {
        int perLevel = Players.Count * Rounds;
        long total = (long)Levels.Count * perLevel;
        var results = new RoundResult[total];
        long done = 0;
        var watch = Stopwatch.StartNew();
        using (new ProgressBar(total, () => Interlocked.Read(ref done), Progress))
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Threads) };
            // Chunks of rounds keep the scheduling overhead small; each thread keeps its own players.
            const int Chunk = 16;
            long chunks = (total + Chunk - 1) / Chunk;
            Parallel.For(0L, chunks, options,
                () => Players.Select(PlayerCatalog.Create).ToArray(),
                (chunk, _, players) =>
                {
                    long end = Math.Min(total, (chunk + 1) * Chunk);
                    for (long slot = chunk * Chunk; slot < end; slot++)
                    {
                        int levelAt = (int)(slot / perLevel);
                        int rest = (int)(slot % perLevel);
                        int playerAt = rest / Rounds, round = rest % Rounds;
                        var level = Levels[levelAt];
                        var player = players[playerAt];
                        var rng = new RandomGenerator(LabSeeds.Player(Seed, level.Number, player.SeedId, round));
                        results[slot] = RoundRunner.Play(level.Data, Config, player, LabSeeds.Deal(Seed, level.Number, round), rng);
                    }
                    Interlocked.Add(ref done, end - chunk * Chunk);
                    return players;
                },
                _ => { });
        }
        Elapsed = watch.Elapsed;
        RoundsPlayed = total;
        return results;
    }
}
