/*
 * Checks what surrounds the furniture in the house: the room buttons, the level at which HUD parts
 * appear, hiding the HUD, and when the house is loaded again. HouseRun drives the scene, and a
 * reload is recognised by a new controller object, so several tests keep the old one for
 * comparison. Time moves in two ways, with RunFor playing game frames and the wall clock being
 * advanced while the game has no focus. The last test leaves this process and runs the built game
 * as a child, because a kill cannot be imitated from inside.
 */
using System.Diagnostics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.House;
using Birchwick.Map;
using Birchwick.Player;

namespace Birchwick.Game.Tests.House;

/// <summary>The house HUD, the room row and the house's reload, in the real game.</summary>
public class HouseHudTests
{
    static PlayerDataManager Player => HouseRun.Hub.PlayerDataManager;

    [Fact]
    public void A_locked_room_shows_why_for_3_seconds_and_loads_nothing_nor_does_the_current_room()
    {
        using var house = new HouseRun(6);
        // Kept to prove later that neither tap replaced the scene.
        var scene = house.Controller;
        house.Tap("RoomButton_KITCHEN");
        Assert.True(house.Shown("RoomButtons/UnlockInfo"));
        Assert.Contains(HouseRun.Hub.LanguageManager.GetText("KITCHEN", false), house.Game.Find("RoomButtons/UnlockInfo")!.GetComponentInChildren<Text>()!.Content, StringComparison.OrdinalIgnoreCase);
        house.Game.RunFor(2);
        Assert.True(house.Shown("RoomButtons/UnlockInfo"));
        // The two waits place the disappearance between 2 and 2.6 seconds after the tap has
        // returned.
        house.Game.RunFor(0.6);
        Assert.False(house.Shown("RoomButtons/UnlockInfo"));
        house.Tap("RoomButton_MAIN");
        Assert.Same(scene, house.Controller);
        Assert.False(HouseRun.Hub.PreloaderManager.IsShown);
        Assert.Equal(RoomId.MAIN, Player.CurrentRoomId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_room_button_points_at_new_furniture_only_in_a_room_where_the_player_owns_something(bool ownsSomething)
    {
        // The item is given to the player before the house is built, so the room row finds it
        // there from the start. Level and coins are the same in both cases, which leaves ownership
        // as the one difference.
        using var house = new HouseRun(18, coins: 100000, beforeHouse: () =>
        {
            if (ownsSomething)
                Player.AddHouseItem(HouseId.FOREST, HouseRun.Hub.GameDataManager.GetHouseItemDataByItemId(HouseId.FOREST, RoomId.GAME_ROOM, HouseItemId.GAMEROOM_FOREST_SOFA_NATURE)!);
        });
        Assert.Equal(ownsSomething, house.Shown("RoomButton_GAME_ROOM/NewItemPointer"));
        // Nothing is owned in the main room in either case, so its button carries no pointer.
        Assert.False(house.Shown("RoomButton_MAIN/NewItemPointer"));
    }

    [Fact]
    public void An_open_room_reloads_the_house_there()
    {
        using var house = new HouseRun(18);
        house.Tap("RoomButton_GAME_ROOM");
        // The reload has to finish first, as the buttons looked up below belong to the new scene.
        house.Settle();
        Assert.Equal(RoomId.GAME_ROOM, Player.CurrentRoomId);
        // The current room's button has full size and the one just left is drawn at four fifths.
        Assert.Equal(1f, house.Game.Find("RoomButton_GAME_ROOM")!.Transform.LocalScale.X);
        Assert.Equal(0.8f, house.Game.Find("RoomButton_MAIN")!.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Below_the_ad_level_the_slots_room_row_and_hide_button_stay_hidden(int level, bool shown)
    {
        using var house = new HouseRun(level, coins: 1000);
        foreach (var name in new[] { "Slot_DRAWER", "RoomButtons", HouseHideElementsButton.NAME, HudDrawerButton.NAME })
            Assert.Equal(shown, house.Shown(name));
        // The way to the next level does not depend on this limit and is there at both levels.
        Assert.True(house.Shown(Birchwick.Map.NextLevelButton.NAME));
        house.Tap("Spot_FOREST_SOFA/PlacePointer");
        Assert.False(house.Shown("RoomButtons"));
        house.Tap("Spot_FOREST_SOFA/BuyPanel/Panel/CloseButton");
        Assert.False(house.Shown("Spot_FOREST_SOFA/BuyPanel"));
        // Closing the panel must bring back what the level allows and no more: at level 4 the row
        // was hidden before and stays so.
        Assert.Equal(shown, house.Shown("RoomButtons"));
    }

    [Fact]
    public void The_hide_button_takes_the_hud_and_pointers_away_and_its_close_button_brings_them_back()
    {
        using var house = new HouseRun(6);
        house.Tap(HouseHideElementsButton.NAME);
        Assert.False(house.Shown(Birchwick.Map.NextLevelButton.NAME));
        Assert.False(house.Shown("Spot_FOREST_SOFA/PlacePointer"));
        // The close button sits under the hide button, so that object is still in use while the
        // rest of the HUD is away.
        house.Tap($"{HouseHideElementsButton.NAME}/CloseButton");
        Assert.True(house.Shown(Birchwick.Map.NextLevelButton.NAME));
        Assert.True(house.Shown("Spot_FOREST_SOFA/PlacePointer"));
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    public void Coming_back_after_more_than_five_minutes_reloads_the_house(int seconds, bool reloads)
    {
        using var house = new HouseRun(6);
        var scene = house.Controller;
        house.Game.Runtime.SetFocus(false);
        // Moves the clock without playing frames, as if the player had been away. Exactly 300
        // seconds is not yet more than five minutes, so the house stays; 301 reloads it.
        house.Game.Runtime.Wall.Advance(TimeSpan.FromSeconds(seconds));
        house.Game.Runtime.SetFocus(true);
        // Short enough to catch the preloader while the reload is still running.
        house.Game.RunFor(0.2);
        Assert.Equal(reloads, HouseRun.Hub.PreloaderManager.IsShown);
        // Lets a started reload finish, because the controller is replaced in its course.
        house.Settle();
        Assert.Equal(reloads, !ReferenceEquals(scene, house.Controller));
    }

    /// <summary>The real game in its own process, killed a moment after the purchase it was told to make.</summary>
    [Fact]
    public void A_purchase_survives_a_kill_of_the_process_right_after_it()
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "Birchwick.dll");
        // A new folder for each run keeps this store apart from other tests and from real saves.
        string dir = Path.Combine(Path.GetTempPath(), "birchwick-house-kill-" + Guid.NewGuid().ToString("N"));
        try
        {
            // A player at level 6 who has seen the house's intro and tutorials, with coins to spend.
            var start = new PlayerData { coins = 1000 };
            // Levels 1 to 5 are played and level 6 is the active one.
            for (int n = 1; n <= 6; n++) start.levelsData.Add(new PlayerLevelData { levelNumber = n, isActive = n == 6, isPlayed = n < 6 });
            start.heartsData.amount = 5;
            start.shownNarrativeIds.AddRange(GameRun.ShippedStoryIds());
            foreach (var (id, level) in new[] { ("tutorial_decoration", 3), ("tutorial_rug", 4), ("tutorial_daily_reward", 6) })
                start.tutorialData.Add(new PlayerTutorialData { id = id, index = level, completed = true });
            var store = KeyValueStore.Open(dir);
            store.SetString(PlayerDataManager.SAVED_PLAYER_DATA, JsonMapper.ToJson(start));
            // The child process reads this folder at its start, so the player must be on disk
            // before it is launched.
            Assert.True(store.Save());
            // Commands and replies go through the standard streams, and redirecting them requires
            // the shell to be left out.
            var info = new ProcessStartInfo("dotnet") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { dll, "--headless", "--data-dir", dir, "--script", "-" }) info.ArgumentList.Add(a);
            using var process = Process.Start(info)!;
            string[] script =
            {
                "until StartButton 20", "gone Preloader 20", "tap StartButton", "until HouseScene 20", "gone Preloader 20", "wait 1",
                "tap Spot_FOREST_SOFA/PlacePointer", "wait 0.5", $"tap Style_{HouseItemId.FOREST_SOFA_MODERN}/BuyButton",
            };
            foreach (var line in script)
            {
                process.StandardInput.WriteLine(line);
                // Each reply is awaited before the next command is sent, so the steps cannot
                // overtake each other. If the game has ended, ReadLine gives null and the test
                // fails here.
                Assert.Equal("ok", process.StandardOutput.ReadLine());
            }
            // The tap's frames have run: the purchase has been handed to the store. A moment later, SIGKILL.
            Thread.Sleep(300);
            // Ends the process without its normal shutdown, so a save made on exit cannot rescue
            // the purchase.
            process.Kill();
            // The process must be gone before its store is opened again.
            process.WaitForExit();

            var text = KeyValueStore.Open(dir).GetString(PlayerDataManager.SAVED_PLAYER_DATA);
            Assert.True(PlayerRecordStore.TryRead(text ?? "", out var record, out var problem), problem);
            // Single also fails if the purchase was lost or a second sofa was recorded.
            var sofa = record!.houseData.Single(h => h.id == HouseId.FOREST).ownedItems.Single(i => i.groupId == GroupId.FOREST_SOFA);
            Assert.Equal((HouseItemId.FOREST_SOFA_MODERN, true), (sofa.id, sofa.isInUse));
        }
        finally
        {
            // A folder that cannot be deleted must not hide the result of the test.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }
}
