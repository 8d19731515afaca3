using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// One puzzle piece: on the table it wobbles in bursts, glows and blinks until tapped, then
/// grows and fades away; in the puzzle scene it is a still piece of its set's picture that
/// pops into place. The same view serves both, told apart by whether it loads its picture.
/// </summary>
public sealed class PuzzlePiece : Component
{
    public const float ShakeAngle = 10f;
    public const float ShakeStepSeconds = 0.1f;
    public const float ShakeRestSeconds = 5f;

    public Image image = null!;
    public Button button = null!;
    public Image outline = null!;
    public SceneObject tutorialArrow = null!;
    public Transform rectTransform = null!;
    public BlinkAnimHelper blink = null!;
    public PuzzlePieceData? puzzlePieceData;
    public bool shakeAnimActive = true;

    bool clicked;

    /// <summary>
    /// Shows the piece for <paramref name="puzzleData"/>. Without <paramref name="loadIcon"/> it
    /// is a picture only (the puzzle scene sets its look); with it the piece is tappable,
    /// takes its picture at its natural size, glows, blinks and starts wobbling.
    /// </summary>
    public void Init(PuzzlePieceData? puzzleData, bool loadIcon)
    {
        HideArrow();
        SceneObject.SetActive(true);
        outline.SceneObject.SetActive(false);
        blink.StopAnim();
        puzzlePieceData = puzzleData;
        shakeAnimActive = true;
        clicked = false;
        if (!loadIcon || puzzleData == null)
        {
            button.Interactable = false;
            return;
        }
        button.Interactable = true;
        image.Alpha = 1;
        image.Transform.LocalScale = Vector2.One;
        image.Transform.Rotation = 0;
        LoadIcon(puzzleData.asset);
    }

    /// <summary>The picture from its path, at its natural size; then the glow, the blink and the wobble.</summary>
    public void LoadIcon(string itemPath)
    {
        image.Sprite = itemPath;
        if (SpriteInfo.TryGetSize(itemPath, out var size) && size.X > 0)
        {
            image.Transform.SetSize(size.X, size.Y);
            outline.Transform.SetSize(size.X, size.Y);
            rectTransform.SetSize(size.X * PuzzlePieceArt.BodyShare, size.Y * PuzzlePieceArt.BodyShare);
        }
        outline.Sprite = PuzzlePieceArt.GlowOf(itemPath);
        outline.SceneObject.SetActive(true);
        blink.StartAnim();
        StartShakeAnim(1, 1);
    }

    /// <summary>
    /// One turn of the wobble: ±10° turns in a burst, upright on the ninth, then a five-second
    /// rest before the next burst. Each turn starts the next with the other direction.
    /// </summary>
    public void StartShakeAnim(int direction, int counter)
    {
        if (!shakeAnimActive) return;
        if (counter > 10) counter = 0;
        float angle = counter == 9 ? 0 : direction * ShakeAngle;
        image.Transform.RotateTo(angle, ShakeStepSeconds)
            .SetDelay(counter == 10 ? ShakeRestSeconds : 0)
            .OnComplete(() => StartShakeAnim(-direction, counter + 1));
    }

    protected override void Update()
    {
        if (shakeAnimActive) outline.Transform.Rotation = image.Transform.Rotation;
    }

    /// <summary>The tap: collected once, whatever the fingers do during the fade.</summary>
    public void OnClick()
    {
        if (clicked || puzzlePieceData == null) return;
        clicked = true;
        button.Interactable = false;
        HideArrow();
        StartCollectAnim();
        Facade.Instance?.SoundManager.PlaySound(SoundIds.POINTS_ADDED, false);
        Facade.Instance?.DailyQuestsManager.UpdateDailyQuests(DailyQuestGroupId.JIGSAW, 1);
        Facade.Instance?.CustomActionManager.OnPuzzlePieceCollected.Raise(puzzlePieceData);
    }

    public void ShowArrow()
    {
        tutorialArrow.SetActive(true);
        var t = tutorialArrow.Transform;
        t.KillTweens();
        var rest = PuzzlePieceArt.ArrowPlace(rectTransform);
        t.LocalPosition = rest;
        t.MoveTo(rest + new Vector2(0, 24), 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void HideArrow()
    {
        tutorialArrow.Transform.KillTweens();
        tutorialArrow.SetActive(false);
    }

    /// <summary>Grows to double size while fading out, then the piece is gone.</summary>
    public void StartCollectAnim()
    {
        shakeAnimActive = false;
        outline.SceneObject.SetActive(false);
        blink.StopAnim();
        image.SceneObject.KillTweens();
        image.Transform.ScaleTo(2f, 0.3f);
        image.FadeTo(0f, 0.3f).OnComplete(() => SceneObject.SetActive(false));
    }

    /// <summary>Pops the picture in from nothing after <paramref name="delay"/> seconds.</summary>
    public void StartShowAnim(float delay)
    {
        image.Transform.KillTweens();
        image.Transform.ScaleTo(1f, 0.1f).From(Vector2.Zero).SetEase(Ease.OutBack).SetDelay(delay);
    }

    protected override void OnDestroy()
    {
        shakeAnimActive = false;
        if (blink != null) blink.StopAnim();
        SceneObject.KillTweens();
    }
}
