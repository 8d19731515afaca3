/*
 * Checks which control receives a pointer, and what buttons, scroll views, toggles and sliders
 * make of it. Input is only queued by the test and takes effect when a frame is stepped, so a
 * frame follows each queued event. MakeButton adds a button that logs its name when clicked, and
 * Tap presses and releases at one point. The order and number of names in the log then show who
 * got each tap.
 */
using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Engine.Tests.Ui;

public class InputRoutingTests
{
    /// <summary>
    /// The box is 200 by 100 and centred on the given point: a button at zero covers x from -100 to
    /// 100, one at (50, 0) covers -50 to 150.
    /// </summary>
    static Button MakeButton(SceneObject parent, string name, Vector2 at, List<string> log)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SetSize(200, 100);
        o.Transform.LocalPosition = at;
        var b = o.AddComponent<Button>();
        b.OnClick += () => log.Add(name);
        return b;
    }

    /// <summary>
    /// Press and release go into separate frames, so the control handles the press before the
    /// release arrives. One tap therefore advances the runtime by two frames.
    /// </summary>
    static void Tap(TestRuntime t, Vector2 p)
    {
        t.Runtime.Input.QueuePointer(PointerPhase.Down, p);
        t.Frames();
        t.Runtime.Input.QueuePointer(PointerPhase.Up, p);
        t.Frames();
    }

    [Fact]
    public void A_tap_goes_to_the_topmost_control_in_draw_order()
    {
        using var t = new TestRuntime();
        var log = new List<string>();
        var root = new SceneObject("Root");
        var under = MakeButton(root, "Under", Vector2.Zero, log);
        MakeButton(root, "Over", new(50, 0), log);
        Tap(t, new(0, 0));
        Tap(t, new(-90, 0)); // only Under is there
        // Both buttons cover (0, 0), where Over won before. Moving Under to the front must change
        // the winner without any change of position.
        under.SceneObject.BringToFront();
        Tap(t, new(0, 0));
        Assert.Equal(new[] { "Over", "Under", "Under" }, log);
    }

    [Fact]
    public void Blockers_groups_and_disabled_controls_swallow_taps()
    {
        using var t = new TestRuntime();
        var log = new List<string>();
        var scene = new SceneObject("Scene");
        var button = MakeButton(scene, "B", Vector2.Zero, log);

        var popupLayer = new SceneObject("Popups");
        // The higher sort order draws this canvas above the scene, so its blocker gets the tap
        // before the button does.
        popupLayer.AddComponent<Canvas>().SortOrder = 10;
        popupLayer.Transform.Stretch();
        var blocker = new SceneObject("Fade", popupLayer);
        blocker.Transform.Stretch();
        blocker.AddComponent<Blocker>();
        Tap(t, Vector2.Zero);
        Assert.Empty(log);

        // With the popup layer off, the blocker can no longer be what stops the tap, and only the
        // group's setting is left to do so.
        popupLayer.SetActive(false);
        button.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        Tap(t, Vector2.Zero);
        Assert.Empty(log);

        button.SceneObject.GetComponent<CanvasGroup>()!.Interactable = true;
        // The one tap that should be logged. It shows that the group works again, so the silence
        // after the next step comes from the button's own setting.
        Tap(t, Vector2.Zero);
        button.Interactable = false;
        Tap(t, Vector2.Zero);
        Assert.Equal(new[] { "B" }, log);
    }

    [Fact]
    public void Pressing_then_sliding_off_does_not_click_and_dragging_scrolls_instead()
    {
        using var t = new TestRuntime();
        var log = new List<string>();
        var view = new SceneObject("View");
        view.Transform.SetSize(400, 400);
        var scroll = view.AddComponent<ScrollView>();
        var content = scroll.CreateContent(1000);
        MakeButton(content, "Item", new(0, -100), log);
        var start = new Vector2(0, 100);
        t.Runtime.Input.QueuePointer(PointerPhase.Down, start);
        t.Frames();
        // The pointer moves 150 while held down, so the gesture belongs to the scroll view: the
        // offset follows it and the release does not count as a click.
        t.Runtime.Input.QueuePointer(PointerPhase.Move, start + new Vector2(0, 150));
        t.Frames();
        t.Runtime.Input.QueuePointer(PointerPhase.Up, start + new Vector2(0, 150));
        t.Frames();
        Assert.Empty(log);
        Assert.True(scroll.Offset >= 150, $"offset {scroll.Offset}"); // the flick may glide on
        t.Runtime.Input.QueueWheel(10, Vector2.Zero);
        t.Frames();
        // The wheel carries the offset back to its lower limit, and it stops at exactly 0 without
        // going negative.
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void Rotated_controls_are_hit_by_their_turned_rectangle()
    {
        using var t = new TestRuntime();
        var log = new List<string>();
        var root = new SceneObject("Root");
        var b = MakeButton(root, "Turned", Vector2.Zero, log);
        b.Transform.Rotation = 90; // now 100 wide, 200 tall
        // (0, 90) lies only in the turned box, which reaches 100 up but 50 sideways. (90, 0) lies
        // only in the unturned one. A hit test that ignored rotation would also log one click, but
        // for the other tap.
        Tap(t, new(0, 90));
        Tap(t, new(90, 0));
        Assert.Equal(new[] { "Turned" }, log);
    }

    [Fact]
    public void Toggle_and_slider_report_their_changes()
    {
        using var t = new TestRuntime();
        var root = new SceneObject("Root");
        var toggleObj = new SceneObject("Toggle", root);
        toggleObj.Transform.SetSize(100, 100);
        var toggle = toggleObj.AddComponent<Toggle>();
        var changes = new List<bool>();
        toggle.OnValueChanged += changes.Add;
        Tap(t, Vector2.Zero);
        Tap(t, Vector2.Zero);
        // This sets the value without raising the event, so the list keeps just the two changes
        // made by taps.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { true, false }, changes);

        // The toggle sits at the same place as the slider, so it is switched off to keep it from
        // taking the tap.
        toggleObj.SetActive(false);
        var sliderObj = new SceneObject("Slider", root);
        sliderObj.Transform.SetSize(400, 40);
        var slider = sliderObj.AddComponent<Slider>();
        Tap(t, new(100, 0));
        // The slider runs from -200 to 200, so x = 100 is 300 / 400 = 0.75 of the way.
        Assert.Equal(0.75f, slider.Value, 3);
    }
}
