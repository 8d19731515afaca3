/*
 * Follows an asynchronous scene load from its first progress step to unloading, and checks how
 * templates are built and loaded. Scenes and templates are registered as builder callbacks, which
 * run only when a scene activates or a template is instantiated. Advancing frames moves the
 * pending operations on.
 */
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Core;

public class SceneManagerTests
{
    [Fact]
    public void Async_load_rises_holds_at_point_nine_until_allowed_then_activates_and_notifies()
    {
        using var t = new TestRuntime();
        var events = new List<string>();
        t.Runtime.Scenes.Register("Menu", s => new SceneObject("MenuRoot").AddComponent<Probe>());
        t.Runtime.Scenes.SceneLoaded += s => events.Add("loaded " + s.Name);
        t.Runtime.Scenes.SceneUnloaded += s => events.Add("unloaded " + s.Name);

        var op = t.Runtime.Scenes.LoadAsync("Menu");
        // Without permission to activate, progress climbs 0.3 a frame to 0.9 on the third frame
        // and stays there. The scene can't be found by name until it activates.
        op.AllowActivation = false;
        var progress = new List<float>();
        for (int i = 0; i < 6; i++) { t.Frames(); progress.Add(MathF.Round(op.Progress, 2)); }
        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f, 0.9f, 0.9f, 0.9f }, progress);
        // Callers wait for "0.9 or more": the held value must not fall short by rounding.
        Assert.True(op.Progress >= 0.9f);
        Assert.False(op.IsDone);
        Assert.Null(t.Runtime.Scenes.Get("Menu"));

        op.AllowActivation = true;
        t.Frames();
        Assert.True(op.IsDone);
        var scene = t.Runtime.Scenes.Get("Menu")!;
        Assert.Equal("MenuRoot", scene.RootObjects.Single().Name);
        // Activation and the first Update fall in the same frame, so one frame yields all four
        // steps.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, scene.RootObjects[0].GetComponent<Probe>()!.Calls);

        t.Runtime.Scenes.UnloadAsync("Menu");
        t.Frames();
        Assert.Equal(new[] { "loaded Menu", "unloaded Menu" }, events);
        Assert.Null(t.Runtime.Scenes.Get("Menu"));
    }

    [Fact]
    public void Templates_are_created_under_a_parent_and_load_on_a_later_frame()
    {
        using var t = new TestRuntime();
        // The callback receives the template's new root object and hangs its contents under it.
        t.Runtime.Templates.Register("ui/badge", o => new SceneObject("Icon", o));
        var parent = new SceneObject("Parent");
        var made = t.Runtime.Templates.Instantiate("ui/badge", parent)!;
        Assert.Same(parent, made.Parent);
        Assert.NotNull(made.Find("Icon"));
        Assert.Null(t.Runtime.Templates.Instantiate("ui/missing", parent));
        Assert.Contains(t.Lines, l => l.level == LogLevel.Warning && l.text.Contains("ui/missing"));

        var req = t.Runtime.Templates.LoadAsync("ui/badge");
        // Even a registered template isn't ready within the call itself; callers have to let
        // frames pass.
        Assert.False(req.IsDone);
        t.Frames(2);
        Assert.True(req.IsDone && req.Found);
    }
}
