/*
 * Settles each path once: one given in the options is taken as it stands, and only the defaults
 * are built under the root.
 */
using Birchwick.Lab.Run;

namespace Birchwick.Lab;

/// <summary>Where the lab reads from: the options' paths, else the repository's own folders.</summary>
public sealed record LabPaths(string Root, string LevelsDir, string ConfigFile, string BandsFile, string PlanFile)
{
    public static LabPaths From(LabOptions o)
    {
        // Outside a repository the current directory serves as root.
        string root = LevelFiles.RepositoryRoot() ?? Directory.GetCurrentDirectory();
        return new LabPaths(root,
            o.LevelsDir ?? Path.Combine(root, "content", "levels"),
            o.ConfigFile ?? Path.Combine(root, "content", "data", "config.json"),
            o.BandsFile ?? Path.Combine(root, "docs", "levels", "bands.json"),
            o.PlanFile ?? Path.Combine(root, "tools", "LevelLab", "design", "plan.txt"));
    }
}
