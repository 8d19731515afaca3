using System.Runtime.InteropServices;

namespace Birchwick.Engine;

/// <summary>
/// Hands the native heap's free pages back to the system: the C library keeps what released
/// textures and finished rasterizing freed, which would otherwise stay with the process.
/// </summary>
public static class NativeHeap
{
    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);

    static bool unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (unavailable) return;
        try { MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { unavailable = true; }
    }
}
