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
    bool started, unplayable;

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
        var found = (data.isEventLevel ? config.eventLevels : config.levels).ElementAtOrDefault(data.levelNumber - 1);
        playerLevelData = data.isEventLevel
            ? player.GetPlayerLevelData(data.levelNumber, GameManager.EventLevelId(data.levelNumber))
            : player.GetPlayerLevelData(data.levelNumber);
        // A level that is missing or has no cards cannot be dealt: the round is skipped once the screen is up.
        unplayable = found == null || found.layoutCards.Count == 0;
        levelConfigData = found ?? new LevelData { index = data.levelNumber };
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
        if (unplayable)
        {
            SkipUnplayableLevel(originSceneData!);
            return;
        }
        gameManager.Init(levelConfigData, playerLevelData!, generalData!, originSceneData!);
    }

    /// <summary>
    /// A main level that cannot be dealt is logged and passed over (the next one opens, no
    /// coins or stars), so damaged content never stops the road; the player goes back where
    /// levels start from. With no level at all, or for an event level, nothing opens.
    /// </summary>
    void SkipUnplayableLevel(PassSceneData data)
    {
        var hub = Facade.Instance!;
        var player = hub.PlayerDataManager;
        int n = data.levelNumber;
        bool exists = !data.isEventLevel && n >= 1 && n <= hub.GameDataManager.gameData.levels.Count;
        Log.Error($"Round: {(data.isEventLevel ? "event " : "")}level {n} {(exists ? "has no cards" : "does not exist")}; {(exists ? "it is skipped" : "back to the menu")}");
        if (exists && !player.GetPlayerLevelData(n + 1).isActive)
        {
            player.GetPlayerLevelData(n).isPlayed = true;
            player.GetPlayerLevelData(n + 1).isActive = true;
            player.Save();
        }
        string target = data.isEventLevel ? SceneIds.MAP : player.NoHouseFlowCompleted ? SceneIds.HOUSE : SceneIds.MAIN_MENU;
        hub.SceneManager.LoadScene(target, new PassSceneData { originScene = SceneIds.GAMEPLAY });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        hudSlots.Clear();
    }
}
