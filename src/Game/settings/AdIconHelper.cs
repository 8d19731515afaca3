using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>The icon of the watch-ad button: lively while an ad can be watched, frozen otherwise.</summary>
public sealed class AdIconHelper : Component
{
    public const string IDLE = "Idle";
    public const string FREEZE = "Freeze";

    public Animator? animatorController;
    public SceneObject? watchButton;

    public void UpdateView(bool adAvailable)
    {
        animatorController?.Play(adAvailable ? IDLE : FREEZE);
        watchButton?.SetActive(adAvailable);
    }

    /// <summary>There is no advertising service behind the button.</summary>
    public void OnShowAd() { }
}
