/*
 * Exercises the lookups of GameDataManager on data built in memory, without calling Init, so no
 * content files are involved. WithHouse supplies one house whose groups, tutorials and narratives
 * are deliberately mixed across rooms and out of order. The remaining tests fill a manager of
 * their own for missing houses, event level copies and shop packages. The event tests depend on
 * call order, because the list of copies is kept once it has been built.
 */
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Game.Tests.Data;

public class GameDataQueryTests
{
    /// <summary>Main room groups with unlock orders 3, 1, 4, 2 in file order, and a kitchen group of order 1.</summary>
    static GameDataManager WithHouse()
    {
        Log.EchoToConsole = false;
        // The file order differs from the unlock order, so a query that forgot to sort would fail.
        // The kitchen group shares order 1 with the sofa to catch a query that ignores the room.
        var house = new HouseData
        {
            groups =
            {
                new() { id = GroupId.FOREST_TABLE, roomId = RoomId.MAIN, unlockOrder = 3 },
                new() { id = GroupId.FOREST_SOFA, roomId = RoomId.MAIN, unlockOrder = 1 },
                new() { id = GroupId.KITCHEN_FOREST_ISLAND, roomId = RoomId.KITCHEN, unlockOrder = 1 },
                new() { id = GroupId.FOREST_VASE, roomId = RoomId.MAIN, unlockOrder = 4 },
                new() { id = GroupId.FOREST_LEFT_CHAIR, roomId = RoomId.MAIN, unlockOrder = 2 },
            },
            tutorials =
            {
                new() { id = "five", roomId = RoomId.MAIN, level = 5 },
                new() { id = "five_higher", roomId = RoomId.MAIN, level = 5, showInHigherLevel = true },
                new() { id = "seven", roomId = RoomId.MAIN, level = 7 },
                new() { id = "seven_kitchen", roomId = RoomId.KITCHEN, level = 7 },
                new() { id = "nine_higher", roomId = RoomId.MAIN, level = 9, showInHigherLevel = true },
            },
            narratives =
            {
                new() { id = "any", roomId = RoomId.NONE },
                new() { id = "kitchen", roomId = RoomId.KITCHEN },
                new() { id = "main", roomId = RoomId.MAIN },
            },
        };
        var manager = new GameDataManager();
        manager.gameData.houses[HouseId.FOREST] = house;
        return manager;
    }

    /// <summary>
    /// The result starts after the last group's unlock order: the left chair has order 2, so a
    /// count of 2 yields orders 3 and 4, the table and the vase. A count beyond the end returns
    /// what is left, and a count of zero or less, or starting from the room's final group, returns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(GroupId.FOREST_LEFT_CHAIR, 2, new[] { GroupId.FOREST_TABLE, GroupId.FOREST_VASE })]
    [InlineData(GroupId.FOREST_SOFA, 2, new[] { GroupId.FOREST_LEFT_CHAIR, GroupId.FOREST_TABLE })]
    [InlineData(GroupId.FOREST_SOFA, 9, new[] { GroupId.FOREST_LEFT_CHAIR, GroupId.FOREST_TABLE, GroupId.FOREST_VASE })]
    [InlineData(GroupId.FOREST_VASE, 2, new GroupId[0])]
    [InlineData(GroupId.FOREST_SOFA, 0, new GroupId[0])]
    [InlineData(GroupId.FOREST_SOFA, -1, new GroupId[0])]
    // Nothing unlocked yet: the room's first groups are next.
    [InlineData(GroupId.NONE, 2, new[] { GroupId.FOREST_SOFA, GroupId.FOREST_LEFT_CHAIR })]
    public void GetNextShownHouseGroupIds_follows_unlock_order_within_the_room(GroupId last, int count, GroupId[] expected) =>
        Assert.Equal(expected, WithHouse().GetNextShownHouseGroupIds(HouseId.FOREST, RoomId.MAIN, last, count));

    [Fact]
    public void GetGroupsInUnlockOrder_sorts_one_rooms_groups()
    {
        // Unlock orders 3, 1, 4, 2 in the file come back as 1, 2, 3, 4, without the kitchen group.
        var ids = WithHouse().GetGroupsInUnlockOrder(HouseId.FOREST, RoomId.MAIN).Select(g => g.id);
        Assert.Equal(new[] { GroupId.FOREST_SOFA, GroupId.FOREST_LEFT_CHAIR, GroupId.FOREST_TABLE, GroupId.FOREST_VASE }, ids);
    }

    /// <summary>
    /// A tutorial of exactly the asked level is returned whether or not it is flagged; one of a
    /// lower level needs showInHigherLevel. At level 7 in the main room, "five" drops out,
    /// "five_higher" stays, "seven" matches and "nine_higher" is still ahead.
    /// </summary>
    [Theory]
    [InlineData(RoomId.MAIN, 4, new string[0])]
    [InlineData(RoomId.MAIN, 5, new[] { "five", "five_higher" })]
    [InlineData(RoomId.MAIN, 7, new[] { "five_higher", "seven" })]
    [InlineData(RoomId.MAIN, 10, new[] { "five_higher", "nine_higher" })]
    [InlineData(RoomId.KITCHEN, 7, new[] { "seven_kitchen" })]
    public void GetHouseTutorialDatas_takes_the_level_and_the_earlier_ones_that_show_higher(RoomId room, int level, string[] expected) =>
        Assert.Equal(expected, WithHouse().GetHouseTutorialDatas(HouseId.FOREST, room, level).Select(t => t.id));

