/*
 * Keeps one scene's ordered roots; SceneManager sets IsLoaded after the builder has run, even if
 * it threw.
 */
namespace Birchwick.Engine;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = new();

    public string Name { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> RootObjects => roots;

    internal Scene(string name) => Name = name;

    internal void AddRoot(SceneObject o, int index = -1)
    {
        // An index outside 0..Count, such as the default -1, appends instead of throwing.
        if (index < 0 || index > roots.Count) roots.Add(o); else roots.Insert(index, o);
    }

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);
    internal int IndexOfRoot(SceneObject o) => roots.IndexOf(o);

    internal void MoveRoot(SceneObject o, int index)
    {
        // Removal comes first, so index counts positions without o: moving A to 2 in A, B, C gives
        // B, C, A.
        roots.Remove(o);
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
    }

    public override string ToString() => Name;
}
