using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Goals;

/// <summary>
/// The goals of one round: live objectives, score with its multiplier, stars, the countdown
/// of timed levels, the collectible streak with its rewards, and card-borne items.
///
/// A plain class, driven by the round flow and readable by tools with no scene. What it
/// reads from or reports to the rest of the game goes through <see cref="IObjectivesContext"/>;
/// what it announces goes out through the C# events below, named after the hub events they
/// stand for: the hub forwards them while it exists, and with no subscriber nothing happens.
/// The countdown reads the injected wall clock; whoever owns the round calls
/// <see cref="Update"/> once per frame.
/// </summary>
public sealed class ObjectivesManager
{
    public const int MAX_STRIKE = 5;

    public LevelData levelData = new();
    public IObjectivesContext context = new FixedObjectivesContext();
    public ActiveObjective? timeObjective;
    public static readonly DateTime epochStart = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public int endTimeStamp;
    public bool canUpdateTimeObjective;
    public bool paused;
    public int pausedStartTime;
    public List<ActiveObjective> activeObjectives = new();
    public ActiveObjective? collectibleObjective;
    public bool updateCollectibles = true;

    readonly WallClock clock;
    readonly RandomGenerator random;

    public event Action<ActiveObjective>? OnSetCollectibleHud;
    public event Action<ActiveObjective>? OnUpdateScore;
    public event Action<ActiveObjective>? OnUpdateCollectedCards;
    public event Action<ActiveObjective>? OnUpdateCollectibleStrike;
    public event Action<int>? OnCardsStrike;
    public event Action<ActiveCollectibleItem>? OnCollectibleItemCollected;
    public event Action<string>? OnTimerUpdate;
    public event Action? OnTimerEnd;
    public event Action? OnStartBonusTimeAnim;

    /// <summary>Every report also goes to the event hub's event of the same name, as a round's do.</summary>
    public void ReportTo(CustomActionManager hub)
    {
        OnSetCollectibleHud += hub.OnSetCollectibleHud.Raise;
        OnUpdateScore += hub.OnUpdateScore.Raise;
        OnUpdateCollectedCards += hub.OnUpdateCollectedCards.Raise;
        OnUpdateCollectibleStrike += hub.OnUpdateCollectibleStrike.Raise;
        OnCardsStrike += hub.OnCardsStrike.Raise;
        OnCollectibleItemCollected += hub.OnCollectibleItemCollected.Raise;
        OnTimerUpdate += hub.OnTimerUpdate.Raise;
        OnTimerEnd += hub.OnTimerEnd.Raise;
        OnStartBonusTimeAnim += hub.OnStartBonusTimeAnim.Raise;
    }

    /// <param name="clock">UTC source of the countdown; by default the running engine's wall clock.</param>
    /// <param name="random">Source of the one random choice among the strike rewards; best the round's own generator.</param>
    public ObjectivesManager(WallClock? clock = null, RandomGenerator? random = null)
    {
        this.clock = clock ?? Runtime.Current?.Wall ?? WallClock.Real();
        this.random = random ?? RandomGenerator.Shared;
    }

    /// <summary>Whole seconds since 1970, fraction cut off.</summary>
    int Now => (int)((clock.UtcNow - epochStart).Ticks / TimeSpan.TicksPerSecond);

    public void Init(LevelData data, IObjectivesContext roundContext)
    {
        levelData = data;
        context = roundContext;
        paused = false;
        CountLevelPointsPer3Stars();

        foreach (var entry in data.objectives)
        {
            if (entry.mode == ObjectiveModeId.EVENT && !data.isEventLevel) continue;
            var objective = new ActiveObjective { id = entry.id };
            switch (entry.id)
            {
                case ObjectiveIds.GET_ONE_STAR:
                    objective.targetAmount = FirstStarTarget();
                    break;
                case ObjectiveIds.COLLECT_ALL_CARDS:
                    objective.targetAmount = data.layoutCards.Count;
                    break;
                case ObjectiveIds.COLLECT_SPECIAL_CARDS:
                    objective.targetAmount = data.layoutCards.Count(c => c.isSpecial);
                    break;
                case ObjectiveIds.FINISH_IN_TIME:
                    objective.currentAmount = data.time;
                    objective.isComplete = true;
                    timeObjective = objective;
                    endTimeStamp = Now + data.time;
                    canUpdateTimeObjective = true;
                    break;
            }
            activeObjectives.Add(objective);
        }

        if (context.CurrentLevel >= context.MinLevelToShowStrikeBoosters) PrepareCollectibleObjective();
    }

    /// <summary>Writes a rough best score of the level to the log; nothing reads it.</summary>
    public void CountLevelPointsPer3Stars()
    {
        int n = levelData.layoutCards.Count;
        int a = n > 2 ? n / 3 : 0;
        int estimate = context.PointsPerCard * context.StrikeBonus * (a * (a + 1) / 2) + context.PointsPerCard * (n - a);
        Log.Info("min cards strike amount: " + a);
        Log.Info("Level: " + levelData.index + " , max points: " + estimate);
    }

