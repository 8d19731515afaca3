namespace Birchwick.Engine;

/// <summary>
/// Decides which of a frame's draw commands are still enough to be drawn once into cached
/// pictures, so an animated screen redraws only what moves between copies of them.
/// A command counts as still once it has been drawn unchanged for <see cref="StillFrames"/>
/// frames. Each picture is copied into the frame at its slot, just before the command at
/// that index; a still command joins the first picture it can be moved back to without
/// anything drawn after that picture wrongly covering it, else it opens a new picture at its
/// own place (up to <see cref="MaxPictures"/>). That keeps every overlapping pair in its
/// order, so the frame looks as if every command were drawn one by one: fireflies drawn
/// under the beaver stay under the picture that holds him.
/// </summary>
public sealed class StillLayers
{
    /// <summary>Drawn frames a command must stay unchanged before it is cached.</summary>
    public const int StillFrames = 30;

    /// <summary>Below this many commands a cached picture saves less than it costs to keep.</summary>
    public const int MinCached = 3;

    /// <summary>Pictures a frame may have: each one above moving commands costs a copy and its memory.</summary>
    public const int MaxPictures = 3;

    /// <summary>Reference units added around each command's box, for antialiased edges.</summary>
    const float Slack = 1f;

    /// <summary>One cached picture: where it is copied in, what it covers and whether it must be drawn anew.</summary>
    public sealed class Picture
    {
        /// <summary>The index of the first command it holds; it is copied in before any later moving command.</summary>
        public int Slot { get; internal set; }

        /// <summary>The union of its commands' boxes, in reference units.</summary>
        public Rect Bounds { get; internal set; }

        /// <summary>True when the last plan asked for it to be drawn anew.</summary>
        public bool Rebuild { get; internal set; }

        internal readonly List<DrawCommand> Commands = new();
    }

    readonly List<DrawCommand> previous = new();
    readonly List<int> ages = new();
    readonly List<int> pictureOf = new();
    readonly List<Picture> pictures = new();
    readonly List<Picture> planned = new();
    int cachedWidth, cachedHeight;

    /// <summary>After <see cref="Plan"/>: the picture each command of the frame is drawn into, or -1 when it is drawn itself.</summary>
    public IReadOnlyList<int> PictureOf => pictureOf;

    /// <summary>After <see cref="Plan"/>: the frame's pictures in draw order (empty when none is worth keeping).</summary>
    public IReadOnlyList<Picture> Pictures => pictures;

    /// <summary>True while cached pictures stand for some of the frame's commands.</summary>
    public bool Active => pictures.Count > 0;

    /// <summary>Times a cached picture was drawn anew (the first time included).</summary>
    public int Rebuilds { get; private set; }

    /// <summary>
    /// Plans one drawn frame of <paramref name="commands"/> in a window of the given pixel size.
    /// Returns true when some picture must be drawn anew (its commands, the window's size or
    /// the textures behind it changed); <see cref="Picture.Rebuild"/> tells which.
    /// </summary>
    public bool Plan(IReadOnlyList<DrawCommand> commands, int width, int height, bool texturesChanged)
    {
        UpdateAges(commands);
        var boxes = new Rect[commands.Count];
        for (int i = 0; i < commands.Count; i++) boxes[i] = Bounds(commands[i]);
        Assign(commands.Count, boxes);

        bool resized = width != cachedWidth || height != cachedHeight;
        cachedWidth = width; cachedHeight = height;
        bool any = false;
        for (int k = 0; k < planned.Count; k++)
        {
            var p = planned[k];
            var old = k < pictures.Count ? pictures[k] : null;
            if (old != null && !texturesChanged && !resized && SameCommands(old.Commands, commands, k))
            {
                // Unchanged: the same drawn picture stands (its commands' boxes are the same too),
                // copied in where its first command now is.
                old.Slot = p.Slot;
                planned[k] = old;
                old.Rebuild = false;
                continue;
            }
            for (int i = 0; i < commands.Count; i++)
                if (pictureOf[i] == k) p.Commands.Add(commands[i]);
            p.Rebuild = true;
            Rebuilds++;
            any = true;
        }
        pictures.Clear();
        pictures.AddRange(planned);
        return any;
    }

