/*
 * Runs the reward wheel's HUD button, which is locked, counting down or turning. Init picks the
 * state from the player's level and the active spin, and sets canUpdate, locked and animStarted,
 * which the other methods share. While counting down, Update calls Step each frame to refresh the
 * time and the veil; once the time has run out, Step clears canUpdate and the next Update starts
 * the wheel turning. A click opens the wheel popup when the normal spin is ready, and otherwise
 * shows an unlocking note. Init runs again when the wheel popup hides.
 */
using System.Globalization;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The HUD button of the reward wheel. With a spin ready its little wheel turns; otherwise
/// a dimming veil drains as the refill runs and the time left shows under the button.
/// Locked below the wheel's level. The scenes set it up again whenever the wheel popup hides.
/// </summary>
public class HudWheelButton : HubComponent
{
    public const string NAME = "WheelButton";
    public const float TurnSeconds = 0.8f;

    public Image innerWheel = null!;
    public Image overlay = null!;
    public Image frame = null!;
    public Text timerText = null!;
    public SceneObject timerGroup = null!;
    public Map.LockedButtonHelper lockedHelper = null!;
    public string niceTime = "";
    /// <summary>
    /// True while the countdown runs: the wheel is unlocked and no spin is active.
    /// </summary>
    public bool canUpdate;
    public readonly Dictionary<string, string> passData = new();
    /// <summary>
    /// Guards the endless tween, since Update asks for the turn on each frame.
    /// </summary>
    public bool animStarted;
    public bool locked;

    public static HudWheelButton Build(SceneObject slot)
    {
        var parts = DailyHudLayout.Build(slot, NAME, DailyArt.WheelIcon, 3f);
        var o = parts.button.SceneObject;
        var view = o.AddComponent<HudWheelButton>();
        view.innerWheel = parts.icon;
        view.lockedHelper = parts.lockedHelper;
        // The veil and the pointer sit on the wheel; the reminder badge is not used here.
        view.overlay = Theme.Picture(o, "Overlay", DailyArt.WheelIconDim, parts.icon.Transform.Size.X, parts.icon.Transform.Size.Y);
        view.overlay.Transform.LocalPosition = parts.icon.Transform.LocalPosition;
        view.overlay.FillMethod = FillMethod.Vertical;
        // Zero means no veil; Step raises it in proportion to the time left.
        view.overlay.FillAmount = 0;
        view.frame = Theme.Picture(o, "Frame", DailyArt.WheelIconFrame, parts.icon.Transform.Size.X, parts.icon.Transform.Size.Y);
        view.frame.Transform.LocalPosition = parts.icon.Transform.LocalPosition + new Vector2(0, 8);
        // The padlock and its note were built first; they stay on top of the wheel's frame and timer.
        parts.lockedHelper.padlock?.BringToFront();

        view.timerGroup = Theme.Panel(o, "Timer", 190, 62).SceneObject;
        // The timer's centre lies 12 below the button's lower edge. Being 62 high, it overlaps the
        // button by 31 - 12 = 19.
        view.timerGroup.Transform.LocalPosition = new Vector2(0, -DailyHudLayout.Size / 2 - 12);
        view.timerText = Theme.Label(view.timerGroup, "Time", "", Theme.Number.WithSize(40), 160, 48);
        view.timerGroup.SetActive(false);
        // The timer was created after the note, so the note has to be raised again to stay
        // readable above it.
        parts.lockedHelper.infoGroup.BringToFront();
        parts.button.OnClick += view.OnShowWheelPopup;
        return view;
    }

    protected override void Start()
    {
        Init(true, false);
        if (ServiceHub is { } hub) Listen(hub.CustomActionManager.OnPopupHidden, OnPopupHidden);
    }

    /// <summary>The button is set up again whenever the wheel popup has gone.</summary>
    void OnPopupHidden(BasePopup popup)
    {
        if (popup.id == PopupIds.WHEEL_POPUP) Init(true, false);
    }

