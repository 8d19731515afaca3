namespace Birchwick.Data;

/// <summary>One story scene: where (room NONE: any) and from which level it shows, and its lines as translation keys.</summary>
public class NarrativeData
{
    public string id = "";
    public RoomId roomId;
    public int level;
    public int priority;
    public string asset = "";
    public bool skipByNewer;
    public List<string> narrativeKeys = new();
}
