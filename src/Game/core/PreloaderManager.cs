using System.Collections;
using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>
/// Shows and hides the loading screen. A hide "with delay" keeps it up for a minimum
/// time, measured on the local wall clock in whole seconds, so a quick scene change does
/// not flash it.
/// </summary>
public class PreloaderManager : BaseManager
{
    public Preloader preloader = null!;
    /// <summary>Minimum time the screen stays up when it hides with delay.</summary>
    public readonly float visibleDuration = 1.5f;
    DateTime shownTimeStamp;
    bool hideWithDelay;
    Routine? pendingHide;

    public bool IsShown => preloader.SceneObject.ActiveSelf;

    public void Show(bool withDelay)
    {
        // A hide still waiting from the last show must not take this screen away.
        StopRoutine(pendingHide);
        pendingHide = null;
        hideWithDelay = withDelay;
        shownTimeStamp = Runtime.Wall.LocalNow;
        preloader.SceneObject.BringToFront();
        preloader.SceneObject.SetActive(true);
    }

    public void Hide()
    {
        // Only the seconds part (0 to 59) of the elapsed time counts.
        int seconds = (Runtime.Wall.LocalNow - shownTimeStamp).Seconds;
        if (hideWithDelay && visibleDuration > seconds)
        {
            pendingHide = StartRoutine(HidePreloaderInternal(MathF.Max(visibleDuration - seconds, 1f)));
            return;
        }
        HideAndNotify();
    }

    public void HideAndNotify()
    {
        pendingHide = null;
        preloader.SceneObject.SetActive(false);
        Facade.Instance?.CustomActionManager.OnPreloaderHidden.Raise();
        hideWithDelay = false;
    }

    IEnumerator HidePreloaderInternal(float delay)
    {
        yield return Wait.Seconds(delay);
        HideAndNotify();
    }
}
