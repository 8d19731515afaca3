using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// The drawer of decorations: one entry per decoration of the current room (as many as it
/// has entries), each owned, free, for sale, or waiting for a furniture group. A chosen
/// entry is bought or placed once the drawer has closed.
/// </summary>
public class DrawerPopup : BasePopup
{
    public const string TemplatePath = "popups/DrawerPopup";
    /// <summary>Enough for the room with the most decorations.</summary>
    public const int Entries = 12;

    public List<DecorationPopupListItem> listItems = new();
    public SceneObject tutorialObject = null!;
    public RoomId lastRoomId = RoomId.NONE;
    public int itemsCounter;

    public static void Register(Runtime runtime) => PopupRegistry.Register(runtime, PopupIds.DRAWER_POPUP, TemplatePath, DrawerPopupLayout.Build);

    public void InitWithData(bool showTutorial) => tutorialObject.SetActive(showTutorial);

    public override void Show()
    {
        OnLangChanged();
        base.Show();
        if (Facade.Instance is not { } hub) return;
        var player = hub.PlayerDataManager;
        var decorations = hub.GameDataManager.GetHouseDecorationItemDatasByRoomId(player.CurrentHouseId, player.CurrentRoomId)
            .Where(DrawerPopupLayout.Offered).ToList();
        int filled = 0;
        foreach (var decoration in decorations)
        {
            if (filled >= listItems.Count) break;
            listItems[filled++].Init(decoration, OnItemUsed);
        }
        itemsCounter = decorations.Count;
        for (int i = 0; i < listItems.Count; i++) listItems[i].SceneObject.SetActive(i < filled);
        DrawerPopupLayout.Arrange(this, filled);
    }

    public override void Shown()
    {
        base.Shown();
        if (Facade.Instance is not { } hub) return;
        var room = hub.PlayerDataManager.CurrentRoomId;
        foreach (var entry in listItems.Where(e => e.SceneObject.ActiveSelf)) entry.ShowIcon(room != lastRoomId);
        lastRoomId = room;
    }

    public override void OnLangChanged()
    {
        if (titleText != null && Facade.Instance is { } hub) titleText.Content = hub.LanguageManager.GetText("decorations_title", true);
    }

    public void OnItemUsed()
    {
        tutorialObject.SetActive(false);
        Hide(false);
    }

    public override void Hidden()
    {
        foreach (var entry in listItems)
        {
            if (entry.itemUsed && entry.itemData != null) Facade.Instance?.CustomActionManager.OnDecorationItemChange.Raise(entry.itemData);
            entry.itemUsed = false;
            entry.SceneObject.SetActive(false);
        }
        base.Hidden();
    }
}
