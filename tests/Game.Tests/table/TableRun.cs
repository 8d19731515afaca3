using Birchwick.Tests.Shared;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Goals;
using Birchwick.Player;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table;

/// <summary>
/// The real game headless, brought into the gameplay scene with a level of the test's
/// choosing (put in place of a configured level before the scene loads), on a recording
/// audio device so the round's sounds can be heard.
/// </summary>
sealed class TableRun : IDisposable
{
    public GameRun Game { get; }
    public RecordingAudioBackend Device { get; } = new();

    public TableRun(LevelData? level = null, bool eventLevel = false, int currentLevel = 1, int seed = -1, Action? beforeRound = null, bool waitDealt = true, bool intro = false, DateTime? start = null)
    {
        Game = new GameRun(start);
        AudioBackends.Install(Game.Runtime, Device);
        Flow.SettleIn(Game, SceneIds.MAIN_MENU);
        var config = Hub.GameDataManager.gameData;
        if (level != null)
        {
            if (eventLevel) config.eventLevels = new List<LevelData> { level };
            else config.levels[0] = level;
        }
        for (int n = 1; n <= currentLevel; n++) Hub.PlayerDataManager.GetPlayerLevelData(n).isActive = true;
        beforeRound?.Invoke();
        Hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, new PassSceneData { levelNumber = 1, isEventLevel = eventLevel, originScene = SceneIds.HOUSE, showIntroPopup = intro });
        Assert.True(Game.RunUntil(() => Hub.SceneManager.CurrentSceneController is GameplaySceneController), "no gameplay scene");
        if (seed != -1) Manager.logicManager.seed = seed;
        if (waitDealt) WaitIdle();
    }

    public static Facade Hub => Facade.Instance!;

    public GameManager Manager => ((GameplaySceneController)Hub.SceneManager.CurrentSceneController!).gameManager;

    public LogicManager Logic => Manager.logicManager;

    public PlayerDataManager Player => Hub.PlayerDataManager;

    /// <summary>Runs until the round takes taps again (the deal or the last move has landed).</summary>
    public void WaitIdle(double seconds = 20) =>
        Assert.True(Game.RunUntil(() => Manager.objectivesManager != null && Logic.logicDeck.visibleCards.Count > 0 && !Manager.blockTouchMask.ActiveSelf, seconds), "the round never became idle");

    public CardView Card(int layoutIndex) => Game.Find(GameManager.CardNamePrefix + layoutIndex)!.GetComponent<CardView>()!;

    public void Tap(string name) => Flow.Tap(Game, name);

    /// <summary>The level outro popup, once it is on screen.</summary>
    public LevelOutroPopup? Outro => Game.Find(nameof(LevelOutroPopup))?.GetComponent<LevelOutroPopup>();

    public int Played(SoundIds id) => Device.Voices.Count(v => v.Clip.Name == id.ToString().ToLowerInvariant());

    public void Dispose() => Game.Dispose();
}

/// <summary>Small hand-made levels for the round tests.</summary>
static class TableLevels
{
    public static LayoutCardData Card(int x, int y, int depth, bool shown, SuitIds suit = SuitIds.NONE, SymbolIds symbol = SymbolIds.NONE,
        bool special = false, string locked = "", string unlocking = "", int angle = 0) => new()
    {
        x = x, y = y, depth = depth, isShown = shown, suit = suit, symbol = symbol,
        isSpecial = special, lockedCardId = locked, unlockingCardId = unlocking, angle = angle,
    };

    public static ObjectivesData Objective(ObjectiveIds id) => new() { id = id, mode = ObjectiveModeId.NORMAL };

    public static LevelData Level(int index, int cardsNum, params LayoutCardData[] cards) => new()
    {
        index = index,
        cardsNum = cardsNum,
        maxPoints = 1000,
        pointsPerStar = new List<float> { 0.1f, 0.5f, 0.9f },
        objectives = new List<ObjectivesData> { Objective(ObjectiveIds.GET_ONE_STAR) },
        layoutCards = cards.ToList(),
    };

    /// <summary>Five face-up cards in a row that do not overlap.</summary>
    public static LayoutCardData[] Row(int count = 5) =>
        Enumerable.Range(0, count).Select(i => Card(-480 + i * 240, 0, 0, true)).ToArray();
}
