using System.Collections;

namespace Birchwick.Engine;

/// <summary>A running routine: steps of an enumerator resumed on later frames.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> stack = new();
    internal object? waitingOn;
    internal float resumeAt;
    internal bool endOfFrame;
    internal int startFrame;

    public Component? Owner { get; }
    public bool IsDone { get; internal set; }

    internal Routine(IEnumerator steps, Component? owner)
    {
        stack.Push(steps);
        Owner = owner;
    }

    public void Stop() => IsDone = true;
}

/// <summary>What a routine can yield besides null (next frame) and another routine or enumerator.</summary>
public static class Wait
{
    public static WaitSeconds Seconds(float s) => new(s);
    public static readonly WaitEndOfFrame EndOfFrame = new();
    public static WaitUntil Until(Func<bool> condition) => new(condition);
}

public sealed record WaitSeconds(float Seconds);
public sealed class WaitEndOfFrame { }
public sealed record WaitUntil(Func<bool> Condition);

/// <summary>A call scheduled for later; cancelling it before it runs stops it.</summary>
public sealed class DelayedCall
{
    internal readonly Action action;
    internal readonly float dueAt;
    internal readonly Component? owner;

    internal DelayedCall(Action action, float dueAt, Component? owner)
    {
        this.action = action; this.dueAt = dueAt; this.owner = owner;
    }

    public bool IsCancelled { get; private set; }
    public bool HasRun { get; internal set; }
    public void Cancel() => IsCancelled = true;
}
