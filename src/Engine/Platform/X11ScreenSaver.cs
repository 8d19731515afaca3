using System.Runtime.InteropServices;

namespace Birchwick.Engine;

/// <summary>
/// Resets the X server's screen saver countdown through libX11. Opened only when an X
/// display is there; <see cref="TryOpen"/> returns null when it is not.
/// </summary>
public sealed partial class X11ScreenSaver : IScreenSaverPort
{
    const string Lib = "libX11.so.6";

    nint display;

    X11ScreenSaver(nint display) => this.display = display;

    /// <summary>Connects to the display named by DISPLAY; null off Linux, without DISPLAY, or without libX11.</summary>
    public static X11ScreenSaver? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            nint d = XOpenDisplay(0);
            return d == 0 ? null : new X11ScreenSaver(d);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    public void Reset()
    {
        if (display == 0) throw new ObjectDisposedException(nameof(X11ScreenSaver));
        XResetScreenSaver(display);
        // Xlib buffers requests; without a flush the reset would wait for some later call.
        XFlush(display);
    }

    public void Dispose()
    {
        if (display == 0) return;
        XCloseDisplay(display);
        display = 0;
    }

    [LibraryImport(Lib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Lib)]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport(Lib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Lib)]
    private static partial int XCloseDisplay(nint display);
}
