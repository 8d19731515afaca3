using Birchwick.Lab.Bands;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Tests;

/// <summary>The check of the deals every new player meets: a fixed seed the reference player loses is reported.</summary>
public class FixedSeedCheckTests
{
    [Fact]
    public void A_fixed_seed_the_reference_player_loses_is_reported_and_the_shipped_seeds_are_all_won()
    {
        var config = new LabConfig();
        LabLevel Seeded(Birchwick.Data.LevelData level, int seed)
        {
            level.tutorial.seed = seed;
            return new LabLevel(level.index, "level", level);
        }
        // The small level is won on every deal, the other never; a level without a fixed seed is not judged here.
        var problems = FixedSeedCheck.Judge([Seeded(LabLevels.Small(1), 7), Seeded(LabLevels.Unwinnable(2), 7), Seeded(LabLevels.Unwinnable(3), -1)], config, 1);
        Assert.StartsWith("level 2: the reference player loses its fixed seed 7", Assert.Single(problems));

        var shipped = LabLevels.Shipped();
        Assert.Empty(FixedSeedCheck.Judge(shipped, LabConfig.Load(Path.Combine(LevelFiles.RepositoryRoot()!, "content", "data", "config.json")), 1));
    }
}
