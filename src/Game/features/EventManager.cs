using Birchwick.Core;

namespace Birchwick.Features;

/// <summary>Manager of the service hub; its set-up arrives with its feature.</summary>
public class EventManager : BaseManager
{
}
