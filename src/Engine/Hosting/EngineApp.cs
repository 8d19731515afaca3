namespace Birchwick.Engine;

/// <summary>
/// Starts a game in the host its options ask for: sets up the log, the seed, the wall
/// clock and the automation script, lets the game register its scenes, loads the first
/// scene and runs the loop. Returns the process exit code.
/// </summary>
public static class EngineApp
{
    public const string Title = "Birchwick Tales";

    public static int Run(string[] args, Action<Runtime, HostOptions> registerGame, string firstScene)
    {
        HostOptions options;
        try { options = HostOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        if (options.Seed is { } seed) RandomGenerator.SeedShared(seed);

        // Everything the game keeps lives in one folder; the options carry the resolved one.
        options.DataDir = DataFolder.Resolve(options.DataDir);
        var logPath = EngineLogFile.Open(options.DataDir);

        var runtime = new Runtime(options.CreateWallClock());
        AudioBackends.Install(runtime, useDevice: !options.Headless);
        ScreenSleep.Install(runtime, options.Headless);
        runtime.Services.Set(options.Headless ? UrlOpener.LogOnly() : new UrlOpener());
        Log.Info($"{Title} {AppVersion.Current} starting; data in {options.DataDir}{(logPath != null ? ", log " + logPath : "")}");
        registerGame(runtime, options);

        if (options.Headless)
        {
            var host = new HeadlessHost(runtime);
            if (options.ScriptPath != null) host.Script = OpenScript(host, options.ScriptPath);
            runtime.Scenes.LoadNow(firstScene);
            return host.Run();
        }

        using var window = new WindowHost(runtime, options);
        if (!window.Open(Title)) return 3;
        if (options.ScriptPath != null) window.Script = OpenScript(window, options.ScriptPath);
        runtime.Scenes.LoadNow(firstScene);
        return window.Run();
    }

    static ScriptRunner OpenScript(IHost host, string path)
    {
        if (path != "-" && !File.Exists(path)) throw new FileNotFoundException($"script {path} not found");
        return ScriptRunner.Open(host, path);
    }
}
