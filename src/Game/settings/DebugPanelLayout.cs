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

    const string Title = "Title", FirstAction = "FirstAction", RoomsCaption = "RoomsCaption", FirstRoom = "FirstRoom";
    const int ActionColumns = 2, RoomColumns = 3;
    static readonly Vector2 ActionStep = new(380, -116), RoomStep = new(240, -96);

    static readonly PlaceTable Places = new(nameof(DebugPanelLayout),
        Place.At(TabName, Place.Left, 17, -60, 34, 220),
        Place.At(SheetName, Place.Left, 450, 0, 800, 960),
        // On the sheet: the title and the close button at the top, the actions in two
        // columns, the rooms in rows of three, the status line at the foot.
        Place.At(Title, Place.Top, 0, -80, 560, 80),
        Place.At(Theme.CloseName, Place.TopRight, -70, -70, 96, 96),
        Place.At(FirstAction, Place.Centre, -190, 270, ButtonWidth, ButtonHeight),
        Place.At(RoomsCaption, Place.Centre, 0, -200, 700, 56),
        Place.At(FirstRoom, Place.Centre, -240, -275, RoomButtonWidth, RoomButtonHeight),
        Place.At(StatusName, Place.Bottom, 0, 60, 700, 50));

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

        var tab = Places.Add(root, TabName);
        var tabImage = tab.AddComponent<Image>();
        tabImage.Sprite = Theme.ButtonSprite(ButtonColor.Wood, false);
        tabImage.Type = ImageType.Sliced;
        tabImage.SliceBorder = 16;
        var tabText = Theme.Label(tab, "Label", "DEBUG", Theme.ButtonLabel.WithSize(24), 190, 32);
        tabText.Transform.Rotation = 90;
        var tabButton = tab.AddComponent<Button>();

        var sheet = Theme.Panel(root, Places[SheetName]).SceneObject;
        sheet.AddComponent<Blocker>();
        sheet.SetActive(false);
        Theme.Label(sheet, Places[Title], "DEBUG PANEL", Theme.Heading.WithSize(54));
        var close = Places.Put(Theme.CloseButton(sheet, Places.SizeOf(Theme.CloseName).X));

        for (int i = 0; i < Actions.Length; i++)
        {
            var (name, label, color) = Actions[i];
            var b = Theme.Button(sheet, Places[FirstAction].Shifted(name, ActionStep * new Vector2(i % ActionColumns, i / ActionColumns)), label, color);
            // One size for every label, so the sheet reads evenly.
            b.Label.FontSize = ActionFontSize;
            b.OnClick += ActionOf(debug, name);
            if (name == ShowHouseItems) debug.showItemsText = b.Label;
            if (name == ShowHideHud) debug.hudText = b.Label;
        }

        Theme.Label(sheet, Places[RoomsCaption], "Enter room", Theme.Body.WithSize(40));
        var rooms = Enum.GetValues<RoomId>().Where(r => (int)r > 0).ToArray();
        for (int i = 0; i < rooms.Length; i++)
        {
            int number = (int)rooms[i];
            var cell = Places[FirstRoom].Shifted(EnterRoomPrefix + number, RoomStep * new Vector2(i % RoomColumns, i / RoomColumns));
            var b = Theme.Button(sheet, cell, number.ToString(System.Globalization.CultureInfo.InvariantCulture), ButtonColor.Wood);
            b.Label.FontSize = RoomFontSize;
            debug.roomLabels[rooms[i]] = b.Label;
            b.OnClick += () => debug.DebugRoomEnter(number);
        }

        debug.statusText = Theme.Label(sheet, Places[StatusName], "", Theme.Body.WithSize(34));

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
}
