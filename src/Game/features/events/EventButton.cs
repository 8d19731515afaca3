using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Map;

namespace Birchwick.Features;

/// <summary>
/// The house's way to the running event: the event's badge with the time it has left,
/// leading to its map. Locked (grey, with a padlock) below the event's level, and while no
/// event runs or the running one is already won; gone once its time is up.
/// </summary>
public class EventButton : HubComponent
{
    public const string NAME = "EventButton";

    public Button button = null!;
    public Image icon = null!;
    public Text timerText = null!;
    public SceneObject timerGroup = null!;
    public LockedButtonHelper lockedHelper = null!;
    protected bool timerRunning, locked, listening;

    protected override void Start() => Init(true);

    public void Init(bool show)
    {
        SceneObject.SetActive(show);
        if (!show || ServiceHub is not { } hub) return;
        if (hub.EventManager.CheckAvailableEvent())
        {
            locked = false;
            timerRunning = true;
            OnShowIcon();
            Update();
            return;
        }
        locked = true;
        timerRunning = false;
        timerGroup.SetActive(false);
        icon.Color = EventArt.LockedTint;
        var events = hub.EventManager;
        string message = !events.Active || events.ActiveAndCompleted
            ? hub.LanguageManager.GetText("stay_tuned_for_event", false)
            : hub.LanguageManager.GetText("unlocks_at", false) + hub.GameDataManager.gameData.general.minLevelToUnlockEvent;
        lockedHelper.SetLocked(true, message, true);
        if (hub.EventManager.GetEventTemplatePath() is { Length: > 0 } path) icon.Sprite = EventArt.Emblem(path);
    }

    public void OnShowIcon()
    {
        SceneObject.SetActive(true);
        locked = false;
        icon.Color = Color.White;
        timerGroup.SetActive(true);
        lockedHelper.SetLocked(false, "", true);
        if (ServiceHub is not { } hub) return;
        if (hub.EventManager.GetEventTemplatePath() is { Length: > 0 } path) icon.Sprite = EventArt.Emblem(path);
        Listen(hub.CustomActionManager.OnEventActive, OnShowIcon);
        listening = true;
    }

    public void Hide()
    {
        timerRunning = false;
        SceneObject.SetActive(false);
        if (listening && ServiceHub is { } hub) StopListening(hub.CustomActionManager.OnEventActive, OnShowIcon);
        listening = false;
    }

    protected override void Update()
    {
        if (!timerRunning || ServiceHub is not { } hub) return;
        long remaining = hub.EventManager.GetEventEndTimestamp() - hub.PlayerDataManager.GetCurrentTimestamp();
        if (remaining < 0)
        {
            Hide();
            return;
        }
        timerText.Content = EventArt.FormatTimeLeft(remaining);
    }

    public void OnGoToEvent()
    {
        if (locked)
        {
            lockedHelper.ShowUnlockingInfo();
            return;
        }
        ServiceHub?.SceneManager.LoadScene(SceneIds.MAP, new PassSceneData { originScene = SceneIds.HOUSE });
    }

    /// <summary>What a tap does: to the map (the map's own badge tells the event again instead).</summary>
    protected virtual void Clicked() => OnGoToEvent();

    /// <summary>The button in a HUD slot of <paramref name="size"/> units: the badge, its timer below, the lock.</summary>
    public static T Build<T>(SceneObject slot, float size) where T : EventButton, new()
    {
        var b = Theme.IconButton(slot, NAME, Theme.IconStar, size);
        b.SceneObject.AddComponent<PlaySoundHelper>();
        var eventButton = b.SceneObject.AddComponent<T>();
        eventButton.button = b;
        eventButton.icon = b.SceneObject.Find("Icon")!.GetComponent<Image>()!;
        eventButton.icon.Transform.SetSize(size * 0.82f, size * 0.82f);
        var timer = Theme.Panel(b.SceneObject, "Timer", size * 1.2f, 52).SceneObject;
        timer.Transform.LocalPosition = new Vector2(0, -size / 2 - 4);
        eventButton.timerText = Theme.Label(timer, "Text", "", Theme.Number.WithSize(34), size * 1.1f, 46);
        eventButton.timerGroup = timer;
        eventButton.lockedHelper = Birchwick.House.DrawerPopupLayout.BuildLock(b.SceneObject, new Vector2(size * 0.3f, -size * 0.3f), new Vector2(330, 0), 420);
        b.OnClick += eventButton.Clicked;
        return eventButton;
    }
}
