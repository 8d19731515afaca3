using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>The round: its scene, the question before leaving it and the offer of a booster when it runs out.</summary>
public static class TableSetup
{
    public static void Register(Runtime runtime)
    {
        GameplayLayout.Register(runtime);
        GameplayLeavePopup.Register(runtime);
        UseBoosterPopup.Register(runtime);
    }
}
