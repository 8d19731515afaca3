using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Goals;

namespace Birchwick.Showcase;

/// <summary>
/// Opens any registered popup with sample data, the way the game opens it. A popup that
/// needs data to open lists its opener here; the rest open by id.
/// </summary>
public static class PopupShowcase
{
    static readonly Dictionary<PopupIds, Action<Facade>> Openers = new()
    {
        [PopupIds.LEVEL_INTRO_POPUP] = hub => hub.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_INTRO_POPUP,
            new PassSceneData { levelNumber = hub.PlayerDataManager.CurrentLevel, originScene = SceneIds.HOUSE }, null),
        [PopupIds.LEVEL_OUTRO_POPUP] = hub => hub.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP,
            LevelResult(hub.PlayerDataManager.CurrentLevel, true), RoundObjectives()),
        [PopupIds.GAME_SETTINGS_POPUP] = hub => hub.PopupManager.ShowSettingsPopup(true),
        [PopupIds.GAMEPLAY_LEAVE_POPUP] = hub => hub.PopupManager.ShowGameplayLeavePopup(SceneIds.HOUSE),
        [PopupIds.DRAWER_POPUP] = hub => hub.PopupManager.ShowDrawerPopup(false),
        [PopupIds.DOWNLOAD_ASSET_BUNDLES_POPUP] = hub => hub.PopupManager.ShowDownloadAssetBundlesPopup(
            hub.GameDataManager.gameData.houses[HouseId.FOREST].rooms[0]),
        [PopupIds.CARD_SET_UNLOCKED_POPUP] = hub => hub.PopupManager.ShowCardSetUnlockedPopup(CardSetId.TIMBER_TOWN),
        [PopupIds.BUY_HEARTS_POPUP] = hub => hub.PopupManager.ShowBuyPopup(hub.GameDataManager.gameData.hearts.buyData, BoosterIds.Hearts),
        [PopupIds.BUY_BOOSTER_POPUP] = hub => hub.PopupManager.ShowBuyPopup(
            hub.GameDataManager.gameData.boosters.First(b => b.id == BoosterIds.Undo).buyData, BoosterIds.Undo),
    };

    /// <summary>The ids of every popup the run registered, in registration order.</summary>
    public static IEnumerable<PopupIds> Registered(Engine.Runtime runtime) => PopupRegistry.For(runtime).Entries.Select(e => e.id);

    public static void Open(PopupIds id)
    {
        var hub = Facade.Instance!;
        if (Openers.TryGetValue(id, out var open)) open(hub);
        else if (SamplePopups.SampleIds.Contains(id)) SamplePopups.Show(hub.PopupManager, Array.IndexOf(SamplePopups.SampleIds, id));
        else hub.PopupManager.ShowPopupById(id);
    }

    public static PassSceneData LevelResult(int level, bool won) => new()
    {
        originScene = SceneIds.GAMEPLAY,
        levelNumber = level,
        levelWon = won,
        showCoinsAnim = won,
    };

    /// <summary>A round that reached its first star but left cards on the table.</summary>
    public static List<ActiveObjective> RoundObjectives() => new()
    {
        new() { id = ObjectiveIds.GET_ONE_STAR, isComplete = true },
        new() { id = ObjectiveIds.COLLECT_ALL_CARDS, isComplete = false },
    };
}
