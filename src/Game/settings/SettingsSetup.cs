/*
 * Sets up the popup builders and the privacy-page service as soon as Register is called, but holds
 * back the Escape-key object until the INIT scene has loaded.
 */
using Birchwick.Core;
using Birchwick.Engine;

namespace Birchwick.Settings;

/// <summary>Registers the settings, consent and ad popups and the Escape shortcut.</summary>
public static class SettingsSetup
{
    public static void Register(Runtime runtime)
    {
        PopupRegistry.Register(runtime, PopupIds.GAME_SETTINGS_POPUP, GameSettingsPopup.TemplatePath, GameSettingsLayout.Build);
        PopupRegistry.Register(runtime, PopupIds.GDPR_POPUP, GDPRPopup.TemplatePath, GDPRPopup.Build);
        PopupRegistry.Register(runtime, PopupIds.AD_INFO_POPUP, AdInfoPopup.TemplatePath, AdInfoPopup.Build);
        runtime.Services.Set<IPrivacyPageService>(new LocalPrivacyPageService());
        bool attached = false;
        runtime.Scenes.SceneLoaded += scene =>
        {
            // The captured flag lets a repeated INIT load pass without effect: the first key
            // object outlives its scene, and a second would handle the same key press again.
            if (attached || scene.Name != SceneIds.INIT) return;
            attached = true;
            var keys = new SceneObject(nameof(SettingsShortcutHelper));
            keys.DontDestroyOnLoad();
            keys.AddComponent<SettingsShortcutHelper>();
        };
    }
}
