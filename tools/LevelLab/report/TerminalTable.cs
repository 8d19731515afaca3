/*
 * Lays out the report as fixed-width text, relying on the header and the level rows using the same
 * column widths. The verdict comes last and unpadded, so a long problem text cannot push other
 * columns out of line.
 */
using System.Text;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Report;

/// <summary>The terminal summary: one line per level with each player's win rate and mean stars, and the band verdict.</summary>
public static class TerminalTable
{
    public static string Render(LabReport report)
    {
        var sb = new StringBuilder();
        sb.Append($"{"level",5} {"cards",5} {"stock",5} {"goal",-11}");
        foreach (var p in report.Players) sb.Append($" {Short(p) + " win",10} {"stars",5}");
        sb.Append($"  {"band",8} verdict").AppendLine();
        foreach (var level in report.Levels)
        {
            sb.Append($"{level.Number,5} {level.Data.layoutCards.Count,5} {LabConfig.StockFor(level.Data),5} {LabReport.Goal(level.Data),-11}");
            foreach (var p in report.Players)
            {
                var s = report.Get(level.Number, p);
                // Nine characters plus the percent sign fill the ten of the header's win column.
                sb.Append($" {s.WinRate * 100,9:0.0}% {s.MeanStars,5:0.00}");
            }
            var v = report.Verdict(level.Number);
            sb.Append($"  {LabReport.BandText(v?.Band),8} {(v == null ? "" : v.Ok ? "ok" : v.Problem)}").AppendLine();
        }
        return sb.ToString();
    }

    /// <summary>
    /// Five letters plus " win" make nine characters, which fits the ten-wide heading: "lookahead"
    /// shows as "looka win".
    /// </summary>
    static string Short(string player) => player.Length > 5 ? player[..5] : player;
}
