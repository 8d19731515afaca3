/*
 * Shows one room as open or locked and switches the house to it when tapped. Init must run after
 * roomId and the widget fields are set: it looks up the room's data, compares levels and sets the
 * lock, colour and scale. OnClick relies on the locked flag from that Init, then either shows the
 * unlock reason or saves the new room and reloads the house scene.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Map;

/// <summary>
/// One room of the house's room row: locked below the room's level (padlock, and the reason
/// for a few seconds when pressed), larger for the room the player is in, and a tap on
/// another open room reloads the house there.
/// </summary>
public class HudRoomButton : Component
{
    public const string Prefix = "RoomButton_";
    public const float CurrentScale = 1f, OtherScale = 0.8f;
    static readonly Color Grey = Color.FromHex("#8c8c8c");

    public RoomId roomId;
    public bool locked;
    public Image icon = null!;
    public LockedButtonHelper lockedHelper = null!;
    public SceneObject newItemPointer = null!;
    public HouseRoomData? roomData;

    static Facade? ServiceHub => Facade.Instance;

    public void Init()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        // Stays null when the house is not in the game data or has no room with this id; the
        // unlock level then falls back to 1.
        roomData = hub.GameDataManager.gameData.houses.TryGetValue(player.CurrentHouseId, out var house)
            ? house.rooms.FirstOrDefault(r => r.id == roomId)
            : null;
        // Each Init clears the pointer, so ShowPointer has to come after it.
        HidePointer();
        int unlockLevel = roomData?.unlockLevel ?? 1;
        // The unlock level itself is open: with unlockLevel 8, a player at level 7 is locked out
        // and one at level 8 gets in.
        locked = player.CurrentLevel < unlockLevel;
        if (locked)
        {
            var language = hub.LanguageManager;
            string message = language.GetText("room_unlocks_at", new Dictionary<string, string>
            {
                ["room"] = language.GetText(roomId.ToString(), false),
                ["level"] = unlockLevel.ToString(),
            });
            lockedHelper.SetLocked(true, message, true);
            icon.Color = Grey;
        }
        else
        {
            lockedHelper.SetLocked(false, "", false);
            icon.Color = Color.White;
        }
        Transform.LocalScale = new Vector2(player.CurrentRoomId == roomId ? CurrentScale : OtherScale);
    }

    public void OnClick()
    {
        if (ServiceHub is not { } hub) return;
        if (locked)
        {
            lockedHelper.ShowUnlockingInfo();
            return;
        }
        var player = hub.PlayerDataManager;
        if (player.CurrentRoomId == roomId) return;
        // The room is set and saved before the load, because the house scene is passed no data and
        // the choice travels in the player data.
        player.CurrentRoomId = roomId;
        player.Save();
        hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
    }

    public void ShowPointer() => newItemPointer.SetActive(true);

    public void HidePointer() => newItemPointer.SetActive(false);
}
