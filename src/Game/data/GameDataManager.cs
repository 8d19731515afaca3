using Birchwick.Core;

namespace Birchwick.Data;

/// <summary>Manager of the service hub; its set-up arrives with its feature.</summary>
public class GameDataManager : BaseManager
{
    // ---- stand-ins for the configuration, read by the main menu until the files are read ----

    /// <summary>Number of configured levels.</summary>
    public int LevelCount { get; internal set; } = 1;

    /// <summary>From this level on the player starts in the house.</summary>
    public int MinLevelToShowHouse { get; internal set; } = 4;
}
