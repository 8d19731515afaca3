using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The countdown of a timed level as "mm:ss". The last ten seconds tick with the
/// hurry-up clock, the digits turn red and the recess thumps; bonus time flashes the
/// plaque green-gold ("BonusTime").
/// </summary>
public sealed class HudTimerBar : HubComponent
{
    /// <summary>Built this tall; narrower than <see cref="MinWidth"/> it shrinks as a whole.</summary>
    public const float MinWidth = 300, Height = 124;
    public const string BonusTimeState = "BonusTime";

    /// <summary>The texts that tick: ten seconds, "00:00" stays silent.</summary>
    public static readonly IReadOnlySet<string> HurryUpTimes = new HashSet<string>
    {
        "00:10", "00:09", "00:08", "00:07", "00:06", "00:05", "00:04", "00:03", "00:02", "00:01",
    };

    static readonly Color HurryColor = Color.FromHex("#d8262f");

    public Text text = null!;
    public Animator animatorController = null!;
    public LevelData? levelData;
    public bool canUpdate;
    public Text bonusText = null!;
    // The last two times shown, in seconds: bonus time arrives as a jump between them.
    int shownSeconds, previousSeconds;

    /// <summary>Builds the bar inside the scene's "HudTimerBar" slot and returns it, still to be given its level.</summary>
    public static HudTimerBar Attach(SceneObject slot)
    {
        var plaque = HudArt.Plaque(slot, MinWidth, Height);
        var glow = Theme.Picture(plaque, "Glow", HudArt.GlowSprite, 0, 0);
        glow.Transform.Stretch(-80, -85, -80, -85);
        glow.PreserveAspect = false;
        glow.Alpha = 0;
        glow.SceneObject.SetSiblingIndex(0);
        HudArt.Icon(plaque, HudArt.IconClock, 128);
        var bar = slot.AddComponent<HudTimerBar>();
        bar.text = HudArt.Number(plaque, 22, 180, 88, "00:00");

        bar.bonusText = Theme.Label(plaque, "BonusText", "", Theme.Number.WithSize(44).WithColor(Theme.Leaf), 360, 60);
        bar.bonusText.Transform.LocalPosition = new Vector2(0, -Height * 0.5f - 30);
        bar.bonusText.Alpha = 0;

        bar.animatorController = plaque.AddComponent<Animator>().AddState(BonusTimeState, BonusTimeClip());
        return bar;
    }

    /// <summary>The plaque swells, the glow flares behind it and the label floats down and fades.</summary>
    static AnimationClip BonusTimeClip() => new AnimationClip(1.1f)
        .Key("", AnimProperty.Scale, 0f, 1f)
        .Key("", AnimProperty.Scale, 0.18f, 1.22f, Ease.OutBack)
        .Key("", AnimProperty.Scale, 0.5f, 1f, Ease.InOutSine)
        .Key("Glow", AnimProperty.Alpha, 0f, 0f)
        .Key("Glow", AnimProperty.Alpha, 0.15f, 1f, Ease.OutQuad)
        .Key("Glow", AnimProperty.Alpha, 1.1f, 0f, Ease.InQuad)
        .Key("BonusText", AnimProperty.Alpha, 0f, 0f)
        .Key("BonusText", AnimProperty.Alpha, 0.15f, 1f)
        .Key("BonusText", AnimProperty.Alpha, 0.8f, 1f)
        .Key("BonusText", AnimProperty.Alpha, 1.1f, 0f, Ease.InQuad)
        .Key("BonusText", AnimProperty.PositionY, 0f, -Height * 0.5f - 10)
        .Key("BonusText", AnimProperty.PositionY, 0.3f, -Height * 0.5f - 40, Ease.OutBack)
        .Key("BonusText", AnimProperty.PositionY, 1.1f, -Height * 0.5f - 56);

    public void Init(LevelData lData)
    {
        levelData = lData;
        canUpdate = true;
        if (!lData.objectives.Any(o => o.id == ObjectiveIds.FINISH_IN_TIME))
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        text.Content = TimeTools.ParseTimeDiff(lData.time);
        shownSeconds = previousSeconds = lData.time;
        if (Facade.Instance is not { } facade) return;
        var hub = facade.CustomActionManager;
        Listen(hub.OnTimerUpdate, OnTimerUpdate);
        Listen(hub.OnStartBonusTimeAnim, OnStartBonusAnim);
    }

    public void StartTimer() => canUpdate = true;

    public void StopTimer() => canUpdate = false;

    public void OnTimerUpdate(string niceTime)
    {
        if (!canUpdate) return;
        text.Content = niceTime;
        previousSeconds = shownSeconds;
        shownSeconds = Seconds(niceTime);
        bool hurry = HurryUpTimes.Contains(niceTime);
        text.Color = hurry || niceTime == "00:00" ? HurryColor : Theme.Ink;
        if (!hurry) return;
        Facade.Instance?.SoundManager.PlaySound(SoundIds.CLOCK_HURRY_UP, false);
        Thump();
    }

    public void OnStartBonusAnim()
    {
        // The countdown shows its new time just before this, so the jump is the time added.
        int added = shownSeconds - previousSeconds;
        bonusText.Content = added > 0 && Facade.Instance is { } facade
            ? facade.LanguageManager.GetText("bonus_time", new[] { KeyValuePair.Create("time", added) })
            : "";
        animatorController.Play(BonusTimeState);
    }

    static int Seconds(string niceTime)
    {
        var parts = niceTime.Split(':');
        return parts.Length == 2 && int.TryParse(parts[0], out int m) && int.TryParse(parts[1], out int s) ? m * 60 + s : 0;
    }

    /// <summary>One beat of the last seconds: the number's recess jumps and settles.</summary>
    void Thump()
    {
        var well = text.SceneObject.Parent!.Transform;
        well.KillTweens();
        well.LocalScale = Vector2.One;
        Tweens.Sequence()
            .Append(well.ScaleTo(1.16f, 0.08f).SetEase(Ease.OutQuad))
            .Append(well.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack))
            .SetTarget(well);
    }
}
