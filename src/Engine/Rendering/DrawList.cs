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

    /// <summary>The clip of the object being walked (set by masks above it), in reference space.</summary>
    public Rect? CurrentClip { get; private set; }

    public void Add(in DrawCommand command) => commands.Add(command);

    public void Clear() => commands.Clear();

    /// <summary>Walks the runtime's roots in draw order and collects every drawable's commands.</summary>
    public void Build(Runtime runtime)
    {
        commands.Clear();
        CurrentClip = null;
        foreach (var root in runtime.RootsInDrawOrder()) Walk(root, Affine.Identity, 1f);
    }

    void Walk(SceneObject o, Affine parent, float alpha)
    {
        if (!o.ActiveInHierarchy) return;
        var world = parent * o.Transform.LocalMatrix;
        var savedClip = CurrentClip;
        foreach (var c in o.Components)
        {
            switch (c)
            {
                case CanvasGroup g: alpha *= g.Alpha; break;
                case Selectable s when s.IsActiveAndEnabled:
                    var (scale, fade) = s.Look;
                    alpha *= fade;
                    if (scale != 1f) world = world * Affine.Trs(default, 0, new(scale, scale));
                    break;
                case RectMask m when m.IsActiveAndEnabled:
                    CurrentClip = Intersect(CurrentClip, o.Transform.WorldRect);
                    break;
            }
        }
        if (alpha > 0.001f)
        {
            foreach (var c in o.Components)
                if (c is IDrawable d && c.IsActiveAndEnabled) d.Draw(this, world, alpha);
            foreach (var child in o.Children) Walk(child, world, alpha);
        }
        CurrentClip = savedClip;
    }

    static Rect Intersect(Rect? a, Rect b)
    {
        if (a is not { } r) return b;
        float x0 = MathF.Max(r.X, b.X), y0 = MathF.Max(r.Y, b.Y);
        float x1 = MathF.Min(r.XMax, b.XMax), y1 = MathF.Min(r.YMax, b.YMax);
        return new Rect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public bool SameAs(DrawList other)
    {
        if (other.commands.Count != commands.Count) return false;
        for (int i = 0; i < commands.Count; i++)
            if (!commands[i].Equals(other.commands[i])) return false;
        return true;
    }
}
