using Birchwick.Data;
using Birchwick.Engine;

namespace Birchwick.Story;

/// <summary>
/// The round's tutorial hook, called after every move: it lifts what the next step names
/// above the dimming and shows that step, so a level tutorial advances one step per move.
/// </summary>
public static class RoundTutorialHost
{
    public static void ShowTutorialStep(ITutorialRound round)
    {
        round.HideBoosterArrows();
        if (round.Tutorial.tutorialSteps.Count == 0 || round.TutorialProgress.completed) return;
        var layer = round.TutorialLayer;
        var step = layer.tutorialSteps.FirstOrDefault();
        if (step == null) { layer.ShowStep(); return; }

        if (step.highlightDeck) Lift(layer, new[] { round.DeckView });
        else if (step.highlightCard) Lift(layer, round.ShownCardViews);
        else if (step.highlightMatchingCard) Lift(layer, round.PlayableCardViews);
        else if (step.highlightHud) layer.BringToFrontIn(null);
        else if (step.highlightBooster)
        {
            // Undo has no arrow: its button sits apart from the others.
            var button = round.PrepareBoosterButton(step.booster, step.booster != BoosterIds.Undo);
            Lift(layer, button != null ? new[] { button } : Array.Empty<SceneObject>());
        }
        else if (step.highlightPuzzlePiece)
            Lift(layer, round.PuzzlePieceView != null ? new[] { round.PuzzlePieceView } : Array.Empty<SceneObject>());
        layer.ShowStep();
    }

    /// <summary>The layer goes to the front of the views' parent, then the views above it.</summary>
    static void Lift(TutorialManager layer, IEnumerable<SceneObject> views)
    {
        var list = views.ToList();
        layer.BringToFrontIn(list.FirstOrDefault()?.Parent);
        foreach (var v in list) v.BringToFront();
    }
}
