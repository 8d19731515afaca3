using Birchwick.Lab.Run;

namespace Birchwick.Lab.Bands;

/// <summary>
/// Holds the reference player's win rates against the bands. A level fails when the
/// player never won it, when it has no band, or when the 95 % interval of its measured
/// rate (Wilson) lies wholly outside the band, so a short run of few rounds only
/// flags levels that are clearly off while a long run judges closely.
/// </summary>
public static class BandCheck
{
    public static List<BandVerdict> Judge(BandFile file, IEnumerable<LevelStats> stats)
    {
        var verdicts = new List<BandVerdict>();
        foreach (var s in stats.Where(s => s.Player == file.player))
        {
            var band = file.For(s.Level);
            var (low, high) = Wilson(s.Wins, s.Rounds);
            string problem = "";
            if (s.Wins == 0) problem = "never won";
            else if (band == null) problem = "no band";
            else if (high < band.min) problem = $"too hard: {s.WinRate:P0} < {band.min:P0}";
            else if (low > band.max) problem = $"too easy: {s.WinRate:P0} > {band.max:P0}";
            verdicts.Add(new BandVerdict(s.Level, band, s.WinRate, low, high, problem));
        }
        return verdicts;
    }

    /// <summary>The Wilson score interval at 95 % for wins out of rounds.</summary>
    public static (double low, double high) Wilson(int wins, int rounds)
    {
        if (rounds == 0) return (0, 1);
        const double z = 1.96;
        double p = (double)wins / rounds, z2 = z * z / rounds;
        double centre = (p + z2 / 2) / (1 + z2);
        double half = z * Math.Sqrt(p * (1 - p) / rounds + z * z / (4.0 * rounds * rounds)) / (1 + z2);
        return (Math.Max(0, centre - half), Math.Min(1, centre + half));
    }
}
