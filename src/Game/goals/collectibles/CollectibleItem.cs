using System.Numerics;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// One reward icon of a given booster or currency, laid out in advance: on a table card,
/// on the collectibles bar or on the reward wheel. Collected it swells and fades out; a
/// won wheel prize grows and shakes.
/// </summary>
public class CollectibleItem : Component
{
    public BoosterIds boosterId = BoosterIds.None;
    public Currencies currencyId = Currencies.NONE;
    public int amount;
    public bool active;
    public Text? amountText;
    public Image icon = null!;
    public Image? outline;
    public Color activeColor = Color.White;
    public Color inactiveColor = new(0.6f, 0.6f, 0.6f, 1f);
    public Vector2 targetScale = new(1.5f);
    public Color targetColor = new(1f, 1f, 1f, 0f);
    public Vector2 startScale = Vector2.One;
    public Vector2 iconTargetScale = new(1.5f);

    /// <summary>The amount as shown ("x2"); empty for a single one.</summary>
    public string AmountText
    {
        get => amountText?.Content ?? "";
        set { if (amountText != null) amountText.Content = value; }
    }

    public void Init()
    {
        active = false;
        startScale = icon.Transform.LocalScale;
        iconTargetScale = startScale * 1.5f;
    }

    /// <summary>Collected: the item swells while its icon fades away.</summary>
    public void Activate()
    {
        active = true;
        Transform.ScaleTo(targetScale, 0.5f).SetEase(Ease.Linear);
        icon.ColorTo(targetColor, 0.5f).SetEase(Ease.Linear);
        outline?.SceneObject.SetActive(false);
    }

    /// <summary>A won wheel prize: a bounce up, then ten seconds of shaking sideways.</summary>
    public void StartShakeAnim()
    {
        icon.Transform.ScaleTo(iconTargetScale, 0.3f).SetEase(Ease.OutBack);
        Invoke(0.3f, () => icon.Transform.ShakePosition(10f, new Vector2(30, 0), 10, 30, false).OnComplete(StopShakeAnim));
    }

    public void StopShakeAnim()
    {
        icon.Transform.KillTweens();
        icon.Transform.LocalScale = startScale;
    }
}
