/*
 * Applies the start boosters, runs the idle hint, pauses the round, pays collected items, steps
 * the tutorial and cleans up. The hint is one delayed call: ResetHintCoundown replaces the handle
 * in pendingHint, and StartHintCounterInternal runs when the delay ends. Pauses go through
 * PauseTime, while pausedByLostFocus remembers whether losing the focus caused the current one.
 * Focus changes count only while initialised is set, and OnDestroy clears it.
 */
using System.Numerics;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>The round's side duties: start boosters, hint, pause, rewards, tutorial hook, clean-up.</summary>
public sealed partial class GameManager
{
    /// <summary>The objectives announce on their own events; the hub carries them to the bars and back to this round.</summary>
    void ForwardObjectiveEvents()
    {
        if (EventHub is { } hub) objectivesManager.ReportTo(hub);
    }

    /// <summary>Start boosters chosen before the round.</summary>
    public void ShowInGameBoosterAnims()
    {
        foreach (var booster in passedSceneData.inGameBoosters)
        {
            switch (booster.id)
            {
                case BoosterIds.Hint:
                    // The delay must be stored before the reset, which does nothing while
                    // hintDelay is -1.
                    hintDelay = booster.effectValue;
                    ResetHintCoundown();
                    break;
                case BoosterIds.AddCardsOnStart:
                    var stock = deck.deckTransform.LocalPosition;
                    AddCardsByBooster(BoosterIds.AddCardsOnStart, stock.X, stock.Y - StartCardsRise, stock.X, stock.Y, MoveStartBoosterCard, false);
                    break;
                case BoosterIds.AddTimeOnStart:
                    // Without a finish-in-time objective the bonus time has no effect.
                    if (objectivesManager.FindOBjectiveById(ObjectiveIds.FINISH_IN_TIME) != null) objectivesManager.AddBonusTime(booster.effectValue);
                    break;
            }
        }
    }

    // ---- hint ----

    public void ResetHintCoundown()
    {
        if (hintDelay == -1) return;
        foreach (var view in allCards) view.StopHintAnim();
        deck.StopHintAnim();
        // Only one hint call may be pending. With a delay of 5 and a reset at 3, the hint is due
        // at 8; left uncancelled, the old call would still fire at 5.
        pendingHint?.Cancel();
        pendingHint = Invoke(hintDelay, StartHintCounterInternal);
    }

    public void StartHintCounterInternal()
    {
        pendingHint = null;
        var available = logicManager.GetAvailableCardsToMove();
        // The stock is hinted only when no card can be moved. Nothing rearms the call here, so
        // another hint needs a new reset.
        if (available.Count > 0) FindCardByLogic(available[0])?.StartHintAnim();
        else if (logicManager.GetDeckCardsCount() > 0) deck.StartHintAnim();
    }

    // ---- pause ----

    PausedLookHelper PausedLook => SceneObject.GetComponent<PausedLookHelper>() ?? SceneObject.AddComponent<PausedLookHelper>();

    /// <summary>
    /// Pauses are not counted: a single false ends the pause, however many true calls came before.
    /// </summary>
    public void PauseTime(bool pauseStatus)
    {
        paused = pauseStatus;
        objectivesManager.SetPause(pauseStatus);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!initialised) return;
        if (!hasFocus)
        {
            // A pause already in force, such as the one at the round's end, must outlast the focus
            // change, so regaining focus does not lift it.
            if (paused) pausedByLostFocus = false;
            else
            {
                pausedByLostFocus = true;
                PauseTime(true);
                PausedLook.Show();
            }
        }
        else if (pausedByLostFocus)
        {
            pausedByLostFocus = false;
            PauseTime(false);
            PausedLook.Hide();
        }
        Engine.Log.Info("paused by lost focus: " + pausedByLostFocus);
        Engine.Log.Info("paused: " + paused);
    }

    // ---- rewards paid during the round ----

    public void OnCollectibleItemCollected(ActiveCollectibleItem item)
    {
        switch (item.boosterId)
        {
            case BoosterIds.Undo or BoosterIds.Joker or BoosterIds.Wand or BoosterIds.Hurricane or BoosterIds.AddCards:
                // A missing entry counts as 0, so the first item stores 1 and the second 2.
                freeModeBoosters[item.boosterId] = freeModeBoosters.GetValueOrDefault(item.boosterId) + 1;
                break;
            case BoosterIds.Hearts or BoosterIds.None:
                // The position is read before the item is hidden. Without a carrier the animation
                // gets a zero position, and the reward is still paid.
                var carrier = allCards.Find(v => v.logicCard.collectibleItem == item);
                var at = carrier == null ? Vector3.Zero : new Vector3(carrier.collectibleItemHelper.Transform.WorldPosition, 0);
                EventHub?.OnStartCollectibleAnim.Raise(item.boosterId, item.currencyId, at, new Vector3(56, 0, 0), carrier == null);
                carrier?.HideCollectibleItem();
                if (item.boosterId == BoosterIds.Hearts) Player.IncreaseHeartsAmount(1);
                else if (item.currencyId == Currencies.COINS) Player.AddCoins(item.amount);
                else if (item.currencyId == Currencies.DIAMONDS) Player.AddDiamonds(item.amount);
                break;
        }
    }

    // ---- tutorial hook ----

    /// <summary>Advances the level's tutorial by one step per move, lifting what the step names above the dimming.</summary>
    public void ShowTutorialStep()
    {
        // Read before the host runs, so the text belongs to the step that was first at that point.
        // KeepTutorialPlayable must precede PlaceTutorialText, because it reorders the siblings
        // from which the text's free place is worked out.
        var step = tutorialManager.tutorialSteps.FirstOrDefault();
        Story.RoundTutorialHost.ShowTutorialStep(this);
        KeepTutorialPlayable();
        PlaceTutorialText(step);
    }

    public void HideBoosterCounters()
    {
        var first = levelConfigData.tutorial.tutorialSteps.FirstOrDefault();
        if (first is not { highlightBooster: true }) return;
        ButtonOf(first.booster)?.HideCounterInfo();
    }

    /// <summary>
    /// Null means the booster has no button here; callers then skip their work.
    /// </summary>
    BoosterButton? ButtonOf(BoosterIds id) => id switch
    {
        BoosterIds.Undo => undoButton,
        BoosterIds.Joker => jokerButton,
        BoosterIds.Wand => wandButton,
        BoosterIds.Hurricane => hurricaneButton,
        BoosterIds.AddCards => addCardsButton,
        _ => null,
    };

    protected override void OnDestroy()
    {
        pendingHint?.Cancel();
        Facade.Instance?.DailyQuestsManager.ClearGameplayData();
        base.OnDestroy();
        // Listeners are detached while the list still holds the views; after the swap they could
        // not be reached through it.
        foreach (var view in allCards) view.ClearClickListeners();
        allCards = new List<CardView>();
        initialised = false;
    }
}
