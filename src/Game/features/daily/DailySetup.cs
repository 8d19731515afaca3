using Birchwick.Engine;
using Birchwick.House;

namespace Birchwick.Features;

/// <summary>Registers the popups of the daily gifts, the daily quests and the reward wheel, and their buttons in the house HUD.</summary>
public static class DailySetup
{
    public static void Register(Runtime runtime)
    {
        DailyRewardPopup.Register(runtime);
        WheelPopup.Register(runtime);
        DailyQuestsPopup.Register(runtime);
        HouseHudSlots.Register(runtime, HouseHudSlot.DAILY_REWARD, slot => HudDailyRewardsButton.Build(slot));
        HouseHudSlots.Register(runtime, HouseHudSlot.DAILY_QUESTS, slot => HudDailyQuestsButton.Build(slot));
        HouseHudSlots.Register(runtime, HouseHudSlot.WHEEL, slot => HudWheelButton.Build(slot));
    }
}
