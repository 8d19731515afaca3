using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Registers every scene and template of the game with the runtime.</summary>
public static class GameSetup
{
    public static void Register(Runtime runtime, HostOptions options)
    {
        LanguageSeams.Configure(options);
        InitScene.Register(runtime);
        MainMenuLayout.Register(runtime);
        PlaceholderScenes.Register(runtime);
        PopupDemo.Register(runtime, options);
        Settings.SettingsSetup.Register(runtime);
    }
}
