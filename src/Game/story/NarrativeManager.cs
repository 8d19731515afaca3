using Birchwick.Core;

namespace Birchwick.Story;

/// <summary>Manager of the service hub; its set-up arrives with its feature.</summary>
public class NarrativeManager : BaseManager
{
}
