namespace Birchwick.Engine.Tests;

/// <summary>A fresh runtime on the virtual clock, stepped at 60 frames a second.</summary>
static class MotionFixture
{
    public const double Step = 1 / 60.0;

    public static Runtime NewRuntime() => new(WallClock.Virtual(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc)));

    public static void Frames(this Runtime rt, int count)
    {
        for (int i = 0; i < count; i++) rt.Frame(Step);
    }

    public static SceneObject Object(string name = "obj", SceneObject? parent = null) => new(name, parent);
}

/// <summary>Something with an alpha, as images and texts are.</summary>
sealed class Fader : Component, IHasAlpha
{
    public float Alpha { get; set; } = 1f;
}

/// <summary>Collects the error lines of the engine log while it lives.</summary>
sealed class ErrorLog : IDisposable
{
    public List<string> Lines { get; } = new();

    public ErrorLog() => Log.LineWritten += OnLine;

    void OnLine(LogLevel level, string text)
    {
        if (level == LogLevel.Error) Lines.Add(text);
    }

    public void Dispose() => Log.LineWritten -= OnLine;
}
