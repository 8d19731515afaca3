using System.Numerics;
using Birchwick.Engine;

namespace Birchwick.Table;

/// <summary>
/// The round display of the gameplay scene: builds the bars into the places along the top,
/// the streak cheer below them, and packs the bars a round shows from the left edge.
/// </summary>
public static class GameplayHud
{
    public const string StrikeInfoName = "StrikeInfo";
    /// <summary>Left end of the top strip and the room between two shown bars.</summary>
    public const float StripLeft = -924, Gap = 22;
    public static readonly Vector2 StrikeInfoPlace = new(0, 330);

    public static void Build(SceneObject root, SceneObject table, GameplaySceneController controller, GameManager manager)
    {
        var slots = controller.hudSlots;
        controller.hudLevelBar = HudLevelBar.Attach(slots["HudLevelBar"]);
        controller.hudCardsBar = HudCardsBar.Attach(slots["HudCardsBar"], false);
        controller.hudSpecialCardsBar = HudCardsBar.Attach(slots["HudSpecialCardsBar"], true);
        controller.hudTimerBar = HudTimerBar.Attach(slots["HudTimerBar"]);
        controller.hudScoreBar = HudScoreBar.Attach(slots["HudScoreBar"]);
        controller.hudStarsBar = HudStarsBar.Attach(slots["HudStarsBar"]);
        manager.timerBar = controller.hudTimerBar;

        var strike = new SceneObject(StrikeInfoName, root);
        strike.Transform.SetSize(720, 120);
        strike.Transform.LocalPosition = StrikeInfoPlace;
        StrikeInfoAnimHelper.Attach(strike);

        // Cards are drawn over the bars and buttons (and under the cheer and the touch mask),
        // so the tutorial's dimming, which lives in the table while it lifts cards, covers the screen.
        table.BringToFront();
        strike.BringToFront();
        manager.blockTouchMask.BringToFront();
    }

    /// <summary>Packs the shown slots from the strip's left end, in the strip's order.</summary>
    public static void Arrange(IEnumerable<SceneObject> slots)
    {
        float x = StripLeft;
        foreach (var slot in slots)
        {
            if (!slot.ActiveSelf) continue;
            float width = slot.Transform.Size.X;
            slot.Transform.LocalPosition = new Vector2(x + width / 2, 0);
            x += width + Gap;
        }
    }
}
