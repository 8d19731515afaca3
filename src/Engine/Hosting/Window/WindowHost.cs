using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Birchwick.Engine;

/// <summary>
/// Runs the game in a resizable raylib window. It redraws only when the frame's draw
/// commands differ from the last drawn ones (or textures arrived, or the window changed),
/// so a still screen costs almost nothing; an animated one draws its still commands once
/// into a cached picture (<see cref="StillLayers"/>) and redraws only what moves over it;
/// in the background it slows down (<see cref="FramePacer"/>). No multisampling: sprites
/// carry their own antialiased edges, and a software renderer pays dearly for it.
/// </summary>
public sealed class WindowHost : IHost, IDisposable
{
    static readonly (KeyboardKey key, string name)[] Keys = BuildKeys();

    readonly HostOptions options;
    readonly RaylibRenderer renderer = new();
    readonly StillLayers still = new();
    DrawList drawn = new(), next = new();
    readonly List<(string path, Action<string?> done)> shots = new();
    readonly HostExit exit = new();
    bool wasFocused = true, focusChanged;
    int lastW, lastH;
    Vector2 lastMouse;
    bool releaseUnused, handCursor;

    public Runtime Runtime { get; }
    public bool CanTakeScreenshots => true;
    public ScriptRunner? Script { get; set; }

    readonly FramePacer pacer = new();

    public WindowHost(Runtime runtime, HostOptions options)
    {
        Runtime = runtime;
        this.options = options;
    }

    public void RequestScreenshot(string path, Action<string?> done) => shots.Add((path, done));

    public void Stop(int code) => exit.Request(code);

    /// <summary>Opens the window; returns false (with the reason logged) when no display is available.</summary>
    public bool Open(string title, string? iconSprite = null)
    {
        // The icon is drawn on a worker and set once the first frame is up.
        if (iconSprite != null) icon = Task.Run(() => RasterizeIcon(iconSprite));
        NativeLogs.Install();
        StartupTimes.Mark("window opening");
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("could not open a window (is a display with OpenGL 3.3 available?)");
            return false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(480, 270);
        Rlgl.DisableBackfaceCulling();
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
        return true;
    }

    const int IconSize = 256;
    Task<byte[]?>? icon;

    /// <summary>The window's icon, drawn from the game's own SVG (window managers scale it as they need).</summary>
    static byte[]? RasterizeIcon(string sprite)
    {
        byte[] pixels = SpriteRasterizer.Rasterize(sprite, IconSize, IconSize, out bool placeholder);
        return placeholder ? null : pixels;
    }

