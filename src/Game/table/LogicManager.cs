using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The board rules of one round: which table cards lie face up, which fit the open card,
/// what face the next stock card gets, and what a move or an undo does to the table,
/// the stock, the waste and the joker pile. A plain class with no view or scene behind it,
/// so tools can play rounds as fast as the rules allow; the round flow holds one per round.
///
/// Calling order: Init; AddCardToTable per layout card; SetOverlapRelations; AddCardToDeck
/// per stock card and AddCardToDeckJokers twice; UpdateTableCards; DrawNextDeckCard(true).
/// </summary>
public sealed class LogicManager
{
    /// <summary>Seed of the round's generator; -1 until the round has one (a tutorial may set it before Init).</summary>
    public int seed = -1;
    public LogicDeck logicDeck = new();
    public List<LogicCard> tableCards = new();
    public List<CardInfo> drawnDeckCardInfos = new();
    public int matchingCardDrawCounter = 1;
    public bool alwaysMatch;

    int nextTableOrder;

    /// <summary>The round's one generator: every random choice of the round draws from it.</summary>
    public RandomGenerator Random { get; } = new(0);

    public void Init(bool alwaysMatchDeckCard)
    {
        if (seed == -1) seed = RandomGenerator.Shared.Range(1, 1000000000);
        Log.Info("SEED: " + seed);
        Random.Reseed(seed);
        matchingCardDrawCounter = 1;
        alwaysMatch = alwaysMatchDeckCard;
    }

    public void AddCardToTable(LogicCard card)
    {
        card.isOnTable = true;
        card.isEnabled = card.isShown;
        if (card.tableOrder < 0)
        {
            card.tableOrder = nextTableOrder++;
            tableCards.Add(card);
            return;
        }
        // A card coming back keeps its layout place: hints and item numbering read the table in that order.
        int at = tableCards.Count;
        while (at > 0 && tableCards[at - 1].tableOrder > card.tableOrder) at--;
        tableCards.Insert(at, card);
    }

    public void AddCardToDeck(LogicCard card)
    {
        card.isShown = card.isEnabled = card.isOnTable = false;
        logicDeck.deckCards.Add(card);
    }

    public void AddCardToDeckJokers(LogicCard card)
    {
        card.isShown = card.isEnabled = card.isOnTable = false;
        logicDeck.jokerCards.Add(card);
    }

    /// <summary>A random face for a layout card: symbol first, then suit.</summary>
    public LayoutCardData DrawRandomCard()
    {
        var symbol = (SymbolIds)Random.Range(1, 14);
        var suit = (SuitIds)Random.Range(1, 5);
        return new LayoutCardData { symbol = symbol, suit = suit };
    }

    /// <summary>Links every pair of overlapping table cards; called once all table cards lie at their places.</summary>
    public void SetOverlapRelations()
    {
        for (int i = 0; i < tableCards.Count; i++)
            for (int j = i + 1; j < tableCards.Count; j++)
                if (CardOutline.Overlap(tableCards[i], tableCards[j])) Link(tableCards[i], tableCards[j]);
    }

    /// <summary>Links one card that has come to rest on the table with every table card it overlaps.</summary>
    public void LinkCardOverlaps(LogicCard card)
    {
        if (!card.isOnTable) return;
        foreach (var other in tableCards)
            if (other != card && CardOutline.Overlap(card, other)) Link(card, other);
    }

    static void Link(LogicCard a, LogicCard b)
    {
        if (!a.activeCollisions.Contains(b)) a.activeCollisions.Add(b);
        if (!b.activeCollisions.Contains(a)) b.activeCollisions.Add(a);
    }

    static void Unlink(LogicCard card)
    {
        foreach (var other in card.activeCollisions) other.activeCollisions.Remove(card);
    }

    /// <summary>The covering rule: a card is face up while no overlapping card lies deeper on top. Returns the cards whose face state changed.</summary>
    public List<LogicCard> UpdateTableCards()
    {
        var changed = new List<LogicCard>();
        foreach (var card in tableCards)
        {
            bool shown = true;
            foreach (var other in card.activeCollisions)
            {
                if (other.depth > card.depth) { shown = false; break; }
            }
            if (shown != card.isShown) changed.Add(card);
            card.isShown = shown;
            card.isEnabled = shown;
        }
        return changed;
    }

