using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>Registers the popups of the daily gifts, the daily quests and the reward wheel.</summary>
public static class DailySetup
{
    public static void Register(Runtime runtime)
    {
        DailyRewardPopup.Register(runtime);
        WheelPopup.Register(runtime);
        DailyQuestsPopup.Register(runtime);
    }
}