    unsafe void SetIconWhenReady()
    {
        if (icon is not { IsCompleted: true } done) return;
        icon = null;
        if (!done.IsCompletedSuccessfully || done.Result is not { } pixels) return;
        fixed (byte* p = pixels)
        {
            var image = new Raylib_cs.Image { Data = p, Width = IconSize, Height = IconSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }

    public int Run()
    {
        Runtime.QuitRequested += () => Stop(0);
        Runtime.UnusedAssetsReleaseRequested += () => releaseUnused = true;
        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        while (!exit.Requested)
        {
            double frameStart = clock.Elapsed.TotalSeconds;
            double elapsed = frameStart - last;
            last = frameStart;

            if (Raylib.WindowShouldClose()) { Stop(0); break; }
            Runtime.SetWindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            ReadInput();
            // In the background the steps are long; the runtime takes them in short pieces.
            bool first = true;
            foreach (double dt in FramePacer.Steps(elapsed))
            {
                if (!first) Runtime.Frame(dt);
                else
                {
                    Script?.BeforeFrame(blockForInput: false);
                    Runtime.Frame(dt);
                    Script?.AfterFrame();
                    first = false;
                }
            }
            // F11 toggles fullscreen whether a player pressed it or a script sent it.
            if (Runtime.Input.GetKeyDown("F11")) Raylib.ToggleBorderlessWindowed();
            UpdateCursor();
            bool moved = pacer.SetState(Raylib.IsWindowFocused() && Runtime.HasFocus, Raylib.IsWindowMinimized());

            if (!firstFrameLogged) StartupTimes.Mark("first frame run");
            renderer.Textures.BeginFrame();
            next.Build(Runtime);
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            bool resized = w != lastW || h != lastH;
            bool changed = !next.SameAs(drawn) || renderer.Textures.UploadedThisFrame;
            if (pacer.ShouldDraw(frameStart, changed, resized || shots.Count > 0 || focusChanged || moved))
            {
                lastW = w; lastH = h;
                renderer.Layout(w, h, Runtime.CanvasSize);
                if (!firstFrameLogged) StartupTimes.Mark("first draw list built");
                Raylib.BeginDrawing();
                if (!firstFrameLogged) RasterizeFirstFrame();
                still.Plan(next.Commands, w, h, renderer.Textures.RecordedArrived);
                if (!still.Active) renderer.Draw(next);
                else if (!renderer.Draw(next, still)) still.Invalidate();
                TakeShots();
                Raylib.EndDrawing();
                (drawn, next) = (next, drawn);
                if (!firstFrameLogged && drawn.Count > 0) LogFirstFrame();
                if (firstFrameLogged) SetIconWhenReady();
                // After a drawn frame, whatever it did not use belongs to nothing on screen.
                if (releaseUnused) { releaseUnused = false; renderer.Textures.Evict(0); }
            }
            else Raylib.PollInputEvents();
            double left = pacer.StepSeconds(Runtime.Clock.TargetFrameRate) - (clock.Elapsed.TotalSeconds - frameStart);
            if (left > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(left));
        }
        Runtime.Shutdown();
        Dispose();
        return exit.Code;
    }

    bool firstFrameLogged;

    /// <summary>
    /// Before the first frame is drawn, one pass over it starts every picture it needs on
    /// workers at once (the loading screen's sign, texts and buttons would otherwise be made
    /// one after another on this thread); what that pass drew is flushed and cleared away
    /// by the frame's own drawing.
    /// </summary>
    void RasterizeFirstFrame()
    {
        renderer.Textures.Gather();
        renderer.Draw(next);
        Rlgl.DrawRenderBatchActive();
        renderer.Textures.UploadGathered();
        StartupTimes.Mark("first frame's pictures made");
    }

    /// <summary>The start-up figure the window benchmark reads: the first frame that showed anything.</summary>
    void LogFirstFrame()
    {
        firstFrameLogged = true;
        Log.Info($"first frame drawn {StartupTimes.SinceStart:F0} ms after start");
        StartupTimes.Finish();
    }

    void TakeShots()
    {
        if (shots.Count == 0) return;
        var img = Raylib.LoadImageFromScreen();
        foreach (var (path, done) in shots.ToArray())
        {
            string? error = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (!Raylib.ExportImage(img, path)) error = $"could not write {path}";
            }
            catch (Exception e) { error = e.Message; }
            done(error);
        }
        shots.Clear();
        Raylib.UnloadImage(img);
    }

    void ReadInput()
    {
        bool focused = Raylib.IsWindowFocused();
        focusChanged = focused != wasFocused;
        if (focusChanged)
        {
            wasFocused = focused;
            Runtime.SetFocus(focused);
        }
        var mouse = renderer.ToReference(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) Runtime.Input.QueuePointer(PointerPhase.Down, mouse);
        else if (Raylib.IsMouseButtonDown(MouseButton.Left) && mouse != lastMouse) Runtime.Input.QueuePointer(PointerPhase.Move, mouse);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) Runtime.Input.QueuePointer(PointerPhase.Up, mouse);
        lastMouse = mouse;
        // A resting mouse over the window hovers; a held button or a window in the background does not.
        bool resting = focused && Raylib.IsCursorOnScreen() && !Raylib.IsMouseButtonDown(MouseButton.Left);
        if (Script?.HoverHeld != true) Runtime.Input.SetHover(resting ? mouse : null);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) Runtime.Input.QueueWheel(wheel, mouse);
        foreach (var (key, name) in Keys)
        {
            if (Raylib.IsKeyPressed(key)) Runtime.Input.QueueKey(name);
        }
    }

    void UpdateCursor()
    {
        bool hand = Runtime.Events.Hovered != null;
        if (hand == handCursor) return;
        handCursor = hand;
        Raylib.SetMouseCursor(hand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    static (KeyboardKey, string)[] BuildKeys()
    {
        var list = new List<(KeyboardKey, string)>
        {
            (KeyboardKey.Escape, "Escape"), (KeyboardKey.Enter, "Enter"), (KeyboardKey.Space, "Space"), (KeyboardKey.F11, "F11"),
        };
        for (char c = 'A'; c <= 'Z'; c++) list.Add((KeyboardKey.A + (c - 'A'), c.ToString()));
        return list.ToArray();
    }

    public void Dispose()
    {
        renderer.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
