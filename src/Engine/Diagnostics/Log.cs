namespace Birchwick.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine log: every line goes to stderr (unless quiet) and to the log file once
/// one is opened. Tests can listen to the lines through <see cref="LineWritten"/>.
/// </summary>
public static class Log
{
    static StreamWriter? file;
    static readonly object gate = new();

    /// <summary>When false, lines are not echoed to stderr (tests keep their output clean).</summary>
    public static bool EchoToConsole { get; set; } = true;

    /// <summary>Lowest level echoed to stderr; the file always gets everything.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static event Action<LogLevel, string>? LineWritten;

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warn(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void OpenFile(string path)
    {
        lock (gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
    }

    /// <summary>
    /// A log file the disk no longer takes (full, too big, gone) is dropped with one line on
    /// stderr: losing the log must never end the game. Called under the gate.
    /// </summary>
    static void WriteToFile(string line)
    {
        if (file == null) return;
        try
        {
            file.WriteLine(line);
        }
        // A file-size limit shows up as an argument error about the file's length.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or ArgumentException)
        {
            var broken = file;
            file = null;
            try { broken.Dispose(); } catch (Exception ignored) when (ignored is IOException or ObjectDisposedException or ArgumentException) { }
            try { Console.Error.WriteLine($"[WARN] the log file cannot be written any more ({e.Message}); logging to the terminal only"); }
            catch (IOException) { }
        }
    }

    public static void CloseFile()
    {
        lock (gate) { file?.Dispose(); file = null; }
    }

    public static void Write(LogLevel level, string text)
    {
        string tag = level switch { LogLevel.Warning => "WARN", LogLevel.Error => "ERROR", _ => "INFO" };
        string line = $"[{tag}] {text}";
        lock (gate)
        {
            if (EchoToConsole && level >= ConsoleLevel) Console.Error.WriteLine(line);
            WriteToFile($"{DateTime.UtcNow:HH:mm:ss.fff} {line}");
        }
        LineWritten?.Invoke(level, text);
    }
}
