using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;
using Birchwick.Story;

namespace Birchwick.Table;

/// <summary>The round as its tutorial layer sees it: the level's tutorial, its progress and the views a step lifts.</summary>
public sealed partial class GameManager : ITutorialRound
{
    public TutorialManager tutorialManager = null!;

    public TutorialManager TutorialLayer => tutorialManager;
    public TutorialData Tutorial => levelConfigData.tutorial;
    public PlayerTutorialData TutorialProgress => Player.GetPlayerTutorialData(levelConfigData.index);
    public SceneObject DeckView => deck.SceneObject;
    public IEnumerable<SceneObject> ShownCardViews => Views(logicManager.FindAllShownCards(true));
    public IEnumerable<SceneObject> PlayableCardViews => Views(logicManager.GetAvailableCardsToMove());
    public SceneObject? PuzzlePieceView => ShownPuzzlePiece;

    IEnumerable<SceneObject> Views(IEnumerable<LogicCard> cards) =>
        cards.Select(FindCardByLogic).OfType<CardView>().Select(v => v.SceneObject).ToList();

    public void HideBoosterArrows()
    {
        foreach (var b in BoosterButtons) b.HideArrow();
    }

    public SceneObject? PrepareBoosterButton(BoosterIds booster, bool showArrow)
    {
        if (ButtonOf(booster) is not { } button) return null;
        button.HideCounterInfo();
        if (showArrow) button.ShowArrow();
        return button.SceneObject;
    }

    /// <summary>
    /// While a step dims the table, the open card stays in sight (the steps speak of it) and, when no
    /// lifted card can be played, so does the stock: a step never leaves the player without a move.
    /// A step that lifted nothing and cannot be tapped away (a card step that found no card) dims
    /// the table only.
    /// </summary>
    void KeepTutorialPlayable()
    {
        var layer = tutorialManager.SceneObject;
        if (!layer.ActiveSelf || layer.Parent is not { } parent) return;
        var table = cardFactory.cardsParent;
        bool nothingLifted = parent != table && layer.SiblingIndex == parent.Children.Count - 1;
        if (nothingLifted && tutorialManager.dimNextStepButton?.Interactable != true) tutorialManager.BringToFrontIn(table);
        if (layer.Parent != table) return;
        FindCardByLogic(logicManager.logicDeck.GetLastShownCard())?.SceneObject.BringToFront();
        bool canPlay = PlayableCardViews.Any(v => v.SiblingIndex > layer.SiblingIndex);
        if (!canPlay) deck.SceneObject.BringToFront();
    }

    /// <summary>The step's text clear of what it lifts: above the table, or over the stock when the step shows the bars.</summary>
    void PlaceTutorialText(TutorialStepData? step)
    {
        if (step == null || tutorialManager.descriptionContainer is not { } box) return;
        var rest = step.highlightHud ? GameplayHud.TutorialTextBottom : GameplayHud.TutorialTextTop;
        box.LocalPosition = rest + new System.Numerics.Vector2(step.descriptionOffsetX, step.descriptionOffsetY);
    }

    /// <summary>The layer starts hidden; a level with a tutorial hands it its steps and the player's progress.</summary>
    void InitTutorial(LevelData levelData)
    {
        tutorialManager.SceneObject.SetActive(false);
        tutorialManager.advance = ShowTutorialStep;
        if (levelData.tutorial.tutorialSteps.Count > 0) tutorialManager.Init(levelData.tutorial, TutorialProgress);
    }
}
