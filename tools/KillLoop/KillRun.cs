using System.Diagnostics;
using System.Text.RegularExpressions;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.KillLoop;

/// <summary>
/// The loop: start a child game, let it play for a random while, SIGKILL it, start again.
/// After each start the record it read must hold everything the killed child reported more
/// than a second before its kill: the level reached and the items owned (a won level and a
/// purchase in the house). Prints one line per kill and a summary; exit 1 when anything
/// finished was lost or a start failed.
/// </summary>
public static partial class KillRun
{
    /// <summary>What may be lost: changes younger than this when the kill came.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    [GeneratedRegex(@"^(loaded|progress) level=(\d+) items=(\d+) coins=(-?\d+)$")]
    private static partial Regex StateLine();

    sealed record Line(TimeSpan at, string text);

    public static int Run(string dir, int kills, int seed, bool removeAfter)
    {
        var random = new Random(seed);
        var phases = new SortedDictionary<string, int>(StringComparer.Ordinal);
        (int level, int items) owed = (1, 0);
        int lost = 0;
        Console.WriteLine($"kill loop: {kills} kills, seed {seed}, data in {dir}");
        try
        {
            for (int i = 0; i <= kills; i++)
            {
                using var child = new Child(dir);
                var loaded = child.WaitFor("loaded", TimeSpan.FromSeconds(60));
                if (loaded == null)
                {
                    Console.WriteLine($"start {i}: the game never reported its record\n{child.Output}");
                    return 1;
                }
                var state = Parse(loaded.text);
                string verdict = state.level >= owed.level && state.items >= owed.items ? "ok" : "LOST";
                if (verdict == "LOST") lost++;
                if (i == kills)
                {
                    Console.WriteLine($"start {i}: read level {state.level}, {state.items} items (owed level {owed.level}, {owed.items} items): {verdict}");
                    break;
                }
                // A quarter of the kills come early, on the way from start-up through the menu.
                Thread.Sleep(random.Next(4) == 0 ? random.Next(50, 400) : random.Next(400, 3000));
                var killedAt = child.Kill();
                string phase = child.LastPhase;
                phases[phase] = phases.GetValueOrDefault(phase) + 1;
                Console.WriteLine($"start {i}: read level {state.level}, {state.items} items (owed level {owed.level}, {owed.items} items): {verdict}; killed in {phase}");
                // Everything reported at least the grace before the kill must be on disk.
                foreach (var line in child.Lines.Where(l => l.at <= killedAt - Grace))
                {
                    if (!StateLine().IsMatch(line.text)) continue;
                    var reported = Parse(line.text);
                    owed = (Math.Max(owed.level, reported.level), Math.Max(owed.items, reported.items));
                }
            }
            var record = KeyValueStore.Open(dir).GetString(PlayerDataManager.SAVED_PLAYER_DATA);
            bool usable = PlayerRecordStore.IsUsable(record, out string problem);
            Console.WriteLine($"kills by screen: {string.Join(", ", phases.Select(p => $"{p.Key} {p.Value}"))}");
            foreach (var screen in new[] { "menu", "round", "outro", "house" })
                if (!phases.ContainsKey(screen)) Console.WriteLine($"note: no kill landed in the {screen} this time");
            Console.WriteLine($"reached level {owed.level} with {owed.items} items; {lost} starts lost progress; the record on disk {(usable ? "is whole" : problem)}");
            return lost == 0 && usable ? 0 : 1;
        }
        finally
        {
            if (removeAfter) try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    static (int level, int items) Parse(string text)
    {
        var m = StateLine().Match(text);
        return m.Success ? (int.Parse(m.Groups[2].Value), int.Parse(m.Groups[3].Value)) : (0, 0);
    }

    /// <summary>One child game process with its output lines, stamped on arrival.</summary>
    sealed class Child : IDisposable
    {
        readonly Process process;
        readonly Stopwatch clock = Stopwatch.StartNew();
        readonly List<Line> lines = new();
        readonly System.Text.StringBuilder errors = new();

        public Child(string dir)
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { typeof(KillRun).Assembly.Location, "--child", "--data-dir", dir }) info.ArgumentList.Add(a);
            process = Process.Start(info)!;
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data != null) lock (lines) lines.Add(new Line(clock.Elapsed, e.Data));
            };
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data != null) lock (errors) errors.AppendLine(e.Data);
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public List<Line> Lines
        {
            get { lock (lines) return lines.ToList(); }
        }

        public string Output
        {
            get { lock (errors) return string.Join("\n", Lines.Select(l => l.text)) + "\n" + errors; }
        }

        public string LastPhase => Lines.LastOrDefault(l => l.text.StartsWith("phase ", StringComparison.Ordinal))?.text[6..] ?? "start-up";

        public Line? WaitFor(string prefix, TimeSpan timeout)
        {
            var end = clock.Elapsed + timeout;
            while (clock.Elapsed < end && !process.HasExited)
            {
                if (Lines.FirstOrDefault(l => l.text.StartsWith(prefix + " ", StringComparison.Ordinal)) is { } found) return found;
                Thread.Sleep(20);
            }
            return Lines.FirstOrDefault(l => l.text.StartsWith(prefix + " ", StringComparison.Ordinal));
        }

        /// <summary>SIGKILL: no shutdown step runs. Returns the moment of the kill on this child's clock.</summary>
        public TimeSpan Kill()
        {
            var at = clock.Elapsed;
            process.Kill(entireProcessTree: true);
            process.WaitForExit(10_000);
            // Lines that were on their way before the kill still count as reported before it.
            Thread.Sleep(50);
            return at;
        }

        public void Dispose()
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit(10_000);
            }
            process.Dispose();
        }
    }
}
