using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Story;

/// <summary>
/// The story panel: it slides in over the screen, shows a story's lines one after another
/// beside the speaker's portrait (each line slides in, the next button brings the next),
/// sometimes with the picture of a house item on turning rays and a button to the house.
/// Its "Show" and "Hide" clips call <see cref="ResetPositions"/>, <see cref="ShowTextAnim"/>,
/// <see cref="Shown"/>, <see cref="HideTextAnim"/> and <see cref="Hidden"/> at their moments.
/// </summary>
public sealed class NarrativeController : HubComponent
{
    public const string NAME = "NarrativePanel";
    public const string ShowState = "Show", HideState = "Hide";

    public Text text = null!;
    public Animator animatorController = null!;
    public Button nextNarrativeButton = null!;
    public Image decorationItem = null!;
    public Button houseButton = null!;
    public SceneObject tutorialArrow = null!;
    public SceneObject rays = null!;
    public NarrativePortrait portrait = null!;
    public Vector2 startPosition = new(0, 375);
    public Vector2 dectinationPosition = Vector2.Zero;
    public NarrativeData? currentNarrativeData;
    public bool hideAndGoToHouse;
    int nextLine;
    bool iconShown, hiding;

    /// <summary>How many lines of the story have been shown so far.</summary>
    public int LinesShown => nextLine;

    public void Show(NarrativeData data)
    {
        currentNarrativeData = data;
        nextLine = 0;
        hiding = false;
        iconShown = false;
        SceneObject.SetActive(true);
        nextNarrativeButton.SceneObject.SetActive(false);
        animatorController.Play(ShowState);
        if (data.asset.Length > 0) LoadIcon(data.asset);
    }

    /// <summary>As the panel comes in: the item, its rays, the house button and the arrow hidden; the text waiting out of view.</summary>
    public void ResetPositions()
    {
        tutorialArrow.SetActive(false);
        if (!iconShown) decorationItem.SceneObject.SetActive(false);
        if (!iconShown) rays.SetActive(false);
        if (!iconShown) houseButton.SceneObject.SetActive(false);
        text.Transform.LocalPosition = startPosition;
    }

    /// <summary>The next line slides in; then the next button shows.</summary>
    public void ShowTextAnim()
    {
        var data = currentNarrativeData;
        if (data == null || ServiceHub is not { } hub) return;
        if (nextLine >= data.narrativeKeys.Count) return;
        string key = data.narrativeKeys[nextLine++];
        text.Content = hub.LanguageManager.GetText(key, false);
        portrait.ShowSpeaker(key);
        text.Transform.KillTweens();
        text.Transform.LocalPosition = startPosition;
        text.Transform.MoveTo(dectinationPosition, 0.3f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (!hideAndGoToHouse && !hiding) nextNarrativeButton.SceneObject.SetActive(true);
        });
    }

    public void Shown() { }

    /// <summary>The next button: the next line, or the end of the story after the last.</summary>
    public void OnNextNarrative()
    {
        if (currentNarrativeData == null || hiding) return;
        if (nextLine < currentNarrativeData.narrativeKeys.Count) ShowNextNarrativeAnim();
        else Hide();
    }

    public void ShowNextNarrativeAnim()
    {
        nextNarrativeButton.SceneObject.SetActive(false);
        text.Transform.KillTweens();
        text.Transform.MoveTo(startPosition, 0.25f).SetEase(Ease.InBack).OnComplete(ShowTextAnim);
    }

    /// <summary>The item's picture at its own shape grows in over its rays, the house button after it.</summary>
    public void LoadIcon(string itemPath)
    {
        if (ServiceHub is not { } hub || !ContentPaths.Exists(itemPath)) return;
        iconShown = true;
        decorationItem.Sprite = itemPath;
        bool levelThree = hub.PlayerDataManager.CurrentLevel == 3;
        decorationItem.SceneObject.SetActive(!levelThree);
        Grow(decorationItem.Transform, 0f);
        rays.SetActive(true);
        houseButton.SceneObject.SetActive(true);
        Grow(houseButton.Transform, 0.3f).OnComplete(() =>
        {
            if (!levelThree) return;
            // At level 3 the story leads the player home through the house button.
            decorationItem.SceneObject.SetActive(false);
            tutorialArrow.SetActive(true);
            nextNarrativeButton.SceneObject.SetActive(false);
            hideAndGoToHouse = true;
        });
    }

    static Tween Grow(Transform t, float delay)
    {
        t.KillTweens();
        t.LocalScale = Vector2.Zero;
        return t.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetDelay(delay);
    }

    public void OnHideAndGoToHouse()
    {
        hideAndGoToHouse = true;
        Hide();
    }

    public void Hide()
    {
        if (hiding) return;
        hiding = true;
        if (iconShown)
        {
            houseButton.Transform.KillTweens();
            houseButton.Transform.ScaleTo(0f, 0.3f).SetEase(Ease.InBack).SetDelay(0.15f);
        }
        decorationItem.SceneObject.SetActive(false);
        nextNarrativeButton.SceneObject.SetActive(false);
        animatorController.Play(HideState);
    }

    public void HideTextAnim()
    {
        text.Transform.KillTweens();
        text.Transform.MoveTo(startPosition, 0.25f).SetEase(Ease.InBack);
    }

    public void Hidden()
    {
        decorationItem.Sprite = null;
        iconShown = false;
        SceneObject.SetActive(false);
        var id = currentNarrativeData?.id ?? "";
        if (ServiceHub is { } hub)
        {
            if (hideAndGoToHouse)
            {
                hub.SceneManager.LoadScene(SceneIds.HOUSE, null);
                hub.PopupManager.ForceHidePopups();
            }
            hideAndGoToHouse = false;
            hub.CustomActionManager.OnNarrativeHidden.Raise(id);
        }
        hideAndGoToHouse = false;
        hiding = false;
    }

    protected override void Update()
    {
        if (rays.ActiveSelf) rays.Transform.Rotation += 20f * Runtime.Clock.DeltaTime;
    }

    /// <summary>The lines follow a language change at once.</summary>
    public void OnLangChanged()
    {
        if (currentNarrativeData == null || nextLine == 0 || ServiceHub is not { } hub) return;
        text.Content = hub.LanguageManager.GetText(currentNarrativeData.narrativeKeys[nextLine - 1], false);
    }

    protected override void Start()
    {
        if (ServiceHub is { } hub) Listen(hub.LanguageManager.OnLanguageChanged, OnLangChanged);
    }
}
