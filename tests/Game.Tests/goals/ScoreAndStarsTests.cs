/*
 * Checks scoring, stars and card counts by driving the objectives manager with single moves. Most
 * of the work goes through the Goals helper: a level is built, Init sets up its objectives, Take
 * and Draw play moves, and the manager, the objectives and the raised list show the outcome. The
 * points per card come from the helper's context, so a test can change them between moves to land
 * exactly on a threshold. One test plays a real layout through RulesRound instead, because it
 * needs legal moves and undo. Two tests listen to the static log event and unsubscribe in a
 * finally block, so that a failed assertion leaves no listener behind.
 */
using Birchwick.Data;
using Birchwick.Goals;
using Birchwick.Table;
using static Birchwick.Data.ObjectiveIds;

namespace Birchwick.Game.Tests.Goals;

public class ScoreAndStarsTests
{
    [Fact]
    public void Runs_score_with_a_multiplier_up_to_five_and_a_draw_resets_it()
    {
        var goals = new Goals().Init(Goals.Level(20, GET_ONE_STAR));
        var score = goals.Find(GET_ONE_STAR);
        goals.Draw();
        goals.Take(7);
        // The seven cards count 1, 2, 3, 4, 5, 5 and 5 times, which adds up to 25 at 10 points
        // each.
        Assert.Equal(25 * 10, score.currentAmount);
        Assert.Equal(ObjectivesManager.MAX_STRIKE, score.currentStrike);
        goals.Take();
        Assert.Equal(25 * 10 + 5 * 10, score.currentAmount);

        // Emptied so that the check below sees just what the draw itself raises.
        goals.raised.Clear();
        goals.Draw();
        Assert.Equal(1, score.currentStrike);
        Assert.Empty(goals.raised); // no score event for a draw
        // Back at a multiplier of one, the card adds 10 to the 300 reached before the draw.
        goals.Take();
        Assert.Equal(310, score.currentAmount);
    }

    // Stars for a score with thresholds 300, 600 and 900 (0.3, 0.6, 0.9 of 1000), and with the list out of order.
    [Theory]
    [InlineData(new[] { 0.3f, 0.6f, 0.9f }, 290, 0)]
    [InlineData(new[] { 0.3f, 0.6f, 0.9f }, 300, 1)]
    [InlineData(new[] { 0.3f, 0.6f, 0.9f }, 600, 2)]
    [InlineData(new[] { 0.3f, 0.6f, 0.9f }, 890, 2)]
    [InlineData(new[] { 0.3f, 0.6f, 0.9f }, 900, 3)]
    [InlineData(new[] { 0.9f, 0.3f }, 300, 2)]   // the last reached entry wins, not the largest
    [InlineData(new[] { 0.9f, 0.3f }, 950, 2)]
    [InlineData(new[] { 0.6f, 0.9f, 0.3f }, 600, 3)]
    public void Stars_follow_the_list_order(float[] factors, int score, int stars)
    {
        // With 0.9 and 0.3 at a score of 300, the first threshold of 900 is missed but the second,
        // 300, is met, so the result is that entry's position, 2. With 0.6, 0.9 and 0.3 at 600,
        // the third entry is met and gives 3 although 900 was not reached.
        var level = Goals.Level(200, GET_ONE_STAR);
        level.pointsPerStar = factors.ToList();
        var goals = new Goals().Init(level);
        goals.context.pointsPerCard = score; // one card reaches the score exactly
        goals.Take();
        Assert.Equal(score, goals.manager.GetScore());
        Assert.Equal(stars, goals.manager.GetStarsWon());
    }

