/*
 * Pins down how events deliver: which handlers a raise calls when the list changes under it, which
 * one an unsubscribe takes, and what happens when a handler throws. The tests on bare GameEvent
 * objects use handlers that record or count their calls, so the outcome can be compared exactly.
 * The last test runs a GameRun, since it checks a destroyed component after a game frame has
 * passed.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Core;

public class EventHubTests
{
    sealed class Listener
    {
        readonly string name;
        readonly List<string> calls;
        public Listener(string name, List<string> calls) { this.name = name; this.calls = calls; }
        public void OnValue(int v) => calls.Add($"{name}{v}");
    }

    [Fact]
    public void A_raise_uses_the_list_as_it_was_when_it_began()
    {
        var calls = new List<string>();
        var e = new GameEvent<int>("Test");
        var late = new Listener("late", calls);
        var removed = new Listener("removed", calls);
        // While raise 1 runs, this handler adds "late" and drops "removed", yet that raise still
        // calls "removed" and not "late". Raise 2 subscribes "late" a second time, but again only
        // the handlers present at its start run, so "late2" appears once.
        e.Subscribe(v => { calls.Add($"first{v}"); e.Subscribe(late.OnValue); e.Unsubscribe(removed.OnValue); });
        e.Subscribe(removed.OnValue);

        e.Raise(1);
        Assert.Equal(new[] { "first1", "removed1" }, calls);

        calls.Clear();
        e.Raise(2);
        Assert.Equal(new[] { "first2", "late2" }, calls);
    }

    [Fact]
    public void Unsubscribe_removes_the_most_recent_equal_handler_only()
    {
        var calls = new List<string>();
        var e = new GameEvent<int>("Test");
        var a = new Listener("a", calls);
        var b = new Listener("b", calls);
        e.Subscribe(a.OnValue);
        e.Subscribe(b.OnValue);
        e.Subscribe(a.OnValue);
        e.Subscribe(b.OnValue);

        e.Unsubscribe(a.OnValue);
        // A new Listener is a different target, so its delegate equals none in the list and
        // nothing is removed. The a.OnValue above does match, because delegates with the same
        // target and method are equal.
        e.Unsubscribe(new Listener("never", calls).OnValue);
        e.Raise(0);

        // The later "a" went; the earlier one and both "b"s stay, in their order.
        Assert.Equal(new[] { "a0", "b0", "b0" }, calls);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_others_still_run()
    {
        var errors = new List<string>();
        void Capture(LogLevel level, string text) { if (level == LogLevel.Error) errors.Add(text); }
        Log.EchoToConsole = false;
        Log.LineWritten += Capture;
        try
        {
            var ran = new List<int>();
            var e = new GameEvent("OnUpdateHud");
            e.Subscribe(() => ran.Add(1));
            e.Subscribe(() => throw new InvalidOperationException("broken view"));
            e.Subscribe(() => ran.Add(3));

            e.Raise();

            Assert.Equal(new[] { 1, 3 }, ran);
            Assert.Contains(errors, t => t.Contains("OnUpdateHud") && t.Contains("broken view"));
        }
        finally { Log.LineWritten -= Capture; }
    }

    [Fact]
    public void The_subscribe_discipline_keeps_a_handler_once()
    {
        int calls = 0;
        void Handler() => calls++;
        var e = new GameEvent("Test");
        for (int i = 0; i < 2; i++)
        {
            // The first pass finds nothing to remove; the second takes away the first pass's
            // handler before adding it again, so one raise counts 1, not 2.
            e.Unsubscribe(Handler);
            e.Subscribe(Handler);
        }
        e.Raise();
        Assert.Equal(1, calls);
        e.Unsubscribe(Handler);
        e.Raise();
        Assert.Equal(1, calls);
    }

    sealed class CountingView : HubComponent
    {
        public int heard;
        /// <summary>
        /// Listens twice on purpose: one raise must still add only 1 to heard.
        /// </summary>
        public void Hook(GameEvent e) { Listen(e, OnRaised); Listen(e, OnRaised); }
        public void Unhook(GameEvent e) => StopListening(e, OnRaised);
        void OnRaised() => heard++;
    }

    [Fact]
    public void A_hub_component_hears_an_event_once_however_often_it_listens_and_never_after_it_is_destroyed()
    {
        using var game = new GameRun();
        var e = new GameEvent("Probe");
        var kept = new SceneObject("Kept").AddComponent<CountingView>();
        var gone = new SceneObject("Gone").AddComponent<CountingView>();
        kept.Hook(e);
        gone.Hook(e);
        e.Raise();
        Assert.Equal((1, 1), (kept.heard, gone.heard));

        gone.SceneObject.Destroy();
        game.Frames(1);
        e.Raise();
        Assert.Equal((2, 1), (kept.heard, gone.heard));
        kept.Unhook(e);
        // Zero needs both parts: one StopListening undoes the two Listen calls of "kept", and
        // destroying "gone" took its handler off the list.
        Assert.Equal(0, e.Count);
    }
}
