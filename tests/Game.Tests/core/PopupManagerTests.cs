/*
 * Drives the popup manager inside a running headless game and checks which popups, fade, mask and
 * canvas are active, and how they are stacked. Most tests begin with Start, show popups through
 * the manager, then call Settle so that the show and hide animations play out on the virtual
 * clock. Checks made before Settle see an animation that has just begun; those after it see the
 * finished state. The manager and the popups are reached through the static Facade, so a GameRun
 * must be up before Manager or Sample is used.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Showcase;

namespace Birchwick.Game.Tests.Core;

/// <summary>The popup stack on the real game, with the three sample popups of the showcase.</summary>
public class PopupManagerTests
{
    static GameRun Start()
    {
        var game = GameRun.With(SamplePopups.Register);
        // The menu is up and the loading screen, which swallows taps, has gone.
        Assert.True(game.RunUntil(() => game.Runtime.Scenes.Get(SceneIds.MAIN_MENU) != null
            && !Facade.Instance!.PreloaderManager.preloader.SceneObject.ActiveSelf));
        game.Frames(2);
        return game;
    }

    static PopupManager Manager => Facade.Instance!.PopupManager;

    /// <summary>
    /// The index follows SamplePopups.SampleIds, 0 to 2 in these tests. The lookup goes through the
    /// current game's manager, so an instance found here belongs to that game only.
    /// </summary>
    static InfoPopup Sample(int i) => (InfoPopup)Manager.FindPopupById(SamplePopups.SampleIds[i])!;

    static bool Active(Component c) => c.SceneObject.ActiveSelf;

    /// <summary>
    /// 0.6 seconds of game time, long enough here for a show or hide to finish, so tests check the
    /// end state right after it.
    /// </summary>
    static void Settle(GameRun game) => game.RunFor(0.6);

    /// <summary>
    /// Keeps the order in which the lines were written, so a test can compare the whole list or
    /// take just the last one.
    /// </summary>
    List<string> HiddenLines(GameRun game) =>
        game.Lines.Where(l => l.text.StartsWith("POPUP HIDDEN", StringComparison.Ordinal)).Select(l => l.text).ToList();

    /// <summary>Taps the object's centre through the input, as a player would.</summary>
    static void Tap(GameRun game, SceneObject target)
    {
        // The centre is read once, before the press, so press and release land on the same point
        // even if the target moves between the two frames.
        var p = target.Transform.WorldRect.Center;
        game.Runtime.Input.QueuePointer(PointerPhase.Down, p);
        game.Frames();
        game.Runtime.Input.QueuePointer(PointerPhase.Up, p);
        game.Frames();
    }

    [Fact]
    public void At_start_the_canvas_fade_mask_and_popups_are_off_and_unknown_ids_show_nothing()
    {
        using var game = Start();
        var m = Manager;
        Assert.False(Active(m.canvas));
        Assert.False(Active(m.fade));
        Assert.False(Active(m.topPopupMask));
        Assert.All(m.popups, p => Assert.False(Active(p.popup!)));
        Assert.True(m.canvas.SceneObject.Parent!.GetComponent<Canvas>()!.SortOrder >= PopupLayout.HubSortOrder);

        m.ShowPopupById(PopupIds.REMOVE_ADS_INFO_POPUP); // a popup no feature registers
        Assert.False(Active(m.canvas));
        Assert.Equal(0, m.VisiblePopupsCount);
        Assert.Equal(PopupIds.SALE_POPUP, Sample(1).id);
    }

    [Fact]
    public void Popups_are_built_after_the_first_frames_and_one_asked_for_before_that_still_opens()
    {
        // Start is not used here: it runs until the menu is up, and this test needs the state
        // right after the first frame.
        using var game = GameRun.With(SamplePopups.Register);
        game.Frames();
        var m = Manager;
        // The first frame builds no popup: the loading screen does not wait for them.
        Assert.All(m.popups, p => Assert.False(p.IsBuilt));
        Assert.Null(m.canvas.SceneObject.Children.FirstOrDefault(c => c.GetComponent<BasePopup>() != null));

        // Asked for early, a popup is built on the spot and opens.
        m.ShowPopupById(SamplePopups.SampleIds[2]);
        Assert.True(Active(Sample(2)));
        Assert.True(Active(m.canvas));
        Assert.Equal(1, m.VisiblePopupsCount);

        // The rest follow on quiet frames, every one inactive and answering its own id.
        game.Frames(m.popups.Count + 5);
        Assert.All(m.popups, p => Assert.True(p.IsBuilt));
        // The sample opened early is left out, since it is still showing.
        Assert.All(m.popups.Where(p => p.popupId != SamplePopups.SampleIds[2]), p => Assert.False(Active(p.popup!)));
        Assert.All(m.popups, p => Assert.Same(p.popup, m.FindPopupById(p.popupId)));
    }

    [Fact]
    public void One_popup_shows_and_its_close_button_hides_it_with_the_fade()
    {
        using var game = Start();
        var m = Manager;
        var popup = Sample(0);
        var events = new List<string>();
        var hub = Facade.Instance!.CustomActionManager;
        hub.OnShowPopup.Subscribe(p => events.Add("show"));
        hub.OnPopupShown.Subscribe(p => events.Add("shown"));
        hub.OnHidePopup.Subscribe(p => events.Add("hide"));
        hub.OnPopupHidden.Subscribe(p => events.Add("hidden"));

        m.ShowPopupById(SamplePopups.SampleIds[0]);
        Assert.True(Active(m.canvas) && Active(m.fade) && Active(popup));
        Assert.False(Active(m.topPopupMask));
        Assert.Equal("Show", m.fadeAnimator.CurrentState);
        Assert.Equal("Show", popup.animator.CurrentState);
        // No frame has run since ShowPopupById, so only the beginning of the show has been
        // announced; "shown" comes during Settle.
        Assert.Equal(new[] { "show" }, events);
        Settle(game);
        Assert.Equal(new[] { "show", "shown" }, events);
        Assert.Equal(Vector2.One, popup.Transform.LocalScale);

        var close = popup.SceneObject.FindDeep("CloseButton")!;
        Assert.Same(popup.closeButton, close.GetComponent<Button>());
        Tap(game, close);
        Assert.True(popup.hideByCloseButton);
        Assert.False(popup.forceHidden);
        Assert.Equal("Hide", m.fadeAnimator.CurrentState);
        Assert.Equal(1, m.VisiblePopupsCount); // still counted while it plays its hide
        Assert.True(Active(m.canvas));

        Settle(game);
        Assert.Equal(new[] { "show", "shown", "hide", "hidden" }, events);
        Assert.Equal(0, m.VisiblePopupsCount);
        Assert.False(Active(popup) || Active(m.canvas) || Active(m.fade));
        // Both flags are False because the last popup has gone. With another one still open the
        // same line says True twice, as the next test shows.
        Assert.Equal(new[] { "POPUP HIDDEN: canvas: False , fade: False" }, HiddenLines(game));
    }

    [Fact]
    public void A_second_popup_puts_the_mask_between_and_takes_it_away_when_it_has_hidden()
    {
        using var game = Start();
        var m = Manager;
        var (first, second) = (Sample(0), Sample(1));
        m.ShowPopup(first);
        Settle(game);
        // No frame runs between this reading and the comparison below, so an equal time means the
        // fade's state was not started again.
        float fadeTime = m.fadeAnimator.StateTime;

        m.ShowPopup(second);
        Assert.True(Active(m.topPopupMask));
        int mask = m.topPopupMask.SceneObject.SiblingIndex;
        Assert.True(first.SceneObject.SiblingIndex < mask && mask < second.SceneObject.SiblingIndex);
        Assert.Equal(fadeTime, m.fadeAnimator.StateTime); // the fade is not replayed
        Assert.Equal(new[] { first, second }, m.shownPopups);
        Settle(game);
        // The mask swallows taps meant for the popup beneath.
        Assert.IsType<Blocker>(game.Runtime.Events.RaycastTop(new Vector2(900, -500)));

        second.Hide(false);
        // One popup stays open, so the fade must keep its "Show" state even while the top popup
        // plays its hide.
        Assert.Equal("Show", m.fadeAnimator.CurrentState);
        Settle(game);
        Assert.False(Active(m.topPopupMask) || Active(second));
        Assert.True(Active(first) && Active(m.fade) && Active(m.canvas));
        Assert.Equal(new[] { "POPUP HIDDEN: canvas: True , fade: True" }, HiddenLines(game));
    }

    [Fact]
    public void Hiding_the_lower_of_two_first_keeps_the_fade_and_drops_the_mask()
    {
        using var game = Start();
        var m = Manager;
        var (first, second) = (Sample(0), Sample(1));
        m.ShowPopup(first);
        m.ShowPopup(second);
        Settle(game);

        // This time the popup under the mask leaves. The one that remains has nothing beneath it
        // to cover, so the mask goes, while the fade stays.
        first.Hide(false);
        Assert.Equal("Show", m.fadeAnimator.CurrentState);
        Settle(game);
        Assert.False(Active(first) || Active(m.topPopupMask));
        Assert.True(Active(second) && Active(m.fade));
        Assert.Equal(new[] { second }, m.shownPopups);
    }

    [Fact]
    public void With_three_popups_the_mask_stays_under_the_new_top_after_the_top_hides()
    {
        using var game = Start();
        var m = Manager;
        var popups = new[] { Sample(0), Sample(1), Sample(2) };
        foreach (var p in popups) m.ShowPopup(p);
        Settle(game);

        popups[2].Hide(true);
        Settle(game);
        Assert.True(Active(m.topPopupMask));
        // Two popups are left, so the mask is still needed but has to sit one step lower: above
        // popup 0 and below popup 1.
        int mask = m.topPopupMask.SceneObject.SiblingIndex;
        Assert.True(popups[0].SceneObject.SiblingIndex < mask && mask < popups[1].SceneObject.SiblingIndex);
    }

    [Fact]
    public void ForceHidePopups_empties_the_stack_at_once_and_every_popup_still_finishes_its_hide()
    {
        using var game = Start();
        var m = Manager;
        var popups = new[] { Sample(0), Sample(1), Sample(2) };
        foreach (var p in popups) m.ShowPopup(p);
        Settle(game);
        var stackAtHide = new List<int>();
        var hidden = new List<BasePopup>();
        // Records the count at the moment each hide is announced. The popup being hidden still
        // counts then, hence 3, 2, 1 rather than 2, 1, 0.
        Facade.Instance!.CustomActionManager.OnHidePopup.Subscribe(_ => stackAtHide.Add(m.VisiblePopupsCount));
        Facade.Instance!.CustomActionManager.OnPopupHidden.Subscribe(hidden.Add);

        m.ForceHidePopups();
        // The count is zero before any frame has run, unlike a popup closed by its button, which
        // stays counted while its hide plays.
        Assert.Equal(0, m.VisiblePopupsCount);
        // Top first; the fade's "Hide" belongs to the one raised with a single popup left.
        Assert.Equal(new[] { 3, 2, 1 }, stackAtHide);
        Assert.Equal("Hide", m.fadeAnimator.CurrentState);
        Assert.All(popups, p => Assert.Equal("Hide", p.animator.CurrentState));
        // hideByCloseButton is set although no button was tapped, so that flag alone does not tell
        // a tap from a forced hide. forceHidden does: it stays false after a tap on the close
        // button.
        Assert.All(popups, p => Assert.True(p.forceHidden && p.hideByCloseButton));

        Settle(game);
        Assert.Equal(3, hidden.Count);
        Assert.All(popups, p => Assert.False(Active(p)));
        Assert.False(Active(m.canvas) || Active(m.fade) || Active(m.topPopupMask));
        Assert.Equal("POPUP HIDDEN: canvas: False , fade: False", HiddenLines(game)[^1]);

        // The popup still carries forceHidden from the forced hide. Showing it again must clear
        // the flag and turn the fade from "Hide" back to "Show", or the stack could not be used
        // again after a forced hide.
        m.ShowPopup(popups[0]);
        Assert.False(popups[0].forceHidden);
        Assert.Equal("Show", m.fadeAnimator.CurrentState);
    }
}
