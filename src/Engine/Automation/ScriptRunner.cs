/*
 * Runs a text script against the game, turning each line into an enumerator that is stepped once
 * per frame. Open fills a queue from a file or from a reader thread, with null marking the end.
 * The host calls BeforeFrame, which takes lines and starts commands until one needs a frame, and
 * then AfterFrame, which resumes that command against the new state. Parse picks the enumerator,
 * Advance steps it and turns exceptions into a failure, and Finish reports the result. At most one
 * command is held in current, and End stops the host once.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;

namespace Birchwick.Engine;

/// <summary>
/// The automation harness: one command per line, each started after the previous one
/// completes. From a file, a failing command prints its line number and reason and ends
/// the run with exit code 1; from standard input every command is answered with one
/// line, "ok" or "error: REASON", so another program can drive the game step by step.
/// </summary>
public sealed class ScriptRunner
{
    readonly IHost host;
    readonly bool interactive;
    /// <summary>
    /// Carries lines from the reader thread to the frame loop. Null is the end of input and
    /// WakeMark is a nudge; everything else is a script line.
    /// </summary>
    readonly BlockingCollection<string?> lines = new();
    readonly TextWriter answers;
    /// <summary>
    /// The running command, or null when the next line may be taken.
    /// </summary>
    IEnumerator? current;
    string? currentLine;
    /// <summary>
    /// Counts blank and comment lines too, so that the number in an error matches the line in the
    /// script file.
    /// </summary>
    int lineNumber;
    string? failure;
    bool ended;

    Runtime Runtime => host.Runtime;

    ScriptRunner(IHost host, bool interactive, TextWriter answers)
    {
        this.host = host;
        this.interactive = interactive;
        this.answers = answers;
    }

    /// <summary>Commands from a file (path) or, for "-", from standard input.</summary>
    public static ScriptRunner Open(IHost host, string source, TextReader? stdin = null, TextWriter? stdout = null)
    {
        // Decides more than the source: only an interactive run writes answers and carries on
        // after a failed command.
        bool interactive = source == "-";
        var runner = new ScriptRunner(host, interactive, stdout ?? Console.Out);
        if (interactive)
        {
            var reader = stdin ?? Console.In;
            // ReadLine blocks, so it gets its own thread and BeforeFrame can poll without stalling
            // frames. As a background thread it does not keep the process alive while it waits for
            // input.
            var thread = new Thread(() =>
            {
                string? l;
                while ((l = reader.ReadLine()) != null) runner.lines.Add(l);
                runner.lines.Add(null);
            }) { IsBackground = true, Name = "script-input" };
            thread.Start();
        }
        else
        {
            // The whole file is queued before the first frame, with the same null end mark as
            // standard input, so BeforeFrame treats both alike.
            foreach (var l in File.ReadAllLines(source)) runner.lines.Add(l);
            runner.lines.Add(null);
        }
        return runner;
    }

    /// <summary>Marks a wake-up in the input queue (compared by reference, never a command).</summary>
    static readonly string WakeMark = new(new[] { '\0' });

    /// <summary>Lets a host blocked waiting for the next command come round (it is being stopped from another thread).</summary>
    public void WakeUp() => lines.Add(WakeMark);

    /// <summary>Starts the next command when none runs; the headless host may block here for input.</summary>
    public void BeforeFrame(bool blockForInput)
    {
        // Loops so that several commands needing no frame, such as focus, clock and dump, all
        // complete before the same frame. Checking ended stops the lines after a quit or a failed
        // file command from running.
        while (current == null && !ended)
        {
            string? line;
            if (blockForInput) line = lines.Take();
            else if (!lines.TryTake(out line)) return;
            // Compared before any use of the text. Returning, rather than continuing, gives
            // control back to the host instead of blocking in Take again.
            if (ReferenceEquals(line, WakeMark)) return;
            // Running out of input ends the run with code 0, even if interactive commands failed
            // earlier.
            if (line == null) { End(0); return; }
            lineNumber++;
            var trimmed = line.Trim();
            if (trimmed.Length == 0 || trimmed.StartsWith('#')) continue;
            currentLine = trimmed;
            failure = null;
            // Only argument checks, and the lookups in Tap and Hover, run here. The body of an
            // iterator method starts at the first MoveNext, inside Advance.
            try { current = Parse(trimmed); }
            catch (ScriptError e) { Finish(e.Message); continue; }
            // Commands that need no frame finish right here.
            Advance();
        }
    }

    /// <summary>After each frame: lets the running command look at the new state.</summary>
    public void AfterFrame()
    {
        if (current != null) Advance();
    }

    /// <summary>
    /// Runs the command to its next yield. An exception ends the command as a failure; a
    /// ScriptError message is reported as it stands, and other exceptions get a prefix.
    /// </summary>
    void Advance()
    {
        if (current == null) return;
        bool more;
        try { more = current.MoveNext(); }
        catch (ScriptError e) { failure = e.Message; more = false; }
        catch (Exception e) { failure = "the command failed: " + e.Message; more = false; }
        if (!more) Finish(failure);
    }

    /// <summary>
    /// Clears current first, so the loop in BeforeFrame can go on to the next line. Success in a
    /// file run prints nothing.
    /// </summary>
    void Finish(string? error)
    {
        current = null;
        if (interactive)
        {
            answers.WriteLine(error == null ? "ok" : "error: " + error);
            // The driving program waits for this line before it sends more, so it must not linger
            // in a buffer.
            answers.Flush();
        }
        else if (error != null)
        {
            Console.Error.WriteLine($"script line {lineNumber}: {currentLine}: {error}");
            End(1);
        }
    }

    /// <summary>
    /// The first exit code wins: the end of input after a quit, for example, does not stop the host
    /// again.
    /// </summary>
    void End(int code)
    {
        if (ended) return;
        ended = true;
        host.Stop(code);
    }

    /// <summary>
    /// A failure whose message is meant for the script's author. Commands throw it to end
    /// themselves with that reason.
    /// </summary>
    sealed class ScriptError(string message) : Exception(message);

    /// <summary>Longest wait a command takes: a script that waits longer is almost surely wrong (and would hang a run).</summary>
    public const float MaxWaitSeconds = 600;
    public const int MaxFrames = 36000;
    /// <summary>The wall clocks move at most a year per command.</summary>
    public const float MaxClockSeconds = 366 * 24 * 3600;

    /// <summary>
    /// The invariant culture makes 0.5 parse the same on every machine. The finite check also keeps
    /// NaN out, which would pass both comparisons in Amount.
    /// </summary>
    static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) ? v : throw new ScriptError($"'{s}' is not a number");

    /// <summary>A number from 0 to max, refused otherwise.</summary>
    static float Amount(string s, float max, string what)
    {
        float v = Number(s);
        if (v < 0 || v > max) throw new ScriptError($"{what} must be from 0 to {max.ToString(CultureInfo.InvariantCulture)}, not {s}");
        return v;
    }

    /// <summary>
    /// NumberStyles.None accepts digits only, so "-1", "+5" and "1.5" are refused and no check for
    /// a negative is needed; a number too large for an int fails to parse.
    /// </summary>
    static int Count(string s, int max, string what) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= max
            ? n : throw new ScriptError($"{what} must be a whole number from 0 to {max}, not {s}");

    /// <summary>
    /// Ignores case but returns the spelling from KeyNames, which is what gets queued.
    /// </summary>
    static string KnownKey(string name) =>
        InputState.KeyNames.FirstOrDefault(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ScriptError($"unknown key '{name}'; keys are {string.Join(", ", InputState.KeyNames.Take(4))} and the letters A-Z");

    /// <summary>
    /// Not an iterator itself, so wrong arguments throw at once and the command never starts.
    /// </summary>
    IEnumerator Parse(string line)
    {
        var words = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        string verb = words[0].ToLowerInvariant();
        // Kept whole for expect-text, whose text may contain spaces. The other commands use args,
        // so an object name with a space does not fit: "tap Play Button" is read as two
        // coordinates and fails on 'Play'.
        string rest = words.Length > 1 ? words[1].Trim() : "";
        string[] args = rest.Length == 0 ? Array.Empty<string>() : rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return verb switch
        {
            "wait" when args.Length == 1 => WaitSeconds(Amount(args[0], MaxWaitSeconds, "a wait")),
            "frames" when args.Length == 1 => Frames(Count(args[0], MaxFrames, "frames")),
            "until" when args.Length is 1 or 2 => Until(args[0], args.Length == 2 ? Amount(args[1], MaxWaitSeconds, "a wait") : 10f),
            "gone" when args.Length is 1 or 2 => Gone(args[0], args.Length == 2 ? Amount(args[1], MaxWaitSeconds, "a wait") : 10f),
            "tap" when args.Length == 1 => Tap(args[0]),
            "tap" when args.Length == 2 => TapAt(new Vector2(Number(args[0]), Number(args[1])), null),
            "key" when args.Length == 1 => Key(KnownKey(args[0])),
            "hover" when args.Length == 1 => Hover(args[0]),
            "hover" when args.Length == 2 => HoverAt(new Vector2(Number(args[0]), Number(args[1]))),
            "focus" when args.Length == 1 && args[0] is "on" or "off" => Focus(args[0] == "on"),
            "clock" when args.Length == 1 && args[0].StartsWith('+') => Clock(Amount(args[0][1..], MaxClockSeconds, "a clock step")),
            "shot" when args.Length == 1 => Shot(args[0]),
            "dump" when args.Length == 1 => Dump(args[0]),
            "expect-text" when rest.Length > 0 => ExpectText(rest),
            "quit" => Quit(),
            _ => throw new ScriptError($"unknown command or wrong arguments: {line}"),
        };
    }

    IEnumerator WaitSeconds(float seconds)
    {
        // The small tolerance keeps rounding in the summed frame times from costing an extra
        // frame. With "wait 0" the end already lies in the past, so no frame passes.
        double end = Runtime.Clock.TimeAsDouble + seconds - 1e-6;
        while (Runtime.Clock.TimeAsDouble < end) yield return null;
    }

    IEnumerator Frames(int n)
    {
        // The first yield happens before a frame, so "frames 3" completes in the third AfterFrame,
        // and "frames 0" completes at once.
        for (int i = 0; i < n; i++) yield return null;
    }

    IEnumerator Until(string name, float seconds)
    {
        double end = Runtime.Clock.TimeAsDouble + seconds;
        while (true)
        {
            // Visibility is tested before the deadline, so an object that appears on the last
            // frame still counts, and a limit of 0 still makes one check.
            if (Runtime.FindObject(name) is { } o && SceneDump.IsVisible(o)) yield break;
            if (Runtime.Clock.TimeAsDouble >= end) throw new ScriptError($"'{name}' did not appear within {seconds} s");
            yield return null;
        }
    }

    IEnumerator Gone(string name, float seconds)
    {
        double end = Runtime.Clock.TimeAsDouble + seconds;
        // An object that does not exist, or exists but is hidden, counts as gone.
        while (Runtime.FindObject(name) is { } o && SceneDump.IsVisible(o))
        {
            if (Runtime.Clock.TimeAsDouble >= end) throw new ScriptError($"'{name}' was still there after {seconds} s");
            yield return null;
        }
    }

    /// <summary>
    /// A plain method that finds its target while the line is parsed and then hands over to TapAt.
    /// It does not wait for the object; a script uses until for that.
    /// </summary>
    IEnumerator Tap(string name)
    {
        var target = Runtime.FindObject(name) ?? throw new ScriptError($"'{name}' not found");
        if (!SceneDump.IsVisible(target)) throw new ScriptError($"'{name}' is hidden");
        return TapAt(SceneDump.Center(target), target);
    }

    /// <summary>
    /// Without a target, as for coordinates, the cover check is skipped and the press goes to
    /// whatever lies at the point.
    /// </summary>
    IEnumerator TapAt(Vector2 p, SceneObject? target)
    {
        if (target != null)
        {
            var hit = Runtime.Events.RaycastTop(p);
            if (hit == null) throw new ScriptError($"'{target.Name}' takes no taps");
            // A hit on a descendant or an ancestor also counts: tapping a label by name is fine
            // when the button around it takes the press.
            if (hit.SceneObject != target && !hit.SceneObject.IsChildOf(target) && !target.IsChildOf(hit.SceneObject))
                throw new ScriptError($"'{target.Name}' is covered by {hit.SceneObject.Path}");
        }
        Runtime.Input.QueuePointer(PointerPhase.Down, p);
        // Down and up fall in separate frames, and the last yield lets the game handle the release
        // before the command reports success.
        yield return null;
        Runtime.Input.QueuePointer(PointerPhase.Up, p);
        yield return null;
    }

    IEnumerator Hover(string name)
    {
        var target = Runtime.FindObject(name) ?? throw new ScriptError($"'{name}' not found");
        if (!SceneDump.IsVisible(target)) throw new ScriptError($"'{name}' is hidden");
        return HoverAt(SceneDump.Center(target));
    }

    /// <summary>Rests the mouse at a point, as a player's mouse would; the window shows the hover look there.</summary>
    IEnumerator HoverAt(Vector2 p)
    {
        Runtime.Input.SetHover(p);
        // Nothing in this class sets it back, so the hover point stays with the script for the
        // rest of the run.
        HoverHeld = true;
        yield return null;
    }

    /// <summary>Whether a script has set the hover point (the window host then leaves it alone).</summary>
    public bool HoverHeld { get; private set; }

    IEnumerator Key(string name)
    {
        Runtime.Input.QueueKey(name);
        yield return null;
    }

    IEnumerator Focus(bool on)
    {
        Runtime.SetFocus(on);
        yield break;
    }

    /// <summary>
    /// Moves Runtime.Wall, whereas wait, until and gone measure Runtime.Clock. It completes without
    /// a frame.
    /// </summary>
    IEnumerator Clock(float seconds)
    {
        Runtime.Wall.Advance(TimeSpan.FromSeconds(seconds));
        yield break;
    }

    IEnumerator Shot(string path)
    {
        if (!host.CanTakeScreenshots) throw new ScriptError("the headless host has no picture");
        bool done = false;
        string? error = null;
        // The callback stores the error before it sets done, and the loop below looks at done once
        // per frame, for at most 600 frames.
        host.RequestScreenshot(Path.GetFullPath(path), e => { error = e; done = true; });
        for (int i = 0; i < 600 && !done; i++) yield return null;
        if (!done) throw new ScriptError("no frame was drawn for the screenshot");
        if (error != null) throw new ScriptError(error);
    }

    IEnumerator Dump(string path)
    {
        if (path == "-")
        {
            // One line of JSON before the command's own answer.
            answers.WriteLine(SceneDump.ToJson(Runtime, false));
            answers.Flush();
        }
        else
        {
            var full = Path.GetFullPath(path);
            // Checked up front so that a mistyped folder gets a clear message; the folder is not
            // created.
            if (!Directory.Exists(Path.GetDirectoryName(full))) throw new ScriptError($"the folder of {path} does not exist");
            try { File.WriteAllText(full, SceneDump.ToJson(Runtime, true)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { throw new ScriptError($"could not write {path}: {e.Message}"); }
        }
        yield break;
    }

    /// <summary>
    /// Looks once at the present state without waiting, and matches a case-sensitive part of the
    /// text: "Play" is found in "Play again" but not in "play".
    /// </summary>
    IEnumerator ExpectText(string text)
    {
        foreach (var t in Runtime.Scenes.FindAll<Text>())
            if (t.IsActiveAndEnabled && t.Content.Contains(text, StringComparison.Ordinal) && SceneDump.IsVisible(t.SceneObject))
                yield break;
        throw new ScriptError($"no visible text contains '{text}'");
    }

    IEnumerator Quit()
    {
        // Ends the run while the command is still current, so an interactive quit is still
        // answered with "ok".
        End(0);
        yield break;
    }
}
