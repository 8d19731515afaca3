namespace Birchwick.Data;

/// <summary>A level played inside a timed event: a run-time copy of a normal level, told apart by isEventLevel.</summary>
public class EventLevelData : LevelData
{
}
