/*
 * Tests the band check at two levels. Judge is called directly with made-up win counts, and a
 * whole --check run is started on level files in a temporary folder to see its exit code, 0 for a
 * pass and 1 for a failure.
 */
using Birchwick.Lab.Bands;
using Birchwick.Lab.Run;
using Birchwick.Lab.Design;

namespace Birchwick.Lab.Tests;

/// <summary>The band check: the verdict per level, and the exit code of a --check run.</summary>
public class BandCheckTests
{
    static BandFile Bands(double min, double max) => new() { bands = [new Band { levels = "1-10", min = min, max = max }] };

    static LevelStats Stats(int level, int wins, int rounds) => new() { Level = level, Player = "greedy", Rounds = rounds, Wins = wins };

    /// <summary>
    /// An empty problem marks the passing case. StartsWith accepts any text then, so the comparison
    /// with Ok is what decides that row.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 0.6, 0.9, "")]             // 50 % of 60 rounds: within the interval of a 60-90 % band
    [InlineData(10, 60, 0.6, 0.9, "too hard")]
    [InlineData(60, 60, 0.2, 0.5, "too easy")]
    [InlineData(0, 400, 0.0, 0.3, "never won")]     // a band reaching 0 % still needs one win
    public void Judges_the_reference_rate_against_the_band(int wins, int rounds, double min, double max, string problem)
    {
        var verdict = BandCheck.Judge(Bands(min, max), [Stats(3, wins, rounds)]).Single();
        Assert.StartsWith(problem, verdict.Problem);
        Assert.Equal(problem.Length == 0, verdict.Ok);
    }

    /// <summary>
    /// Level 11 lies just outside the "1-10" band, and a missing band counts as a problem even with
    /// a 50 % win rate.
    /// </summary>
    [Fact]
    public void A_level_without_a_band_fails() =>
        Assert.Equal("no band", BandCheck.Judge(Bands(0, 1), [Stats(11, 5, 10)]).Single().Problem);

    [Fact]
    public void The_check_fails_on_a_level_built_to_be_unwinnable()
    {
        string dir = Path.Combine(Path.GetTempPath(), "lab-check-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(dir, "levels"));
        File.WriteAllText(Path.Combine(dir, "bands.json"), """{ "player": "greedy", "bands": [ { "levels": "1-2", "min": 0.0, "max": 1.0 } ] }""");
        // Clears the levels folder first, so each run judges just the levels passed to it.
        int Check(params (int index, Birchwick.Data.LevelData level)[] levels)
        {
            foreach (var f in Directory.GetFiles(Path.Combine(dir, "levels"))) File.Delete(f);
            foreach (var (index, level) in levels) File.WriteAllText(Path.Combine(dir, "levels", LevelWriter.FileName(index)), LevelWriter.Render(level));
            var options = LabOptions.Parse(["--levels-dir", Path.Combine(dir, "levels"), "--bands", Path.Combine(dir, "bands.json"),
                "--out", Path.Combine(dir, "out"), "--rounds", "30", "--players", "greedy", "--check", "--no-progress"]);
            return LabCommand.Run(options);
        }
        try
        {
            // Console.Out is shared by the whole process, so it is put back even when an assertion
            // throws.
            var quiet = Console.Out;
            Console.SetOut(TextWriter.Null);
            try
            {
                Assert.Equal(0, Check((1, LabLevels.Small(1))));
                // The band of 0 to 1 admits any win rate, so the failure can come only from level
                // 2 never being won.
                Assert.Equal(1, Check((1, LabLevels.Small(1)), (2, LabLevels.Unwinnable(2))));
            }
            finally { Console.SetOut(quiet); }
            Assert.True(File.Exists(Path.Combine(dir, "out", "chart.png")));
        }
        finally { Directory.Delete(dir, true); }
    }
}
