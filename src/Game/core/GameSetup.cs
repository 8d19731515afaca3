using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// The game's features, each registering its scenes, popups and services through its own
/// setup. The order is the popups' registration order.
/// </summary>
public static class GameSetup
{
    public static void Register(Runtime runtime, HostOptions options)
    {
        Player.PlayerSetup.Register(runtime, options);
        CoreSetup.Register(runtime, options);
        House.HouseSetup.Register(runtime);
        Features.EventsSetup.Register(runtime);
        Goals.GoalsSetup.Register(runtime);
        Table.TableSetup.Register(runtime);
        Settings.SettingsSetup.Register(runtime);
        Settings.DebugPanelLayout.Register(runtime, options);
        Data.ContentSetup.Register(runtime, options);
        Features.PuzzleSetup.Register(runtime);
        Features.DailySetup.Register(runtime);
    }
}
