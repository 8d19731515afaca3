using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// The intro's look: the fanned cards and the coins on the left, the goals on the right,
/// the start boosters under them and the play button at the foot of the panel.
/// </summary>
public static class LevelIntroLayout
{
    public const string PlayButtonName = "PlayButton";
    const string BoostersRow = "BoostersRow", LockedBoostersRow = "LockedBoostersRow";

    static readonly PlaceTable Places = new(nameof(LevelIntroLayout),
        Place.At(LevelPopupLayout.IntroImage, Place.Centre, -300, 140),
        Place.At(LevelPopupLayout.CoinsReward, Place.Centre, -300, -70),
        Place.At(LevelPopupLayout.ObjectivesHeading, Place.Centre, 200, 238),
        Place.At(LevelPopupLayout.Objectives, Place.Centre, 200, 166),
        Place.At(LevelPopupLayout.BoostersArea, Place.Centre, 0, -205),
        // In the boosters' area: the row with a booster to buy sits a little left, so the
        // offered boosters stand either side of the middle; with all locked it is centred.
        Place.At(BoostersRow, Place.Centre, -54, 32),
        Place.At(LockedBoostersRow, Place.Centre, 0, 32),
        Place.At(LevelPopupLayout.BoostersTutorialHint, Place.Centre, 375, 40),
        Place.At(PlayButtonName, Place.Centre, 0, -360, 460, 140));

    public static Vector2 BoosterRowPosition => Places.PositionOf(BoostersRow);
    public static Vector2 LockedBoosterRowPosition => Places.PositionOf(LockedBoostersRow);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<LevelIntroPopup>();
        var panel = LevelPopupLayout.Build(root, popup);

        Places.Put(popup.introImage!);
        popup.wonImage!.SetActive(false);
        popup.lostImage!.SetActive(false);
        popup.character!.SceneObject.SetActive(false);
        Places.Put(popup.coinsRewardGroup);
        Places.Put(popup.objectivesHeading);
        popup.objectivesTop = Places.PositionOf(LevelPopupLayout.Objectives).Y;
        foreach (var line in new[] { popup.oneStarText, popup.allCardsText, popup.specialCardsText, popup.timeText })
            Places.Put(line.SceneObject.Parent!, LevelPopupLayout.Objectives);
        Places.Put(popup.boostersRow.Parent!);
        Places.Put(popup.boostersTutorialHint);

        var play = PopupFrame.AddButton(popup, panel, Places[PlayButtonName], "");
        play.OnClick += popup.OnPlayButton;
        popup.confirmButton = play;
        popup.confirmButtonText = play.Label;
    }
}
