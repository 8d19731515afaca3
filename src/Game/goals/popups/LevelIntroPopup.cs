using Birchwick.Core;
using Birchwick.Data;

namespace Birchwick.Goals;

/// <summary>
/// Before a round: the level's name, objectives and coins, and the start boosters the
/// player may take along. Play hands the chosen boosters on in the scene data.
/// </summary>
public class LevelIntroPopup : BaseLevelPopup
{
    public const string TemplatePath = "popups/" + nameof(LevelIntroPopup);

    public List<BoosterData> inGameBoosters = new();

    public override void InitWithSceneData(PassSceneData data, List<ActiveObjective>? levelObjectives)
    {
        base.InitWithSceneData(data, levelObjectives);
        OnLangChanged();
        hintIcon.Init(true, OnAddInGameBooster, OnRemoveInGameBooster);
        cardsIcon.Init(true, OnAddInGameBooster, OnRemoveInGameBooster);
        bool allLocked = hintIcon.locked && cardsIcon.locked && InGameBoosterIconHelper.IsLocked(timeIcon.id);
        boostersRow.Transform.LocalPosition = allLocked ? LevelIntroLayout.LockedBoosterRowPosition : LevelIntroLayout.BoosterRowPosition;
        // A fresh list, also in the scene data: boosters a reused record still lists were
        // given back to the stock when that intro was closed, and must not come free.
        inGameBoosters = new List<BoosterData>();
        sceneData.inGameBoosters = inGameBoosters;

        int hintUnlock = ServiceHub.GameDataManager.gameData.boosters.FirstOrDefault(b => b.id == BoosterIds.Hint)?.unlockLevel ?? -1;
        boostersTutorialHint.SetActive(!data.isEventLevel && ServiceHub.PlayerDataManager.CurrentLevel == hintUnlock);
    }

    public override void OnLangChanged()
    {
        RefreshSharedTexts();
        if (titleText != null) titleText.Content = Tr("level") + " " + sceneData.levelNumber;
        confirmButtonText.Content = Tr("play");
    }

    /// <summary>
    /// Play. A round is only started with a heart: the main menu starts the first levels
    /// without asking, so with none left the hearts popup opens and the intro stays.
    /// </summary>
    public void OnPlayButton()
    {
        if (!HasHeart())
        {
            ShowBuyHeartsPopup();
            return;
        }
        Hide(false);
    }

    public void OnAddInGameBooster(BoosterData booster)
    {
        inGameBoosters.Add(booster);
        sceneData.inGameBoosters = inGameBoosters;
    }

    public void OnRemoveInGameBooster(BoosterData booster)
    {
        inGameBoosters.Remove(booster);
        sceneData.inGameBoosters = inGameBoosters;
    }

    public override void Hidden()
    {
        base.Hidden();
        var scenes = ServiceHub.SceneManager;
        if (forceHidden)
        {
            // Taken down for a scene change of someone else's: the boosters go home, nothing loads here.
            forceHidden = false;
            ReturnBoosters();
        }
        else if (hideByCloseButton)
        {
            ReturnBoosters();
            if (!sceneData.isEventLevel) scenes.LoadScene(SceneIds.HOUSE, null);
            else if (sceneData.originScene == SceneIds.GAMEPLAY) scenes.LoadScene(SceneIds.MAP, sceneData);
        }
        else if (goToHouseOnHidden)
        {
            ReturnBoosters();
            scenes.LoadScene(SceneIds.HOUSE, null);
        }
        else if (sceneData.showIntroPopup)
        {
            ServiceHub.CustomActionManager.OnIntroPopupHidden.Raise();
        }
        else
        {
            scenes.LoadScene(SceneIds.GAMEPLAY, sceneData);
        }
        goToHouseOnHidden = false;
    }

    /// <summary>Every chosen start booster back to the stock; the scene data no longer lists them.</summary>
    void ReturnBoosters()
    {
        foreach (var booster in inGameBoosters) ServiceHub.PlayerDataManager.AddBooster(booster.id, 1);
        inGameBoosters.Clear();
        ServiceHub.CustomActionManager.OnUpdateHud.Raise();
    }
}
