/*
 * Flattens a LabReport into comma-separated text, looking up the figures for each level and player
 * pair and adding band details only on the reference player's rows. Fields are joined without
 * quoting, so Render has to keep commas out of the values itself.
 */
using System.Globalization;
using System.Text;

namespace Birchwick.Lab.Report;

/// <summary>One CSV row per level and player with every figure, for spreadsheets and scripts.</summary>
public static class CsvReport
{
    /// <summary>
    /// The names must stay in the same order and number as the values joined in Render; nothing
    /// checks one against the other.
    /// </summary>
    public const string Header = "level,player,rounds,cards,stock,goal,win_rate,stars_0,stars_1,stars_2,stars_3,mean_stars," +
        "score_p10,score_p50,score_p90,cards_left_at_loss,stock_left_at_win,mean_longest_streak,timed_out,mean_seconds,band_min,band_max,verdict";

    public static string Render(LabReport report)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder(Header).Append('\n');
        foreach (var level in report.Levels)
        {
            var v = report.Verdict(level.Number);
            foreach (var p in report.Players)
            {
                var s = report.Get(level.Number, p);
                // True only when a verdict exists, which is what makes the v! uses below sound.
                // Other rows get empty strings, so the column count stays constant.
                bool reference = v != null && p == Players.PlayerCatalog.Reference;
                sb.Append(string.Join(',',
                    s.Level, p, s.Rounds, level.Data.layoutCards.Count, Run.LabConfig.StockFor(level.Data), LabReport.Goal(level.Data),
                    F(s.WinRate), F(s.Stars[0]), F(s.Stars[1]), F(s.Stars[2]), F(s.Stars[3]), F(s.MeanStars),
                    s.ScoreP10, s.ScoreP50, s.ScoreP90, F(s.CardsLeftAtLoss), F(s.StockLeftAtWin), F(s.MeanLongestStreak),
                    F(s.TimedOutRate), F(s.MeanSeconds),
                    reference && v!.Band != null ? F(v.Band.min) : "", reference && v!.Band != null ? F(v.Band.max) : "",
                    reference ? (v!.Ok ? "ok" : v.Problem.Replace(',', ';')) : "")).Append('\n');
            }
        }
        return sb.ToString();

        // The invariant culture keeps a decimal comma from splitting a column. At most four
        // decimals are written and trailing zeros dropped: 0.33333 becomes 0.3333, 0.5 stays 0.5.
        string F(double d) => d.ToString("0.####", inv);
    }
}
