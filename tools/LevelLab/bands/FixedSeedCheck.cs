using Birchwick.Engine;
using Birchwick.Lab.Players;
using Birchwick.Lab.Run;

namespace Birchwick.Lab.Bands;

/// <summary>
/// A level whose tutorial fixes its seed deals every new player the same table: the reference
/// player must win that very deal, or a player who plays naturally loses it again and again.
/// </summary>
public static class FixedSeedCheck
{
    /// <summary>One line per fixed-seed level the reference player loses under its seed.</summary>
    public static List<string> Judge(IEnumerable<LabLevel> levels, LabConfig config, int runSeed)
    {
        var problems = new List<string>();
        var player = new GreedyPlayer();
        foreach (var level in levels)
        {
            int seed = level.Data.tutorial.seed;
            if (seed == -1) continue;
            var rng = new RandomGenerator(LabSeeds.Player(runSeed, level.Number, player.SeedId, 0));
            var result = RoundRunner.Play(level.Data, config, player, seed, rng);
            if (!result.Won)
                problems.Add($"level {level.Number}: the reference player loses its fixed seed {seed} ({result.TableLeft} cards left{(result.TimedOut ? ", out of time" : "")})");
        }
        return problems;
    }
}
