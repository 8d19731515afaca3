/*
 * Runs the testers' panel inside a real game and checks what its buttons do to the player record,
 * the house and the HUD. A test starts its own GameRun or HouseRun with the panel's option, then
 * goes through Press, which opens the sheet when needed and taps one button by its path. Results
 * are read from the static Facade, so Hub and Panel have a meaning only while a run is alive. Work
 * that goes on after a press, such as placing items or changing scene, has to be waited for before
 * its result is asserted.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Game.Tests.House;
using Birchwick.Settings;

namespace Birchwick.Game.Tests.Settings;

/// <summary>The testers' panel in the real game: hidden without its option, and each shortcut doing its work.</summary>
public class DebugPanelTests
{
    static readonly string[] WithPanel = { DebugButton.OPTION };
    static Facade Hub => Facade.Instance!;
    /// <summary>
    /// Looked up anew on each read, so it follows the run that is alive now. The true lets the
    /// search reach inactive objects, which the first test needs: there the panel exists but is
    /// switched off.
    /// </summary>
    static DebugButton Panel => Hub.SceneObject.GetComponentInChildren<DebugButton>(true)!;

    /// <summary>
    /// A missing object counts as not shown, so a false result does not tell an absent object from
    /// a hidden one.
    /// </summary>
    static bool Shown(GameRun game, string name) => game.Find(name) is { } o && SceneDump.IsVisible(o);

    /// <summary>Taps a button of the panel, opening its sheet first.</summary>
    static void Press(GameRun game, string button)
    {
        // The tab is tapped only while the sheet is hidden, so presses can follow one another
        // whether or not the last one closed the sheet, as entering a room does.
        if (!Shown(game, DebugPanelLayout.SheetName)) Flow.Tap(game, DebugPanelLayout.TabName);
        // The path starts at the panel itself, so a button of the same name on a game screen is
        // not taken instead.
        Flow.Tap(game, $"{DebugPanelLayout.NAME}/{DebugPanelLayout.SheetName}/{button}");
    }

    [Fact]
    public void Without_the_option_no_panel_is_seen_and_with_it_the_tab_opens_and_closes_the_sheet()
    {
        // The braces end this run before the next one starts, because Hub and Panel read one
        // static instance.
        using (var plain = new GameRun())
        {
            Flow.SettleIn(plain, SceneIds.MAIN_MENU);
            // Built, but switched off by itself.
            Assert.False(Panel.SceneObject.ActiveSelf);
            Assert.False(Shown(plain, DebugPanelLayout.TabName));
            Assert.False(Shown(plain, DebugPanelLayout.UnlockNextLevel));
        }
        using var game = new GameRun(null, null, WithPanel);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Assert.True(Shown(game, DebugPanelLayout.TabName));
        Assert.False(Shown(game, DebugPanelLayout.SheetName));
        Flow.Tap(game, DebugPanelLayout.TabName);
        Assert.True(Shown(game, DebugPanelLayout.UnlockNextLevel));
        // Room buttons are named by prefix and number, here the one for room 5.
        Assert.True(Shown(game, DebugPanelLayout.EnterRoomPrefix + 5));
        Flow.Tap(game, $"{DebugPanelLayout.SheetName}/{Theme.CloseName}");
        Assert.False(Shown(game, DebugPanelLayout.SheetName));
    }

    [Fact]
    public void The_level_event_and_item_shortcuts_change_the_record_and_save_it()
    {
        // A day of a running event.
        using var game = new GameRun(new DateTime(2026, 3, 12, 10, 0, 0, DateTimeKind.Utc), null, WithPanel);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        var player = Hub.PlayerDataManager;
        // The starting point for the next check: from 14, one press of the unlock button must give
        // 15.
        player.UnlockLevelsUntil(14);
        var sofa = Hub.GameDataManager.gameData.houses[HouseId.FOREST].items.First(i => i.id == HouseItemId.FOREST_SOFA_NATURE);
        player.AddHouseItem(HouseId.FOREST, sofa);
        // Adding makes the sofa owned, and using it puts it in use for its group. Doing both
        // before the shortcut that gives all items lets the end of the test see that this choice
        // survives it.
        player.UseHouseItem(HouseId.FOREST, sofa.groupId, sofa.id);
        Press(game, DebugPanelLayout.UnlockNextLevel);
        Assert.Equal(15, player.CurrentLevel);
        Press(game, DebugPanelLayout.CompleteAllLevels);
        // Read from the game data rather than written as a number, so the test holds when levels
        // are added.
        int levels = Hub.GameDataManager.gameData.levels.Count;
        Assert.Equal(levels, player.CurrentLevel);
        // The event opens for the player when the house next starts.
        Press(game, DebugPanelLayout.EnterRoomPrefix + (int)RoomId.MAIN);
        Flow.SettleIn(game, SceneIds.HOUSE);
        Press(game, DebugPanelLayout.CompleteAllEventLevels);
        // Three stars are expected for each of the levels counted by DEBUG_EVENT_LEVELS.
        Assert.Equal(3 * Birchwick.Player.PlayerDataManager.DEBUG_EVENT_LEVELS, player.GetCurrentEventStarsAmount());
        Press(game, DebugPanelLayout.GetAllHouseItems);
        // Each press saved: what is on disk is the record as it is now.
        game.WaitForSaves();
        // The store is opened afresh from the data directory and compared as text with the record
        // in memory, so a single field changed after the last save would fail here.
        Assert.Equal(JsonMapper.ToJson(player.Data), KeyValueStore.Open(game.DataDir).GetString(Birchwick.Player.PlayerDataManager.SAVED_PLAYER_DATA));
        // Only the items of the room just entered are expected, not those of the whole house.
        var roomItems = Hub.GameDataManager.gameData.houses[HouseId.FOREST].items.Where(i => i.roomId == RoomId.MAIN).ToList();
        Assert.All(roomItems, i => Assert.NotNull(player.GetOwnedHouseItem(HouseId.FOREST, i.id)));
        var owned = player.GetPlayerHouseData(HouseId.FOREST).ownedItems;
        // Together with the check above, equal counts mean nothing extra was given: no item of
        // another room, and no second copy of the sofa owned before.
        Assert.Equal(roomItems.Count, owned.Count);
        // Owned, not placed: only the sofa bought before is in use.
        Assert.Equal(new[] { HouseItemId.FOREST_SOFA_NATURE }, owned.Where(o => o.isInUse).Select(o => o.id));
    }

    [Fact]
    public void Three_show_presses_place_classic_then_nature_then_modern_and_a_fourth_classic_again()
    {
        using var house = new HouseRun(14, coins: 0, args: WithPanel);
        // The balance expected after each press, kept by the test itself from a start of zero.
        int coins = 0;
        var bought = new HashSet<string>();
        foreach (var style in new[] { "CLASSIC", "NATURE", "MODERN", "CLASSIC" })
        {
            Press(house.Game, DebugPanelLayout.ShowHouseItems);
            // One item every 0.3 s, then the last piece's own load and pop.
            Assert.True(Panel.IsPlacing);
            if (style == "NATURE")
            {
                // A second press while the items still arrive would mix two styles: it is refused.
                Press(house.Game, DebugPanelLayout.ShowHouseItems);
                // The counter stands at 2 after the second accepted show. Had the extra press been
                // taken, it would have moved on.
                Assert.Equal(2, DebugButton.houseItemTypesCounter);
            }
            // Fails if the items are not all placed within the limit of 10, instead of going on
            // with a half-furnished room.
            Assert.True(house.Game.RunUntil(() => !Panel.IsPlacing, 10));
            foreach (var group in HouseRun.Groups)
            {
                var spot = house.Spot(group);
                // The style is the last part of an item's id: FOREST_SOFA_NATURE ends with
                // _NATURE.
                Assert.EndsWith("_" + style, spot.itemId.ToString());
                Assert.NotNull(spot.item);
                // The pattern fails both for an item that is not owned and for one that is owned
                // but not in use.
                Assert.True(Hub.PlayerDataManager.GetOwnedHouseItem(HouseId.FOREST, spot.itemId) is { isInUse: true }, $"{spot.itemId} is not in use");
            }
            // Every accepted show pays ShowCoins, the fourth included. The first three also cost
            // the price of one item per group, so only the fourth leaves the balance higher by the
            // full amount.
            coins += DebugButton.ShowCoins;
            // The fourth press only places again what the first one bought.
            if (bought.Add(style))
                coins -= HouseRun.Groups.Sum(g => Hub.GameDataManager.gameData.houses[HouseId.FOREST].items.First(i => i.groupId == g && i.id.ToString().EndsWith(style, StringComparison.Ordinal)).buyData.costValue);
            Assert.Equal(coins, Hub.PlayerDataManager.GetCoinsAmount());
        }
    }

    [Fact]
    public void The_random_show_raises_at_most_one_item_per_group_and_places_them()
    {
        using var house = new HouseRun(14, coins: 0, args: WithPanel);
        var raised = new List<HouseItemData>();
        // Kept in a variable so that the same delegate is handed to Subscribe and to Unsubscribe.
        Action<HouseItemData> record = raised.Add;
        Hub.CustomActionManager.OnChangeItem.Subscribe(record);
        // A random press may take nothing, and the checks in the loop all pass on an empty list.
        // This count proves that they had something to check at least once.
        int pressesWithItems = 0;
        for (int press = 0; press < 6; press++)
        {
            // The rule of one item per group holds for a single press, so items of the press
            // before must not be counted with it.
            raised.Clear();
            Press(house.Game, DebugPanelLayout.ShowRandomHouseItems);
            Assert.True(house.Game.RunUntil(() => !Panel.IsPlacing, 10));
            // As many different groups as items means that no group came twice.
            Assert.Equal(raised.Count, raised.Select(i => i.groupId).Distinct().Count());
            Assert.All(raised, i => Assert.Equal(RoomId.MAIN, i.roomId));
            if (raised.Count > 0) pressesWithItems++;
            // Only the groups listed in HouseRun.Groups are looked up in the house; items of other
            // groups are left out of this check.
            foreach (var item in raised.Where(i => HouseRun.Groups.Contains(i.groupId)))
                Assert.Equal(item.id, house.Spot(item.groupId).itemId);
        }
        Hub.CustomActionManager.OnChangeItem.Unsubscribe(record);
        Assert.True(pressesWithItems > 0, "no press ever took an item");
    }

    [Fact]
    public void The_hud_button_hides_the_screens_hud_and_brings_it_back()
    {
        using var house = new HouseRun(14, args: WithPanel);
        // Found while the HUD is still shown and kept, so its own switch can be read after it has
        // been hidden.
        var hud = house.Game.Find($"{Birchwick.House.HouseSceneController.NAME}/{ScreenFrame.Hud}Layer")!;
        Assert.True(Shown(house.Game, "NextLevelButton"));
        Press(house.Game, DebugPanelLayout.ShowHideHud);
        Assert.False(hud.ActiveSelf);
        Assert.False(Shown(house.Game, "NextLevelButton"));
        // The label names what the next press will do, so it reads Show HUD while the HUD is
        // hidden.
        Assert.Equal("Show HUD", house.Game.Find($"{DebugPanelLayout.ShowHideHud}/Label")!.GetComponent<Text>()!.Content);
        Press(house.Game, DebugPanelLayout.ShowHideHud);
        Assert.True(hud.ActiveSelf);
        Assert.True(Shown(house.Game, "NextLevelButton"));
    }

    [Fact]
    public void Entering_a_room_by_number_opens_the_house_in_that_room()
    {
        using var game = new GameRun(null, null, WithPanel);
        Flow.SettleIn(game, SceneIds.MAIN_MENU);
        Press(game, DebugPanelLayout.CompleteAllLevels);
        // The button's name carries the number of the room, hence the cast. Without it the enum's
        // name would be joined on and no such button found.
        Press(game, DebugPanelLayout.EnterRoomPrefix + (int)RoomId.KITCHEN);
        Flow.SettleIn(game, SceneIds.HOUSE);
        Assert.Equal(RoomId.KITCHEN, Hub.PlayerDataManager.CurrentRoomId);
        // The room's object may come later than the house scene, so it is waited for, by the
        // enum's name this time: Room_KITCHEN.
        Assert.True(game.RunUntil(() => game.Find("Room_" + RoomId.KITCHEN) != null, 5));
        // The sheet closed on the way, and the tab is still there over the new screen.
        Assert.False(Shown(game, DebugPanelLayout.SheetName));
        Assert.True(Shown(game, DebugPanelLayout.TabName));
    }
}
