using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Player;
using Birchwick.Table;

namespace Birchwick.Features;

/// <summary>
/// The day's quests: counts what the player does towards them and pays their rewards.
/// Until the quests are built nothing is counted and no reward waits.
/// </summary>
public class DailyQuestsManager : BaseManager
{
    /// <summary>Adds value to every current quest of the group (a purchase, a spin, a booster used...).</summary>
    public virtual void UpdateDailyQuests(DailyQuestGroupId groupId, int value) { }

    /// <summary>Counts a table card the player took towards the collector quests.</summary>
    public virtual void UpdateCollectorQuests(LogicCard card) { }

    /// <summary>The round has ended: forget the cards counted in it.</summary>
    public virtual void ClearGameplayData() { }

    public virtual void ClaimQuestReward(PlayerDailyQuestData questData) { }

    /// <summary>Pays the half-way or the full milestone.</summary>
    public virtual void ClaimQuestReward(bool fullProgress) { }

    public virtual bool IsQuestRewardNotClaimed() => false;
}
