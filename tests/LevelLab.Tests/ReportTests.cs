/*
 * Plays the same levels from one seed on one thread and on eight, and compares the rendered
 * reports as text.
 */
using Birchwick.Lab.Players;
using Birchwick.Lab.Report;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Tests;

/// <summary>A seeded run gives the same figures whatever the threads did.</summary>
public class ReportTests
{
    /// <summary>
    /// The thread count goes to the run but not to the report, so the texts can match exactly.
    /// </summary>
    static string Csv(int seed, int threads)
    {
        // Without the shipped level folder, Shipped() is empty and just these two are played.
        var levels = new List<LabLevel> { new(1, "small", LabLevels.Small(1)), new(2, "small", LabLevels.Small(2)) };
        levels.AddRange(LabLevels.Shipped().Where(l => l.Number is 24 or 61));
        var run = new LabRun { Levels = levels, Players = PlayerCatalog.Names, Config = new LabConfig(), Rounds = 60, Seed = seed, Threads = threads };
        var report = new LabReport { Levels = levels, Players = PlayerCatalog.Names, Stats = run.Play(), Rounds = 60, Seed = seed };
        return CsvReport.Render(report) + TerminalTable.Render(report);
    }

    [Fact]
    public void A_fixed_seed_gives_the_same_report_on_one_thread_and_on_many()
    {
        string once = Csv(5, 1);
        Assert.Equal(once, Csv(5, 8));
        Assert.NotEqual(once, Csv(6, 8));
    }
}
