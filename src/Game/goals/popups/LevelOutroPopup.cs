/*
 * Shows the result of a round and decides which scene follows. InitWithSceneData sets pictures,
 * texts and button state from the scene data, Shown then starts the animations and sounds that
 * need a visible popup, and Hidden loads the next scene. The buttons only close the popup or set
 * flags, so the choice of scene is made in Hidden. The scene data must be in place before Shown or
 * Hidden runs, because both branch on it. On normal levels the buttons can stay locked until a due
 * story scene has been started.
 */
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// After a round: won or lost, the coins flying to the wallet, the stars of an event
/// level, the beaver's cheer or daze, and the next step (next level, play again,
/// continue, house), which it hands on in the scene data.
/// </summary>
public class LevelOutroPopup : BaseLevelPopup
{
    public const string TemplatePath = "popups/" + nameof(LevelOutroPopup);
    /// <summary>
    /// Joined with a star count to name an animator state, such as "StarActive_2". LevelPopupLayout
    /// registers the states for 1 to 3 with this same prefix.
    /// </summary>
    public const string StarStatePrefix = "StarActive_";
    public const string DizzyAnimation = "Dizzy";
    public const string WinAnimation = "Thumbs Up";
    /// <summary>
    /// Also the step between stars in LevelPopupLayout.StarsClip, so changing it moves picture and
    /// sound together: three stars start at 0, 0.3 and 0.6 s.
    /// </summary>
    public const float StarSoundInterval = 0.3f;
    public const float CoinsCountDuration = 0.5f;

    public SceneObject animatedCoin = null!;
    public SceneObject dizzyStars = null!;
    /// <summary>
    /// False when the level just won is the last one, which makes Hidden load the map or the house
    /// instead of another level. Only a win sets it, and Hidden reads it only after a win.
    /// </summary>
    public bool confirmActive = true;
    /// <summary>The won picture stands lower when the stars of an event level fill the space above it.</summary>
    public System.Numerics.Vector2 wonImagePosition;
    public System.Numerics.Vector2 wonImageWithStarsPosition;
    /// <summary>The last level of an event: the confirm button reads "continue".</summary>
    bool lastEventLevel;

    protected override bool OffersHouseButton => true;

    bool Won => sceneData.levelWon;

    public override void InitWithSceneData(PassSceneData data, List<ActiveObjective>? levelObjectives)
    {
        base.InitWithSceneData(data, levelObjectives);
        dizzyStars.SetActive(false);
        foreach (var icon in new[] { hintIcon, timeIcon, cardsIcon }) icon.Init(false, null, null);
        boostersRow.SetActive(false);
        // PlayCoinsAnimation ends with this coin hidden and its group shrunk to nothing, so both
        // are restored before the popup is shown again.
        animatedCoin.SetActive(true);
        coinsRewardGroup.Transform.LocalScale = System.Numerics.Vector2.One;
        introImage?.SetActive(false);
        lastEventLevel = false;

        if (Won)
        {
            objectivesHeading.SetActive(false);
            foreach (var line in objectiveContainers.Values) line.SetActive(false);
            starsGroup.SetActive(data.isEventLevel);
            if (!data.isEventLevel) coinsRewardGroup.SetActive(true);
            int levels = data.isEventLevel ? ServiceHub.EventManager.GetCurrentEventLevelData().Count : ServiceHub.GameDataManager.gameData.levels.Count;
            // Level numbers count from 1, so the last number equals the count: of 40 levels,
            // number 39 gives true and 40 gives false.
            confirmActive = data.levelNumber != levels;
            lastEventLevel = data.isEventLevel && !confirmActive;
            if (!data.isEventLevel)
            {
                if (!data.showCoinsAnim) coinsRewardGroup.SetActive(false);
                // Only asks whether a story scene is due. If one is, the buttons stay locked until
                // CheckNarrativesToShowDelayed has started it, so the player cannot leave first.
                SetButtonsInteractable(!CheckNarrativesToShow(true));
            }
            ServiceHub.SoundManager.PlaySound(SoundIds.LEVEL_WON, false);
        }
        else
        {
            objectivesHeading.SetActive(true);
            starsGroup.SetActive(false);
            coinsRewardGroup.SetActive(false);
            ServiceHub.SoundManager.PlaySound(SoundIds.LEVEL_LOST, false);
            if (!data.isEventLevel)
            {
                confirmButton.SceneObject.SetActive(true);
                houseButton?.SceneObject.SetActive(false);
                CentreConfirmButton();
            }
        }
        wonImage?.SetActive(Won);
        // Must follow the branches above, which decide whether the stars are active: with them the
        // picture stands at height 20, without them at 120.
        if (wonImage != null) wonImage.Transform.LocalPosition = starsGroup.ActiveSelf ? wonImageWithStarsPosition : wonImagePosition;
        lostImage?.SetActive(!Won);
        // Comes last because the button's text depends on lastEventLevel, set above.
        OnLangChanged();
    }

