using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The gameplay scene: the backdrop, the table's card container in the middle (scaled so a
/// 1500 × 700 layout fits between the bars and the stock), the stock and the waste below it
/// with the five booster buttons on either side, the empty places of the bars along the top,
/// the settings button and the touch mask.
/// </summary>
public static class GameplayLayout
{
    public const string DeckButtonName = "DeckButton";
    public const string WasteName = "Waste";
    public const string SettingsButtonName = "GameplaySettingsButton";
    public const string BlockTouchMaskName = "BlockTouchMask";

    /// <summary>Scale of the card container: 1500 × 700 layout units become 1260 × 588 on the 1920 × 1080 canvas.</summary>
    public const float TableScale = 0.84f;
    public static readonly Vector2 TableCentre = new(0, 96);
    /// <summary>Stock and waste on the canvas; the container keeps them in its own units.</summary>
    public static readonly Vector2 StockPlace = new(-150, -372);
    public static readonly Vector2 WastePlace = new(150, -372);
    /// <summary>
    /// The frame a puzzle piece is placed in, in the table's units: its origin and the reach of
    /// its units. The drop rule's spots (the first piece's place, the random ones) are given in
    /// this frame, so every spot lies on the felt, clear of the bars, the stock and the boosters.
    /// </summary>
    public static readonly Vector2 PuzzlePieceOrigin = new(-179, -61);
    public const float PuzzlePieceSpread = 0.9f;

    /// <summary>The bars' places along the top, left to right; the shown ones are packed from the left (GameplayHud.Arrange).</summary>
    public static readonly (string name, float width)[] HudSlots =
    {
        ("HudLevelBar", HudLevelBar.MinWidth), ("HudCardsBar", HudCardsBar.MinWidth), ("HudSpecialCardsBar", HudCardsBar.MinWidth),
        ("HudTimerBar", HudTimerBar.MinWidth), ("HudScoreBar", 560), ("HudStarsBar", HudStarsBar.MinWidth),
    };
    public const float HudSlotHeight = 110;

    /// <summary>The booster buttons: name, booster, icon and place beside the stock.</summary>
    public static readonly (string name, BoosterIds id, string icon, float x)[] Boosters =
    {
        ("HurricaneButton", BoosterIds.Hurricane, "art/table/booster_hurricane.svg", -840),
        ("WandButton", BoosterIds.Wand, "art/table/booster_wand.svg", -640),
        ("AddCardsButton", BoosterIds.AddCards, "art/table/booster_add_cards.svg", -420),
        ("UndoButton", BoosterIds.Undo, "art/table/booster_undo.svg", 420),
        ("JokerButton", BoosterIds.Joker, "art/table/booster_joker.svg", 640),
    };

    public static void Register(Runtime runtime)
    {
        CardTemplate.Register(runtime);
        runtime.Scenes.Register(SceneIds.GAMEPLAY, _ => Build());
    }

    static void Build()
    {
        var root = new SceneObject(SceneIds.GAMEPLAY);
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        var controller = root.AddComponent<GameplaySceneController>();
        var manager = root.AddComponent<GameManager>();
        controller.gameManager = manager;
        controller.houseGenericBg = Theme.Backdrop(root, "houseGenericBg", "art/bg/house_generic_bg.svg").SceneObject;
        controller.eventGenericBg = Theme.Backdrop(root, "eventGenericBg", "art/bg/event_generic_bg.svg").SceneObject;

        var table = new SceneObject("Table", root);
        table.Transform.SetSize(1500, 700);
        table.Transform.LocalPosition = TableCentre;
        table.Transform.LocalScale = new Vector2(TableScale);
        var factory = root.AddComponent<CardFactory>();
        factory.cardsParent = table;
        factory.logicManager = manager.logicManager;
        manager.cardFactory = factory;

        manager.deck = BuildDeck(table);
        manager.deck.button.OnClick += () => manager.OnDeckButton(true);
        manager.puzzlePiece = GameManager.BuildPuzzlePiece(table);
        BoosterLayout.BuildButtons(root, manager, StockPlace.Y);
        BuildHud(root, controller);
        manager.hurricaneAnimationHelper = BoosterLayout.BuildHurricane(root, TableCentre);
        manager.wandAnimationHelper = BoosterLayout.BuildWand(root, table);

        var mask = new SceneObject(BlockTouchMaskName, root);
        mask.Transform.Stretch();
        mask.AddComponent<Blocker>();
        mask.SetActive(false);
        manager.blockTouchMask = mask;

        GameplayHud.Build(root, table, controller, manager);
    }

