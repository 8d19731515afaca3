/*
 * Checks which house groups are open, which items are offered, bought and in use, and when
 * pointers and the house flow appear. House builds a small configuration with known prices and
 * unlock orders, and each test gets its own PlayerFixture from it, so no state passes between
 * tests. The tests act through the fixture's Manager and read back either its queries or the
 * player record. Item and ItemOf share one id scheme, so a group and a style number from 0 to 2
 * name an item.
 */
using Birchwick.Data;

namespace Birchwick.Game.Tests.Player;

public class HouseOwnershipTests
{
    // Groups A to D of the main room open in this order; one kitchen group opens first in its own room.
    static readonly GroupId[] Groups = { GroupId.FOREST_SOFA, GroupId.FOREST_LEFT_CHAIR, GroupId.FOREST_BACK_PLANT, GroupId.FOREST_TABLE };

    /// <summary>
    /// Each group takes three consecutive ids: group value 1 gives 1, 2, 3 and group value 2 gives
    /// 4, 5, 6. The tests also name items by enum member, so this formula must keep matching the
    /// HouseItemId values.
    /// </summary>
    static HouseItemData Item(GroupId group, int style, int cost, RoomId room = RoomId.MAIN) => new()
    {
        id = (HouseItemId)(3 * (int)group - 2 + style),
        groupId = group,
        houseId = HouseId.FOREST,
        roomId = room,
        buyData = { amount = 1, costValue = cost, costType = Currencies.COINS },
    };

    /// <summary>
    /// The main room gets four groups of three items at 400, 500 and 600 coins, twelve in all, and
    /// the kitchen one free item. The three decorations cost 300, 0 and 900, so that 500 coins meet
    /// an affordable, a free and a too expensive one.
    /// </summary>
    static PlayerFixture House()
    {
        var config = PlayerFixture.SmallConfig();
        var house = new HouseData();
        // File order differs from the unlock order on purpose.
        int[] orders = { 2, 1, 4, 3 };
        for (int i = 0; i < Groups.Length; i++) house.groups.Add(new HouseGroupData { id = Groups[i], roomId = RoomId.MAIN, unlockOrder = orders[i] });
        house.groups.Add(new HouseGroupData { id = GroupId.KITCHEN_FOREST_ISLAND, roomId = RoomId.KITCHEN, unlockOrder = 1 });
        foreach (var g in Groups)
            for (int style = 0; style < 3; style++) house.items.Add(Item(g, style, 400 + 100 * style));
        house.items.Add(Item(GroupId.KITCHEN_FOREST_ISLAND, 0, 0, RoomId.KITCHEN));
        house.decorations.Add(new HouseDecorationItemData { id = HouseDecorationItemId.CHRISTMAS_TREE, groupId = HouseDecorationGroupId.MAIN_ROOM_NEAR_WINDOW_DECORATION, roomId = RoomId.MAIN, buyData = { costValue = 300, costType = Currencies.COINS } });
        house.decorations.Add(new HouseDecorationItemData { id = HouseDecorationItemId.CHRISTMAS_PILLOWS, groupId = HouseDecorationGroupId.MAIN_ROOM_NEAR_WINDOW_DECORATION, roomId = RoomId.MAIN, buyData = { costValue = 0, costType = Currencies.COINS } });
        house.decorations.Add(new HouseDecorationItemData { id = HouseDecorationItemId.CHRISTMAS_WRATH, groupId = HouseDecorationGroupId.MAIN_ROOM_NEAR_WINDOW_DECORATION, roomId = RoomId.MAIN, buyData = { costValue = 900, costType = Currencies.COINS } });
        config.houses[HouseId.FOREST] = house;
        return new PlayerFixture(config);
    }

    /// <summary>
    /// Reverses the id formula in Item: (3 * group - 2 + style - 1) % 3 equals style. For group
    /// value 2 and style 1 the id is 5, and (5 - 1) % 3 = 1. First throws if the group has no such
    /// item.
    /// </summary>
    static HouseItemData ItemOf(PlayerFixture f, GroupId group, int style) => f.Config.houses[HouseId.FOREST].items.First(i => i.groupId == group && (int)(i.id - 1) % 3 == style);

