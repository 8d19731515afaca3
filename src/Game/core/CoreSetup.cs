using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>The hub's start-up scene and the main menu.</summary>
public static class CoreSetup
{
    public static void Register(Runtime runtime, HostOptions options)
    {
        InitScene.Register(runtime, options);
        MainMenuLayout.Register(runtime);
    }
}
