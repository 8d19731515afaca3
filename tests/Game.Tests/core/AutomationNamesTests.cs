using System.Text.RegularExpressions;

namespace Birchwick.Game.Tests.Core;

/// <summary>
/// docs/automation.md promises scripts the names of what they can tap and read: every name
/// in its tables must still be one the game's code gives an object.
/// </summary>
public class AutomationNamesTests
{
    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Birchwick.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("repository root (Birchwick.slnx) not found");
    }

    /// <summary>Backticked names in the second column of every table headed "names".</summary>
    public static IEnumerable<string> ListedNames(string markdown)
    {
        bool inTable = false;
        foreach (var line in markdown.Split('\n'))
        {
            var cells = line.Trim().Split('|');
            if (cells.Length < 4) { inTable = false; continue; }
            if (cells[2].Trim() == "names") { inTable = true; continue; }
            if (!inTable || cells[2].Trim().StartsWith("---", StringComparison.Ordinal)) continue;
            foreach (Match m in Regex.Matches(cells[2], "`([^`]+)`"))
            {
                string token = m.Groups[1].Value;
                // Commands quoted in passing ("tap PlayButton") and option names are not names.
                if (token.Contains(' ') || token.StartsWith('-') || !char.IsUpper(token[0]) && token[0] != '<') continue;
                yield return token;
            }
        }
    }

    /// <summary>
    /// The literal parts of a name, path by path: "Spot_&lt;GroupId name&gt;" gives "Spot_",
    /// "Card_N" gives "Card_" (N stands for a number), "Quest_1" gives "Quest_".
    /// </summary>
    public static IEnumerable<string> Fragments(string name)
    {
        foreach (var segment in name.Split('/'))
            foreach (var part in Regex.Split(segment, "<[^>]*>"))
            {
                string literal = Regex.Replace(part, "(?<=_)(N|\\d+)$", "");
                if (literal.Length > 1) yield return literal;
            }
    }

    [Theory]
    [InlineData("Spot_<GroupId name>", new[] { "Spot_" })]
    [InlineData("Card_N", new[] { "Card_" })]
    [InlineData("StartBooster_Hint/PlusButton", new[] { "StartBooster_Hint", "PlusButton" })]
    [InlineData("<layer>Layer", new[] { "Layer" })]
    public void A_name_pattern_is_checked_by_its_literal_parts(string name, string[] expected) =>
        Assert.Equal(expected, Fragments(name));

    [Fact]
    public void Every_name_the_tables_list_is_one_the_game_gives()
    {
        string root = RepositoryRoot();
        string doc = File.ReadAllText(Path.Combine(root, "docs", "automation.md"));
        var code = string.Join("\n", Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        var names = ListedNames(doc).Distinct().ToList();
        Assert.Contains("NextLevelButton", names);

        var missing = names.Where(n => Fragments(n).Any(f => !Mentioned(code, f))).ToList();
        Assert.True(missing.Count == 0, "listed in docs/automation.md but named nowhere in src/: " + string.Join(", ", missing));
    }

    /// <summary>
    /// A whole word of the code, or a name built from a prefix and an id: "Spot_FOREST_SOFA"
    /// is mentioned when the code starts a string with "Spot_" and has a word FOREST_SOFA.
    /// </summary>
    static bool Mentioned(string code, string fragment)
    {
        if (fragment.EndsWith('_')) return code.Contains("\"" + fragment, StringComparison.Ordinal);
        if (Word(code, fragment)) return true;
        int cut = fragment.IndexOf('_');
        return cut > 0 && code.Contains("\"" + fragment[..(cut + 1)], StringComparison.Ordinal) && Word(code, fragment[(cut + 1)..]);
    }

    static bool Word(string code, string word) => Regex.IsMatch(code, $@"(?<![\w]){Regex.Escape(word)}(?![\w])");
}
