using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// Drives one round: deals the layout through the board rules, animates the deal, builds
/// the stock, answers taps on table cards and the stock, keeps the waste tidy, counts down
/// to the hint, pays out card-borne items and ends the round (GameManager.End.cs). It owns no
/// card rules of its own: every decision is the board rules', every count the objectives'.
/// </summary>
public sealed partial class GameManager : HubComponent
{
    public const string CardNamePrefix = "Card_";

    // ---- references set with the scene ----
    public LogicManager logicManager = new();
    public ObjectivesManager objectivesManager = null!;
    public UndoManager undoManager = new();
    public CardFactory cardFactory = null!;
    public DeckView deck = null!;
    public BoosterButton undoButton = null!;
    public BoosterButton jokerButton = null!;
    public BoosterButton wandButton = null!;
    public BoosterButton hurricaneButton = null!;
    public BoosterButton addCardsButton = null!;
    public HurricaneAnimationHelper hurricaneAnimationHelper = null!;
    public WandAnimationHelper wandAnimationHelper = null!;
    /// <summary>Swallows every tap while a move or an animation runs.</summary>
    public SceneObject blockTouchMask = null!;

    // ---- state of the round ----
    public List<CardView> allCards = new();
    public PlayerLevelData playerLevelData = null!;
    public LevelData levelConfigData = null!;
    public GeneralData generalGameData = null!;
    public PassSceneData passedSceneData = null!;
    public List<CardView> boosterCards = new();
    public bool wandBoosterModeOn;
    public bool paused;
    public bool pausedByLostFocus;
    public bool endAnimsStarted;
    public bool showRandomBoosterOption = true;
    public bool eventWon;
    public bool showStarsAnim;
    public int hintDelay = -1;
    public List<string> lockCardIds = new();
    public List<SoundIds> cardClickSounds = new() { SoundIds.CARD_FLIP_1, SoundIds.CARD_FLIP_2, SoundIds.CARD_FLIP_3 };
    public Dictionary<BoosterIds, int> freeModeBoosters = new();

    DelayedCall? pendingHint;
    bool initialised;

    static CustomActionManager? Hub => Facade.Instance?.CustomActionManager;
    static PlayerDataManager Player => Facade.Instance!.PlayerDataManager;

    public void Init(LevelData levelData, PlayerLevelData playerData, GeneralData generalData, PassSceneData originSceneData)
    {
        blockTouchMask.SetActive(true);
        wandBoosterModeOn = paused = pausedByLostFocus = false;
        showRandomBoosterOption = true;
        levelConfigData = levelData;
        playerLevelData = playerData;
        generalGameData = generalData;
        passedSceneData = originSceneData;

        InitTutorial(levelData);
        if (HasTutorial && levelData.tutorial.seed != -1) logicManager.seed = levelData.tutorial.seed;

        logicManager.Init(levelData.alwaysMatchDeckCards);
        undoManager.PurgeUndoQueue();
        objectivesManager = new ObjectivesManager(Runtime.Wall, logicManager.Random);
        ForwardObjectiveEvents();
        foreach (var b in BoosterButtons) b.Init();
        hurricaneAnimationHelper.Init();
        wandAnimationHelper.Init(wandButton);
        deck.logicDeck = logicManager.logicDeck;
        deck.SetSkin();

        if (HasTutorial) HideBoosterCounters();

        initialised = true;
        if (!originSceneData.showIntroPopup || !ShowIntroPopup()) CompleteInit();
    }

    bool HasTutorial => levelConfigData.tutorial.tutorialSteps.Count > 0;

    IEnumerable<BoosterButton> BoosterButtons => new[] { undoButton, jokerButton, wandButton, hurricaneButton, addCardsButton };

