using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Map;

namespace Birchwick.House;

/// <summary>The drawer popup's template: the shared frame and a grid of decoration entries.</summary>
public static class DrawerPopupLayout
{
    public const string BuyButtonName = "BuyButton", UseButtonName = "UseButton", HideButtonName = "HideButton";
    const int Columns = 6;
    const float EntryWidth = 230, EntryHeight = 300, Gap = 20, NoteWidth = 300;
    const string Entries = "Entries", TutorialHint = "TutorialHint", Text = "Text", Miniature = "Miniature", Padlock = "Padlock", UnlockInfo = "UnlockInfo";

    static readonly PlaceTable Places = new(nameof(DrawerPopupLayout),
        Place.At(Entries, Place.Centre, 0, -30, 1560, 640),        // the grid's middle; Arrange lays the entries out from it
        Place.At(TutorialHint, Place.Bottom, 0, -40, 900, 110),    // hanging under the panel's foot
        Place.At(Text, Place.Centre, 0, 0, 840, 80));

    /// <summary>An entry's card: the miniature on top, the buy, use or take-off button at the foot, the padlock on the upper right and its note above the card.</summary>
    static readonly PlaceTable EntryPlaces = new("DrawerEntry",
        Place.At(Miniature, Place.Centre, 0, 46, 176, 176),
        Place.At(BuyButtonName, Place.Centre, 0, -94, 196, 82),
        Place.At(Theme.PriceButtonName, Place.Centre, 0, 0, 196, 82),   // the buy button in its frame
        Place.At(Theme.PriceCoinName, Place.Centre, -58, 4, 52, 52),    // in the buy button: the coin, then the price
        Place.At(Theme.PriceLabelName, Place.Centre, 26, 5, 110, 52),
        Place.At(UseButtonName, Place.Centre, 0, -94, 196, 82),
        Place.At(HideButtonName, Place.Centre, 0, -94, 196, 82),
        Place.At(Padlock, Place.Centre, EntryWidth / 2 - 40, EntryHeight / 2 - 40),
        Place.At(UnlockInfo, Place.Centre, 0, EntryHeight / 2 + 30));

    /// <summary>A decoration is offered once its pictures exist.</summary>
    public static bool Offered(HouseDecorationItemData d) => HouseArt.Exists(d.asset) && HouseArt.Exists(d.miniatureAsset);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<DrawerPopup>();
        var panel = PopupFrame.Build(root, popup, 1600, 860);
        var grid = Places.Add(panel, Entries);
        for (int i = 0; i < DrawerPopup.Entries; i++) popup.listItems.Add(BuildEntry(grid, i));

        var hint = Theme.Panel(panel, Places[TutorialHint]).SceneObject;
        var text = Theme.Label(hint, Places[Text], "", Theme.Body.WithSize(36));
        HouseRoomLayout.Translate(text, "house_drawer_hint");
        popup.tutorialObject = hint;
        hint.SetActive(false);
    }

    /// <summary>The filled entries in rows of six, the last row centred.</summary>
    public static void Arrange(DrawerPopup popup, int filled)
    {
        int rows = (filled + Columns - 1) / Columns;
        for (int i = 0; i < filled; i++)
        {
            int row = i / Columns, column = i % Columns;
            int inRow = Math.Min(Columns, filled - row * Columns);
            // The first row on top.
            popup.listItems[i].Transform.LocalPosition = new Vector2(Place.InCentredRow(column, inRow, EntryWidth + Gap), -Place.InCentredRow(row, rows, EntryHeight + Gap));
        }
    }

    static DecorationPopupListItem BuildEntry(SceneObject grid, int index)
    {
        var o = new SceneObject(DecorationPopupListItem.Prefix + index, grid);
        o.Transform.SetSize(EntryWidth, EntryHeight);
        o.AddComponent<Image>().Sprite = HouseArt.CardSprite;
        var entry = o.AddComponent<DecorationPopupListItem>();

        entry.miniatureContainer = EntryPlaces.Add(o, Miniature);

        var buyFrame = EntryPlaces.Add(o, BuyButtonName);
        var buy = Theme.PriceButton(buyFrame, EntryPlaces);
        entry.priceText = buy.Label;
        entry.buyButton = buy;

        var use = Theme.Button(o, EntryPlaces[UseButtonName], "", ButtonColor.Green);
        HouseRoomLayout.Translate(use.Label, "use");
        entry.useButton = use;
        var hide = Theme.Button(o, EntryPlaces[HideButtonName], "", ButtonColor.Wood);
        HouseRoomLayout.Translate(hide.Label, "house_take_off");
        entry.hideButton = hide;
        foreach (var b in new[] { buy, use, hide })
        {
            b.OnClick += entry.OnUseItemButton;
            b.SceneObject.AddComponent<PlaySoundHelper>();
        }

        entry.lockedHelper = BuildLock(o, EntryPlaces.PositionOf(Padlock), EntryPlaces.PositionOf(UnlockInfo), NoteWidth);
        o.SetActive(false);
        return entry;
    }

    /// <summary>A padlock on a corner and a note that explains the lock, shown for a while when pressed.</summary>
    public static LockedButtonHelper BuildLock(SceneObject owner, Vector2 padlockAt, Vector2 noteAt, float noteWidth)
    {
        var helper = owner.AddComponent<LockedButtonHelper>();
        var padlock = Theme.Picture(owner, "Padlock", Theme.IconLock, 64, 64);
        padlock.Transform.LocalPosition = padlockAt;
        helper.padlock = padlock.SceneObject;
        padlock.SceneObject.SetActive(false);
        var note = Theme.Panel(owner, "UnlockInfo", noteWidth, 110).SceneObject;
        note.Transform.LocalPosition = noteAt;
        helper.unlocksAtText = Theme.Label(note, "Text", "", Theme.Body.WithSize(30), noteWidth - 50, 80);
        helper.unlocksAtText.Wrap = true;
        helper.infoGroup = note;
        note.SetActive(false);
        return helper;
    }
}
