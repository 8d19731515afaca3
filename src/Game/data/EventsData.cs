namespace Birchwick.Data;

/// <summary>The whole content of the events file.</summary>
public class EventsData
{
    public List<SingleEventData> entries = new();
}
