/*
 * Shows an event's welcome and then hands over to the prizes popup. InitWithEventData stores the
 * event and fills the popup, after which OnLangChanged rewrites the texts and Update keeps the
 * time left current. OnLangChanged and Hidden do their own work only once eventData is set, so a
 * popup shown without that call has no event texts and leads nowhere. The confirm button goes
 * through Hide, and the next popup opens in Hidden.
 */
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
    /// <summary>
    /// Not acted on here: Hidden passes it on, and the prizes popup uses it to choose its button
    /// text and whether to load the map.
    /// </summary>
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
        // Needs eventData set first, as OnLangChanged returns without it; the Update after it
        // fills the timer at once.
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
        // Worked out afresh from the two timestamps, not counted down: 3725 seconds left gives
        // 01:02:05, 90061 gives 1D:01H, and past the end the text stays at 00:00:00 without
        // closing the popup.
        timerText.Content = EventArt.FormatTimeLeft(hub.EventManager.GetEventEndTimestamp() - hub.PlayerDataManager.GetCurrentTimestamp());
    }

    public void OnConfirmButton() => Hide(false);

    public override void Hidden()
    {
        base.Hidden();
        // Opened from Hidden rather than from the confirm button's handler, so the close button
        // leads here too.
        if (eventData != null) ServiceHub?.PopupManager.ShowEventRewardsInfoPopup(eventData, goToEvent);
    }

    const string Emblem = "Emblem", Description = "Description", SecondDescription = "SecondDescription", Timer = "Timer", Clock = "Clock", TimerText = "Text";

    /// <summary>The event's emblem over its time left on the left, its texts on the right.</summary>
    static readonly PlaceTable Places = new(nameof(EventInfoPopup),
        Place.At(Emblem, Place.Centre, -330, 95, 250, 250),
        Place.At(Description, Place.Centre, 150, 140, 560, 200),
        Place.At(SecondDescription, Place.Centre, 150, -20, 560, 130),
        Place.At(Timer, Place.Centre, -330, -120, 330, 90),
        Place.At(Clock, Place.Centre, -120, 2, 70, 70),           // in the timer
        Place.At(TimerText, Place.Centre, 30, 0, 220, 70),
        Place.At(ConfirmButtonName, Place.Centre, 0, -275, 420, 140));

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<EventInfoPopup>();
        var panel = PopupFrame.Build(root, popup, 1100, 780);
        popup.emblem = Theme.Picture(panel, Places[Emblem], Theme.IconStar);

        popup.descriptionText = Theme.Label(panel, Places[Description], "", Theme.Body.WithSize(44));
        popup.descriptionText.Wrap = true;
        popup.secondDescriptionText = Theme.Label(panel, Places[SecondDescription], "", Theme.Body.WithSize(36));
        popup.secondDescriptionText.Wrap = true;

        var timer = Theme.Panel(panel, Places[Timer]).SceneObject;
        // Placed from the timer panel's middle: the clock covers -155 to -85 and the text -80 to
        // 140, both inside the panel's -165 to 165.
        Theme.Picture(timer, Places[Clock], EventArt.ClockIcon);
        popup.timerText = Theme.Label(timer, Places[TimerText], "", Theme.Body.WithSize(44));

        var confirm = PopupFrame.AddButton(popup, panel, Places[ConfirmButtonName], "");
        popup.confirmText = confirm.Label;
        confirm.OnClick += popup.OnConfirmButton;
    }
}
