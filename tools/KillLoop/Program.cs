namespace Birchwick.KillLoop;

/// <summary>
/// Kills the real game with SIGKILL at random moments, over and over, and checks after each
/// restart that nothing the player finished more than a second before the kill is missing.
///
///   KillLoop [--kills N] [--seed N] [--data-dir DIR]   the loop (default 50 kills)
///   KillLoop --child --data-dir DIR                    one game played by the autopilot (the loop starts these)
///   KillLoop --child --save-loop --data-dir DIR        one game that changes and saves its record every frame
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? Value(string name)
        {
            int at = Array.IndexOf(args, name);
            return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        }
        string dir = Value("--data-dir") ?? Path.Combine(Path.GetTempPath(), "birchwick-killloop-" + Guid.NewGuid().ToString("N"));
        if (args.Contains("--child")) return ChildGame.Run(dir, args.Contains("--save-loop"));
        int kills = int.TryParse(Value("--kills"), out int k) ? k : 50;
        int seed = int.TryParse(Value("--seed"), out int s) ? s : 20260314;
        return KillRun.Run(dir, kills, seed, Value("--data-dir") == null);
    }
}
