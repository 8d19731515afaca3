/*
 * Drives a small scene on a headless test host with text scripts and checks the answer to each
 * command. Game builds the scene; a test then opens a script runner on it, either on "-" with its
 * own reader and writer or on a file, and assigns it to the host before running it. Through "-" a
 * failed command is answered and the script goes on, while in a file the first failure ends the
 * run. The last test also moves the pointer itself, to compare a resting mouse with a scripted
 * tap.
 */
using System.Text.Json;
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Automation;

public class ScriptRunnerTests
{
    /// <summary>A tiny scene: a button that shows a label when tapped, and a focus probe.</summary>
    static (TestRuntime t, Probe probe) Game()
    {
        var t = new TestRuntime();
        t.Runtime.Scenes.Register("Demo", _ =>
        {
            var root = new SceneObject("Root");
            root.Transform.Stretch();
            var button = new SceneObject("PlayButton", root);
            button.Transform.SetSize(300, 120);
            var label = new SceneObject("Label", root);
            label.Transform.SetSize(600, 80);
            label.Transform.LocalPosition = new(0, 300);
            label.AddComponent<Text>().Content = "Waiting";
            // An inactive object counts as absent for scripts: "gone Later" succeeds at once, and
            // "tap Label" fails with "not found".
            label.SetActive(false);
            button.AddComponent<Button>().OnClick += () =>
            {
                label.SetActive(true);
                // The time is read when the tap arrives, so a "clock +3600" sent before the tap
                // turns 10:00 into 11:00 in this text.
                label.GetComponent<Text>()!.Content = "Tapped after " + t.Runtime.Wall.UtcNow.ToString("HH:mm");
            };
            var later = new SceneObject("Later", root);
            later.Transform.SetSize(10, 10);
            later.SetActive(false);
            root.AddComponent<Probe>();
            // With the object appearing after 2 s, "gone Later 1" and "wait 0.5" run while it is
            // still hidden, and "until Later 5" really has to wait.
            t.Runtime.Routines.Delay(2f, () => later.SetActive(true));
            t.Runtime.Input.GetKeyDown("Escape");
        });
        // The scene must be loaded before Root can be looked up for its probe.
        t.Runtime.Scenes.LoadNow("Demo");
        return (t, t.Runtime.FindObject("Root")!.GetComponent<Probe>()!);
    }

