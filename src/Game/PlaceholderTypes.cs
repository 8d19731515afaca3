// Stand-ins for payload and record types whose features are not built yet. Each keeps
// the namespace and name its feature will use: when the real type lands, delete its
// stand-in here (the compiler points at the duplicate). Nothing here has behaviour.

namespace Birchwick.Data
{
    /// <summary>Stand-in for the room content download service's running request.</summary>
    public sealed class ContentDownloadRequest { public float progress; }
}

namespace Birchwick.Player
{
    /// <summary>Stand-in until the saved record lands.</summary>
    public sealed class PlayerDailyQuestData { }

    /// <summary>Stand-in until the level records land.</summary>
    public sealed class PlayerLevelData { public int levelNumber; public bool isPlayed; }
}

namespace Birchwick.Player
{
    /// <summary>Stand-in until the saved record lands: one tutorial's progress (a level tutorial has an empty id).</summary>
    public class PlayerTutorialData { public string id = ""; public int index; public bool completed; }
}
