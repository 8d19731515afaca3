/*
 * Runs two registered scenes under a scripted host and collects milestones in one list, so the
 * final comparison proves their order as well as their occurrence. Control passes from the
 * script's tap to OnClick, then through the tween's OnComplete to LoadAsync, whose Completed
 * handler unloads the old scene. The new scene starts its animator while it is being built, and
 * the clip's event sets the text that the script looks for.
 */
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Engine.Tests;

/// <summary>
/// The engine's pieces working together as a game would use them: a tap starts a tween,
/// its completion changes scene asynchronously, and the new scene's animator calls back
/// at the end of its "Show" state with text in three of our languages.
/// </summary>
public class EngineDemoTests
{
    const string Greeting = "Dzień dobry · Dobrý den · Добрий день";

    [Fact]
    public void Tap_tween_callback_scene_change_and_animator_event()
    {
        using var t = new TestRuntime();
        var rt = t.Runtime;
        var order = new List<string>();

        rt.Scenes.Register("Title", _ =>
        {
            var root = new SceneObject("TitleRoot");
            var badge = new SceneObject("Badge", root);
            badge.Transform.SetSize(100, 100);
            var play = new SceneObject("PlayButton", root);
            play.Transform.SetSize(300, 120);
            play.Transform.LocalPosition = new(0, -300);
            play.AddComponent<Button>().OnClick += () =>
            {
                order.Add("tap");
                badge.Transform.ScaleTo(new Vector2(1.5f), 0.4f).OnComplete(() =>
                {
                    order.Add($"tween done at {rt.Clock.Time:0.00}");
                    var op = rt.Scenes.LoadAsync("Next");
                    // The old scene is unloaded only after the new one has loaded, so the button
                    // and badge exist throughout the load.
                    op.Completed += _ => { rt.Scenes.UnloadAsync("Title"); order.Add("scene loaded"); };
                });
            };
        });
        rt.Scenes.Register("Next", _ =>
        {
            var root = new SceneObject("NextRoot");
            var label = new SceneObject("Greeting", root);
            label.Transform.SetSize(1200, 100);
            var text = label.AddComponent<Text>();
            var animator = root.AddComponent<Animator>();
            // The scale goes from 0.8 to 1 in half a second. OutBack overshoots on the way but
            // ends on the key's value, hence the exact 1 checked at the end.
            animator.AddState("Show", new AnimationClip(0.5f)
                .Key("Greeting", AnimProperty.Scale, 0f, 0.8f)
                .Key("Greeting", AnimProperty.Scale, 0.5f, 1f, Ease.OutBack)
                .Event(0.5f, "Shown"));
            // The label gets its text only here, so the script's expect-text step depends on the
            // event having fired.
            animator.Bind("Shown", () => { text.Content = Greeting; order.Add("shown"); });
            animator.Play("Show");
        });
        rt.Scenes.LoadNow("Title");

        var output = new StringWriter();
        // The 0.6 s wait outlasts the 0.5 s clip. Each of the five commands answers with one "ok"
        // line.
        t.Host.Script = ScriptRunner.Open(t.Host, "-", new StringReader("tap PlayButton\nuntil NextRoot 5\nwait 0.6\nexpect-text Добрий день\nquit"), output);
        Assert.Equal(0, t.Host.Run());
        Assert.Equal("ok\nok\nok\nok\nok\n", output.ToString().Replace("\r", ""));

        // The 0.43 is the tween's 0.4 s plus about two frames spent before it began, so a change
        // in tap timing alters this text.
        Assert.Equal(new[] { "tap", "tween done at 0.43", "scene loaded", "shown" }, order);
        Assert.Null(rt.Scenes.Get("Title"));
        Assert.Equal(new Vector2(1f), rt.FindObject("Greeting")!.Transform.LocalScale);
    }
}
