/*
 * Checks the order in which components receive their lifecycle steps, and how objects live and die
 * with their scenes. Probe components record each step by name in Calls, so a test acts on
 * SceneObjects, advances frames and compares the whole list. Some effects come at once, such as
 * Awake on adding a component to an active object, while others, such as Destroy, wait for a frame
 * to run.
 */
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Steps_come_in_order_and_stop_after_destruction()
    {
        using var t = new TestRuntime();
        var o = new SceneObject("A");
        var p = o.AddComponent<Probe>();
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Calls);
        t.Frames(2);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update" }, p.Calls);

        // The frame run while inactive adds no Update, and reactivation repeats OnEnable but not
        // Awake or Start.
        o.SetActive(false);
        t.Frames();
        o.SetActive(true);
        t.Runtime.SetFocus(false);
        // Destroy only marks the object, so the next frame still gives one last Update before
        // OnDisable and OnDestroy. The other two frames add nothing.
        o.Destroy();
        Assert.False(o.IsDestroyed); // takes effect at the end of the frame
        t.Frames(3);
        Assert.True(o.IsDestroyed);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnEnable", "Blur", "Update", "OnDisable", "OnDestroy" }, p.Calls);
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_when_it_first_becomes_active()
    {
        using var t = new TestRuntime();
        var parent = new SceneObject("P");
        // The child is never switched off itself; the inactive parent alone holds back its Awake.
        parent.SetActive(false);
        var child = new SceneObject("C", parent);
        var p = child.AddComponent<Probe>();
        t.Frames();
        Assert.Empty(p.Calls);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        t.Frames();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, p.Calls);
    }

    [Fact]
    public void An_exception_in_a_step_is_logged_with_the_path_and_the_frame_goes_on()
    {
        using var t = new TestRuntime();
        var root = new SceneObject("Root");
        var bad = new SceneObject("Bad", root).AddComponent<Probe>();
        bad.OnUpdate = () => throw new InvalidOperationException("boom");
        var good = new SceneObject("Good", root).AddComponent<Probe>();
        t.Frames(2);
        Assert.Equal(2, good.Calls.Count(c => c == "Update"));
        Assert.Contains(t.Lines, l => l.level == LogLevel.Error && l.text.Contains("Root/Bad") && l.text.Contains("boom"));
        // Bad throws once in each of the two frames, making two contained failures. It isn't
        // disabled after the first, and Good still gets both updates.
        Assert.Equal(2, t.Runtime.Lifecycle.ContainedFailures);
    }

    [Fact]
    public void Objects_marked_to_survive_outlive_their_scene()
    {
        using var t = new TestRuntime();
        // The locals are filled by the scene's builder, which runs inside LoadNow rather than at
        // Register.
        SceneObject? keep = null, lose = null;
        t.Runtime.Scenes.Register("One", _ =>
        {
            keep = new SceneObject("Keep");
            keep.DontDestroyOnLoad();
            lose = new SceneObject("Lose");
        });
        t.Runtime.Scenes.LoadNow("One");
        Assert.Equal("One", lose!.Scene.Name);
        // No frame is run after this call, so "Lose" must be destroyed by the time it returns.
        t.Runtime.Scenes.UnloadNow("One");
        Assert.True(lose.IsDestroyed);
        Assert.False(keep!.IsDestroyed);
        Assert.Equal("DontDestroyOnLoad", keep.Scene.Name);
    }

    [Fact]
    public void Hierarchy_lookup_by_name_and_path_and_sibling_order()
    {
        using var t = new TestRuntime();
        var root = new SceneObject("Root");
        var a = new SceneObject("A", root);
        var b = new SceneObject("B", root);
        new SceneObject("Deep", a);
        Assert.Same(a.Children[0], root.Find("A/Deep"));
        Assert.Same(a.Children[0], root.FindDeep("Deep"));
        Assert.Null(root.Find("A/Missing"));
        // The front is the end of the sibling list, so A moves behind B in Children.
        a.BringToFront();
        Assert.Equal(new[] { b, a }, root.Children);
        Assert.Equal("Root/A/Deep", a.Children[0].Path);
        // A runtime-wide lookup accepts a path that starts below the root: "A/Deep" finds
        // "Root/A/Deep".
        Assert.Same(a.Children[0], t.Runtime.FindObject("A/Deep"));
    }
}