    /// <summary>
    /// The current group is the last owned one in unlock order, and the group after it is visible
    /// too. Owning none gives the same result as owning one: LEFT_CHAIR is current and SOFA is
    /// visible beside it. With all four owned there is no next group, so the last one stays
    /// current.
    /// </summary>
    [Theory]
    [InlineData(0, GroupId.FOREST_LEFT_CHAIR, new[] { GroupId.FOREST_SOFA, GroupId.FOREST_LEFT_CHAIR })]
    [InlineData(1, GroupId.FOREST_LEFT_CHAIR, new[] { GroupId.FOREST_SOFA, GroupId.FOREST_LEFT_CHAIR })]
    [InlineData(2, GroupId.FOREST_SOFA, new[] { GroupId.FOREST_SOFA, GroupId.FOREST_LEFT_CHAIR, GroupId.FOREST_TABLE })]
    [InlineData(4, GroupId.FOREST_BACK_PLANT, new[] { GroupId.FOREST_SOFA, GroupId.FOREST_LEFT_CHAIR, GroupId.FOREST_BACK_PLANT, GroupId.FOREST_TABLE })]
    public void Groups_open_one_after_another_in_unlock_order(int ownedGroups, GroupId unlocked, GroupId[] visible)
    {
        var f = House();
        // Unlock order: LEFT_CHAIR 1, SOFA 2, TABLE 3, BACK_PLANT 4 (file order differs).
        var inOrder = new[] { GroupId.FOREST_LEFT_CHAIR, GroupId.FOREST_SOFA, GroupId.FOREST_TABLE, GroupId.FOREST_BACK_PLANT };
        foreach (var g in inOrder.Take(ownedGroups)) f.Manager.AddHouseItem(HouseId.FOREST, ItemOf(f, g, 0));
        Assert.Equal(unlocked, f.Manager.CurrentUnlockedGroup.id);
        // Both sides are sorted because only the set of visible groups matters here, not its
        // order.
        Assert.Equal(visible.OrderBy(g => g), f.Manager.GetVisibleGroupIds(HouseId.FOREST, RoomId.MAIN).OrderBy(g => g));
    }

    [Fact]
    public void Using_an_item_takes_the_others_of_its_group_out_of_use()
    {
        var f = House();
        var m = f.Manager;
        var changed = PlayerFixture.Count(f.Hub.PlayerDataChanged);
        var nature = ItemOf(f, GroupId.FOREST_SOFA, 0);
        var classic = ItemOf(f, GroupId.FOREST_SOFA, 1);
        m.AddHouseItem(HouseId.FOREST, nature);
        m.AddHouseItem(HouseId.FOREST, classic);
        // Adding an owned item again must not create a second entry, hence the count of 2 after
        // three calls.
        m.AddHouseItem(HouseId.FOREST, classic);
        Assert.Equal(2, m.GetOwnedHouseItemsFromGroup(HouseId.FOREST, GroupId.FOREST_SOFA).Count);

        m.UseHouseItem(HouseId.FOREST, GroupId.FOREST_SOFA, classic.id);
        Assert.Equal((false, true, 1), (m.GetOwnedHouseItem(HouseId.FOREST, nature.id)!.isInUse, m.GetOwnedHouseItem(HouseId.FOREST, classic.id)!.isInUse, changed()));
        // This style was never added. Choosing it still takes the owned styles out of use, which
        // leaves the group with nothing in use.
        m.UseHouseItem(HouseId.FOREST, GroupId.FOREST_SOFA, HouseItemId.FOREST_SOFA_MODERN);
        Assert.All(m.GetOwnedHouseItemsFromGroup(HouseId.FOREST, GroupId.FOREST_SOFA), i => Assert.False(i.isInUse));

        var tree = f.Config.houses[HouseId.FOREST].decorations[0];
        m.AddHouseDecorationItem(HouseId.FOREST, tree);
        m.UseHouseDecorationItem(HouseId.FOREST, tree.groupId, tree.id);
        Assert.True(m.GetOwnedHouseDecorationItem(HouseId.FOREST, tree.id)!.isInUse);
        m.StopUseHouseDecorationItem(HouseId.FOREST, tree.id);
        // Stopping a decoration the player does not own must pass without an exception.
        m.StopUseHouseDecorationItem(HouseId.FOREST, HouseDecorationItemId.CHRISTMAS_SOCKS);
        Assert.False(m.GetOwnedHouseDecorationItem(HouseId.FOREST, tree.id)!.isInUse);
        Assert.Equal(3, changed());
    }

