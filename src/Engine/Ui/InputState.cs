using System.Numerics;

namespace Birchwick.Engine;

public enum PointerPhase { Down, Move, Up }

/// <summary>A raw input event from the host, in reference units.</summary>
public readonly record struct InputEvent(PointerPhase? Phase, Vector2 Position, string? Key = null, float Wheel = 0);

/// <summary>
/// Input as the frame sees it: the host queues events (the mouse is the one touch),
/// and at the start of a frame they become this frame's events.
/// </summary>
public sealed class InputState
{
    readonly Runtime runtime;
    readonly List<InputEvent> queued = new();
    readonly List<InputEvent> frame = new();
    readonly HashSet<string> keysDown = new(StringComparer.OrdinalIgnoreCase);

    internal InputState(Runtime runtime) => this.runtime = runtime;

    /// <summary>The keys a host reports: Escape, Enter, Space, F11 and the letters A to Z.</summary>
    public static readonly IReadOnlyList<string> KeyNames =
        new[] { "Escape", "Enter", "Space", "F11" }.Concat(Enumerable.Range('A', 26).Select(c => ((char)c).ToString())).ToArray();

    public Vector2 PointerPosition { get; private set; } = new(float.NaN);
    public bool PointerHeld { get; private set; }
    public IReadOnlyList<InputEvent> FrameEvents => frame;

    /// <summary>
    /// Where a mouse rests over the window without a button held (NaN when none): controls
    /// under it show their hover look. Touches and scripted taps never set it.
    /// </summary>
    public Vector2 HoverPosition { get; private set; } = new(float.NaN);

    public void SetHover(Vector2? referencePosition) => HoverPosition = referencePosition ?? new Vector2(float.NaN);

    public void QueuePointer(PointerPhase phase, Vector2 referencePosition) => queued.Add(new InputEvent(phase, referencePosition));
    public void QueueKey(string key) => queued.Add(new InputEvent(null, default, key));
    public void QueueWheel(float delta, Vector2 referencePosition) => queued.Add(new InputEvent(null, referencePosition, null, delta));

    /// <summary>Whether the key (Escape, Enter, Space, F11, a letter) was pressed this frame.</summary>
    public bool GetKeyDown(string key) => keysDown.Contains(key);

    internal void BeginFrame()
    {
        frame.Clear();
        keysDown.Clear();
        frame.AddRange(queued);
        queued.Clear();
        foreach (var e in frame)
        {
            if (e.Key != null) keysDown.Add(e.Key);
            if (e.Phase is { } phase)
            {
                PointerPosition = e.Position;
                if (phase == PointerPhase.Down) PointerHeld = true;
                if (phase == PointerPhase.Up) PointerHeld = false;
            }
        }
    }

    public bool HasPendingEvents => queued.Count > 0;
}
