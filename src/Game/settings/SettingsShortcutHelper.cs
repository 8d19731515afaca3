using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>
/// Escape on the desktop: closes the top popup as its close button would, or, with no
/// popup open, opens the settings (with the leave button inside a round).
/// </summary>
public sealed class SettingsShortcutHelper : Component
{
    public const string KEY = "Escape";

    protected override void Update()
    {
        if (!Runtime.Input.GetKeyDown(KEY) || Facade.Instance is not { } hub) return;
        // The loading screen swallows every tap; the key waits for it too.
        if (hub.PreloaderManager.IsShown) return;
        var popups = hub.PopupManager;
        if (popups.VisiblePopupsCount == 0)
        {
            popups.ShowSettingsPopup(Runtime.Scenes.Get(SceneIds.GAMEPLAY) == null);
            return;
        }
        var top = popups.shownPopups[^1];
        // A popup that may not be closed hides or locks its close button; one already hiding is left alone.
        if (top.animator.CurrentState == BasePopup.HideState) return;
        if (top.closeButton is { } close && close.SceneObject.ActiveInHierarchy) close.Click();
    }
}
