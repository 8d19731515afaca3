namespace Birchwick.Data;

/// <summary>
/// The whole content of one level file. Lists start empty rather than null: an absent
/// member reads as "nothing listed", and the mapper replaces the list when the member is present.
/// </summary>
public class LevelData
{
    public int index;
    public int maxPoints;
    public List<float> pointsPerStar = new();
    public int cardsNum;
    public int time;
    public int coinsReward;
    public bool alwaysMatchDeckCards;
    public bool showUseBoosterPopup = true;
    /// <summary>Set by the round flow at the start of every round; the file's value does not count.</summary>
    public bool isEventLevel;
    public TutorialData tutorial = new();
    public List<ObjectivesData> objectives = new();
    public List<LayoutCardData> layoutCards = new();
}
