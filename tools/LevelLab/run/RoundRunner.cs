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

        int streak = 0, longest = 0;
        float seconds = 0;
        bool timedOut = false;
        while (round.MovesLeft())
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
        if (won) round.FlyOff();
        return new RoundResult(won, won ? objectives.GetStarsWon() : 0, objectives.GetScore(), scoreAtEnd,
            tableLeft, round.logic.GetDeckCardsCount(), longest, seconds, timedOut);
    }
}
