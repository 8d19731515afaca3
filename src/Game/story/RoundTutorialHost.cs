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
        // A step about the table's puzzle piece is not shown on a table without one.
        while (layer.tutorialSteps.FirstOrDefault() is { highlightPuzzlePiece: true } && round.PuzzlePieceView == null) layer.SkipStep();
        var step = layer.tutorialSteps.FirstOrDefault();
        if (step == null) { layer.ShowStep(); return; }
        if (!PremiseHolds(step, round))
        {
            layer.Wait();
            return;
        }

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

    /// <summary>
    /// A step's text is true of the table it is shown on: one about a fitting card waits until a
    /// card fits, the stock's step ("no card fits") until none does.
    /// </summary>
    public static bool PremiseHolds(TutorialStepData step, ITutorialRound round)
    {
        if (step.highlightMatchingCard) return round.PlayableCardViews.Any();
        if (step.highlightDeck) return !round.PlayableCardViews.Any();
        return true;
    }

    /// <summary>The layer goes to the front of the views' parent, then the views above it.</summary>
    static void Lift(TutorialManager layer, IEnumerable<SceneObject> views)
    {
        var list = views.ToList();
        layer.BringToFrontIn(list.FirstOrDefault()?.Parent);
        foreach (var v in list) v.BringToFront();
    }
}