    /// <summary>Sets the button up; <paramref name="withAnim"/> changes nothing.</summary>
    public void Init(bool show, bool withAnim)
    {
        if (ServiceHub is not { } hub) return;
        passData["time"] = niceTime;
        // Clears any turn left from the last state, so the choice below starts from a wheel at
        // rest.
        StopTurning();
        if (show) SceneObject.SetActive(true);
        var active = hub.WheelMaanger.GetActiveSpin();
        canUpdate = active == SpinWheelId.NONE;
        timerGroup.SetActive(canUpdate);
        overlay.FillAmount = 0;
        int level = hub.GameDataManager.gameData.general.minLevelToShowWheel;
        locked = hub.PlayerDataManager.CurrentLevel < level;
        if (locked)
        {
            timerGroup.SetActive(false);
            lockedHelper.SetLocked(true, hub.LanguageManager.GetText("unlocks_at", true) + level, true);
            // The lock overrides the countdown. With canUpdate false and locked true, Update
            // neither counts nor turns the wheel.
            canUpdate = false;
            innerWheel.Color = overlay.Color = frame.Color = DailyHudLayout.Grey;
        }
        else
        {
            lockedHelper.SetLocked(false, "", false);
            innerWheel.Color = overlay.Color = frame.Color = Color.White;
        }
        if (!canUpdate && !locked) StartTurning();
        // Fills the time and the veil now, so the timer doesn't show an empty or old text until
        // the next Update.
        if (canUpdate) Step(hub);
    }

    void StartTurning()
    {
        if (animStarted) return;
        animStarted = true;
        // Each loop restarts at 0 and ends at -360, the same angle, so with linear easing the turn
        // has no visible jump.
        innerWheel.Transform.Rotation = 0;
        innerWheel.Transform.RotateTo(-360, TurnSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    void StopTurning()
    {
        innerWheel.Transform.KillTweens();
        innerWheel.Transform.Rotation = 0;
        animStarted = false;
    }

    /// <summary>
    /// Outside the countdown this keeps the timer and veil cleared on each frame, and starts the
    /// wheel if it is unlocked and still.
    /// </summary>
    protected override void Update()
    {
        if (ServiceHub is not { } hub) return;
        if (canUpdate) Step(hub);
        else
        {
            timerText.Content = "";
            timerGroup.SetActive(false);
            overlay.FillAmount = 0;
            if (!animStarted && !locked) StartTurning();
        }
    }

    void Step(Facade hub)
    {
        int remaining = hub.WheelMaanger.GetNormalSpinEndTimestamp() - hub.PlayerDataManager.GetCurrentTimestamp();
        // Zero still counts as waiting and shows 00:00:00; the countdown ends when the difference
        // drops below zero.
        if (remaining < 0)
        {
            canUpdate = false;
            return;
        }
        niceTime = FormatTime(remaining);
        timerText.Content = niceTime;
        passData["time"] = niceTime;
        lockedHelper.unlocksAtText.Content = hub.LanguageManager.GetText("wheel_unlock_info", passData);
        // At least 1, so a refill time of 0 can't lead to a division by zero.
        int refill = Math.Max(1, hub.GameDataManager.gameData.general.normalSpinRefillTime);
        // The cast keeps the fraction: 900 s left of 3600 gives 0.25, where whole numbers would
        // give 0. A wait longer than the refill time is held at a full veil.
        overlay.FillAmount = Math.Clamp(remaining / (float)refill, 0f, 1f);
    }

    /// <summary>Hours, minutes and seconds below a day; days and hours from a day on.</summary>
    public static string FormatTime(int seconds)
    {
        // Negative times count as 0. For example, 3661 gives 01:01:01, 86399 gives 23:59:59, and
        // 90000 gives 1D:01H, where minutes and seconds are dropped.
        var t = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return t.TotalDays < 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)t.TotalHours, t.Minutes, t.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:0}D:{1:00}H", (int)t.TotalDays, t.Hours);
    }

    public void OnShowWheelPopup()
    {
        if (ServiceHub is not { } hub) return;
        if (locked)
        {
            lockedHelper.ShowUnlockingInfo();
            return;
        }
        // The popup opens for the NORMAL spin alone; any other answer, NONE included, goes on to
        // the note with the waiting time.
        if (hub.WheelMaanger.GetActiveSpin() == SpinWheelId.NORMAL)
        {
            hub.PopupManager.ShowWheelPopup();
            return;
        }
        passData["time"] = FormatTime(hub.WheelMaanger.SecondsToNextSpin);
        // This changes the helper's display but not the locked field, so the next click checks the
        // spin again. The next Init takes the helper's lock off.
        lockedHelper.SetLocked(true, hub.LanguageManager.GetText("wheel_unlock_info", passData), false);
        lockedHelper.ShowUnlockingInfo();
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnDestroy()
    {
        // The turn loops without end, so it has to be stopped before the object goes. The null
        // check covers a button destroyed before Build set its wheel.
        innerWheel?.Transform.KillTweens();
        base.OnDestroy();
    }
}
