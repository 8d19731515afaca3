using System.Globalization;
using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Table;

namespace Birchwick.Data;

/// <summary>
/// Offers a room's content packages for download and follows the download. Offered: the
/// buttons work and there is no bar. Downloading: the buttons and the close button are
/// dead and the bar follows the service's reports, never below 0.01. Done: the bar is full
/// and the buttons work again. A download the service reports as failed goes back to the
/// offer with a line saying so, so the player is never left with dead buttons.
/// </summary>
public sealed class DownloadAssetBundlesPopup : BasePopup
{
    public const string TemplatePath = "popups/DownloadAssetBundlesPopup";
    public const string ContinueButtonName = "ContinueButton", CancelButtonName = "CancelButton", ProgressBarName = "ProgressBar";
    /// <summary>The smallest value the bar shows once a download has started.</summary>
    public const float MinProgress = 0.01f;
    const float BarWidth = 760, BarHeight = 64;

    public Slider progressBar = null!;
    public HouseRoomData? roomData;
    public bool canUpdate;
    public int currentCount;
    public int maxCount;
    public ContentDownloadRequest? webRequest;

    public Text roomText = null!;
    public Text messageText = null!;
    public Text percentText = null!;
    public Text continueText = null!;
    public Text cancelText = null!;
    public Transform barFill = null!;
    string messageKey = OfferKey;

    const string OfferKey = "download_offer", BusyKey = "download_busy", DoneKey = "download_done", FailedKey = "download_failed";

    public static void Register(Runtime runtime) =>
        PopupRegistry.Register(runtime, PopupIds.DOWNLOAD_ASSET_BUNDLES_POPUP, TemplatePath, Build);

    protected override void Start()
    {
        base.Start();
        if (EventHub is not { } events) return;
        Listen(events.OnAssetBundlesDownloadProgress, OnAssetBundlesDownloadProgress);
        Listen(events.OnAssetBundlesDownloadComplete, OnAssetBundlesDownloadComplete);
    }

    /// <summary>Prepares the offer for one room: every button live, no bar.</summary>
    public void InitWithData(HouseRoomData houseRoomData)
    {
        SetAllInteractable(true);
        roomData = houseRoomData;
        canUpdate = false;
        webRequest = null;
        currentCount = maxCount = 0;
        progressBar.SceneObject.SetActive(false);
        messageKey = OfferKey;
        OnLangChanged();
    }

    public override void Show()
    {
        OnLangChanged();
        base.Show();
    }

    public override void OnLangChanged()
    {
        if (Facade.Instance is not { } facade) return;
        var lang = facade.LanguageManager;
        if (titleText != null) titleText.Content = lang.GetText("download_title", true);
        roomText.Content = roomData == null ? "" : lang.GetText(roomData.id.ToString(), true);
        messageText.Content = lang.GetText(messageKey, false);
        continueText.Content = lang.GetText("download", true);
        cancelText.Content = lang.GetText("later", true);
    }

    public void OnContinueButton()
    {
        if (roomData == null) return;
        SetAllInteractable(false);
        progressBar.SceneObject.SetActive(true);
        webRequest = null;
        currentCount = 0;
        maxCount = roomData.assetBundles.Count;
        ShowProgress(MinProgress);
        SetMessage(BusyKey);
        // Set before raising: a service that answers at once finds the popup following it.
        canUpdate = true;
        EventHub?.OnDownloadAssetBundles.Raise(roomData);
    }

    /// <summary>Closes the popup as its close button would, then tells the service to stop.</summary>
    public void OnCancelButton()
    {
        Hide(true);
        canUpdate = false;
        EventHub?.OnCancelDownloadAssetBundles.Raise();
    }

    void OnAssetBundlesDownloadProgress(ContentDownloadRequest request, int current, int max)
    {
        webRequest = request;
        currentCount = current;
        maxCount = max;
        if (!canUpdate || !request.Failed) return;
        // The service gave up: back to the offer, so the player can try again or leave.
        canUpdate = false;
        progressBar.SceneObject.SetActive(false);
        SetAllInteractable(true);
        SetMessage(FailedKey);
    }

    void OnAssetBundlesDownloadComplete(HouseRoomData room)
    {
        if (roomData == null || room.id != roomData.id) return;
        canUpdate = false;
        progressBar.SceneObject.SetActive(true);
        ShowProgress(1f);
        SetAllInteractable(true);
        SetMessage(DoneKey);
    }

