/*
 * Gives tests an engine runtime on a virtual clock that they advance by calling Frames, plus a
 * component that writes down its life-cycle calls. The constructor hooks the static log before it
 * builds the runtime, so lines logged during construction land in Lines as well. Dispose has to
 * run at the end of a test, because the static event would otherwise go on feeding this instance.
 */
using Birchwick.Engine;

namespace Birchwick.Engine.Tests;

/// <summary>A fresh runtime on a virtual clock, with quiet logging and captured lines.</summary>
public sealed class TestRuntime : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc);

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public List<(LogLevel level, string text)> Lines { get; } = new();

    public TestRuntime()
    {
        Log.EchoToConsole = false;
        Log.LineWritten += Capture;
        Runtime = new Runtime(WallClock.Virtual(Start, TimeZoneInfo.Utc));
        Host = new HeadlessHost(Runtime);
    }

    void Capture(LogLevel level, string text) => Lines.Add((level, text));

    public void Frames(int n = 1)
    {
        for (int i = 0; i < n; i++) Host.Step();
    }

    public void Dispose() => Log.LineWritten -= Capture;
}

/// <summary>Records its life-cycle calls in order.</summary>
public class Probe : Component
{
    public readonly List<string> Calls = new();
    public Action? OnUpdate;

    protected override void Awake() => Calls.Add("Awake");
    protected override void OnEnable() => Calls.Add("OnEnable");
    protected override void Start() => Calls.Add("Start");
    /// <summary>
    /// The call is recorded before the hook runs, so OnUpdate already finds this Update in Calls.
    /// </summary>
    protected override void Update() { Calls.Add("Update"); OnUpdate?.Invoke(); }
    protected override void OnApplicationFocus(bool f) => Calls.Add(f ? "Focus" : "Blur");
    protected override void OnDisable() => Calls.Add("OnDisable");
    protected override void OnDestroy() => Calls.Add("OnDestroy");
}
