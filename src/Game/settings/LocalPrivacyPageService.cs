namespace Birchwick.Settings;

/// <summary>
/// The privacy-page service of this build: the game sends no analytics, so there is no
/// page about the player's data to show, and every request answers with that reason.
/// </summary>
public sealed class LocalPrivacyPageService : IPrivacyPageService
{
    public const string NO_ANALYTICS = "this build collects no analytics data";

    public void RequestPrivacyPageUrl(Action<string> onSuccess, Action<string> onFailure) => onFailure(NO_ANALYTICS);
}
