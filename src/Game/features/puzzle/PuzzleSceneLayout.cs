using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.House;
using Birchwick.Map;
using Birchwick.Player;
using Birchwick.Table;

namespace Birchwick.Features;

/// <summary>
/// The puzzle scene: a ribboned title over a scrolling list of the card sets, the house's HUD
/// along the top (level, wallet, settings), the event, quests and wheel buttons down the left
/// edge, the way home in the bottom left corner and the next level in the bottom right.
/// </summary>
public static class PuzzleSceneLayout
{
    public const string SceneName = "PuzzlePiecesScene";
    public const string ListName = "PuzzleSetList", TitleName = "Title", HudTopName = HouseLayout.HudTopName;
    public const string SetPrefix = "PuzzleSet_", PiecePrefix = "Piece_";
    public const string SettingsButtonName = "PuzzleSettingsButton";
    public const string BoardName = "Board", SetImageName = "SetImage", CheckMarkName = "CheckMark";

    public const float ItemWidth = 1240, ItemHeight = 300, ItemSpacing = 318, ListPadding = 12;
    /// <summary>A board cell (one piece's body) in the list.</summary>
    public const float Cell = 80;
    const float BackScale = 0.98f;

    public static readonly Place[] Places =
    [
        .. HouseLayout.TopStrip(SettingsButtonName),
        Place.At(TitleName, Place.Top, 0, -215, 760, 150),
        // The list ends above the next-level button.
        Place.At(ListName, Place.Centre, 0, -38, ItemWidth + 60, 580),
        Place.At(HudHouseButton.NAME, Place.BottomLeft, 130, 120),
        Place.At(NextLevelButton.NAME, Place.BottomRight, -290, 120),
        // The features' own buttons down the left edge, where the house has them.
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.EVENT, Place.TopLeft, 110, -250, HouseHudSlots.Size, HouseHudSlots.Size),
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.DAILY_QUESTS, Place.TopLeft, 110, -420, HouseHudSlots.Size, HouseHudSlots.Size),
        Place.At(HouseHudSlots.Prefix + HouseHudSlot.WHEEL, Place.TopLeft, 110, -590, HouseHudSlots.Size, HouseHudSlots.Size),
    ];

    /// <summary>The house HUD's feature buttons this scene shows too; each builds and sets itself up as in the house.</summary>
    public static readonly HouseHudSlot[] HudSlots = { HouseHudSlot.EVENT, HouseHudSlot.DAILY_QUESTS, HouseHudSlot.WHEEL };

    /// <summary>The list, top to bottom: the standard design first, then the sets in the order they are handed out.</summary>
    public static readonly CardSetId[] Sets = { CardSetId.DEFAULT, CardSetId.TIMBER_TOWN, CardSetId.ADVENTURE, CardSetId.VINTAGE };

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneIds.PUZZLE_PIECES, _ => Build(runtime));

    static void Build(Runtime runtime)
    {
        var frame = ScreenFrame.Build(SceneName, Places).FollowWindowShape();
        Theme.Backdrop(frame.Layer(ScreenFrame.Background), "Backdrop", "art/bg/main_menu.svg");
        var controller = frame.Controller<PuzzlePieceSceneController>();
        var hud = frame.Layer(ScreenFrame.Hud);

        var top = frame.Add(ScreenFrame.Hud, HudTopName);
        controller.levelBar = HudLevelBar.Attach(frame.Put(new SceneObject("HudLevelBar", top)));
        frame.Put(WalletHudLayout.BuildHearts(top, Vector2.Zero));
        frame.Put(WalletHudLayout.BuildCoins(top, Vector2.Zero));
        var settings = frame.Put(Theme.IconButton(hud, SettingsButtonName, Theme.IconGear, 120));
        var settingsHandler = settings.SceneObject.AddComponent<HudSettingsButton>();
        settings.OnClick += () => settingsHandler.OnClick(false);

        var house = frame.Put(Theme.IconButton(hud, HudHouseButton.NAME, "art/house/ui/room_main.svg", 150));
        house.SceneObject.AddComponent<PlaySoundHelper>();
        var houseHandler = house.SceneObject.AddComponent<HudHouseButton>();
        houseHandler.originScene = SceneIds.PUZZLE_PIECES;
        house.OnClick += () => houseHandler.OnClick(SceneIds.PUZZLE_PIECES);
        controller.nextLevelButton = frame.Put(House.HouseLayout.BuildNextLevelButton(hud));
        foreach (var slot in HudSlots) HouseHudSlotTable.For(runtime).Get(slot)?.Invoke(frame.Add(ScreenFrame.Hud, HouseHudSlots.Prefix + slot));

        var title = Theme.Ribbon(frame.Layer(ScreenFrame.Content), TitleName, "", 760);
        frame.Put(title.SceneObject.Parent!);
        title.SceneObject.AddComponent<TranslationHelper>().key = "card_sets_title";

        var list = frame.Add(ScreenFrame.Content, ListName);
        controller.scrollRect = list.AddComponent<ScrollView>();
        var content = controller.scrollRect.CreateContent(Sets.Length * ItemSpacing + 2 * ListPadding);
        for (int i = 0; i < Sets.Length; i++)
        {
            var item = BuildItem(content, Sets[i]);
            item.Transform.Anchor(0.5f, 1f);
            item.Transform.LocalPosition = new Vector2(0, -ListPadding - ItemSpacing * (i + 0.5f));
            controller.puzzlePiecesListItems.Add(item.GetComponent<PuzzlePiecesListItem>()!);
        }
    }

    /// <summary>
    /// One set: the card back on the left (the lock over it while the set is incomplete, the
    /// check mark on its corner while in use), its name, count and use button in the middle,
    /// and its puzzle board on the right (the standard design shows its cards instead).
    /// </summary>
    static SceneObject BuildItem(SceneObject content, CardSetId set)
    {
        var panel = Theme.Panel(content, SetPrefix + set, ItemWidth, ItemHeight).SceneObject;
        var item = panel.AddComponent<PuzzlePiecesListItem>();
        item.id = set;

        var back = Theme.Picture(panel, SetImageName, CardArt.Back(set), CardArt.Width * BackScale, CardArt.Height * BackScale);
        back.Transform.LocalPosition = new Vector2(-470, 0);
        item.setImage = back;
        var backButton = back.SceneObject.AddComponent<Button>();
        backButton.PressedScale = 1;
        backButton.OnClick += item.OnLockedButton;
        item.lockedHelper = Birchwick.House.DrawerPopupLayout.BuildLock(back.SceneObject, Vector2.Zero, Vector2.Zero, 620);
        item.lockedHelper.padlock!.Transform.SetSize(110, 110);
        // The lock's note covers the middle column, drawn over the name and the count.
        var note = item.lockedHelper.infoGroup;
        note.SetParent(panel);
        note.Transform.LocalPosition = new Vector2(-110, -10);
        var check = Theme.Picture(panel, CheckMarkName, PuzzlePieceArt.CheckMark, 110, 110);
        check.Transform.LocalPosition = new Vector2(-385, 112);
        item.checkMark = check.SceneObject;

        item.nameText = Theme.Label(panel, "Name", "", Theme.Body.WithSize(58) with { Font = Fonts.ExtraBold }, 440, 80);
        item.nameText.Transform.LocalPosition = new Vector2(-120, 78);
        if (set != CardSetId.DEFAULT)
        {
            item.countText = Theme.Label(panel, "Count", "", Theme.Number.WithSize(52), 300, 64);
            item.countText.Transform.LocalPosition = new Vector2(-120, 10);
        }
        item.useButton = Theme.Button(panel, CardSetUnlockedPopup.UseButtonName, "", ButtonColor.Green, 300, 110);
        item.useButton.Transform.LocalPosition = new Vector2(-120, -76);
        item.useButton.SceneObject.AddComponent<PlaySoundHelper>();
        item.useButton.OnClick += item.OnChooseSet;
        item.useText = item.useButton.SceneObject.GetComponentInChildren<Text>(includeInactive: true)!;

        if (set == CardSetId.DEFAULT)
        {
            var fan = CardSetUnlockedPopup.BuildFan(panel, set, 0.78f);
            fan.Transform.LocalPosition = new Vector2(370, -8);
            fan.SetActive(true);
            note.BringToFront();
            return panel;
        }

        var board = Theme.Picture(panel, BoardName, PuzzlePieceArt.Picture(set), PuzzlePieceArt.BoardWidth * Cell / 100, PuzzlePieceArt.BoardWidth * Cell / 100);
        board.Transform.LocalPosition = new Vector2(400, 0);
        board.SceneObject.AddComponent<Button>().OnClick += item.OnLockedButton;
        item.puzzlePiecesBg = board.SceneObject;
        int pieces = Facade.Instance?.GameDataManager.gameData.cardSets.FirstOrDefault(c => c.id == set)?.puzzlePieces.Count ?? 9;
        for (int i = 0; i < Math.Min(pieces, PuzzlePieceArt.Columns * PuzzlePieceArt.Columns); i++)
        {
            var piece = PuzzlePieceTemplate.Build(board.SceneObject, PiecePrefix + (i + 1), Cell / PuzzlePieceArt.BodyShare);
            piece.Transform.LocalPosition = PuzzlePieceArt.CellCentre(i, Cell);
            piece.button.Interactable = false;
            item.puzzlePieces.Add(piece);
        }
        note.BringToFront();
        return panel;
    }
}
