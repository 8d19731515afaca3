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

    public int Count => entries.Count;

    /// <summary>True when textures arrived this frame (what is on screen may look different).</summary>
    public bool UploadedThisFrame { get; private set; }

    public void BeginFrame()
    {
        frame++;
        UploadedThisFrame = false;
        while (done.TryDequeue(out var r))
        {
            pending.Remove(r.Key);
            Store(r.Key, r.Pixels, r.Width, r.Height);
            UploadedThisFrame = true;
        }
        if (frame % 120 == 0) Evict(600);
    }

    /// <summary>
    /// The texture for <paramref name="id"/> at width × height; <paramref name="make"/>
    /// rasterizes (RGBA bytes, actual width and height) and may run on a worker thread.
    /// </summary>
    public Texture2D? Get(string id, int width, int height, Func<(byte[] pixels, int w, int h)> make)
    {
        var key = new Key(id, width, height);
        if (entries.TryGetValue(key, out var e)) { e.LastUsed = frame; return e.Texture; }
        if (sizesById.TryGetValue(id, out var sizes) && sizes.Count > 0)
        {
            // Stand in with the closest size and make the exact one in the background.
            var near = sizes.MinBy(k => Math.Abs(k.Width - width) + Math.Abs(k.Height - height));
            if (pending.Add(key))
                Task.Run(() =>
                {
                    try { var (p, w, h) = make(); done.Enqueue(new Ready(key, p, w, h)); }
                    catch (Exception ex) { Log.Warn($"rasterizing {id} failed: {ex.Message}"); }
                });
            var stand = entries[near];
            stand.LastUsed = frame;
            return stand.Texture;
        }
        var (pixels, pw, ph) = make();
        return Store(key, pixels, pw, ph).Texture;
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

    /// <summary>Releases textures not drawn in the last <paramref name="frames"/> frames.</summary>
    public void Evict(int frames)
    {
        foreach (var (key, e) in entries.ToArray())
        {
            if (frame - e.LastUsed <= frames) continue;
            Raylib.UnloadTexture(e.Texture);
            entries.Remove(key);
            if (sizesById.TryGetValue(key.Id, out var list)) list.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) Raylib.UnloadTexture(e.Texture);
        entries.Clear();
        sizesById.Clear();
    }
}
