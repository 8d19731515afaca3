using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;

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

    /// <summary>
    /// Scale and centre of the card container: the tallest layouts (layout y from -365 to 360,
    /// with the item badges on the top cards) stay inside the cloth's stitched border under the
    /// bars, and leave a band of their own above the stock for the collectibles bar.
    /// </summary>
    public const float TableScale = 0.74f;
    public static readonly Vector2 TableCentre = new(0, 80);
    /// <summary>The stitched border of the backdrops' cloth on the canvas (half width, top edge): the cards stay inside it.</summary>
    public const float ClothHalfWidth = 826, ClothTop = 366;
    /// <summary>How far a card's item badge stands out above the card, in layout units.</summary>
    public const float BadgeOverhang = 25;

    /// <summary>
    /// Bottom to top. The bars lie under the table, so the cards and the tutorial's dimming
    /// (which moves into the table while it lifts cards) cover them; the boosters' animations
    /// play over the cards; the tutorial's own layer is the topmost, for the steps that dim
    /// the whole screen.
    /// </summary>
    public static readonly string[] Layers =
    {
        ScreenFrame.Background, ScreenFrame.Hud, ScreenFrame.Content, EffectsLayer, CheerLayer, ScreenFrame.Overlay, ScreenFrame.Mask, TutorialLayer,
    };
    public const string EffectsLayer = "Effects", CheerLayer = "Cheer", TutorialLayer = "Tutorial";

    /// <summary>The scene's places: the table in the middle, the bars' strip along the top edge, settings in the top right corner.</summary>
    public static readonly Place[] Places =
    {
        Place.At("Table", Place.Centre, TableCentre.X, TableCentre.Y, 1500, 700),
        Place.Band(HudStripName, 1, -75, 150),
        Place.At(SettingsButtonName, Place.TopRight, -95, -75),
        // In the strip: the wallet keeps to its right end, clear of the settings button.
        Place.At("HudHeartsBar", Place.Right, -680, 0),
        Place.At("HudCoinsBar", Place.Right, -325, 0),
        Place.At(GameplayHud.StrikeInfoName, Place.Centre, 0, 330, 720, 120),
        // The collectibles bar in its own band between the table's lowest row and the stock.
        Place.At(CollectiblesLayout.BarName, Place.Centre, 0, -230),
        Place.Fill(BlockTouchMaskName),
    };
    public const string HudStripName = "HudStrip";
    /// <summary>Stock and waste on the canvas; the container keeps them in its own units.</summary>
    public static readonly Vector2 StockPlace = new(-150, -372);
    public static readonly Vector2 WastePlace = new(150, -372);
    /// <summary>
    /// The frame a puzzle piece is placed in, in the table's units: its origin and the reach of
    /// its units across and up. The drop rule's spots (the first piece's place, the random ones)
    /// are given in this frame, so the first piece lies left of the stock under the cards and a
    /// random one anywhere across the felt, clear of the bars and the booster buttons.
    /// </summary>
    public static readonly Vector2 PuzzlePieceOrigin = new(0, -56);
    public static readonly Vector2 PuzzlePieceSpread = new(1.44f, 0.85f);

    /// <summary>The bars' places along the top, left to right; the shown ones are packed from the left (GameplayHud.Arrange).</summary>
    public static readonly (string name, float width)[] HudSlots =
    {
        ("HudLevelBar", HudLevelBar.MinWidth), ("HudCardsBar", HudCardsBar.MinWidth), ("HudSpecialCardsBar", HudCardsBar.MinWidth),
        ("HudTimerBar", HudTimerBar.MinWidth), ("HudScoreBar", 560), ("HudStarsBar", HudStarsBar.MinWidth),
    };
    public const float HudSlotHeight = 110;
    /// <summary>What the settings button keeps clear at the strip's right end.</summary>
    public const float SettingsRoom = 200;
    /// <summary>The hearts bar's heart stands out of its plaque to the left by about this much (and a gap).</summary>
    public const float HeartOverhang = 70;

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
        var frame = ScreenFrame.Build(SceneIds.GAMEPLAY, Places, Layers).FollowWindowShape();
        var root = frame.Root;
        var controller = frame.Controller<GameplaySceneController>();
        var manager = root.AddComponent<GameManager>();
        controller.gameManager = manager;
        var background = frame.Layer(ScreenFrame.Background);
        controller.houseGenericBg = Theme.Backdrop(background, "houseGenericBg", "art/bg/house_generic_bg.svg").SceneObject;
        controller.eventGenericBg = Theme.Backdrop(background, "eventGenericBg", "art/bg/event_generic_bg.svg").SceneObject;

        var content = frame.Layer(ScreenFrame.Content);
        // The booster buttons share the table's layer, so a tutorial step that lifts one dims the cards too.
        BoosterLayout.BuildButtons(content, manager, StockPlace.Y);
        var table = frame.Add(ScreenFrame.Content, "Table");
        table.Transform.LocalScale = new Vector2(TableScale);
        var factory = root.AddComponent<CardFactory>();
        factory.cardsParent = table;
        manager.cardFactory = factory;

        manager.deck = BuildDeck(table);
        manager.deck.button.OnClick += () => manager.OnDeckButton(true);
        manager.puzzlePiece = GameManager.BuildPuzzlePiece(table);
        BuildHud(frame, controller);
        manager.hudStrip = frame.Layer(ScreenFrame.Hud).Find(HudStripName);
        var effects = frame.Layer(EffectsLayer);
        manager.hurricaneAnimationHelper = BoosterLayout.BuildHurricane(effects, TableCentre);
        manager.wandAnimationHelper = BoosterLayout.BuildWand(effects, table);

        var mask = frame.Add(ScreenFrame.Mask, BlockTouchMaskName);
        mask.AddComponent<Blocker>();
        mask.SetActive(false);
        manager.blockTouchMask = mask;

        GameplayHud.Build(frame, controller, manager);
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

    static void BuildHud(ScreenFrame frame, GameplaySceneController controller)
    {
        var strip = frame.Add(ScreenFrame.Hud, HudStripName);
        foreach (var (name, width) in HudSlots)
        {
            var slot = new SceneObject(name, strip);
            slot.Transform.SetSize(width, HudSlotHeight);
            controller.hudSlots[name] = slot;
        }

        var settings = frame.Put(Theme.IconButton(frame.Layer(ScreenFrame.Hud), SettingsButtonName, Theme.IconGear, 120));
        settings.OnClick += () => Facade.Instance?.PopupManager.ShowSettingsPopup(false);
    }
}