    [Fact]
    public void House_narratives_of_room_none_show_in_every_room()
    {
        // A narrative matches on its own room or on NONE. The bathroom has none of its own, so
        // only "any" remains there.
        Assert.Equal(new[] { "any", "kitchen" }, WithHouse().GetHouseNarratives(HouseId.FOREST, RoomId.KITCHEN).Select(n => n.id));
        Assert.Equal(new[] { "any" }, WithHouse().GetHouseNarratives(HouseId.FOREST, RoomId.BATHROOM).Select(n => n.id));
    }

    [Fact]
    public void A_house_that_is_not_configured_answers_none_instead_of_failing()
    {
        // Nothing is added to houses, so each query meets a missing entry: the list query gives an
        // empty list, the item query null and the path query an empty string.
        var manager = new GameDataManager();
        Assert.Empty(manager.GetGroupsInUnlockOrder(HouseId.FOREST, RoomId.MAIN));
        Assert.Null(manager.GetHouseItemDataByItemId(HouseId.FOREST, RoomId.MAIN, HouseItemId.FOREST_SOFA_NATURE));
        Assert.Equal("", manager.GetHouseBgAnimAssetPath(HouseId.FOREST, RoomId.MAIN));
    }

    [Fact]
    public void Event_copy_of_level_12_at_position_3()
    {
        var manager = new GameDataManager();
        // Level 12 gets maxPoints 12000 and 32 cards. Its star shares, tutorial seed and coin
        // reward differ from what an event copy must hold, so a plain copy would fail the checks
        // below.
        for (int i = 1; i <= 12; i++)
            manager.gameData.levels.Add(new LevelData
            {
                index = i, maxPoints = 1000 * i, cardsNum = 20 + i, time = 60, coinsReward = 80,
                alwaysMatchDeckCards = true, showUseBoosterPopup = false, pointsPerStar = { 0.4f, 0.5f, 0.6f },
                tutorial = new TutorialData { seed = 7, tutorialSteps = { new() } },
                objectives = { new() { id = ObjectiveIds.GET_ONE_STAR } }, layoutCards = { new() },
            });
        var normal = manager.gameData.levels[11];
        // The event names levels by index, so 12 means the level in list slot 11; as the third
        // entry it becomes copies[2] with index 3.
        var current = new SingleEventData { id = "fair", levels = { 4, 9, 12 } };

        var copies = manager.GetCurrentEventLevelData(current);

        var copy = Assert.IsType<EventLevelData>(copies[2]);
        Assert.Equal(3, copy.index);
        Assert.True(copy.isEventLevel);
        Assert.Equal(new[] { 0.2f, 0.7f, 1.0f }, copy.pointsPerStar);
        // The shares turn into points as 0.2, 0.7 and 1.0 of 12000. Rounding comes before the cast
        // because a cast alone would cut a product just below a whole number down by one.
        Assert.Equal(new[] { 2400, 8400, 12000 }, copy.pointsPerStar.Select(f => (int)Math.Round(f * copy.maxPoints, MidpointRounding.ToEven)));
        // The source level's step and seed 7 are not carried over; the copy has a tutorial without
        // steps and with seed -1.
        Assert.Empty(copy.tutorial.tutorialSteps);
        Assert.Equal(-1, copy.tutorial.seed);
        Assert.Equal(0, copy.coinsReward);
        Assert.Equal((12000, 32, 60, true, false), (copy.maxPoints, copy.cardsNum, copy.time, copy.alwaysMatchDeckCards, copy.showUseBoosterPopup));
        // Layout cards and objectives are the same list objects as in the normal level, so
        // changing them through a copy would change the normal level as well.
        Assert.Same(normal.layoutCards, copy.layoutCards);
        Assert.Same(normal.objectives, copy.objectives);
        // Building the copy leaves the normal level's own index and reward as they were.
        Assert.Equal(12, normal.index);
        Assert.Equal(80, normal.coinsReward);
        // Three event levels with three stars each make 9.
        Assert.Equal(9, manager.GetAllCurrentEventStarsAmount());

        // Built once: later calls, with another event or none, return the same list.
        Assert.Same(copies, manager.GetCurrentEventLevelData(new SingleEventData { levels = { 1 } }));
        Assert.Same(copies, manager.GetCurrentEventLevelData(null));
        Assert.Equal(3, copies.Count);
    }

    [Fact]
    public void Without_a_current_event_no_copies_are_built_and_a_missing_level_is_skipped()
    {
        var manager = new GameDataManager();
        manager.gameData.levels.Add(new LevelData { index = 1 });
        manager.gameData.levels.Add(new LevelData { index = 2 });
        // A call without an event does not fix the empty result: the next call, with an event,
        // still builds the copies.
        Assert.Empty(manager.GetCurrentEventLevelData(null));

        var copies = manager.GetCurrentEventLevelData(new SingleEventData { levels = { 2, 99, 1 } });
        // Level 99 does not exist and takes up no position: level 2 becomes index 1 and level 1
        // becomes index 2, without a gap.
        Assert.Equal(new[] { 1, 2 }, copies.Select(c => c.index));
    }

    [Fact]
    public void Shop_lookup_is_exact()
    {
        var manager = new GameDataManager();
        manager.gameData.shop.packages.Add(new PackageData { id = "a", shopId = "store.Coins" });
        manager.gameData.shop.packages.Add(new PackageData { id = "b", shopId = "store.coins" });
        // The two shop ids differ only in the case of one letter, so a lookup that ignored case
        // would return the wrong package or find one for "store.COINS".
        Assert.Equal(new[] { "store.Coins", "store.coins" }, manager.GetShopProductIds());
        Assert.Equal("b", manager.GetShopProductPackageDataById("store.coins")!.id);
        Assert.Null(manager.GetShopProductPackageDataById("store.COINS"));
    }
}
