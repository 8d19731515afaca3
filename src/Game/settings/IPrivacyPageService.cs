namespace Birchwick.Settings;

/// <summary>
/// The analytics side's privacy page: asked for the address of the player's own
/// data-privacy page, it answers once, with the address or with the reason it has none.
/// </summary>
public interface IPrivacyPageService
{
    void RequestPrivacyPageUrl(Action<string> onSuccess, Action<string> onFailure);
}