    // Thresholds are the single-precision product rounded half to even.
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(0.5f, 7, 4)]
    [InlineData(0.3f, 1000, 300)]
    [InlineData(0.25f, 10, 2)]
    [InlineData(0.35f, 10, 4)] // 0.35f is a little above 0.35
    public void First_star_target_is_rounded_half_to_even(float factor, int maxPoints, int target)
    {
        var level = Goals.Level(10, GET_ONE_STAR);
        level.pointsPerStar = [factor];
        level.maxPoints = maxPoints;
        // A product of 2.5 goes to 2 and one of 3.5 to 4. For 0.35f times 10 the single-precision
        // product is exactly 3.5 and so gives 4; computed in double it would stay just under 3.5
        // and give 3.
        Assert.Equal(target, new Goals().Init(level).Find(GET_ONE_STAR).targetAmount);
    }

    [Fact]
    public void Score_of_six_hundred_gives_two_stars_and_completes_the_first_star()
    {
        var goals = new Goals().Init(Goals.Level(20, GET_ONE_STAR));
        var score = goals.Find(GET_ONE_STAR);
        Assert.Equal(300, score.targetAmount);
        // The first card has a multiplier of one, so a single take scores exactly 600, which meets
        // the second threshold as well as the target of 300.
        goals.context.pointsPerCard = 600;
        goals.Take();
        Assert.True(score.isComplete);
        Assert.Equal(2, goals.manager.GetStarsWon());
        Assert.True(goals.manager.GetGameResult());
    }

    [Fact]
    public void Stars_never_fall_during_play_but_undo_restores_them()
    {
        var round = new RulesRound(Birchwick.Engine.WallClock.Virtual(Goals.Start));
        var level = Birchwick.Game.Tests.Table.Layouts.Load(Birchwick.Game.Tests.Table.Layouts.Classic);
        // A lower maximum brings the star thresholds within reach of ten-point cards.
        level.maxPoints = 400;
        var context = new FixedObjectivesContext { pointsPerCard = 10 };
        round.Start(level, context, 40, 8);
        var score = round.objectives.FindOBjectiveById(GET_ONE_STAR)!;

        int best = 0;
        var history = new List<int>();
        // The step limit ends the loop even if neither three stars nor a dead end comes.
        for (int step = 0; step < 200 && score.starsAmount < 3; step++)
        {
            var available = round.logic.GetAvailableCardsToMove();
            // Plays a card whenever one can go and draws otherwise. A failed draw leaves the loop
            // before anything is recorded, so history holds one entry for each move made.
            if (available.Count > 0) round.Play(available[0]);
            else if (!round.Draw()) break;
            Assert.True(score.starsAmount >= best);
            best = score.starsAmount;
            history.Add(best);
        }
        // Without at least one star, the undo check below would compare nothing but zeros.
        Assert.True(best >= 1);

        // Undo every move since the first draw: the stars walk back down the same way.
        while (round.Undo())
        {
            // Dropping the undone move leaves the star count after the move before it as the last
            // entry. With no entry left the round is back at its start, where the count is 0.
            history.RemoveAt(history.Count - 1);
            Assert.Equal(history.Count > 0 ? history[^1] : 0, score.starsAmount);
        }
    }

    [Fact]
    public void Level_without_a_score_objective_scores_nothing()
    {
        var goals = new Goals().Init(Goals.Level(10, COLLECT_ALL_CARDS));
        goals.Take(3);
        Assert.Equal(0, goals.manager.GetScore());
        Assert.Equal(0, goals.manager.GetStarsWon());
        // Minus one tells a level without a score objective apart from one where no star is
        // reached.
        Assert.Equal(-1, goals.manager.CountStarsAmountWithDeckCardsLeft(5));
        Assert.DoesNotContain(goals.raised, r => r.StartsWith("score"));
    }

    [Fact]
    public void Card_counts_complete_at_their_targets_and_stop_announcing_past_them()
    {
        var goals = new Goals().Init(Goals.Level(8, COLLECT_ALL_CARDS, COLLECT_SPECIAL_CARDS));
        var all = goals.Find(COLLECT_ALL_CARDS);
        var special = goals.Find(COLLECT_SPECIAL_CARDS);
        Assert.Equal((8, 2), (all.targetAmount, special.targetAmount));

        goals.Draw();
        Assert.Equal(new[] { "cards 0", "cards 0" }, goals.raised); // a draw announces unchanged counts
        // A special card counts towards both objectives, so these two and the six plain ones below
        // make up the target of 8.
        goals.Take(special: true);
        goals.Take(special: true);
        Assert.True(special.isComplete);
        Assert.False(all.isComplete);
        Assert.False(goals.manager.GetGameResult());
        goals.Take(6);
        Assert.True(all.isComplete && goals.manager.GetGameResult());

        goals.raised.Clear();
        goals.Take(); // a stock card flown off at the end of an event round
        // The count itself goes on past its target of 8; it is the announcement that stops.
        Assert.Equal(9, all.currentAmount);
        Assert.Equal(new[] { "cards 2" }, goals.raised); // only the special count, still at its target
    }

    [Fact]
    public void Event_objectives_exist_only_in_event_rounds()
    {
        var level = Goals.Level(8, GET_ONE_STAR);
        level.objectives.Add(new ObjectivesData { id = COLLECT_ALL_CARDS, mode = ObjectiveModeId.EVENT });
        // Init leaves out an objective whose mode does not fit the level, so the same level gains
        // it once it is marked as an event level and initialised again.
        Assert.Null(new Goals().Init(level).manager.FindOBjectiveById(COLLECT_ALL_CARDS));
        level.isEventLevel = true;
        Assert.NotNull(new Goals().Init(level).manager.FindOBjectiveById(COLLECT_ALL_CARDS));
    }

    [Fact]
    public void Collectible_objective_of_a_level_file_completes_at_the_first_update()
    {
        var goals = new Goals().Init(Goals.Level(8, COLLECTIBLE));
        Assert.False(goals.Find(COLLECTIBLE).isComplete);
        // A draw collects nothing, so it is the update itself that completes the objective.
        goals.Draw();
        Assert.True(goals.Find(COLLECTIBLE).isComplete);
        Assert.True(goals.manager.GetGameResult());
    }

    [Fact]
    public void Empty_objective_list_wins_and_a_score_objective_without_stars_is_reported()
    {
        // With no objective left to fail, the level counts as won before any card is taken.
        Assert.True(new Goals().Init(Goals.Level(3)).manager.GetGameResult());

        var level = Goals.Level(3, GET_ONE_STAR);
        level.pointsPerStar.Clear();
        var errors = new List<string>();
        // Lines of other levels are ignored, so ordinary output from Init does not disturb the
        // count of errors.
        void Listen(Birchwick.Engine.LogLevel l, string text) { if (l == Birchwick.Engine.LogLevel.Error) errors.Add(text); }
        Birchwick.Engine.Log.LineWritten += Listen;
        try
        {
            var goals = new Goals().Init(level);
            goals.Take();
            Assert.Equal(0, goals.manager.GetStarsWon());
            // One report covers Init, the take and the star query together; it is not repeated at
            // each of them.
            Assert.Single(errors);
        }
        finally
        {
            Birchwick.Engine.Log.LineWritten -= Listen;
        }
    }

    [Theory]
    [InlineData(250, 0, 0)]  // nothing left: the stars as they are
    [InlineData(250, 5, 1)]  // 300 reached
    [InlineData(250, 35, 2)] // 600 reached, not 900
    [InlineData(250, 65, 3)]
    public void Stars_with_stock_cards_left_count_each_at_one_card(int score, int stockLeft, int stars)
    {
        var goals = new Goals().Init(Goals.Level(20, GET_ONE_STAR));
        goals.context.pointsPerCard = score;
        goals.Take();
        // Changed after the take, so the score stays as given while each stock card is valued at
        // 10. From 250, 35 cards add 350 and reach 600, the second star.
        goals.context.pointsPerCard = 10;
        Assert.Equal(stars, goals.manager.CountStarsAmountWithDeckCardsLeft(stockLeft));
        Assert.Equal(score, goals.manager.GetScore()); // the objective itself is untouched
    }

    [Fact]
    public void Init_writes_the_diagnostic_estimate()
    {
        var lines = new List<string>();
        void Listen(Birchwick.Engine.LogLevel l, string text) => lines.Add(text);
        Birchwick.Engine.Log.LineWritten += Listen;
        try
        {
            var goals = new Goals();
            // The context is filled in before Init because the estimate is written during that
            // call.
            goals.context.strikeBonus = 2;
            goals.context.minLevelToShowStrikeBoosters = 1;
            var level = Goals.Level(20, GET_ONE_STAR);
            level.index = 4;
            goals.Init(level);
            // a = 20 / 3 = 6: 10 x 2 x (1 + ... + 6) + 10 x (20 - 6)
            Assert.Equal(new[] { "min cards strike amount: 6", "Level: 4 , max points: 560", "max strike: 8max cards: 20" }, lines);
        }
        finally
        {
            Birchwick.Engine.Log.LineWritten -= Listen;
        }
    }
}
