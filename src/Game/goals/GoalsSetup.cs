using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>A level's goals: the intro and outro popups.</summary>
public static class GoalsSetup
{
    public static void Register(Runtime runtime) => LevelPopupLayout.Register(runtime);
}
