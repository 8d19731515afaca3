using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>
/// The testers' shortcuts: finish levels, hand out furniture, furnish the current room in one
/// style or at random, hide the screen's HUD and jump into a room. It switches its own object
/// off the moment it is created, so a normal run never shows it; the developer option
/// <c>--debug-panel</c> switches it back on (see <see cref="DebugPanelLayout"/>).
/// </summary>
public sealed class DebugButton : HubComponent
{
    public const string OPTION = "--debug-panel";
    /// <summary>Coins handed out before a show, so the house can buy what it places.</summary>
    public const int ShowCoins = 3000;
    /// <summary>The pause between two raised items, so the house places them one after another.</summary>
    public const float ItemInterval = 0.3f;
    const float HouseItemHolderPop = House.HouseItemHolder.PopSeconds;
    /// <summary>The style words in the order the show button goes through them; the art's file names carry them in lower case.</summary>
    public static readonly string[] StyleWords = { "Classic", "Nature", "Modern" };

    /// <summary>Which style the next show uses: 0 classic, 1 nature, 2 modern. Shared by every panel of the run.</summary>
    public static int houseItemTypesCounter;

    static DebugButton() => SingletonRegistry.Register(() => houseItemTypesCounter = 0);

    /// <summary>What the HUD button switches; gathered from the screen that is up at each press.</summary>
    public List<SceneObject> itemsToHide = new();

    /// <summary>The panel's line that says what the last press did.</summary>
    public Text? statusText;
    public Text? showItemsText;
    public Text? hudText;
    /// <summary>The room buttons' labels: the room's number and its name in the player's language.</summary>
    public Dictionary<RoomId, Text> roomLabels = new();
    /// <summary>The sheet of buttons the tab opens and closes.</summary>
    public SceneObject? sheet;

    protected override void Awake() => SceneObject.SetActive(false);

    /// <summary>While the sheet is open it stays above the hub's other overlays (the quest notifier brings itself forward).</summary>
    protected override void Update()
    {
        if (sheet is not { ActiveSelf: true } || SceneObject.Parent is not { } hub) return;
        if (hub.Children[^1] != SceneObject) SceneObject.BringToFront();
    }

    public void OnCompleteAllLevels()
    {
        if (ServiceHub is not { } hub) return;
        hub.PlayerDataManager.UnlockAllLevels();
        Changed(hub, $"Levels 1-{hub.PlayerDataManager.CurrentLevel} complete");
    }

    public void OnCompleteAllEventLevels()
    {
        if (ServiceHub is not { } hub) return;
        if (hub.EventManager.GetCurrentEventId() is not { } eventId)
        {
            Status("No event is running");
            return;
        }
        hub.PlayerDataManager.CompleteEventLevels();
        hub.PlayerDataManager.Save();
        Changed(hub, $"Event {eventId}: levels complete");
    }

    public void UnlockNextLevel()
    {
        if (ServiceHub is not { } hub) return;
        hub.PlayerDataManager.UnlockNextLevel();
        Changed(hub, $"Level {hub.PlayerDataManager.CurrentLevel} unlocked");
    }

