/*
 * Builds the house scene in code and wires it to its HouseSceneController. Register must run
 * before the scene opens: it stores the scene's builder and the drawer's slot builder, which Build
 * later calls with the slot's object. Build makes the frame and controller first, then fills the
 * layers from the HUD up to the tutorial, handing the parts to the controller as it goes. HUD
 * objects carry the names of entries in Places, so renaming one means changing both.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Map;
using Birchwick.Player;
using Birchwick.Story;
using Birchwick.Table;

namespace Birchwick.House;

/// <summary>
/// The house scene: the room (built from its template when the scene starts) under the
/// HUD — level plaque, wallet, settings, the feature slots, the next-level button and the
/// room row — the hide-elements button over everything, and the tutorial layer on top.
/// </summary>
public static class HouseLayout
{
    public const string SettingsButtonName = "HouseSettingsButton";
    public const string RoomArrowNextName = "RoomArrowNext", RoomArrowPrevName = "RoomArrowPrev";
    /// <summary>
    /// Matched by position with the RoomId values in ascending order, NONE left out; a room past
    /// the end gets the main picture.
    /// </summary>
    static readonly string[] RoomIcons = { "main", "game_room", "kitchen", "bedroom", "bathroom" };

    public const string HudTopName = "HudTop", RoomButtonsName = "RoomButtons";
    public const string Tutorial = "Tutorial";
    /// <summary>The room under the HUD; the hide-elements button above the HUD (it stays while the HUD is away); the tutorial on top.</summary>
    public static readonly string[] Layers = { ScreenFrame.Background, ScreenFrame.Content, ScreenFrame.Hud, ScreenFrame.Overlay, Tutorial };
    public static readonly Vector2 TutorialTextPlace = new(0, 290);
    /// <summary>The row shows three rooms at a time; the arrows and the scroll bring the others.</summary>
    public const float RoomRowWidth = 3 * RoomButtonSpacing, RoomButtonSpacing = 172, RoomButtonSize = 150, RoomArrowOffset = RoomRowWidth / 2 + 64;

    /// <summary>The top strip (level plaque, wallet, settings button) of the house and of the screens opened from it.</summary>
    public static Place[] TopStrip(string settingsButton) =>
    [
        Place.Band(HudTopName, 1, -75, 150),
        Place.At("HudLevelBar", Place.Left, 200, 0, HudLevelBar.MinWidth, HudLevelBar.Height),
        Place.At("HudHeartsBar", Place.Centre, -330, 0),
        Place.At("HudCoinsBar", Place.Centre, 30, 0),
        Place.At(settingsButton, Place.TopRight, -95, -75),
    ];

    /// <summary>
    /// The HUD: the level plaque, wallet and settings along the top, the hide button under the
    /// settings, the feature slots down the left edge and under the hide button on the right,
    /// the room row in the bottom left corner (clear of the floor's pointers) and the next level in the bottom right corner.
    /// </summary>
    public static readonly Place[] Places =
    [
        .. TopStrip(SettingsButtonName),
        Place.At(HouseHideElementsButton.NAME, Place.TopRight, -95, -215, 120, 120),
        Place.At(NextLevelButton.NAME, Place.BottomRight, -290, 120),
        Place.At(RoomButtonsName, Place.BottomLeft, RoomArrowOffset + 70, 92, RoomRowWidth + 2 * RoomArrowOffset, 190),
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.EVENT, Place.TopLeft, 110, -235, HouseHudSlots.Size, HouseHudSlots.Size),
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.DAILY_REWARD, Place.TopLeft, 110, -420, HouseHudSlots.Size, HouseHudSlots.Size),
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.DAILY_QUESTS, Place.TopLeft, 110, -590, HouseHudSlots.Size, HouseHudSlots.Size),
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.WHEEL, Place.TopLeft, 110, -760, HouseHudSlots.Size, HouseHudSlots.Size),
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.PUZZLE_PIECES, Place.TopRight, -95, -385, HouseHudSlots.Size, HouseHudSlots.Size),
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.DRAWER, Place.TopRight, -95, -555, HouseHudSlots.Size, HouseHudSlots.Size),
    ];

    /// <summary>
    /// The scene and slot builders are stored here and run later. The slot table keeps one builder
    /// per slot, so a later registration for DRAWER replaces this one.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(SceneIds.HOUSE, _ => Build(runtime));
        DrawerPopup.Register(runtime);
        HouseHudSlots.Register(runtime, HouseHudSlot.DRAWER, BuildDrawerButton);
    }

    static void Build(Runtime runtime)
    {
        var frame = ScreenFrame.Build(HouseSceneController.NAME, Places, Layers).FollowWindowShape();
        frame.Layer(ScreenFrame.Background).AddComponent<Image>().Color = Theme.WoodDark;
        var controller = frame.Controller<HouseSceneController>();
        controller.roomContainer = frame.Layer(ScreenFrame.Content);
        var hud = frame.Layer(ScreenFrame.Hud);
        controller.hudContainer = hud;

        var top = frame.Add(ScreenFrame.Hud, HudTopName);
        controller.levelBar = HudLevelBar.Attach(frame.Put(new SceneObject("HudLevelBar", top)));
        frame.Put(WalletHudLayout.BuildHearts(top, Vector2.Zero));
        frame.Put(WalletHudLayout.BuildCoins(top, Vector2.Zero));
        var settings = frame.Put(Theme.IconButton(hud, SettingsButtonName, Theme.IconGear, 120));
        var handler = settings.SceneObject.AddComponent<HudSettingsButton>();
        settings.OnClick += () => handler.OnClick(false);

        // Goes through the enum itself, so a new slot also needs a place named Slot_ plus its
        // value, as in Slot_EVENT. The object is made and kept on the controller even when no
        // builder is registered; it then stays empty.
        foreach (var slot in Enum.GetValues<HouseHudSlot>())
        {
            var o = frame.Add(ScreenFrame.Hud, HouseHudSlots.Prefix + slot);
            controller.slots[slot] = o;
            HouseHudSlotTable.For(runtime).Get(slot)?.Invoke(o);
        }
        // Must follow the loop: the button exists only after the DRAWER builder has run, and
        // BuildDrawerButton has no access to the controller.
        controller.drawerButton = controller.slots[HouseHudSlot.DRAWER].GetComponentInChildren<HudDrawerButton>(true);
        controller.nextLevelButton = frame.Put(BuildNextLevelButton(hud));
        BuildRoomRow(frame.Add(ScreenFrame.Hud, RoomButtonsName), controller);
        // Put in the overlay so that its close button is still there to tap while the HUD layer is
        // hidden.
        controller.hideElementsButton = BuildHideElements(frame.Add(ScreenFrame.Overlay, HouseHideElementsButton.NAME), controller);
        // Sits above the HUD layer so that a room mask and spot moved here cover the HUD as well;
        // HouseManager takes such an object as its liftParent.
        controller.roomLift = new SceneObject("RoomLift", frame.Layer(ScreenFrame.Overlay));
        controller.roomLift.AddComponent<RoomCoverHelper>();
        controller.tutorialManager = TutorialLayout.Build(frame.Layer(Tutorial));
        // The house's pointers sit on the room, its panels and the bottom row: the text goes up top, under the wallet.
        if (controller.tutorialManager.descriptionContainer is { } box) box.LocalPosition = TutorialTextPlace;

        // Goes through the tutorials of all houses, not just the current one, and hands each
        // step's asset to Ensure. With no Facade or no house data it is skipped.
        if (Facade.Instance?.GameDataManager.gameData.houses is { } houses)
            foreach (var tutorial in houses.Values.SelectMany(h => h.tutorials))
            foreach (var step in tutorial.tutorialSteps)
                HouseTutorialPointer.Ensure(runtime, step.asset);
    }

    /// <summary>The next-level button with its pointer arrow (the puzzle scene has the same one).</summary>
    public static NextLevelButton BuildNextLevelButton(SceneObject hud)
    {
        var button = Theme.Button(hud, NextLevelButton.NAME, "", ButtonColor.Green, 460, 150);
        var next = button.SceneObject.AddComponent<NextLevelButton>();
        next.button = button;
        next.label = button.Label;
        var arrow = Theme.Picture(button.SceneObject, "Arrow", Theme.IconArrow, 100, 100);
        next.arrow = arrow.SceneObject;
        arrow.SceneObject.SetActive(false);
        button.OnClick += next.OnGoToLevel;
        return next;
    }

    /// <summary>
    /// Nests the row as shelf, clipping viewport and sliding content. The room buttons go on the
    /// content, while the arrows go on the row itself so that the viewport does not cut them off.
    /// </summary>
    static void BuildRoomRow(SceneObject row, HouseSceneController controller)
    {
        controller.roomIconsContainer = row;
        var shelf = new SceneObject("Shelf", row);
        shelf.Transform.SetSize(RoomRowWidth + 60, 150);
        shelf.Transform.LocalPosition = new Vector2(0, -10);
        var shelfImage = shelf.AddComponent<Image>();
        shelfImage.Sprite = "art/house/ui/room_shelf.svg";
        shelfImage.Type = ImageType.Sliced;
        shelfImage.SliceBorder = 60;

        var viewport = new SceneObject("RoomRow", row);
        viewport.Transform.SetSize(RoomRowWidth, 190);
        viewport.AddComponent<RectMask>();
        var content = new SceneObject("Content", viewport);
        controller.roomButtonsContent = content.Transform;

        // NONE is a RoomId value but no room, and would otherwise get a button and widen the row.
        var rooms = Enum.GetValues<RoomId>().Where(r => r != RoomId.NONE).ToList();
        float width = rooms.Count * RoomButtonSpacing;
        content.Transform.SetSize(width, 190);
        // How far the content can slide. Five rooms take 5 × 172 = 860 against the 516 in view,
        // which leaves 344; three rooms or fewer leave 0.
        controller.roomRowTravel = Math.Max(0, width - RoomRowWidth);
        for (int i = 0; i < rooms.Count; i++)
        {
            var button = BuildRoomButton(content, row, rooms[i], i < RoomIcons.Length ? RoomIcons[i] : "main");
            // Centres the buttons on the content: with five rooms x runs -344, -172, 0, 172, 344.
            // Dividing by 2f keeps the half step for an even count, so four rooms start at -1.5 ×
            // 172 = -258.
            button.Transform.LocalPosition = new Vector2((i - (rooms.Count - 1) / 2f) * RoomButtonSpacing, 0);
            controller.hudRoomButtons.Add(button);
        }

        // Each pass has its own next, so the click handler below keeps the direction of its arrow.
        foreach (var (name, next) in new[] { (RoomArrowPrevName, false), (RoomArrowNextName, true) })
        {
            var arrow = Theme.IconButton(row, name, Theme.IconArrow, 100);
            // RoomArrowOffset is 258 + 64 = 322; an arrow 100 wide then begins at 272, clear of
            // the viewport that ends at 258.
            arrow.Transform.LocalPosition = new Vector2((next ? 1 : -1) * RoomArrowOffset, -10);
            // Both arrows use one picture; flipping it turns the previous arrow to point the other
            // way.
            if (!next) arrow.SceneObject.Find("Icon")!.GetComponent<Image>()!.FlipX = true;
            arrow.SceneObject.AddComponent<PlaySoundHelper>();
            arrow.OnClick += () => controller.OnRoomArrowButton(next);
        }
    }

    static HudRoomButton BuildRoomButton(SceneObject content, SceneObject row, RoomId roomId, string icon)
    {
        var button = Theme.IconButton(content, HudRoomButton.Prefix + roomId, $"art/house/ui/room_{icon}.svg", RoomButtonSize);
        button.SceneObject.AddComponent<PlaySoundHelper>();
        var room = button.SceneObject.AddComponent<HudRoomButton>();
        room.roomId = roomId;
        // Relies on the icon button having a child called Icon that carries the Image; without
        // that child the call throws.
        room.icon = button.SceneObject.Find("Icon")!.GetComponent<Image>()!;
        button.OnClick += room.OnClick;
        // The note goes on the row, outside the clipped viewport.
        room.lockedHelper = DrawerPopupLayout.BuildLock(button.SceneObject, new Vector2(48, -46), Vector2.Zero, 560);
        var note = room.lockedHelper.infoGroup;
        note.SetParent(row);
        // Set after the move, since it counts from the new parent: 170 above the row's middle,
        // whichever room was tapped.
        note.Transform.LocalPosition = new Vector2(0, 170);
        var pointer = new SceneObject("NewItemPointer", button.SceneObject);
        pointer.Transform.SetSize(60, 72);
        pointer.Transform.LocalPosition = new Vector2(52, 56);
        pointer.AddComponent<Image>().Sprite = HouseArt.NewPointerSprite;
        pointer.AddComponent<HousePointerAnimHelper>().bob = true;
        pointer.SetActive(false);
        room.newItemPointer = pointer;
        return room;
    }

    /// <summary>
    /// Makes both faces of the button. They share one click handler, so OnHideHouseElements has to
    /// work both ways; HouseHideElementsButton.UpdateView shows one and hides the other.
    /// </summary>
    static HouseHideElementsButton BuildHideElements(SceneObject o, HouseSceneController controller)
    {
        var helper = o.AddComponent<HouseHideElementsButton>();
        var face = Theme.IconButton(o, "Face", HouseArt.HideIcon, 120);
        face.SceneObject.AddComponent<PlaySoundHelper>();
        face.OnClick += controller.OnHideHouseElements;
        helper.face = face.SceneObject;
        var close = Theme.IconButton(o, Theme.CloseName, Theme.IconClose, 120);
        close.SceneObject.AddComponent<PlaySoundHelper>();
        close.OnClick += controller.OnHideHouseElements;
        helper.closeButton = close;
        close.SceneObject.SetActive(false);
        return helper;
    }

    /// <summary>The drawer's own button in its slot: locked look, attention sway, the drawer on a tap.</summary>
    static void BuildDrawerButton(SceneObject slot)
    {
        var button = Theme.IconButton(slot, HudDrawerButton.NAME, HouseArt.DrawerIcon, HouseHudSlots.Size);
        button.SceneObject.AddComponent<PlaySoundHelper>();
        var drawer = button.SceneObject.AddComponent<HudDrawerButton>();
        drawer.icon = button.SceneObject.Find("Icon")!.GetComponent<Image>()!;
        drawer.lockedHelper = DrawerPopupLayout.BuildLock(button.SceneObject, new Vector2(46, -46), new Vector2(-300, 0), 420);
        var reminder = Theme.Picture(button.SceneObject, "Reminder", HouseArt.NewPointerSprite, 52, 62);
        reminder.Transform.LocalPosition = new Vector2(50, 54);
        reminder.SceneObject.SetActive(false);
        drawer.reminderIcon = reminder;
        // One round lasts 1.6 seconds: the swings of 9, -8 and 5 fade out by 0.6, and the last key
        // holds the icon still for the remaining second. The keys name the Icon child, so the lock
        // and the reminder do not swing with it.
        var sway = new AnimationClip(1.6f, loop: true)
            .Key("Icon", AnimProperty.Rotation, 0f, 0f)
            .Key("Icon", AnimProperty.Rotation, 0.15f, 9f, Ease.OutSine)
            .Key("Icon", AnimProperty.Rotation, 0.3f, -8f, Ease.InOutSine)
            .Key("Icon", AnimProperty.Rotation, 0.45f, 5f, Ease.InOutSine)
            .Key("Icon", AnimProperty.Rotation, 0.6f, 0f, Ease.InSine)
            .Key("Icon", AnimProperty.Rotation, 1.6f, 0f);
        drawer.animatorController = button.SceneObject.AddComponent<Animator>().AddState(HudDrawerButton.AttentionState, sway);
        button.OnClick += drawer.OnClick;
    }
}
