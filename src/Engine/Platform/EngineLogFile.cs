namespace Birchwick.Engine;

/// <summary>
/// Opens the engine log file in the data folder, keeping the previous run's log beside
/// it so a crash report can include the run that went wrong.
/// </summary>
public static class EngineLogFile
{
    public const string FileName = "birchwick.log";
    public const string PreviousFileName = "birchwick.prev.log";

    /// <summary>Opens "DATA/logs/birchwick.log"; returns its path, or null when the folder is not writable (logging then goes to stderr only).</summary>
    public static string? Open(string dataFolder)
    {
        string logs = Path.Combine(dataFolder, "logs");
        string current = Path.Combine(logs, FileName);
        try
        {
            Directory.CreateDirectory(logs);
            if (File.Exists(current)) File.Move(current, Path.Combine(logs, PreviousFileName), overwrite: true);
            Log.OpenFile(current);
            return current;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Could not open the log file in {logs}: {e.Message}");
            return null;
        }
    }
}
