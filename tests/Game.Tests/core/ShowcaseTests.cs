/*
 * Opens each registered popup in turn in a running game, using the showcase's sample data, and
 * fails if one stays hidden or logs anything above information level. The popups share one game,
 * so each is hidden again before the next opens.
 */
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Showcase;

namespace Birchwick.Game.Tests.Core;

/// <summary>The showcase's sample data opens every popup the game registers.</summary>
public class ShowcaseTests
{
    static Facade Hub => Facade.Instance!;

    [Fact]
    public void Every_registered_popup_opens_with_its_sample_data_without_a_warning()
    {
        using var game = GameRun.With(SamplePopups.Register);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Hub.PlayerDataManager.UnlockLevelsUntil(4);
        var popups = Hub.PopupManager;
        var ids = PopupShowcase.Registered(game.Runtime).ToList();
        Assert.Contains(PopupIds.LEVEL_OUTRO_POPUP, ids);
        foreach (var id in ids)
        {
            int before;
            // Remembering the line count limits the check to what this popup logs. The list is
            // locked for each read because lines may be added from another thread.
            lock (game.Lines) before = game.Lines.Count;
            PopupShowcase.Open(id);
            game.RunFor(1);
            Assert.True(popups.FindPopupById(id)!.SceneObject.ActiveInHierarchy, $"{id} did not open");
            List<string> complaints;
            lock (game.Lines) complaints = game.Lines.Skip(before).Where(l => l.level != LogLevel.Info).Select(l => l.text).ToList();
            Assert.True(complaints.Count == 0, $"{id}: {string.Join(" | ", complaints)}");
            popups.ForceHidePopups();
            game.RunFor(1);
        }
    }
}
