using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;
using Birchwick.Table;

namespace Birchwick.Features;

/// <summary>
/// Today's quests, one per quest group: drawn from the configuration at the first set-up
/// after local midnight (start-up or entering the house), counted as the rounds, the wheel,
/// the house, the puzzle pieces and the boosters report their steps, and paid on claim.
/// The list it counts is the very list in the player's record, so progress is saved with it.
/// </summary>
public class DailyQuestsManager : BaseManager
{
    public List<PlayerDailyQuestData> currentQuests = new();
    /// <summary>Kept for the record's shape; nothing reads it.</summary>
    public int doubleRewardId = -1;
    /// <summary>The table cards already counted in the current round.</summary>
    public List<LogicCard> collectedCards = new();

    public override void Init()
    {
        doubleRewardId = -1;
        var player = ServiceHub.PlayerDataManager;
        int now = player.GetCurrentLocalTimestamp();
        if (player.CurrentDailyQuestTimeEnd >= now)
        {
            currentQuests = player.CurrentDailyQuests;
            return;
        }

        player.CurrentDailyQuestTimeEnd = player.GetNextDayLocalTimestamp();
        currentQuests = new List<PlayerDailyQuestData>();
        player.DailyQuestHalfClaimed = false;
        player.DailyQuestFullClaimed = false;
        var pool = ServiceHub.GameDataManager.gameData.dailyQuests;
        bool allSetsOwned = player.AreAllCardSetsOwned();
        foreach (var group in Enum.GetValues<DailyQuestGroupId>().OrderBy(g => (int)g))
        {
            if (group == DailyQuestGroupId.JIGSAW && allSetsOwned) continue;
            var candidates = pool.Where(q => q.groupId == group).ToList();
            if (candidates.Count == 0) continue;
            var quest = player.FirstTimeQestsDrawn ? candidates[0] : candidates[RandomGenerator.Shared.Range(0, candidates.Count)];
            currentQuests.Add(new PlayerDailyQuestData { id = quest.id, questData = quest });
        }
        player.FirstTimeQestsDrawn = false;
        player.CurrentDailyQuests = currentQuests;
        Log.Info($"Daily quests: drew {currentQuests.Count} for the day ({string.Join(", ", currentQuests.Select(q => q.id))})");
    }

    /// <summary>Adds <paramref name="value"/> to every current quest of the group.</summary>
    public virtual void UpdateDailyQuests(DailyQuestGroupId groupId, int value)
    {
        foreach (var quest in ServiceHub.PlayerDataManager.CurrentDailyQuests)
            if (quest.questData.groupId == groupId) Step(quest, value);
    }

    /// <summary>A table card taken in a round: counted once per round for any card, its suit and its rank.</summary>
    public void UpdateCollectorQuests(LogicCard card)
    {
        if (collectedCards.Contains(card)) return;
        collectedCards.Add(card);
        UpdateDailyQuests(DailyQuestGroupId.COLLECTOR_ANY, 1);
        var quests = ServiceHub.PlayerDataManager.CurrentDailyQuests;
        foreach (var quest in quests)
            if (quest.questData.groupId == DailyQuestGroupId.COLLECTOR_SUITS && quest.questData.targetCardSuit == card.suit) Step(quest, 1);
        foreach (var quest in quests)
            if (quest.questData.groupId == DailyQuestGroupId.COLLECTOR_SYMBOL && quest.questData.targetCardSymbol == card.symbol) Step(quest, 1);
    }

    /// <summary>The round is over: its cards may count again in the next one.</summary>
    public void ClearGameplayData() => collectedCards.Clear();

    /// <summary>One progress step; a quest may go past its target, and tells of its completion once.</summary>
    static void Step(PlayerDailyQuestData quest, int value)
    {
        quest.currentValue += value;
        quest.completed = quest.currentValue >= quest.questData.targetValue;
        if (!quest.completed || quest.notified) return;
        quest.notified = true;
        ServiceHub.CustomActionManager.OnShowDailyQuestNotifier.Raise(null);
        ServiceHub.CustomActionManager.OnUpdateDailyQuests.Raise();
    }

    /// <summary>Marks the quest claimed and pays its coins (a reward of another kind pays nothing); saves at once.</summary>
    public void ClaimQuestReward(PlayerDailyQuestData questData)
    {
        if (questData.claimed) return;
        questData.claimed = true;
        if (questData.questData.rewardType == Currencies.COINS) ServiceHub.PlayerDataManager.AddCoins(questData.questData.rewardAmount);
        ServiceHub.PlayerDataManager.Save();
    }

    /// <summary>Pays the half or the full milestone, once each per day; saves at once.</summary>
    public void ClaimQuestReward(bool fullProgress)
    {
        var player = ServiceHub.PlayerDataManager;
        var general = ServiceHub.GameDataManager.gameData.general;
        if (fullProgress)
        {
            if (player.DailyQuestFullClaimed || !FullReached) return;
            player.DailyQuestFullClaimed = true;
            player.AddCoins(general.fullDailyQuestsReward);
        }
        else
        {
            if (player.DailyQuestHalfClaimed || !HalfReached) return;
            player.DailyQuestHalfClaimed = true;
            player.AddCoins(general.halfDailyQuestsReward);
        }
        player.Save();
    }

    public int ClaimedCount => ServiceHub.PlayerDataManager.CurrentDailyQuests.Count(q => q.claimed);
    public int QuestCount => ServiceHub.PlayerDataManager.CurrentDailyQuests.Count;
    public bool HalfReached => QuestCount > 0 && ClaimedCount >= QuestCount / 2;
    public bool FullReached => QuestCount > 0 && ClaimedCount >= QuestCount;

    /// <summary>A completed quest or a reached milestone is waiting for its claim.</summary>
    public bool IsQuestRewardNotClaimed()
    {
        var quests = ServiceHub.PlayerDataManager.CurrentDailyQuests;
        if (quests.Count == 0) return false;
        if (quests.Any(q => q.completed && !q.claimed)) return true;
        var player = ServiceHub.PlayerDataManager;
        return (HalfReached && !player.DailyQuestHalfClaimed) || (FullReached && !player.DailyQuestFullClaimed);
    }
}
