/*
 * Checks how the booster rewards of a streak are laid out, paid and kept through an undo, using
 * the Goals helper instead of the whole game. The context is filled in before Init, which lays out
 * the rewards from it. Take then lengthens the streak and Draw breaks it. The outcome is read from
 * the manager's state and from goals.raised, a list of short event texts in the order they came,
 * so several tests clear it before the step they look at.
 */
using Birchwick.Data;
using Birchwick.Goals;
using Birchwick.Table;
using static Birchwick.Data.BoosterIds;

namespace Birchwick.Game.Tests.Goals;

public class CollectibleRewardTests
{
    static Goals WithBoosters(int cards, int currentLevel, params (BoosterIds id, int unlockLevel)[] boosters)
    {
        var goals = new Goals();
        goals.context.currentLevel = currentLevel;
        // Level 2 is the threshold: tests that pass level 5 get a collectible objective, the one
        // that passes 1 gets none.
        goals.context.minLevelToShowStrikeBoosters = 2;
        goals.context.boosters.AddRange(boosters);
        return goals.Init(Goals.Level(cards, ObjectiveIds.GET_ONE_STAR));
    }

    /// <summary>
    /// Gives text such as "Undo@2 AddCards@8" in list order, unsorted, so one comparison covers
    /// boosters, targets and order. It needs a collectible objective to exist.
    /// </summary>
    static string Rewards(Goals goals) =>
        string.Join(" ", goals.manager.collectibleObjective!.collectibleItems.Select(i => $"{i.boosterId}@{i.targetStrike}"));

    /// <summary>
    /// Each row holds the card count, the boosters with their unlock levels, the expected longest
    /// streak and the expected rewards. Divisions drop the remainder: for a streak of 8 a third is
    /// 8 / 3 = 2 and two thirds is twice that, 4, while two evenly spread rewards step by 8 / 2 =
    /// 4.
    /// </summary>
    public static TheoryData<int, (BoosterIds, int)[], int, string> RewardTables => new()
    {
        // four eligible boosters: undo at a third, joker or wand at two thirds, add-cards at the end
        { 20, [(Undo, 2), (Joker, 3), (Wand, 4), (AddCards, 5)], 8, "Undo@2 {Joker|Wand}@4 AddCards@8" },
        // hurricane and hint count as eligible but are not offered when more than two are
        { 20, [(Hurricane, 2), (Undo, 2), (Hint, 3)], 8, "Undo@2" },
        // two eligible: evenly spread, in configuration order
        { 20, [(Wand, 2), (Hurricane, 3)], 8, "Wand@4 Hurricane@8" },
        { 20, [(AddCards, 3)], 8, "AddCards@8" },
        // locked (unlock level 0 or above the current level) boosters are not eligible
        { 20, [(Undo, 0), (Joker, 6), (Wand, 5)], 8, "Wand@8" },
        // fewer than 8 cards: a third of the streak is 0, so the first rewards sit at 0
        { 7, [(Undo, 1), (Joker, 1), (AddCards, 1)], 2, "Undo@0 Joker@0 AddCards@2" },
        { 20, [], 8, "" },
    };

