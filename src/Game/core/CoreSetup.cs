using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>The hub's start-up scene, the main menu and the stand-ins of screens still to come.</summary>
public static class CoreSetup
{
    public static void Register(Runtime runtime, HostOptions options)
    {
        InitScene.Register(runtime, options);
        MainMenuLayout.Register(runtime);
        PlaceholderScenes.Register(runtime);
    }
}
