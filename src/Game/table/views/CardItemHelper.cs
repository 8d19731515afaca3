using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The badge of a card-borne item (two coins or a heart) in the card's lower-left corner.
/// A small stand-in for the collectible item slot of the card collectibles feature, which
/// replaces it behind the same two calls (Init, StartCollectAnim).
/// </summary>
public sealed class CardItemHelper : Component
{
    public Image icon = null!;
    public Text amount = null!;
    public BoosterIds boosterId = BoosterIds.None;
    public Currencies currencyId = Currencies.NONE;

    public void Init(BoosterIds boostId, Currencies currId, int count)
    {
        boosterId = boostId;
        currencyId = currId;
        string? sprite = boostId == BoosterIds.Hearts ? Theme.IconHeart
            : currId == Currencies.COINS ? Theme.IconCoin
            : currId == Currencies.DIAMONDS ? Theme.IconStar : null;
        if (sprite == null) { Hide(); return; }
        Transform.KillTweens();
        Transform.LocalScale = Vector2.One;
        icon.Alpha = 1f;
        amount.Alpha = 1f;
        icon.Sprite = sprite;
        amount.Content = count > 1 ? count.ToString() : "";
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        Transform.KillTweens();
        SceneObject.SetActive(false);
    }

    /// <summary>The item lifts off the card and fades; the collect flight to the bars is the HUD's.</summary>
    public void StartCollectAnim()
    {
        if (!SceneObject.ActiveSelf) return;
        Transform.ScaleTo(1.6f, 0.35f).SetEase(Ease.OutBack);
        icon.FadeTo(0f, 0.35f);
        amount.FadeTo(0f, 0.35f).OnComplete(Hide);
    }
}