    protected override void Update()
    {
        if (!canUpdate) return;
        float value = BarValue(webRequest?.progress ?? 0f, currentCount, maxCount);
        ShowProgress(value);
        Log.Info($"Download: progress {value.ToString("0.000", CultureInfo.InvariantCulture)}");
    }

    /// <summary>
    /// The bar's value: with one package (or none counted yet) the request's own progress,
    /// otherwise the share of packages done plus the running one's share; never below 0.01.
    /// </summary>
    public static float BarValue(float requestProgress, int current, int max)
    {
        float request = Math.Clamp(float.IsNaN(requestProgress) ? 0f : requestProgress, 0f, 1f);
        float progress = max > 1 ? (float)current / max + request / max : request;
        return Math.Clamp(progress, MinProgress, 1f);
    }

    /// <summary>The value the bar shows now.</summary>
    public float Progress => progressBar.Value;

    void ShowProgress(float value)
    {
        progressBar.SetValueWithoutNotify(value);
        // A rounded fill: never narrower than its own height, so its ends stay round.
        barFill.SetSize(BarHeight + (BarWidth - BarHeight) * progressBar.Normalized, BarHeight);
        percentText.Content = ((int)MathF.Round(value * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    void SetMessage(string key)
    {
        messageKey = key;
        OnLangChanged();
    }

    void SetAllInteractable(bool interactable)
    {
        SetButtonsInteractable(interactable);
        if (closeButton != null) closeButton.Interactable = interactable;
    }

    const string RoomName = "RoomName", Cloud = "Cloud", Message = "Message", Fill = "Fill", Percent = "Percent";

    static readonly PlaceTable Places = new(nameof(DownloadAssetBundlesPopup),
        Place.At(RoomName, Place.Centre, 0, 220, 860, 80),
        Place.At(Cloud, Place.Centre, 0, 85, 170, 170),
        Place.At(Message, Place.Centre, 0, -45, 900, 110),
        Place.At(ProgressBarName, Place.Centre, 0, -150, BarWidth, BarHeight),
        // In the bar: the fill grows from the left end (never narrower than round), the percentage on top.
        Place.At(Fill, Place.Left, 0, 0, BarHeight, BarHeight),
        Place.At(Percent, Place.Centre, 0, 0, 200, BarHeight),
        Place.At(CancelButtonName, Place.Centre, -230, -285, 380, 130),
        Place.At(ContinueButtonName, Place.Centre, 230, -285, 380, 130));

    /// <summary>The template: the shared frame, the room's name, a cloud, the message, the bar and the two choices.</summary>
    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent<DownloadAssetBundlesPopup>();
        var panel = PopupFrame.Build(root, popup, 1100, 780);

        popup.roomText = Theme.Label(panel, Places[RoomName], "", Theme.Body.WithSize(54).WithColor(Theme.ForestDark));
        popup.roomText.FontName = Fonts.ExtraBold;
        Theme.Picture(panel, Places[Cloud], Theme.IconCloudDown);

        var message = Places.Add(panel, Message);
        popup.messageText = message.AddComponent<Text>();
        Theme.Body.WithSize(40).ApplyTo(popup.messageText);
        popup.messageText.Wrap = true;
        popup.messageText.ShrinkToFit = true;

        var track = Places.Add(panel, ProgressBarName);
        Sliced(track, HudArt.TrackSprite);
        popup.progressBar = track.AddComponent<Slider>();
        // Shown, not played with: the bar takes no taps.
        popup.progressBar.Interactable = false;
        popup.progressBar.DimWhenDisabled = false;
        var fill = Places.Add(track, Fill);
        fill.Transform.Pivot = new Vector2(0f, 0.5f);
        Sliced(fill, HudArt.FillSprite);
        popup.barFill = fill.Transform;
        popup.percentText = Theme.Label(track, Places[Percent], "", Theme.Number.WithSize(40));

        var cancel = PopupFrame.AddButton(popup, panel, Places[CancelButtonName], "");
        cancel.SceneObject.GetComponent<Image>()!.Sprite = GameplayLeavePopup.ButtonRedSprite;
        cancel.Label.OutlineColor = Color.FromHex("#7e2315");
        cancel.OnClick += popup.OnCancelButton;
        popup.cancelText = cancel.Label;

        var go = PopupFrame.AddButton(popup, panel, Places[ContinueButtonName], "");
        go.OnClick += popup.OnContinueButton;
        popup.continueText = go.Label;
    }

    static void Sliced(SceneObject o, string sprite)
    {
        var img = o.AddComponent<Image>();
        img.Sprite = sprite;
        img.Type = ImageType.Sliced;
        img.SliceBorder = HudArt.BarBorder;
    }
}
