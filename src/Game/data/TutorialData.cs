namespace Birchwick.Data;

/// <summary>
/// A tutorial, either of a level (seed fixes the round's random draws) or of the house
/// (id, level and room place it). A level has a tutorial only when it lists steps.
/// </summary>
public class TutorialData
{
    public int seed = -1;
    public int level = -1;
    public string id = "";
    public RoomId roomId;
    public string requiredTutorialId = "";
    public bool showInHigherLevel;
    public List<TutorialStepData> tutorialSteps = new();
}
