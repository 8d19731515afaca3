using Birchwick.Lab.Bands;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Design;

/// <summary>
/// --generate: reads the design plan, drafts each level from its shape and options,
/// calibrates stock, clock, stars and coins with the lab, and writes the level files.
/// Levels not in the plan (the hand-made first ones) are left alone.
/// </summary>
public static class LevelGenerator
{
    public static int Run(LabOptions options)
    {
        var paths = LabPaths.From(options);
        var plan = PlanEntry.Load(paths.PlanFile).Where(e => options.Levels?.Contains(e.Level) ?? true).ToList();
        var drafts = plan.Select(e => (e, LevelBuilder.Build(e))).ToList();
        new Calibrator
        {
            Config = LabConfig.Load(paths.ConfigFile),
            Bands = BandFile.Load(paths.BandsFile),
            Rounds = options.Rounds,
            Seed = options.Seed,
            Threads = options.Threads,
        }.Run(drafts);

        Directory.CreateDirectory(paths.LevelsDir);
        foreach (var (entry, level) in drafts)
        {
            File.WriteAllText(Path.Combine(paths.LevelsDir, LevelWriter.FileName(entry.Level)), LevelWriter.Render(level));
            Console.WriteLine($"level {entry.Level,3}: {entry.Shape,-11} {level.layoutCards.Count,2} cards, stock {LabConfig.StockFor(level),2}, " +
                $"time {level.time,3}, stars {string.Join('/', level.pointsPerStar.Select(f => (int)MathF.Round(f * level.maxPoints)))}, coins {level.coinsReward}");
        }
        return 0;
    }
}
