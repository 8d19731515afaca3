/*
 * Plays the decorations drawer by tapping named objects in a running house scene and then reading
 * the player's data, the decoration spot and the visible objects. HouseRun starts the scene at a
 * given level with given coins, and OpenDrawer brings up the popup whose items the tests tap. A
 * decoration placed from the drawer must show up both in the saved ownership and on its spot, so
 * the tests compare the two.
 */
using Birchwick.Data;
using Birchwick.House;
using Birchwick.Map;

namespace Birchwick.Game.Tests.House;

/// <summary>The drawer of decorations and the decoration spots in the real house scene.</summary>
public class HouseDrawerTests
{
    static Birchwick.Player.PlayerDataManager Player => HouseRun.Hub.PlayerDataManager;
    /// <summary>
    /// Names of the item objects in the drawer; a button is reached by adding its own name after a
    /// slash.
    /// </summary>
    const string Tree = "DrawerItem_CHRISTMAS_TREE", Pillows = "DrawerItem_CHRISTMAS_PILLOWS";

    static void OpenDrawer(HouseRun house)
    {
        house.Tap(HudDrawerButton.NAME);
        // Fails here if the drawer stays shut, instead of at a later tap on one of its items.
        Assert.True(house.Shown(nameof(DrawerPopup)));
    }

    [Fact]
    public void A_free_decoration_is_placed_from_the_drawer_counted_as_a_quest_step_and_taken_off_again()
    {
        using var house = new HouseRun(14, coins: 1000);
        var spot = house.Manager.GetDecorationHolderByGroupId(HouseDecorationGroupId.MAIN_ROOM_NEAR_WINDOW_DECORATION)!;
        var quests = HouseRun.Hub.DailyQuestsManager;
        var decorator = quests.currentQuests.Single(q => q.questData.groupId == DailyQuestGroupId.DECORATOR);
        // Kept so that the quest is checked by its increase, whatever value it started from.
        int before = decorator.currentValue;
        OpenDrawer(house);
        house.Tap($"{Tree}/{DrawerPopupLayout.UseButtonName}");
        house.Game.RunFor(0.5);
        Assert.False(house.Shown(nameof(DrawerPopup)));
        Assert.True(Player.GetOwnedHouseDecorationItem(HouseId.FOREST, HouseDecorationItemId.CHRISTMAS_TREE) is { isInUse: true });
        Assert.Equal(1000, Player.GetCoinsAmount());
        Assert.Equal(HouseDecorationItemId.CHRISTMAS_TREE, spot.itemId);
        Assert.NotNull(spot.item);
        Assert.Equal(before + 1, decorator.currentValue);

        OpenDrawer(house);
        Assert.False(house.Shown($"{Tree}/{DrawerPopupLayout.UseButtonName}"));
        house.Tap($"{Tree}/{DrawerPopupLayout.HideButtonName}");
        house.Game.RunFor(0.5);
        // Taking it off clears the spot but keeps the decoration owned, with its use flag turned
        // off.
        Assert.True(Player.GetOwnedHouseDecorationItem(HouseId.FOREST, HouseDecorationItemId.CHRISTMAS_TREE) is { isInUse: false });
        Assert.Equal(HouseDecorationItemId.NONE, spot.itemId);
        Assert.Null(spot.item);
    }

    [Fact]
    public void A_decoration_waits_for_its_furniture_group_then_sells()
    {
        using var house = new HouseRun(14, coins: 1000);
        OpenDrawer(house);
        Assert.True(house.Shown($"{Pillows}/Padlock"));
        // The padlocked item still takes the tap, which must explain the lock and buy nothing.
        house.Tap($"{Pillows}/{DrawerPopupLayout.BuyButtonName}");
        // Still open, nothing bought, and the lock names what is missing.
        Assert.True(house.Shown(nameof(DrawerPopup)));
        Assert.Null(Player.GetOwnedHouseDecorationItem(HouseId.FOREST, HouseDecorationItemId.CHRISTMAS_PILLOWS));
        var note = house.Game.Find($"{Pillows}/UnlockInfo")!;
        Assert.True(house.Shown($"{Pillows}/UnlockInfo"));
        Assert.Contains(HouseRun.Hub.LanguageManager.GetText("item_forest_sofa", true), note.GetComponentInChildren<Birchwick.Engine.Text>()!.Content);
        // The refused purchase leaves the drawer open, so it is closed before the sofa is chosen
        // in the room.
        house.Tap($"{nameof(DrawerPopup)}/Panel/CloseButton");

        house.Choose(GroupId.FOREST_SOFA, HouseItemId.FOREST_SOFA_NATURE, HouseRoomLayout.BuyButtonName);
        OpenDrawer(house);
        Assert.False(house.Shown($"{Pillows}/Padlock"));
        house.Tap($"{Pillows}/{DrawerPopupLayout.BuyButtonName}");
        house.Game.RunFor(0.5);
        // The sofa costs 50 and the pillows 200, which leaves 750.
        Assert.Equal(1000 - 50 - 200, Player.GetCoinsAmount());
        Assert.True(Player.GetOwnedHouseDecorationItem(HouseId.FOREST, HouseDecorationItemId.CHRISTMAS_PILLOWS) is { isInUse: true });
    }

    [Fact]
    public void Below_the_decorations_level_the_drawer_button_is_locked()
    {
        // One level below the 14 at which the other tests open the drawer.
        using var house = new HouseRun(13, coins: 1000);
        house.Tap(HudDrawerButton.NAME);
        Assert.False(house.Shown(nameof(DrawerPopup)));
        Assert.True(house.Shown($"{HudDrawerButton.NAME}/UnlockInfo"));
        Assert.EndsWith("14", house.Game.Find($"{HudDrawerButton.NAME}")!.GetComponent<LockedButtonHelper>()!.UnlocksAtText);
    }
}
