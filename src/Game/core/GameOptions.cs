using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Player;
using Birchwick.Table;

namespace Birchwick.Core;

/// <summary>
/// The game's own command-line options, on top of the engine's. An option missing here is
/// refused as unknown, so every developer option a feature reads must be listed.
/// </summary>
public static class GameOptions
{
    public static readonly IReadOnlyList<OptionSpec> All = new[]
    {
        new OptionSpec(Program.CHECK_CONTENT, "[FOLDER]", "check every data file under FOLDER (default: the shipped content) and exit"),
        new OptionSpec(Settings.DebugButton.OPTION, null, "developer: show the testers' debug panel (the DEBUG tab at the left edge)"),
        new OptionSpec(LocalContentDownloadService.OPTION, "DIR", "developer: copy room content packages from DIR when a download is asked for"),
    };

    public const string IconSprite = "art/icon/birchwick.svg";

    public static GameCommandLine CommandLine => new(All, LanguageManager.LanguageIds, IconSprite, PreloaderLayout.Art);
}
