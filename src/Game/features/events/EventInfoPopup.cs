using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Features;

/// <summary>
/// The event's welcome: its badge, what it is about, what to do, and the time it has left.
/// However it is closed, its prizes follow.
/// </summary>
public sealed class EventInfoPopup : BasePopup
{
    public const string TemplatePath = "popups/EventInfoPopup";
    public const string ConfirmButtonName = "ConfirmButton";

    public SingleEventData? eventData;
    public bool goToEvent;
    public Text descriptionText = null!;
    public Text secondDescriptionText = null!;
    public Text timerText = null!;
    public Text confirmText = null!;
    public Image emblem = null!;

    public static void Register(Runtime runtime) => PopupRegistry.Register(runtime, PopupIds.EVENT_INFO_POPUP, TemplatePath, Build);

    public void InitWithEventData(SingleEventData data, bool goToEvent)
    {
        eventData = data;
        this.goToEvent = goToEvent;
        emblem.Sprite = EventArt.Emblem(data.mapAssetPath);
        OnLangChanged();
        Update();
    }

    public override void OnLangChanged()
    {
        if (eventData == null || ServiceHub is not { } hub) return;
        var lang = hub.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText(eventData.titleKey, true);
        descriptionText.Content = lang.GetText(eventData.welcomeKey, false);
        secondDescriptionText.Content = lang.GetText(eventData.collectStarsDescriptionKey, false);
        confirmText.Content = lang.GetText("continue", true);
    }

    protected override void Update()
    {
        if (ServiceHub is not { } hub) return;
        timerText.Content = EventArt.FormatTimeLeft(hub.EventManager.GetEventEndTimestamp() - hub.PlayerDataManager.GetCurrentTimestamp());
    }

    public void OnConfirmButton() => Hide(false);

    public override void Hidden()
    {
        base.Hidden();
        if (eventData != null) ServiceHub?.PopupManager.ShowEventRewardsInfoPopup(eventData, goToEvent);
    }

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<EventInfoPopup>();
        var panel = PopupFrame.Build(root, popup, 1100, 780);
        popup.emblem = Theme.Picture(panel, "Emblem", Theme.IconStar, 250, 250);
        popup.emblem.Transform.LocalPosition = new Vector2(-330, 95);

        popup.descriptionText = Theme.Label(panel, "Description", "", Theme.Body.WithSize(44), 560, 200);
        popup.descriptionText.Wrap = true;
        popup.descriptionText.Transform.LocalPosition = new Vector2(150, 140);
        popup.secondDescriptionText = Theme.Label(panel, "SecondDescription", "", Theme.Body.WithSize(36), 560, 130);
        popup.secondDescriptionText.Wrap = true;
        popup.secondDescriptionText.Transform.LocalPosition = new Vector2(150, -20);

        var timer = Theme.Panel(panel, "Timer", 330, 90).SceneObject;
        timer.Transform.LocalPosition = new Vector2(-330, -120);
        var clock = Theme.Picture(timer, "Clock", EventArt.ClockIcon, 70, 70);
        clock.Transform.LocalPosition = new Vector2(-120, 2);
        popup.timerText = Theme.Label(timer, "Text", "", Theme.Body.WithSize(44), 220, 70);
        popup.timerText.Transform.LocalPosition = new Vector2(30, 0);

        var confirm = PopupFrame.AddButton(popup, panel, ConfirmButtonName, "", new Vector2(0, -275), new Vector2(420, 140));
        popup.confirmText = confirm.SceneObject.Find("Label")!.GetComponent<Text>()!;
        confirm.OnClick += popup.OnConfirmButton;
    }
}