    /// <summary>Builds the collectible streak and its strike rewards from the boosters the player has unlocked.</summary>
    public void PrepareCollectibleObjective()
    {
        var eligible = new List<BoosterIds>();
        foreach (var (id, unlockLevel) in context.Boosters)
        {
            if (unlockLevel != 0 && unlockLevel <= context.CurrentLevel) eligible.Add(id);
        }

        int cards = levelData.layoutCards.Count;
        var objective = new ActiveObjective
        {
            id = ObjectiveIds.COLLECTIBLE,
            currentStrike = 0,
            maxStrike = (int)(cards * 0.4f),
        };
        Log.Info("max strike: " + objective.maxStrike + "max cards: " + cards);
        int max = objective.maxStrike;

        if (eligible.Count > 2)
        {
            if (eligible.Contains(BoosterIds.Undo)) objective.collectibleItems.Add(Reward(BoosterIds.Undo, max / 3));
            var middle = eligible.FindAll(b => b is BoosterIds.Joker or BoosterIds.Wand);
            if (middle.Count > 0) objective.collectibleItems.Add(Reward(middle[random.Range(0, middle.Count)], max / 3 * 2));
            if (eligible.Contains(BoosterIds.AddCards)) objective.collectibleItems.Add(Reward(BoosterIds.AddCards, max));
        }
        else
        {
            for (int i = 0; i < eligible.Count; i++)
                objective.collectibleItems.Add(Reward(eligible[i], max / eligible.Count * (i + 1)));
        }

        collectibleObjective = objective;
        OnSetCollectibleHud?.Invoke(objective);
    }

    static ActiveCollectibleItem Reward(BoosterIds booster, int targetStrike) => new()
    {
        boosterId = booster,
        currencyId = Currencies.NONE,
        amount = 1,
        targetStrike = targetStrike,
    };

    /// <summary>
    /// Counts one card taken from the table (or flown off at the end), or with no card a
    /// break of both streaks (a stock draw). withStrikeNotify false keeps the card out of the
    /// streak announcements (hurricane).
    /// </summary>
    public void UpdateObjectives(LogicCard? logicCard, bool withStrikeNotify)
    {
        if (logicCard != null) context.UpdateCollectorQuests(logicCard);

        foreach (var objective in activeObjectives)
        {
            switch (objective.id)
            {
                case ObjectiveIds.GET_ONE_STAR:
                    if (logicCard == null)
                    {
                        objective.currentStrike = 1;
                        break;
                    }
                    objective.currentAmount += objective.currentStrike * context.PointsPerCard;
                    if (objective.currentStrike < MAX_STRIKE) objective.currentStrike++;
                    objective.starsAmount = Math.Max(objective.starsAmount, StarsFor(objective.currentAmount, objective.starsAmount));
                    OnUpdateScore?.Invoke(objective);
                    break;
                case ObjectiveIds.COLLECT_ALL_CARDS:
                    if (logicCard != null) objective.currentAmount++;
                    if (objective.currentAmount <= objective.targetAmount) OnUpdateCollectedCards?.Invoke(objective);
                    break;
                case ObjectiveIds.COLLECT_SPECIAL_CARDS:
                    if (logicCard is { isSpecial: true }) objective.currentAmount++;
                    if (objective.currentAmount <= objective.targetAmount) OnUpdateCollectedCards?.Invoke(objective);
                    break;
            }

            if (objective.id == ObjectiveIds.FINISH_IN_TIME)
            {
                if (objective.currentAmount <= 0) objective.isComplete = false;
            }
            else if (objective.currentAmount >= objective.targetAmount)
            {
                objective.isComplete = true;
            }
        }

        if (!updateCollectibles) return;

        if (collectibleObjective != null)
        {
            if (logicCard == null)
            {
                collectibleObjective.currentStrike = 0;
            }
            else
            {
                collectibleObjective.currentStrike++;
                if (collectibleObjective.currentStrike >= 2 && withStrikeNotify)
                {
                    context.UpdateStrikerQuests(1);
                    OnCardsStrike?.Invoke(collectibleObjective.currentStrike);
                }
            }
            OnUpdateCollectibleStrike?.Invoke(collectibleObjective);

            foreach (var reward in collectibleObjective.collectibleItems)
            {
                if (reward.collected || reward.targetStrike != collectibleObjective.currentStrike) continue;
                reward.collected = true;
                OnCollectibleItemCollected?.Invoke(reward);
            }
        }

        var item = logicCard?.collectibleItem;
        if (item is { collected: false })
        {
            if (item.id != null) context.AddCollectedItem(item.id);
            OnCollectibleItemCollected?.Invoke(item);
            item.collected = true;
        }
    }

