namespace Birchwick.Engine;

/// <summary>
/// Decides which of a frame's draw commands are still enough to be drawn once into a cached
/// picture, so an animated screen redraws only what moves over one copy of that picture.
/// A command counts as still once it has been drawn unchanged for <see cref="StillFrames"/>
/// frames. A still command joins the picture only when nothing drawn before it, outside the
/// picture, overlaps it: the picture is drawn first, so that keeps every overlapping pair in
/// its order and the frame looks exactly as if every command were drawn one by one.
/// </summary>
public sealed class StillLayers
{
    /// <summary>Drawn frames a command must stay unchanged before it is cached.</summary>
    public const int StillFrames = 30;

    /// <summary>Below this many commands a cached picture saves less than it costs to keep.</summary>
    public const int MinCached = 3;

    /// <summary>Reference units added around each command's box, for antialiased edges.</summary>
    const float Slack = 1f;

    readonly List<DrawCommand> previous = new();
    readonly List<int> ages = new();
    readonly List<DrawCommand> cachedCommands = new();
    readonly List<bool> inCache = new();
    int cachedWidth, cachedHeight;

    /// <summary>After <see cref="Plan"/>: whether each command of the frame is in the cached picture.</summary>
    public IReadOnlyList<bool> InCache => inCache;

    /// <summary>True while a cached picture stands for some of the frame's commands.</summary>
    public bool Active { get; private set; }

    /// <summary>Times the cached picture was drawn anew (the first time included).</summary>
    public int Rebuilds { get; private set; }

    /// <summary>
    /// Plans one drawn frame of <paramref name="commands"/> in a window of the given pixel size.
    /// Returns true when the cached picture must be drawn anew (its commands, the window's size
    /// or the textures behind it changed); <see cref="InCache"/> then tells what goes into it.
    /// </summary>
    public bool Plan(IReadOnlyList<DrawCommand> commands, int width, int height, bool texturesChanged)
    {
        UpdateAges(commands);
        inCache.Clear();
        var outside = new List<Rect>();
        int count = 0;
        for (int i = 0; i < commands.Count; i++)
        {
            var box = Bounds(commands[i]);
            bool still = ages[i] >= StillFrames && !outside.Any(o => Overlaps(o, box));
            inCache.Add(still);
            if (still) count++;
            else outside.Add(box);
        }
        if (count < MinCached)
        {
            for (int i = 0; i < inCache.Count; i++) inCache[i] = false;
            Active = false;
            cachedCommands.Clear();
            return false;
        }
        bool same = Active && !texturesChanged && width == cachedWidth && height == cachedHeight && SameCached(commands);
        Active = true;
        if (same) return false;
        cachedCommands.Clear();
        for (int i = 0; i < commands.Count; i++)
            if (inCache[i]) cachedCommands.Add(commands[i]);
        cachedWidth = width; cachedHeight = height;
        Rebuilds++;
        return true;
    }

    /// <summary>Forgets the cached picture (the frame was drawn without it): the next plan draws it anew.</summary>
    public void Invalidate()
    {
        Active = false;
        cachedCommands.Clear();
    }

    void UpdateAges(IReadOnlyList<DrawCommand> commands)
    {
        // Commands are matched by their place in the list: one more or one less starts every later one anew.
        for (int i = 0; i < commands.Count; i++)
        {
            bool unchanged = i < previous.Count && commands[i].Equals(previous[i]);
            if (i < ages.Count) ages[i] = unchanged ? ages[i] + 1 : 0;
            else ages.Add(0);
        }
        if (ages.Count > commands.Count) ages.RemoveRange(commands.Count, ages.Count - commands.Count);
        previous.Clear();
        previous.AddRange(commands);
    }

    bool SameCached(IReadOnlyList<DrawCommand> commands)
    {
        int k = 0;
        for (int i = 0; i < commands.Count; i++)
        {
            if (!inCache[i]) continue;
            if (k >= cachedCommands.Count || !commands[i].Equals(cachedCommands[k])) return false;
            k++;
        }
        return k == cachedCommands.Count;
    }

    /// <summary>The command's axis-aligned box in reference units: its quad under the matrix, a text with its margin.</summary>
    public static Rect Bounds(in DrawCommand c)
    {
        var r = c.LocalRect;
        if (c.Kind == DrawKind.Text && c.Text != null)
        {
            float m = c.Text.FontSize * TextRasterizer.MarginFactor;
            r = new Rect(r.X - m, r.Y - m, r.Width + 2 * m, r.Height + 2 * m);
        }
        var a = c.Matrix.Apply(new(r.X, r.Y));
        var b = c.Matrix.Apply(new(r.XMax, r.Y));
        var d = c.Matrix.Apply(new(r.X, r.YMax));
        var e = c.Matrix.Apply(new(r.XMax, r.YMax));
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(d.X, e.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(d.X, e.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(d.Y, e.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(d.Y, e.Y));
        return new Rect(x0 - Slack, y0 - Slack, x1 - x0 + 2 * Slack, y1 - y0 + 2 * Slack);
    }

    static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
