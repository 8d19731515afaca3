/*
 * Runs one opening of the prize wheel, from the waiting lights to the payout. WheelLayout.Build
 * makes the objects, fills the fields and hooks the two buttons to their handlers. Init sets the
 * state from GetActiveSpin and comes before Shown, which starts the light chase. OnSpinButton
 * draws the winner and turns the disc towards it, and the end of that turn calls OnSpinEnded,
 * which pays. The light loops restart themselves from tween callbacks until a stop flag is set,
 * and the spinning flag ties the payout to one turn.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The reward wheel: segments filled from the configuration (a locked booster shows its
/// alternate), bulbs chasing round the rim while it waits, and with a ready spin the
/// wheel turns two full turns and more with a long ease-out, the beaver dances, and the
/// prize under the pointer is paid. The spin button works once per opening.
/// </summary>
public class WheelPopup : BasePopup
{
    public const string TemplatePath = "popups/WheelPopup";
    public const string SpinButtonName = "SpinButton", ContinueButtonName = "ContinueButton";
    public const float SpinSeconds = 4f;
    public const int ChaseLength = 6;
    const float BulbFade = 0.15f, BulbStep = 0.1f;
    static readonly Color BulbOff = new(1, 1, 1, 0), BulbOn = Color.White;

    public Transform innerWheelTransform = null!;
    public Button spinButton = null!;
    public Button continueButton = null!;
    public Text spinText = null!;
    public Text spinButtonText = null!;
    public Text continueButtonText = null!;
    public Text wonText = null!;
    public List<WheelRewardHelper> rewardHelpers = new();
    public List<Image> lightsOn = new();
    public CharacterView character = null!;
    public SceneObject characterImage = null!;
    /// <summary>
    /// Both flags are read at the start of a light round, so setting one prevents the next round
    /// but does not halt tweens already running; StopLightsAnim kills those as well.
    /// </summary>
    public bool stopIdleAnim;
    public bool stopWinAnim;
    /// <summary>
    /// Index of the first bulb in the current group of the chase, not of the last one lit.
    /// </summary>
    public int lastLightedBulb;
    public bool firstSpin;
    DelayedCall? stopLights;
    WheelRewardHelper? won;
    /// <summary>
    /// True from the start of a turn until OnSpinEnded, which clears it first so that a turn pays
    /// once.
    /// </summary>
    bool spinning;

    public static void Register(Runtime runtime) =>
        PopupRegistry.Register(runtime, PopupIds.WHEEL_POPUP, TemplatePath, WheelLayout.Build);

    public override void Init()
    {
        if (Facade.Instance is null) return;
        lastLightedBulb = 0;
        StopLightsAnim();
        var active = ServiceHub.WheelMaanger.GetActiveSpin();
        spinButton.Interactable = active == SpinWheelId.NORMAL;
        spinButton.SceneObject.SetActive(active == SpinWheelId.NORMAL);
        // A spin id that is neither NORMAL nor NONE leaves both buttons hidden and the spin text
        // showing.
        continueButton.SceneObject.SetActive(active == SpinWheelId.NONE);
        spinText.SceneObject.SetActive(active != SpinWheelId.NONE);
        wonText.SceneObject.SetActive(false);
        firstSpin = active == SpinWheelId.NORMAL;
        character.SceneObject.SetActive(false);
        characterImage.SetActive(true);
        won = null;
        var segments = ServiceHub.WheelMaanger.ShownSegments(rewardHelpers.Count);
        for (int i = 0; i < rewardHelpers.Count; i++)
        {
            rewardHelpers[i].StopShakeAnim();
            // A null entry leaves its segment's earlier content alone; the others are placed by
            // their own order, not by i.
            if (segments[i] is { } data) FillRewardData(data);
        }
        OnLangChanged();
    }

    public void FillRewardData(WheelRewardData data)
    {
        // Orders count from 1: with eight segments, 1 to 8 fill indexes 0 to 7, and 0 or 9 is
        // ignored.
        if (data.order < 1 || data.order > rewardHelpers.Count) return;
        rewardHelpers[data.order - 1].Fill(data);
    }

    public override void OnLangChanged()
    {
        if (Facade.Instance is not { } hub) return;
        var lang = hub.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText("wheel_title", true);
        spinText.Content = lang.GetText("wheel_notification_description", false);
        spinButtonText.Content = lang.GetText("spin", true);
        continueButtonText.Content = lang.GetText("continue", true);
        wonText.Content = lang.GetText("wheel_you_won", true);
    }

    public override void Shown()
    {
        base.Shown();
        stopIdleAnim = false;
        StartLightsIdleAnim();
    }

    public override void Hide(bool hideByClose)
    {
        // A spin under way when the popup is taken down (a forced hide) ends at once, so its prize is paid.
        if (spinning) innerWheelTransform.KillTweens(complete: true);
        // Has to follow the forced end of the spin, because OnSpinEnded starts the win lights and
        // their timer, which would otherwise outlast the popup.
        StopLightsAnim();
        base.Hide(hideByClose);
    }

    public void OnContinueButton() => Hide(false);

    public void OnSpinButton()
    {
        if (!spinButton.Interactable || ServiceHub.WheelMaanger.GetActiveSpin() != SpinWheelId.NORMAL) return;
        StopLightsAnim();
        foreach (var bulb in lightsOn) bulb.Color = BulbOn;
        spinButton.Interactable = false;
        closeButton!.Interactable = false;
        character.SceneObject.SetActive(true);
        characterImage.SetActive(false);
        character.SetAnimation(0, "Dance", true);
        foreach (var segment in rewardHelpers) segment.StopShakeAnim();

        // The winner is settled before the wheel moves; the turn is then aimed at its angle.
        won = DrawReward(3);
        spinning = true;
        ServiceHub.SoundManager.PlaySound(SoundIds.WHEEL_SPIN, false);
        // From a resting angle in [0, 360) the turn to -angle - 720 is always more than two full turns.
        float rest = innerWheelTransform.Rotation % 360f;
        // A wheel left at -810 by segment 3 (angle 90) gives a remainder of -90 and so rests at
        // 270; drawing segment 3 again then turns it 1080 degrees, three full turns.
        innerWheelTransform.Rotation = rest < 0 ? rest + 360f : rest;
        innerWheelTransform.RotateTo(-won.angle - 720, SpinSeconds).SetEase(Ease.OutCubic).OnComplete(OnSpinEnded);
    }

    void OnSpinEnded()
    {
        if (won == null || !spinning) return;
        spinning = false;
        won.StartShakeAnim();
        stopWinAnim = false;
        StartLightsWinAnim(true);
        character.SetAnimation(0, "Thumbs Up", false);
        ServiceHub.SoundManager.PlaySound(SoundIds.COINS_BOUGHT, false);
        ServiceHub.SoundManager.PlaySound(SoundIds.WHEEL_LIGHTS, false);
        // Ends the win lights and their sound after two seconds; StopLightsAnim cancels this timer
        // if the popup hides sooner.
        stopLights = Invoke(2f, StopLightsAnim);
        // The timer, the prize, the spinner quest and the save go together.
        ServiceHub.WheelMaanger.TakeSpin(won.rewardData);
        ServiceHub.CustomActionManager.OnUpdateHud.Raise();
        ServiceHub.CustomActionManager.OnUpdateCoins.Raise(false, true);
        spinButton.SceneObject.SetActive(false);
        spinText.SceneObject.SetActive(false);
        wonText.SceneObject.SetActive(true);
        continueButton.SceneObject.SetActive(true);
        closeButton!.Interactable = true;
    }

    /// <summary>The drawn segment (see <see cref="WheelManager.DrawSegment"/>).</summary>
    public WheelRewardHelper DrawReward(int recountValue) =>
        rewardHelpers[WheelManager.DrawSegment(rewardHelpers.Select(h => h.rewardData).ToList(), recountValue, RandomGenerator.Shared)];

    /// <summary>A chase of six bulbs lighting one after the other, then the next six.</summary>
    void StartLightsIdleAnim()
    {
        if (stopIdleAnim || lightsOn.Count == 0) return;
        // With 16 bulbs the groups are 0 to 5, 6 to 11 and 12 to 15: the last is cut short, and as
        // 15 < 12 + 6 the next start is 0.
        int last = Math.Min(lastLightedBulb + ChaseLength, lightsOn.Count) - 1;
        for (int i = lastLightedBulb; i <= last; i++)
        {
            var bulb = lightsOn[i];
            int k = i - lastLightedBulb;
            var on = bulb.ColorTo(BulbOn, BulbFade).SetDelay(k * BulbStep);
            if (i == last)
                on.OnComplete(() =>
                {
                    lastLightedBulb = lightsOn.Count - 1 < lastLightedBulb + ChaseLength ? 0 : lastLightedBulb + ChaseLength;
                    StartLightsIdleAnim();
                });
            // A bulb starts to dim once its fade-in time is over: the sixth brightens from 0.5 to
            // 0.65 s and is dark at 0.8 s, while the next group starts at about 0.65 s.
            bulb.ColorTo(BulbOff, BulbFade).SetDelay(k * BulbStep + BulbFade);
        }
    }

    /// <summary>Every other bulb lit, then the others, back and forth.</summary>
    void StartLightsWinAnim(bool even)
    {
        if (stopWinAnim) return;
        for (int i = 0; i < lightsOn.Count; i++)
        {
            bool lit = (i % 2 == 0) == even;
            var tween = lightsOn[i].ColorTo(lit ? BulbOn : BulbOff, BulbFade);
            // The tweens of a round all last BulbFade, so one callback on the last bulb is enough
            // to swap the halves, about every 0.15 s.
            if (i == lightsOn.Count - 1) tween.OnComplete(() => StartLightsWinAnim(!even));
        }
    }

    public void StopLightsAnim()
    {
        stopLights?.Cancel();
        stopLights = null;
        Facade.Instance?.SoundManager.StopSound(SoundIds.WHEEL_LIGHTS);
        // Set before the tweens are killed, so a round's callback that still ran would start
        // nothing new.
        stopIdleAnim = stopWinAnim = true;
        foreach (var bulb in lightsOn)
        {
            Tweens.Kill(bulb);
            bulb.Color = BulbOff;
        }
    }
}
