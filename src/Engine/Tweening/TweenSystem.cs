namespace Birchwick.Engine;

/// <summary>
/// Plays the tweens of one runtime, once a frame after the components' updates. A tween
/// made during a frame first moves on the next one, so its delay and duration count
/// whole frames from there. A failing tween is logged and dropped; the others go on.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    static TweenSystem? last;

    readonly Runtime runtime;
    readonly List<Tween> tweens = new();

    TweenSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>The tween system of <paramref name="runtime"/>, made and registered on first use.</summary>
    public static TweenSystem For(Runtime runtime)
    {
        if (last != null && last.runtime == runtime) return last;
        return last = runtime.GetOrAddSystem(() => new TweenSystem(runtime));
    }

    /// <summary>The tween system of <see cref="Runtime.Current"/>.</summary>
    public static TweenSystem Current => For(Runtime.Current ?? throw new InvalidOperationException("no runtime"));

    public bool IsAnimating => tweens.Exists(static t => t.IsActive && t.parent == null);

    /// <summary>Tweens still to play (sequences count once, not their parts).</summary>
    public int ActiveCount => tweens.Count(static t => t.IsActive && t.parent == null);

    internal T Add<T>(T tween) where T : Tween
    {
        tween.createdFrame = runtime.Clock.FrameCount;
        tweens.Add(tween);
        return tween;
    }

    public void Tick(float deltaTime)
    {
        int frame = runtime.Clock.FrameCount;
        // Tweens added by callbacks during this loop land past the end and wait for the next frame.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.parent != null || t.createdFrame == frame) continue;
            try { t.Goto(t.elapsed + deltaTime); }
            catch (Exception e)
            {
                Log.Error($"tween failed and was stopped: {e}");
                t.MarkKilled();
            }
        }
        tweens.RemoveAll(static t => !t.IsActive || t.parent != null);
    }

    /// <summary>
    /// Kills every tween whose target is <paramref name="target"/>, also inside sequences; for a
    /// scene object also those of its transform and of each of its components. Returns how many.
    /// </summary>
    public int KillAll(object target, bool complete = false)
    {
        if (target is not SceneObject obj) return KillExact(target, complete);
        int n = KillExact(obj, complete) + KillExact(obj.Transform, complete);
        foreach (var c in obj.Components.ToArray()) n += KillExact(c, complete);
        return n;
    }

    int KillExact(object target, bool complete)
    {
        int n = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (!t.IsActive || t.parent != null) continue;
            if (ReferenceEquals(t.Target, target)) { t.Kill(complete); n++; }
            else if (t is Sequence s) n += s.KillChildrenOf(target, complete);
        }
        return n;
    }

    /// <summary>Whether some tween of <paramref name="target"/> is still to play.</summary>
    public bool IsTweening(object target) =>
        tweens.Exists(t => t.IsActive && t.parent == null && ReferenceEquals(t.Target, target));
}
