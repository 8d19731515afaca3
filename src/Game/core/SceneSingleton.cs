/*
 * Keeps a single held instance for each component type T, with life-cycle flags in static state
 * that outlives the component itself. Awake claims the instance or removes a duplicate, Start and
 * OnDestroy follow, and each calls a hook for the subclass to override. Instance can also find the
 * component before its Awake has run.
 */
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// One live instance of T per process. The first instance is held and survives scene
/// changes; a second one is removed with a warning. The hooks run once per process.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    /// <summary>
    /// Static members of a generic class exist once per T, so two singleton types never share this
    /// field or the flags.
    /// </summary>
    static T? instance;

    public static bool IsAwakened { get; private set; }
    public static bool IsStarted { get; private set; }
    public static new bool IsDestroyed { get; private set; }

    /// <summary>
    /// Hands the registry a callback that returns this T to its untouched state, flags included, so
    /// the hooks can run again.
    /// </summary>
    static SceneSingleton() => SingletonRegistry.Register(() => { instance = null; IsAwakened = IsStarted = IsDestroyed = false; });

    /// <summary>Whether the life-cycle lines are written (off unless a layout turns it on).</summary>
    public bool PrintTrace { get; set; }

    public static T? Instance
    {
        get
        {
            if (instance != null && instance.IsAlive) return instance;
            instance = null;
            // Once the held instance has been destroyed, no search is made; a new one becomes
            // available only through its own Awake or after a reset.
            if (IsDestroyed) return null;
            instance = FindExistingInstance();
            return instance;
        }
    }

    public static T? FindExistingInstance() => Runtime.Current?.Scenes.FindAll<T>(includeInactive: true).FirstOrDefault(c => c.IsAlive);

    public static T CreateNewInstance()
    {
        var o = new SceneObject("__" + typeof(T).Name + " (Singleton)");
        return o.AddComponent<T>();
    }

    protected virtual void SingletonAwakened() { }
    protected virtual void SingletonStarted() { }
    protected virtual void SingletonDestroyed() { }

    /// <summary>Removes a duplicate: its own T component goes, the held instance stays.</summary>
    protected virtual void NotifyInstanceRepeated() => SceneObject.GetComponent<T>()?.Destroy();

    protected sealed override void Awake()
    {
        var self = SceneObject.GetComponent<T>()!;
        // If Instance already found this component, instance equals self here: both branches are
        // skipped and the awakened hook below still runs.
        if (instance == null || !instance.IsAlive)
        {
            instance = self;
            // Only a root object is made persistent here; a nested one depends on its parent's
            // lifetime.
            if (SceneObject.Parent == null) SceneObject.DontDestroyOnLoad();
        }
        else if (instance != self)
        {
            PrintWarn("{0}: duplicated instance found on {1}", typeof(T).Name, SceneObject.Path);
            NotifyInstanceRepeated();
            return;
        }
        if (!IsAwakened)
        {
            PrintLog("{0} awakened on {1}", typeof(T).Name, SceneObject.Path);
            SingletonAwakened();
            IsAwakened = true;
        }
    }

    protected sealed override void Start()
    {
        if (IsStarted) return;
        PrintLog("{0} started on {1}", typeof(T).Name, SceneObject.Path);
        SingletonStarted();
        // Set after the hook, so IsStarted still reads false inside SingletonStarted and stays
        // false if it throws.
        IsStarted = true;
    }

    protected sealed override void OnDestroy()
    {
        // A removed duplicate stops here, so it neither sets IsDestroyed nor runs the hook.
        if (instance != this) return;
        IsDestroyed = true;
        PrintLog("{0} destroyed on {1}", typeof(T).Name, SceneObject.Path);
        SingletonDestroyed();
    }

    /// <summary>
    /// PrintTrace gates all three levels: with it off, warnings and errors are dropped too.
    /// </summary>
    public void PrintLog(string text, params object[] args) => Print(Log.Info, PrintTrace, text, args);
    public void PrintWarn(string text, params object[] args) => Print(Log.Warn, PrintTrace, text, args);
    public void PrintError(string text, params object[] args) => Print(Log.Error, PrintTrace, text, args);

    public void Print(Action<string> writer, bool doPrint, string text, params object[] args)
    {
        if (!doPrint) return;
        // The text is a format string even without arguments, so literal braces in it must be
        // doubled.
        writer(string.Format("<b>[{0}][{1}] {2} </b>", Runtime.Clock.FrameCount, GetType().Name.ToUpperInvariant(), string.Format(text, args)));
    }
}
