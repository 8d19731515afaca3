using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>
/// One round's rules, objectives and undo queue, and the one place of the order in which a
/// round calls them. Every step is a call of its own, so the animated round (GameManager)
/// makes each at the moment of its animation where the step belongs, while the level lab,
/// the benchmark and the tests go straight through the composite calls
/// (<see cref="Start"/>, <see cref="Draw"/>, <see cref="Play"/>, <see cref="Undo"/>, the boosters).
///
/// The deal: <see cref="Open"/>, <see cref="BeginDeal"/>, <see cref="LayCard"/> per layout card in
/// layout order, <see cref="AddStock"/> and <see cref="AddJokers"/>, <see cref="SettleTable"/>, the
/// first <see cref="DrawNext"/>, <see cref="EndDeal"/>. A table tap: <see cref="Take"/>, then
/// <see cref="OpenLock"/>. An undo: <see cref="TakeBack"/>, then <see cref="UpdateTable"/>. After every
/// move the round asks <see cref="MovesLeft"/>; a won round's cards score with
/// <see cref="StopRewards"/> and <see cref="ScoreFinishedCard"/>.
///
/// Played with no views, a card stands in for its view; a round with views sets
/// <see cref="viewOf"/>, so undo brings back the view that moved.
/// </summary>
public sealed class RulesRound
{
    public readonly LogicManager logic;
    public readonly ObjectivesManager objectives;
    public readonly UndoManager undo = new();

    /// <summary>What a move records for undo as the card's view (its place is where undo sends it back).</summary>
    public Func<LogicCard, ICardView> viewOf = card => card;

    /// <summary>Lock marks of the cards a booster took away; their partners are freed by <see cref="FreeLockPartners"/>.</summary>
    readonly List<string> goneLocks = new();

    public RulesRound(WallClock? clock = null, LogicManager? logic = null)
    {
        this.logic = logic ?? new LogicManager();
        objectives = new ObjectivesManager(clock, this.logic.Random);
    }

    /// <summary>Deals the layout and the stock and lays the first open card. A seed of -1 keeps the one set, or draws one.</summary>
    public void Start(LevelData level, IObjectivesContext context, int stockCards, int seed = -1)
    {
        Open(level, seed);
        BeginDeal(level, context);
        objectives.SetPause(true);
        foreach (var layout in level.layoutCards) LayCard(layout);
        AddStock(stockCards);
        AddJokers();
        SettleTable();
        Draw();
        EndDeal();
        objectives.SetPause(false);
    }

    /// <summary>The stock a round gets: five spare cards up to level 50, none above, never fewer than 25; an event round exactly its number.</summary>
    public static int StockSize(LevelData level) => level.isEventLevel
        ? level.cardsNum
        : level.index <= 50 ? Math.Max(level.cardsNum + 5, 25) : Math.Max(level.cardsNum, 25);

    // ---- the deal, step by step ----

    /// <summary>Seeds the round's generator (a seed of -1 keeps the one set, or draws one) and empties the undo queue.</summary>
    public void Open(LevelData level, int seed = -1)
    {
        if (seed != -1) logic.seed = seed;
        logic.Init(level.alwaysMatchDeckCards);
        undo.PurgeUndoQueue();
    }

    public void BeginDeal(LevelData level, IObjectivesContext context) => objectives.Init(level, context);

    /// <summary>
    /// Lays one layout card on the table: the layout's face, or one drawn from the round's
    /// generator when the layout leaves it open. Called in layout order, so a seed deals the same faces.
    /// </summary>
    public LogicCard LayCard(LayoutCardData layout)
    {
        var card = LogicCard.FromLayout(layout);
        if (layout.suit == SuitIds.NONE || layout.symbol == SymbolIds.NONE)
        {
            var face = logic.DrawRandomCard();
            card.suit = face.suit;
            card.symbol = face.symbol;
        }
        logic.AddCardToTable(card);
        return card;
    }

    /// <summary>Puts cards face down on top of the stock (they are the next ones drawn); their faces come with the draw.</summary>
    public List<LogicCard> AddStock(int count)
    {
        var made = new List<LogicCard>();
        for (int i = 0; i < count; i++)
        {
            var card = new LogicCard { suit = SuitIds.HEARTS, symbol = SymbolIds.SYMBOL_A };
            logic.AddCardToDeck(card);
            made.Add(card);
        }
        return made;
    }

