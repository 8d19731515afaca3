namespace Birchwick.Engine;

/// <summary>
/// An asynchronous additive load. Progress rises over a few frames and holds at 0.9
/// until <see cref="AllowActivation"/> is set; the scene is then built and activated.
/// </summary>
public sealed class SceneLoadOperation
{
    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public Scene? Scene { get; internal set; }
    public event Action<SceneLoadOperation>? Completed;

    internal SceneLoadOperation(string name) => SceneName = name;

    internal void Complete()
    {
        IsDone = true;
        Progress = 1f;
        Completed?.Invoke(this);
    }
}
