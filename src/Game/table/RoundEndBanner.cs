using System.Numerics;
using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Goals;

namespace Birchwick.Table;

/// <summary>
/// A plain end-of-round card shown until the level outro popup exists: the result, the score,
/// and a button that leads on (the next level or the house after a win, the menu after a loss).
/// </summary>
public sealed class RoundEndBanner : Component
{
    public const string ContinueButtonName = "ContinueButton";

    public Text title = null!;
    public Text score = null!;
    public SceneObject coins = null!;
    public Text coinsText = null!;
    public Image coinsIcon = null!;
    public Transform panel = null!;
    public Button continueButton = null!;
    PassSceneData? result;
    bool leaving;

    public void Show(PassSceneData record, ObjectivesManager objectives, bool timedOut)
    {
        result = record;
        title.Content = UiTexts.Upper(record.levelWon ? "level_complete" : timedOut ? "times_up" : "out_of_moves");
        score.Content = objectives.FindOBjectiveById(Data.ObjectiveIds.GET_ONE_STAR) != null
            ? UiTexts.Get("score") + " " + objectives.GetScore()
            : "";
        // A first win shows its coins, a loss the heart it cost; without a score line the row takes its place.
        coins.SetActive(!record.levelWon || record.showCoinsAnim);
        coins.Transform.LocalPosition = new Vector2(0, score.Content.Length > 0 ? -20 : 40);
        coinsIcon.Sprite = record.levelWon ? Theme.IconCoin : Theme.IconHeart;
        coinsText.Content = record.levelWon
            ? "+" + (Facade.Instance?.GameDataManager.gameData.levels.ElementAtOrDefault(record.levelNumber - 1)?.coinsReward ?? 0)
            : "-1";
        SceneObject.SetActive(true);
        SceneObject.BringToFront();
        panel.LocalScale = new Vector2(0.6f);
        panel.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack);
    }

    public void OnContinue()
    {
        if (leaving || result == null || Facade.Instance is not { } hub) return;
        leaving = true;
        int next = result.levelNumber + 1;
        var config = hub.GameDataManager.gameData;
        bool inHouse = hub.PlayerDataManager.NoHouseFlowCompleted;
        if (result.levelWon && !result.isEventLevel && !inHouse && next <= config.levels.Count)
            hub.SceneManager.LoadScene(SceneIds.GAMEPLAY, new PassSceneData { originScene = SceneIds.GAMEPLAY, levelNumber = next });
        else if (result.levelWon && inHouse)
            hub.SceneManager.LoadScene(SceneIds.HOUSE, result);
        else
            hub.SceneManager.LoadScene(SceneIds.MAIN_MENU, null);
    }
}
