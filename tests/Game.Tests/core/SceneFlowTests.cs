/*
 * Runs the game in-process and follows its scene changes: start-up into the main menu, the start
 * button's choice between level and house, and menus being left and entered again. Each test
 * creates its own `GameRun`, lets `Flow.SettleIn` bring it to rest in a scene, acts through a
 * button, an event or the scene manager, and then inspects the hub behind `Facade.Instance`. Game
 * time moves only when a test runs frames, so the state between two steps can be checked.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Core;

public class SceneFlowTests
{
    [Fact]
    public void Start_up_covers_the_first_change_and_unloads_Init()
    {
        using var game = new GameRun();
        int hidden = 0, releases = 0;
        game.Runtime.UnusedAssetsReleaseRequested += () => releases++;
        game.Frames();
        // Subscribed before the menu loads, so a second notice would also be counted.
        Facade.Instance!.CustomActionManager.OnPreloaderHidden.Subscribe(() => hidden++);
        var preloader = Facade.Instance.PreloaderManager;

        Assert.True(game.RunUntil(() => game.Runtime.Scenes.Get(SceneIds.MAIN_MENU) != null, 1));
        game.Frames(2);
        Assert.Null(game.Runtime.Scenes.Get(SceneIds.INIT));
        // At least one release request is required, not an exact number, because other steps may
        // ask for one too.
        Assert.True(releases >= 1);
        var scenes = Facade.Instance.SceneManager;
        Assert.Equal(SceneIds.MAIN_MENU, scenes.currentSceneId);
        Assert.IsType<MainMenuController>(scenes.CurrentSceneController);
        Assert.Null(scenes.CurrentSceneController!.SceneData);

        // Up 1.5 s after it appeared, then gone with one notice.
        game.RunFor(1.3);
        // The checks bracket the moment of hiding: still shown after 1.3 s, gone after 1.6 s, both
        // counted from two frames after the menu was found.
        Assert.True(preloader.IsShown);
        game.RunFor(0.3);
        Assert.False(preloader.IsShown);
        Assert.Equal(1, hidden);
        Assert.NotNull(game.Find(MainMenuLayout.StartButtonName));
        var beaver = ((MainMenuController)scenes.CurrentSceneController).skeletonGraphic!;
        Assert.True(beaver.SceneObject.ActiveInHierarchy);
        Assert.Equal(MainMenuController.JumpWink, beaver.AnimationName);
        Assert.False(beaver.GetCurrent(0)!.Loop);
    }

    [Fact]
    public void The_start_button_pressed_twice_changes_scene_once()
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var loaded = new List<string>();
        game.Runtime.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        var menu = (MainMenuController)Facade.Instance!.SceneManager.CurrentSceneController!;
        // The component is fetched before the tap, so the second press can be made directly on it
        // while the old menu is on its way out.
        var start = game.Find(MainMenuLayout.StartButtonName)!.GetComponent<Button>()!;

        Flow.Tap(game, MainMenuLayout.StartButtonName);
        Assert.True(menu.toDestroy);
        start.Click();
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        // Two more seconds give a second scene load time to appear in `loaded`.
        game.RunFor(2);

        Assert.Equal(new[] { SceneIds.GAMEPLAY }, loaded);
        Assert.Null(game.Runtime.Scenes.Get(SceneIds.MAIN_MENU));
    }

    /// <summary>expectedLevel -1: the last configured level.</summary>
    [Theory]
    [InlineData(1, 4, SceneIds.GAMEPLAY, 1)]
    [InlineData(3, 4, SceneIds.GAMEPLAY, 3)]
    [InlineData(4, 4, SceneIds.HOUSE, 0)]
    [InlineData(5, 4, SceneIds.HOUSE, 0)]
    [InlineData(999, 2000, SceneIds.GAMEPLAY, -1)]
    public void Start_leads_into_the_current_level_or_the_house(int currentLevel, int minLevelToShowHouse, string scene, int expectedLevel)
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var hub = Facade.Instance!;
        var config = hub.GameDataManager.gameData;
        // The rows rely on this: levels 1 and 3 must exist, and 999 must lie beyond the last one.
        Assert.True(config.levels.Count >= 3 && config.levels.Count < 999);
        hub.PlayerDataManager.UnlockLevelsUntil(currentLevel);
        // The limit is inclusive: with 4, current level 3 still starts gameplay while 4 leads to
        // the house. The 2000 in the last row keeps the house out of reach, so level 999 falls
        // back to the last configured level.
        config.general.minLevelToShowHouse = minLevelToShowHouse;
        int level = expectedLevel < 0 ? config.levels.Count : expectedLevel;

        Flow.Tap(game, MainMenuLayout.StartButtonName);
        Flow.SettleIn(game, scene);

        var data = hub.SceneManager.CurrentSceneController!.SceneData!;
        Assert.Equal(level, data.levelNumber);
        Assert.False(data.isEventLevel);
        // Gameplay names the house as its origin even when it was started from the menu; the house
        // names the menu.
        Assert.Equal(scene == SceneIds.HOUSE ? SceneIds.MAIN_MENU : SceneIds.HOUSE, data.originScene);
        // Level 0 goes with the house, where there is no played level to look up.
        if (level > 0) Assert.True(hub.PlayerDataManager.GetPlayerLevelData(level)!.isPlayed);
    }

    [Fact]
    public void Remote_data_buttons_stay_hidden_until_the_data_arrives()
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var events = Facade.Instance!.CustomActionManager;
        bool Shown(string name) => game.Find(name) != null;

        Assert.True(Shown(MainMenuLayout.StartButtonName));
        Assert.True(Shown(MainMenuLayout.SettingsButtonName));
        Assert.False(Shown("CloudSyncButton"));
        Assert.False(Shown("CloudRestoreButton"));

        events.OnFirebaseUserDataReceived.Raise("{}");
        Assert.False(Shown("CloudSyncButton"));
        Assert.True(Shown("CloudRestoreButton"));

        events.OnShowMainMenuButtons.Raise();
        Assert.False(Shown("CloudRestoreButton"));
    }

    [Fact]
    public void A_menu_left_for_another_scene_lets_go_of_its_handlers_and_a_new_menu_listens_once()
    {
        using var game = new GameRun();
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var hub = Facade.Instance!;
        hub.SceneManager.LoadScene(SceneIds.PUZZLE_PIECES, new PassSceneData { originScene = SceneIds.MAIN_MENU });
        Flow.SettleIn(game, SceneIds.PUZZLE_PIECES);

        hub.SceneManager.LoadScene(SceneIds.MAIN_MENU, null);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Assert.Null(game.Runtime.Scenes.Get(SceneIds.PUZZLE_PIECES));
        // The first menu let go of its handlers when it was destroyed; only the new one listens.
        var remote = Facade.Instance!.CustomActionManager.OnFirebaseUserDataReceived;
        // A handler left behind by the first menu would make this 2.
        Assert.Equal(1, remote.Count);

        hub.SceneManager.LoadScene(SceneIds.PUZZLE_PIECES, null);
        Flow.SettleIn(game, SceneIds.PUZZLE_PIECES);
        // `remote` is still the event object read earlier, so the drop from 1 to 0 shows that the
        // second menu unsubscribed as well.
        Assert.Equal(0, remote.Count);
    }
}
