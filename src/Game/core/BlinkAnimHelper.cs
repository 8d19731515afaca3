using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Sweeps a highlight across a control, once or over and over with a random pause.</summary>
public class BlinkAnimHelper : Component
{
    public Transform blinkRectTransform = null!;
    public Vector2 startAnimPosition;
    public Vector2 endAnimPosition;
    public bool loop;
    /// <summary>Upper bound, in seconds, of the random wait before each sweep.</summary>
    public float delay;
    /// <summary>Seconds of one sweep.</summary>
    public float duration;

    public void StartAnim()
    {
        SceneObject.SetActive(true);
        blinkRectTransform.LocalPosition = startAnimPosition;
        var sweep = blinkRectTransform.MoveTo(endAnimPosition, duration);
        if (delay > 0) sweep.SetDelay(RandomGenerator.Shared.Range(0f, delay));
        sweep.OnComplete(() =>
        {
            blinkRectTransform.LocalPosition = startAnimPosition;
            if (loop) StartAnim();
        });
    }

    public void StopAnim()
    {
        blinkRectTransform.KillTweens();
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (blinkRectTransform != null) blinkRectTransform.KillTweens();
    }
}
