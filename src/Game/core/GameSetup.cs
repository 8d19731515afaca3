using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Player;

namespace Birchwick.Core;

/// <summary>Registers every scene and template of the game with the runtime.</summary>
public static class GameSetup
{
    public static void Register(Runtime runtime, HostOptions options)
    {
        // The player's record lives in this store, in the data folder (--data-dir wins).
        runtime.Services.Set(KeyValueStore.Open(DataFolder.Resolve(options.DataDir)));
        SaveLoopTestAid.Enabled = options.Extra.Contains(SaveLoopTestAid.OPTION);
        PlayerSetup.Register(runtime);
        InitScene.Register(runtime, options);
        MainMenuLayout.Register(runtime);
        PlaceholderScenes.Register(runtime);
        Birchwick.House.HouseLayout.Register(runtime);
        Birchwick.Features.EventsSetup.Register(runtime);
        LevelPopupLayout.Register(runtime);
        Birchwick.Table.GameplayLayout.Register(runtime);
        Birchwick.Table.GameplayLeavePopup.Register(runtime);
        Birchwick.Table.UseBoosterPopup.Register(runtime);
        Settings.SettingsSetup.Register(runtime);
        Features.PuzzleSetup.Register(runtime);
        Features.DailySetup.Register(runtime);
    }
}
