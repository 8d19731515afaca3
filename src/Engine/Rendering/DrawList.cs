namespace Birchwick.Engine;

/// <summary>
/// The frame's draw commands, built by walking the active objects in draw order.
/// Both hosts build it; only the window host rasterizes it.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = new();

    public IReadOnlyList<DrawCommand> Commands => commands;
    public int Count => commands.Count;

    public void Add(in DrawCommand command) => commands.Add(command);

    public void Clear() => commands.Clear();

    /// <summary>Walks the runtime's roots in draw order and collects every drawable's commands.</summary>
    public void Build(Runtime runtime)
    {
        commands.Clear();
        foreach (var root in runtime.RootsInDrawOrder()) Walk(root, Affine.Identity, 1f);
    }

    void Walk(SceneObject o, Affine parent, float alpha)
    {
        if (!o.ActiveInHierarchy) return;
        var world = parent * o.Transform.LocalMatrix;
        foreach (var c in o.Components)
        {
            if (c is CanvasGroup g) alpha *= g.Alpha;
        }
        if (alpha <= 0.001f) return;
        foreach (var c in o.Components)
            if (c is IDrawable d && c.IsActiveAndEnabled) d.Draw(this, world, alpha);
        foreach (var child in o.Children) Walk(child, world, alpha);
    }

    public bool SameAs(DrawList other)
    {
        if (other.commands.Count != commands.Count) return false;
        for (int i = 0; i < commands.Count; i++)
            if (!commands[i].Equals(other.commands[i])) return false;
        return true;
    }
}
