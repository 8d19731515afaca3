using Birchwick.Core;

namespace Birchwick.Table;

/// <summary>The gameplay scene's bars, filled from the level when the scene starts.</summary>
public sealed partial class GameplaySceneController
{
    public HudLevelBar hudLevelBar = null!;
    public HudCardsBar hudCardsBar = null!;
    public HudCardsBar hudSpecialCardsBar = null!;
    public HudTimerBar hudTimerBar = null!;
    public HudScoreBar hudScoreBar = null!;
    public HudStarsBar hudStarsBar = null!;

    /// <summary>The cards, special-cards and timer bars always; score and event stars in event rounds, the level in normal ones.</summary>
    void InitHud(PassSceneData data)
    {
        var level = levelConfigData!;
        hudCardsBar.Init(level);
        hudSpecialCardsBar.Init(level);
        hudTimerBar.Init(level);
        hudScoreBar.SceneObject.SetActive(data.isEventLevel);
        if (data.isEventLevel) hudScoreBar.Init(level);
        hudStarsBar.SceneObject.SetActive(data.isEventLevel);
        hudLevelBar.Init(!data.isEventLevel);
        GameplayHud.Arrange(GameplayLayout.HudSlots.Select(s => hudSlots[s.name]));
    }
}
