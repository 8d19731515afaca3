namespace Birchwick.Engine;

/// <summary>
/// Advances the switched-on animators of one runtime once a frame, after the
/// components' updates, and tells the window host while any of them plays.
/// </summary>
public sealed class AnimatorSystem : IFrameSystem
{
    static AnimatorSystem? last;

    readonly Runtime runtime;
    readonly List<Animator> animators = new();
    // Handlers may switch animators on or off mid-frame; the frame walks a copy.
    readonly List<Animator> walking = new();

    AnimatorSystem(Runtime runtime) => this.runtime = runtime;

    public static AnimatorSystem For(Runtime runtime)
    {
        if (last != null && last.runtime == runtime) return last;
        return last = runtime.GetOrAddSystem(() => new AnimatorSystem(runtime));
    }

    public bool IsAnimating => animators.Exists(static a => a.IsPlaying);

    internal void Register(Animator a)
    {
        if (!animators.Contains(a)) animators.Add(a);
    }

    internal void Unregister(Animator a) => animators.Remove(a);

    public void Tick(float deltaTime)
    {
        walking.Clear();
        walking.AddRange(animators);
        foreach (var a in walking)
        {
            if (!a.IsActiveAndEnabled) continue;
            try { a.Advance(deltaTime); }
            catch (Exception e) { Log.Error($"animator failed on {a.SceneObject.Path}: {e}"); }
        }
    }
}
