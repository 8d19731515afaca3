/*
 * Tests coroutine-style routines and delayed calls against the frame clock. Steps writes a log
 * entry after each kind of wait, so the entries show on which frame or at what time the routine
 * resumed. Routines started through a component belong to it and end when it is disabled, while
 * calls made through Runtime.Routines here have no owner.
 */
using System.Collections;
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Core;

public class RoutineTests
{
    static IEnumerator Steps(List<string> log, Runtime rt)
    {
        log.Add($"start@{rt.Clock.FrameCount}");
        yield return null;
        log.Add($"next@{rt.Clock.FrameCount}");
        yield return Wait.Seconds(0.5f);
        log.Add($"half@{rt.Clock.Time:0.000}");
        // A yielded enumerator runs to its end before the outer one continues, so "inner" comes
        // before "end-of-frame".
        yield return Inner(log);
        yield return Wait.EndOfFrame;
        log.Add("end-of-frame");
    }

    static IEnumerator Inner(List<string> log)
    {
        log.Add("inner");
        yield return null;
    }

    [Fact]
    public void A_routine_resumes_on_later_frames_after_each_wait()
    {
        using var t = new TestRuntime();
        var log = new List<string>();
        var c = new SceneObject("R").AddComponent<Probe>();
        var r = c.StartRoutine(Steps(log, t.Runtime));
        // StartRoutine runs the body at once up to its first yield, before any frame has passed.
        Assert.Equal(new[] { "start@0" }, log);
        t.Frames();
        Assert.Equal("next@1", log[1]);
        t.Host.RunFor(0.5);
        Assert.Equal("half@0.517", log[2]); // 0.5 s after frame 1, on the first frame at or past it
        t.Frames(3);
        Assert.Equal(new[] { "inner", "end-of-frame" }, log.Skip(3));
        Assert.True(r.IsDone);
    }

    [Fact]
    public void Disabling_the_owner_stops_its_routines_and_delayed_calls()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("R");
        var c = o.AddComponent<Probe>();
        int ticks = 0, calls = 0;
        IEnumerator Count() { while (true) { ticks++; yield return null; } }
        c.StartRoutine(Count());
        c.Invoke(0.1f, () => calls++);
        // Two frames are shorter than the 0.1 s delay, so the call is still pending when the owner
        // is disabled.
        t.Frames(2);
        o.SetActive(false);
        o.SetActive(true);
        int before = ticks;
        // Thirty frames outlast the delay; re-enabling the owner revives neither the routine nor
        // the call.
        t.Frames(30);
        Assert.Equal(before, ticks);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_delayed_call_runs_once_when_due_unless_cancelled()
    {
        using var t = new TestRuntime();
        int a = 0, b = 0;
        t.Runtime.Routines.Delay(0.25f, () => a++);
        var cancelled = t.Runtime.Routines.Delay(0.25f, () => b++);
        cancelled.Cancel();
        t.Host.RunFor(0.2);
        Assert.Equal(0, a);
        t.Host.RunFor(0.1);
        Assert.Equal(1, a);
        // The extra second shows that a call which has already run at 0.3 s doesn't repeat.
        t.Host.RunFor(1);
        Assert.Equal((1, 0), (a, b));
    }
}
