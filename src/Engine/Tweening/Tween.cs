namespace Birchwick.Engine;

/// <summary>
/// Something that changes over time on the frame clock: a value tween, a shake or a
/// sequence. It waits out its delay, takes its start values when it starts, plays its
/// passes and completes; the frame step drives it, so headless runs repeat exactly.
/// Configure it with the fluent calls of <see cref="TweenSettings"/> right after creating it.
/// </summary>
public abstract class Tween
{
    /// <summary>Slack for float sums of frame deltas: 21 steps of 1/60 s reach 0.35 s.</summary>
    internal const double Epsilon = 1e-5;

    SceneObject? targetObject;
    Component? targetComponent;
    object? target;
    bool started, completed, killed, finishing;

    internal double elapsed;
    internal int createdFrame;
    internal Sequence? parent;
    internal Action? onStart, onUpdate, onComplete;

    /// <summary>What the tween acts on; <see cref="TweenSystem.KillAll"/> finds tweens by it.</summary>
    public object? Target
    {
        get => target;
        internal set
        {
            target = value;
            targetComponent = value as Component;
            targetObject = value switch
            {
                Transform t => t.SceneObject,
                Component c => c.SceneObject,
                SceneObject o => o,
                _ => null,
            };
        }
    }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; protected set; }
    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.OutQuad;
    /// <summary>Number of passes; -1 plays forever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }

    /// <summary>Seconds since the tween was created, delay included.</summary>
    public float Elapsed => (float)elapsed;
    public bool IsStarted => started;
    public bool IsComplete => completed;
    public bool IsKilled => killed;
    /// <summary>Still to play: neither complete nor killed.</summary>
    public bool IsActive => !killed && !completed;

    /// <summary>Delay plus every pass; infinite for endless loops.</summary>
    public double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Math.Max(1, Loops);

    /// <summary>A routine can yield this to wait for the tween to complete or be killed.</summary>
    public WaitUntil WaitForCompletion() => Wait.Until(() => !IsActive);

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end state
    /// and calls its complete callback; without, it stays where it is and calls nothing.
    /// </summary>
    public void Kill(bool complete = false)
    {
        // A callback that kills its own tween while it is being finished must not finish it twice.
        if (!IsActive || finishing) return;
        if (complete)
        {
            finishing = true;
            if (Loops >= 0) Goto(TotalDuration);
            else FinishEndless();
            finishing = false;
        }
        killed = true;
        OnKilled();
    }

    /// <summary>Takes the start values (called once, when the delay is over).</summary>
    protected virtual void CaptureStart() { }

    /// <summary>Shows the state at <paramref name="eased"/> progress of pass <paramref name="pass"/>.</summary>
    protected abstract void Apply(int pass, float eased);

    protected virtual void OnKilled() { }

    /// <summary>Whether the object it acts on has been destroyed (then it stops quietly).</summary>
    internal bool TargetGone => targetObject is { IsDestroyed: true } || targetComponent is { IsDestroyed: true };

    /// <summary>Puts the tween at <paramref name="time"/> seconds after its creation and runs the callbacks it crosses.</summary>
    internal void Goto(double time)
    {
        if (killed) return;
        if (TargetGone) { killed = true; OnKilled(); return; }
        elapsed = time;
        if (time + Epsilon < Delay)
        {
            // Only a looping sequence winds a child back into its delay: show its start.
            if (started) { completed = false; Render(0, 0f); }
            return;
        }
        if (!started)
        {
            started = true;
            CaptureStart();
            Call(onStart, "start");
            if (killed) return;
        }
        double pos = Math.Max(0, time - Delay);
        int passes = Math.Max(1, Loops);
        if (Duration <= 0f || (Loops >= 0 && pos + Epsilon >= (double)Duration * passes))
        {
            if (completed) return;
            Render(passes - 1, 1f);
            Call(onUpdate, "update");
            completed = true;
            Call(onComplete, "complete");
            return;
        }
        completed = false;
        int pass = (int)Math.Floor(pos / Duration);
        float fraction = (float)((pos - (double)pass * Duration) / Duration);
        Render(pass, fraction);
        Call(onUpdate, "update");
    }

    void FinishEndless()
    {
        if (!started) { started = true; CaptureStart(); Call(onStart, "start"); }
        int pass = Math.Max(0, (int)Math.Floor((elapsed - Delay) / Math.Max(Duration, 1e-6f)));
        Render(pass, 1f);
        completed = true;
        Call(onComplete, "complete");
    }

    internal void MarkKilled()
    {
        killed = true;
        OnKilled();
    }

    void Render(int pass, float fraction)
    {
        if (LoopType == LoopType.Yoyo && (pass & 1) == 1) fraction = 1f - fraction;
        Apply(pass, Easing.Evaluate(Ease, fraction));
    }

    /// <summary>Runs a callback; a failure is logged and the tweens go on.</summary>
    void Call(Action? callback, string what)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e)
        {
            string where = targetObject != null ? " on " + targetObject.Path : "";
            Log.Error($"tween {what} callback failed{where}: {e}");
        }
    }
}
