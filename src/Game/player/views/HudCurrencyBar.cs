using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Player;

/// <summary>
/// A balance on the HUD: shown at once, or counted up from the number on screen over
/// half a second with a short pulse when it changed.
/// </summary>
public abstract class HudCurrencyBar : HubComponent
{
    public const float COUNT_DURATION = 0.5f;
    public const float PULSE_SCALE = 1.4f;
    public const float PULSE_DURATION = 0.15f;

    public Text text = null!;
    /// <summary>Carries no behaviour of its own.</summary>
    public Button? shopButton;

    protected abstract int Balance { get; }

    protected void UpdateAmount(bool withSound, bool withAnim)
    {
        if (withSound) Facade.Instance?.SoundManager.PlaySound(SoundIds.COINS_BOUGHT, false);
        int balance = Balance;
        Tweens.Kill(this);
        if (!withAnim)
        {
            text.Content = balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return;
        }
        long.TryParse(text.Content, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long shown);
        Tweens.Count((float)shown, balance, COUNT_DURATION, v => text.Content = ((long)MathF.Round(v)).ToString(System.Globalization.CultureInfo.InvariantCulture))
            .SetTarget(this)
            .OnComplete(() => text.Content = balance.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (shown == balance) return;
        text.Transform.KillTweens();
        text.Transform.ScaleTo(PULSE_SCALE, PULSE_DURATION).SetEase(Ease.OutBack)
            .OnComplete(() => text.Transform.ScaleTo(1f, PULSE_DURATION));
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        if (text != null && text.IsAlive) text.Transform.KillTweens();
    }
}