    public override void OnLangChanged()
    {
        RefreshSharedTexts();
        if (titleText != null) titleText.Content = Tr(Won ? "you_won" : "you_lost");
        confirmButtonText.Content = Tr(lastEventLevel ? "continue" : Won ? "next_level" : "play_again");
    }

    public override void Shown()
    {
        base.Shown();
        if (!Won)
        {
            PlayCharacter(1f, DizzyAnimation, true);
            dizzyStars.SetActive(true);
        }
        else if (sceneData.isEventLevel)
        {
            // Keeps the count within the star pictures that exist, so a value of 5 plays the state
            // for 3. With 0 no state is played, since none is registered for it.
            int stars = Math.Clamp(sceneData.stars, 0, starImages.Count);
            starsAnimator.Enabled = true;
            if (stars > 0) starsAnimator.Play(StarStatePrefix + stars);
            for (int i = 0; i < stars; i++)
            {
                if (i == 0) PlayStarSound();
                else Invoke(i * StarSoundInterval, PlayStarSound);
            }
            PlayWinAnimation();
        }
        else if (sceneData.showCoinsAnim)
        {
            PlayCoinsAnimation();
            PlayWinAnimation();
        }
        else
        {
            // No coins to show, so the story check follows almost at once instead of waiting for
            // the countdown.
            coinsRewardGroup.SetActive(false);
            if (sceneData.levelNumber == ServiceHub.GameDataManager.gameData.levels.Count) PlayWinAnimation();
            CheckNarrativesToShowDelayed(0.1f);
        }
    }

    static void PlayStarSound() => ServiceHub.SoundManager.PlaySound(SoundIds.COLLECT_STAR, false);

    void PlayWinAnimation()
    {
        PlayCharacter(1.5f, WinAnimation, false);
        dizzyStars.SetActive(false);
    }

    void PlayCharacter(float scale, string animation, bool loop)
    {
        if (character == null) return;
        character.SceneObject.SetActive(true);
        character.Transform.LocalScale = new System.Numerics.Vector2(scale);
        character.SetAnimation(0, animation, loop);
    }

