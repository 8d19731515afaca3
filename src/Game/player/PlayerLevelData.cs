namespace Birchwick.Player;

/// <summary>One main or event level: best score, stars, whether it was started and is unlocked.</summary>
public class PlayerLevelData
{
    public int levelNumber;
    public int score;
    public int stars;
    public bool isPlayed;
    /// <summary>Unlocked; once true it stays true.</summary>
    public bool isActive;
    /// <summary>Event levels: EventId + "_" + number; main levels: empty.</summary>
    public string levelId = "";
    /// <summary>Collectible items already won here, not offered again.</summary>
    public List<string> collectibleCollected = new();
}