    [Fact]
    public void Offers_follow_the_coins_and_what_is_owned()
    {
        var f = House();
        var m = f.Manager;
        // 500 coins; sofa items cost 400, 500, 600.
        Assert.Equal(new[] { "FOREST_SOFA_NATURE", "FOREST_SOFA_CLASSIC" }, m.GetBuyableHouseItemsForGroup(HouseId.FOREST, GroupId.FOREST_SOFA).Select(i => i.id.ToString()));
        // AddHouseItem takes no coins, so 500 remain. The group still offers two items because the
        // owned one stays in this list; only the not-bought query below leaves it out.
        m.AddHouseItem(HouseId.FOREST, ItemOf(f, GroupId.FOREST_SOFA, 0));
        Assert.Equal(2, m.GetBuyableHouseItemsForGroup(HouseId.FOREST, GroupId.FOREST_SOFA).Count);
        // Visible groups are LEFT_CHAIR and SOFA: two affordable items each.
        Assert.Equal(4, m.GetBuyableHouseItemsForVisibleGroups(HouseId.FOREST, RoomId.MAIN).Count);
        // Not bought: every main room item except the owned one; the free kitchen item never counts.
        Assert.Equal(11, m.GetNotBoughtHouseItemsForRoom(HouseId.FOREST, RoomId.MAIN).Count);
        Assert.Empty(m.GetNotBoughtHouseItemsForRoom(HouseId.FOREST, RoomId.KITCHEN));
        // Only the tree at 300 is offered: the pillows cost nothing and are left out, and 900 is
        // more than the 500 coins at hand.
        Assert.Equal(new[] { HouseDecorationItemId.CHRISTMAS_TREE }, m.GetBuyableHouseDecorationItemsForRoom(HouseId.FOREST, RoomId.MAIN).Select(d => d.id));
    }

    [Fact]
    public void Buying_house_items_takes_coins_only()
    {
        var f = House();
        var m = f.Manager;
        var results = new List<string>();
        var sofa = ItemOf(f, GroupId.FOREST_SOFA, 2);
        m.BuyItem(HouseId.FOREST, sofa, () => results.Add("ok"), () => results.Add("fail"));
        // A price of 600 against 500 coins changes neither the balance nor the owned list.
        Assert.Equal((500, 0), (m.GetCoinsAmount(), m.GetPlayerHouseData(HouseId.FOREST).ownedItems.Count));

        var gems = new HouseItemData { id = HouseItemId.FOREST_VASE_NATURE, groupId = GroupId.FOREST_VASE, buyData = { costValue = 1, costType = Currencies.DIAMONDS } };
        m.BuyItem(HouseId.FOREST, gems, () => results.Add("ok"), () => results.Add("fail"));

        m.BuyItem(HouseId.FOREST, ItemOf(f, GroupId.FOREST_SOFA, 1), () => results.Add("ok"), null);
        m.BuyItem(HouseId.FOREST, f.Config.houses[HouseId.FOREST].decorations[0], () => results.Add("ok"), () => results.Add("fail"));
        // Four purchases leave three entries, so one of the first two calls runs neither callback.
        // The 500-coin sofa spends the whole balance, which makes the 300-coin decoration fail.
        Assert.Equal(new[] { "fail", "ok", "fail" }, results);
        Assert.Equal(0, m.GetCoinsAmount());
        Assert.Equal(new[] { HouseItemId.FOREST_SOFA_CLASSIC }, m.GetPlayerHouseData(HouseId.FOREST).ownedItems.Select(i => i.id));
        Assert.Equal(GroupId.FOREST_SOFA, m.GetPlayerHouseData(HouseId.FOREST).ownedItems[0].groupId);
    }

    [Fact]
    public void Pointers_mark_one_affordable_item_per_call()
    {
        var f = House();
        var m = f.Manager;
        // With 2000 coins all three sofas are affordable, so two marks after two calls show that
        // each call adds just one, in item order.
        f.Record.coins = 2000;
        m.SetShownHouseItemPointerForGroup(HouseId.FOREST, RoomId.MAIN, GroupId.FOREST_SOFA);
        m.SetShownHouseItemPointerForGroup(HouseId.FOREST, RoomId.MAIN, GroupId.FOREST_SOFA);
        Assert.Equal(new[] { HouseItemId.FOREST_SOFA_NATURE, HouseItemId.FOREST_SOFA_CLASSIC }, f.Record.houseItemPointersShown);
        Assert.False(m.CanShowHouseItemPointer(HouseId.FOREST, HouseItemId.FOREST_SOFA_NATURE));
        // Marking an item that is already marked adds no duplicate.
        m.SetShownHouseItemPointer(HouseId.FOREST, HouseItemId.FOREST_SOFA_NATURE);
        Assert.Equal(2, f.Record.houseItemPointersShown.Count);
    }

    /// <summary>
    /// The minimum level itself counts: with a minimum of 5, level 4 is too early and level 5 is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_house_flow_opens_at_its_level(int level, bool completed)
    {
        var f = House();
        f.Config.general.minLevelToShowHouse = 5;
        f.Manager.UnlockLevelsUntil(level);
        Assert.Equal(completed, f.Manager.NoHouseFlowCompleted);
    }
}
