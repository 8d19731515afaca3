using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>
/// Escape on the desktop: closes the top popup as its close button would, or, with no
/// popup open, opens the settings (with the leave button while a round is in play).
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
            // The leave button only while a round is in play: a round that is over cannot be left.
            bool inPlay = hub.SceneManager.CurrentSceneController is Table.GameplaySceneController { gameManager: { RoundOver: false } };
            popups.ShowSettingsPopup(!inPlay);
            return;
        }
        var top = popups.shownPopups[^1];
        // A popup that may not be closed hides or locks its close button; one already hiding is left alone.
        if (top.animator.CurrentState == BasePopup.HideState) return;
        if (top.closeButton is { } close && close.SceneObject.ActiveInHierarchy) close.Click();
    }
}
