using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The short cheer for cards taken in a row ("Great!", "Super!" ...): it drops from its
/// place, holds a moment and springs back. While one cheer plays, the next is skipped
/// rather than queued, so a fast streak never lags behind the table.
/// </summary>
public sealed class StrikeInfoAnimHelper : HubComponent
{
    public const float Drop = 100, DropTime = 0.15f, HoldTime = 0.25f, ReturnTime = 0.2f;
    public const int MaxMessage = 8;

    public Text infoText = null!;
    public bool isAnimating;
    Vector2 restPosition;

    /// <summary>Builds the cheer inside <paramref name="slot"/> (the scene's "StrikeInfo" slot, where it rests before dropping).</summary>
    public static StrikeInfoAnimHelper Attach(SceneObject slot)
    {
        var helper = slot.AddComponent<StrikeInfoAnimHelper>();
        helper.infoText = Theme.Label(slot, "InfoText", "", Theme.Title.WithSize(84).WithColor(Theme.Gold), 720, 120);
        return helper;
    }

    protected override void Start()
    {
        restPosition = infoText.Transform.LocalPosition;
        infoText.SceneObject.SetActive(false);
        if (Facade.Instance is not { } facade) return;
        Listen(facade.CustomActionManager.OnCardsStrike, OnCardsStrike);
    }

    public void OnCardsStrike(int strike)
    {
        if (isAnimating) return;
        isAnimating = true;
        string key = "strike_info_" + Math.Min(MaxMessage, strike - 1);
        infoText.Content = Facade.Instance?.LanguageManager.GetText(key, false) ?? key;

        var t = infoText.Transform;
        t.LocalPosition = restPosition;
        t.LocalScale = new Vector2(0.7f);
        infoText.SceneObject.SetActive(true);
        Tweens.Sequence()
            .Append(t.MoveTo(restPosition - new Vector2(0, Drop), DropTime).SetEase(Ease.OutSine))
            .Join(t.ScaleTo(1f, DropTime).SetEase(Ease.OutBack))
            .AppendInterval(HoldTime)
            .Append(t.MoveTo(restPosition, ReturnTime).SetEase(Ease.InBack))
            .AppendCallback(Finish)
            .SetTarget(t);
    }

    void Finish()
    {
        infoText.SceneObject.SetActive(false);
        isAnimating = false;
    }
}
