using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// The table boosters: joker, wand, hurricane and added cards (undo is in GameManager.Undo.cs),
/// what each costs, and the last-chance booster chosen in the use-booster popup. A booster
/// that finds nothing to do costs nothing; one that acts empties the undo queue, so it can
/// never be undone, and spends a free use of this round before the player's own stock.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>The card the armed wand is taking off the table.</summary>
    CardView? wandCard;

    /// <summary>A press on one of the five booster buttons.</summary>
    public void OnBoosterButton(BoosterButton booster)
    {
        if (booster.locked)
        {
            booster.OnShowUnlockingInfo();
            return;
        }
        // Disarming the wand is free; arming it costs nothing until a card is taken.
        if (booster == wandButton && booster.isOn)
        {
            booster.ForceState(false);
            if (wandFromLastChance && !roundOver && !CheckIfMovesAreAviable())
            {
                wandFromLastChance = false;
                DeclineLastChance();
            }
            return;
        }
        if (!CanUseBooster(booster.id))
        {
            if (booster != wandButton) ResetHintCoundown();
            booster.OnBuyButton();
            return;
        }
        // Nothing is played before the round has started (its first story can be on screen).
        if (round == null) return;
        switch (booster.id)
        {
            case BoosterIds.Undo: OnUndoButton(); break;
            case BoosterIds.Joker: OnJokerButton(); break;
            case BoosterIds.Wand: booster.ForceState(true); break;
            case BoosterIds.Hurricane: OnHurricaneButton(); break;
            case BoosterIds.AddCards: OnAddCardsButton(); break;
        }
    }

    /// <summary>A booster can act with a free use of this round or one in the player's stock.</summary>
    public bool CanUseBooster(BoosterIds id) =>
        freeModeBoosters.GetValueOrDefault(id) > 0 || (Facade.Instance?.PlayerDataManager.GetPlayerBoosterData(id)?.amount ?? 0) > 0;

    /// <summary>Spends one free use of the booster if this round has one left.</summary>
    public bool UseFreeBooster(BoosterIds id)
    {
        if (freeModeBoosters.GetValueOrDefault(id) <= 0) return false;
        freeModeBoosters[id]--;
        return true;
    }

    /// <summary>Pays for one use (a free use first, else the stock) and refreshes the button.</summary>
    void PayBooster(BoosterIds id, BoosterButton? button)
    {
        if (!UseFreeBooster(id)) Facade.Instance?.PlayerDataManager.UseBooster(id);
        button?.UpdateView(freeModeBoosters.GetValueOrDefault(id) > 0);
    }

    static BoosterData? BoosterConfig(BoosterIds id) => Facade.Instance?.GameDataManager.gameData.boosters.Find(b => b.id == id);

    // ---- joker ----

    /// <summary>Lays a joker on the waste: any face-up unlocked card fits it. It neither scores nor breaks a streak.</summary>
    public void OnJokerButton()
    {
        ResetHintCoundown();
        var card = round.LayJoker();
        if (card == null) return;

        blockTouchMask.SetActive(true);
        PlaySound(SoundIds.JOKER_ADDED);
        PayBooster(BoosterIds.Joker, jokerButton);

        var view = FindCardByLogic(card);
        if (view == null)
        {
            OnMoveComplete();
            return;
        }
        var from = ContainerPoint(jokerButton.boosterTransform);
        view.Transform.Rotation = 0;
        view.SetView(false);
        var spot = deck.cardSpotTransform.LocalPosition;
        view.Move(from.X, from.Y, spot.X, spot.Y, OnMoveComplete, null, true, 0, false, true, 0.35f, true);
    }

    // ---- wand ----

    /// <summary>The wand toggle changed: armed, the next table tap takes that card off the table.</summary>
    public void OnWandButton()
    {
        wandBoosterModeOn = wandButton.isOn;
        wandButton.ShowRays(!wandBoosterModeOn);
        ShowTutorialStep();
    }

    /// <summary>The armed wand's tap: the card leaves the table, locked or not, freeing its lock partner.</summary>
    void OnWandCardTapped(CardView card)
    {
        blockTouchMask.SetActive(true);
        PauseTime(true);
        round.TakeOffTable(card.logicCard);
        PayBooster(BoosterIds.Wand, wandButton);
        wandFromLastChance = false;
        wandButton.ForceState(false);
        wandCard = card;
        wandAnimationHelper.StartAnim(OnDestroyCardCallback, OnWandAnimComplete, card);
    }

    /// <summary>The wand's card has vanished: it scores and counts as taken.</summary>
    public void OnDestroyCardCallback()
    {
        if (wandCard is { } card)
        {
            wandCard = null;
            round.Score(card.logicCard, true);
            allCards.Remove(card);
            card.SceneObject.Destroy();
        }
        OnWandButton();
    }

    public void OnWandAnimComplete()
    {
        // The partner is freed before the end check, so the check sees it as playable.
        HideLockedPairCards(true);
        PauseTime(false);
        OnMoveCompleteWithAnims();
    }

    // ---- hurricane ----

    /// <summary>Sweeps every face-up table card away, locked ones included; the cards they covered turn up afterwards.</summary>
    public void OnHurricaneButton()
    {
        ResetHintCoundown();
        var shown = round.StartSweep();
        if (shown.Count == 0) return;

        blockTouchMask.SetActive(true);
        PlaySound(SoundIds.HURRICANE);
        PayBooster(BoosterIds.Hurricane, hurricaneButton);
        hurricaneAnimationHelper.StartAnim(OnHurricaneAnimComplete);
        PauseTime(true);

        // Only the third card whistles as it flies off.
        for (int i = 0; i < shown.Count; i++) FindCardByLogic(shown[i])?.StartLeaveSceneAnim(i * 0.05f, i * 0.05f + 3f, i == 2);
    }

    public void OnHurricaneAnimComplete()
    {
        foreach (var card in round.Sweep())
        {
            var view = FindCardByLogic(card);
            if (view != null) allCards.Remove(view);
            round.Score(card, false);
            view?.SceneObject.Destroy();
        }
        HideLockedPairCards(true);
        PauseTime(false);
        UpdateTableCards(true);
        CheckEndGame(true);
        if (!roundOver) blockTouchMask.SetActive(false);
    }

    /// <summary>When a booster took one card of a lock pair away, its partner loses both marks and is free.</summary>
    public void HideLockedPairCards(bool withAnim)
    {
        foreach (var partner in round.FreeLockPartners())
        {
            if (FindCardByLogic(partner) is not { } view) continue;
            view.ForceHideBrush(withAnim);
            view.ForceHideSpidersWeb(withAnim);
        }
    }

    // ---- added cards ----

    public void OnAddCardsButton()
    {
        ResetHintCoundown();
        var from = ContainerPoint(addCardsButton.boosterTransform);
        var stock = deck.deckTransform.LocalPosition;
        AddCardsByBooster(BoosterIds.AddCards, from.X, from.Y, stock.X, stock.Y, MoveBoosterCard, true);
    }

    /// <summary>
    /// Puts the booster's number of cards on top of the stock (they are the next ones drawn)
    /// and flies them in one after the other from the source; each landing calls the callback.
    /// </summary>
    public void AddCardsByBooster(BoosterIds boosterId, float sourceX, float sourceY, float targetX, float targetY,
        Action<CardView> cardCallback, bool useBooster)
    {
        blockTouchMask.SetActive(true);
        PauseTime(true);
        PlaySound(SoundIds.CARDS_ADDED);
        if (useBooster) PayBooster(boosterId, null);
        // Free uses of the add-cards booster decide its look, whichever booster added the cards.
        addCardsButton.UpdateView(freeModeBoosters.GetValueOrDefault(BoosterIds.AddCards) > 0);

        var views = StockViews(round.AddCards(BoosterConfig(boosterId)?.effectValue ?? 0));
        boosterCards = views;
        allCards.AddRange(views);
        if (views.Count > 0) FlyBoosterCard(views[0], sourceX, sourceY, targetX, targetY, cardCallback);
        else cardCallback(null!);

        deck.UpdateView(false);
        ShowTutorialStep();
    }

    void FlyBoosterCard(CardView view, float sourceX, float sourceY, float targetX, float targetY, Action<CardView> cardCallback)
    {
        view.Transform.Rotation = 0;
        view.Move(sourceX, sourceY, targetX, targetY, null, cardCallback, true, 0, true, true, 0.35f, true);
    }

    /// <summary>An added card has landed on the stock: the next one follows, and the last gives the table back.</summary>
    public void MoveBoosterCard(CardView card)
    {
        if (!LandBoosterCard(card))
        {
            if (!roundOver) blockTouchMask.SetActive(false);
            PauseTime(false);
            return;
        }
        var from = ContainerPoint(addCardsButton.boosterTransform);
        var stock = deck.deckTransform.LocalPosition;
        FlyBoosterCard(boosterCards[0], from.X, from.Y, stock.X, stock.Y, MoveBoosterCard);
    }

    /// <summary>The same for the start booster's cards, which rise from below the stock.</summary>
    public void MoveStartBoosterCard(CardView card)
    {
        if (!LandBoosterCard(card))
        {
            if (!roundOver) blockTouchMask.SetActive(false);
            return;
        }
        var stock = deck.deckTransform.LocalPosition;
        FlyBoosterCard(boosterCards[0], stock.X, stock.Y - StartCardsRise, stock.X, stock.Y, MoveStartBoosterCard);
    }

    /// <summary>Start-booster cards fly in from this far below the stock.</summary>
    public const float StartCardsRise = 300;

    /// <summary>Hides a landed card; true while more are on their way.</summary>
    bool LandBoosterCard(CardView? card)
    {
        if (card != null)
        {
            card.ForceHide(true);
            boosterCards.Remove(card);
        }
        return boosterCards.Count > 0;
    }

    /// <summary>The reward of a watched advertisement: cards on the stock, paid by nobody.</summary>
    public void OnAddCardsByAd()
    {
        var from = ContainerPoint(addCardsButton.boosterTransform);
        var stock = deck.deckTransform.LocalPosition;
        AddCardsByBooster(BoosterIds.WatchAdForCards, from.X, from.Y, stock.X, stock.Y, MoveBoosterCard, false);
    }

    // ---- the last chance ----

    /// <summary>The use-booster popup closed: the chosen booster is applied, or the round ends lost.</summary>
    public void OnUseBoosterFromPopup(BoosterIds usedBooster)
    {
        if (!lastChanceOpen) return;
        lastChanceOpen = false;
        int time = levelConfigData.time;
        // A choice that would change nothing (nothing left to undo or sweep) ends the round as declining does.
        if (usedBooster != BoosterIds.None && !BoosterCanAct(usedBooster)) usedBooster = BoosterIds.None;
        if (usedBooster == BoosterIds.Wand) wandFromLastChance = true;
        switch (usedBooster)
        {
            case BoosterIds.Undo:
                OnUndoButton();
                PauseTime(false);
                break;
            case BoosterIds.Joker:
                OnJokerButton();
                PauseTime(false);
                break;
            case BoosterIds.Wand:
                wandButton.ForceState(true);
                OnWandButton();
                PauseTime(false);
                break;
            case BoosterIds.Hurricane:
                OnHurricaneButton();
                break;
            case BoosterIds.AddCards:
                OnAddCardsButton();
                break;
            default:
                DeclineLastChance();
                return;
        }
        if (time > 0 && objectivesManager.FindOBjectiveById(ObjectiveIds.FINISH_IN_TIME) != null)
            objectivesManager.AddBonusTime(generalGameData.boostersTimeBonus);
    }

    /// <summary>Whether the booster would change the table now: undo needs a move to take back, the hurricane a face-up card, the wand a card to take.</summary>
    public bool BoosterCanAct(BoosterIds id) => id switch
    {
        BoosterIds.Undo => undoManager.actions.Count > 0,
        BoosterIds.Hurricane => logicManager.FindAllShownCards(true).Count > 0,
        BoosterIds.Wand => logicManager.tableCards.Any(c => c.isEnabled),
        _ => true,
    };

    /// <summary>The wand was armed as the last chance: disarming it unused gives the chance up.</summary>
    bool wandFromLastChance;

    /// <summary>No booster taken: an untimed level is lost without a second offer; a timed one shows its outro at once.</summary>
    void DeclineLastChance()
    {
        PauseTime(false);
        if (levelConfigData.time <= 0) CheckEndGame(false);
        else
        {
            PauseTime(true);
            OnGameFailed(true, SceneIds.GAMEPLAY);
        }
    }
}
