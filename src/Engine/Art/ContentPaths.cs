namespace Birchwick.Engine;

/// <summary>Where shipped content lives: the content/ folder copied beside the executable.</summary>
public static class ContentPaths
{
    static string? root;

    /// <summary>The content folder; tests may point it elsewhere.</summary>
    public static string Root
    {
        get => root ??= Path.Combine(AppContext.BaseDirectory, "content");
        set => root = value;
    }

    /// <summary>Resolves a content-relative path ("art/cards/back.svg"), refusing paths that leave the folder.</summary>
    public static string? Resolve(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(Root, relative));
        var rootFull = Path.GetFullPath(Root) + Path.DirectorySeparatorChar;
        return full.StartsWith(rootFull, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>Whether a content-relative file is there (a path leaving the folder never is).</summary>
    public static bool Exists(string relative) => relative.Length > 0 && Resolve(relative) is { } full && File.Exists(full);

    public static string FontsFolder => Path.Combine(AppContext.BaseDirectory, "fonts");
}
