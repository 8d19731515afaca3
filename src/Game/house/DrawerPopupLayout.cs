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
    const float EntryWidth = 230, EntryHeight = 300, Gap = 20;

    /// <summary>A decoration is offered once its pictures exist.</summary>
    public static bool Offered(HouseDecorationItemData d) => HouseArt.Exists(d.asset) && HouseArt.Exists(d.miniatureAsset);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<DrawerPopup>();
        var panel = PopupFrame.Build(root, popup, 1600, 860);
        var grid = new SceneObject("Entries", panel);
        grid.Transform.SetSize(1560, 640);
        grid.Transform.LocalPosition = new Vector2(0, -30);
        for (int i = 0; i < DrawerPopup.Entries; i++) popup.listItems.Add(BuildEntry(grid, i));

        var hint = Theme.Panel(panel, "TutorialHint", 900, 110).SceneObject;
        hint.Transform.Anchor(0.5f, 0f);
        hint.Transform.LocalPosition = new Vector2(0, -40);
        var text = Theme.Label(hint, "Text", "", Theme.Body.WithSize(36), 840, 80);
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
            float x = (column - (inRow - 1) / 2f) * (EntryWidth + Gap);
            float y = ((rows - 1) / 2f - row) * (EntryHeight + Gap);
            popup.listItems[i].Transform.LocalPosition = new Vector2(x, y);
        }
    }

    static DecorationPopupListItem BuildEntry(SceneObject grid, int index)
    {
        var o = new SceneObject(DecorationPopupListItem.Prefix + index, grid);
        o.Transform.SetSize(EntryWidth, EntryHeight);
        o.AddComponent<Image>().Sprite = HouseArt.CardSprite;
        var entry = o.AddComponent<DecorationPopupListItem>();

        var mini = new SceneObject("Miniature", o);
        mini.Transform.SetSize(176, 176);
        mini.Transform.LocalPosition = new Vector2(0, 46);
        entry.miniatureContainer = mini;

        var buyFrame = new SceneObject(BuyButtonName, o);
        buyFrame.Transform.SetSize(196, 82);
        buyFrame.Transform.LocalPosition = new Vector2(0, -94);
        var buy = Theme.Button(buyFrame, "Button", "", ButtonColor.Orange, 196, 82);
        var coin = Theme.Picture(buy.SceneObject, "Coin", Theme.IconCoin, 52, 52);
        coin.Transform.LocalPosition = new Vector2(-58, 4);
        entry.priceText = buy.Label;
        entry.priceText.Transform.SetSize(110, 52);
        entry.priceText.Transform.LocalPosition = new Vector2(26, 5);
        entry.buyButton = buy;

        var use = Theme.Button(o, UseButtonName, "", ButtonColor.Green, 196, 82);
        use.Transform.LocalPosition = new Vector2(0, -94);
        HouseRoomLayout.Translate(use.Label, "use");
        entry.useButton = use;
        var hide = Theme.Button(o, HideButtonName, "", ButtonColor.Wood, 196, 82);
        hide.Transform.LocalPosition = new Vector2(0, -94);
        HouseRoomLayout.Translate(hide.Label, "house_take_off");
        entry.hideButton = hide;
        foreach (var b in new[] { buy, use, hide })
        {
            b.OnClick += entry.OnUseItemButton;
            b.SceneObject.AddComponent<PlaySoundHelper>();
        }

        entry.lockedHelper = BuildLock(o, new Vector2(EntryWidth / 2 - 40, EntryHeight / 2 - 40), new Vector2(0, EntryHeight / 2 + 30), 300);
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
