/*
 * Plain data, listed in order by TutorialData.tutorialSteps; a new step has empty texts, zero
 * offsets and every flag off.
 */
namespace Birchwick.Data;

/// <summary>One step of a level or house tutorial.</summary>
public class TutorialStepData
{
    public int descriptionOffsetX;
    public int descriptionOffsetY;
    public string positionId = "";
    public string asset = "";
    public string description = "";
    public string analyticsEventId = "";
    public bool highlightCard;
    public bool highlightMatchingCard;
    public bool highlightDeck;
    public bool highlightBooster;
    public bool highlightHud;
    public bool autoRemove;
    public bool highlightPuzzlePiece;
    /// <summary>
    /// Set explicitly, because an enum field left alone starts at its zero value, whichever member
    /// that is.
    /// </summary>
    public SuitIds suit = SuitIds.NONE;
    public SymbolIds symbol = SymbolIds.NONE;
    public BoosterIds booster = BoosterIds.None;
}
