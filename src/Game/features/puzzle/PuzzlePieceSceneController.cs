using Birchwick.Core;
using Birchwick.Data;
using Birchwick.Engine;
using Birchwick.Map;
using Birchwick.Table;

namespace Birchwick.Features;

/// <summary>
/// The puzzle scene: every card set in a list with its puzzle, the set in use ticked, and the
/// HUD of the house around it. Choosing a set here moves the tick at once; every later round
/// deals in that set.
/// </summary>
public sealed class PuzzlePieceSceneController : BaseSceneController
{
    /// <summary>Where the list scrolls to (1 is the top, 0 the bottom) when the set being filled is far down.</summary>
    public const float LaterSetsScrollPosition = 0.2f;
    public const float ScrollSeconds = 0.5f;

    public List<PuzzlePiecesListItem> puzzlePiecesListItems = new();
    public HudLevelBar levelBar = null!;
    public NextLevelButton nextLevelButton = null!;
    public ScrollView scrollRect = null!;

    public override void Init(PassSceneData? sceneData)
    {
        base.Init(sceneData);
        levelBar.Init(true);
        nextLevelButton.Init(true);
        Listen(ServiceHub.CustomActionManager.OnCardSetChosen, OnCardSetChosen);
        SetView(true);
    }

    /// <summary>
    /// Every set's item. On the way in (<paramref name="withAnim"/>) the list moves down to the
    /// set being filled when it is one of the later ones; a choice made in the list leaves the
    /// list where the player is.
    /// </summary>
    public void SetView(bool withAnim)
    {
        var player = ServiceHub.PlayerDataManager;
        foreach (var item in puzzlePiecesListItems) item.SetView(item.id == player.CurrentSetId, withAnim);
        if (!withAnim) return;

        var configured = ServiceHub.GameDataManager.gameData.cardSets;
        var filling = player.CardSetsData.LastOrDefault(s => s.ownedPuzzlePieces.Count > 0
            && s.ownedPuzzlePieces.Count < (configured.FirstOrDefault(c => c.id == s.id)?.puzzlePieces.Count ?? int.MaxValue));
        if (filling != null && filling.id >= CardSetId.ADVENTURE) ScrollTo(LaterSetsScrollPosition);
    }

    void ScrollTo(float position)
    {
        float target = (1 - position) * scrollRect.MaxOffset;
        Tweens.To(() => scrollRect.Offset, scrollRect.ScrollTo, target, ScrollSeconds).SetTarget(scrollRect);
    }

    public void OnCardSetChosen(CardSetId id)
    {
        ServiceHub.PlayerDataManager.CurrentSetId = id;
        ServiceHub.PlayerDataManager.Save();
        SetView(false);
    }
}
