/*
 * Registers the start-up scene and, when it loads, builds the one hub object carrying the canvas,
 * the managers and the Facade. Managers are created and wired to each other through plain fields
 * before the Facade joins them. Once started, the Facade calls Init on each manager and then loads
 * the main menu.
 */
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Features;
using Birchwick.Player;
using Birchwick.Story;

namespace Birchwick.Core;

/// <summary>
/// The first scene: the service hub with its fourteen managers on one object that
/// survives every scene change.
/// </summary>
public static class InitScene
{
    public const int OverlaySortOrder = 1000;

    public static void Register(Runtime runtime, HostOptions options)
    {
        string device = Engine.DeviceLanguage.Detect(options.Language);
        runtime.Scenes.Register(SceneIds.INIT, root => Build(root, device));
    }

    static void Build(Scene scene, string deviceLanguage)
    {
        var hub = new SceneObject("Facade");
        // The hub's own screens (loading screen, popups) draw above every content scene.
        hub.Transform.Stretch();
        // PopupLayout later takes the larger of this order and its own 100, so 1000 stands.
        hub.AddComponent<Canvas>().SortOrder = OverlaySortOrder;
        hub.AddComponent<LoadInit>();
        // Managers first, so they exist when the hub wakes and starts.
        var f = new Facade
        {
            gameDataManager = hub.AddComponent<GameDataManager>(),
            sceneManager = hub.AddComponent<SceneTransitionManager>(),
            preloaderManager = hub.AddComponent<PreloaderManager>(),
            playerDataManager = hub.AddComponent<PlayerDataManager>(),
            customActionManager = hub.AddComponent<CustomActionManager>(),
            popupManager = hub.AddComponent<PopupManager>(),
            dailyRewardManager = hub.AddComponent<DailyRewardManager>(),
            languageManager = hub.AddComponent<LanguageManager>(),
            soundManager = hub.AddComponent<SoundManager>(),
            narrativeManager = hub.AddComponent<NarrativeManager>(),
            eventManager = hub.AddComponent<EventManager>(),
            wheelManager = hub.AddComponent<WheelManager>(),
            puzzlePiecesManager = hub.AddComponent<PuzzlePiecesManager>(),
            dailyQuestsManager = hub.AddComponent<DailyQuestsManager>(),
        };
        f.preloaderManager.preloader = PreloaderLayout.Build(hub);
        // The player data manager also supplies the mute choices; InitOrder initialises it before
        // the language and sound managers.
        f.soundManager.savedMuteSettings = f.playerDataManager;
        f.languageManager.deviceLanguage = deviceLanguage;
        f.languageManager.player = f.playerDataManager;
        // Added only once its manager fields are filled, because its start calls Init through
        // them.
        hub.AddComponent(f);
        // Must run before the hub starts: PopupManager.Init switches off the canvas, fade and mask
        // assigned here.
        PopupLayout.Build(hub, f.popupManager);
        SoundLayout.Build(hub, f.soundManager);
        DailyQuestsNotifier.Build(hub);
        SaveProblemNotice.Build(hub);
    }
}
