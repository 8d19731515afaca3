using System.Collections.Concurrent;
using Raylib_cs;

namespace Birchwick.Engine;

/// <summary>
/// GPU textures of rasterized sprites and texts, by content key and pixel size. A size
/// not yet made is rasterized on a worker while the nearest existing size stands in, so
/// scale tweens never stall a frame; textures unused for a while are released.
/// </summary>
sealed class TextureCache : IDisposable
{
    sealed class Entry
    {
        public Texture2D Texture;
        public int LastUsed;
    }

    readonly record struct Key(string Id, int Width, int Height);
    readonly record struct Ready(Key Key, byte[] Pixels, int Width, int Height);

    readonly Dictionary<Key, Entry> entries = new();
    readonly Dictionary<string, List<Key>> sizesById = new();
    readonly HashSet<Key> pending = new();
    readonly ConcurrentQueue<Ready> done = new();
    int frame;
    readonly HashSet<Key> recorded = new();
    bool recording;

    public int Count => entries.Count;

    /// <summary>True when textures arrived this frame (what is on screen may look different).</summary>
    public bool UploadedThisFrame { get; private set; }

    /// <summary>True when a texture the noted ones stood in for arrived this frame (the cached picture is out of date).</summary>
    public bool RecordedArrived { get; private set; }

    public void BeginFrame()
    {
        frame++;
        UploadedThisFrame = false;
        RecordedArrived = false;
        UploadArrived();
        if (frame % 120 == 0) Evict(600, SupersededFrames);
    }

    void UploadArrived()
    {
        while (done.TryDequeue(out var r))
        {
            pending.Remove(r.Key);
            if (recorded.Contains(r.Key)) RecordedArrived = true;
            Store(r.Key, r.Pixels, r.Width, r.Height);
            UploadedThisFrame = true;
        }
    }

    readonly List<Task> gathered = new();
    bool gathering;

    /// <summary>
    /// While gathering, a picture with no size made yet is rasterized on a worker and nothing
    /// is drawn for it: a pass over a frame started this way, then <see cref="UploadGathered"/>,
    /// makes all of its pictures side by side instead of one after another.
    /// </summary>
    public void Gather() => gathering = true;

    /// <summary>Ends gathering: waits for the pictures it started and uploads them.</summary>
    public void UploadGathered()
    {
        gathering = false;
        Task.WaitAll(gathered.ToArray());
        gathered.Clear();
        UploadArrived();
    }

    /// <summary>A size of a picture that another size of it has replaced goes after this many frames unused.</summary>
    const int SupersededFrames = 300;

    /// <summary>
    /// The texture for <paramref name="id"/> at width × height; <paramref name="make"/>
    /// rasterizes (RGBA bytes, actual width and height) and may run on a worker thread.
    /// </summary>
    public Texture2D? Get(string id, int width, int height, Func<(byte[] pixels, int w, int h)> make)
    {
        var key = new Key(id, width, height);
        if (recording) recorded.Add(key);
        if (entries.TryGetValue(key, out var e)) { e.LastUsed = frame; return e.Texture; }
        bool hasSizes = sizesById.TryGetValue(id, out var sizes) && sizes.Count > 0;
        if (hasSizes || gathering)
        {
            // Stand in with the closest size (none while gathering) and make the exact one in the background.
            if (pending.Add(key))
            {
                var making = Task.Run(() =>
                {
                    try { var (p, w, h) = make(); done.Enqueue(new Ready(key, p, w, h)); }
                    catch (Exception ex) { Log.Warn($"rasterizing {id} failed: {ex.Message}"); }
                });
                if (gathering) gathered.Add(making);
            }
            if (!hasSizes) return null;
            var near = sizes!.MinBy(k => Math.Abs(k.Width - width) + Math.Abs(k.Height - height));
            if (recording) recorded.Add(near);
            var stand = entries[near];
            stand.LastUsed = frame;
            return stand.Texture;
        }
        var (pixels, pw, ph) = make();
        return Store(key, pixels, pw, ph).Texture;
    }

    /// <summary>
    /// Starts (clearing what was noted before) or ends noting the textures a cached picture
    /// is drawn from, so they stay while the picture stands in for them.
    /// </summary>
    public void Record(bool on)
    {
        if (on) recorded.Clear();
        recording = on;
    }

    /// <summary>Marks the noted textures as used this frame.</summary>
    public void TouchRecorded()
    {
        foreach (var key in recorded)
            if (entries.TryGetValue(key, out var e)) e.LastUsed = frame;
    }

    unsafe Entry Store(Key key, byte[] pixels, int width, int height)
    {
        Texture2D tex;
        fixed (byte* p = pixels)
        {
            var image = new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        var entry = new Entry { Texture = tex, LastUsed = frame };
        if (entries.Remove(key, out var old)) Raylib.UnloadTexture(old.Texture);
        entries[key] = entry;
        if (!sizesById.TryGetValue(key.Id, out var list)) sizesById[key.Id] = list = new List<Key>();
        if (!list.Contains(key)) list.Add(key);
        return entry;
    }

    /// <summary>
    /// Releases textures not drawn in the last <paramref name="frames"/> frames, and sizes of a
    /// picture not drawn for <paramref name="supersededFrames"/> while another size of it was
    /// drawn since (what a scale tween or a stand-in left behind).
    /// </summary>
    public void Evict(int frames, int? supersededFrames = null)
    {
        int before = entries.Count;
        foreach (var (key, e) in entries.ToArray())
        {
            int unused = frame - e.LastUsed;
            bool superseded = unused > supersededFrames && sizesById[key.Id].Any(k => k != key && entries[k].LastUsed > e.LastUsed);
            if (unused <= frames && !superseded) continue;
            Raylib.UnloadTexture(e.Texture);
            entries.Remove(key);
            if (sizesById.TryGetValue(key.Id, out var list)) list.Remove(key);
        }
        if (entries.Count < before) NativeHeap.Trim();
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Raylib.UnloadTexture(e.Texture);
        entries.Clear();
        sizesById.Clear();
    }
}
