/*
 * Runs one lab session: it loads the chosen levels, has LabRun play them and gathers the stats
 * into a LabReport, from which the terminal table, the CSV, the Markdown and the chart are all
 * made. The order in Run matters, since the report needs the finished stats and the checks at the
 * end read the report's verdicts. The return value is an exit code, 0 or 1, while having no level
 * to play throws instead.
 */
using Birchwick.Lab.Bands;
using Birchwick.Lab.Report;
using Birchwick.Lab.Run;

namespace Birchwick.Lab;

/// <summary>The lab run: play, print the table, write the reports, and with --check judge the bands.</summary>
public static class LabCommand
{
    public static int Run(LabOptions options)
    {
        var paths = LabPaths.From(options);
        // Without --levels the range is null and every loaded level passes. The list is built once
        // because the run, the report and the later checks all go through it.
        var levels = LevelFiles.Load(paths.LevelsDir, new MissingNote(Console.Error)).Where(l => options.Levels?.Contains(l.Number) ?? true).ToList();
        if (levels.Count == 0) throw new ArgumentException($"no level files to play in {paths.LevelsDir}");

        var run = new LabRun
        {
            Levels = levels,
            Players = options.Players,
            Config = LabConfig.Load(paths.ConfigFile),
            Rounds = options.Rounds,
            Seed = options.Seed,
            Threads = options.Threads,
            Progress = options.Progress,
        };
        var stats = run.Play();
        var bands = File.Exists(paths.BandsFile) ? BandFile.Load(paths.BandsFile) : null;
        var report = new LabReport
        {
            Levels = levels,
            Players = options.Players,
            Stats = stats,
            Verdicts = bands != null && options.Players.Contains(bands.player) ? BandCheck.Judge(bands, stats) : [],
            Rounds = options.Rounds,
            Seed = options.Seed,
        };

        Console.Write(TerminalTable.Render(report));
        // The floor of 1e-6 s keeps a run too short to measure from dividing by zero.
        double rate = run.RoundsPlayed / Math.Max(run.Elapsed.TotalSeconds, 1e-6);
        Console.WriteLine($"{run.RoundsPlayed} rounds in {run.Elapsed.TotalSeconds:0.00} s: {rate:0} rounds/s on {options.Threads} threads");

        Directory.CreateDirectory(options.OutDir);
        File.WriteAllText(Path.Combine(options.OutDir, "report.csv"), CsvReport.Render(report));
        File.WriteAllText(Path.Combine(options.OutDir, "report.md"), MarkdownReport.Render(report, CommandLine(options)));
        ChartPainter.Save(report, Path.Combine(options.OutDir, "chart.png"));
        Console.WriteLine($"report: {Path.Combine(options.OutDir, "report.md")}, report.csv, chart.png");

        // The reports are already written here, so a failing check still leaves them to look at.
        // Without --check the result is 0 whatever the verdicts say.
        if (!options.Check) return 0;
        // With nothing to judge against, the check fails instead of passing by default, and
        // returns before the fixed seeds and the card layout are looked at.
        if (bands == null) { Console.WriteLine($"check: no bands file at {paths.BandsFile}"); return 1; }
        if (report.Verdicts.Count == 0) { Console.WriteLine($"check: the reference player '{bands.player}' was not played"); return 1; }
        var off = report.Verdicts.Where(v => !v.Ok).ToList();
        foreach (var v in off) Console.WriteLine($"check: level {v.Level}: {v.Problem} (band {LabReport.BandText(v.Band)})");
        Console.WriteLine(off.Count == 0 ? $"check: all {report.Verdicts.Count} levels within their bands" : $"check: {off.Count} levels off their band");
        // The deals every new player meets.
        var layout = FixedSeedCheck.Judge(levels, run.Config, options.Seed);
        foreach (var p in layout) Console.WriteLine("check: " + p);
        Console.WriteLine(layout.Count == 0 ? "check: every fixed seed is won by the reference player" : $"check: {layout.Count} fixed seeds lost");
        // Tables where a card lies mostly under a neighbour of its own depth: unreadable, and a tap at
        // its centre takes the neighbour.
        var hidden = CoverCheck.Judge(levels);
        foreach (var p in hidden) Console.WriteLine("check: layout: " + p);
        Console.WriteLine(hidden.Count == 0 ? "check: every card shows enough of itself to be read and tapped" : $"check: {hidden.Count} cards lie mostly under a neighbour of their depth");
        // Each check has printed its findings by now, and all three lists must be empty: no level
        // off its band, one lost seed and no hidden card still gives 1.
        return off.Count == 0 && layout.Count == 0 && hidden.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Builds the command handed to the Markdown report. Levels and players are added only when
    /// they differ from the defaults; SequenceEqual compares order too, so the catalog's names in
    /// another order are written out.
    /// </summary>
    static string CommandLine(LabOptions o) =>
        $"dotnet run -c Release --project tools/LevelLab -- --rounds {o.Rounds} --seed {o.Seed} --out {o.OutDir}" +
        (o.Levels != null ? $" --levels {o.Levels.Text}" : "") +
        (o.Players.SequenceEqual(Players.PlayerCatalog.Names) ? "" : $" --players {string.Join(',', o.Players)}");
}
