using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>
/// Coins flying from a point into a coin counter drawn on top for the flight. The balance
/// is not touched: whoever raised the animation has already paid the coins.
/// </summary>
public class CurrencyAnimHelper : HubComponent
{
    public const float FLY_DURATION = 0.5f;
    public const float COIN_STAGGER = 0.08f;
    public const float SHRINK_DURATION = 0.3f;
    public const float START_SCALE = 1.5f;
    /// <summary>Coins land this far right of the counter's pivot, on its coin picture.</summary>
    public const float TARGET_SHIFT = 56f;

    public List<Image> animatedCoins = new();
    public CanvasGroup coinsBar = null!;

    protected override void Start()
    {
        coinsBar.Alpha = 0f;
        foreach (var coin in animatedCoins) coin.SceneObject.SetActive(false);
        if (Facade.Instance is { } hub)
        {
            Listen(hub.CustomActionManager.OnShowCurrencyAnim, StartCoinsAnim);
        }
    }

    /// <summary>The currency is not used: coins are what fly.</summary>
    public void StartCoinsAnim(Currencies type, Vector3 startPosition)
    {
        if (animatedCoins.Count == 0) return;
        coinsBar.SceneObject.SetActive(true);
        SceneObject.BringToFront();
        var space = animatedCoins[0].SceneObject.Parent?.Transform.WorldMatrix.Inverse() ?? Affine.Identity;
        var start = space.Apply(new Vector2(startPosition.X, startPosition.Y));
        var target = space.Apply(coinsBar.Transform.WorldPosition) + new Vector2(TARGET_SHIFT, 0);

        for (int i = 0; i < animatedCoins.Count; i++)
        {
            var coin = animatedCoins[i].Transform;
            bool last = i == animatedCoins.Count - 1;
            coin.KillTweens();
            coin.SceneObject.SetActive(true);
            coin.LocalPosition = start;
            coinsBar.Alpha = 1f;
            coin.LocalScale = new Vector2(START_SCALE);
            coin.SceneObject.BringToFront();
            coin.MoveTo(target, FLY_DURATION).SetDelay(i * COIN_STAGGER).OnComplete(() =>
                coin.ScaleTo(0f, SHRINK_DURATION).SetEase(Ease.InBack).OnComplete(() =>
                {
                    if (last) coinsBar.SceneObject.SetActive(false);
                }));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var coin in animatedCoins)
            if (coin.IsAlive) coin.Transform.KillTweens();
        base.OnDestroy();
    }
}
