using Birchwick.Core;

namespace Birchwick.Player;

/// <summary>Manager of the service hub; its set-up arrives with its feature.</summary>
public class PlayerDataManager : BaseManager
{
}
