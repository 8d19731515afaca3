using Birchwick.Core;
using Birchwick.Engine;
using Birchwick.Game.Tests.Core;
using Birchwick.Table;

namespace Birchwick.Game.Tests.Table;

/// <summary>A simple player for end-to-end tests: it taps through rounds by their automation names.</summary>
static class GreedyPlayer
{
    /// <summary>Takes the first fitting card, else draws; declines a last-chance offer.</summary>
    public static void Play(GameRun game, GameManager manager)
    {
        var logic = manager.logicManager;
        for (int taps = 0; !manager.RoundOver; taps++)
        {
            Assert.True(taps < 300, $"level {manager.levelConfigData.index}: the round never ended");
            Assert.True(game.RunUntil(() => manager.RoundOver || game.Find("UseBoosterPopup") != null
                || (logic.logicDeck.visibleCards.Count > 0 && !manager.blockTouchMask.ActiveSelf), 15), "the round stalled");
            if (game.Find("UseBoosterPopup") != null)
            {
                game.RunFor(1);
                Flow.Tap(game, "UseBoosterPopup/Panel/CloseButton");
                Assert.True(game.RunUntil(() => manager.RoundOver, 5));
                break;
            }
            if (manager.RoundOver) break;
            // Like a player following a tutorial: a fitting card the tutorial lets through, else the
            // stock, else the tutorial's own button.
            var open = logic.GetAvailableCardsToMove().Select(c => manager.FindCardByLogic(c)!.Name).Where(n => Tappable(game, n));
            string target = open.FirstOrDefault() ?? (Tappable(game, GameplayLayout.DeckButtonName) ? GameplayLayout.DeckButtonName : "NextStepButton");
            Flow.Tap(game, target);
        }
    }

    public static bool Tappable(GameRun game, string name)
    {
        var o = game.Find(name);
        var hit = o == null ? null : game.Runtime.Events.RaycastTop(SceneDump.Center(o));
        return hit != null && (hit.SceneObject == o || hit.SceneObject.IsChildOf(o!));
    }

    public static void TapWhenOpen(GameRun game, string popup, string button)
    {
        Assert.True(game.RunUntil(() => game.Find(popup) != null, 15), popup + " never opened");
        game.RunFor(1);
        Flow.Tap(game, button);
    }
}
