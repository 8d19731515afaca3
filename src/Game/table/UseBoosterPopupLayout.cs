/*
 * Builds the popup's object tree in code and hands the parts that change later to the
 * UseBoosterPopup component. Build adds that component first, because the frame and the tile
 * buttons are both given it, then lays out the text, the time row and a hidden container. It then
 * calls BuildTile once per entry of UseBoosterPopup.Offered, which sets how many tiles there are
 * and their order. Positions come from two tables, one for the panel and one repeated for each
 * tile.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>The use-booster popup's template: the shared frame, a line of text, the bonus time and a row of booster tiles.</summary>
public static class UseBoosterPopupLayout
{
    public const float Width = 1500, Height = 860;
    public const string TileSprite = "art/table/booster_tile.svg";
    const string Description = "Description", TimeContainer = "TimeContainer", Clock = "Clock", TimeText = "TimeText", TileRow = "TileRow";
    const string Tile = "Tile", Rays = "Rays", Icon = "Icon", Counter = "Counter", Amount = "Amount", EffectValueSmall = "EffectValueSmall", EffectValueBig = "EffectValueBig", Button = "Button";

    /// <summary>
    /// Offsets are from the parent's centre, with negative y lower. Clock and TimeText count from
    /// the time row: the clock spans x -242 to -158 and the text -150 to 230, inside the row's -260
    /// to 260.
    /// </summary>
    static readonly PlaceTable Places = new(nameof(UseBoosterPopupLayout),
        Place.At(Description, Place.Centre, 0, 250, 1200, 70),
        Place.At(TileRow, Place.Centre, 0, 10),                 // the middle of the row of tiles
        Place.At(TimeContainer, Place.Centre, 0, -300, 520, 90),
        Place.At(Clock, Place.Centre, -200, 0, 84, 84),         // in the time's row
        Place.At(TimeText, Place.Centre, 40, 0, 380, 84));

    /// <summary>One booster's tile: its picture in rays, its stock badge and its button.</summary>
    static readonly PlaceTable TilePlaces = new("UseBoosterTile",
        Place.At(Tile, Place.Centre, 0, 0, 240, 400),
        Place.At(Rays, Place.Centre, 0, 70, 300, 300),
        Place.At(Icon, Place.Centre, 0, 70, 170, 170),
        Place.At(Counter, Place.Centre, 80, 150, 76, 76),
        Place.At(Amount, Place.Centre, 0, 1, 60, 52),           // in the counter
        Place.At(EffectValueSmall, Place.Centre, 48, -56, 80, 50), // on the icon's lower right
        Place.At(EffectValueBig, Place.Centre, 0, -50, 160, 64),
        Place.At(Button, Place.Centre, 0, -130, 210, 110));

    /// <summary>Distance between the middles of neighbouring tiles.</summary>
    public const float TileSpacing = 260;

    /// <summary>Where tile <paramref name="i"/> of a row of <paramref name="count"/> sits, the row centred.</summary>
    public static Vector2 TilePlace(int i, int count) => Places.PositionOf(TileRow) + new Vector2(Place.InCentredRow(i, count, TileSpacing), 0);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<UseBoosterPopup>();
        var panel = PopupFrame.Build(root, popup, Width, Height);

        popup.descriptionText = Theme.Label(panel, Places[Description], "", Theme.Body.WithSize(46));

        var time = Places.Add(panel, TimeContainer);
        Theme.Picture(time, Places[Clock], "art/ui/hud/icon_clock.svg");
        popup.timeText = Theme.Label(time, Places[TimeText], "", Theme.Number.WithSize(60));
        popup.timeContainer = time;

        // Starts inactive and empty; the popup holds the reference.
        var random = new SceneObject("RandomBooster", panel);
        random.SetActive(false);
        popup.randomBoosterContainer = random;

        // Tiles 240 wide at a spacing of 260 leave gaps of 20. Five span 1280 and fit the 1500
        // panel; six would span 1540 and stick out.
        for (int i = 0; i < UseBoosterPopup.Offered.Length; i++) BuildTile(popup, panel, UseBoosterPopup.Offered[i], TilePlace(i, UseBoosterPopup.Offered.Length));
    }

    static void BuildTile(UseBoosterPopup popup, SceneObject panel, BoosterIds id, Vector2 at)
    {
        var tile = TilePlaces.Put(new SceneObject("Tile_" + id, panel), Tile);
        // The Tile entry holds 0, 0 for each booster, so the place in the row is set after it.
        tile.Transform.LocalPosition = at;
        var back = tile.AddComponent<Image>();
        back.Sprite = TileSprite;
        back.Type = ImageType.Sliced;
        back.SliceBorder = 40;
        var helper = tile.AddComponent<BoosterIconHelper>();
        helper.id = id;

        var rays = Theme.Picture(tile, TilePlaces[Rays], UseBoosterPopup.RaysSprite);
        rays.SceneObject.SetActive(false);
        helper.rays = rays;
        // First throws when no entry matches, so each offered id needs one in
        // GameplayLayout.Boosters.
        helper.icon = Theme.Picture(tile, TilePlaces[Icon], GameplayLayout.Boosters.First(b => b.id == id).icon);

        var badge = TilePlaces.Add(tile, Counter);
        badge.AddComponent<Image>().Sprite = "art/table/count_badge.svg";
        helper.amountText = Theme.Label(badge, TilePlaces[Amount], "0", Theme.Number.WithSize(44));

        // Only this tile carries effect labels. The small one is a child of the icon, so its y of
        // -56 lands at 70 - 56 = 14 on the tile; the big one is placed from the tile's own centre.
        if (id == BoosterIds.AddCards)
        {
            popup.addCardsEffectValueSmall = Theme.Label(helper.icon.SceneObject, TilePlaces[EffectValueSmall], "", Theme.Number.WithSize(40));
            popup.addCardsEffectValueBig = Theme.Label(tile, TilePlaces[EffectValueBig], "", Theme.Number.WithSize(54));
        }

        // The id in the name tells the tiles' buttons apart.
        var button = PopupFrame.AddButton(popup, tile, TilePlaces[Button].Named(UseBoosterPopup.ButtonPrefix + id), "");
        helper.buttonText = button.Label;
        helper.buttonText.FontSize = 46;
        helper.buttonText.ShrinkToFit = true;
        // A local of this call, so each button's handler keeps its own booster number.
        int numId = (int)id;
        button.OnClick += () => popup.UseBooster(numId);
        popup.icons.Add(helper);
    }
}
