using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Features;
using Birchwick.Player;
using Birchwick.Story;

namespace Birchwick.Core;

/// <summary>
/// The service hub: the one object through which every component reaches a manager.
/// It lives for the whole process and starts the managers in a fixed order.
/// </summary>
public sealed class Facade : SceneSingleton<Facade>
{
    public GameDataManager gameDataManager = null!;
    public SceneTransitionManager sceneManager = null!;
    public PreloaderManager preloaderManager = null!;
    public PlayerDataManager playerDataManager = null!;
    public CustomActionManager customActionManager = null!;
    public PopupManager popupManager = null!;
    public DailyRewardManager dailyRewardManager = null!;
    public LanguageManager languageManager = null!;
    public SoundManager soundManager = null!;
    public NarrativeManager narrativeManager = null!;
    public EventManager eventManager = null!;
    public WheelManager wheelManager = null!;
    public PuzzlePiecesManager puzzlePiecesManager = null!;
    public DailyQuestsManager dailyQuestsManager = null!;

    public GameDataManager GameDataManager => gameDataManager;
    public SceneTransitionManager SceneManager => sceneManager;
    public PreloaderManager PreloaderManager => preloaderManager;
    public PlayerDataManager PlayerDataManager => playerDataManager;
    public CustomActionManager CustomActionManager => customActionManager;
    public PopupManager PopupManager => popupManager;
    public DailyRewardManager DailyRewardManager => dailyRewardManager;
    public LanguageManager LanguageManager => languageManager;
    public SoundManager SoundManager => soundManager;
    public NarrativeManager NarrativeManager => narrativeManager;
    public EventManager EventManager => eventManager;
    /// <summary>Spelt this way on purpose: every caller uses this name.</summary>
    public WheelManager WheelMaanger => wheelManager;
    public PuzzlePiecesManager PuzzlePiecesManager => puzzlePiecesManager;
    public DailyQuestsManager DailyQuestsManager => dailyQuestsManager;

    protected override void SingletonAwakened()
    {
        Runtime.Services.Get<IScreenSleepControl>()?.KeepAwake();
        base.SingletonAwakened();
    }

    protected override void SingletonStarted()
    {
        Runtime.Clock.TargetFrameRate = 60;
        // Only one touch is tracked: the engine's input is single-touch by design.
        base.SingletonStarted();
        LoadInit.loaderUsed = true;
        foreach (var manager in InitOrder()) manager.Init();
        sceneManager.LoadScene(SceneIds.MAIN_MENU, null);
    }

    /// <summary>A testers' start: five seconds, then the event map. Nothing starts it.</summary>
    public System.Collections.IEnumerator LoadDebug()
    {
        yield return Wait.Seconds(5);
        sceneManager.LoadScene(SceneIds.MAP, null);
    }

    /// <summary>The managers in the order their set-up depends on each other.</summary>
    public IEnumerable<BaseManager> InitOrder() => new BaseManager[]
    {
        preloaderManager, customActionManager, gameDataManager, playerDataManager, languageManager,
        popupManager, dailyRewardManager, soundManager, narrativeManager, eventManager,
        wheelManager, puzzlePiecesManager, dailyQuestsManager, sceneManager,
    };
}