    public List<LogicCard> FindAllShownCards(bool withLockedCards)
    {
        var found = new List<LogicCard>();
        foreach (var card in tableCards)
        {
            if (card.isShown && card.isEnabled && card.isOnTable && (withLockedCards || !card.IsLocked)) found.Add(card);
        }
        return found;
    }

    public List<LogicCard> GetAvailableCardsToMove()
    {
        var available = new List<LogicCard>();
        var open = logicDeck.GetLastShownCard();
        if (open == null) return available;
        foreach (var card in tableCards)
        {
            if (card.isShown && !card.IsLocked && (open.IsJoker || AreAdjacent(open.symbol, card.symbol))) available.Add(card);
        }
        return available;
    }

    /// <summary>Plays a face-up, enabled, unlocked table card onto the waste; false (and nothing changes) when it does not fit the open card.</summary>
    public bool ApplyMove(LogicCard movedCard)
    {
        var open = logicDeck.GetLastShownCard();
        if (open == null) return false;
        if (!open.IsJoker && !AreAdjacent(open.symbol, movedCard.symbol)) return false;

        Unlink(movedCard);
        movedCard.activeCollisions.Clear();
        movedCard.isEnabled = false;
        movedCard.isOnTable = false;
        tableCards.Remove(movedCard);
        logicDeck.visibleCards.Add(movedCard);
        return true;
    }

    /// <summary>
    /// One stock draw. The random draws come in a fixed order (the pick on every call, then
    /// the chance and the face), so a seeded round deals the same for the same moves.
    /// </summary>
    public LogicCard? DrawNextDeckCard(bool matching)
    {
        var candidates = FindAllShownCards(false);
        // Drawn even with no candidate, so the sequence does not depend on the table.
        int pick = Random.Range(0, Math.Max(candidates.Count, 1));

        CardInfo face;
        if (drawnDeckCardInfos.Count > 0)
        {
            face = drawnDeckCardInfos[^1];
            drawnDeckCardInfos.RemoveAt(drawnDeckCardInfos.Count - 1);
        }
        else if (!matching)
        {
            face = DrawRandomCardInfo();
        }
        else
        {
            matchingCardDrawCounter++;
            if (candidates.Count > 0 && ShouldMatch()) face = DrawMatchingCardInfo(candidates[pick]);
            else face = DrawRandomCardInfo();
        }

        var deck = logicDeck.deckCards;
        if (deck.Count == 0) return null;
        var card = deck[^1];
        deck.RemoveAt(deck.Count - 1);
        card.suit = face.suit;
        card.symbol = face.symbol;
        card.isShown = true;
        card.isEnabled = true;
        logicDeck.visibleCards.Add(card);
        return card;
    }

    // Every fourth matching draw fits; the even ones between fit 45% of the time; odd ones are left to chance.
    bool ShouldMatch()
    {
        if (alwaysMatch) return true;
        if (matchingCardDrawCounter % 4 == 0) return true;
        return matchingCardDrawCounter % 2 == 0 && Random.Value <= 0.45f;
    }

    public CardInfo DrawRandomCardInfo()
    {
        var suit = (SuitIds)Random.Range(1, 5);
        var symbol = (SymbolIds)Random.Range(1, 14);
        return new CardInfo(suit, symbol);
    }

    /// <summary>A face of the other colour with a rank adjacent to the card's.</summary>
    public CardInfo DrawMatchingCardInfo(LogicCard card)
    {
        int r = Random.Range(0, 2);
        bool red = card.suit is SuitIds.HEARTS or SuitIds.DIAMONDS;
        var suit = (red ? SuitIds.CLUBS : SuitIds.HEARTS) + r;
        var symbol = GetMatchingSymbols(card.symbol)[Random.Range(0, 2)];
        return new CardInfo(suit, symbol);
    }

    static readonly SymbolIds[][] neighbours = BuildNeighbours();