    [Fact]
    public void Every_command_answers_over_standard_input()
    {
        var (t, probe) = Game();
        using var _ = t;
        var dumpFile = Path.Combine(Path.GetTempPath(), $"dump-{Guid.NewGuid():N}.json");
        // The order matters: the clock moves before the tap, and the tap comes before the text it
        // brings up is expected. The point 0 0 lies at the centre of PlayButton.
        var script = string.Join("\n",
            "frames 2", "gone Later 1", "wait 0.5", "until Later 5", "clock +3600", "tap PlayButton", "expect-text Tapped after 11:00",
            "expect-text Nope", "key Escape", "focus off", "focus on", "tap 0 0", "dump " + dumpFile, "dump -", "shot x.png", "until Missing 0.1", "gone PlayButton 0.1", "bogus", "quit");
        var output = new StringWriter();
        t.Host.Script = ScriptRunner.Open(t.Host, "-", new StringReader(script), output);
        // Five of the commands fail, yet the exit code is 0, because over "-" an error is only an
        // answer.
        Assert.Equal(0, t.Host.Run());

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // "dump -" writes its JSON array as a single line among the answers, so the opening
        // bracket is enough to tell it apart.
        var json = lines.Single(l => l.StartsWith('['));
        var answers = lines.Where(l => !l.StartsWith('[')).ToArray();
        Assert.Equal(new[]
        {
            "ok", "ok", "ok", "ok", "ok", "ok", "ok",
            "error: no visible text contains 'Nope'",
            "ok", "ok", "ok", "ok", "ok", "ok",
            "error: the headless host has no picture",
            "error: 'Missing' did not appear within 0.1 s",
            "error: 'PlayButton' was still there after 0.1 s",
            "error: unknown command or wrong arguments: bogus",
            "ok",
        }, answers);
        Assert.Contains("Blur", probe.Calls);
        Assert.Contains("Focus", probe.Calls);

        // The dump to the file and the dump to the output were taken in the same state, so they
        // must list the same paths in the same order.
        var entries = JsonDocument.Parse(json).RootElement.EnumerateArray().ToList();
        var fromFile = JsonDocument.Parse(File.ReadAllText(dumpFile)).RootElement.EnumerateArray().ToList();
        File.Delete(dumpFile);
        Assert.Equal(entries.Select(e => e.GetProperty("path").GetString()), fromFile.Select(e => e.GetProperty("path").GetString()));
        var button = entries.Single(e => e.GetProperty("name").GetString() == "PlayButton");
        Assert.Equal("Root/PlayButton", button.GetProperty("path").GetString());
        Assert.True(button.GetProperty("interactable").GetBoolean());
        // The rect is x, y, width, height around a centred origin: 300 by 120 starts at -300/2 =
        // -150 and -120/2 = -60.
        Assert.Equal(new[] { -150f, -60f, 300f, 120f }, button.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()));
        // Objects without text carry a JSON null, for which GetString returns null, so the kind is
        // tested first.
        Assert.Contains(entries, e => e.GetProperty("text").ValueKind == JsonValueKind.String && e.GetProperty("text").GetString()!.StartsWith("Tapped"));
    }

    [Fact]
    public void A_failing_line_in_a_file_ends_the_run_with_code_one()
    {
        var (t, _) = Game();
        using var __ = t;
        var file = Path.GetTempFileName();
        File.WriteAllLines(file, new[] { "# a comment", "", "frames 1", "tap Label", "quit" });
        var err = new StringWriter();
        var saved = Console.Error;
        // Console.Error is shared by the whole process, so it is put back in the finally block
        // even when an assertion throws.
        Console.SetError(err);
        try
        {
            t.Host.Script = ScriptRunner.Open(t.Host, file);
            Assert.Equal(1, t.Host.Run());
        }
        finally { Console.SetError(saved); File.Delete(file); }
        Assert.Contains("script line 4: tap Label: 'Label' not found", err.ToString());
    }

    [Fact]
    public void A_tap_on_a_covered_object_fails_and_names_what_covers_it()
    {
        var (t, _) = Game();
        using var __ = t;
        // A second root with a higher sort order, stretched over the screen, takes the hit at the
        // button's place.
        var cover = new SceneObject("Cover");
        cover.AddComponent<Canvas>().SortOrder = 5;
        cover.Transform.Stretch();
        cover.AddComponent<Blocker>();
        var output = new StringWriter();
        t.Host.Script = ScriptRunner.Open(t.Host, "-", new StringReader("tap PlayButton\nquit"), output);
        t.Host.Run();
        Assert.StartsWith("error: 'PlayButton' is covered by Cover", output.ToString());
    }

    [Fact]
    public void Bad_and_absurd_values_are_refused_and_dump_makes_no_folders()
    {
        var (t, _) = Game();
        using var __ = t;
        // The parent folder does not exist, so a dump that created folders on its way would be
        // caught by the last assertion.
        string missing = Path.Combine(Path.GetTempPath(), $"no-{Guid.NewGuid():N}", "d.json");
        // The values sit just outside the limits (601 against 600) or are malformed. In "+-3" the
        // plus is taken off and -3 then fails the range, and "escape" shows that the case of key
        // names is ignored.
        var script = string.Join("\n", "wait -5", "wait NaN", "wait 1e308", "wait 601", "frames -1", "frames 1.5", "until PlayButton 1e308",
            "clock +-3", "key F13", "key escape", "dump " + missing, "quit");
        var output = new StringWriter();
        t.Host.Script = ScriptRunner.Open(t.Host, "-", new StringReader(script), output);
        Assert.Equal(0, t.Host.Run());
        var answers = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(new[]
        {
            "error: a wait must be from 0 to 600, not -5",
            "error: 'NaN' is not a number",
            "error: '1e308' is not a number",
            "error: a wait must be from 0 to 600, not 601",
            "error: frames must be a whole number from 0 to 36000, not -1",
            "error: frames must be a whole number from 0 to 36000, not 1.5",
            "error: '1e308' is not a number",
            "error: a clock step must be from 0 to 31622400, not -3",
            "error: unknown key 'F13'; keys are Escape, Enter, Space, F11 and the letters A-Z",
            "ok",
            $"error: the folder of {missing} does not exist",
            "ok",
        }, answers);
        Assert.False(Directory.Exists(Path.GetDirectoryName(missing)));
    }

    [Fact]
    public void A_resting_mouse_lifts_the_button_under_it_and_a_scripted_tap_does_not()
    {
        var (t, _) = Game();
        using var __ = t;
        var button = t.Runtime.FindObject("PlayButton")!.GetComponent<Button>()!;
        var output = new StringWriter();
        t.Host.Script = ScriptRunner.Open(t.Host, "-", new StringReader("tap PlayButton\nframes 1"), output);
        // The script has no quit, so the host runs only until both answers are written.
        t.Host.RunUntil(() => output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length == 2, 2);
        Assert.False(button.IsHovered);
        // Hover is worked out during a step, so each SetHover needs a Step before the button
        // changes. The button reaches 150 by 60 from the centre, which leaves (900, 500) well
        // outside.
        t.Runtime.Input.SetHover(new System.Numerics.Vector2(0, 0));
        t.Host.Step();
        Assert.True(button.IsHovered);
        Assert.Same(button, t.Runtime.Events.Hovered);
        t.Runtime.Input.SetHover(new System.Numerics.Vector2(900, 500));
        t.Host.Step();
        Assert.False(button.IsHovered);
        Assert.Null(t.Runtime.Events.Hovered);
    }
}
