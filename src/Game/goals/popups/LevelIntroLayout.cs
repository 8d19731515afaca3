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

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<LevelIntroPopup>();
        var panel = LevelPopupLayout.Build(root, popup);

        Place(popup.introImage!, -300, 140);
        popup.wonImage!.SetActive(false);
        popup.lostImage!.SetActive(false);
        popup.character!.SceneObject.SetActive(false);
        Place(popup.coinsRewardGroup, -300, -70);
        Place(popup.objectivesHeading, 200, 238);
        popup.objectivesTop = 166;
        foreach (var line in new[] { popup.oneStarText, popup.allCardsText, popup.specialCardsText, popup.timeText })
            Place(line.SceneObject.Parent!, 200, popup.objectivesTop);
        Place(popup.boostersRow.Parent!, 0, -205);
        Place(popup.boostersTutorialHint, 375, 40);

        var play = PopupFrame.AddButton(popup, panel, PlayButtonName, "", new Vector2(0, -360), new Vector2(460, 140));
        play.OnClick += popup.OnPlayButton;
        popup.confirmButton = play;
        popup.confirmButtonText = play.Label;
    }

    static void Place(SceneObject o, float x, float y) => o.Transform.LocalPosition = new Vector2(x, y);
}