    /// <summary>The round's two jokers, waiting in their pile.</summary>
    public List<LogicCard> AddJokers()
    {
        var made = new List<LogicCard>();
        for (int i = 0; i < 2; i++)
        {
            var card = new LogicCard { suit = SuitIds.HEARTS, symbol = SymbolIds.SYMBOL_JOKER };
            logic.AddCardToDeckJokers(card);
            made.Add(card);
        }
        return made;
    }

    /// <summary>Every card lies at its place: the overlaps are linked and the covering rule turns the cards. Returns the cards that turned.</summary>
    public List<LogicCard> SettleTable()
    {
        logic.SetOverlapRelations();
        return logic.UpdateTableCards();
    }

    /// <summary>After the first draw: that draw cannot be undone.</summary>
    public void EndDeal() => undo.PurgeUndoQueue();

    // ---- moves ----

    /// <summary>A stock tap: draws, records the move and breaks the streaks. False with an empty stock.</summary>
    public bool Draw() => DrawNext() != null;

    /// <summary>The draw step: the drawn card (open on the waste), or null with an empty stock.</summary>
    public LogicCard? DrawNext()
    {
        var card = logic.DrawNextDeckCard(true);
        if (card == null) return null;
        undo.CreateUndoAction(viewOf(card), CardSourceId.DECK, objectives.activeObjectives, objectives.collectibleObjective, null);
        objectives.UpdateObjectives(null, true);
        return card;
    }

    /// <summary>A table tap: plays the card if it lies enabled and unlocked and fits; opens the lock it unlocks.</summary>
    public bool Play(LogicCard card)
    {
        var move = Take(card);
        if (move == null) return false;
        OpenLock(move);
        return true;
    }

    /// <summary>A played table card, the card whose lock it opens, and the table cards the move turned.</summary>
    public sealed record TableMove(LogicCard Card, LogicCard? Unlocked, List<LogicCard> Turned);

    /// <summary>
    /// The take step: the card goes onto the waste, the move is recorded and counted and the
    /// covering rule turns the cards it uncovered. Null (and nothing changes) when the card
    /// does not lie enabled and unlocked on the table or does not fit the open card.
    /// The lock it opens stays closed until <see cref="OpenLock"/>.
    /// </summary>
    public TableMove? Take(LogicCard card)
    {
        if (!card.isEnabled || !card.isOnTable || card.IsLocked) return null;
        var unlocked = logic.GetUnlockedCard(card.unlockingCardId);
        if (!logic.ApplyMove(card)) return null;
        undo.CreateUndoAction(viewOf(card), CardSourceId.TABLE, objectives.activeObjectives, objectives.collectibleObjective,
            unlocked == null ? null : viewOf(unlocked));
        objectives.UpdateObjectives(card, true);
        return new TableMove(card, unlocked, logic.UpdateTableCards());
    }

    public void OpenLock(TableMove move)
    {
        if (move.Unlocked != null) move.Unlocked.lockedCardId = "";
    }

    /// <summary>Takes back the newest move; false when there is none.</summary>
    public bool Undo()
    {
        if (TakeBack() == null) return false;
        UpdateTable();
        return true;
    }

    /// <summary>
    /// The undo step: the newest move goes back (a drawn card onto the stock, a played one to
    /// its table place, closing the lock it had opened) and the objectives return to what they
    /// were. The cards it covers again turn with the next <see cref="UpdateTable"/>. Null when
    /// there is nothing to take back.
    /// </summary>
    public UndoAction? TakeBack()
    {
        var action = undo.TriggerLastAction();
        if (action == null) return null;
        logic.ApplyMoveByUndo(action);
        objectives.ForceUpdateObjectives(action.activeObjectives, action.collectibleObjective);
        return action;
    }

    /// <summary>The covering rule over the table as it lies now; returns the cards that turned.</summary>
    public List<LogicCard> UpdateTable() => logic.UpdateTableCards();

    /// <summary>A card taken off the table is counted; a move that keeps the streak going notifies it.</summary>
    public void Score(LogicCard card, bool notifyStreak) => objectives.UpdateObjectives(card, notifyStreak);

    // ---- boosters: each that acts empties the undo queue, so it can never be undone ----

