using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Story;

/// <summary>
/// The tutorial layer of the round and of the house: a dimming layer with a text box, an
/// optional pointer and a next-step button. Its host decides what is lifted above the
/// dimming and when the next step comes; the layer shows the steps in order, once each,
/// and marks the tutorial completed after the last.
/// </summary>
public class TutorialManager : Component
{
    public const float AUTO_ADVANCE_SECONDS = 5f;
    public const string TAP_TO_CONTINUE = "tap_to_continue";

    public Image dim = null!;
    public Button? dimNextStepButton;
    public Text description = null!;
    public Transform? descriptionContainer;
    public Transform rectTransform = null!;
    public List<TutorialStepData> tutorialSteps = new();
    public PlayerTutorialData? playerTutorialData;
    public SceneObject? placedItem;
    public Vector2 descriptionStartPosition;
    /// <summary>"Tap to continue" in the text box, shown while the next-step button takes taps.</summary>
    public SceneObject? nextStepHint;

    /// <summary>Where the layer lives when nothing is lifted (the scene's root).</summary>
    public SceneObject? home;

    /// <summary>
    /// The host's way to the next step, which lifts what that step names; a tap or the automatic
    /// advance goes through it, so a step is shown the same however it is reached. Without a host
    /// the layer shows the step itself.
    /// </summary>
    public Action? advance;

    DelayedCall? autoAdvance;

    public void Init(TutorialData tutorial, PlayerTutorialData? playerTutorial)
    {
        // A copy: the configuration's own list is never changed.
        tutorialSteps = new List<TutorialStepData>(tutorial.tutorialSteps);
        playerTutorialData = playerTutorial;
        if (descriptionContainer != null) descriptionStartPosition = descriptionContainer.LocalPosition;
    }

    public void ShowStep()
    {
        // A step shown by its host replaces the one whose automatic advance is pending, so that advance would skip a step.
        CancelAutoAdvance();
        if (tutorialSteps.Count == 0)
        {
            SetTutorialComplete();
            return;
        }
        SetNextStepInteractable(false);
        var step = tutorialSteps[0];
        tutorialSteps.RemoveAt(0);

        var box = description.SceneObject.Parent ?? description.SceneObject;
        if (step.description.Length > 0)
        {
            SceneObject.SetActive(true);
            box.SetActive(true);
            description.Content = Facade.Instance!.LanguageManager.GetText(step.description, false);
            if (descriptionContainer != null)
                descriptionContainer.LocalPosition = descriptionStartPosition + new Vector2(step.descriptionOffsetX, step.descriptionOffsetY);
        }
        else box.SetActive(false);

        if (step.highlightHud || step.autoRemove)
        {
            SetNextStepInteractable(true);
            autoAdvance = Invoke(AUTO_ADVANCE_SECONDS, Advance);
        }
        // A step that points at a booster leaves nothing else to tap, and the booster may have
        // nothing to do yet (undo before the first move): a tap anywhere goes on.
        else if (step.highlightBooster) SetNextStepInteractable(true);
    }

    public void OnNextStepButton()
    {
        CancelAutoAdvance();
        Advance();
    }

    void Advance()
    {
        if (advance != null) advance();
        else ShowStep();
    }

    /// <summary>The next step waits for the table to fit what it says: the layer steps aside until then.</summary>
    public void Wait()
    {
        CancelAutoAdvance();
        SetNextStepInteractable(false);
        SceneObject.SetActive(false);
    }

    /// <summary>Drops the next step unshown (what it speaks of is not in this round).</summary>
    public void SkipStep()
    {
        if (tutorialSteps.Count > 0) tutorialSteps.RemoveAt(0);
    }

    /// <summary>The record reaches storage with the next save of the player's record.</summary>
    public void SetTutorialComplete()
    {
        CancelAutoAdvance();
        SceneObject.SetActive(false);
        if (playerTutorialData != null) playerTutorialData.completed = true;
    }

    /// <summary>Places the pointer of the step about to be shown at a world position.</summary>
    public void ShowAsset(Vector2 position)
    {
        if (tutorialSteps.Count == 0) return;
        LoadAssetTemplate(tutorialSteps[0].asset, position);
    }

    public void LoadAssetTemplate(string itemPath, Vector2 position)
    {
        var request = Runtime.Templates.LoadAsync(itemPath);
        request.Completed += r =>
        {
            if (!IsAlive || !r.Found) return;
            var item = Runtime.Templates.Instantiate(itemPath, SceneObject);
            if (item == null) return;
            // Just above the dimming, under the text box and the button.
            item.SetSiblingIndex(1);
            var toLocal = rectTransform.WorldMatrix.Inverse();
            item.Transform.LocalPosition = toLocal?.Apply(position) ?? position;
            placedItem = item;
        };
    }

    public void HideAsset()
    {
        placedItem?.Destroy();
        placedItem = null;
    }

    /// <summary>
    /// Puts the layer at the front of <paramref name="parent"/> (its home when none), so that
    /// objects of that parent brought to the front afterwards are lifted above the dimming.
    /// The layer stays aligned with the screen whatever the parent's placement.
    /// </summary>
    public void BringToFrontIn(SceneObject? parent)
    {
        parent ??= home ?? SceneObject.Parent;
        if (parent == null) return;
        if (SceneObject.Parent != parent) SceneObject.SetParent(parent);
        SceneObject.BringToFront();
        var toParent = parent.Transform.WorldMatrix.Inverse();
        if (toParent is not { } m) return;
        var origin = m.Apply(Vector2.Zero);
        rectTransform.Anchor(0.5f, 0.5f);
        rectTransform.Pivot = new Vector2(0.5f);
        rectTransform.SizeDelta = Runtime.CanvasSize;
        rectTransform.LocalPosition = origin;
        rectTransform.LocalScale = new Vector2((m.Apply(Vector2.UnitX) - origin).Length());
    }

    void SetNextStepInteractable(bool interactable)
    {
        if (dimNextStepButton != null) dimNextStepButton.Interactable = interactable;
        if (nextStepHint == null) return;
        nextStepHint.SetActive(interactable);
        if (interactable && nextStepHint.GetComponent<Text>() is { } hint)
            hint.Content = Facade.Instance!.LanguageManager.GetText(TAP_TO_CONTINUE, true);
    }

    void CancelAutoAdvance()
    {
        autoAdvance?.Cancel();
        autoAdvance = null;
    }
}
