using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Lab.Players;
using Birchwick.Table;

namespace Birchwick.Lab.Run;

/// <summary>
/// Plays one round of a level with one player through the game's rules and objectives
/// (<see cref="RulesRound"/>), ends it where the round flow would (no move left, or the
/// countdown ran out) and counts a win as the game does: every objective complete, then
/// each card still lying flown off for one card's points. No boosters, no undo.
/// </summary>
public static class RoundRunner
{
    static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public static RoundResult Play(LevelData level, LabConfig config, ILabPlayer player, int dealSeed, RandomGenerator rng)
    {
        var clock = WallClock.Virtual(Start, TimeZoneInfo.Utc);
        var round = new RulesRound(clock);
        round.Start(level, config.ContextFor(level), LabConfig.StockFor(level), dealSeed);
        var objectives = round.objectives;
        bool specialsEnd = objectives.FindOBjectiveById(ObjectiveIds.COLLECT_SPECIAL_CARDS) != null;

        int streak = 0, longest = 0;
        float seconds = 0;
        bool timedOut = false;
        while (MovesLeft(round.logic, specialsEnd))
        {
            var card = player.Choose(round, rng);
            float think = Pace.Seconds(card != null, rng);
            seconds += think;
            clock.Advance(TimeSpan.FromSeconds(think));
            objectives.Update();
            if (objectives.timeObjective is { isComplete: false })
            {
                timedOut = true;
                break;
            }

            bool accepted = card != null ? round.Play(card) : round.Draw();
            if (!accepted) throw new InvalidOperationException($"{player.Name} made an illegal move on level {level.index}: {card?.ToString() ?? "draw"}");
            streak = card != null ? streak + 1 : 0;
            longest = Math.Max(longest, streak);
        }

        bool won = !timedOut && objectives.GetGameResult();
        int scoreAtEnd = objectives.GetScore();
        int tableLeft = round.logic.GetTableCardsCount();
        if (won) FlyOff(round);
        return new RoundResult(won, won ? objectives.GetStarsWon() : 0, objectives.GetScore(), scoreAtEnd,
            tableLeft, round.logic.GetDeckCardsCount(), longest, seconds, timedOut);
    }

    /// <summary>The round flow's end check: the round goes on while cards (or marked cards) lie and a draw or a fitting card is left.</summary>
    public static bool MovesLeft(LogicManager logic, bool specialsEnd)
    {
        if (specialsEnd ? logic.GetSpecialTableCards().Count == 0 : logic.GetTableCardsCount() == 0) return false;
        if (logic.CheckIfVisibleDeckCardIsJoker() || logic.GetDeckCardsCount() > 0) return true;
        return logic.GetAvailableCardsToMove().Count > 0;
    }

    // A won round: rewards stop, then every card still lying scores one card's points.
    static void FlyOff(RulesRound round)
    {
        var objectives = round.objectives;
        objectives.updateCollectibles = false;
        objectives.UpdateObjectives(null, true);
        foreach (var card in round.logic.tableCards.ToList())
        {
            objectives.UpdateObjectives(card, true);
            objectives.UpdateObjectives(null, true);
        }
    }
}
