using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.KillLoop;

/// <summary>
/// The shipped game, headless, in this process: the same set-up, scenes and managers as the
/// real executable, with a player on top. It paces itself a few times faster than real time
/// so a kill can land on any screen, and reports on standard output what it loaded and every
/// step of progress the record took (level reached, items owned, coins), so the loop can
/// compare them with what the next start reads.
/// </summary>
public static class ChildGame
{
    /// <summary>Game seconds per real second.</summary>
    const double Speed = 15;

    public static int Run(string dir, bool saveLoop)
    {
        // Warnings and errors on stderr: the loop shows them when a start goes wrong.
        Log.ConsoleLevel = LogLevel.Warning;
        using var folderLock = DataFolderLock.TryAcquire(dir, out bool inUse, out _);
        if (inUse)
        {
            Console.Error.WriteLine("another copy is running on " + dir);
            return 5;
        }
        var options = HostOptions.Parse(new[] { "--headless", "--data-dir", dir, "--seed", "7" }, GameOptions.All, Data.LanguageManager.LanguageIds);
        RandomGenerator.SeedShared(7);
        var runtime = new Runtime(options.CreateWallClock());
        var host = new HeadlessHost(runtime);
        GameSetup.Register(runtime, options);
        runtime.Scenes.LoadNow(SceneIds.INIT);
        while (Facade.Instance?.PlayerDataManager is not { } loaded || loaded.Data.levelsData.Count == 0) host.Step();

        var player = Facade.Instance!.PlayerDataManager;
        var report = new ProgressReport(player);
        Report(saveLoop
            ? $"save-loop loaded coins={player.Data.coins} lines={player.Data.shownNarrativeIds.Count} recovered={player.RecoveredAtStart}"
            : "loaded " + report.Describe());
        var pilot = new Autopilot(host);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        double gameTime = 0;
        string phase = "";
        while (true)
        {
            if (saveLoop) SaveLoop.Step(player);
            else pilot.Step();
            host.Step();
            gameTime += HeadlessHost.FrameStep;
            if (report.Changed()) Report("progress " + report.Describe());
            string now = pilot.Phase;
            if (now != phase) Report("phase " + (phase = now));
            double ahead = gameTime / Speed - clock.Elapsed.TotalSeconds;
            if (ahead > 0.002) Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
    }

    static void Report(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