    /// <summary>
    /// Opens the level intro popup, whose closing (OnIntroPopupHidden) completes the set-up. The
    /// start boosters chosen there land in the scene data's inGameBoosters, applied after the deal.
    /// </summary>
    bool ShowIntroPopup()
    {
        if (Facade.Instance is not { } hub) return false;
        Listen(hub.CustomActionManager.OnIntroPopupHidden, OnIntroPopupHidden);
        hub.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_INTRO_POPUP, passedSceneData, null);
        return true;
    }

    public void OnIntroPopupHidden()
    {
        if (Hub is { } events) StopListening(events.OnIntroPopupHidden, OnIntroPopupHidden);
        CompleteInit();
    }

    public void CompleteInit()
    {
        objectivesManager.Init(levelConfigData, new RoundObjectivesContext(this));
        PauseTime(true);
        allCards = ParseLevelLayout(levelConfigData.layoutCards);
        // Deeper cards are drawn first, so a card of higher depth lies over the cards below it.
        allCards = allCards.OrderBy(v => v.logicCard.depth).ToList();
        foreach (var view in allCards) view.SceneObject.BringToFront();
        ShowStartCardsAnim();
        deck.SceneObject.BringToFront();
        boosterCards = new List<CardView>();

        var hub = Hub;
        if (hub == null) return;
        Listen(hub.OnUseBoosterFromPopup, OnUseBoosterFromPopup);
        Listen(hub.OnCollectibleItemCollected, OnCollectibleItemCollected);
        Listen(hub.OnPuzzlePieceCollected, OnPuzzlePieceCollected);
        Listen(hub.OnCardSetChosen, OnCardSetChosen);
    }

    /// <summary>Makes the table's card views, placing the card-borne items on cards of depth 0 or 1.</summary>
    public List<CardView> ParseLevelLayout(List<LayoutCardData> layoutCards)
    {
        var eligible = new List<int>();
        for (int i = 0; i < layoutCards.Count; i++)
            if (layoutCards[i].depth is 0 or 1) eligible.Add(i);

        int count = Player.GetPlayerHeartsData().amount < Facade.Instance!.GameDataManager.gameData.hearts.maxValue ? 3 : 2;
        count = Math.Min(count, eligible.Count);
        // The items' places come from a generator of their own (seeded by the round), so the deal
        // and the stock are the same for a seed whatever the number of items: the level lab's
        // rounds and the tutorials' seeded deals are the ones the player meets.
        var itemRandom = new RandomGenerator(logicManager.seed);
        var picked = new HashSet<int>();
        while (picked.Count < count) picked.Add(eligible[itemRandom.Range(0, eligible.Count)]);

        bool itemsOpen = Player.CurrentLevel >= generalGameData.minLevelToShowCardCollectibles;
        var views = new List<CardView>();
        int n = 0;
        for (int i = 0; i < layoutCards.Count; i++)
        {
            ActiveCollectibleItem? item = null;
            if (picked.Contains(i))
            {
                n++;
                if (itemsOpen) item = CardItem(n);
                if (item != null && playerLevelData.collectibleCollected.Contains(item.id!)) item = null;
            }
            var view = cardFactory.CreateCard(layoutCards[i], item);
            view.SceneObject.Name = CardNamePrefix + i;
            view.OnCardClicked += OnCardButton;
            views.Add(view);
            logicManager.AddCardToTable(view.logicCard);
        }
        return views;
    }

    /// <summary>The first two items are two coins each, the third (offered only while hearts are missing) a heart.</summary>
    static ActiveCollectibleItem CardItem(int n) => n < 3
        ? new ActiveCollectibleItem { boosterId = BoosterIds.None, currencyId = Currencies.COINS, amount = 2, id = n.ToString() }
        : new ActiveCollectibleItem { boosterId = BoosterIds.Hearts, currencyId = Currencies.NONE, amount = 1, id = n.ToString() };

    /// <summary>The deal: every card flies from the stock to its place, one after the other.</summary>
    public void ShowStartCardsAnim()
    {
        PlaySound(SoundIds.CARD_SHUFFLE);
        if (allCards.Count == 0)
        {
            StartAnimComplete();
            return;
        }
        var stock = deck.deckTransform.LocalPosition;
        for (int i = 0; i < allCards.Count; i++)
        {
            var view = allCards[i];
            var place = view.Transform.LocalPosition;
            view.Transform.LocalPosition = stock;
            bool last = i == allCards.Count - 1;
            view.Move(place.X, place.Y, last ? StartAnimComplete : null, null, false, i * 0.1f, false, false, 0.35f, false);
        }
    }

    /// <summary>The stock a round gets: five spare cards up to level 50, none above; an event round exactly its number.</summary>
    public static int StockSize(LevelData level) => level.isEventLevel
        ? level.cardsNum
        : level.index <= 50 ? Math.Max(level.cardsNum + 5, 25) : Math.Max(level.cardsNum, 25);

    public void StartAnimComplete()
    {
        allCards.AddRange(PrepareDeckCards(StockSize(levelConfigData), true));

        var hub = Hub;
        if (hub != null)
        {
            Listen(hub.OnLeaveGame, OnGameFailed);
            Listen(hub.OnShowGameplayLeavePopup, OnShowGameplayLeavePopup);
        }

        logicManager.SetOverlapRelations();
        var changed = logicManager.UpdateTableCards()
            .Select(FindCardByLogic).OfType<CardView>()
            .OrderBy(v => v.Transform.LocalPosition.X).ToList();
        for (int i = 0; i < changed.Count; i++) changed[i].StartShowAnim(changed[i].logicCard.isShown, i * 0.1f);

        deck.UpdateView(false);
        OnDeckButton(false);
        undoManager.PurgeUndoQueue(); // the first draw cannot be undone
        ShowInGameBoosterAnims();
        PauseTime(false);
        CreatePuzzlePiece();

        if (hub != null)
        {
            Listen(hub.OnTimerEnd, OnTimerEnd);
        }
    }

    /// <summary>Stock cards (face down, hidden until drawn; their faces come with the draw) and the two jokers.</summary>
    public List<CardView> PrepareDeckCards(int cardsNum, bool withJokers)
    {
        var made = new List<CardView>();
        var stock = deck.deckTransform.LocalPosition;
        for (int i = 0; i < cardsNum; i++)
        {
            var view = cardFactory.CreateCard(PrepareLayoutCard(0, SuitIds.HEARTS, SymbolIds.SYMBOL_A, (int)stock.X, (int)stock.Y, false), null);
            view.SceneObject.Name = "StockCard_" + logicManager.logicDeck.deckCards.Count;
            view.SceneObject.SetActive(false);
            made.Add(view);
            logicManager.AddCardToDeck(view.logicCard);
        }
        if (!withJokers) return made;

        var jokerPlace = ContainerPoint(jokerButton.boosterTransform);
        for (int i = 0; i < 2; i++)
        {
            var view = cardFactory.CreateCard(PrepareLayoutCard(0, SuitIds.HEARTS, SymbolIds.SYMBOL_JOKER, (int)jokerPlace.X, (int)jokerPlace.Y, false), null);
            view.SceneObject.Name = "Joker_" + i;
            view.SceneObject.SetActive(false);
            made.Add(view);
            logicManager.AddCardToDeckJokers(view.logicCard);
        }
        return made;
    }

    public static LayoutCardData PrepareLayoutCard(int depth, SuitIds suit, SymbolIds symbol, int sourceX, int sourceY, bool isShown) => new()
    {
        depth = depth,
        suit = suit,
        symbol = symbol,
        x = sourceX,
        y = sourceY,
        isShown = isShown,
    };

    /// <summary>A placement elsewhere in the scene, in the card container's units.</summary>
    public Vector2 ContainerPoint(Transform place)
    {
        var inverse = cardFactory.cardsParent.Transform.WorldMatrix.Inverse() ?? Affine.Identity;
        return inverse.Apply(place.WorldPosition);
    }

    /// <summary>A stock tap (or the first draw): tells the player when a table card could have been played, then draws.</summary>
    public void OnDeckButton(bool fromTouch)
    {
        ResetHintCoundown();
        if (fromTouch)
        {
            var available = logicManager.GetAvailableCardsToMove();
            if (available.Count > 0)
            {
                foreach (var card in available) FindCardByLogic(card)?.StartShakeOnceAnim();
                PlaySound(SoundIds.CARD_MISSED);
            }
        }

        var drawn = logicManager.DrawNextDeckCard(true);
        if (drawn == null || FindCardByLogic(drawn) is not { } view) return;

        blockTouchMask.SetActive(true);
        undoManager.CreateUndoAction(view, CardSourceId.DECK, objectivesManager.activeObjectives, objectivesManager.collectibleObjective, null);
        objectivesManager.UpdateObjectives(null, true);

        var stock = deck.deckTransform.LocalPosition;
        var spot = deck.cardSpotTransform.LocalPosition;
        view.Transform.LocalPosition = stock;
        view.Transform.Rotation = view.startAngle;
        view.SetView(false);
        view.Move(spot.X, spot.Y, OnMoveComplete, null, true, 0, false, true, 0.35f, true);

        deck.UpdateView(false);
        PlayClickSound();
    }

    /// <summary>A tap on a table card: plays it onto the waste when it fits, opening the lock it unlocks.</summary>
    public void OnCardButton(CardView card)
    {
        ResetHintCoundown();
        var logic = card.logicCard;
        if (!logic.isEnabled || !logic.isOnTable) return;
        if (wandBoosterModeOn)
        {
            OnWandCardTapped(card);
            return;
        }
        if (logic.IsLocked) return;

        var unlocked = FindCardByLogic(logicManager.GetUnlockedCard(logic.unlockingCardId));
        if (!logicManager.ApplyMove(logic))
        {
            // Heard and seen: a muted player still learns that this card does not fit.
            PlaySound(SoundIds.CARD_WRONG);
            card.StartShakeOnceAnim();
            return;
        }

        blockTouchMask.SetActive(true);
        undoManager.CreateUndoAction(card, CardSourceId.TABLE, objectivesManager.activeObjectives, objectivesManager.collectibleObjective, unlocked);
        objectivesManager.UpdateObjectives(logic, true);
        UpdateTableCards(true);

        if (unlocked != null)
        {
            card.ForceHideBrush(true);
            unlocked.logicCard.lockedCardId = "";
            unlocked.StartHideSpidersWebAnim();
        }

        var spot = deck.cardSpotTransform.LocalPosition;
        card.Move(spot.X, spot.Y, OnMoveComplete, null, true, 0, false, true, 0.35f, true);
        PlayClickSound();
    }

    // Picked from the shared generator: a sound must not shift the round's seeded draws.
    void PlayClickSound() => Facade.Instance?.SoundManager.PlaySound(cardClickSounds, true);

    static void PlaySound(SoundIds id) => Facade.Instance?.SoundManager.PlaySound(id, true);

    public void OnMoveComplete()
    {
        UpdateTableCards(false);
        CheckEndGame(true);
        // Cards of a start booster still flying to the stock keep the table closed until the last lands.
        if (!roundOver && boosterCards.Count == 0) blockTouchMask.SetActive(false);
    }

    public void OnMoveCompleteWithAnims()
    {
        UpdateTableCards(true);
        UpdateDeckCard();
        CheckEndGame(true);
        if (!roundOver) blockTouchMask.SetActive(false);
    }

    public void UpdateTableCards(bool withAnim)
    {
        foreach (var card in logicManager.UpdateTableCards()) FindCardByLogic(card)?.SetView(withAnim);
        HideNotVisibleDeckCards();
    }

    /// <summary>Of the waste only the last two cards are drawn; undo shows the earlier ones again when they come up.</summary>
    public void HideNotVisibleDeckCards()
    {
        var waste = logicManager.logicDeck.visibleCards;
        for (int i = 0; i < waste.Count; i++) FindCardByLogic(waste[i])?.ForceHide(i < waste.Count - 2);
    }

    /// <summary>After an undo: a card put back on the stock is not drawn there.</summary>
    public void UpdateDeckCard()
    {
        var stock = logicManager.logicDeck.deckCards;
        if (stock.Count > 0) FindCardByLogic(stock[^1])?.ForceHide(true);
    }

    public CardView? FindCardByLogic(LogicCard? card) => card == null ? null : allCards.Find(v => v.logicCard == card);

    protected override void Update()
    {
        if (initialised && objectivesManager != null) objectivesManager.Update();
    }
}
