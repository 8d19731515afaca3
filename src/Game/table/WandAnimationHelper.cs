using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The wand's spell on one card: the wand slides over from its button beside the card, the
/// clip "ShowWand" waves it, the card shrinks away in sparks, and the wand slides home. The
/// clip's keyed moments call <see cref="PlayWandWoshSound"/>, <see cref="HideCard"/>,
/// <see cref="HideWand"/> and <see cref="OnAnimComplete"/>, in that order.
/// </summary>
public sealed class WandAnimationHelper : Component
{
    public const string ShowState = "ShowWand";
    public const string WoshEvent = "PlayWandWoshSound";
    public const string HideCardEvent = "HideCard";
    public const string HideWandEvent = "HideWand";
    public const string CompleteEvent = "OnAnimComplete";
    public const float SlideSeconds = 0.5f;

    public Animator wandAnimatorController = null!;
    public CardView? cardToDestroy;
    /// <summary>The wand picture; it travels between its own container and the card's.</summary>
    public Transform wand = null!;
    /// <summary>Dims the table while the spell runs.</summary>
    public SceneObject mask = null!;
    public ParticleEmitter particles = null!;
    public BoosterButton wandButton = null!;
    Action? destroyCallback;
    Action? callback;
    SceneObject ownContainer = null!;

    public void Init(BoosterButton button)
    {
        wandButton = button;
        ownContainer = wand.SceneObject.Parent!;
        wandAnimatorController.Bind(WoshEvent, PlayWandWoshSound);
        wandAnimatorController.Bind(HideCardEvent, HideCard);
        wandAnimatorController.Bind(HideWandEvent, HideWand);
        wandAnimatorController.Bind(CompleteEvent, OnAnimComplete);
        mask.SetActive(false);
        wand.LocalPosition = HomePosition();
        wandAnimatorController.SceneObject.SetActive(false);
    }

    public void StartAnim(Action onDestroy, Action onComplete, CardView card)
    {
        destroyCallback = onDestroy;
        callback = onComplete;
        cardToDestroy = card;
        ShowWandAnim();
    }

    /// <summary>The wand leaves its button and slides in beside the card.</summary>
    public void ShowWandAnim()
    {
        var card = cardToDestroy!;
        particles.Clear();
        particles.SceneObject.SetActive(false);
        wandButton.SetIconActive(false);
        // The veil dims the table; the card and the wand lie above it.
        mask.SetActive(true);
        mask.BringToFront();
        var o = wandAnimatorController.SceneObject;
        o.SetActive(true);
        o.BringToFront();

        // The wand starts over its button and travels in the card's container, drawn above the card.
        var start = wand.WorldPosition;
        wand.SceneObject.SetParent(card.SceneObject.Parent);
        wand.WorldPosition = start;
        wand.LocalScale = Vector2.One / ContainerScale(card.SceneObject.Parent!);
        wand.SceneObject.BringToFront();
        card.SceneObject.BringToFront();
        wand.SceneObject.BringToFront();
        var target = card.Transform.LocalPosition + new Vector2(wand.Size.X * wand.LocalScale.X, 0);
        PlaySound(SoundIds.POPUP_IN);
        wand.KillTweens();
        wand.MoveTo(target, SlideSeconds).SetEase(Ease.InOutBack).OnComplete(() => wandAnimatorController.Play(ShowState));
    }

    /// <summary>How much larger a unit of the container is drawn than a unit of the screen.</summary>
    static float ContainerScale(SceneObject container)
    {
        var m = container.Transform.WorldMatrix;
        float scale = (m.Apply(Vector2.UnitX) - m.Apply(Vector2.Zero)).Length();
        return scale <= 0 ? 1 : scale;
    }

    /// <summary>The wave begins: the wand tips back and flicks at the card twice.</summary>
    public void PlayWandWoshSound()
    {
        PlaySound(SoundIds.POPUP_IN);
        wand.KillTweens();
        Tweens.Sequence()
            .Append(wand.RotateTo(28, 0.2f).SetEase(Ease.OutQuad))
            .Append(wand.RotateTo(-22, 0.15f).SetEase(Ease.InOutSine))
            .Append(wand.RotateTo(18, 0.15f).SetEase(Ease.InOutSine))
            .Append(wand.RotateTo(-12, 0.1f).SetEase(Ease.InOutSine))
            .Append(wand.RotateTo(0, 0.2f).SetEase(Ease.OutBack));
    }

    /// <summary>The spell lands: the card shrinks to nothing in a burst of sparks.</summary>
    public void HideCard()
    {
        if (cardToDestroy is { IsAlive: true } card)
        {
            card.animatorController.Enabled = false;
            card.innerContainer.KillTweens();
            card.innerContainer.ScaleTo(0f, 0.3f).SetEase(Ease.InBack);
            particles.SceneObject.SetActive(true);
            particles.Transform.WorldPosition = card.Transform.WorldPosition;
            particles.Burst(28);
        }
        PlaySound(SoundIds.WAND);
    }

    /// <summary>The card is gone; the wand goes back to its button.</summary>
    public void HideWand()
    {
        destroyCallback?.Invoke();
        destroyCallback = null;
        cardToDestroy = null;
        var at = wand.WorldPosition;
        wand.SceneObject.SetParent(ownContainer);
        wand.WorldPosition = at;
        wand.LocalScale = Vector2.One;
        wand.KillTweens();
        wand.Rotation = 0;
        wand.MoveTo(HomePosition(), SlideSeconds).SetEase(Ease.InOutBack);
        PlaySound(SoundIds.POPUP_IN);
    }

    /// <summary>The wand's resting place: over its button, in its own container's units.</summary>
    Vector2 HomePosition()
    {
        var inverse = ownContainer.Transform.WorldMatrix.Inverse() ?? Affine.Identity;
        return inverse.Apply(wandButton.boosterTransform.WorldPosition);
    }

    public void OnAnimComplete()
    {
        wandButton.SetIconActive(true);
        mask.SetActive(false);
        var done = callback;
        callback = null;
        done?.Invoke();
        wandAnimatorController.SceneObject.SetActive(false);
    }

    static void PlaySound(SoundIds id) => Facade.Instance?.SoundManager.PlaySound(id, true);
}