    /// <summary>Lays a joker as the open card (the oldest joker of the waste again once the pile is empty); null when there is none.</summary>
    public LogicCard? LayJoker()
    {
        var joker = logic.UseJockerCard();
        if (joker != null) undo.PurgeUndoQueue();
        return joker;
    }

    /// <summary>The wand's step: the face-up card leaves the table, locked or not; it is scored with <see cref="Score"/> when it has vanished.</summary>
    public bool TakeOffTable(LogicCard card)
    {
        if (!logic.DestroyTableCard(card)) return false;
        undo.PurgeUndoQueue();
        RememberLocks(card);
        return true;
    }

    /// <summary>The hurricane's first step: the face-up table cards it will sweep (none: it does nothing).</summary>
    public List<LogicCard> StartSweep()
    {
        var shown = logic.FindAllShownCards(true);
        if (shown.Count == 0) return shown;
        undo.PurgeUndoQueue();
        foreach (var card in shown) RememberLocks(card);
        return shown;
    }

    /// <summary>The hurricane's second step: every card face up now leaves; the caller scores each (no streak).</summary>
    public List<LogicCard> Sweep() => logic.DestroyAllShownCards();

    void RememberLocks(LogicCard card)
    {
        goneLocks.Add(card.lockedCardId);
        goneLocks.Add(card.unlockingCardId);
    }

    /// <summary>When a booster took one card of a lock pair away, its partner loses both marks and is free. Returns the freed partners.</summary>
    public List<LogicCard> FreeLockPartners()
    {
        var freed = new List<LogicCard>();
        foreach (var id in goneLocks)
        {
            if (string.IsNullOrEmpty(id)) continue;
            var partner = logic.GetUnlockedCard(id) ?? logic.GetUnlockingCard(id);
            if (partner == null) continue;
            partner.lockedCardId = "";
            partner.unlockingCardId = "";
            freed.Add(partner);
        }
        goneLocks.Clear();
        return freed;
    }

    /// <summary>Booster cards on top of the stock.</summary>
    public List<LogicCard> AddCards(int count)
    {
        undo.PurgeUndoQueue();
        return AddStock(count);
    }

    /// <summary>The wand straight through: the card leaves, scores, its lock partner is freed and the table turns.</summary>
    public bool Wand(LogicCard card)
    {
        if (!TakeOffTable(card)) return false;
        Score(card, true);
        FreeLockPartners();
        UpdateTable();
        return true;
    }

    /// <summary>The hurricane straight through; false when no card lies face up.</summary>
    public bool Hurricane()
    {
        if (StartSweep().Count == 0) return false;
        foreach (var card in Sweep()) Score(card, false);
        FreeLockPartners();
        UpdateTable();
        return true;
    }

    // ---- the end ----

    /// <summary>
    /// Whether a move is left: cards (or, with marked cards to collect, marked cards) lie, and
    /// a stock card or a fitting table card remains. Boosters, free uses and undo do not count;
    /// an open joker fits any face-up unlocked card, which the fitting cards already count.
    /// </summary>
    public bool MovesLeft()
    {
        if (objectives.FindOBjectiveById(ObjectiveIds.COLLECT_SPECIAL_CARDS) != null)
        {
            if (logic.GetSpecialTableCards().Count == 0) return false;
        }
        else if (logic.GetTableCardsCount() == 0) return false;
        if (logic.GetDeckCardsCount() > 0) return true;
        return logic.GetAvailableCardsToMove().Count > 0;
    }

    /// <summary>A won round: from here on nothing pays streak rewards or card-borne items.</summary>
    public void StopRewards()
    {
        objectives.updateCollectibles = false;
        objectives.UpdateObjectives(null, true);
    }

    /// <summary>A card still lying (or, in an event round, left in the stock) flies off a won round for one card's points.</summary>
    public void ScoreFinishedCard(LogicCard card)
    {
        // The multiplier is put back after each card, so each scores one card's worth.
        objectives.UpdateObjectives(card, true);
        objectives.UpdateObjectives(null, true);
    }

    /// <summary>An event round's won finish draws its stock card by card, with random faces.</summary>
    public LogicCard? DrawForFinish() => logic.DrawNextDeckCard(false);

    /// <summary>A won round straight through: rewards stop, then every card still lying scores.</summary>
    public void FlyOff()
    {
        StopRewards();
        foreach (var card in logic.tableCards.ToList()) ScoreFinishedCard(card);
    }
}