    [Theory]
    [MemberData(nameof(RewardTables))]
    public void Rewards_are_spread_over_the_streak(int cards, (BoosterIds, int)[] boosters, int maxStrike, string expected)
    {
        // The player is at level 5 in each row, so an unlock level of 5 is open and 6 is locked.
        var goals = WithBoosters(cards, 5, boosters);
        var objective = goals.manager.collectibleObjective!;
        Assert.Equal((ObjectiveIds.COLLECTIBLE, 0, maxStrike), (objective.id, objective.currentStrike, objective.maxStrike));
        // Init raises this one event even in the row without boosters, where the objective exists
        // with an empty reward list.
        Assert.Equal(new[] { "hud" }, goals.raised);
        Assert.All(objective.collectibleItems, i => Assert.Equal((Currencies.NONE, 1, false), (i.currencyId, i.amount, i.collected)));

        string actual = Rewards(goals);
        // The choice between joker and wand is random, so the placeholder takes whichever came
        // out. If neither did, it becomes Wand and the comparison below fails.
        if (expected.Contains('{')) expected = expected.Replace("{Joker|Wand}", actual.Contains("Joker") ? "Joker" : "Wand");
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Joker_and_wand_are_both_drawn()
    {
        // Each seed gets its own round. Three open boosters bring in the layout by thirds, whose
        // second item, index 1, is the joker or wand place.
        var picks = Enumerable.Range(1, 40).Select(seed =>
        {
            var goals = new Goals(seed);
            goals.context.boosters.AddRange([(Undo, 1), (Joker, 1), (Wand, 1)]);
            goals.context.minLevelToShowStrikeBoosters = 1;
            goals.Init(Goals.Level(20));
            return goals.manager.collectibleObjective!.collectibleItems[1].boosterId;
        }).ToHashSet();
        Assert.Equal(new HashSet<BoosterIds> { Joker, Wand }, picks);
    }

    [Fact]
    public void Below_the_strike_level_there_is_no_collectible_objective()
    {
        var goals = WithBoosters(20, 1, (Undo, 1));
        Assert.Null(goals.manager.collectibleObjective);
        // Taking and drawing must also work with no collectible objective, and report no streak.
        goals.Take(3);
        goals.Draw();
        Assert.DoesNotContain(goals.raised, r => r.StartsWith("streak") || r.StartsWith("paid"));
    }

    [Fact]
    public void Streak_pays_each_reward_once_and_a_break_before_it_pays_nothing()
    {
        // The targets are undo at 2, joker at 4 and add-cards at 8; with no wand configured the
        // middle place can only be the joker.
        var goals = WithBoosters(20, 5, (Undo, 2), (Joker, 2), (AddCards, 2));
        goals.Take(1);
        goals.Draw();                        // broken at 1: nothing
        goals.Take(2);                       // reaches 2: undo
        Assert.Equal(1, goals.raised.Count(r => r == "paid Undo"));
        goals.Draw();
        goals.Take(8);                       // 2 again (already paid), then 4 and 8
        // The full list is compared, so a second "paid Undo" from passing 2 again would fail here.
        Assert.Equal(new[] { "paid Undo", "paid Joker", "paid AddCards" }, goals.raised.Where(r => r.StartsWith("paid")));
        Assert.Equal(8, goals.manager.collectibleObjective!.currentStrike);
    }

    [Fact]
    public void Streak_announces_cards_from_the_second_on_unless_swept_by_the_hurricane()
    {
        var goals = WithBoosters(20, 5);
        goals.raised.Clear();
        goals.Take(3);
        // The prefix "str" lets through both "streak" and "strike" and drops the score lines. The
        // first card raises only its streak; later ones raise the strike before it.
        Assert.Equal(new[] { "streak 1", "strike 2", "streak 2", "strike 3", "streak 3" }, goals.raised.Where(r => r.StartsWith("str")));
        // Of three cards only the second and third are striker steps, while the collector quest is
        // called for each card.
        Assert.Equal(2, goals.context.strikerQuestSteps);
        Assert.Equal(3, goals.context.collectorQuestCalls);

        goals.raised.Clear();
        goals.Take(2, notify: false);        // hurricane: counted and scored, not announced
        // The first three cards gave 10 + 20 + 30 = 60, so the fourth brings 100 and the fifth
        // 150. Comparing the unfiltered list proves that no "strike" is raised.
        Assert.Equal(new[] { "score 100", "streak 4", "score 150", "streak 5" }, goals.raised);
        Assert.Equal(2, goals.context.strikerQuestSteps);

        goals.raised.Clear();
        goals.Draw();
        Assert.Equal(new[] { "streak 0" }, goals.raised);
    }

    [Fact]
    public void Rewards_at_zero_are_paid_by_the_first_draw()
    {
        // With 7 cards the longest streak is 2 and a third of it 0, so undo and joker sit at 0 and
        // add-cards at 2. A draw sets the streak to 0, which already meets the first two targets.
        var goals = WithBoosters(7, 5, (Undo, 1), (Joker, 1), (AddCards, 1));
        goals.Draw();
        Assert.Equal(new[] { "paid Undo", "paid Joker" }, goals.raised.Where(r => r.StartsWith("paid")));
    }

    [Fact]
    public void Undo_restores_the_streak_but_paid_rewards_stay_paid()
    {
        var goals = WithBoosters(20, 5, (Undo, 1), (Joker, 1), (AddCards, 1));
        var undo = new UndoManager();
        goals.Take(1);
        var card = new LogicCard();
        // Recorded between the two cards, so the action has to keep streak 1 and score 10 while
        // the round goes on to streak 2 and score 30.
        undo.CreateUndoAction(card, CardSourceId.TABLE, goals.manager.activeObjectives, goals.manager.collectibleObjective, null);
        goals.Take(1);                       // streak 2 pays the undo reward
        var action = undo.TriggerLastAction()!;
        // Puts the recorded objectives back in place of the current ones; the undo manager only
        // hands them over.
        goals.manager.ForceUpdateObjectives(action.activeObjectives, action.collectibleObjective);
        Assert.Equal(1, goals.manager.collectibleObjective!.currentStrike);
        Assert.Equal(10, goals.manager.GetScore());

        goals.Take(1);                       // streak 2 again
        // The restored state dates from before the payment, yet reaching 2 again must not pay
        // twice.
        Assert.Single(goals.raised, r => r == "paid Undo");
    }

    [Fact]
    public void Card_borne_items_are_paid_once_and_remembered()
    {
        var goals = WithBoosters(20, 5);
        var item = new ActiveCollectibleItem { boosterId = None, currencyId = Currencies.COINS, amount = 2, id = "2" };
        var card = new LogicCard { collectibleItem = item };
        // The same card is handed in twice on purpose: the second time its item is already
        // collected and must not pay.
        goals.manager.UpdateObjectives(card, true);
        goals.manager.UpdateObjectives(card, true);
        Assert.True(item.collected);
        Assert.Equal(new[] { "2" }, goals.context.collectibleCollected);
        // The event text names the booster and not the currency, so a coin item shows up as
        // "None".
        Assert.Single(goals.raised, r => r == "paid None");
    }

    [Fact]
    public void After_collectibles_are_turned_off_cards_still_score_but_pay_nothing()
    {
        var goals = WithBoosters(20, 5, (Undo, 1), (Joker, 1), (AddCards, 1));
        // Switched off only after Init, so the objective still exists and its streak has to stay
        // at 0.
        goals.manager.updateCollectibles = false;
        var card = new LogicCard { collectibleItem = new ActiveCollectibleItem { boosterId = Hearts, id = "3" } };
        goals.Take(1);
        goals.manager.UpdateObjectives(card, true);
        goals.Take(6);
        Assert.Equal(0, goals.manager.collectibleObjective!.currentStrike);
        Assert.DoesNotContain(goals.raised, r => r.StartsWith("paid"));
        Assert.Empty(goals.context.collectibleCollected);
        // Each card in a row adds 10 times its place, up to 5 times: eight cards give 10 * 30 =
        // 300. The score thus keeps its own run, apart from the collectible streak that stays at
        // 0.
        Assert.Equal(10 * (1 + 2 + 3 + 4 + 5 + 5 + 5 + 5), goals.manager.GetScore());
    }
}
