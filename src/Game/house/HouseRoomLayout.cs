/*
 * Turns a room's template data into a tree of scene objects and wires them to the components that
 * run the room. Ensure hands a build callback to the runtime's templates; Build then lays the
 * picture and layers, and passes each usable spot to BuildSpot or BuildDecorationSpot. BuildSpot
 * ends with BuildBuyPanel, which adds one card per style and the tutorial note. The builders keep
 * no state of their own: what they make is stored in HouseManager, HouseItemHolder and
 * HouseSmallItem. Template positions are in picture units and must go through ToRoom before they
 * are used as local positions.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.House;

/// <summary>
/// Builds a room from its template: the room picture, one object per named draw layer, the
/// furniture and decoration spots in their layers (in file order), and the mask that dims
/// the room under an open buy panel. A spot whose group is not in the room, or whose pieces
/// have no art yet, is left out.
/// </summary>
public static class HouseRoomLayout
{
    /// <summary>
    /// ToRoom shifts by half of these, and PanelPosition takes its side limits from the width, so
    /// template coordinates are read against 1920 by 1080 whatever size the picture file has.
    /// </summary>
    public const float PictureWidth = 1920, PictureHeight = 1080;
    public const string SpotPrefix = "Spot_", DecorationSpotPrefix = "DecorationSpot_", StylePrefix = "Style_";
    public const string PlacePointerName = "PlacePointer", NewFurniturePointerName = "NewFurniturePointer", BuyPanelName = "BuyPanel";
    /// <summary>
    /// These names are also keys of CardPlaces, so the table rows and the lookups in BuildStyleCard
    /// must go on sharing the constants.
    /// </summary>
    public const string BuyButtonName = "BuyButton", UseButtonName = "UseButton", LockedName = "Locked";
    /// <summary>Room space an open buy panel keeps clear of, under the HUD's top strip and above its bottom row.</summary>
    const float PanelTopLimit = 370, PanelBottomLimit = -330, PanelMargin = 30;
    /// <summary>
    /// Three styles give a panel 3 * 236 + 2 * 18 + 2 * 34 = 812 wide. The height does not depend
    /// on the number of styles: 336 + 2 * 34 + 70 = 474.
    /// </summary>
    const float CardWidth = 236, CardHeight = 336, CardGap = 18, PanelPadding = 34, PanelTitleSpace = 70;
    const string Miniature = "Miniature", StyleName = "StyleName", InUse = "InUse", Padlock = "Padlock", Text = "Text";
    const string TutorialPanel = "TutorialPanel", Description = "Description", SkipButton = "SkipButton";

    /// <summary>A style's card: the miniature, the style's name under it, the in-use tick in the corner, and at the foot the buy, use or locked plate.</summary>
    static readonly PlaceTable CardPlaces = new("StyleCard",
        Place.At(Miniature, Place.Centre, 0, 60, 184, 184),
        Place.At(StyleName, Place.Centre, 0, -50, CardWidth - 30, 36),
        Place.At(InUse, Place.TopRight, -26, -26, 64, 64),
        Place.At(BuyButtonName, Place.Centre, 0, -124, 206, 88),
        Place.At(Theme.PriceButtonName, Place.Centre, 0, 0, 206, 88),   // the buy button in its frame
        Place.At(Theme.PriceCoinName, Place.Centre, -56, 4, 54, 54),
        Place.At(Theme.PriceLabelName, Place.Centre, 26, 5, 110, 54),
        Place.At(UseButtonName, Place.Centre, 0, -124, 206, 88),
        Place.At(LockedName, Place.Centre, 0, -124, 214, 92),
        Place.At(Padlock, Place.Centre, -76, 0, 50, 50),                  // on the locked plate, left of its text
        Place.At(Text, Place.Centre, 24, 0, 140, 76));

    /// <summary>The furniture tutorial's note above the panel (its height from the panel's), the text left of the skip button.</summary>
    static readonly PlaceTable TutorialPlaces = new("FurnitureTutorial",
        Place.At(TutorialPanel, Place.Centre, 0, 120, 760, 200),
        Place.At(Description, Place.Centre, -80, 0, 560, 150),
        Place.At(SkipButton, Place.Centre, 280, 0, 150, 80));

    /// <summary>Registers the room template at its asset path (once per runtime).</summary>
    public static void Ensure(Runtime runtime, HouseId houseId, HouseRoomData room)
    {
        // The first registration for a path stays: its callback keeps the houseId and room it was
        // given, and later calls with the same asset change nothing.
        if (runtime.Templates.Exists(room.asset)) return;
        runtime.Templates.Register(room.asset, o => Build(o, houseId, room));
    }

    /// <summary>Picture units (origin top-left, y down) to the room's reference units (origin at the centre, y up).</summary>
    public static Vector2 ToRoom(float x, float y) => new(x - PictureWidth / 2, PictureHeight / 2 - y);

    /// <summary>
    /// The manager comes first because the holders are added to its lists, the layers before the
    /// spots that are parented to them, and the mask last so that it follows the layers among the
    /// root's children.
    /// </summary>
    static void Build(SceneObject root, HouseId houseId, HouseRoomData room)
    {
        root.AddComponent<RoomCoverHelper>();
        var manager = root.AddComponent<HouseManager>();
        manager.houseId = houseId;
        manager.roomId = room.id;
        // A null result is replaced by a default object, so the code below reads the picture,
        // layers and spots without null checks.
        var template = HouseArt.ReadTemplate(room.asset) ?? new RoomTemplateData();
        // Two fallbacks apply in turn: an empty picture name becomes room.svg beside the room
        // asset, and if the resulting path has no art, the fallback picture is shown.
        string picture = HouseArt.Beside(room.asset, template.picture.Length > 0 ? template.picture : "room.svg");
        Theme.Backdrop(root, "RoomPicture", HouseArt.Exists(picture) ? picture : HouseArt.FallbackRoomPicture);

        var layers = new Dictionary<string, SceneObject>();
        // At least one layer must exist, because LayerOf ends in Last(), which throws on an empty
        // dictionary.
        foreach (var name in template.layers.Count > 0 ? template.layers : new List<string> { "middle" })
        {
            var layer = new SceneObject("Layer_" + name, root);
            layer.Transform.Stretch();
            // A name listed twice makes two objects, and spots go into the later one.
            layers[name] = layer;
        }
        // A spot that names an unknown layer is still built, in the last layer of the dictionary.
        SceneObject LayerOf(string name) => layers.TryGetValue(name, out var l) ? l : layers.Values.Last();

        // Without a Facade there is no item data: the furniture spots are all skipped, while the
        // decorations, which do not read it, are still built.
        var data = Facade.Instance?.GameDataManager;
        foreach (var spot in template.spots)
        {
            // The parse is case-sensitive, so a group spelled in other letter case counts as
            // unknown and its spot is skipped.
            if (!Enum.TryParse<GroupId>(spot.group, out var group) || data == null) continue;
            var items = data.GetHouseItemDataByGroupId(houseId, room.id, group);
            // One missing picture drops the whole spot: with three styles and one miniature
            // absent, none of the three is offered. The count is tested separately because All is
            // true for an empty list.
            if (items.Count == 0 || !items.All(i => HouseArt.Exists(i.asset) && HouseArt.Exists(i.miniatureAsset))) continue;
            manager.itemHolders.Add(BuildSpot(LayerOf(spot.layer), spot, group, items));
        }
        foreach (var spot in template.decorations)
        {
            // Only the group name is checked here; decoration art is not looked up.
            if (!Enum.TryParse<HouseDecorationGroupId>(spot.group, out var group)) continue;
            manager.decorationItemHolders.Add(BuildDecorationSpot(LayerOf(spot.layer), spot, group));
        }

        var mask = new SceneObject("Mask", root);
        // Over three times the picture's width, so the dimming reaches well past the room's edges.
        mask.Transform.SetSize(6000, 6000);
        mask.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.55f);
        mask.GetComponent<Image>()!.RaycastTarget = true;
        mask.SetActive(false);
        manager.mask = mask;
    }

    /// <summary>
    /// The template's x and y mark the middle of the spot, not its corner. A spot at (960, 700)
    /// lands at (960 - 960, 540 - 700) = (0, -160), a little below the room's centre.
    /// </summary>
    static SceneObject Box(SceneObject layer, string name, RoomSpotData spot)
    {
        var o = new SceneObject(name, layer);
        o.Transform.SetSize(spot.w, spot.h);
        o.Transform.LocalPosition = ToRoom(spot.x, spot.y);
        return o;
    }

    /// <summary>
    /// A decoration gets no pointer and no buy panel, just a container that starts inactive.
    /// </summary>
    static DecorationItemHolder BuildDecorationSpot(SceneObject layer, RoomSpotData spot, HouseDecorationGroupId group)
    {
        var o = Box(layer, DecorationSpotPrefix + group, spot);
        var holder = o.AddComponent<DecorationItemHolder>();
        holder.groupId = group;
        holder.itemContainer = new SceneObject("ItemContainer", o);
        holder.itemContainer.Transform.Stretch();
        holder.itemContainer.SetActive(false);
        return holder;
    }

    /// <summary>
    /// Expects a non-empty item list, which Build has checked. Both pointers and the buy panel are
    /// left inactive, and the holder keeps the references needed to show them.
    /// </summary>
    static HouseItemHolder BuildSpot(SceneObject layer, RoomSpotData spot, GroupId group, List<HouseItemData> items)
    {
        var o = Box(layer, SpotPrefix + group, spot);
        var holder = o.AddComponent<HouseItemHolder>();
        holder.groupId = group;
        holder.activePointerColor = Color.White;
        holder.normalPointerColor = Color.FromHex("#ffffffb0");
        holder.itemContainer = new SceneObject("ItemContainer", o);
        holder.itemContainer.Transform.Stretch();

        var center = ToRoom(spot.x, spot.y);
        // The template gives the pointer in picture units, so the spot's centre is subtracted to
        // make it local. For a spot at (960, 700) and a pointer at (960, 600) this is (0, -60) -
        // (0, -160) = (0, 100), above the middle. With fewer than two numbers it sits on the
        // centre.
        var pointerAt = spot.pointer is { Count: >= 2 } ? ToRoom(spot.pointer![0], spot.pointer[1]) - center : Vector2.Zero;
        var pointer = new SceneObject(PlacePointerName, o);
        pointer.Transform.SetSize(128, 128);
        // Must be set before HousePointerAnimHelper is added, since that takes its resting place
        // from the position at its first enable and returns to it at each later one.
        pointer.Transform.LocalPosition = pointerAt;
        holder.placePointer = pointer.AddComponent<Image>();
        holder.placePointer.Sprite = HouseArt.PlacePointerSprite;
        // The tutorial calls this same handler when its own pointer over the sofa is tapped.
        pointer.AddComponent<Button>().OnClick += holder.OnChangeItemButton;
        pointer.AddComponent<PlaySoundHelper>();
        pointer.AddComponent<HousePointerAnimHelper>();
        pointer.SetActive(false);

        var fresh = new SceneObject(NewFurniturePointerName, o);
        fresh.Transform.SetSize(76, 92);
        fresh.Transform.LocalPosition = pointerAt + new Vector2(58, 78);
        fresh.AddComponent<Image>().Sprite = HouseArt.NewPointerSprite;
        fresh.AddComponent<HousePointerAnimHelper>().bob = true;
        fresh.SetActive(false);
        holder.newFurniturePointer = fresh;

        BuildBuyPanel(holder, o, center, spot, items);
        return holder;
    }

    /// <summary>
    /// Everything hangs under panelRoot, so switching that one object shows or hides the panel, its
    /// catcher and the tutorial parts together.
    /// </summary>
    static void BuildBuyPanel(HouseItemHolder holder, SceneObject spotObject, Vector2 center, RoomSpotData spot, List<HouseItemData> items)
    {
        float width = items.Count * CardWidth + (items.Count - 1) * CardGap + 2 * PanelPadding;
        float height = CardHeight + 2 * PanelPadding + PanelTitleSpace;

        // Tapping beside the panel closes it; the catcher covers the room under the panel.
        var catcher = new SceneObject("PanelCloser", spotObject);
        var panelRoot = new SceneObject(BuyPanelName, spotObject);
        panelRoot.Transform.SetSize(width, height);
        // PanelPosition answers in room units, while panelRoot is a child of the spot, hence the
        // subtraction.
        panelRoot.Transform.LocalPosition = PanelPosition(center, spot, width, height) - center;
        holder.buyContainer = panelRoot.Transform;
        // Parented before the panel is made, so it is the first child and lies beneath it.
        catcher.SetParent(panelRoot);
        catcher.Transform.SetSize(6000, 6000);
        var catchImage = catcher.AddComponent<Image>();
        // Invisible, yet the image is needed to give the button an area that takes taps.
        catchImage.Color = Color.Clear;
        catchImage.RaycastTarget = true;
        catcher.AddComponent<Button>().OnClick += holder.HideBuyContainer;

        var panel = Theme.Panel(panelRoot, "Panel", width, height).SceneObject;
        // Stops taps between the cards from falling through to the catcher, which would close the
        // panel.
        panel.GetComponent<Image>()!.RaycastTarget = true;
        var title = Theme.Label(panel, "Title", "", Theme.Body.WithSize(40).WithColor(Theme.WoodDark), width - 200, 56);
        // At height 474 the title's centre is 237 - 34 - 26 = 177 and its lower edge 149, which
        // clears the cards' top edge at -31 + 168 = 137.
        title.Transform.LocalPosition = new Vector2(0, height / 2 - PanelPadding - 26);
        Translate(title, "house_choose_style");

        // Centres the row. Three cards stand at -254, 0 and 254, so the outer edge is 254 + 118 =
        // 372, which leaves the padding of 34 to the panel's edge at 406.
        float x0 = -(items.Count - 1) * (CardWidth + CardGap) / 2;
        for (int i = 0; i < items.Count; i++)
        {
            var card = BuildStyleCard(panel, items[i], i);
            card.Transform.LocalPosition = new Vector2(x0 + i * (CardWidth + CardGap), -PanelTitleSpace / 2 + 4);
            // Kept in item order; the tutorial points at the first entry.
            holder.smallItemContainers.Add(card.GetComponent<HouseSmallItem>()!);
        }

        var close = Theme.CloseButton(panel, 96);
        close.Transform.Anchor(1f, 1f);
        close.Transform.LocalPosition = new Vector2(-14, -14);
        close.OnClick += holder.HideBuyContainer;

        BuildFurnitureTutorial(holder, panelRoot, height);
        panelRoot.SetActive(false);
    }

    /// <summary>Above the spot when it fits under the HUD strip, else below it; always inside the room.</summary>
    static Vector2 PanelPosition(Vector2 center, RoomSpotData spot, float width, float height)
    {
        float above = center.Y + spot.h / 2 + PanelMargin + height / 2;
        float below = center.Y - spot.h / 2 - PanelMargin - height / 2;
        // With height 474, the panel goes above if the spot's top edge is at -134 or lower, and
        // below if its bottom edge is at 174 or higher. Otherwise its centre is held between -93
        // and 133 and it may cover the spot.
        float y = above + height / 2 <= PanelTopLimit ? above
            : below - height / 2 >= PanelBottomLimit ? below
            : Math.Clamp(center.Y, PanelBottomLimit + height / 2, PanelTopLimit - height / 2);
        // Three cards leave 960 - 30 - 406 = 524 to each side. Seven cards (width 1828) still
        // leave 16; with eight the limit turns negative and Math.Clamp throws.
        float halfRoom = PictureWidth / 2 - PanelMargin - width / 2;
        return new Vector2(Math.Clamp(center.X, -halfRoom, halfRoom), y);
    }

    /// <summary>
    /// The buy button, use button and locked plate share one place at the card's foot. Only the
    /// plate is switched off here; all three are stored in the HouseSmallItem.
    /// </summary>
    static SceneObject BuildStyleCard(SceneObject panel, HouseItemData item, int index)
    {
        var card = new SceneObject(StylePrefix + item.id, panel);
        card.Transform.SetSize(CardWidth, CardHeight);
        var back = card.AddComponent<Image>();
        back.Sprite = HouseArt.CardSprite;
        var choice = card.AddComponent<HouseSmallItem>();
        choice.id = item.id;

        Theme.Picture(card, CardPlaces[Miniature], item.miniatureAsset);
        var name = Theme.Label(card, CardPlaces[StyleName], "", Theme.Body.WithSize(28).WithColor(Theme.Wood));
        // Relies on item ids running in threes from 1: ids 1, 2, 3 give keys 0, 1, 2, and id 4
        // starts again at 0. An id of 0 would give index -1 and throw.
        Translate(name, StyleKeys[((int)item.id - 1) % 3]);

        choice.inUseMark = Theme.Picture(card, CardPlaces[InUse], "art/house/ui/in_use.svg").SceneObject;

        var buyFrame = CardPlaces.Add(card, BuyButtonName);
        var buy = Theme.PriceButton(buyFrame, CardPlaces);
        buy.SceneObject.AddComponent<PlaySoundHelper>();
        // Buying and using go through the same handler, so OnChangeItem covers both cases.
        buy.OnClick += choice.OnChangeItem;
        choice.priceText = buy.Label;
        choice.buyButton = buy;

        var use = Theme.Button(card, CardPlaces[UseButtonName], "", ButtonColor.Green);
        use.SceneObject.AddComponent<PlaySoundHelper>();
        use.OnClick += choice.OnChangeItem;
        Translate(use.Label, "use");
        choice.useButton = use;

        var locked = CardPlaces.Add(card, LockedName);
        var plate = locked.AddComponent<Image>();
        plate.Sprite = "art/house/ui/lock_plate.svg";
        Theme.Picture(locked, CardPlaces[Padlock], Theme.IconLock);
        choice.lockedText = Theme.Label(locked, CardPlaces[Text], "", Theme.Body.WithSize(24).WithColor(Theme.Cream));
        choice.lockedText.Wrap = true;
        choice.lockedContainer = locked;
        locked.SetActive(false);
        return card;
    }

    /// <summary>The text follows the player's language, upper case.</summary>
    public static void Translate(Text text, string key) => text.SceneObject.AddComponent<TranslationHelper>().key = key;

    /// <summary>
    /// The order must match the order of styles within each three item ids.
    /// </summary>
    static readonly string[] StyleKeys = { "house_style_nature", "house_style_classic", "house_style_modern" };

    /// <summary>The furniture tutorial over the panel: a dimming behind it and a note with a skip button.</summary>
    static void BuildFurnitureTutorial(HouseItemHolder holder, SceneObject panelRoot, float height)
    {
        var dim = new SceneObject("TutorialDim", panelRoot);
        dim.Transform.SetSize(6000, 6000);
        dim.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.35f);
        // Index 1 is between the catcher at 0 and the panel, so the room behind is darkened and
        // the cards stay bright.
        dim.SetSiblingIndex(1);
        holder.tutorialDim = dim;

        var spot = TutorialPlaces[TutorialPanel];
        // The table's 120 is counted from the panel's top edge: 237 + 120 = 357, so the note, 200
        // high, starts 20 above the panel. The with expression makes a copy and leaves the table
        // entry as it was.
        var note = Theme.Panel(panelRoot, spot with { Position = new Vector2(0, height / 2) + spot.Position }).SceneObject;
        holder.tutorialDescription = Theme.Label(note, TutorialPlaces[Description], "", Theme.Body.WithSize(34));
        holder.tutorialDescription.Wrap = true;
        var skip = Theme.Button(note, TutorialPlaces[SkipButton], "", ButtonColor.Wood);
        skip.OnClick += holder.OnSkiptutorial;
        Translate(skip.Label, "house_skip");
        dim.SetActive(false);
        note.SetActive(false);
    }
}
