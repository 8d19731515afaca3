using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// The gameplay scene: picks the level and the player's record of it from what the previous
/// scene handed over, shows the right backdrop, and starts the round once the loading screen
/// is gone (and no story scene is pending).
/// </summary>
public sealed partial class GameplaySceneController : BaseSceneController
{
    public const string IntroNarrativeId = "narrativeGameplay_intro";

    public GameManager gameManager = null!;
    public SceneObject houseGenericBg = null!;
    public SceneObject eventGenericBg = null!;
    /// <summary>The empty places along the top where the round display's bars attach by name.</summary>
    public Dictionary<string, SceneObject> hudSlots = new();

    public PlayerLevelData? playerLevelData;
    public LevelData? levelConfigData;
    public GeneralData? generalData;
    bool started;

    public override void Init(PassSceneData? sceneData)
    {
        var hub = Facade.Instance!;
        if (toDestroy)
        {
            StopListening(hub.CustomActionManager.OnPreloaderHidden, OnInitGame);
            return;
        }
        base.Init(sceneData);
        var data = sceneData ?? new PassSceneData { levelNumber = 1 };
        originSceneData = data;
        var player = hub.PlayerDataManager;
        var config = hub.GameDataManager.gameData;

        houseGenericBg.SetActive(!data.isEventLevel);
        eventGenericBg.SetActive(data.isEventLevel);
        if (data.isEventLevel)
        {
            levelConfigData = config.eventLevels[data.levelNumber - 1];
            playerLevelData = player.GetPlayerLevelData(data.levelNumber, GameManager.EventLevelId(data.levelNumber));
        }
        else
        {
            levelConfigData = config.levels[data.levelNumber - 1];
            playerLevelData = player.GetPlayerLevelData(data.levelNumber);
        }
        levelConfigData.isEventLevel = data.isEventLevel;
        generalData = config.general;

        InitHud(data);

        var events = hub.CustomActionManager;
        Listen(events.OnPreloaderHidden, OnInitGame);
        Listen(events.OnNarrativeHidden, OnNarrativeHidden);
    }

    public void OnInitGame()
    {
        if (toDestroy || CheckNarrativeToShow()) return;
        StartRound();
    }

    /// <summary>Whether a round's story scene shows now: the round then starts when it is hidden.</summary>
    static bool CheckNarrativeToShow() => Facade.Instance!.NarrativeManager.CheckNarrativeToShow();

    public void OnNarrativeHidden(string id)
    {
        if (id == IntroNarrativeId && !toDestroy) StartRound();
    }

    void StartRound()
    {
        if (started || levelConfigData == null) return;
        started = true;
        gameManager.Init(levelConfigData, playerLevelData!, generalData!, originSceneData!);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        hudSlots.Clear();
    }
}
