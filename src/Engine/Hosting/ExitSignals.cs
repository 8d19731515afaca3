using System.Runtime.InteropServices;

namespace Birchwick.Engine;

/// <summary>
/// Turns SIGINT (Ctrl+C), SIGTERM (logout, shutdown, kill) and SIGHUP (the terminal went
/// away) into an orderly end: the host's loop stops after its frame and runs its shutdown
/// (which saves), and the process exits with the conventional 128 + signal number. Should
/// the loop not come round (blocked on input), a watchdog waits for the store's writes
/// and exits with the same code.
/// </summary>
public sealed class ExitSignals : IDisposable
{
    public const int SIGHUP = 1, SIGINT = 2, SIGTERM = 15;

    /// <summary>How long the loop may take to end by itself before the watchdog ends the process.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    readonly List<PosixSignalRegistration> registrations = new();
    readonly IHost host;
    readonly Func<TimeSpan, bool> flushWrites;
    int caught;

    ExitSignals(IHost host, Func<TimeSpan, bool> flushWrites)
    {
        this.host = host;
        this.flushWrites = flushWrites;
    }

    /// <summary>Catches the three signals for <paramref name="host"/> until disposed.</summary>
    public static ExitSignals Install(IHost host, Func<TimeSpan, bool> flushWrites)
    {
        var signals = new ExitSignals(host, flushWrites);
        foreach (var (signal, number) in new[] { (PosixSignal.SIGINT, SIGINT), (PosixSignal.SIGTERM, SIGTERM), (PosixSignal.SIGHUP, SIGHUP) })
        {
            try { signals.registrations.Add(PosixSignalRegistration.Create(signal, context => signals.OnSignal(context, number))); }
            catch (PlatformNotSupportedException) { }
        }
        return signals;
    }

    /// <summary>The exit code for a signal: 128 plus its number.</summary>
    public static int ExitCodeFor(int signalNumber) => 128 + signalNumber;

    void OnSignal(PosixSignalContext context, int number)
    {
        // The default action would end the process before anything is saved.
        context.Cancel = true;
        int code = ExitCodeFor(number);
        if (Interlocked.Exchange(ref caught, 1) == 1) return;
        Log.Info($"Signal {context.Signal} received; saving and ending");
        host.Stop(code);
        var watchdog = new Thread(() =>
        {
            Thread.Sleep(Patience);
            flushWrites(TimeSpan.FromSeconds(2));
            Log.Warn("The game did not end in time after the signal; exiting");
            Environment.Exit(code);
        }) { IsBackground = true, Name = "exit watchdog" };
        watchdog.Start();
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
