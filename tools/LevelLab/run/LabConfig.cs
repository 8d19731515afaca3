using System.Text.Json;
using Birchwick.Data;
using Birchwick.Goals;
using Birchwick.Table;

namespace Birchwick.Lab.Run;

/// <summary>
/// The few general settings a round's objectives read: points per card, the level from
/// which the collectible streak runs, and the boosters with their unlock levels (they
/// decide one random draw of the round). Read from content/data/config.json when it exists.
/// </summary>
public sealed class LabConfig
{
    public int pointsPerCard = 100;
    public int minLevelToShowStrikeBoosters = 5;
    public List<(BoosterIds id, int unlockLevel)> boosters = new();

    public static LabConfig Load(string? path)
    {
        var config = new LabConfig();
        if (path == null || !File.Exists(path)) return config;
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        var root = doc.RootElement;
        if (root.TryGetProperty("general", out var general))
        {
            if (general.TryGetProperty("pointsPerCard", out var p)) config.pointsPerCard = p.GetInt32();
            if (general.TryGetProperty("minLevelToShowStrikeBoosters", out var m)) config.minLevelToShowStrikeBoosters = m.GetInt32();
        }
        if (root.TryGetProperty("boosters", out var list))
        {
            foreach (var b in list.EnumerateArray())
            {
                int id = b.TryGetProperty("id", out var i) ? i.GetInt32() : 0;
                int unlock = b.TryGetProperty("unlockLevel", out var u) ? u.GetInt32() : 0;
                config.boosters.Add(((BoosterIds)id, unlock));
            }
        }
        return config;
    }

    /// <summary>A fresh context for one round of the given level, as a player who has just reached it.</summary>
    public FixedObjectivesContext ContextFor(LevelData level)
    {
        var context = new FixedObjectivesContext
        {
            pointsPerCard = pointsPerCard,
            minLevelToShowStrikeBoosters = minLevelToShowStrikeBoosters,
            currentLevel = Math.Max(1, level.index),
        };
        context.boosters.AddRange(boosters);
        return context;
    }

    /// <summary>Stock cards of the level's round, as the game deals them.</summary>
    public static int StockFor(LevelData level) => RulesRound.StockSize(level);
}
