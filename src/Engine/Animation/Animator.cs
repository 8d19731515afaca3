namespace Birchwick.Engine;

/// <summary>
/// Plays named states, each an <see cref="AnimationClip"/>, on its object and the
/// objects below it. Playing a state switches to it at once, from its start (also when
/// it is the state already playing). A clip's events fire exactly once per pass, in
/// time order, even when one long frame passes several. Switching the animator off
/// (disabling it or deactivating its object) stops it where it is; switching it on
/// plays <see cref="DefaultState"/> when one is set.
/// </summary>
public sealed class Animator : Component
{
    readonly record struct Binding(AnimationTrack Track, SceneObject Target, IHasAlpha? Alpha);

    readonly Dictionary<string, AnimationClip> states = new();
    readonly Dictionary<string, Action> handlers = new();
    readonly List<Binding> bindings = new();
    AnimationClip? clip;
    double time;
    int nextEvent;
    int playFrame = -1;
    int playCount;
    bool playing;

    /// <summary>Fires with the event's name at every event the clip passes.</summary>
    public event Action<string>? OnEvent;

    /// <summary>The state played whenever the animator is switched on.</summary>
    public string? DefaultState { get; set; }

    public string? CurrentState { get; private set; }

    /// <summary>Seconds into the current pass of the current state.</summary>
    public float StateTime => (float)time;

    /// <summary>True while a state runs: a looping one until it changes, another until its end.</summary>
    public bool IsPlaying => playing && IsActiveAndEnabled;

    public Animator AddState(string name, AnimationClip clip)
    {
        states[name] = clip;
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Calls <paramref name="action"/> whenever the event <paramref name="eventName"/> fires (besides <see cref="OnEvent"/>).</summary>
    public void Bind(string eventName, Action action) =>
        handlers[eventName] = handlers.TryGetValue(eventName, out var a) ? a + action : action;

    public void Unbind(string eventName) => handlers.Remove(eventName);

    /// <summary>Switches to <paramref name="state"/> from its start and shows its first moment at once.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var next))
        {
            Log.Warn($"animator on {SceneObject.Path} has no state \"{state}\"");
            return;
        }
        playCount++;
        CurrentState = state;
        clip = next;
        time = 0;
        nextEvent = 0;
        playing = true;
        // Played during a frame, the state's clock starts with the next frame.
        playFrame = Runtime.Clock.FrameCount;
        Bind(next);
        Sample();
    }

    /// <summary>Stops where it is; the state stays current.</summary>
    public void Stop() => playing = false;

    protected override void OnEnable()
    {
        AnimatorSystem.For(Runtime).Register(this);
        if (DefaultState != null) Play(DefaultState);
    }

    protected override void OnDisable()
    {
        playing = false;
        AnimatorSystem.For(Runtime).Unregister(this);
    }

    protected override void OnDestroy() => AnimatorSystem.For(Runtime).Unregister(this);

    internal void Advance(float deltaTime)
    {
        if (!playing || clip == null || playFrame == Runtime.Clock.FrameCount) return;
        int play = playCount;
        double duration = clip.Duration;
        double t = time + deltaTime;
        if (clip.Loop)
        {
            while (t + Tween.Epsilon >= duration)
            {
                time = duration;
                Sample();
                if (!FireEvents(play)) return;
                t = Math.Max(0, t - duration);
                nextEvent = 0;
            }
        }
        else if (t + Tween.Epsilon >= duration)
        {
            time = duration;
            Sample();
            if (FireEvents(play)) playing = false;
            return;
        }
        time = t;
        Sample();
        FireEvents(play);
    }

    /// <summary>Fires the events up to the current time; false when a handler switched state or stopped the animator.</summary>
    bool FireEvents(int play)
    {
        var events = clip!.Events;
        while (nextEvent < events.Count && events[nextEvent].Time <= time + Tween.Epsilon)
        {
            string name = events[nextEvent++].Name;
            Raise(name);
            if (play != playCount || !playing || !IsActiveAndEnabled) return false;
        }
        return true;
    }

    void Raise(string name)
    {
        try
        {
            OnEvent?.Invoke(name);
            if (handlers.TryGetValue(name, out var action)) action();
        }
        catch (Exception e)
        {
            Log.Error($"animator event \"{name}\" failed on {SceneObject.Path}: {e}");
        }
    }

    void Bind(AnimationClip c)
    {
        bindings.Clear();
        foreach (var track in c.Tracks)
        {
            var target = track.Path.Length == 0 ? SceneObject : SceneObject.Find(track.Path);
            if (target == null)
            {
                Log.Warn($"animator on {SceneObject.Path}: no object \"{track.Path}\" for state \"{CurrentState}\"");
                continue;
            }
            IHasAlpha? alpha = null;
            if (track.Property == AnimProperty.Alpha)
            {
                alpha = target.GetComponent<IHasAlpha>();
                if (alpha == null) { Log.Warn($"animator on {SceneObject.Path}: \"{track.Path}\" has nothing to fade"); continue; }
            }
            bindings.Add(new Binding(track, target, alpha));
        }
    }

    void Sample()
    {
        float t = (float)time;
        foreach (var b in bindings)
        {
            if (b.Target.IsDestroyed) continue;
            var v = b.Track.Sample(t);
            var tr = b.Target.Transform;
            switch (b.Track.Property)
            {
                case AnimProperty.Position: tr.LocalPosition = v; break;
                case AnimProperty.PositionX: tr.LocalPosition = tr.LocalPosition with { X = v.X }; break;
                case AnimProperty.PositionY: tr.LocalPosition = tr.LocalPosition with { Y = v.X }; break;
                case AnimProperty.Scale: tr.LocalScale = v; break;
                case AnimProperty.Rotation: tr.Rotation = v.X; break;
                case AnimProperty.RotationY: tr.RotationY = v.X; break;
                case AnimProperty.Alpha: b.Alpha!.Alpha = v.X; break;
                case AnimProperty.Active: b.Target.SetActive(v.X != 0); break;
            }
        }
    }
}
