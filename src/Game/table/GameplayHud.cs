using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// The round display of the gameplay scene: builds the bars into the places along the top,
/// the wallet at the strip's right end, the streak cheer below the strip, the collectibles
/// bar under the table with the flight of won rewards, and packs the bars a round shows
/// from the left edge.
/// </summary>
public static class GameplayHud
{
    public const string StrikeInfoName = "StrikeInfo";
    /// <summary>Room between the strip's left end and the first bar, and between two shown bars.</summary>
    public const float StripInset = 36, Gap = 22;
    public const float CollectiblesScale = 0.8f;

    public static void Build(ScreenFrame frame, GameplaySceneController controller, GameManager manager)
    {
        var slots = controller.hudSlots;
        controller.hudLevelBar = HudLevelBar.Attach(slots["HudLevelBar"]);
        controller.hudCardsBar = HudCardsBar.Attach(slots["HudCardsBar"], false);
        controller.hudSpecialCardsBar = HudCardsBar.Attach(slots["HudSpecialCardsBar"], true);
        controller.hudTimerBar = HudTimerBar.Attach(slots["HudTimerBar"]);
        controller.hudScoreBar = HudScoreBar.Attach(slots["HudScoreBar"]);
        controller.hudStarsBar = HudStarsBar.Attach(slots["HudStarsBar"]);
        manager.timerBar = controller.hudTimerBar;

        var strip = slots["HudLevelBar"].Parent!;
        controller.heartsBar = frame.Put(WalletHudLayout.BuildHearts(strip, Vector2.Zero));
        controller.coinsBar = frame.Put(WalletHudLayout.BuildCoins(strip, Vector2.Zero));
        // A little smaller than built, so it fits between the table's lowest row and the stock.
        var bar = frame.Put(CollectiblesLayout.BuildBar(frame.Layer(ScreenFrame.Content)));
        bar.Transform.LocalScale = new Vector2(CollectiblesScale);
        controller.collectibleItemsBar = bar;

        StrikeInfoAnimHelper.Attach(frame.Add(GameplayLayout.CheerLayer, StrikeInfoName));
        BuildFlights(frame.Layer(ScreenFrame.Overlay), controller, manager);
        manager.tutorialManager = Story.TutorialLayout.Build(frame.Layer(GameplayLayout.TutorialLayer));
        FitTutorialBox(manager.tutorialManager);
    }

    /// <summary>
    /// Where the tutorial's text may sit in a round, in order of preference: over the top of the
    /// table under the bars, across its middle, or just above the stock row. The round takes
    /// the first that hides nothing the step needs (GameManager.PlaceTutorialText); the bars
    /// and the stock row themselves are never covered.
    /// </summary>
    public static readonly Vector2[] TutorialTextPlaces = { new(0, 266), new(0, 40), new(0, -120) };
    public static readonly Vector2 TutorialBoxSize = new(1180, 196);

    /// <summary>Inside the round's box: two lines of text, and under them, inside its rim, the tap hint.</summary>
    static readonly PlaceTable TutorialBoxPlaces = new("RoundTutorialBox",
        Place.At(Story.TutorialLayout.DescriptionName, Place.Centre, 0, 26, 1100, 100),
        Place.At(Story.TutorialLayout.HintName, Place.Centre, 0, -50));

    /// <summary>A low, wide text box: two lines of text and, inside its rim, the tap hint.</summary>
    static void FitTutorialBox(Story.TutorialManager layer)
    {
        var box = layer.descriptionContainer!;
        box.SetSize(TutorialBoxSize.X, TutorialBoxSize.Y);
        box.LocalPosition = TutorialTextPlaces[0];
        TutorialBoxPlaces.Put(layer.description);
        layer.description.FontSize = 40;
        if (layer.nextStepHint is { } hint) TutorialBoxPlaces.Put(hint);
    }

    /// <summary>The layer won rewards fly in: boosters to their buttons, hearts and coins to the wallet.</summary>
    static SceneObject BuildFlights(SceneObject root, GameplaySceneController controller, GameManager manager)
    {
        var layer = new SceneObject("CollectibleAnim", root);
        layer.Transform.Stretch();
        var targets = new List<(BoosterIds, Currencies, SceneObject, IFreeModeBoosterButton?)>();
        foreach (var button in new[] { manager.undoButton, manager.jokerButton, manager.wandButton, manager.hurricaneButton, manager.addCardsButton })
            // A won free use lights the button's free mode when its flight lands.
            targets.Add((button.id, Currencies.NONE, button.SceneObject, button));
        targets.Add((BoosterIds.Hearts, Currencies.NONE, controller.heartsBar.SceneObject, null));
        targets.Add((BoosterIds.None, Currencies.COINS, controller.coinsBar.SceneObject, null));
        var helper = CollectiblesLayout.BuildAnimHelper(layer, targets);
        helper.coinsBar = controller.coinsBar.SceneObject;
        helper.heartsBar = controller.heartsBar.SceneObject;
        controller.collectibleAnimHelper = helper;
        return layer;
    }

    /// <summary>
    /// Packs the shown slots from the strip's left end (the window's left edge), in the strip's
    /// order, and scales them down together when they would run into <paramref name="right"/>
    /// (the wallet's left edge): a timed level with a star meter still shows every bar whole.
    /// </summary>
    public static void Arrange(IEnumerable<SceneObject> slots, float right = float.PositiveInfinity)
    {
        var list = slots.ToList();
        if (list.Count == 0) return;
        // The limit is measured from the strip's centre, the bars from its left end.
        float room = right + list[0].Parent!.Transform.Size.X / 2 - StripInset;
        var shown = list.Where(s => s.ActiveSelf).ToList();
        float need = shown.Sum(s => s.Transform.Size.X) + Gap * Math.Max(0, shown.Count - 1);
        float scale = need > room ? room / need : 1;
        float x = StripInset;
        foreach (var slot in shown)
        {
            float width = slot.Transform.Size.X * scale;
            // Measured from the strip's left end, so the bars stay there when the window is resized.
            slot.Transform.Anchor(0, 0.5f);
            slot.Transform.LocalScale = new Vector2(scale);
            slot.Transform.LocalPosition = new Vector2(x + width / 2, 0);
            x += width + Gap * scale;
        }
    }
}
