using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Goals;

/// <summary>
/// Developer aid, only with the command-line option "--level-popup-demo": keys that open
/// the level popups over any screen before the round opens them itself. I: the intro of
/// the current level; W: a won outro with coins; L: a lost outro; E: an event level won
/// with two stars; U: open the next level (to look at unlocked start boosters). The shipped flow never adds this.
/// </summary>
public sealed class LevelPopupDemo : Component
{
    public const string Option = "--level-popup-demo";

    public static void Register(Runtime runtime, HostOptions options)
    {
        if (!options.Extra.Contains(Option)) return;
        bool attached = false;
        runtime.Scenes.SceneLoaded += scene =>
        {
            if (attached || scene.Name != SceneIds.INIT) return;
            attached = true;
            var keys = new SceneObject(nameof(LevelPopupDemo));
            keys.DontDestroyOnLoad();
            keys.AddComponent<LevelPopupDemo>();
        };
    }

    protected override void Update()
    {
        if (Facade.Instance?.PopupManager is not { } popups) return;
        var input = Runtime.Input;
        int level = Facade.Instance.PlayerDataManager.CurrentLevel;
        var round = new List<ActiveObjective>
        {
            new() { id = ObjectiveIds.GET_ONE_STAR, isComplete = true },
            new() { id = ObjectiveIds.COLLECT_ALL_CARDS, isComplete = false },
        };
        if (input.GetKeyDown("U")) Facade.Instance.PlayerDataManager.UnlockLevelsUntil(level + 1);
        if (input.GetKeyDown("I"))
            popups.ShowLevelIntroOutroPopup(PopupIds.LEVEL_INTRO_POPUP, new PassSceneData { levelNumber = level, originScene = SceneIds.HOUSE }, null);
        if (input.GetKeyDown("W"))
            popups.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, Result(level, true), round);
        if (input.GetKeyDown("L"))
            popups.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, Result(level, false), round);
        if (input.GetKeyDown("E"))
        {
            var data = Result(1, true);
            data.isEventLevel = true;
            data.stars = 2;
            data.showStarsAnim = true;
            popups.ShowLevelIntroOutroPopup(PopupIds.LEVEL_OUTRO_POPUP, data, round);
        }
    }

    static PassSceneData Result(int level, bool won) => new()
    {
        originScene = SceneIds.GAMEPLAY,
        levelNumber = level,
        levelWon = won,
        showCoinsAnim = won,
    };
}
