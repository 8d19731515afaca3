using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Lab.Players;

/// <summary>
/// A simulated player: picks the next move of a round that still has one. A table card
/// means "tap it", null means "tap the stock". Only the round's public state is read;
/// the generator is the player's own, seeded per round.
/// </summary>
public interface ILabPlayer
{
    /// <summary>Stable name, used on the command line and in the reports.</summary>
    string Name { get; }

    /// <summary>Fixed number of the player in the seed mix, so adding players does not change the others' rounds.</summary>
    int SeedId { get; }

    LogicCard? Choose(RulesRound round, RandomGenerator rng);
}
