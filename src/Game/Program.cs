using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick;

public static class Program
{
    public const string CHECK_CONTENT = "--check-content";

    public static int Main(string[] args)
    {
        // "--check-content [FOLDER]" checks the data files and exits without opening a window.
        int at = Array.IndexOf(args, CHECK_CONTENT);
        if (at >= 0)
        {
            if (args.Length > at + 2 || (args.Length == at + 2 && args[at + 1].StartsWith("--", StringComparison.Ordinal)) || at > 0)
            {
                Console.Error.WriteLine($"{EngineApp.Program}: {CHECK_CONTENT} takes only an optional folder: {CHECK_CONTENT} [FOLDER]");
                return EngineApp.ExitBadCommandLine;
            }
            string root = at + 1 < args.Length ? args[at + 1] : ContentPaths.Root;
            return ContentCheck.Report(root, Console.Out);
        }
        StartupTimes.Mark("main entered");
        JsonMapper.AddCompiledRules(ContentJsonRules.Default);
        // The data files and the sounds are read on worker threads while the window opens.
        SoundLayout.Prefetch();
        ContentPrefetch.Start(ContentPaths.Root);
        return EngineApp.Run(args, GameOptions.CommandLine, GameSetup.Register, SceneIds.INIT);
    }
}