    static Vector2 InTable(Vector2 canvasPoint) => (canvasPoint - TableCentre) / TableScale;

    static DeckView BuildDeck(SceneObject table)
    {
        var waste = new SceneObject(WasteName, table);
        waste.Transform.SetSize(CardArt.Width, CardArt.Height);
        waste.Transform.LocalPosition = InTable(WastePlace);
        waste.AddComponent<Image>().Sprite = "art/table/card_slot.svg";

        var stock = new SceneObject(DeckButtonName, table);
        stock.Transform.SetSize(CardArt.Width, CardArt.Height);
        stock.Transform.LocalPosition = InTable(StockPlace);
        var deck = stock.AddComponent<DeckView>();
        deck.deckTransform = stock.Transform;
        deck.cardSpotTransform = waste.Transform;

        var slot = new SceneObject("Slot", stock);
        slot.Transform.SetSize(CardArt.Width, CardArt.Height);
        slot.AddComponent<Image>().Sprite = "art/table/card_slot.svg";
        var hint = new SceneObject("Hint", stock);
        hint.Transform.SetSize(220, 290);
        hint.AddComponent<Image>().Sprite = CardArt.HintGlow;
        hint.SetActive(false);
        deck.hintContainer = hint;

        // Three backs, each a little higher than the one below: the pile.
        for (int i = 0; i < 3; i++)
        {
            var back = new SceneObject("PileCard_" + i, stock);
            back.Transform.SetSize(CardArt.Width, CardArt.Height);
            back.Transform.LocalPosition = new Vector2(-i * 5, i * 9);
            var shadow = new SceneObject("Shadow", back);
            shadow.Transform.SetSize(200, 270);
            shadow.Transform.LocalPosition = new Vector2(0, -5);
            shadow.AddComponent<Image>().Sprite = CardArt.Shadow;
            foreach (var set in CardArt.Sets)
            {
                var image = new SceneObject(set.ToString(), back);
                image.Transform.SetSize(CardArt.Width, CardArt.Height);
                image.AddComponent<Image>().Sprite = CardArt.Back(set);
                // One helper per pile card and set: the skin shows every back of the chosen set.
                deck.setHelpers.Add(new CardSetHelper { id = set, back = image });
            }
            deck.decorationDeckCards.Add(back);
        }

        var badge = new SceneObject("Counter", stock);
        badge.Transform.SetSize(96, 96);
        badge.Transform.LocalPosition = new Vector2(78, -118);
        badge.AddComponent<Image>().Sprite = Theme.RoundButtonSprite;
        deck.cardsCounter = Theme.Label(badge, "Count", "0", Theme.Number.WithSize(50), 70, 56);
        deck.cardsCounter.Transform.LocalPosition = new Vector2(0, 2);

        deck.button = stock.AddComponent<Button>();
        deck.button.PressedScale = 0.97f;
        return deck;
    }

    static void BuildHud(SceneObject root, GameplaySceneController controller)
    {
        var strip = new SceneObject("HudStrip", root);
        strip.Transform.Anchor(0.5f, 1f);
        strip.Transform.SetSize(1920, 150);
        strip.Transform.LocalPosition = new Vector2(0, -75);
        foreach (var (name, width) in HudSlots)
        {
            var slot = new SceneObject(name, strip);
            slot.Transform.SetSize(width, HudSlotHeight);
            controller.hudSlots[name] = slot;
        }

        var settings = Theme.IconButton(root, SettingsButtonName, Theme.IconGear, 120);
        settings.Transform.Anchor(1f, 1f);
        settings.Transform.LocalPosition = new Vector2(-95, -75);
        settings.OnClick += () => Facade.Instance?.PopupManager.ShowSettingsPopup(false);
    }
}