    /// <summary>Every item of the current room owned (not placed); items owned before stay as they were.</summary>
    public void GetAllHouseItems()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        var items = RoomItems(hub);
        foreach (var item in items) player.AddHouseItem(HouseId.FOREST, item);
        player.Save();
        Changed(hub, $"{items.Count} items of {player.CurrentRoomId} owned");
    }

    /// <summary>The room's items of the next style, bought and placed one after another by the house.</summary>
    public void ShowHouseItems()
    {
        if (ServiceHub is not { } hub || StillPlacing()) return;
        string style = StyleWords[houseItemTypesCounter];
        // The art's names are lower case ("forest_sofa_classic.svg"): the word is matched case-blind.
        var chosen = RoomItems(hub).Where(i => i.asset.Contains(style, StringComparison.OrdinalIgnoreCase)).ToList();
        houseItemTypesCounter = (houseItemTypesCounter + 1) % StyleWords.Length;
        Raise(hub, chosen);
        Status($"{chosen.Count} {style.ToLowerInvariant()} items");
        RefreshLabels();
    }

    /// <summary>At most one item per group, each group on a coin flip, placed one after another.</summary>
    public void ShowRandomHouseItems()
    {
        if (ServiceHub is not { } hub || StillPlacing()) return;
        var chosenGroups = new HashSet<GroupId>();
        var taken = new List<HouseItemData>();
        foreach (var item in RoomItems(hub))
        {
            if (chosenGroups.Contains(item.groupId) || RandomGenerator.Shared.Range(0, 2) != 1) continue;
            chosenGroups.Add(item.groupId);
            taken.Add(item);
        }
        Raise(hub, taken);
        Status($"{taken.Count} random items");
    }

    /// <summary>Switches the HUD of the screen that is up off, or back on.</summary>
    public void ShowHideHud()
    {
        itemsToHide = CurrentHud();
        foreach (var item in itemsToHide) item.SetActive(!item.ActiveSelf);
        Status(itemsToHide.Count == 0 ? "This screen has no HUD" : HudHidden() ? "HUD hidden" : "HUD shown");
        RefreshLabels();
    }

    /// <summary>Makes room <paramref name="roomId"/> current and opens the house there.</summary>
    public void DebugRoomEnter(int roomId)
    {
        if (ServiceHub is not { } hub) return;
        var room = (RoomId)roomId;
        if (!hub.GameDataManager.gameData.houses.TryGetValue(HouseId.FOREST, out var house) || house.rooms.All(r => r.id != room))
        {
            Status($"Room {roomId} does not exist");
            return;
        }
        hub.PlayerDataManager.CurrentRoomId = room;
        hub.PlayerDataManager.Save();
        Status($"Entering {room}");
        sheet?.SetActive(false);
        hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
    }

    /// <summary>Offers the current room's content for download, as a room that ships without it would.</summary>
    public void OnDownloadRoom()
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        if (!hub.GameDataManager.gameData.houses.TryGetValue(HouseId.FOREST, out var house) ||
            house.rooms.FirstOrDefault(r => r.id == player.CurrentRoomId) is not { } room) return;
        sheet?.SetActive(false);
        hub.PopupManager.ShowDownloadAssetBundlesPopup(room);
    }

    public void ToggleSheet()
    {
        if (sheet == null) return;
        sheet.SetActive(!sheet.ActiveSelf);
        if (sheet.ActiveSelf) RefreshLabels();
    }

    /// <summary>Brings the labels in step with the counter and the screen.</summary>
    public void RefreshLabels()
    {
        if (showItemsText != null) showItemsText.Content = "Show " + StyleWords[houseItemTypesCounter].ToLowerInvariant() + " items";
        if (hudText != null) hudText.Content = HudHidden() ? "Show HUD" : "Hide HUD";
        if (ServiceHub?.LanguageManager is { } lang)
            foreach (var (room, label) in roomLabels) label.Content = $"{(int)room} {lang.GetText(room.ToString(), false)}";
    }

    static List<HouseItemData> RoomItems(Facade hub)
    {
        var room = hub.PlayerDataManager.CurrentRoomId;
        return hub.GameDataManager.gameData.houses.TryGetValue(HouseId.FOREST, out var house)
            ? house.items.Where(i => i.roomId == room).ToList()
            : new List<HouseItemData>();
    }

    /// <summary>
    /// A show started while the last one still places its items is refused: a spot that is
    /// still loading one piece would skip the next while the record took it.
    /// </summary>
    bool StillPlacing()
    {
        if (!IsPlacing) return false;
        Status("Still placing the last items");
        return true;
    }

    float placingUntil;

    /// <summary>True while the last show still raises or places its items.</summary>
    public bool IsPlacing => Runtime.Clock.Time < placingUntil;

    void Raise(Facade hub, List<HouseItemData> items)
    {
        // The last piece's load and pop take a little longer than the gap between two.
        placingUntil = Runtime.Clock.Time + ItemInterval * items.Count + 2 * HouseItemHolderPop;
        hub.PlayerDataManager.AddCoins(ShowCoins);
        hub.PlayerDataManager.Save();
        hub.CustomActionManager.OnUpdateCoins.Raise(false, false);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            Invoke(ItemInterval * i, () => ServiceHub?.CustomActionManager.OnChangeItem.Raise(item));
        }
    }

    static List<SceneObject> CurrentHud()
    {
        var hub = ServiceHub?.SceneObject;
        return Runtime.Current?.Scenes.AllRoots()
            .Where(r => r != hub)
            .Select(r => r.Find(ScreenFrame.Hud + "Layer"))
            .OfType<SceneObject>()
            .ToList() ?? new List<SceneObject>();
    }

    static bool HudHidden() => CurrentHud().Any(h => !h.ActiveSelf);

    /// <summary>The screen's bars re-read the record.</summary>
    void Changed(Facade hub, string status)
    {
        hub.CustomActionManager.OnUpdateHud.Raise();
        hub.CustomActionManager.OnUpdateCoins.Raise(false, false);
        hub.CustomActionManager.PlayerDataChanged.Raise();
        Status(status);
    }

    void Status(string text)
    {
        if (statusText != null) statusText.Content = text;
        Log.Info("Debug panel: " + text);
    }
}
