namespace Birchwick.Data;

/// <summary>One objective of a level file; an EVENT objective exists only in rounds inside a timed event.</summary>
public class ObjectivesData
{
    public ObjectiveIds id;
    public string description = "";
    public ObjectiveModeId mode = ObjectiveModeId.NORMAL;
}
