namespace Birchwick.Engine;

/// <summary>
/// Where the player's files live: the store and the logs. `--data-dir` wins; otherwise
/// the XDG data home on Linux and the local application data folder elsewhere.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "BirchwickTales";

    /// <summary>The data folder for this run (not created; callers create what they write).</summary>
    public static string Resolve(string? overridePath = null) =>
        Resolve(overridePath, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());

    internal static string Resolve(string? overridePath, Func<string, string?> env, bool linux)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return Path.GetFullPath(overridePath);
        if (!linux)
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), AppFolderName);

        // The XDG rules ignore a relative XDG_DATA_HOME, as if it were unset.
        string? xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        string? home = env("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
