using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// The outro's look: the beaver on the left edge of the panel (cheering or dazed), the
/// result picture with the stars or the unfinished goals on the right, the coins under
/// it, and one button at the foot: next level, play again, continue or house.
/// </summary>
public static class LevelOutroLayout
{
    public const string ConfirmButtonName = "ConfirmButton";

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<LevelOutroPopup>();
        var panel = LevelPopupLayout.Build(root, popup);

        popup.introImage!.SetActive(false);
        popup.wonImagePosition = new Vector2(130, 120);
        popup.wonImageWithStarsPosition = new Vector2(130, 20);
        Place(popup.lostImage!, 130, 190);
        popup.lostImage!.Transform.SetSize(380, 245);
        Place(popup.starsGroup, 130, 245);
        Place(popup.coinsRewardGroup, 130, -185);
        Place(popup.objectivesHeading, 130, 20);
        popup.objectivesTop = -52;
        foreach (var line in new[] { popup.oneStarText, popup.allCardsText, popup.specialCardsText, popup.timeText })
            Place(line.SceneObject.Parent!, 130, popup.objectivesTop);
        popup.boostersRow.Parent!.SetActive(false);

        // The beaver's origin is its feet: it stands on the panel's lower left corner.
        Place(popup.character!.SceneObject, -390, -300);
        popup.dizzyStars = BuildDizzyStars(panel);

        var confirm = PopupFrame.AddButton(popup, panel, ConfirmButtonName, "", new Vector2(0, -360), new Vector2(460, 140));
        confirm.OnClick += popup.OnPlayButton;
        popup.confirmButton = confirm;
        popup.confirmButtonText = confirm.Label;

        var house = LevelPopupLayout.IconLabelButton(popup, panel, LevelPopupLayout.HouseButtonName, LevelPopupArt.House, new Vector2(0, -360));
        house.OnClick += popup.OnHouseButton;
        popup.houseButton = house;
        popup.houseButtonText = house.Label;
        house.SceneObject.SetActive(false);
    }

    /// <summary>Three little stars that circle the dazed beaver's head.</summary>
    static SceneObject BuildDizzyStars(SceneObject panel)
    {
        var ring = new SceneObject("DizzyStars", panel);
        ring.Transform.SetSize(180, 180);
        ring.Transform.LocalPosition = new Vector2(-390, 80);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI * 2 / 3;
            var star = Theme.Picture(ring, "Star" + (i + 1), Theme.IconStar, 52, 52);
            star.Transform.LocalPosition = new Vector2(MathF.Cos(a) * 90, MathF.Sin(a) * 30);
        }
        ring.AddComponent<DizzyStarsHelper>();
        ring.SetActive(false);
        return ring;
    }

    static void Place(SceneObject o, float x, float y) => o.Transform.LocalPosition = new Vector2(x, y);
}
