using System.Globalization;
using System.Text.RegularExpressions;
using Birchwick.Engine;

namespace Birchwick.Data;

/// <summary>
/// Where the data files sit under the content folder, and how they are read. Start-up and
/// the content check read through here, so a broken file is reported with the same words.
/// </summary>
public static partial class ContentFiles
{
    public const string CONFIG = "data/config.json";
    public const string EVENTS = "data/events.json";
    public const string LANGUAGES = "data/languages.json";
    public const string HOUSES_FOLDER = "data/houses";
    public const string LEVELS_FOLDER = "levels";

    /// <summary>The file member used when the whole file is at fault.</summary>
    public const string WHOLE_FILE = "(file)";

    [GeneratedRegex(@"^level_(\d+)\.json$")]
    private static partial Regex LevelName();

    /// <summary>A house's file: its id in lower case, e.g. data/houses/forest.json.</summary>
    public static string HouseFile(HouseId id) => HOUSES_FOLDER + "/" + id.ToString().ToLowerInvariant() + ".json";

    /// <summary>The shipped houses, one per house id.</summary>
    public static List<HouseConfigListItem> HouseList() =>
        Enum.GetValues<HouseId>().Select(id => new HouseConfigListItem { id = id, config = HouseFile(id) }).ToList();

    /// <summary>
    /// The level list: the files level_N.json of the levels folder ordered by N as a number,
    /// so level_10 follows level_9. Level number N is the N-th entry; the content check
    /// insists that the numbers run 1, 2, 3 ... without gaps, so N is also the file's name.
    /// </summary>
    public static List<string> LevelFiles(string root)
    {
        var folder = Path.Combine(root, LEVELS_FOLDER);
        if (!Directory.Exists(folder)) return new();
        return Directory.GetFiles(folder, "*.json")
            .Select(Path.GetFileName)
            .Select(name => (name: name!, number: LevelNumber(name!)))
            .Where(f => f.number > 0)
            .OrderBy(f => f.number).ThenBy(f => f.name, StringComparer.Ordinal)
            .Select(f => LEVELS_FOLDER + "/" + f.name)
            .ToList();
    }

    /// <summary>The N of level_N.json, or 0 for any other name.</summary>
    public static int LevelNumber(string fileName)
    {
        var m = LevelName().Match(fileName);
        return m.Success && int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
    }

    /// <summary>The text of a content file, or null with the problem that stopped it.</summary>
    public static string? ReadText(string root, string relative, out ContentProblem? problem)
    {
        problem = null;
        try
        {
            return File.ReadAllText(Path.Combine(root, relative));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            problem = new ContentProblem(relative, WHOLE_FILE, "cannot be read: the file is missing");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = new ContentProblem(relative, WHOLE_FILE, "cannot be read: " + e.Message);
            return null;
        }
    }

    /// <summary>A record from a content file; when the file cannot be read or mapped, a fresh record and the problem.</summary>
    public static T Read<T>(string root, string relative, out ContentProblem? problem) where T : new()
    {
        string? text = ReadText(root, relative, out problem);
        if (text == null) return new T();
        if (JsonMapper.TryFromJson<T>(text, out var value, out var error) && value != null) return value;
        problem = new ContentProblem(relative, WHOLE_FILE, "cannot be read: " + error);
        return new T();
    }

    /// <summary>As <see cref="Read{T}"/>, logging the problem: the game goes on with what it could read.</summary>
    public static T ReadOrLog<T>(string root, string relative) where T : new()
    {
        if (!ContentPrefetch.TryTake<T>(root, relative, out var value, out var problem))
            value = Read<T>(root, relative, out problem);
        if (problem != null) Log.Error(problem.ToString());
        return value;
    }
}
