/*
 * Plays the house tutorials by tapping the pointer they show and checks what each one opens, buys
 * and marks as completed. The first class covers the first visit, from the intro to the next
 * level. The second starts at later levels through At, which leaves only the named tutorials open
 * so that no earlier one gets in the way. Progress is kept in the player's tutorial records, which
 * the tests read by id and level together.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Game.Tests.Core;
using System.Numerics;
using Birchwick.House;

namespace Birchwick.Game.Tests.House;

/// <summary>The house tutorials played through in the real game.</summary>
public class HouseTutorialTests
{
    [Fact]
    public void The_first_visit_opens_with_the_cottage_intro_then_the_tutorial_and_only_once()
    {
        // HouseRun marks the intro as shown, so the hook takes that mark away again before the
        // house loads.
        using var house = new HouseRun(3, tutorials: true, beforeHouse: () =>
            HouseRun.Hub.PlayerDataManager.Data.shownNarrativeIds.RemoveAll(id => id == HouseSceneController.IntroNarrativeId));
        // The cottage's story comes first: two lines, then the cottage itself over the room.
        Assert.True(house.Shown(Birchwick.Story.NarrativeController.NAME));
        for (int line = 0; line < 2; line++)
        {
            // The button is waited for on both lines, since a tap sent before it is visible would
            // not advance the story.
            Assert.True(house.Game.RunUntil(() => house.Shown(Birchwick.Story.NarrativeLayout.NextButtonName), 3));
            house.Tap(Birchwick.Story.NarrativeLayout.NextButtonName);
        }
        Assert.True(house.Game.RunUntil(() => house.Shown("HouseIntro"), 2));
        Assert.False(house.Shown(Birchwick.Story.NarrativeController.NAME));
        // The tutorial must hold back while the cottage intro covers the room. Its pointer is
        // expected only after the animation's full length has run.
        Assert.False(house.Shown(HouseTutorialPointer.NAME));
        house.Game.RunFor(HouseBgAnimHelper.Seconds);
        Assert.False(house.Shown("HouseIntro"));
        Assert.True(house.Shown(HouseTutorialPointer.NAME));
        Assert.False(HouseRun.Hub.PlayerDataManager.CanShowNarrative(HouseSceneController.IntroNarrativeId));
    }

    [Fact]
    public void The_first_tutorial_buys_the_sofa_and_leads_to_the_next_level()
    {
        using var house = new HouseRun(3, tutorials: true);
        var player = HouseRun.Hub.PlayerDataManager;
        // At this point the sofa is the one spot on screen, although the fixture has five groups.
        Assert.Equal(new[] { GroupId.FOREST_SOFA }, house.ShownSpots());
        Assert.True(house.Shown(HouseTutorialPointer.NAME));

        house.Tap(HouseTutorialPointer.NAME);
        Assert.True(house.Shown("Spot_FOREST_SOFA/BuyPanel"));
        Assert.True(house.Shown(HouseTutorialPointer.NAME));
        // The amount is read after the panel opens and before the buying tap, so the difference of
        // 50 below is the sofa's price alone.
        int coins = player.GetCoinsAmount();

        house.Tap(HouseTutorialPointer.NAME);
        var sofa = player.GetOwnedHouseItem(HouseId.FOREST, HouseItemId.FOREST_SOFA_NATURE);
        Assert.True(sofa is { isInUse: true });
        Assert.Equal(coins - 50, player.GetCoinsAmount());
        Assert.True(house.Spot(GroupId.FOREST_SOFA).HasPiece);

        // With the sofa placed, the pointer leads out of the house: this third tap starts the
        // gameplay scene, and the tutorial counts as completed by then.
        house.Tap(HouseTutorialPointer.NAME);
        Flow.SettleIn(house.Game, SceneIds.GAMEPLAY);
        Assert.True(player.GetPlayerTutorialData("tutorial_decoration", 3).completed);
    }
}

/// <summary>The later house tutorials, each played from its first step to its last.</summary>
public class HouseLaterTutorialTests
{
    static Birchwick.Player.PlayerDataManager Player => HouseRun.Hub.PlayerDataManager;

    /// <summary>A house at <paramref name="level"/> where only <paramref name="open"/> (and what it needs) is left to learn.</summary>
    static HouseRun At(int level, params string[] open) => At(level, null, open);

    /// <summary>
    /// When a slot is given in without, it is removed from the HUD table before the house loads, so
    /// the HUD is built with nothing in it.
    /// </summary>
    static HouseRun At(int level, HouseHudSlot? without, params string[] open)
    {
        var house = new HouseRun(level, 1000, tutorials: true, beforeHouse: () =>
        {
            if (without is { } slot) HouseHudSlotTable.For(Facade.Instance!.Runtime).Remove(slot);
            // The flag is written for every tutorial of the house, not just the open ones: a
            // listed id becomes false and the rest true. An id that is misspelled in open
            // therefore leaves all of them completed.
            foreach (var t in HouseRun.Hub.GameDataManager.gameData.houses[HouseId.FOREST].tutorials)
                Player.GetPlayerTutorialData(t.id, t.level).completed = !open.Contains(t.id);
        });
        return house;
    }

    [Fact]
    public void The_rug_tutorial_points_at_the_carpet_and_then_shows_the_next_spots()
    {
        using var house = At(4, "tutorial_rug");
        // The sofa is bought straight through the player manager, without the panel, and the short
        // run gives the room time to react before the pointer is checked.
        Player.BuyItem(HouseId.FOREST, HouseRun.Hub.GameDataManager.GetHouseItemDataByItemId(HouseId.FOREST, RoomId.MAIN, HouseItemId.FOREST_SOFA_NATURE)!, null, null);
        house.Game.RunFor(0.5);
        Assert.True(house.Shown(HouseTutorialPointer.NAME));
        var pointer = house.Game.Find(HouseTutorialPointer.NAME)!.Transform.WorldPosition;
        // The pointer must sit on the carpet's spot, with less than one unit of slack for rounding
        // and movement.
        Assert.True(Vector2.Distance(pointer, house.Spot(GroupId.FOREST_CARPET).Transform.WorldPosition) < 1);
        house.Tap(HouseTutorialPointer.NAME);
        Assert.False(house.Shown("TutorialManager"));
        Assert.True(Player.GetPlayerTutorialData("tutorial_rug", 4).completed);
        Assert.True(house.Shown("Spot_FOREST_CARPET/PlacePointer"));
    }

    [Fact]
    public void The_carpet_panel_teaches_the_styles_once_and_its_skip_button_ends_it()
    {
        // Tutorials are off here, so the house's own list is completed and only this panel
        // tutorial is reopened by the hook.
        using var house = new HouseRun(5, coins: 1000, beforeHouse: () =>
            Player.GetPlayerTutorialData(HouseItemHolder.FurnitureTutorialId, HouseItemHolder.FurnitureTutorialLevel).completed = false);
        house.Tap("Spot_FOREST_CARPET/PlacePointer");
        Assert.True(house.Shown("Spot_FOREST_CARPET/BuyPanel/TutorialPanel"));
        // The record is completed as soon as the panel teaches, before the skip button is tapped.
        // That is why closing and reopening the panel below does not bring the lesson back.
        Assert.True(Player.GetPlayerTutorialData(HouseItemHolder.FurnitureTutorialId, HouseItemHolder.FurnitureTutorialLevel).completed);
        house.Tap("Spot_FOREST_CARPET/BuyPanel/TutorialPanel/SkipButton");
        Assert.False(house.Shown("Spot_FOREST_CARPET/BuyPanel/TutorialPanel"));
        house.Tap("Spot_FOREST_CARPET/BuyPanel/Panel/CloseButton");
        house.Tap("Spot_FOREST_CARPET/PlacePointer");
        Assert.False(house.Shown("Spot_FOREST_CARPET/BuyPanel/TutorialPanel"));
    }

    [Fact]
    public void The_drawer_tutorial_opens_the_drawer_with_its_hint()
    {
        using var house = At(14, "tutorial_drawer");
        Assert.True(house.Shown(HouseTutorialPointer.NAME));
        house.Tap(HouseTutorialPointer.NAME);
        // The drawer opens with the hint inside it, and the tutorial is already completed while
        // the drawer is still open.
        Assert.True(house.Shown(nameof(DrawerPopup)));
        Assert.True(house.Shown("DrawerPopup/Panel/TutorialHint"));
        Assert.True(Player.GetPlayerTutorialData("tutorial_drawer", 14).completed);
    }

    [Fact]
    public void The_game_room_tutorial_takes_the_player_into_the_game_room()
    {
        using var house = At(18, "tutorial_game_room");
        Assert.True(house.Shown(HouseTutorialPointer.NAME));
        house.Tap(HouseTutorialPointer.NAME);
        // The game room belongs to the same house scene, so the run settles again and waits for a
        // shown room before the room id is read.
        house.Settle();
        Assert.Equal(RoomId.GAME_ROOM, Player.CurrentRoomId);
        Assert.True(Player.GetPlayerTutorialData("tutorial_game_room", 18).completed);
        Assert.False(house.Shown("TutorialManager"));
    }

    [Fact]
    public void A_tutorial_about_a_button_no_feature_built_waits_and_the_next_one_runs()
    {
        // With nothing in the puzzle pieces' slot its tutorial (level 11) waits, and the drawer's runs.
        using var house = At(14, HouseHudSlot.PUZZLE_PIECES, "tutorial_puzzle", "tutorial_drawer");
        // Both tutorials are open at level 14, but the puzzle one has no button to point at. The
        // manager must pick the drawer's and leave the puzzle record uncompleted, so that it can
        // still run later.
        Assert.Equal("tutorial_drawer", house.Controller!.tutorialManager.playerTutorialData?.id);
        var pointer = house.Game.Find(HouseTutorialPointer.NAME)!.Transform.WorldPosition;
        Assert.True(Vector2.Distance(pointer, house.Game.Find(HudDrawerButton.NAME)!.Transform.WorldPosition) < 1);
        Assert.False(Player.GetPlayerTutorialData("tutorial_puzzle", 11).completed);
    }
}
