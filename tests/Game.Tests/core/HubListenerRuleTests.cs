/*
 * Scans the source text under src/Game line by line and fails with the path and line number of
 * each direct Subscribe, SubscribeOnce or Unsubscribe call, leaving out the events folder, obj
 * folders and the language manager. It needs the repository's sources above the test binaries, not
 * just the build output.
 */
using System.Text.RegularExpressions;

namespace Birchwick.Game.Tests.Core;

/// <summary>Components reach the event hub through HubComponent.Listen, which also lets go on destroy.</summary>
public class HubListenerRuleTests
{
    [Fact]
    public void No_game_code_subscribes_to_a_hub_event_around_Listen()
    {
        // GetDirectoryName gives null at the root of the drive, which ends the climb with an
        // exception instead of an endless loop.
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Birchwick.slnx"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("Birchwick.slnx");
        string game = Path.Combine(root, "src", "Game");
        // The trailing separator keeps the exemption to this folder, not to siblings whose names
        // merely start with "events".
        string events = Path.Combine(game, "core", "events") + Path.DirectorySeparatorChar;
        var offenders = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(events, StringComparison.Ordinal) && !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(f => File.ReadLines(f).Select((line, i) => (f, i, line)))
            .Where(l => Regex.IsMatch(l.line, @"\.(SubscribeOnce|Subscribe|Unsubscribe)\("))
            // The language manager's own pair forwards to its event.
            .Where(l => !l.f.EndsWith("LanguageManager.cs", StringComparison.Ordinal))
            .Select(l => $"{Path.GetRelativePath(root, l.f)}:{l.i + 1}")
            .ToList();
        Assert.True(offenders.Count == 0, "use Listen/StopListening of HubComponent: " + string.Join(", ", offenders));
    }
}
