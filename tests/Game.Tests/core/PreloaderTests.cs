/*
 * Tests how long the loading screen stays after Hide and how often it reports being hidden. Each
 * test first settles in the menu, then calls Show and Hide itself on the virtual clock, while a
 * HiddenProbe counts the notices.
 */
using Birchwick.Core;

namespace Birchwick.Game.Tests.Core;

public class PreloaderTests
{
    /// <summary>Counts hide notices and whether the screen was already off when each came.</summary>
    sealed class HiddenProbe
    {
        public int count;
        public bool alwaysOffWhenRaised = true;

        public HiddenProbe(PreloaderManager preloader) =>
            Facade.Instance!.CustomActionManager.OnPreloaderHidden.Subscribe(() =>
            {
                count++;
                alwaysOffWhenRaised &= !preloader.preloader.SceneObject.ActiveSelf;
            });
    }

    [Theory]
    [InlineData(true, 0.3, 1.5)]
    [InlineData(true, 1.4, 1.0)]
    [InlineData(true, 2.5, 0.0)]
    [InlineData(false, 0.3, 0.0)]
    public void Hide_keeps_the_screen_up_for_the_rest_of_its_minimum_time(bool withDelay, double hideAfter, double staysFor)
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var preloader = Facade.Instance!.PreloaderManager;
        // Created after the menu has settled, so the notice from start-up is not counted.
        var probe = new HiddenProbe(preloader);

        preloader.Show(withDelay);
        game.RunFor(hideAfter);
        preloader.Hide();

        if (staysFor > 0)
        {
            // Brackets the moment: with staysFor 1.5 the screen is still up 1.4 s after Hide and
            // gone at 1.6 s.
            game.RunFor(staysFor - 0.1);
            Assert.True(preloader.IsShown);
            Assert.Equal(0, probe.count);
        }
        game.RunFor(0.2);
        Assert.False(preloader.IsShown);
        // Leaves time for a wrong second notice to turn up.
        game.RunFor(2);
        Assert.Equal(1, probe.count);
        Assert.True(probe.alwaysOffWhenRaised);
    }

    [Fact]
    public void A_new_show_cancels_a_hide_still_waiting_from_the_last_one()
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var preloader = Facade.Instance!.PreloaderManager;
        var probe = new HiddenProbe(preloader);

        preloader.Show(true);
        game.RunFor(0.3);
        preloader.Hide();
        game.RunFor(0.5);
        preloader.Show(true);
        // The first Hide would have taken effect 1.5 s after its call, which is 1.0 s into this
        // wait.
        game.RunFor(1.5);

        Assert.True(preloader.IsShown);
        Assert.Equal(0, probe.count);
    }
}
