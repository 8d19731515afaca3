using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>A link to the player's data-privacy page, whose address the privacy-page service gives.</summary>
public sealed class PrivacyPageHelper : Component
{
    /// <summary>The button's handler; acts only on the frame the pointer was released, as a finished tap.</summary>
    public void OnButtonClick()
    {
        if (!Runtime.Input.FrameEvents.Any(e => e.Phase == PointerPhase.Up)) return;
        var service = Runtime.Services.Get<IPrivacyPageService>() ?? new LocalPrivacyPageService();
        service.RequestPrivacyPageUrl(
            url => GameSettingsPopup.OpenLink(url),
            reason => Log.Warn(string.Format("Failed to get data privacy page URL: {0}", reason)));
    }
}
