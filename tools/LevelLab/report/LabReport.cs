using Birchwick.Data;
using Birchwick.Lab.Bands;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Report;

/// <summary>Everything the report writers show: the run's settings, the levels, their figures and band verdicts.</summary>
public sealed class LabReport
{
    public required IReadOnlyList<LabLevel> Levels { get; init; }
    public required IReadOnlyList<string> Players { get; init; }
    public required IReadOnlyList<LevelStats> Stats { get; init; }
    public IReadOnlyList<BandVerdict> Verdicts { get; init; } = [];
    public int Rounds { get; init; }
    public int Seed { get; init; }

    public LevelStats Get(int level, string player) => Stats.First(s => s.Level == level && s.Player == player);

    public BandVerdict? Verdict(int level) => Verdicts.FirstOrDefault(v => v.Level == level);

    /// <summary>A short name of what a level asks: clear, marked cards, score, plus a clock.</summary>
    public static string Goal(LevelData level)
    {
        var ids = level.objectives.Where(o => o.mode == ObjectiveModeId.NORMAL).Select(o => o.id).ToHashSet();
        string goal = ids.Contains(ObjectiveIds.COLLECT_SPECIAL_CARDS) ? "marked"
            : ids.Contains(ObjectiveIds.COLLECT_ALL_CARDS) ? "clear" : "score";
        return ids.Contains(ObjectiveIds.FINISH_IN_TIME) ? goal + $" {level.time}s" : goal;
    }

    public static string BandText(Band? band) => band == null ? "-" : $"{band.min * 100:0}-{band.max * 100:0}%";
}
