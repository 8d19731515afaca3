using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Map;

/// <summary>Opens the settings, telling them whether the player is outside a round.</summary>
public class HudSettingsButton : Component
{
    public void OnClick(bool fromGameplay) => Facade.Instance?.PopupManager.ShowSettingsPopup(!fromGameplay);
}
