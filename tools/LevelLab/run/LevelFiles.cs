using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Lab.Run;

/// <summary>The level list: every JSON file of the levels folder in name order; level N is the N-th file.</summary>
public static class LevelFiles
{
    public static List<LabLevel> Load(string folder)
    {
        var files = Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).ToList();
        var levels = new List<LabLevel>();
        for (int i = 0; i < files.Count; i++)
            levels.Add(new LabLevel(i + 1, files[i], JsonMapper.FromJson<LevelData>(File.ReadAllText(files[i]))));
        return levels;
    }

    /// <summary>The repository root: the nearest folder up from here (or from the tool) holding Birchwick.slnx.</summary>
    public static string? RepositoryRoot()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Birchwick.slnx"))) return dir.FullName;
        return null;
    }
}
