/*
 * Drives an ObjectivesManager on a virtual clock and writes its events as short strings into one
 * list, so a test can compare content and order together. Call Init with a level first, then feed
 * it through Take, Draw and Wait. Tests clear the list when they care only about what follows.
 */
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Goals;

/// <summary>Small levels and an objectives manager that records what it raises.</summary>
sealed class Goals
{
    public static readonly DateTime Start = new(2025, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public readonly WallClock clock = WallClock.Virtual(Start);
    /// <summary>
    /// Tests also change this after Init, and the new points per card count from the next card on.
    /// </summary>
    public readonly FixedObjectivesContext context = new() { pointsPerCard = 10, currentLevel = 1, minLevelToShowStrikeBoosters = 99 };
    public readonly ObjectivesManager manager;
    public readonly List<string> raised = new();

    public Goals(int seed = 1)
    {
        // A fixed seed keeps runs repeatable.
        manager = new ObjectivesManager(clock, new RandomGenerator(seed));
        manager.OnSetCollectibleHud += o => raised.Add("hud");
        manager.OnUpdateScore += o => raised.Add("score " + o.currentAmount);
        manager.OnUpdateCollectedCards += o => raised.Add("cards " + o.currentAmount);
        manager.OnUpdateCollectibleStrike += o => raised.Add("streak " + o.currentStrike);
        manager.OnCardsStrike += s => raised.Add("strike " + s);
        manager.OnCollectibleItemCollected += i => raised.Add("paid " + i.boosterId);
        manager.OnTimerUpdate += t => raised.Add("timer " + t);
        manager.OnTimerEnd += () => raised.Add("timer end");
        manager.OnStartBonusTimeAnim += () => raised.Add("bonus");
    }

    public static LevelData Level(int cards, params ObjectiveIds[] objectives)
    {
        var level = new LevelData { maxPoints = 1000, pointsPerStar = { 0.3f, 0.6f, 0.9f }, time = 120 };
        // Cards 0, 4, 8 and so on are special, so 8 cards hold 2 of them and 20 hold 5.
        for (int i = 0; i < cards; i++) level.layoutCards.Add(new LayoutCardData { isSpecial = i % 4 == 0 });
        foreach (var id in objectives) level.objectives.Add(new ObjectivesData { id = id });
        return level;
    }

    public Goals Init(LevelData level)
    {
        manager.Init(level, context);
        return this;
    }

    public void Take(int cards = 1, bool special = false, bool notify = true)
    {
        for (int i = 0; i < cards; i++) manager.UpdateObjectives(new LogicCard { isSpecial = special }, notify);
    }

    /// <summary>
    /// A null card stands for a draw from the stock.
    /// </summary>
    public void Draw() => manager.UpdateObjectives(null, true);

    /// <summary>
    /// The result is null when the level lacks the objective, so use the manager's own method to
    /// test for absence.
    /// </summary>
    public ActiveObjective Find(ObjectiveIds id) => manager.FindOBjectiveById(id)!;

    public void Wait(int seconds)
    {
        // The clock has to move before the update, which reads the new time.
        clock.Advance(TimeSpan.FromSeconds(seconds));
        manager.Update();
    }
}
