using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>
/// The testers' panel on the service hub, so it stays over every screen: a narrow "DEBUG" tab
/// at the left edge that opens a sheet of labelled buttons. Built in every run and switched
/// off by its own <see cref="DebugButton"/>; <c>--debug-panel</c> switches it on again. The
/// labels are English: this is a testers' tool, not part of the game a player sees.
/// </summary>
public static class DebugPanelLayout
{
    public const string NAME = "DebugPanel", TabName = "DebugTab", SheetName = "DebugSheet", StatusName = "Status";
    public const string CompleteAllLevels = "CompleteAllLevels", CompleteAllEventLevels = "CompleteAllEventLevels",
        UnlockNextLevel = "UnlockNextLevel", GetAllHouseItems = "GetAllHouseItems", ShowHouseItems = "ShowHouseItems",
        ShowRandomHouseItems = "ShowRandomHouseItems", ShowHideHud = "ShowHideHud", DownloadRoom = "DownloadRoom",
        EnterRoomPrefix = "EnterRoom_";
    const float ButtonWidth = 364, ButtonHeight = 96, RoomButtonWidth = 232, RoomButtonHeight = 84, ActionFontSize = 29, RoomFontSize = 25;

    public static readonly Place[] Places =
    {
        Place.At(TabName, Place.Left, 17, -60, 34, 220),
        Place.At(SheetName, Place.Left, 450, 0, 800, 960),
    };

    /// <summary>The panel's buttons in two columns, top to bottom.</summary>
    static readonly (string name, string label, ButtonColor color)[] Actions =
    {
        (CompleteAllLevels, "Complete all levels", ButtonColor.Green),
        (CompleteAllEventLevels, "Complete the event", ButtonColor.Green),
        (UnlockNextLevel, "Unlock next level", ButtonColor.Green),
        (GetAllHouseItems, "Own all room items", ButtonColor.Orange),
        (ShowHouseItems, "Show classic items", ButtonColor.Orange),
        (ShowRandomHouseItems, "Random room items", ButtonColor.Orange),
        (ShowHideHud, "Hide HUD", ButtonColor.Wood),
        (DownloadRoom, "Download room", ButtonColor.Wood),
    };

    public static void Register(Runtime runtime, HostOptions options)
    {
        bool enabled = options.Extra.Contains(DebugButton.OPTION);
        bool attached = false;
        runtime.Scenes.SceneLoaded += scene =>
        {
            if (attached || scene.Name != SceneIds.INIT || Facade.Instance is not { } hub) return;
            attached = true;
            var panel = Build(hub.SceneObject);
            if (enabled) panel.SceneObject.SetActive(true);
        };
    }

    public static DebugButton Build(SceneObject hub)
    {
        var root = new SceneObject(NAME, hub);
        root.Transform.Stretch();
        // Switches its object off at once: nothing below is seen unless the option turns it on.
        var debug = root.AddComponent<DebugButton>();

        var tab = new SceneObject(TabName, root);
        PutAt(tab, TabName);
        var tabImage = tab.AddComponent<Image>();
        tabImage.Sprite = Theme.ButtonSprite(ButtonColor.Wood, false);
        tabImage.Type = ImageType.Sliced;
        tabImage.SliceBorder = 16;
        var tabText = Theme.Label(tab, "Label", "DEBUG", Theme.ButtonLabel.WithSize(24), 190, 32);
        tabText.Transform.Rotation = 90;
        var tabButton = tab.AddComponent<Button>();

        var sheet = Theme.Panel(root, SheetName, 0, 0).SceneObject;
        PutAt(sheet, SheetName);
        sheet.AddComponent<Blocker>();
        sheet.SetActive(false);
        var title = Theme.Label(sheet, "Title", "DEBUG PANEL", Theme.Heading.WithSize(54), 560, 80);
        title.Transform.Anchor(0.5f, 1f);
        title.Transform.LocalPosition = new Vector2(0, -80);
        var close = Theme.CloseButton(sheet, 96);
        close.Transform.Anchor(1f, 1f);
        close.Transform.LocalPosition = new Vector2(-70, -70);

        for (int i = 0; i < Actions.Length; i++)
        {
            var (name, label, color) = Actions[i];
            var b = Theme.Button(sheet, name, label, color, ButtonWidth, ButtonHeight);
            b.Transform.LocalPosition = new Vector2(i % 2 == 0 ? -190 : 190, 270 - (i / 2) * 116);
            // One size for every label, so the sheet reads evenly.
            b.Label.FontSize = ActionFontSize;
            b.OnClick += ActionOf(debug, name);
            if (name == ShowHouseItems) debug.showItemsText = b.Label;
            if (name == ShowHideHud) debug.hudText = b.Label;
        }

        var roomsCaption = Theme.Label(sheet, "RoomsCaption", "Enter room", Theme.Body.WithSize(40), 700, 56);
        roomsCaption.Transform.LocalPosition = new Vector2(0, -200);
        var rooms = Enum.GetValues<RoomId>().Where(r => (int)r > 0).ToArray();
        for (int i = 0; i < rooms.Length; i++)
        {
            int number = (int)rooms[i];
            var b = Theme.Button(sheet, EnterRoomPrefix + number, number.ToString(System.Globalization.CultureInfo.InvariantCulture), ButtonColor.Wood, RoomButtonWidth, RoomButtonHeight);
            b.Label.FontSize = RoomFontSize;
            debug.roomLabels[rooms[i]] = b.Label;
            b.Transform.LocalPosition = new Vector2(-240 + (i % 3) * 240, -275 - (i / 3) * 96);
            b.OnClick += () => debug.DebugRoomEnter(number);
        }

        debug.statusText = Theme.Label(sheet, StatusName, "", Theme.Body.WithSize(34), 700, 50);
        debug.statusText.Transform.Anchor(0.5f, 0f);
        debug.statusText.Transform.LocalPosition = new Vector2(0, 60);

        debug.sheet = sheet;
        tabButton.OnClick += debug.ToggleSheet;
        close.OnClick += debug.ToggleSheet;
        return debug;
    }

    static Action ActionOf(DebugButton debug, string name) => name switch
    {
        CompleteAllLevels => debug.OnCompleteAllLevels,
        CompleteAllEventLevels => debug.OnCompleteAllEventLevels,
        UnlockNextLevel => debug.UnlockNextLevel,
        GetAllHouseItems => debug.GetAllHouseItems,
        ShowHouseItems => debug.ShowHouseItems,
        ShowRandomHouseItems => debug.ShowRandomHouseItems,
        ShowHideHud => debug.ShowHideHud,
        DownloadRoom => debug.OnDownloadRoom,
        _ => throw new ArgumentException("no debug action " + name, nameof(name)),
    };

    static void PutAt(SceneObject o, string name) => Places.First(p => p.Name == name).ApplyTo(o.Transform);
}
