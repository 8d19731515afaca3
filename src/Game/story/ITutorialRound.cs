using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Player;

namespace Birchwick.Story;

/// <summary>
/// What the round's tutorial hook needs of the round (the round's GameManager answers):
/// its tutorial and progress, and the views a step can lift above the dimming.
/// </summary>
public interface ITutorialRound
{
    TutorialManager TutorialLayer { get; }
    TutorialData Tutorial { get; }
    PlayerTutorialData TutorialProgress { get; }
    SceneObject DeckView { get; }
    /// <summary>Every face-up table card, locked ones included.</summary>
    IEnumerable<SceneObject> ShownCardViews { get; }
    /// <summary>The table cards that can be played now.</summary>
    IEnumerable<SceneObject> PlayableCardViews { get; }
    SceneObject? PuzzlePieceView { get; }
    void HideBoosterArrows();
    /// <summary>The booster's button with its counter hidden and, when asked, its arrow shown; none for other ids.</summary>
    SceneObject? PrepareBoosterButton(BoosterIds booster, bool showArrow);
}
