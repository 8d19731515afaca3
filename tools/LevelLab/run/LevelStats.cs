/*
 * Condenses the rounds of one level and player into averages, shares and score percentiles. From
 * makes a single pass that gathers sums and counts, then divides each by the rounds it applies to:
 * all of them, only the won or only the lost. Every division is guarded, so an empty group reads 0
 * rather than NaN.
 */
namespace Birchwick.Lab.Run;

/// <summary>The figures of one level for one player over all its rounds.</summary>
public sealed class LevelStats
{
    public int Level { get; init; }
    public string Player { get; init; } = "";
    public int Rounds { get; init; }
    public int Wins { get; init; }
    public double WinRate => Rounds == 0 ? 0 : (double)Wins / Rounds;
    /// <summary>Share of rounds ending with 0, 1, 2 and 3 stars (a lost round counts as 0).</summary>
    public double[] Stars { get; init; } = new double[4];
    public double MeanStars { get; init; }
    public int ScoreP10 { get; init; }
    public int ScoreP50 { get; init; }
    public int ScoreP90 { get; init; }
    public double CardsLeftAtLoss { get; init; }
    public double StockLeftAtWin { get; init; }
    public double MeanLongestStreak { get; init; }
    public double TimedOutRate { get; init; }
    public double MeanSeconds { get; init; }

    public static LevelStats From(int level, string player, ReadOnlySpan<RoundResult> rounds)
    {
        int n = rounds.Length, wins = 0, losses = 0, timedOut = 0;
        var stars = new double[4];
        double starSum = 0, leftAtLoss = 0, stockAtWin = 0, streaks = 0, seconds = 0;
        var scores = new int[n];
        for (int i = 0; i < n; i++)
        {
            var r = rounds[i];
            scores[i] = r.Score;
            // Clamping keeps the bucket index inside the four-element array, and the mean uses the
            // same clamped value, so it agrees with the shares.
            int s = Math.Clamp(r.Stars, 0, 3);
            stars[s]++;
            starSum += s;
            streaks += r.LongestStreak;
            seconds += r.Seconds;
            if (r.TimedOut) timedOut++;
            if (r.Won) { wins++; stockAtWin += r.StockLeft; }
            else { losses++; leftAtLoss += r.TableLeft; }
        }
        // Percentile reads by position and needs ascending order; sorting this separate array
        // leaves the caller's rounds as they were.
        Array.Sort(scores);
        for (int s = 0; s < 4; s++) stars[s] = n == 0 ? 0 : stars[s] / n;
        return new LevelStats
        {
            Level = level,
            Player = player,
            Rounds = n,
            Wins = wins,
            Stars = stars,
            MeanStars = n == 0 ? 0 : starSum / n,
            ScoreP10 = Percentile(scores, 10),
            ScoreP50 = Percentile(scores, 50),
            ScoreP90 = Percentile(scores, 90),
            CardsLeftAtLoss = losses == 0 ? 0 : leftAtLoss / losses,
            StockLeftAtWin = wins == 0 ? 0 : stockAtWin / wins,
            MeanLongestStreak = n == 0 ? 0 : streaks / n,
            TimedOutRate = n == 0 ? 0 : (double)timedOut / n,
            MeanSeconds = n == 0 ? 0 : seconds / n,
        };
    }

    /// <summary>Nearest-rank percentile of sorted values; 0 for none.</summary>
    public static int Percentile(int[] sorted, int p)
    {
        if (sorted.Length == 0) return 0;
        // For 25 scores and p = 10 the rank is 2.5, rounded up to 3, so index 2 is returned. The
        // clamp covers p = 0, whose rank of 0 would give index -1.
        int rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
