using Birchwick.Engine;

namespace Birchwick.Map;

/// <summary>The locked look of a HUD button: an optional padlock, and a note with the reason shown for a while when pressed.</summary>
public class LockedButtonHelper : Component
{
    public const float InfoSeconds = 3f;

    public SceneObject? padlock;
    public SceneObject infoGroup = null!;
    public Text unlocksAtText = null!;
    DelayedCall? hideInfo;

    public string UnlocksAtText => unlocksAtText.Content;

    public void SetLocked(bool locked, string message, bool showPadlock)
    {
        CancelInfo();
        infoGroup.SetActive(false);
        if (padlock != null) padlock.SetActive(showPadlock && locked);
        if (locked) unlocksAtText.Content = message;
    }

    public void ShowUnlockingInfo()
    {
        CancelInfo();
        infoGroup.SetActive(true);
        hideInfo = Invoke(InfoSeconds, () => infoGroup.SetActive(false));
    }

    void CancelInfo()
    {
        hideInfo?.Cancel();
        hideInfo = null;
    }
}
