/*
 * Sets one chest's look from the count of claimed quests, the count it needs and whether it was
 * already claimed. Init ends early for a claimed chest; otherwise it shows the button once the
 * needed count is reached, and the chest then rocks until the next Init or its destruction.
 */
using System.Globalization;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>One milestone of the day (half or all of the quests claimed): its chest, the count towards it, its claim button and check.</summary>
public class DailyQuestsPopupProgressHelper : Component
{
    public Text progressText = null!;
    public Image progressIcon = null!;
    public Button progressButton = null!;
    public Text buttonText = null!;
    public SceneObject progressContainer = null!;
    public Image checkmark = null!;

    public void Init(int currentValue, int maxValue, bool claimed, bool forceHideProgressText)
    {
        SceneObject.SetActive(true);
        buttonText.Content = Core.Facade.Instance?.LanguageManager.GetText("claim", true) ?? "";
        // Stopping the rocking can leave the chest tilted, so its rotation is set back whatever
        // the new state.
        progressIcon.Transform.KillTweens();
        progressIcon.Transform.Rotation = 0;
        if (claimed)
        {
            checkmark.SceneObject.SetActive(true);
            progressButton.SceneObject.SetActive(false);
            progressText.SceneObject.SetActive(false);
            progressIcon.Alpha = 0.6f;
            return;
        }
        progressIcon.Alpha = 1f;
        bool reached = currentValue >= maxValue;
        progressText.Content = currentValue.ToString(CultureInfo.InvariantCulture) + "/" + maxValue.ToString(CultureInfo.InvariantCulture);
        // The count gives way to the button once enough quests are claimed: 3 of 4 shows the text
        // 3/4, 4 of 4 shows the button.
        progressText.SceneObject.SetActive(!reached && !forceHideProgressText);
        progressButton.SceneObject.SetActive(reached);
        checkmark.SceneObject.SetActive(false);
        // A reached chest rocks to call for its claim.
        if (reached)
            progressIcon.Transform.RotateTo(8, 0.25f).From(-8).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDestroy() => progressIcon?.Transform.KillTweens();
}
