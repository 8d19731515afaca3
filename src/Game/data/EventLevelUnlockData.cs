namespace Birchwick.Data;

/// <summary>Timed unlocking of event levels; kept in the format, no event level is locked by time.</summary>
public class EventLevelUnlockData
{
    public int startLevel;
    public int endLevel;
    public int unlockOffset;
}
