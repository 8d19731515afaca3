/*
 * Drives story scenes through a running game: Menu starts one at the main menu with stories on and
 * progress unlocked to a level, and the tests then put their own stories into the game data or
 * hand them straight to the NarrativeManager. What comes of it is read from the manager's return
 * value, the panel and the player's record. Once a story has been accepted it is refused the next
 * time, so the order of calls within a test matters.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Game.Tests.Core;
using Birchwick.Story;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Story;

/// <summary>The story scenes in the real game: when they are due, the panel's lines, and what waits for them.</summary>
public class NarrativeTests
{
    /// <summary>
    /// Looked up again on each access and not cached, so these helpers follow the current Facade
    /// even after a test starts a second GameRun.
    /// </summary>
    static Facade Hub => Facade.Instance!;
    static NarrativeManager Stories => Hub.NarrativeManager;
    static NarrativeController? Panel => Stories.narrativeController;

    static GameRun Menu(int level)
    {
        var game = new GameRun(stories: true);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Hub.PlayerDataManager.UnlockLevelsUntil(level);
        return game;
    }

    /// <summary>
    /// Falls back to one line when no keys are given, because a story without lines is refused and
    /// could not serve as a plain example.
    /// </summary>
    static NarrativeData Story(string id, int level, params string[] keys) => new()
    {
        id = id, level = level, roomId = RoomId.NONE, narrativeKeys = keys.Length > 0 ? keys.ToList() : new List<string> { "narrative_gameplay_intro_1" },
    };

    static bool Open(GameRun game) => Panel is { } p && p.SceneObject.ActiveSelf;

    static void TapNext(GameRun game)
    {
        // The button may take a moment to appear, so this waits up to three seconds for it; the
        // 0.6 seconds after the tap let the next line or the closing finish before a test looks.
        Assert.True(game.RunUntil(() => game.Find(NarrativeLayout.NextButtonName) != null, 3), "no next button");
        Flow.Tap(game, NarrativeLayout.NextButtonName);
        game.RunFor(0.6);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_level_5_round_story_waits_for_level_5_and_the_round_starts_only_when_it_closes(int level, bool told)
    {
        using var game = Menu(level);
        // Replaces the whole list, so no shipped story in it can be due instead.
        Hub.GameDataManager.gameData.narratives = new List<NarrativeData> { Story(NarrativeId.NARRATIVE_GAMEPLAY_INTRO, 5) };
        // The round played is level 1 in both cases, while the unlocked progress is 4 or 5. The
        // story's level 5 is therefore measured against the player's progress, not against the
        // round being opened.
        Hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, new PassSceneData { levelNumber = 1, originScene = SceneIds.HOUSE, showIntroPopup = false });
        Flow.SettleIn(game, SceneIds.GAMEPLAY);
        game.RunFor(0.5);
        var round = (GameplaySceneController)Hub.SceneManager.CurrentSceneController!;
        Assert.Equal(told, Open(game));
        // The objectives manager is still null while the round waits, which makes it the sign of
        // whether the round has begun.
        Assert.Equal(!told, (round.gameManager.objectivesManager != null));
        if (!told) return;

        // The hidden event carries a story id, and one for a different story must not release the
        // waiting round.
        Hub.CustomActionManager.OnNarrativeHidden.Raise("someOtherStory");
        game.Frames(2);
        Assert.False((round.gameManager.objectivesManager != null));
        TapNext(game);
        Assert.False(Open(game));
        Assert.True(game.RunUntil(() => (round.gameManager.objectivesManager != null), 2));
    }

    [Fact]
    public void Room_stories_go_by_priority_and_one_passed_over_by_a_newer_counts_as_seen()
    {
        using var game = Menu(10);
        var house = Hub.GameDataManager.gameData.houses[HouseId.FOREST];
        NarrativeData Room(string id, int priority, bool skip) => new()
        {
            id = id, level = 1, roomId = RoomId.MAIN, priority = priority, skipByNewer = skip, narrativeKeys = new List<string> { "narrative_main_halfway_1" },
        };
        // Listed out of priority order, so position cannot decide. p3 ranks highest but gives way
        // to others through skipByNewer, leaving p2 ahead of p1; p3 is then marked as seen, while
        // p1 keeps its turn for later.
        house.narratives = new List<NarrativeData> { Room("p1", 1, false), Room("p3", 3, true), Room("p2", 2, false) };

        Assert.True(Stories.CheckNarrativeToShow(HouseId.FOREST, RoomId.MAIN));
        Assert.Equal("p2", Panel!.currentNarrativeData!.id);
        Assert.False(Hub.PlayerDataManager.CanShowNarrative("p3"));
        Assert.True(Hub.PlayerDataManager.CanShowNarrative("p1"));
    }

    [Fact]
    public void Three_lines_come_one_per_tap_and_the_tap_after_the_last_closes_the_panel()
    {
        using var game = Menu(1);
        var story = Story("three", 1, "narrative_gameplay_intro_1", "narrative_gameplay_intro_2", "narrative_gameplay_intro_3");
        Assert.True(Stories.CheckNarrativeToShow(story, false));
        // Gives an empty string when no Text component is found under the panel, so the comparison
        // fails instead of reading a line that is not there.
        string Line() => game.Find(NarrativeController.NAME)!.GetComponentInChildren<Birchwick.Engine.Text>(false) is { } _ ? Panel!.text.Content : "";
        game.RunFor(1);
        Assert.Equal(Hub.LanguageManager.GetText("narrative_gameplay_intro_1", false), Line());
        TapNext(game);
        Assert.Equal(Hub.LanguageManager.GetText("narrative_gameplay_intro_2", false), Line());
        TapNext(game);
        Assert.Equal(Hub.LanguageManager.GetText("narrative_gameplay_intro_3", false), Line());
        Assert.True(Open(game));
        TapNext(game);
        Assert.False(Open(game));
        // Having been told to its end, the same story is now refused.
        Assert.False(Stories.CheckNarrativeToShow(story, false));
    }

    [Fact]
    public void At_level_3_the_item_story_leads_to_the_house_through_its_button()
    {
        using var game = Menu(3);
        // The house's own first story would follow in the house; it is not what this test is about.
        Hub.PlayerDataManager.SetNarrativeShown(NarrativeId.NARRATIVE_FOREST_INTRO);
        var sofa = Hub.GameDataManager.gameData.houses[HouseId.FOREST].items.First(i => i.narrativeData.id == NarrativeId.NARRATIVE_FIRST_ITEM);
        Assert.True(Stories.CheckNarrativeToShow(sofa.narrativeData, false));
        game.RunFor(1.5);
        Assert.True(Panel!.tutorialArrow.ActiveSelf);
        // With the next button hidden, the story goes on through the house button, which the arrow
        // accompanies.
        Assert.False(Panel.nextNarrativeButton.SceneObject.ActiveSelf);
        Flow.Tap(game, NarrativeController.NAME + "/" + NarrativeLayout.HouseButtonName);
        Flow.SettleIn(game, SceneIds.HOUSE);
        Assert.False(Open(game));
    }

    [Fact]
    public void A_story_left_by_quitting_is_not_told_again_and_one_without_lines_is_never_told()
    {
        using var game = Menu(1);
        // Accepted but never tapped through, so the story is still open when the second game
        // starts.
        Assert.True(Stories.CheckNarrativeToShow(Story("once", 1), false));
        Assert.False(Stories.CheckNarrativeToShow(new NarrativeData { id = "silent", level = 1 }, false));
        Assert.False(Stories.CheckNarrativeToShow(null, false));
        // The game ends in the middle of the story: a new one starts on the same folder.
        using var again = new GameRun(true, null, game.DataDir);
        Flow.SettleIn(again, SceneIds.MAIN_MENU);
        // The refusal comes from what the first run saved, which shows that a story counts as seen
        // from being shown, not from being closed.
        Assert.False(Stories.CheckNarrativeToShow(Story("once", 1), true));
    }
}
