using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Lab.Players;

/// <summary>
/// The reference player of the bands: takes a fitting card whenever there is one, the one
/// that uncovers the most cards (the first in table order on a tie), otherwise draws.
/// </summary>
public sealed class GreedyPlayer : ILabPlayer
{
    public string Name => "greedy";
    public int SeedId => 2;

    public LogicCard? Choose(RulesRound round, RandomGenerator rng)
    {
        LogicCard? best = null;
        int bestUncovers = -1;
        foreach (var card in round.logic.GetAvailableCardsToMove())
        {
            int uncovers = TableReading.Uncovers(card);
            if (uncovers > bestUncovers) (best, bestUncovers) = (card, uncovers);
        }
        return best;
    }
}
