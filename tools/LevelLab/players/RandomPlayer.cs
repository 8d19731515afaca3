using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Lab.Players;

/// <summary>A careless player: every legal move (each fitting card and the stock) is equally likely.</summary>
public sealed class RandomPlayer : ILabPlayer
{
    public string Name => "random";
    public int SeedId => 1;

    public LogicCard? Choose(RulesRound round, RandomGenerator rng)
    {
        var available = round.logic.GetAvailableCardsToMove();
        int options = available.Count + (round.logic.GetDeckCardsCount() > 0 ? 1 : 0);
        int pick = rng.Range(0, options);
        return pick < available.Count ? available[pick] : null;
    }
}
