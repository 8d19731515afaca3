/*
 * Checks when the leave popup reports that the player leaves a round. Each test settles the game
 * in the main menu, subscribes to OnLeaveGame and only then opens the popup, so no report is
 * missed. It then closes the popup by a tap or by force and looks at what was reported.
 */
using Birchwick.Core;
using Birchwick.Game.Tests.Core;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table.Hud;

public class GameplayLeavePopupTests
{
    [Theory]
    [InlineData(GameplayLeavePopup.LeaveButtonName, true)]
    [InlineData(GameplayLeavePopup.StayButtonName, false)]
    [InlineData("GameplayLeavePopup/Panel/CloseButton", false)]
    public void Only_the_leave_button_reports_leaving_with_its_target(string button, bool leaves)
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var left = new List<(bool withOutro, string target)>();
        Facade.Instance!.CustomActionManager.OnLeaveGame.Subscribe((outro, target) => left.Add((outro, target)));

        Facade.Instance.PopupManager.ShowGameplayLeavePopup(SceneIds.MAP);
        // The popup and its button must both exist before the tap, so the run waits for the two
        // together.
        Assert.True(game.RunUntil(() => Facade.Instance.PopupManager.shownPopups.Count == 1 && game.Find(button) != null));
        game.RunFor(0.5);
        Assert.NotNull(game.Find("GameplayLeavePopup"));
        Flow.Tap(game, button);
        // Each of the three buttons closes the popup. Comparing the whole list afterwards also
        // catches a second report.
        Assert.True(game.RunUntil(() => Facade.Instance.PopupManager.VisiblePopupsCount == 0));

        // A new player (level 1) is below the house threshold, so leaving still shows the outro.
        Assert.Equal(leaves ? new[] { (true, SceneIds.MAP) } : Array.Empty<(bool, string)>(), left);
    }

    [Fact]
    public void A_forced_hide_does_not_leave_the_round()
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        int left = 0;
        Facade.Instance!.CustomActionManager.OnLeaveGame.Subscribe((_, _) => left++);
        Facade.Instance.PopupManager.ShowGameplayLeavePopup(SceneIds.HOUSE);
        game.RunFor(0.5);
        Facade.Instance.PopupManager.ForceHidePopups();
        game.RunFor(0.5);
        Assert.Equal(0, left);
    }
}
