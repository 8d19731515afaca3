namespace Birchwick.Engine;

/// <summary>
/// A timeline of tweens and callbacks. Append places an item after everything so far,
/// Join at the same time as the item added last, Insert at a given time. The sequence
/// drives its tweens itself; its own easing (linear unless set) bends its whole clock.
/// Callbacks run once per forward pass, in time order, also when a long frame skips
/// past several of them; a yoyo pass played backward runs none.
/// </summary>
public sealed class Sequence : Tween
{
    readonly record struct Item(double Start, Tween? Tween, Action? Callback);

    readonly List<Item> items = new();
    double lastStart;
    int currentPass = -1;
    // Where the sequence's own clock stands within the pass; -1 before a forward pass begins.
    double position = -1;

    internal Sequence() => Ease = Ease.Linear;

    public Sequence Append(Tween tween) => Insert((float)Duration, tween);

    /// <summary>Starts <paramref name="tween"/> together with the item added last.</summary>
    public Sequence Join(Tween tween) => Insert((float)lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsStarted || tween.parent != null || tween == this)
            throw new InvalidOperationException("a tween joins a sequence before it starts, and only one");
        if (tween.Loops < 0) throw new ArgumentException("an endless tween cannot be part of a sequence", nameof(tween));
        CheckNotStarted();
        tween.parent = this;
        Add(new Item(Math.Max(0, at), tween, null));
        Duration = (float)Math.Max(Duration, Math.Max(0, at) + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        CheckNotStarted();
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        CheckNotStarted();
        Add(new Item(Math.Max(0, at), null, callback));
        Duration = Math.Max(Duration, Math.Max(0, at));
        return this;
    }

    /// <summary>The tweens of this sequence, in start order.</summary>
    public IEnumerable<Tween> Children => items.Where(i => i.Tween != null).Select(i => i.Tween!);

    void CheckNotStarted()
    {
        if (IsStarted) throw new InvalidOperationException("a sequence cannot change once it has started");
    }

    // Kept in start order (stable), which is the order items run in.
    void Add(Item item)
    {
        int i = items.Count;
        while (i > 0 && items[i - 1].Start > item.Start) i--;
        items.Insert(i, item);
        lastStart = item.Start;
    }

    protected override void Apply(int pass, float eased)
    {
        double t = Math.Clamp((double)eased * Duration, 0, Duration);
        if (pass != currentPass)
        {
            if (currentPass >= 0)
            {
                MoveTo(Backward(currentPass) ? 0 : Duration);
                if (!Backward(pass))
                {
                    // A new forward pass: wind back, and let the callbacks run again.
                    MoveTo(0);
                    position = -1;
                }
            }
            currentPass = pass;
        }
        MoveTo(t);
    }

    bool Backward(int pass) => LoopType == LoopType.Yoyo && (pass & 1) == 1;

    void MoveTo(double t)
    {
        if (t >= position)
        {
            // Stop at every start, end and callback on the way, so a long frame runs them in time order.
            double next;
            while ((next = NextBoundary(t)) < t) StepForward(next);
            StepForward(t);
        }
        else
        {
            // Going back: later items first, so earlier ones have the last word on shared values.
            for (int i = items.Count - 1; i >= 0; i--)
                if (items[i].Tween is { IsStarted: true } tw) tw.Goto(t - items[i].Start);
            position = t;
        }
    }

    double NextBoundary(double t)
    {
        double next = t;
        foreach (var item in items)
        {
            Consider(item.Start);
            if (item.Tween != null) Consider(item.Start + item.Tween.TotalDuration);
        }
        return next;

        void Consider(double b)
        {
            if (b > position + Epsilon && b < next - Epsilon) next = b;
        }
    }

    void StepForward(double t)
    {
        double from = position;
        for (int i = 0; i < items.Count && !IsKilled; i++)
        {
            var item = items[i];
            if (item.Callback != null)
            {
                if (item.Start > from && item.Start <= t + Epsilon) RunCallback(item.Callback);
            }
            else if (t + Epsilon >= item.Start || item.Tween!.IsStarted) item.Tween!.Goto(t - item.Start);
        }
        position = t;
    }

    static void RunCallback(Action callback)
    {
        try { callback(); }
        catch (Exception e) { Log.Error($"sequence callback failed: {e}"); }
    }

    /// <summary>Kills the tweens of <paramref name="target"/> inside this sequence (and nested ones).</summary>
    internal int KillChildrenOf(object target, bool complete)
    {
        int n = 0;
        foreach (var item in items)
        {
            if (item.Tween is not { IsKilled: false } tw) continue;
            if (ReferenceEquals(tw.Target, target)) { tw.Kill(complete); n++; }
            else if (tw is Sequence inner) n += inner.KillChildrenOf(target, complete);
        }
        return n;
    }

    protected override void OnKilled()
    {
        foreach (var item in items) item.Tween?.MarkKilled();
    }
}
