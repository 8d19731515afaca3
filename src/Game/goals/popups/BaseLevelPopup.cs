using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Goals;

/// <summary>
/// What the level intro and outro share: the title, the level's objectives with their
/// completion colours, the coins the level pays, the start-booster row, the beaver, and
/// the button rules that change once the house is open to the player.
/// </summary>
public class BaseLevelPopup : BasePopup
{
    // ---- layout ----
    public SceneObject coinsRewardGroup = null!;
    public Text coinsAmountText = null!;
    public SceneObject objectivesHeading = null!;
    public Text oneStarText = null!;
    public Text allCardsText = null!;
    public Text specialCardsText = null!;
    public Text timeText = null!;
    public Button confirmButton = null!;
    public Text confirmButtonText = null!;
    public Button? houseButton;
    public Text? houseButtonText;
    public SceneObject starsGroup = null!;
    public Animator starsAnimator = null!;
    public List<SceneObject> starImages = new();
    public SceneObject? introImage;
    public SceneObject? wonImage;
    public SceneObject? lostImage;
    public InGameBoosterIconHelper hintIcon = null!;
    public InGameBoosterIconHelper timeIcon = null!;
    public InGameBoosterIconHelper cardsIcon = null!;
    public SceneObject boostersRow = null!;
    public SceneObject boostersTutorialHint = null!;
    public CharacterView? character;
    public Color completedColor = Theme.Forest;
    public Color notCompletedColor = Theme.Red;
    /// <summary>Top of the first objective line and the step between lines; visible lines close up.</summary>
    public float objectivesTop;
    public float objectiveStep = 72;

    // ---- state ----
    public readonly Dictionary<ObjectiveIds, SceneObject> objectiveContainers = new();
    public readonly Dictionary<ObjectiveIds, Text> objectiveTitles = new();
    public PassSceneData sceneData = new();
    public LevelData levelData = new();
    public PlayerLevelData playerLevelData = new();
    public bool goToHouseOnHidden;

    /// <summary>The outro offers the house button in normal levels once the house is open; the intro does not.</summary>
    protected virtual bool OffersHouseButton => false;

    public override void Init()
    {
        Register(ObjectiveIds.GET_ONE_STAR, oneStarText);
        Register(ObjectiveIds.COLLECT_ALL_CARDS, allCardsText);
        Register(ObjectiveIds.COLLECT_SPECIAL_CARDS, specialCardsText);
        Register(ObjectiveIds.FINISH_IN_TIME, timeText);
        character?.SceneObject.SetActive(false);
        objectivesHeading.SetActive(true);
        boostersTutorialHint.SetActive(false);
    }

    void Register(ObjectiveIds id, Text title)
    {
        objectiveTitles[id] = title;
        objectiveContainers[id] = title.SceneObject.Parent!;
    }

