using System.Collections;
using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Map;

/// <summary>
/// The event map: loads the running event's map, fills its level buttons from the player's
/// event records, scrolls to where the player stands, hops the beaver there, pops the
/// stars just won, and starts a level through its intro popup.
/// </summary>
public sealed class MapController : BaseSceneController
{
    /// <summary>The scroll position puts the player's button this far above the bottom of the view.</summary>
    public const float ScrollLead = 400;

    public EventMapHelper? eventMapHelper;
    public SceneObject canvas = null!;
    public List<LevelButton> levelButtons = new();
    public LevelButton? currentLevelButton;
    public LevelButton? completedLevelButton;
    public Features.HudWheelButton? wheelButton;
    public Features.HudDailyQuestsButton? hudDailyQuestsButton;

    public override void Init(PassSceneData? sceneData)
    {
        base.Init(sceneData);
        StartRoutine(LoadMap());
    }

    IEnumerator LoadMap()
    {
        // The template comes in after the scene shows; until then the HUD stands alone.
        yield return null;
        if (ServiceHub is not { } hub) yield break;
        string path = hub.EventManager.GetEventTemplatePath();
        if (path.Length == 0)
        {
            Log.Warn("the map opened without a running event");
            yield break;
        }
        eventMapHelper = EventMapHelper.Build(canvas, path);
        if (eventMapHelper == null) yield break;
        eventMapHelper.SceneObject.SetSiblingIndex(0);
        ShowEventMap();
        // The hop and the stars play where the player can see them, once the loading screen is gone.
        while (hub.PreloaderManager.IsShown) yield return null;
        PlayLevelButtonAnims(originSceneData?.originScene ?? "");
        hub.NarrativeManager.CheckNarrativeToShow(hub.EventManager.GetCurrentEventId() ?? "");
    }

    void ShowEventMap()
    {
        var hub = ServiceHub;
        levelButtons = eventMapHelper!.levelButtons;
        var levels = hub.EventManager.GetCurrentEventLevelData();
        for (int i = 0; i < levelButtons.Count && i < levels.Count; i++)
        {
            int n = i + 1;
            var record = hub.PlayerDataManager.GetPlayerLevelData(n, hub.EventManager.GetCurrentEventLevelId(n));
            var button = levelButtons[i];
            button.Init(levels[i], record, OnGoToLevel);
            button.ShowLevelProgress();
            if (originSceneData != null && n == originSceneData.levelNumber) completedLevelButton = button;
            if (record.isActive) currentLevelButton = button;
        }
        ScrollToCurrent();
        Listen(hub.CustomActionManager.OnPopupHidden, OnPopupHidden);
    }

    void ScrollToCurrent()
    {
        var map = eventMapHelper!;
        if (currentLevelButton == null || levelButtons.Count == 0) return;
        float range = Math.Max(1f, map.scrollRect.MaxOffset);
        // 0 shows the bottom of the map, 1 its top: the player's button stands a little above the view's lower edge.
        float normalised = Math.Clamp((map.HeightOf(currentLevelButton) - ScrollLead) / range, 0f, 1f);
        Log.Info($"map scroll position {normalised:0.###}");
        map.scrollRect.ScrollTo((1f - normalised) * map.scrollRect.MaxOffset);
    }

    void PlayLevelButtonAnims(string originScene)
    {
        var hub = ServiceHub;
        var c = currentLevelButton;
        if (c != null)
        {
            int index = levelButtons.IndexOf(c);
            bool nextOpen = index < levelButtons.Count - 1 && levelButtons[index + 1].playerLevelData?.isActive == true;
            if (!nextOpen)
            {
                c.SceneObject.BringToFront();
                c.ShowBeaverAnim();
                if (c.levelNum == 1) c.ShowArrow();
                if (index == hub.EventManager.GetCurrentEventLevelData().Count - 1)
                {
                    bool completed = hub.EventManager.IsEventCompleted();
                    if (!completed && (c.playerLevelData?.stars ?? 0) >= 1) c.ShowStarsInfo();
                    else if (completed) { c.HideBeaver(); c.HideStarsInfo(); }
                }
            }
        }
        if (originScene == SceneIds.GAMEPLAY && originSceneData is { levelWon: true, showStarsAnim: true } && completedLevelButton != null)
            completedLevelButton.ShowStarsAnim();
    }

    /// <summary>A level button's click: a heart is needed; the level's intro popup opens on the map.</summary>
    public void OnGoToLevel(LevelButton button)
    {
        if (ServiceHub is not { } hub) return;
        var player = hub.PlayerDataManager;
        if (player.GetPlayerHeartsData().amount <= 0)
        {
            hub.PopupManager.ShowBuyPopup(hub.GameDataManager.gameData.hearts.buyData, BoosterIds.Hearts);
            return;
        }
        var data = new PassSceneData { levelNumber = button.levelNum, isEventLevel = true, showIntroPopup = false, originScene = SceneIds.MAP };
        player.GetPlayerLevelData(button.levelNum, hub.EventManager.GetCurrentEventLevelId(button.levelNum)).isPlayed = true;
        button.HideArrow();
        hub.PopupManager.ShowLevelIntroOutroPopup(PopupIds.LEVEL_INTRO_POPUP, data, null);
    }

    void OnPopupHidden(BasePopup popup)
    {
        if (popup.id == PopupIds.WHEEL_POPUP) wheelButton?.Init(true, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        currentLevelButton = completedLevelButton = null;
    }
}