    /// <summary>Undo: puts back the copies of the objectives taken before the move. The countdown, paid rewards and collected items stay.</summary>
    public void ForceUpdateObjectives(List<ActiveObjective> forcedObjectives, ActiveObjective? collectibleObj)
    {
        foreach (var copy in forcedObjectives)
        {
            if (copy.id == ObjectiveIds.FINISH_IN_TIME) continue;
            var live = FindOBjectiveById(copy.id);
            if (live == null) continue;
            live.currentAmount = copy.currentAmount;
            live.currentStrike = copy.currentStrike;
            live.isComplete = copy.isComplete;
            live.starsAmount = copy.starsAmount;
            live.targetAmount = copy.targetAmount;
            switch (live.id)
            {
                case ObjectiveIds.COLLECT_ALL_CARDS or ObjectiveIds.COLLECT_SPECIAL_CARDS when live.currentAmount <= live.targetAmount:
                    OnUpdateCollectedCards?.Invoke(live);
                    break;
                case ObjectiveIds.GET_ONE_STAR:
                    OnUpdateScore?.Invoke(live);
                    break;
            }
        }

        if (collectibleObj != null && collectibleObjective != null)
        {
            collectibleObjective.currentStrike = collectibleObj.currentStrike;
            OnUpdateCollectibleStrike?.Invoke(collectibleObjective);
        }
    }

    /// <summary>Adds seconds to the countdown (also after it ran out) and sets it running again.</summary>
    public void AddBonusTime(int time)
    {
        if (timeObjective == null) return;
        int now = Now;
        timeObjective.currentAmount += time;
        timeObjective.isComplete = true;
        endTimeStamp = now + timeObjective.currentAmount;
        canUpdateTimeObjective = true;
        // The new end already leaves out the pause so far; counting it again on resume would give the pause away as extra time.
        if (paused && pausedStartTime != 0) pausedStartTime = now;
        OnTimerUpdate?.Invoke(TimeTools.ParseTimeDiff(timeObjective.currentAmount));
        OnStartBonusTimeAnim?.Invoke();
    }

    /// <summary>Freezes or resumes the countdown; time spent paused is not counted.</summary>
    public void SetPause(bool pauseStatus)
    {
        int now = Now;
        if (pauseStatus)
        {
            paused = true;
            pausedStartTime = now;
            return;
        }
        paused = false;
        if (pausedStartTime != 0)
        {
            int d = now - pausedStartTime;
            if (d > 0) endTimeStamp += d;
        }
        pausedStartTime = 0;
    }

    /// <summary>The countdown tick, once per frame.</summary>
    public void Update()
    {
        if (paused || timeObjective == null || !canUpdateTimeObjective) return;
        int remaining = endTimeStamp - Now;
        if (remaining != timeObjective.currentAmount) OnTimerUpdate?.Invoke(TimeTools.ParseTimeDiff(remaining));
        timeObjective.currentAmount = remaining;
        if (remaining > 0) return;
        canUpdateTimeObjective = false;
        UpdateObjectives(null, true);
        OnTimerEnd?.Invoke();
    }

    public ActiveObjective? FindOBjectiveById(ObjectiveIds id) => activeObjectives.Find(o => o.id == id);

    /// <summary>Won when every objective is complete; the collectible objective does not count.</summary>
    public bool GetGameResult() => activeObjectives.TrueForAll(o => o.isComplete);

    public int GetStarsWon() => FindOBjectiveById(ObjectiveIds.GET_ONE_STAR)?.starsAmount ?? 0;

    public int GetScore() => FindOBjectiveById(ObjectiveIds.GET_ONE_STAR)?.currentAmount ?? 0;

    /// <summary>The stars an event round will have once its remaining stock cards are scored at one card's worth each; -1 without a score objective.</summary>
    public int CountStarsAmountWithDeckCardsLeft(int deckCardsAmount)
    {
        var objective = FindOBjectiveById(ObjectiveIds.GET_ONE_STAR);
        if (objective == null) return -1;
        int stars = objective.starsAmount;
        int score = objective.currentAmount;
        for (int i = 0; i < deckCardsAmount; i++)
        {
            score += context.PointsPerCard;
            stars = StarsFor(score, stars);
        }
        return stars;
    }

    /// <summary>Threshold of star i: its factor times maxPoints, the single-precision product rounded half to even.</summary>
    int Threshold(int i) => (int)MathF.Round(levelData.pointsPerStar[i] * levelData.maxPoints, MidpointRounding.ToEven);

    // A score objective needs a first star to aim at; a file without one is reported, and its target stays 0 rather than stopping the round.
    int FirstStarTarget()
    {
        if (levelData.pointsPerStar.Count > 0) return Threshold(0);
        Log.Error("Level " + levelData.index + " lists GET_ONE_STAR without pointsPerStar");
        return 0;
    }

    // Entries are visited in list order and the last one reached wins, so the list order decides, not the sizes.
    int StarsFor(int score, int stars)
    {
        for (int i = 0; i < levelData.pointsPerStar.Count; i++)
        {
            if (score >= Threshold(i)) stars = i + 1;
        }
        return stars;
    }
}