    /// <summary>Fills <see cref="pictureOf"/> and the planned pictures' slots and bounds.</summary>
    void Assign(int count, Rect[] boxes)
    {
        // A picture above moving commands too small to pay is not opened again: the commands
        // that would have gone into it are drawn themselves, which can change where others
        // fit, so the assignment is made anew (once per such picture at most).
        var refused = new HashSet<int>();
        while (true)
        {
            var slots = AssignOnce(count, boxes, refused);
            var sizes = new int[slots.Count];
            foreach (int k in pictureOf) if (k >= 0) sizes[k]++;
            int small = -1;
            for (int k = 0; k < slots.Count && small < 0; k++)
                if (slots[k] > 0 && sizes[k] < MinCached) small = k;
            if (small >= 0) { refused.Add(slots[small]); continue; }
            // The opaque picture at the frame's start costs what drawing the backdrop costs: kept unless almost nothing is cached.
            if (sizes.Sum() < MinCached) { slots.Clear(); for (int i = 0; i < count; i++) pictureOf[i] = -1; }
            foreach (int slot in slots) planned.Add(new Picture { Slot = slot });
            break;
        }
        for (int i = 0; i < count; i++)
        {
            int k = pictureOf[i];
            if (k < 0) continue;
            var p = planned[k];
            p.Bounds = p.Slot == i ? boxes[i] : Union(p.Bounds, boxes[i]);
        }
    }

    /// <summary>
    /// One pass in draw order: a still command joins the first picture it can go back to, else
    /// opens one at its own place. Going back to picture k's slot is safe when nothing drawn
    /// from that slot on, outside k and the pictures before it, overlaps it: those are drawn
    /// after picture k and would wrongly cover it.
    /// </summary>
    List<int> AssignOnce(int count, Rect[] boxes, HashSet<int> refused)
    {
        pictureOf.Clear();
        planned.Clear();
        var slots = new List<int>();
        for (int i = 0; i < count; i++)
        {
            int into = -1;
            if (ages[i] >= StillFrames)
            {
                for (int k = 0; k < slots.Count && into < 0; k++)
                    if (!CoveredFrom(slots[k], i, k, boxes)) into = k;
                if (into < 0 && slots.Count < MaxPictures && !refused.Contains(i)) { slots.Add(i); into = slots.Count - 1; }
            }
            pictureOf.Add(into);
        }
        return slots;
    }

    bool CoveredFrom(int from, int command, int picture, Rect[] boxes)
    {
        for (int j = from; j < command; j++)
        {
            int k = pictureOf[j];
            if ((k < 0 || k > picture) && Overlaps(boxes[j], boxes[command])) return true;
        }
        return false;
    }

    bool SameCommands(List<DrawCommand> cached, IReadOnlyList<DrawCommand> commands, int picture)
    {
        int k = 0;
        for (int i = 0; i < commands.Count; i++)
        {
            if (pictureOf[i] != picture) continue;
            if (k >= cached.Count || !commands[i].Equals(cached[k])) return false;
            k++;
        }
        return k == cached.Count;
    }

    /// <summary>Forgets the cached pictures (the frame was drawn without them): the next plan draws them anew.</summary>
    public void Invalidate() => pictures.Clear();

    readonly List<int> oldAges = new();

    void UpdateAges(IReadOnlyList<DrawCommand> commands)
    {
        int n = commands.Count, m = previous.Count;
        oldAges.Clear();
        oldAges.AddRange(ages);
        ages.Clear();
        if (n == m)
        {
            // Matched by place: a command changed in place restarts alone.
            for (int i = 0; i < n; i++) ages.Add(commands[i].Equals(previous[i]) ? oldAges[i] + 1 : 0);
        }
        else
        {
            // Some more or fewer in one place (eyelids drawn over the eyes while blinking):
            // the commands before and after that place are matched by what they draw, so
            // fireflies moving elsewhere do not stop the match, and keep their ages.
            int prefix = 0;
            while (prefix < n && prefix < m && SameThing(commands[prefix], previous[prefix])) prefix++;
            int suffix = 0;
            while (suffix < n - prefix && suffix < m - prefix && SameThing(commands[n - 1 - suffix], previous[m - 1 - suffix])) suffix++;
            for (int i = 0; i < n; i++)
            {
                int was = i < prefix ? i : i >= n - suffix ? i - n + m : -1;
                ages.Add(was >= 0 && commands[i].Equals(previous[was]) ? oldAges[was] + 1 : 0);
            }
        }
        previous.Clear();
        previous.AddRange(commands);
    }

    /// <summary>Whether two commands draw the same thing, wherever and however they draw it.</summary>
    static bool SameThing(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Sprite == b.Sprite && a.Text?.FullText == b.Text?.FullText;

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

    static Rect Union(Rect a, Rect b)
    {
        float x0 = MathF.Min(a.X, b.X), y0 = MathF.Min(a.Y, b.Y);
        return new Rect(x0, y0, MathF.Max(a.XMax, b.XMax) - x0, MathF.Max(a.YMax, b.YMax) - y0);
    }

    public static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
