/*
 * Builds the whole Markdown document in one StringBuilder, from settings and command line through
 * the averaged curve and the band failures to the per-player tables. Figures come from
 * LabReport.Get and verdicts from LabReport.Verdict, while fractional numbers are formatted with
 * the invariant culture so the text is the same on any machine.
 */
using System.Globalization;
using System.Text;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Report;

/// <summary>The Markdown report: how it was made, the curve by stretch of levels, the levels off their band, and a full table per player.</summary>
public static class MarkdownReport
{
    public static string Render(LabReport report, string command)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine("# Level lab report").AppendLine();
        sb.AppendLine($"{report.Levels.Count} levels, {report.Rounds} rounds per level and player, seed {report.Seed}; " +
            $"players: {string.Join(", ", report.Players)} (the greedy player is the reference of the bands). No boosters.").AppendLine();
        sb.AppendLine("Regenerate with:").AppendLine().AppendLine("```").AppendLine(command).AppendLine("```").AppendLine();
        // The link is relative, so the chart has to be saved as chart.png beside the report for it
        // to show.
        sb.AppendLine("![win rate and mean stars by level](chart.png)").AppendLine();

        sb.AppendLine("## The curve by stretch").AppendLine();
        sb.Append("| levels |");
        foreach (var p in report.Players) sb.Append($" {p} win | {p} stars |");
        // Adds two right-aligned columns per player, matching the win and stars pair in the header
        // row; a table with differing counts would not render.
        sb.AppendLine().Append("| --- |").Append(string.Concat(Enumerable.Repeat(" ---: | ---: |", report.Players.Count))).AppendLine();
        // Groups by position in the list, not by level number: 23 levels make rows of 10, 10 and
        // 3, each labelled with its first and last number.
        foreach (var chunk in report.Levels.Chunk(10))
        {
            sb.Append($"| {chunk[0].Number}-{chunk[^1].Number} |");
            foreach (var p in report.Players)
            {
                var s = chunk.Select(l => report.Get(l.Number, p)).ToList();
                // A plain mean over the levels, each weighing the same: win rates of 0.4 and 0.6
                // print as 50%.
                sb.Append(inv, $" {s.Average(x => x.WinRate) * 100:0}% | {s.Average(x => x.MeanStars):0.00} |");
            }
            sb.AppendLine();
        }
        sb.AppendLine();

        // Only levels that have a verdict can appear here; one without a verdict is not listed.
        var off = report.Verdicts.Where(v => !v.Ok).ToList();
        sb.AppendLine("## Band check").AppendLine();
        if (off.Count == 0) sb.AppendLine("Every level lies within its band.");
        else foreach (var v in off) sb.AppendLine(inv, $"- level {v.Level}: {v.Problem} (band {LabReport.BandText(v.Band)})");
        sb.AppendLine();

        foreach (var p in report.Players)
        {
            sb.AppendLine($"## {p}").AppendLine();
            // Header, alignment row and the data row below each hold 17 cells, so a new column has
            // to be added to all three.
            sb.AppendLine("| level | cards | stock | goal | win | 0★ | 1★ | 2★ | 3★ | mean ★ | score p10 | p50 | p90 | left at loss | stock at win | longest streak | band |");
            sb.AppendLine("| ---: | ---: | ---: | --- | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | ---: | --- |");
            foreach (var level in report.Levels)
            {
                var s = report.Get(level.Number, p);
                var v = report.Verdict(level.Number);
                // The band is judged on the reference player alone, so the cell stays blank for
                // others. A band of 0.55 to 0.7 that was missed reads "55-70% ✗".
                string band = p == Players.PlayerCatalog.Reference && v != null ? LabReport.BandText(v.Band) + (v.Ok ? "" : " ✗") : "";
                sb.AppendLine(inv, $"| {level.Number} | {level.Data.layoutCards.Count} | {LabConfig.StockFor(level.Data)} | {LabReport.Goal(level.Data)} | " +
                    $"{s.WinRate * 100:0.0}% | {s.Stars[0] * 100:0}% | {s.Stars[1] * 100:0}% | {s.Stars[2] * 100:0}% | {s.Stars[3] * 100:0}% | {s.MeanStars:0.00} | " +
                    $"{s.ScoreP10} | {s.ScoreP50} | {s.ScoreP90} | {s.CardsLeftAtLoss:0.0} | {s.StockLeftAtWin:0.0} | {s.MeanLongestStreak:0.0} | {band} |");
            }
            sb.AppendLine();
        }
        return sb.ToString();
    }
}
