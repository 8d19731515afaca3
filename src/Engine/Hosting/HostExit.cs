namespace Birchwick.Engine;

/// <summary>
/// The exit code a host's loop ends with. The first request wins; it may come from the
/// loop itself, the game, or a signal handler on another thread.
/// </summary>
public sealed class HostExit
{
    const int Running = int.MinValue;
    int code = Running;

    public bool Requested => Volatile.Read(ref code) != Running;

    /// <summary>The requested code, or 0 when none was requested.</summary>
    public int Code => Requested ? Volatile.Read(ref code) : 0;

    public void Request(int exitCode) => Interlocked.CompareExchange(ref code, exitCode, Running);
}
