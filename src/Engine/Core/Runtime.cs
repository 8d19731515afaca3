using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// One running game world: clocks, scenes, templates, routines, input and the frame
/// step. A host (window or headless) owns it and calls <see cref="Frame"/>.
/// </summary>
public sealed class Runtime
{
    /// <summary>The runtime game code runs in (one per process; tests make a new one each).</summary>
    public static Runtime? Current { get; private set; }

    readonly List<IFrameSystem> systems = new();
    readonly List<Component> frameComponents = new();

    public FrameClock Clock { get; } = new();
    public WallClock Wall { get; }
    public SceneManager Scenes { get; }
    public Templates Templates { get; }
    public RoutineRunner Routines { get; }
    public Lifecycle Lifecycle { get; } = new();
    public InputState Input { get; }
    public EventSystem Events { get; }
    public Services Services { get; } = new();

    /// <summary>The screen canvas is designed in these units, whatever the window's size.</summary>
    public Vector2 ReferenceSize { get; } = new(1920, 1080);

    /// <summary>
    /// The canvas the screen is laid out in: the reference size, letterboxed into the window;
    /// while a screen asks for the window's shape, widened (wide windows) or heightened
    /// (narrow ones) to it, so nothing shrinks and anchored elements reach the window's edges.
    /// </summary>
    public Vector2 CanvasSize { get; private set; } = new(1920, 1080);

    Vector2 windowSize = new(1920, 1080);
    readonly HashSet<object> windowShapeRequests = new();

    /// <summary>The host reports the window's size in pixels (at start and on every resize).</summary>
    public void SetWindowSize(int width, int height)
    {
        if (width > 0 && height > 0) windowSize = new Vector2(width, height);
        UpdateCanvasSize();
    }

    /// <summary>A screen asks for (or gives up) a canvas of the window's shape; any one request is enough.</summary>
    public void FollowWindowShape(object requester, bool follow)
    {
        if (follow) windowShapeRequests.Add(requester); else windowShapeRequests.Remove(requester);
        UpdateCanvasSize();
    }

    void UpdateCanvasSize()
    {
        var r = ReferenceSize;
        if (windowShapeRequests.Count == 0) { CanvasSize = r; return; }
        float aspect = windowSize.X / windowSize.Y;
        CanvasSize = aspect >= r.X / r.Y ? new Vector2(r.Y * aspect, r.Y) : new Vector2(r.X, r.X / aspect);
    }

    public bool HasFocus { get; private set; } = true;

    /// <summary>True once the host is shutting down.</summary>
    public bool Quitting { get; private set; }

    public event Action? QuitRequested;

    /// <summary>Raised once when the host ends the run (after the focus loss): last chance to save.</summary>
    public event Action? ShuttingDown;

    /// <summary>Hosts drop cached resources (textures) that nothing has drawn since the request.</summary>
    public event Action? UnusedAssetsReleaseRequested;

    public Runtime(WallClock? wall = null)
    {
        Wall = wall ?? WallClock.Real();
        Scenes = new SceneManager(this);
        Templates = new Templates(this);
        Routines = new RoutineRunner(this);
        Input = new InputState(this);
        Events = new EventSystem(this);
        Current = this;
    }

    public void AddSystem(IFrameSystem system) => systems.Add(system);

    public T? GetSystem<T>() where T : class, IFrameSystem => systems.OfType<T>().FirstOrDefault();

    /// <summary>The runtime's system of type T, made by <paramref name="create"/> and registered on first use.</summary>
    public T GetOrAddSystem<T>(Func<T> create) where T : class, IFrameSystem
    {
        if (GetSystem<T>() is { } existing) return existing;
        var made = create();
        AddSystem(made);
        return made;
    }

    public bool IsAnimating => systems.Any(s => s.IsAnimating);

    /// <summary>One frame: clocks, scene loads, input, component updates, routines, systems, destruction.</summary>
    public void Frame(double deltaSeconds)
    {
        Current = this;
        Clock.Advance(deltaSeconds);
        Wall.Tick(deltaSeconds);
        Scenes.TickLoads();
        Input.BeginFrame();
        Events.ProcessInput();

        CollectComponents();
        foreach (var c in frameComponents)
        {
            if (!c.Started && c.IsActiveAndEnabled)
            {
                c.Started = true;
                Lifecycle.Call(c, c.CallStart, "Start");
            }
        }
        foreach (var c in frameComponents)
            if (c.Started && c.IsActiveAndEnabled) Lifecycle.Call(c, c.CallUpdate, "Update");

        Routines.TickFrame();
        foreach (var s in systems.ToArray())
        {
            try { s.Tick((float)deltaSeconds); }
            catch (Exception e) { Log.Error($"{s.GetType().Name} failed: {e}"); }
        }
        Routines.TickEndOfFrame();
        Lifecycle.Sweep();
    }

    void CollectComponents()
    {
        frameComponents.Clear();
        foreach (var scene in Scenes.AllLoaded())
            foreach (var root in scene.RootObjects)
                Collect(root);
    }

    void Collect(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return;
        foreach (var c in o.Components) if (c.Enabled && !c.IsDestroyed) frameComponents.Add(c);
        foreach (var child in o.Children) Collect(child);
    }

    /// <summary>The application lost or regained focus: every active component hears it.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        foreach (var scene in Scenes.AllLoaded())
            foreach (var root in scene.RootObjects.ToArray())
                foreach (var c in root.GetComponentsInChildren<Component>())
                    if (c.IsActiveAndEnabled) Lifecycle.Call(c, () => c.CallFocus(hasFocus), "OnApplicationFocus");
    }

    /// <summary>Roots of all loaded scenes in draw order: by canvas sort order, then scene and sibling order.</summary>
    public IEnumerable<SceneObject> RootsInDrawOrder() =>
        Scenes.AllRoots()
            .Select((o, i) => (o, i, order: o.GetComponent<Canvas>()?.SortOrder ?? 0))
            .OrderBy(t => t.order).ThenBy(t => t.i)
            .Select(t => t.o);

    /// <summary>Releases cached resources no longer referenced; hosts act on their next drawn frame.</summary>
    public void ReleaseUnusedAssets() => UnusedAssetsReleaseRequested?.Invoke();

    /// <summary>
    /// The host ends the run: closing counts as losing focus, then <see cref="ShuttingDown"/>
    /// runs once, so whatever must reach the disk gets there before the process exits.
    /// </summary>
    public void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        Quitting = true;
        Current = this;
        SetFocus(false);
        foreach (var handler in ShuttingDown?.GetInvocationList() ?? Array.Empty<Delegate>())
        {
            try { ((Action)handler)(); }
            catch (Exception e) { Log.Error($"shutting down: {e}"); }
        }
    }

    bool shutDown;

    /// <summary>Asks the host to end the process after this frame.</summary>
    public void Quit()
    {
        Quitting = true;
        QuitRequested?.Invoke();
    }

    /// <summary>Finds an active object by exact name or by a path suffix ("Popup/CloseButton").</summary>
    public SceneObject? FindObject(string nameOrPath)
    {
        foreach (var root in RootsInDrawOrder().Reverse())
        {
            foreach (var o in Enumerable.Repeat(root, 1).Concat(root.Descendants()).Reverse())
            {
                if (!o.ActiveInHierarchy || o.IsDestroyed) continue;
                if (o.Name == nameOrPath || o.Path.EndsWith("/" + nameOrPath, StringComparison.Ordinal) || o.Path == nameOrPath)
                    return o;
            }
        }
        return null;
    }
}
