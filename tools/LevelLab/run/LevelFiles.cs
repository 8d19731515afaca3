using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Lab.Run;

/// <summary>
/// The level list: every JSON file of the levels folder in name order. The game numbers
/// level N by its place in the list and the content check holds each file's index to it;
/// the lab goes by the index, so a folder with some files still missing (levels being
/// written elsewhere) is measured under the right numbers. A mismatch is reported.
/// </summary>
public static class LevelFiles
{
    public static List<LabLevel> Load(string folder, TextWriter? warnings = null)
    {
        var files = Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).ToList();
        var levels = new List<LabLevel>();
        for (int i = 0; i < files.Count; i++)
        {
            var data = JsonMapper.FromJson<LevelData>(File.ReadAllText(files[i]));
            if (data.index != i + 1) warnings?.WriteLine($"note: {Path.GetFileName(files[i])} has index {data.index} but is file {i + 1} of the list");
            levels.Add(new LabLevel(data.index > 0 ? data.index : i + 1, files[i], data));
        }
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
