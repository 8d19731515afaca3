using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Table;

/// <summary>
/// The end of a round: the check after every move, the win with its finish chain and level
/// progress, the loss with its heart, the countdown running out, and leaving.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>An end check found the round over (won or lost): no further play, the mask stays up.</summary>
    bool roundOver;
    /// <summary>A round costs at most one heart, however it ends (a loss and a leave, a time-out during a move).</summary>
    bool heartTaken;
    /// <summary>The record built by the won end check; the finish copies its coin flag.</summary>
    PassSceneData? wonRecord;
    /// <summary>The last-chance offer is on screen: the round's end is under way and runs no second time.</summary>
    bool lastChanceOpen;

    public bool RoundOver => roundOver;

    int LevelNumber => passedSceneData.isEventLevel ? passedSceneData.levelNumber : levelConfigData.index;

    /// <summary>Whether a move is left. Boosters, free uses and undo do not count as moves.</summary>
    public bool CheckIfMovesAreAviable() => round.MovesLeft();

    public void CheckEndGame(bool withBoosterPopup)
    {
        ShowTutorialStep();
        if (roundOver || lastChanceOpen || CheckIfMovesAreAviable()) return;

        bool won = objectivesManager.GetGameResult();
        var record = BuildResult(won);
        if (!won)
        {
            ManageOutroPopups(withBoosterPopup, record);
            return;
        }

        roundOver = true;
        blockTouchMask.SetActive(true);
        CloseLeaveQuestions();
        int level = LevelNumber;
        if (passedSceneData.isEventLevel)
        {
            int stars = objectivesManager.GetStarsWon();
            int withStock = objectivesManager.CountStarsAmountWithDeckCardsLeft(logicManager.GetDeckCardsCount());
            if (withStock != -1 && withStock > stars) stars = withStock;
            if (playerLevelData.stars < stars)
            {
                showStarsAnim = true;
                playerLevelData.stars = stars;
            }
        }

        round.StopRewards();
        PauseTime(true);
        // The last star of the event: its prize is paid now, and its popup replaces the outro.
        if (passedSceneData.isEventLevel && Facade.Instance?.EventManager is { } events && events.IsEventWon())
        {
            eventWon = true;
            events.GiveRewards();
        }

        if (!passedSceneData.isEventLevel)
        {
            if (Player.IsLevelCompleted(level)) record.showCoinsAnim = false;
            else
            {
                record.showCoinsAnim = true;
                Player.AddCoins(levelConfigData.coinsReward);
            }
            Player.SetCompletedLevel(level);
        }
        if (!NextLevelRecord(level).isActive) Player.NewCompletedLevels++;
        wonRecord = record;
        StartFinishTableCardsAnim();
    }

    /// <summary>The record of the level after this one, created when missing.</summary>
    PlayerLevelData NextLevelRecord(int level) => passedSceneData.isEventLevel
        ? Player.GetPlayerLevelData(level + 1, EventLevelId(level + 1))
        : Player.GetPlayerLevelData(level + 1);

    /// <summary>The running event's id, "_" and the number (empty without a running event).</summary>
    public static string EventLevelId(int levelNumber) => Facade.Instance?.EventManager.GetCurrentEventLevelId(levelNumber) ?? "";

    PassSceneData BuildResult(bool won) => new()
    {
        originScene = SceneIds.GAMEPLAY,
        levelNumber = LevelNumber,
        levelWon = won,
        isEventLevel = passedSceneData.isEventLevel,
        stars = won && passedSceneData.isEventLevel ? objectivesManager.GetStarsWon() : 0,
        showStarsAnim = won && passedSceneData.isEventLevel && showStarsAnim,
        showCoinsAnim = false,
    };

    // ---- finish chain of a won round ----

    /// <summary>The cards still lying fly off one after the other, each scored once.</summary>
    public void StartFinishTableCardsAnim()
    {
        blockTouchMask.SetActive(true);
        var views = logicManager.tableCards.Select(FindCardByLogic).OfType<CardView>().ToList();
        if (views.Count == 0)
        {
            StartFinishDeckCardsAnim();
            return;
        }
        float x = deck.cardSpotTransform.LocalPosition.X;
        for (int i = 0; i < views.Count; i++)
        {
            bool last = i == views.Count - 1;
            views[i].Move(x, FinishY, null, last ? OnDeckCardFinishAnimComplete : AnimateFinishCard, false, i * 0.35f, true, true, 0.35f, false);
        }
    }

    /// <summary>Where finished cards vanish: above the waste, in the card container's units.</summary>
    public const float FinishY = -285;

    public void AnimateFinishCard(CardView card)
    {
        if (!card.IsAlive) return;
        card.ScaleDown();
        deck.UpdateView(false);
        round.ScoreFinishedCard(card.logicCard);
    }

    public void OnDeckCardFinishAnimComplete(CardView card)
    {
        blockTouchMask.SetActive(true);
        AnimateFinishCard(card);
        StartFinishDeckCardsAnim();
    }

    /// <summary>Event rounds also fly the stock off, one card at a time with a random face: a bonus of event rounds only.</summary>
    public void StartFinishDeckCardsAnim()
    {
        blockTouchMask.SetActive(true);
        if (!passedSceneData.isEventLevel || logicManager.GetDeckCardsCount() == 0)
        {
            OnDeckCardFinishAllAnimComplete(null);
            return;
        }
        var drawn = round.DrawForFinish();
        var view = FindCardByLogic(drawn);
        if (view == null)
        {
            StartFinishDeckCardsAnim();
            return;
        }
        var stock = deck.deckTransform.LocalPosition;
        view.Transform.LocalPosition = stock;
        view.Transform.Rotation = view.startAngle;
        bool more = logicManager.GetDeckCardsCount() > 0;
        view.Move(deck.cardSpotTransform.LocalPosition.X, FinishY, null,
            more ? OnDeckCardFinishAnimComplete : OnDeckCardFinishAllAnimComplete, true, 0.05f, true, true, 0.2f, true);
    }

    public void OnDeckCardFinishAllAnimComplete(CardView? card)
    {
        if (endAnimsStarted) return;
        endAnimsStarted = true;

        var record = BuildResult(true);
        record.showCoinsAnim = wonRecord?.showCoinsAnim ?? false;
        if (card != null) OnDeckCardFinishAnimComplete(card);
        playerLevelData.score = objectivesManager.GetScore();

        int level = LevelNumber;
        if (passedSceneData.isEventLevel)
        {
            record.stars = objectivesManager.GetStarsWon();
            record.showStarsAnim = showStarsAnim;
            if (eventWon && Facade.Instance?.EventManager is { } events)
            {
                bool duplicated = events.HouseRewardDuplicated;
                Invoke(0.2f, () => events.ShowEventWonPopup(duplicated));
                return;
            }
        }
        NextLevelRecord(level).isActive = true;
        Invoke(0.2f, () => ShowOutro(record));
    }

    // ---- losing ----

    /// <summary>A lost round: the last-chance booster offer when the level has one, else the heart and the outro.</summary>
    public void ManageOutroPopups(bool withBoosterPopup, PassSceneData sceneData)
    {
        PauseTime(true);
        CloseLeaveQuestions();
        if (levelConfigData.showUseBoosterPopup && withBoosterPopup && ShowUseBoosterPopup())
        {
            lastChanceOpen = true;
            return;
        }
        roundOver = true;
        blockTouchMask.SetActive(true);
        TakeHeart();
        Invoke(0.2f, () => ShowOutro(sceneData));
    }

    /// <summary>Offers one last booster: the use-booster popup with the level and this round's free uses.</summary>
    bool ShowUseBoosterPopup()
    {
        if (Facade.Instance?.PopupManager.FindPopupById(PopupIds.USE_BOOSTER_POPUP) is not UseBoosterPopup popup) return false;
        popup.InitWithLevelData(levelConfigData, showRandomBoosterOption, freeModeBoosters, BoosterCanAct);
        Facade.Instance.PopupManager.ShowPopup(popup);
        return true;
    }

    void TakeHeart()
    {
        if (heartTaken) return;
        heartTaken = true;
        Player.DecreaseHeartsAmount();
        Player.SetHeartsTimer();
        // A lost round is a checkpoint: the heart is spent on disk too.
        Player.Save();
    }

    /// <summary>The countdown ran out: time alone ends the round, moves or not.</summary>
    public void OnTimerEnd()
    {
        if (roundOver || lastChanceOpen) return;
        ManageOutroPopups(true, BuildResult(false));
    }

    /// <summary>The player left (or declined the last chance on a timed level): a heart, then the outro or the target scene.</summary>
    public void OnGameFailed(bool withOutroPopup, string targetScene)
    {
        // A round that is over (won, or lost with its outro) cannot be left a second time.
        if (roundOver) return;
        roundOver = true;
        blockTouchMask.SetActive(true);
        PauseTime(true);
        TakeHeart();
        var record = BuildResult(false);
        if (withOutroPopup) ShowOutro(record);
        else Facade.Instance?.SceneManager.LoadScene(targetScene, record);
    }

    /// <summary>Asks whether to leave, towards the event map or the house; a confirmed leave comes back as OnLeaveGame.</summary>
    public void OnShowGameplayLeavePopup()
    {
        if (roundOver || lastChanceOpen) return;
        string target = passedSceneData.isEventLevel ? SceneIds.MAP : SceneIds.HOUSE;
        Facade.Instance?.PopupManager.ShowGameplayLeavePopup(target);
    }

    /// <summary>The round is ending: the settings and the leave question asked before it go, so nothing leaves the ended round.</summary>
    static void CloseLeaveQuestions()
    {
        if (Facade.Instance?.PopupManager is not { } popups) return;
        foreach (var popup in popups.shownPopups.ToList())
            if (popup.id is PopupIds.GAMEPLAY_LEAVE_POPUP or PopupIds.GAME_SETTINGS_POPUP && popup.animator.CurrentState != BasePopup.HideState)
                popup.Hide(true);
    }

    /// <summary>
    /// Hands the result to the level outro popup, with the round's objectives for its lines; the
    /// popup plays the won or lost sound and leads on (next level, play again, house).
    /// </summary>
    void ShowOutro(PassSceneData record)
    {
        Log.Info($"round end: level {record.levelNumber} {(record.levelWon ? "won" : "lost")}, score {objectivesManager.GetScore()}, stars {objectivesManager.GetStarsWon()}, coins paid {record.showCoinsAnim}");
        ClearTableForOutro();
        Facade.Instance?.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, record, objectivesManager.activeObjectives);
    }
}
