using System.Collections;

namespace Birchwick.Engine;

/// <summary>
/// Behaviour attached to a scene object. The runtime calls the life-cycle steps:
/// <see cref="Awake"/> when created (first active), <see cref="OnEnable"/>/<see cref="OnDisable"/>,
/// <see cref="Start"/> before the first frame while active, <see cref="Update"/> every frame,
/// <see cref="OnApplicationFocus"/>, and <see cref="OnDestroy"/>. A destroyed component gets no further calls.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    SceneObject? owner;

    public SceneObject SceneObject => owner!;
    public Transform Transform => owner!.Transform;
    public Runtime Runtime => owner!.Runtime;
    public string Name => owner?.Name ?? GetType().Name;

    internal bool Awakened { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Live: attached, not destroyed, and its object not destroyed.</summary>
    public bool IsAlive => owner != null && !IsDestroyed && !owner.IsDestroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed) return;
            enabled = value;
            if (owner is { ActiveInHierarchy: true })
            {
                if (value) Runtime.Lifecycle.Activate(this); else Runtime.Lifecycle.Deactivate(this);
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && owner is { ActiveInHierarchy: true } && !IsDestroyed;

    internal void Attach(SceneObject o) => owner = o;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    // The runtime calls the steps through these, so overrides stay protected everywhere.
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallFocus(bool hasFocus) => OnApplicationFocus(hasFocus);
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    public T? GetComponent<T>() where T : class => owner?.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner?.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => owner?.GetComponentInParent<T>();

    /// <summary>Runs a routine that resumes on later frames; it stops when this component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Routines.Start(steps, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/>; cancelled with this component.</summary>
    public DelayedCall Invoke(float seconds, Action action) => Runtime.Routines.Delay(seconds, action, this);

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Destroy() => Runtime.Lifecycle.QueueDestroy(this);
}
