/*
 * Runs enumerator-based routines and one-off delayed calls against the runtime's frame clock.
 * Start steps a routine at once; after that TickFrame resumes those whose wait is over and
 * TickEndOfFrame those waiting for the end of the frame. Step does the advancing and records the
 * next wait on the Routine, which Ready checks later. Stopping or cancelling only sets a flag, and
 * the ticks remove flagged entries from the lists, so routines and callbacks may start or stop
 * others while a tick runs.
 */
using System.Collections;

namespace Birchwick.Engine;

/// <summary>Drives routines and delayed calls on the frame clock.</summary>
public sealed class RoutineRunner
{
    readonly Runtime runtime;
    readonly List<Routine> routines = new();
    readonly List<DelayedCall> delays = new();

    internal RoutineRunner(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// Finished routines still count until TickEndOfFrame removes them.
    /// </summary>
    public int Count => routines.Count;

    internal Routine Start(IEnumerator steps, Component? owner)
    {
        var r = new Routine(steps, owner) { startFrame = runtime.Clock.FrameCount };
        routines.Add(r);
        // Like a call, the routine runs up to its first wait at once.
        Step(r);
        return r;
    }

    /// <summary>Starts a routine owned by no component (it runs until it ends or is stopped).</summary>
    public Routine StartUnowned(IEnumerator steps) => Start(steps, null);

    internal void StopAll(Component owner)
    {
        foreach (var r in routines) if (r.Owner == owner) r.IsDone = true;
        foreach (var d in delays) if (d.owner == owner) d.Cancel();
    }

    public DelayedCall Delay(float seconds, Action action, Component? owner = null)
    {
        var d = new DelayedCall(action, runtime.Clock.Time + seconds, owner);
        delays.Add(d);
        return d;
    }

    /// <summary>After the frame's updates: resume routines whose wait is over, then due delayed calls.</summary>
    internal void TickFrame()
    {
        // The copy lets a step add routines without breaking the loop. The startFrame test keeps a
        // routine that already ran in this frame's updates from stepping twice.
        foreach (var r in routines.ToArray())
        {
            if (r.IsDone || r.endOfFrame || r.startFrame == runtime.Clock.FrameCount) continue;
            if (Ready(r)) Step(r);
        }
        foreach (var d in delays.ToArray())
        {
            // The small tolerance absorbs float rounding, so a call due at 2.5 runs at 2.499995
            // instead of a frame late.
            if (d.IsCancelled || d.HasRun || d.dueAt > runtime.Clock.Time + 1e-5f) continue;
            if (d.owner != null && !d.owner.IsAlive) { d.Cancel(); continue; }
            // Set before the call, so an action that throws is still removed and not retried.
            d.HasRun = true;
            try { d.action(); }
            catch (Exception e) { Log.Error($"delayed call failed{(d.owner != null ? " on " + d.owner.SceneObject.Path : "")}: {e}"); }
        }
        delays.RemoveAll(d => d.IsCancelled || d.HasRun);
    }

    internal void TickEndOfFrame()
    {
        foreach (var r in routines.ToArray())
        {
            if (r.IsDone || !r.endOfFrame) continue;
            // Cleared before stepping because the step may set it again, to wait for the next
            // frame's end.
            r.endOfFrame = false;
            Step(r);
        }
        routines.RemoveAll(r => r.IsDone);
    }

    /// <summary>
    /// Another routine counts as over whether it finished, failed or was stopped.
    /// </summary>
    bool Ready(Routine r) => r.waitingOn switch
    {
        null => true,
        WaitSeconds => runtime.Clock.Time + 1e-5f >= r.resumeAt,
        WaitUntil u => u.Condition(),
        Routine other => other.IsDone,
        _ => true,
    };

    void Step(Routine r)
    {
        // Checked only when a step is due: an owner disabled then ends the routine for good, while
        // one disabled and re-enabled during a wait does not.
        if (r.Owner != null && !r.Owner.IsActiveAndEnabled) { r.IsDone = true; return; }
        r.waitingOn = null;
        while (r.stack.Count > 0 && !r.IsDone)
        {
            var top = r.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                // An exception ends the whole routine; outer enumerators on the stack do not get
                // to handle it.
                Log.Error($"routine failed{(r.Owner != null ? " on " + r.Owner.SceneObject.Path : "")}: {e}");
                r.IsDone = true;
                return;
            }
            if (!more) { r.stack.Pop(); continue; }
            switch (top.Current)
            {
                // A nested enumerator runs at once, and when it ends its parent continues in the
                // same call, so nesting costs no frame.
                case IEnumerator nested:
                    r.stack.Push(nested);
                    continue;
                case WaitSeconds s:
                    r.waitingOn = s;
                    r.resumeAt = runtime.Clock.Time + s.Seconds;
                    return;
                case WaitEndOfFrame:
                    r.endOfFrame = true;
                    return;
                case WaitUntil u:
                    if (u.Condition()) continue;
                    r.waitingOn = u;
                    return;
                case Routine other:
                    if (other.IsDone) continue;
                    r.waitingOn = other;
                    return;
                default:
                    r.startFrame = runtime.Clock.FrameCount; // null: resume next frame
                    return;
            }
        }
        if (r.stack.Count == 0) r.IsDone = true;
    }
}
