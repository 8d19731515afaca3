using System.Runtime.InteropServices;

namespace Birchwick.Engine;

/// <summary>
/// A write past the process's file-size limit raises SIGXFSZ, whose default action ends
/// the process. Ignored, the write fails with an ordinary error instead, which the log
/// and the store already handle (the store keeps its good copy and retries).
/// </summary>
public static partial class FileSizeSignal
{
    const int SIGXFSZ = 25;
    static readonly IntPtr IgnoreHandler = 1;

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial IntPtr SetHandler(int signal, IntPtr handler);

    public static void Ignore()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        try { SetHandler(SIGXFSZ, IgnoreHandler); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
