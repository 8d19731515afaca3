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

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<UseBoosterPopup>();
        var panel = PopupFrame.Build(root, popup, Width, Height);

        popup.descriptionText = Theme.Label(panel, "Description", "", Theme.Body.WithSize(46), 1200, 70);
        popup.descriptionText.Transform.LocalPosition = new Vector2(0, 250);

        var time = new SceneObject("TimeContainer", panel);
        time.Transform.SetSize(520, 90);
        time.Transform.LocalPosition = new Vector2(0, -300);
        Theme.Picture(time, "Clock", "art/ui/hud/icon_clock.svg", 84, 84).Transform.LocalPosition = new Vector2(-200, 0);
        popup.timeText = Theme.Label(time, "TimeText", "", Theme.Number.WithSize(60), 380, 84);
        popup.timeText.Transform.LocalPosition = new Vector2(40, 0);
        popup.timeContainer = time;

        var random = new SceneObject("RandomBooster", panel);
        random.SetActive(false);
        popup.randomBoosterContainer = random;

        for (int i = 0; i < UseBoosterPopup.Offered.Length; i++) BuildTile(popup, panel, UseBoosterPopup.Offered[i], UseBoosterPopup.TilePlace(i, UseBoosterPopup.Offered.Length));
    }

    static void BuildTile(UseBoosterPopup popup, SceneObject panel, BoosterIds id, Vector2 at)
    {
        var tile = new SceneObject("Tile_" + id, panel);
        tile.Transform.SetSize(240, 400);
        tile.Transform.LocalPosition = at;
        var back = tile.AddComponent<Image>();
        back.Sprite = TileSprite;
        back.Type = ImageType.Sliced;
        back.SliceBorder = 40;
        var helper = tile.AddComponent<BoosterIconHelper>();
        helper.id = id;

        var rays = Theme.Picture(tile, "Rays", UseBoosterPopup.RaysSprite, 300, 300);
        rays.Transform.LocalPosition = new Vector2(0, 70);
        rays.SceneObject.SetActive(false);
        helper.rays = rays;
        helper.icon = Theme.Picture(tile, "Icon", GameplayLayout.Boosters.First(b => b.id == id).icon, 170, 170);
        helper.icon.Transform.LocalPosition = new Vector2(0, 70);

        var badge = new SceneObject("Counter", tile);
        badge.Transform.SetSize(76, 76);
        badge.Transform.LocalPosition = new Vector2(80, 150);
        badge.AddComponent<Image>().Sprite = "art/table/count_badge.svg";
        helper.amountText = Theme.Label(badge, "Amount", "0", Theme.Number.WithSize(44), 60, 52);
        helper.amountText.Transform.LocalPosition = new Vector2(0, 1);

        if (id == BoosterIds.AddCards)
        {
            popup.addCardsEffectValueSmall = Theme.Label(helper.icon.SceneObject, "EffectValueSmall", "", Theme.Number.WithSize(40), 80, 50);
            popup.addCardsEffectValueSmall.Transform.LocalPosition = new Vector2(48, -56);
            popup.addCardsEffectValueBig = Theme.Label(tile, "EffectValueBig", "", Theme.Number.WithSize(54), 160, 64);
            popup.addCardsEffectValueBig.Transform.LocalPosition = new Vector2(0, -50);
        }

        var button = PopupFrame.AddButton(popup, tile, UseBoosterPopup.ButtonPrefix + id, "", new Vector2(0, -130), new Vector2(210, 110));
        helper.buttonText = button.Label;
        helper.buttonText.FontSize = 46;
        helper.buttonText.ShrinkToFit = true;
        int numId = (int)id;
        button.OnClick += () => popup.UseBooster(numId);
        popup.icons.Add(helper);
    }
}