    /// <summary>
    /// The coins the round already paid, shown flying to the wallet. The amount counts down
    /// from the reward itself, so the number the player reads never jumps before it falls.
    /// </summary>
    void PlayCoinsAnimation()
    {
        int reward = levelData.coinsReward;
        coinsAmountText.Content = reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        animatedCoin.SetActive(true);
        coinsRewardGroup.Transform.LocalScale = System.Numerics.Vector2.One;
        Tweens.Count(reward, 0, CoinsCountDuration, v => coinsAmountText.Content = v.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .SetTarget(coinsAmountText)
            .OnComplete(() =>
            {
                var hub = ServiceHub.CustomActionManager;
                // Read before the group shrinks, so the flight to the wallet starts where the
                // player last saw the coin.
                var p = animatedCoin.Transform.WorldPosition;
                hub.OnShowCurrencyAnim.Raise(Currencies.COINS, new System.Numerics.Vector3(p, 0));
                hub.OnUpdateHud.Raise();
                hub.OnUpdateCoins.Raise(false, true);
                coinsAmountText.Content = "";
                animatedCoin.SetActive(false);
                coinsRewardGroup.Transform.ScaleTo(0f, 0.3f).SetEase(Ease.InBack);
                // Waits as long as the shrinking above takes, so a story scene opens once the
                // coins are gone.
                CheckNarrativesToShowDelayed(0.3f);
            });
    }

    /// <summary>
    /// A story scene tied to the house item the next level unlocks (normal levels, house
    /// open): with <paramref name="checkOnly"/> only asks whether one is due, else shows it.
    /// </summary>
    bool CheckNarrativesToShow(bool checkOnly)
    {
        var player = ServiceHub.PlayerDataManager;
        if (sceneData.isEventLevel || !player.NoHouseFlowCompleted) return false;
        // Looks one level ahead: after winning level 7 it asks for items unlocked at 8. This
        // relies on Hidden not having raised the number yet. Only the first item found is
        // considered.
        var items = ServiceHub.GameDataManager.GetHouseItemDataByUnlockLevel(player.CurrentHouseId, player.CurrentRoomId, sceneData.levelNumber + 1);
        if (items.Count == 0 || string.IsNullOrEmpty(items[0].narrativeData.id)) return false;
        return ServiceHub.NarrativeManager.CheckNarrativeToShow(items[0].narrativeData, checkOnly);
    }

    void CheckNarrativesToShowDelayed(float delay) => Invoke(delay, () =>
    {
        CheckNarrativesToShow(false);
        // Unlocks the buttons whether or not a story scene was shown.
        SetButtonsInteractable(true);
    });

    /// <summary>The confirm button: next level, play again or continue, each only with a heart left.</summary>
    public void OnPlayButton()
    {
        if (HasHeart()) Hide(false);
        else ShowBuyHeartsPopup();
    }

    public override void Hidden()
    {
        base.Hidden();
        // Undoes the lock even when the popup closes before the delayed unlock has run.
        SetButtonsInteractable(true);
        if (forceHidden)
        {
            forceHidden = false;
            return;
        }
        var scenes = ServiceHub.SceneManager;
        var player = ServiceHub.PlayerDataManager;
        // The order sets the priority: closing comes before the house button, and both come before
        // the round's result.
        if (hideByCloseButton)
        {
            if (sceneData.isEventLevel) scenes.LoadScene(SceneIds.MAP, sceneData);
            else scenes.LoadScene(SceneIds.HOUSE, null);
        }
        else if (goToHouseOnHidden)
        {
            scenes.LoadScene(SceneIds.HOUSE, null);
        }
        else if (Won)
        {
            // Raised in the scene data itself, which is then handed on, so gameplay opens the
            // following level. After a loss the number stays and the same level is loaded again.
            sceneData.levelNumber += 1;
            int next = sceneData.levelNumber;
            if (sceneData.isEventLevel)
            {
                if (!confirmActive)
                {
                    scenes.LoadScene(SceneIds.MAP, sceneData);
                }
                else
                {
                    // The next level is marked as played before its scene loads; event levels are
                    // looked up with their event level id as well.
                    player.GetPlayerLevelData(next, ServiceHub.EventManager.GetCurrentEventLevelId(next)).isPlayed = true;
                    scenes.LoadScene(SceneIds.GAMEPLAY, sceneData);
                }
            }
            else if (!confirmActive)
            {
                // The last configured level: there is no level to load, the house waits.
                scenes.LoadScene(SceneIds.HOUSE, null);
            }
            else
            {
                player.GetPlayerLevelData(next).isPlayed = true;
                scenes.LoadScene(SceneIds.GAMEPLAY, sceneData);
            }
        }
        else if (HasHeart())
        {
            scenes.LoadScene(SceneIds.GAMEPLAY, sceneData);
        }
        else
        {
            ShowBuyHeartsPopup();
        }
        // Cleared so that a later closing of this popup does not go to the house by mistake.
        goToHouseOnHidden = false;
    }
}
