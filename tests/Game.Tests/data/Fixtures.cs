namespace Birchwick.Game.Tests.Data;

/// <summary>The content fixtures copied beside the tests: a valid set and broken variants that overlay it.</summary>
public static class Fixtures
{
    public static string Folder(string name) => Path.Combine(AppContext.BaseDirectory, "data", "fixtures", name);

    /// <summary>A temporary copy of the valid set with the files of broken_KIND laid over it.</summary>
    public static string Broken(string kind)
    {
        string target = Path.Combine(Path.GetTempPath(), "birchwick-content-" + kind + "-" + Guid.NewGuid().ToString("N"));
        Copy(Folder("good"), target);
        Copy(Folder("broken_" + kind), target);
        return target;
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string dest = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(dest)!);
            File.Copy(file, dest, true);
        }
    }
}
