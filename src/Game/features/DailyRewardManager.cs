using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Features;

/// <summary>
/// The reward for coming back each day. Until the daily rewards are built no reward is
/// ever due and the popup never opens by itself.
/// </summary>
public class DailyRewardManager : BaseManager
{
    /// <summary>Runs the day rule once at start-up.</summary>
    public override void Init() => CanClaimRewardForDay();

    /// <summary>The day rule: whether today follows the last claimed day (it updates the saved streak).</summary>
    public virtual bool IsNextConsecutiveDay() => false;

    public virtual bool CanClaimRewardForDay() => false;

    /// <summary>Whether the popup should open by itself now.</summary>
    public virtual bool CanShowDailyRewardsPopup() => false;

    /// <summary>A house item the day's reward may give, or null.</summary>
    public virtual HouseItemData? DrawHouseRewardItem() => null;

    public virtual void ClaimReward(DailyRewardData data) { }
}
