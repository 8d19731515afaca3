namespace Birchwick.Engine;

/// <summary>
/// Template objects registered by resource path: a builder fills a new object, which is
/// created under a parent. A non-blocking load is ready on a later frame.
/// </summary>
public sealed class Templates
{
    readonly Dictionary<string, Action<SceneObject>> builders = new();
    readonly Runtime runtime;

    internal Templates(Runtime runtime) => this.runtime = runtime;

    public void Register(string path, Action<SceneObject> build) => builders[path] = build;

    public bool Exists(string path) => builders.ContainsKey(path);

    /// <summary>Creates the template under <paramref name="parent"/>; null (with a warning) when the path is unknown.</summary>
    public SceneObject? Instantiate(string path, SceneObject? parent)
    {
        if (!builders.TryGetValue(path, out var build))
        {
            Log.Warn($"template '{path}' not found");
            return null;
        }
        var obj = new SceneObject(System.IO.Path.GetFileName(path), parent);
        try { build(obj); }
        catch (Exception e) { Log.Error($"template '{path}' failed to build: {e}"); }
        return obj;
    }

    /// <summary>Loads without blocking; the request is done on the next frame.</summary>
    public TemplateRequest LoadAsync(string path)
    {
        var request = new TemplateRequest(path, Exists(path));
        runtime.Routines.StartUnowned(FinishNextFrame(request));
        return request;
    }

    static System.Collections.IEnumerator FinishNextFrame(TemplateRequest request)
    {
        yield return null;
        request.Finish();
    }
}

public sealed class TemplateRequest
{
    public string Path { get; }
    public bool Found { get; }
    public bool IsDone { get; private set; }
    public event Action<TemplateRequest>? Completed;

    internal TemplateRequest(string path, bool found) { Path = path; Found = found; }

    internal void Finish()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
