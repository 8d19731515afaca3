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

    /// <summary>
    /// The step's text where it hides nothing the step needs: what it lifted above the dimming
    /// (cards, the stock, the open card, a booster) or, for a step about the bars, the bars.
    /// The first free place of the round's list wins, else the one that hides least.
    /// </summary>
    void PlaceTutorialText(TutorialStepData? step)
    {
        if (step == null || tutorialManager.descriptionContainer is not { } box) return;
        var layer = tutorialManager.SceneObject;
        var toLayer = tutorialManager.rectTransform.WorldMatrix.Inverse() ?? Affine.Identity;
        var needed = new List<Rect>();
        if (step.highlightHud) needed.Add(Bounds(toLayer, hudStrip?.Transform.WorldRect));
        else if (layer.Parent is { } parent)
            for (int i = layer.SiblingIndex + 1; i < parent.Children.Count; i++)
                if (parent.Children[i].ActiveSelf) needed.Add(Bounds(toLayer, parent.Children[i].Transform.WorldRect));

        var best = GameplayHud.TutorialTextPlaces[0];
        float least = float.MaxValue;
        foreach (var place in GameplayHud.TutorialTextPlaces)
        {
            var rect = Rect.FromCenter(place, GameplayHud.TutorialBoxSize);
            float hidden = needed.Sum(r => Overlap(rect, r));
            if (hidden < least) (best, least) = (place, hidden);
            if (hidden == 0) break;
        }
        box.LocalPosition = best + new System.Numerics.Vector2(step.descriptionOffsetX, step.descriptionOffsetY);
    }

    /// <summary>The round's strip of bars (set with the scene), which a step about the bars must leave in sight.</summary>
    public SceneObject? hudStrip;

    static Rect Bounds(Affine toLayer, Rect? world)
    {
        if (world is not { } r) return default;
        Span<System.Numerics.Vector2> c = stackalloc System.Numerics.Vector2[2];
        c[0] = toLayer.Apply(r.Min);
        c[1] = toLayer.Apply(new System.Numerics.Vector2(r.XMax, r.YMax));
        return Rect.Bounds(c);
    }

    static float Overlap(Rect a, Rect b)
    {
        float w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X), h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }

    /// <summary>The layer starts hidden; a level with a tutorial hands it its steps and the player's progress.</summary>
    void InitTutorial(LevelData levelData)
    {
        tutorialManager.SceneObject.SetActive(false);
        tutorialManager.advance = ShowTutorialStep;
        if (levelData.tutorial.tutorialSteps.Count > 0) tutorialManager.Init(levelData.tutorial, TutorialProgress);
    }
}
