/*
 * Buys, swaps and reloads furniture by tapping through a running house scene, then compares the
 * player's data with what stands on the spots. HouseRun supplies the scene, and its Choose call
 * picks a style of a group and presses the named button. The state under test lives in two places,
 * the owned items with their use flags and the piece loaded on each spot, and both must agree. The
 * restart test runs two scenes one after the other over copied save files.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.House;

namespace Birchwick.Game.Tests.House;

/// <summary>Spots, pointers, buying and placing furniture in the real house scene.</summary>
public class HouseFurnitureTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the data of the run that is then in
    /// place.
    /// </summary>
    static Birchwick.Player.PlayerDataManager Player => HouseRun.Hub.PlayerDataManager;

    [Fact]
    public void Buying_the_first_item_of_the_open_group_brings_the_next_spots_with_their_pointers_after_the_pop_in()
    {
        using var house = new HouseRun(5);
        // Owning nothing: the sofa's group is open, the next two groups (carpet, table) are offered too.
        Assert.Equal(new[] { GroupId.FOREST_SOFA, GroupId.FOREST_CARPET, GroupId.FOREST_TABLE }, house.ShownSpots());
        house.Choose(GroupId.FOREST_SOFA, HouseItemId.FOREST_SOFA_NATURE, HouseRoomLayout.BuyButtonName);
        house.Choose(GroupId.FOREST_CARPET, HouseItemId.FOREST_CARPET_NATURE, HouseRoomLayout.BuyButtonName);
        Assert.True(house.Spot(GroupId.FOREST_CARPET).HasPiece);
        // Sofa and carpet owned: the table is open and the left chair (order 4) comes into reach.
        Assert.Equal(new[] { GroupId.FOREST_SOFA, GroupId.FOREST_CARPET, GroupId.FOREST_TABLE, GroupId.FOREST_LEFT_CHAIR }, house.ShownSpots());
        Assert.True(house.Shown("Spot_FOREST_LEFT_CHAIR/PlacePointer"));
        Assert.True(house.Shown("Spot_FOREST_LEFT_CHAIR/NewFurniturePointer"));
        // The carpet's spot stays in the list once it is owned, but it no longer asks for a piece
        // to be placed.
        Assert.False(house.Shown("Spot_FOREST_CARPET/PlacePointer"));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void New_furniture_pointers_wait_for_level_5_whatever_the_coins(int level, bool shown)
    {
        // Coins in plenty rule out the price as the reason for a missing pointer.
        using var house = new HouseRun(level, coins: 100000);
        Assert.Equal(shown, house.Shown("Spot_FOREST_SOFA/NewFurniturePointer"));
        Assert.True(house.Shown("Spot_FOREST_SOFA/PlacePointer"));
    }

    [Fact]
    public void Opening_a_panel_records_one_pointer_so_it_comes_back_while_another_style_is_unseen()
    {
        using var house = new HouseRun(5, coins: 1000);
        house.Tap("Spot_FOREST_SOFA/PlacePointer");
        // One style is recorded for the opened panel, not the whole group.
        Assert.Equal(new[] { HouseItemId.FOREST_SOFA_NATURE }, Player.Data.houseItemPointersShown);
        house.Tap("Spot_FOREST_SOFA/BuyPanel/Panel/CloseButton");
        // Works the pointers out again; the sofa's other styles are not recorded as seen, so its
        // pointer returns.
        house.Manager.InitPointersAndItems(false, true);
        Assert.True(house.Shown("Spot_FOREST_SOFA/NewFurniturePointer"));
    }

    [Fact]
    public void Too_few_coins_leave_the_panel_open_and_the_coins_as_they_were()
    {
        // Enough for the nature sofa at 50 but five short of the classic one at 60.
        using var house = new HouseRun(6, coins: 55);
        house.Choose(GroupId.FOREST_SOFA, HouseItemId.FOREST_SOFA_CLASSIC, HouseRoomLayout.BuyButtonName);
        Assert.Equal(55, Player.GetCoinsAmount());
        Assert.Null(Player.GetOwnedHouseItem(HouseId.FOREST, HouseItemId.FOREST_SOFA_CLASSIC));
        Assert.True(house.Shown("Spot_FOREST_SOFA/BuyPanel"));
        Assert.False(house.Spot(GroupId.FOREST_SOFA).HasPiece);
    }

    [Fact]
    public void Swapping_styles_keeps_both_owned_and_one_in_use_and_a_locked_style_shows_its_level()
    {
        using var house = new HouseRun(4, coins: 500);
        house.Tap("Spot_FOREST_SOFA/PlacePointer");
        // The modern sofa unlocks at level 5.
        Assert.True(house.Shown($"Style_{HouseItemId.FOREST_SOFA_MODERN}/{HouseRoomLayout.LockedName}"));
        Assert.False(house.Shown($"Style_{HouseItemId.FOREST_SOFA_MODERN}/{HouseRoomLayout.BuyButtonName}"));
        house.Choose(GroupId.FOREST_SOFA, HouseItemId.FOREST_SOFA_NATURE, HouseRoomLayout.BuyButtonName);
        house.Choose(GroupId.FOREST_SOFA, HouseItemId.FOREST_SOFA_CLASSIC, HouseRoomLayout.BuyButtonName);
        // Both purchases are paid for, 110 in all, and the later one is the piece on the spot.
        Assert.Equal(500 - 50 - 60, Player.GetCoinsAmount());
        Assert.EndsWith("forest_sofa_classic.svg", house.Spot(GroupId.FOREST_SOFA).loadedObject);

        // Going back to an owned style uses another button and costs nothing, so the coins stay at
        // 390.
        house.Choose(GroupId.FOREST_SOFA, HouseItemId.FOREST_SOFA_NATURE, HouseRoomLayout.UseButtonName);
        var owned = Player.GetOwnedHouseItemsFromGroup(HouseId.FOREST, GroupId.FOREST_SOFA);
        // The list keeps the order of purchase, and just the use flags change places.
        Assert.Equal(new[] { (HouseItemId.FOREST_SOFA_NATURE, true), (HouseItemId.FOREST_SOFA_CLASSIC, false) },
            owned.Select(o => (o.id, o.isInUse)).ToArray());
        Assert.Equal(500 - 50 - 60, Player.GetCoinsAmount());
        Assert.EndsWith("forest_sofa_nature.svg", house.Spot(GroupId.FOREST_SOFA).loadedObject);
    }

    [Fact]
    public void A_bought_and_placed_piece_is_there_after_a_restart()
    {
        string dataDir;
        using (var first = new HouseRun(4, coins: 500))
        {
            first.Choose(GroupId.FOREST_SOFA, HouseItemId.FOREST_SOFA_CLASSIC, HouseRoomLayout.BuyButtonName);
            // A separate folder, so the second run starts from a copy and not from the first run's
            // own directory.
            dataDir = first.Game.DataDir + "-kept";
            // No focus loss and no new save: only what the purchase handed to the store is waited for.
            Assert.True(Player.recordStore!.Flush(TimeSpan.FromSeconds(5)));
            // Copied while the first run is still open, so nothing written when it is disposed can
            // help the test pass.
            CopyFolder(first.Game.DataDir, dataDir);
        }
        using var second = new HouseRun(4, dataDir: dataDir);
        Assert.Equal(HouseItemId.FOREST_SOFA_CLASSIC, Player.GetOwnedHouseItemsFromGroup(HouseId.FOREST, GroupId.FOREST_SOFA).Single(o => o.isInUse).id);
        Assert.True(second.Spot(GroupId.FOREST_SOFA).HasPiece);
        Assert.EndsWith("forest_sofa_classic.svg", second.Spot(GroupId.FOREST_SOFA).loadedObject);
        // The 500 coins less the 60 for the classic sofa, read back from the copied save.
        Assert.Equal(440, Player.GetCoinsAmount());
    }

    /// <summary>
    /// Takes the store file and its siblings whose names begin the same way, from the top folder
    /// alone, and overwrites files already there.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "store.json*")) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), true);
    }
}
