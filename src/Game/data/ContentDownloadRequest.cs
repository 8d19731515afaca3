namespace Birchwick.Data;

/// <summary>
/// One running package download as the room content service reports it: how far the
/// package is (0 to 1), whether it has finished, and why it failed (empty while all is well).
/// </summary>
public sealed class ContentDownloadRequest
{
    /// <summary>The package's path inside the service's folder.</summary>
    public string package = "";
    public float progress;
    public bool isDone;
    public string error = "";

    public bool Failed => error.Length > 0;
}
