using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Showcase;

/// <summary>
/// Keys that open the level popups over any screen: I the intro of the current level, W a
/// won outro with coins, L a lost outro, E an event level won with two stars, U opens the
/// next level (to look at unlocked start boosters).
/// </summary>
public sealed class LevelPopupKeys : Component
{
    protected override void Update()
    {
        if (Facade.Instance?.PopupManager is not { } popups) return;
        var input = Runtime.Input;
        int level = Facade.Instance.PlayerDataManager.CurrentLevel;
        var round = PopupShowcase.RoundObjectives();
        if (input.GetKeyDown("U")) Facade.Instance.PlayerDataManager.UnlockLevelsUntil(level + 1);
        if (input.GetKeyDown("I"))
            popups.ShowLevelIntroOutroPopup(PopupIds.LEVEL_INTRO_POPUP, new PassSceneData { levelNumber = level, originScene = SceneIds.HOUSE }, null);
        if (input.GetKeyDown("W"))
            popups.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, PopupShowcase.LevelResult(level, true), round);
        if (input.GetKeyDown("L"))
            popups.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, PopupShowcase.LevelResult(level, false), round);
        if (input.GetKeyDown("E"))
        {
            var data = PopupShowcase.LevelResult(1, true);
            data.isEventLevel = true;
            data.stars = 2;
            data.showStarsAnim = true;
            popups.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, data, round);
        }
    }
}
