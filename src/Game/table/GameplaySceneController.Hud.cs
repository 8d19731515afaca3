using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Goals;
using Birchwick.Player;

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
    public HudCoinsBar coinsBar = null!;
    public HudHeartsBar heartsBar = null!;
    public HudCollectibleItemsBar collectibleItemsBar = null!;
    public CollectibleAnimHelper collectibleAnimHelper = null!;

    /// <summary>
    /// The cards, special-cards and timer bars always; score and event stars in event rounds, the
    /// level and the wallet in normal ones; the collectibles bar once strike rewards are open.
    /// </summary>
    void InitHud(PassSceneData data)
    {
        var level = levelConfigData!;
        hudCardsBar.Init(level);
        hudSpecialCardsBar.Init(level);
        hudTimerBar.Init(level);
        // A level that asks for a star shows the way to it, normal rounds too: the player follows every objective that decides the round.
        bool scored = data.isEventLevel || level.objectives.Any(o => o.id == ObjectiveIds.GET_ONE_STAR);
        hudScoreBar.SceneObject.SetActive(scored);
        if (scored) hudScoreBar.Init(level);
        hudStarsBar.SceneObject.SetActive(data.isEventLevel);
        hudLevelBar.Init(!data.isEventLevel);
        // Event rounds fill the strip with their score and stars: the wallet gives way.
        coinsBar.SceneObject.SetActive(!data.isEventLevel);
        heartsBar.SceneObject.SetActive(!data.isEventLevel);
        collectibleAnimHelper.Init(data.isEventLevel);
        bool strikes = Facade.Instance!.PlayerDataManager.CurrentLevel >= generalData!.minLevelToShowStrikeBoosters;
        collectibleItemsBar.SceneObject.SetActive(strikes);
        if (strikes) collectibleItemsBar.Init(level);
        // The bars end short of the wallet, or of the settings button when the wallet gives way.
        var strip = hudSlots[GameplayLayout.HudSlots[0].name].Parent!.Transform;
        var toStrip = strip.WorldMatrix.Inverse() ?? Engine.Affine.Identity;
        float right = heartsBar.SceneObject.ActiveSelf
            ? toStrip.Apply(new System.Numerics.Vector2(heartsBar.Transform.WorldRect.X, 0)).X - GameplayLayout.HeartOverhang
            : strip.Size.X / 2 - GameplayLayout.SettingsRoom;
        GameplayHud.Arrange(GameplayLayout.HudSlots.Select(s => hudSlots[s.name]), right);
    }
}
