using System.Runtime.InteropServices;

namespace Birchwick.Engine;

/// <summary>
/// What must hold before the game starts, each answered with a one-line reason when it
/// does not: a display for the window, and a data folder the game can write to. Checked
/// before anything is opened, so a failure leaves nothing half-written behind.
/// </summary>
public static partial class StartupChecks
{
    /// <summary>Null when a window can be opened; otherwise what is missing and what to do instead.</summary>
    public static string? WhyNoDisplay() => WhyNoDisplay(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(), CanOpenX11Display);

    internal static string? WhyNoDisplay(Func<string, string?> env, bool linux, Func<bool> canOpenX11)
    {
        if (!linux) return null;
        const string instead = "run it from a desktop session, or use --headless for a run without a window";
        string? display = env("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return $"no display: the DISPLAY environment variable is not set; {instead}";
        if (!canOpenX11()) return $"no display: cannot connect to the X display '{display}'; {instead}";
        return null;
    }

    /// <summary>Null when DIR can be created and written; otherwise why not. Writes only a probe file, removed at once.</summary>
    public static string? WhyNotWritable(string dir)
    {
        if (File.Exists(dir)) return $"the data folder {dir} is a file, not a folder";
        try
        {
            Directory.CreateDirectory(dir);
            string probe = Path.Combine(dir, $".write-probe-{Environment.ProcessId}");
            using (var f = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                f.WriteByte(0);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"cannot write to the data folder {dir}: {e.Message}";
        }
    }

    static bool CanOpenX11Display()
    {
        try
        {
            nint d = XOpenDisplay(0);
            if (d == 0) return false;
            XCloseDisplay(d);
            return true;
        }
        // Without libX11 the window library decides; let it try.
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return true;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
