using System.Globalization;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>One segment of the wheel: the prize it shows and the wheel turn that brings it under the pointer.</summary>
public class WheelRewardHelper : Component
{
    public BoosterIds boosterId = BoosterIds.None;
    public Currencies currency = Currencies.NONE;
    public float weight;
    /// <summary>Degrees the wheel turns (clockwise) to bring this segment under the pointer.</summary>
    public int angle;
    public WheelRewardData? rewardData;
    public Image icon = null!;
    public Text amountText = null!;

    public void Fill(WheelRewardData data)
    {
        boosterId = data.id;
        currency = data.additionalCurrency.type;
        rewardData = data;
        weight = data.weight;
        icon.Sprite = DailyArt.Prize(data.id, currency == Currencies.NONE ? Currencies.NONE : currency);
        int amount = currency == Currencies.NONE ? data.amount : data.additionalCurrency.amount;
        amountText.Content = "x" + amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The won prize bobs until the popup closes or the next spin starts.</summary>
    public void StartShakeAnim()
    {
        StopShakeAnim();
        icon.Transform.ScaleTo(1.25f, 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopShakeAnim()
    {
        icon.Transform.KillTweens();
        icon.Transform.LocalScale = System.Numerics.Vector2.One;
    }

    protected override void OnDestroy() => icon?.Transform.KillTweens();
}
