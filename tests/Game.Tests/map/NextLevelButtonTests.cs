/*
 * Checks the house HUD's next-level button: which level it starts, what happens without hearts,
 * when its arrow appears and what the settings popup leaves out. InHouse prepares the player in
 * the main menu, then loads the house, and the tests tap the button or raise the event it listens
 * to. Hub reads the static Facade.Instance, so it refers to the game that is running at that
 * moment and should not be used before one has started.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Game.Tests.Core;
using Birchwick.Map;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Map;

/// <summary>The house's next-level button and HUD in the real game.</summary>
public class NextLevelButtonTests
{
    static Facade Hub => Facade.Instance!;

    /// <summary>A fresh game with levels 1 to <paramref name="currentLevel"/> open, settled in the house.</summary>
    static GameRun InHouse(int currentLevel, int hearts = -1)
    {
        var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        // The player is changed before the house loads, so the HUD is built from the final level
        // and hearts.
        Hub.PlayerDataManager.UnlockLevelsUntil(currentLevel);
        // Negative hearts keep the game's own amount, so that 0 can stand for a player who has
        // none.
        if (hearts >= 0) Hub.PlayerDataManager.GetPlayerHeartsData().amount = hearts;
        // The house tutorials would cover the HUD; these tests are about the button.
        foreach (var tutorial in Hub.GameDataManager.gameData.houses[HouseId.FOREST].tutorials)
            Hub.PlayerDataManager.GetPlayerTutorialData(tutorial.id, tutorial.level).completed = true;
        Hub.SceneManager.LoadScene(SceneIds.HOUSE, new PassSceneData { originScene = SceneIds.MAIN_MENU });
        Flow.SettleIn(game, SceneIds.HOUSE);
        return game;
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(4, true)] // past the last configured level: the last one
    public void The_button_starts_the_current_level_with_its_intro(int currentLevel, bool pastTheEnd)
    {
        int count;
        // A first game is started only to count the configured levels and is disposed before the
        // tested one begins, as both use the static facade.
        using (var probe = new GameRun())
        {
            Flow.SettleIn(probe, SceneIds.MAIN_MENU);
            count = Hub.GameDataManager.gameData.levels.Count;
        }
        // The 4 from the test data is replaced here. With 30 levels, for example, the player would
        // be on 31 and the button would be expected to start 30.
        if (pastTheEnd) currentLevel = count + 1;
        int expected = Math.Min(currentLevel, count);
        using var game = InHouse(currentLevel);
        var bar = game.Find("HudLevelBar")!.GetComponent<HudLevelBar>()!;
        Assert.Equal(expected.ToString(), bar.levelValueText.Content);

        Flow.Tap(game, NextLevelButton.NAME);
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        var data = Hub.SceneManager.CurrentSceneController!.SceneData!;
        // The scene data must name the house as its origin and ask for the intro popup. The level
        // also counts as played once it has started, before any win.
        Assert.Equal((expected, false, SceneIds.HOUSE, true), (data.levelNumber, data.isEventLevel, data.originScene, data.showIntroPopup));
        Assert.True(Hub.PlayerDataManager.GetPlayerLevelData(expected).isPlayed);
    }

    [Fact]
    public void Without_hearts_it_offers_hearts_and_stays_in_the_house()
    {
        using var game = InHouse(4, hearts: 0);
        Flow.Tap(game, NextLevelButton.NAME);
        Assert.True(game.RunUntil(() => game.Find("BuyHeartsPopup")?.ActiveInHierarchy == true, 2));
        // The game runs on after the popup appears, so a scene change that comes late would still
        // be caught.
        game.RunFor(2);
        Assert.Equal(SceneIds.HOUSE, Hub.SceneManager.currentSceneId);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Its_pointer_shows_after_a_buying_panel_closes_only_at_level_4(int currentLevel, bool shown)
    {
        using var game = InHouse(currentLevel);
        var button = game.Find(NextLevelButton.NAME)!.GetComponent<NextLevelButton>()!;
        Assert.False(button.arrow.ActiveSelf);
        // The event is raised directly in place of opening and closing a panel. At level 3 the
        // arrow stays hidden, at level 4 it shows.
        Hub.CustomActionManager.OnBuyItemContainerHidden.Raise(GroupId.FOREST_SOFA);
        Assert.Equal(shown, button.arrow.ActiveSelf);
    }

    [Fact]
    public void The_house_settings_offer_no_leave_button()
    {
        using var game = InHouse(4);
        Flow.Tap(game, Birchwick.House.HouseLayout.SettingsButtonName);
        Assert.True(game.RunUntil(() => game.Find(nameof(Birchwick.Settings.GameSettingsPopup))?.ActiveInHierarchy == true, 3));
        game.RunFor(0.6);
        // A button that was not built and one that is hidden both pass.
        Assert.False(game.Find(Birchwick.Settings.GameSettingsLayout.LeaveButtonName)?.ActiveInHierarchy ?? false);
    }
}
