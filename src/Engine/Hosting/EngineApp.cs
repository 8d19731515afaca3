namespace Birchwick.Engine;

/// <summary>
/// Starts a game in the host its options ask for: reads the command line, checks the
/// display and the data folder, sets up the log, the seed, the wall clock and the
/// automation script, lets the game register its scenes, loads the first scene and runs
/// the loop. Returns the process exit code.
/// </summary>
public static class EngineApp
{
    public const string Title = "Birchwick Tales";
    public const string Program = "Birchwick";

    /// <summary>Exit codes a caller can tell apart.</summary>
    public const int ExitBadCommandLine = 2, ExitNoDisplay = 3, ExitDataFolder = 4, ExitAlreadyRunning = 5;

    public static int Run(string[] args, GameCommandLine game, Action<Runtime, HostOptions> registerGame, string firstScene)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args, game.Options, game.Languages);
            if (options.ScriptPath is { } script && script != "-" && !File.Exists(script))
                throw new ArgumentException($"script file {script} not found");
            if (options.DataDir is { } dir && File.Exists(dir))
                throw new ArgumentException($"--data-dir {dir} is a file, not a folder");
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"{Program}: {e.Message}");
            return ExitBadCommandLine;
        }
        if (options.ShowHelp)
        {
            Console.Out.Write(HostOptions.HelpText(Program, game.Options));
            return 0;
        }
        if (options.ShowVersion)
        {
            Console.Out.WriteLine($"{Title} {AppVersion.Current}");
            return 0;
        }
        // The first screen's art is readied while the checks run and the window opens.
        if (!options.Headless && game.FirstScreen is { } art) ArtWarmup.Start(art, options.WindowWidth, options.WindowHeight);
        StartupTimes.Mark("command line read");
        // Diagnostics go to the log file; the terminal shows warnings and errors unless asked for more.
        Log.ConsoleLevel = options.Verbose ? LogLevel.Info : LogLevel.Warning;

        if (!options.Headless && StartupChecks.WhyNoDisplay() is { } noDisplay)
        {
            Console.Error.WriteLine($"{Program}: {noDisplay}");
            return ExitNoDisplay;
        }
        // Everything the game keeps lives in one folder; the options carry the resolved one.
        options.DataDir = DataFolder.Resolve(options.DataDir);
        if (StartupChecks.WhyNotWritable(options.DataDir) is { } unwritable)
        {
            Console.Error.WriteLine($"{Program}: {unwritable}");
            return ExitDataFolder;
        }
        FileSizeSignal.Ignore();
        // Before the log: a second copy must not rotate the first one's log away.
        using var folderLock = DataFolderLock.TryAcquire(options.DataDir, out bool inUse, out string lockProblem);
        if (inUse)
        {
            Console.Error.WriteLine($"{Program}: another copy of {Title} is already running with the data folder {options.DataDir}");
            return ExitAlreadyRunning;
        }
        if (options.Seed is { } seed) RandomGenerator.SeedShared(seed);
        var logPath = EngineLogFile.Open(options.DataDir);
        if (folderLock == null) Log.Warn($"No lock on the data folder ({lockProblem}); a second copy would not be kept off it");

        if (!options.Headless) NativeLogs.Install();
        var runtime = new Runtime(options.CreateWallClock());
        runtime.SetWindowSize(options.WindowWidth, options.WindowHeight);
        runtime.Services.Set(options.Headless ? UrlOpener.LogOnly() : new UrlOpener());
        Log.Info($"{Title} {AppVersion.Current} starting; data in {options.DataDir}{(logPath != null ? ", log " + logPath : "")}");

        if (options.Headless)
        {
            Prepare(runtime, options, registerGame, firstScene);
            var host = new HeadlessHost(runtime);
            using var headlessSignals = ExitSignals.Install(host, timeout => FlushStore(runtime, timeout));
            if (options.ScriptPath != null) host.Script = ScriptRunner.Open(host, options.ScriptPath);
            return host.Run();
        }

        using var window = new WindowHost(runtime, options);
        using var signals = ExitSignals.Install(window, timeout => FlushStore(runtime, timeout));
        // Opening the window takes the main thread a good while (the display, the GL context);
        // the game's scenes, services and first scene are built on a worker meanwhile. Nothing
        // of that touches the window: textures are made when a frame is drawn.
        var prepared = Task.Run(() => Prepare(runtime, options, registerGame, firstScene));
        bool opened = window.Open(Title, game.IconSprite);
        StartupTimes.Mark("window open");
        prepared.GetAwaiter().GetResult();
        StartupTimes.Mark("first scene loaded");
        if (!opened) return ExitNoDisplay;
        if (options.ScriptPath != null) window.Script = ScriptRunner.Open(window, options.ScriptPath);
        return window.Run();
    }

    /// <summary>The host-independent set-up: sound, screen saver, the game's registrations and its first scene.</summary>
    static void Prepare(Runtime runtime, HostOptions options, Action<Runtime, HostOptions> registerGame, string firstScene)
    {
        AudioBackends.Install(runtime, useDevice: !options.Headless);
        ScreenSleep.Install(runtime, options.Headless);
        StartupTimes.Mark("sound and screen saver ready");
        registerGame(runtime, options);
        StartupTimes.Mark("game registered");
        runtime.Scenes.LoadNow(firstScene);
    }

    /// <summary>Waits for the store's background writes (the signal watchdog's last step).</summary>
    static bool FlushStore(Runtime runtime, TimeSpan timeout) => runtime.Services.Get<KeyValueStore>()?.Flush(timeout) ?? true;
}

/// <summary>What the game tells the engine at start: its own options, the languages it speaks, its window icon, its first screen's art.</summary>
public sealed record GameCommandLine(IReadOnlyList<OptionSpec> Options, IReadOnlyCollection<string> Languages, string? IconSprite = null, FirstScreenArt? FirstScreen = null);
