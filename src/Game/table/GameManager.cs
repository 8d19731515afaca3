using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// Drives one round: animates the deal, answers taps on table cards and the stock, keeps the
/// waste tidy, counts down to the hint, pays out card-borne items and ends the round
/// (GameManager.End.cs). It owns no card rules and no calling order of its own: each step of
/// the deal and of every move is a call of the round's rules driver (<see cref="RulesRound"/>,
/// the one the level lab and the tests play), made at the moment of its animation.
/// </summary>
public sealed partial class GameManager : HubComponent
{
    public const string CardNamePrefix = "Card_";

    // ---- references set with the scene ----
    /// <summary>The board rules; made with the scene, so a test or a tutorial can seed them before the round starts.</summary>
    public readonly LogicManager logicManager = new();
    /// <summary>The round's rules driver, made when the round starts.</summary>
    public RulesRound round = null!;
    public ObjectivesManager objectivesManager => round?.objectives!;
    public UndoManager undoManager => round.undo;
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
    public List<SoundIds> cardClickSounds = new() { SoundIds.CARD_FLIP_1, SoundIds.CARD_FLIP_2, SoundIds.CARD_FLIP_3 };
    public Dictionary<BoosterIds, int> freeModeBoosters = new();

    DelayedCall? pendingHint;
    bool initialised;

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
        round = new RulesRound(Runtime.Wall, logicManager) { viewOf = card => (ICardView?)FindCardByLogic(card) ?? card };
        round.Open(levelData, HasTutorial ? levelData.tutorial.seed : -1);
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
        if (EventHub is { } events) StopListening(events.OnIntroPopupHidden, OnIntroPopupHidden);
        CompleteInit();
    }

    public void CompleteInit()
    {
        round.BeginDeal(levelConfigData, new RoundObjectivesContext(this));
        PauseTime(true);
        allCards = ParseLevelLayout(levelConfigData.layoutCards);
        // Deeper cards are drawn first, so a card of higher depth lies over the cards below it.
        allCards = allCards.OrderBy(v => v.logicCard.depth).ToList();
        foreach (var view in allCards) view.SceneObject.BringToFront();
        ShowStartCardsAnim();
        deck.SceneObject.BringToFront();
        boosterCards = new List<CardView>();

        var hub = EventHub;
        if (hub == null) return;
        Listen(hub.OnUseBoosterFromPopup, OnUseBoosterFromPopup);
        Listen(hub.OnCollectibleItemCollected, OnCollectibleItemCollected);
        Listen(hub.OnPuzzlePieceCollected, OnPuzzlePieceCollected);
        Listen(hub.OnCardSetChosen, OnCardSetChosen);
    }

    /// <summary>Lays the table's cards through the rules and makes their views, placing the card-borne items on cards of depth 0 or 1.</summary>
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
            var card = round.LayCard(layoutCards[i]);
            card.collectibleItem = item;
            var view = cardFactory.CreateCard(card, new Vector2(card.x, card.y));
            view.SceneObject.Name = CardNamePrefix + i;
            view.OnCardClicked += OnCardButton;
            views.Add(view);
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

    public static int StockSize(LevelData level) => RulesRound.StockSize(level);

    public void StartAnimComplete()
    {
        allCards.AddRange(StockViews(round.AddStock(StockSize(levelConfigData))));
        allCards.AddRange(JokerViews(round.AddJokers()));

        var hub = EventHub;
        if (hub != null)
        {
            Listen(hub.OnLeaveGame, OnGameFailed);
            Listen(hub.OnShowGameplayLeavePopup, OnShowGameplayLeavePopup);
        }

        var changed = round.SettleTable()
            .Select(FindCardByLogic).OfType<CardView>()
            .OrderBy(v => v.Transform.LocalPosition.X).ToList();
        for (int i = 0; i < changed.Count; i++) changed[i].StartShowAnim(changed[i].logicCard.isShown, i * 0.1f);

        deck.UpdateView(false);
        OnDeckButton(false);
        round.EndDeal();
        ShowInGameBoosterAnims();
        PauseTime(false);
        CreatePuzzlePiece();

        if (hub != null)
        {
            Listen(hub.OnTimerEnd, OnTimerEnd);
        }
    }

    /// <summary>Views of cards the rules put on the stock: face down at the stock, hidden until drawn (their faces come with the draw).</summary>
    public List<CardView> StockViews(List<LogicCard> cards)
    {
        var stock = deck.deckTransform.LocalPosition;
        int first = logicManager.logicDeck.deckCards.Count - cards.Count;
        return HiddenViews(cards, stock, i => "StockCard_" + (first + i));
    }

    /// <summary>Views of the round's jokers, waiting hidden at the joker button.</summary>
    List<CardView> JokerViews(List<LogicCard> jokers) =>
        HiddenViews(jokers, ContainerPoint(jokerButton.boosterTransform), i => "Joker_" + i);

    List<CardView> HiddenViews(List<LogicCard> cards, Vector2 place, Func<int, string> name)
    {
        var made = new List<CardView>();
        for (int i = 0; i < cards.Count; i++)
        {
            var view = cardFactory.CreateCard(cards[i], new Vector2((int)place.X, (int)place.Y));
            view.SceneObject.Name = name(i);
            view.SceneObject.SetActive(false);
            made.Add(view);
        }
        return made;
    }

    /// <summary>A placement elsewhere in the scene, in the card container's units.</summary>
    public Vector2 ContainerPoint(Transform place)
    {
        var inverse = cardFactory.cardsParent.Transform.WorldMatrix.Inverse() ?? Affine.Identity;
        return inverse.Apply(place.WorldPosition);
    }

    /// <summary>A stock tap (or the first draw): tells the player when a table card could have been played, then draws.</summary>
    public void OnDeckButton(bool fromTouch)
    {
        if (round == null) return;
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

        if (FindCardByLogic(round.DrawNext()) is not { } view) return;

        blockTouchMask.SetActive(true);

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

        if (round.Take(logic) is not { } move)
        {
            // Heard and seen: a muted player still learns that this card does not fit.
            PlaySound(SoundIds.CARD_WRONG);
            card.StartShakeOnceAnim();
            return;
        }

        blockTouchMask.SetActive(true);
        ShowTurnedCards(move.Turned, true);

        if (move.Unlocked != null) card.ForceHideBrush(true);
        round.OpenLock(move);
        FindCardByLogic(move.Unlocked)?.StartHideSpidersWebAnim();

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

    public void UpdateTableCards(bool withAnim) => ShowTurnedCards(round.UpdateTable(), withAnim);

    /// <summary>The cards the covering rule turned show their new side; the waste is tidied.</summary>
    void ShowTurnedCards(List<LogicCard> turned, bool withAnim)
    {
        foreach (var card in turned) FindCardByLogic(card)?.SetView(withAnim);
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
