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
    const string WonImageWithStars = "WonImageWithStars", DizzyStars = "DizzyStars";

    static readonly PlaceTable Places = new(nameof(LevelOutroLayout),
        // The won picture stands lower when the stars are shown above it.
        Place.At(LevelPopupLayout.WonImage, Place.Centre, 130, 120),
        Place.At(WonImageWithStars, Place.Centre, 130, 20),
        Place.At(LevelPopupLayout.LostImage, Place.Centre, 130, 190, 380, 245),
        Place.At(LevelPopupLayout.Stars, Place.Centre, 130, 245),
        Place.At(LevelPopupLayout.CoinsReward, Place.Centre, 130, -185),
        Place.At(LevelPopupLayout.ObjectivesHeading, Place.Centre, 130, 20),
        Place.At(LevelPopupLayout.Objectives, Place.Centre, 130, -52),
        // The beaver's origin is its feet: it stands on the panel's lower left corner.
        Place.At(LevelPopupLayout.Character, Place.Centre, -390, -300),
        Place.At(DizzyStars, Place.Centre, -390, 80, 180, 180),   // round its head when dazed
        Place.At(ConfirmButtonName, Place.Centre, 0, -360, 460, 140),
        Place.At(LevelPopupLayout.HouseButtonName, Place.Centre, 0, -360, 440, 140));

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<LevelOutroPopup>();
        var panel = LevelPopupLayout.Build(root, popup);

        popup.introImage!.SetActive(false);
        popup.wonImagePosition = Places.PositionOf(LevelPopupLayout.WonImage);
        popup.wonImageWithStarsPosition = Places.PositionOf(WonImageWithStars);
        Places.Put(popup.lostImage!);
        Places.Put(popup.starsGroup);
        Places.Put(popup.coinsRewardGroup);
        Places.Put(popup.objectivesHeading);
        popup.objectivesTop = Places.PositionOf(LevelPopupLayout.Objectives).Y;
        foreach (var line in new[] { popup.oneStarText, popup.allCardsText, popup.specialCardsText, popup.timeText })
            Places.Put(line.SceneObject.Parent!, LevelPopupLayout.Objectives);
        popup.boostersRow.Parent!.SetActive(false);

        Places.Put(popup.character!.SceneObject);
        popup.dizzyStars = BuildDizzyStars(panel);

        var confirm = PopupFrame.AddButton(popup, panel, Places[ConfirmButtonName], "");
        confirm.OnClick += popup.OnPlayButton;
        popup.confirmButton = confirm;
        popup.confirmButtonText = confirm.Label;

        var house = LevelPopupLayout.IconLabelButton(popup, panel, Places[LevelPopupLayout.HouseButtonName], LevelPopupArt.House);
        house.OnClick += popup.OnHouseButton;
        popup.houseButton = house;
        popup.houseButtonText = house.Label;
        house.SceneObject.SetActive(false);
    }

    /// <summary>Three little stars that circle the dazed beaver's head.</summary>
    static SceneObject BuildDizzyStars(SceneObject panel)
    {
        var ring = Places.Add(panel, DizzyStars);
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
}
