/*
 * Takes the focus from a dealt round and gives it back, following the pause look through its three
 * states: absent before the loss, shown while paused, and still catching taps for a moment after
 * the round runs again.
 */
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table;

public class PausedLookTests
{
    [Fact]
    public void A_round_in_the_background_shows_paused_and_the_click_that_brings_it_back_does_not_land_on_a_card()
    {
        using var run = new TableRun();
        SceneObject? Look() => run.Game.Find(PausedLookHelper.NAME);
        Assert.Null(Look());
        var card = run.Card(0).SceneObject;

        run.Game.Runtime.SetFocus(false);
        run.Game.Frames(2);
        Assert.True(run.Manager.paused);
        Assert.True(Look()!.ActiveInHierarchy);
        Assert.Contains(run.Game.Runtime.Scenes.FindAll<Text>(), t => t.SceneObject.IsChildOf(Look()!) && t.Content == "PAUSED");

        var look = Look()!;
        run.Game.Runtime.SetFocus(true);
        // One frame is enough to unpause but not to finish the fade, so the next raycast meets the
        // look still in place.
        run.Game.Frames(1);
        Assert.False(run.Manager.paused);
        // While the plaque fades out it still takes the taps meant for the table.
        Assert.True(run.Game.Runtime.Events.RaycastTop(SceneDump.Center(card))!.SceneObject.IsChildOf(look));
        run.Game.RunFor(0.5);
        Assert.False(look.ActiveSelf);
        // A raycast that hits nothing counts as passing here; only a hit inside the look fails.
        Assert.False(run.Game.Runtime.Events.RaycastTop(SceneDump.Center(card))?.SceneObject.IsChildOf(look) ?? false);
    }
}
