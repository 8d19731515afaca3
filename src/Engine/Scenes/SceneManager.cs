namespace Birchwick.Engine;

/// <summary>
/// Registered scenes (built by code), the loaded ones, additive asynchronous loading and
/// unloading, and the loaded and unloaded notices.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames a load takes before it holds at 0.9 (content is built in code, so this only paces the loading screen).</summary>
    public const int LoadFrames = 3;

    readonly Runtime runtime;
    readonly Dictionary<string, Action<Scene>> builders = new();
    readonly List<Scene> loaded = new();
    readonly List<(SceneLoadOperation op, int frames)> loads = new();
    readonly List<string> unloads = new();
    Scene? building;

    public Scene Persistent { get; }

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Persistent = new Scene("DontDestroyOnLoad") { IsLoaded = true };
    }

    /// <summary>The loaded scenes in load order, the persistent one first.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    public IEnumerable<Scene> AllLoaded()
    {
        yield return Persistent;
        foreach (var s in loaded) yield return s;
    }

    public Scene? Get(string name) => loaded.FirstOrDefault(s => s.Name == name);

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>The scene that receives new root objects: the one being built, else the first loaded one.</summary>
    internal Scene SceneForNewRoots => building ?? loaded.FirstOrDefault() ?? Persistent;

    /// <summary>Registers a scene; <paramref name="build"/> creates its objects when it loads.</summary>
    public void Register(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Loads and activates a scene within this call (the host's first scene).</summary>
    public Scene LoadNow(string name)
    {
        var op = new SceneLoadOperation(name);
        Activate(op);
        return op.Scene!;
    }

    public SceneLoadOperation LoadAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!builders.ContainsKey(name))
        {
            Log.Error($"scene '{name}' is not registered");
            op.Complete();
            return op;
        }
        loads.Add((op, 0));
        return op;
    }

    public void UnloadAsync(string name) => unloads.Add(name);

    /// <summary>Once a frame, before the updates.</summary>
    internal void TickLoads()
    {
        for (int i = 0; i < loads.Count; i++)
        {
            var (op, frames) = loads[i];
            frames++;
            // Exactly 0.9 at the last loading frame: callers wait for "0.9 or more".
            if (frames <= LoadFrames) op.Progress = frames == LoadFrames ? 0.9f : 0.9f * frames / LoadFrames;
            else if (op.AllowActivation)
            {
                loads.RemoveAt(i--);
                Activate(op);
                continue;
            }
            loads[i] = (op, frames);
        }
        foreach (var name in unloads.ToArray())
        {
            unloads.Remove(name);
            UnloadNow(name);
        }
    }

    void Activate(SceneLoadOperation op)
    {
        var scene = new Scene(op.SceneName);
        loaded.Add(scene);
        building = scene;
        try { builders[op.SceneName](scene); }
        catch (Exception e) { Log.Error($"building scene '{op.SceneName}' failed: {e}"); }
        finally { building = null; }
        scene.IsLoaded = true;
        foreach (var root in scene.RootObjects.ToArray())
            if (root.ActiveSelf) root.PropagateActive(true);
        op.Scene = scene;
        op.Complete();
        SceneLoaded?.Invoke(scene);
    }

    public void UnloadNow(string name)
    {
        var scene = Get(name);
        if (scene == null) return;
        foreach (var root in scene.RootObjects.ToArray()) root.DestroyNow();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Live components of type T in all loaded scenes (active objects only unless asked).</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in AllLoaded())
            foreach (var root in scene.RootObjects.ToArray())
                foreach (var c in root.GetComponentsInChildren<T>(includeInactive))
                    yield return c;
    }

    /// <summary>Every root of every loaded scene.</summary>
    public IEnumerable<SceneObject> AllRoots() => AllLoaded().SelectMany(s => s.RootObjects.ToArray());
}