    static SymbolIds[][] BuildNeighbours()
    {
        var table = new SymbolIds[14][];
        for (int s = 1; s <= 13; s++) table[s] = Neighbours((SymbolIds)s);
        return table;
    }

    static SymbolIds[] Neighbours(SymbolIds symbol) => symbol switch
    {
        SymbolIds.SYMBOL_A => [SymbolIds.SYMBOL_K, SymbolIds.SYMBOL_2],
        SymbolIds.SYMBOL_K => [SymbolIds.SYMBOL_A, SymbolIds.SYMBOL_Q],
        _ => [symbol + 1, symbol - 1],
    };

    /// <summary>The two ranks adjacent to a rank, king and ace counting as neighbours.</summary>
    public IReadOnlyList<SymbolIds> GetMatchingSymbols(SymbolIds symbol)
    {
        int s = (int)symbol;
        return s is >= 1 and <= 13 ? neighbours[s] : Neighbours(symbol);
    }

    bool AreAdjacent(SymbolIds open, SymbolIds candidate)
    {
        var pair = GetMatchingSymbols(open);
        return pair[0] == candidate || pair[1] == candidate;
    }

    /// <summary>Lays a joker as the open card; with the pile empty, the oldest joker of the waste is lifted and laid again.</summary>
    public LogicCard? UseJockerCard()
    {
        var jokers = logicDeck.jokerCards;
        var waste = logicDeck.visibleCards;
        if (jokers.Count == 0)
        {
            int at = waste.FindIndex(c => c.IsJoker);
            if (at < 0) return null;
            jokers.Add(waste[at]);
            waste.RemoveAt(at);
        }
        var joker = jokers[0];
        jokers.RemoveAt(0);
        joker.isShown = true;
        waste.Add(joker);
        return joker;
    }

    public bool CheckIfVisibleDeckCardIsJoker() => logicDeck.GetLastShownCard()?.IsJoker == true;

    /// <summary>Wand: takes a face-up table card off the table. Its own flags stay; the round flow destroys its view.</summary>
    public bool DestroyTableCard(LogicCard card)
    {
        if (!card.isShown || !card.isEnabled || !card.isOnTable) return false;
        if (!tableCards.Remove(card)) return false;
        Unlink(card);
        return true;
    }

    /// <summary>Hurricane: every card face up now leaves, locked ones too; the cards they uncover wait for the next UpdateTableCards.</summary>
    public List<LogicCard> DestroyAllShownCards()
    {
        var swept = FindAllShownCards(true);
        foreach (var card in swept) DestroyTableCard(card);
        return swept;
    }

    public LogicCard? GetUnlockedCard(string? lockId)
    {
        if (string.IsNullOrEmpty(lockId)) return null;
        return tableCards.Find(c => c.lockedCardId == lockId);
    }

    public LogicCard? GetUnlockingCard(string? lockId)
    {
        if (string.IsNullOrEmpty(lockId)) return null;
        return tableCards.Find(c => c.unlockingCardId == lockId);
    }

    public List<LogicCard> GetSpecialTableCards() => tableCards.FindAll(c => c.isSpecial);

    public int GetTableCardsCount() => tableCards.Count;

    public int GetDeckCardsCount() => logicDeck.deckCards.Count;

    /// <summary>
    /// Takes back one move: a drawn card goes face down on top of the stock and its face is
    /// kept for the next draw; a played card returns to its table place and depth, closes the
    /// lock it had opened and is linked again with the cards it overlaps. The round flow then
    /// calls UpdateTableCards.
    /// </summary>
    public void ApplyMoveByUndo(UndoAction action)
    {
        var card = action.card.LogicCard;
        switch (action.sourceId)
        {
            case CardSourceId.DECK:
                logicDeck.visibleCards.Remove(card);
                AddCardToDeck(card);
                drawnDeckCardInfos.Add(new CardInfo(card.suit, card.symbol));
                break;
            case CardSourceId.TABLE:
                card.depth = action.sourceDepth;
                logicDeck.visibleCards.Remove(card);
                AddCardToTable(card);
                if (action.unlockedCard != null) action.unlockedCard.LogicCard.lockedCardId = card.unlockingCardId;
                LinkCardOverlaps(card);
                break;
        }
    }
}
