using Birchwick.Engine;

namespace Birchwick.Core;

/// <summary>Start-up marker: set once the service hub has started.</summary>
public sealed class LoadInit : Component
{
    public static bool loaderUsed;
}
