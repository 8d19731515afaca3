namespace Birchwick.Engine;

/// <summary>
/// A node of a scene: a name, an active flag, a transform, ordered children and
/// components. Sibling order is both draw order and tap order (later draws on top).
/// </summary>
public sealed class SceneObject
{
    readonly List<SceneObject> children = new();
    readonly List<Component> components = new();
    bool activeSelf = true;
    bool activeInHierarchy;

    public string Name { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public Scene Scene { get; private set; }
    public Runtime Runtime { get; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;
    public bool IsDestroyed { get; private set; }
    internal bool DestroyPending { get; set; }

    /// <summary>Creates an object under <paramref name="parent"/>, or as a root of the scene being built (else the active scene).</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Runtime = parent?.Runtime ?? Runtime.Current ?? throw new InvalidOperationException("no runtime");
        Name = name;
        Transform = new Transform(this);
        if (parent != null)
        {
            Scene = parent.Scene;
            Parent = parent;
            parent.children.Add(this);
            activeInHierarchy = parent.activeInHierarchy;
        }
        else
        {
            Scene = Runtime.Scenes.SceneForNewRoots;
            Scene.AddRoot(this);
            activeInHierarchy = Scene.IsLoaded;
        }
    }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene.IndexOfRoot(this);

    public override string ToString() => Path;

    // ---- components -------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component.SceneObject != null) throw new InvalidOperationException("component already attached");
        component.Attach(this);
        components.Add(component);
        if (activeInHierarchy) Runtime.Lifecycle.Activate(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components.ToArray()) if (c is T t && !c.IsDestroyed) yield return t;
    }

    /// <summary>The first component of type T here or below (depth first), active objects only unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var t in GetComponentsInChildren<T>(includeInactive)) return t;
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) yield break;
        foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in children.ToArray())
            foreach (var c in child.GetComponentsInChildren<T>(includeInactive)) yield return c;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
            if (o.GetComponent<T>() is { } t) return t;
        return null;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    // ---- hierarchy --------------------------------------------------------

    /// <summary>A child by name, or a descendant by a path of names separated by '/'.</summary>
    public SceneObject? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            node = node.children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (node == null) return null;
        }
        return node;
    }

    /// <summary>The first descendant with this name, depth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.IsDestroyed) continue;
            if (c.Name == name) return c;
            if (c.FindDeep(name) is { } d) return d;
        }
        return null;
    }

    public IEnumerable<SceneObject> Descendants()
    {
        foreach (var c in children.ToArray())
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    public bool IsChildOf(SceneObject other)
    {
        for (var p = Parent; p != null; p = p.Parent) if (p == other) return true;
        return false;
    }

    /// <summary>Moves the object under another parent (null: a root of its scene), keeping its local transform.</summary>
    public void SetParent(SceneObject? parent, int index = -1)
    {
        if (parent == this || (parent != null && parent.IsChildOf(this))) throw new InvalidOperationException("cycle");
        bool wasActive = activeInHierarchy;
        if (Parent != null) Parent.children.Remove(this); else Scene.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
        {
            if (index < 0 || index > parent.children.Count) parent.children.Add(this); else parent.children.Insert(index, this);
            MoveToScene(parent.Scene);
        }
        else Scene.AddRoot(this, index);
        bool nowActive = activeSelf && (parent?.activeInHierarchy ?? Scene.IsLoaded);
        if (nowActive != wasActive) PropagateActive(nowActive);
    }

    void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var c in children) c.MoveToScene(scene);
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children;
        if (list == null) { Scene.MoveRoot(this, index); return; }
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    /// <summary>Moves the object to the end of its siblings: drawn last, tapped first.</summary>
    public void BringToFront() => SetSiblingIndex(int.MaxValue);
    public void SendToBack() => SetSiblingIndex(0);

    // ---- activation -------------------------------------------------------

    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        activeSelf = value;
        bool parentActive = Parent?.activeInHierarchy ?? Scene.IsLoaded;
        bool now = value && parentActive;
        if (now != activeInHierarchy) PropagateActive(now);
    }

    internal void PropagateActive(bool now)
    {
        if (activeInHierarchy == now) return;
        activeInHierarchy = now;
        foreach (var c in components.ToArray())
        {
            if (now) Runtime.Lifecycle.Activate(c); else Runtime.Lifecycle.Deactivate(c);
        }
        foreach (var child in children.ToArray())
            if (child.activeSelf) child.PropagateActive(now);
    }

    // ---- destruction ------------------------------------------------------

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending) return;
        DestroyPending = true;
        Runtime.Lifecycle.QueueDestroy(this);
    }

    /// <summary>Destroys at once (scene unloads and the end-of-frame sweep use this).</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        foreach (var child in children.ToArray()) child.DestroyNow();
        if (activeInHierarchy)
        {
            activeInHierarchy = false;
            foreach (var c in components.ToArray()) Runtime.Lifecycle.Deactivate(c);
        }
        foreach (var c in components.ToArray()) Runtime.Lifecycle.DestroyComponent(c);
        IsDestroyed = true;
        if (Parent != null) Parent.children.Remove(this); else Scene.RemoveRoot(this);
    }

    /// <summary>Keeps the object alive across scene changes (it moves to the persistent scene).</summary>
    public void DontDestroyOnLoad()
    {
        if (Parent != null) throw new InvalidOperationException("only root objects survive scene changes");
        var target = Runtime.Scenes.Persistent;
        if (Scene == target) return;
        Scene.RemoveRoot(this);
        MoveToScene(target);
        target.AddRoot(this);
    }
}