    /// <summary>Fills the popup for one level; <paramref name="levelObjectives"/> (the round's, outro only) colours each line by completion.</summary>
    public virtual void InitWithSceneData(PassSceneData data, List<ActiveObjective>? levelObjectives)
    {
        sceneData = data;
        character?.SceneObject.SetActive(false);
        var player = ServiceHub.PlayerDataManager;
        int n = data.levelNumber;

        if (data.isEventLevel)
        {
            levelData = ServiceHub.EventManager.GetCurrentEventLevelData().ElementAtOrDefault(n - 1) ?? new LevelData();
            playerLevelData = player.GetPlayerLevelData(n, ServiceHub.EventManager.GetCurrentEventLevelId(n));
            coinsRewardGroup.SetActive(false);
        }
        else
        {
            levelData = ServiceHub.GameDataManager.gameData.levels.ElementAtOrDefault(n - 1) ?? new LevelData();
            playerLevelData = player.GetPlayerLevelData(n);
            bool completed = player.IsLevelCompleted(n);
            coinsRewardGroup.SetActive(!completed);
            if (!completed) coinsAmountText.Content = levelData.coinsReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        foreach (var star in starImages) star.SetActive(false);
        foreach (var line in objectiveContainers.Values) line.SetActive(false);
        FillObjectives(levelObjectives);
        PlaceButtons(data.isEventLevel, player.NoHouseFlowCompleted);
    }

    void FillObjectives(List<ActiveObjective>? levelObjectives)
    {
        int shown = 0;
        foreach (var entry in levelData.objectives)
        {
            if (entry.mode == ObjectiveModeId.EVENT && !sceneData.isEventLevel) continue;
            // The popups have no line for the collectible objective: it never decides a round.
            if (!objectiveContainers.TryGetValue(entry.id, out var line)) continue;
            line.SetActive(true);
            line.Transform.LocalPosition = new Vector2(line.Transform.LocalPosition.X, objectivesTop - shown++ * objectiveStep);
            var title = objectiveTitles[entry.id];
            title.Content = ServiceHub.LanguageManager.GetText(entry.description, false);
            if (levelObjectives == null) continue;
            bool complete = levelObjectives.Any(o => o.id == entry.id && o.isComplete);
            title.Color = complete ? completedColor : notCompletedColor;
        }
        MatchObjectiveSizes();
    }

    /// <summary>The lines are read as one list: each shrinks no further than the longest needs, and all share that size.</summary>
    void MatchObjectiveSizes()
    {
        var shown = objectiveTitles.Values.Where(t => t.SceneObject.Parent?.ActiveSelf == true).ToList();
        foreach (var t in shown) t.FontSize = ObjectiveFontSize;
        if (shown.Count == 0) return;
        float size = shown.Min(t => TextMeasurer.Fit(t.FontName, t.FontSize, t.Content, t.Transform.Size.X, t.Transform.Size.Y,
            t.Wrap, t.ShrinkToFit, t.MinFontSize, t.LineSpacing).size);
        foreach (var t in shown) t.FontSize = size;
    }

    /// <summary>The objective lines' size before they are fitted together.</summary>
    public const float ObjectiveFontSize = 36;

    void PlaceButtons(bool isEventLevel, bool houseOpen)
    {
        if (houseOpen && !isEventLevel)
        {
            closeButton?.SceneObject.SetActive(true);
            if (!OffersHouseButton) return;
            confirmButton.SceneObject.SetActive(false);
            houseButton?.SceneObject.SetActive(true);
            return;
        }
        closeButton?.SceneObject.SetActive(houseOpen);
        confirmButton.SceneObject.SetActive(true);
        houseButton?.SceneObject.SetActive(false);
        CentreConfirmButton();
    }

    protected void CentreConfirmButton()
    {
        var t = confirmButton.Transform;
        t.LocalPosition = new Vector2(0, t.LocalPosition.Y);
    }

    /// <summary>The house button: leave for the house once the popup has gone.</summary>
    public void OnHouseButton()
    {
        goToHouseOnHidden = true;
        Hide(false);
    }

    /// <summary>The texts both popups show whatever the result: the goals heading, the booster hint, the house button.</summary>
    protected void RefreshSharedTexts()
    {
        if (objectivesHeading.GetComponent<Text>() is { } heading) heading.Content = Tr("goals");
        if (boostersTutorialHint.Find("Text")?.GetComponent<Text>() is { } hint) hint.Content = Tr("levelpopup_boosters_hint", false);
        if (houseButtonText != null) houseButtonText.Content = Tr("go_to_house");
    }

    protected static string Tr(string key, bool upper = true) => ServiceHub.LanguageManager.GetText(key, upper);

    protected static bool HasHeart() => ServiceHub.PlayerDataManager.GetPlayerHeartsData().amount >= 1;

    protected static void ShowBuyHeartsPopup() =>
        ServiceHub.PopupManager.ShowBuyPopup(ServiceHub.GameDataManager.gameData.hearts.buyData, BoosterIds.Hearts);
}
